using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>The owner, souvenir, farm-team and statistics engines of the contract tests, keeping what they are told.</summary>
internal sealed class RecordingContractEngines : IContractsOwnerEngine, IHallOfFameSouvenirs, IRetirementFarmTeam, IFootballStatsHistory
{
    public List<string> Calls { get; } = [];

    /// <summary>The players' lines by year.</summary>
    public Dictionary<int, List<AbstractPlayerHistory>> Years { get; } = [];

    public bool FarmTeamChanges { get; set; } = true;

    public void OnFreeAgentSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) => Calls.Add($"signed {team.Id} {player.Id}");

    public void OnExtensionSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) => Calls.Add($"extended {team.Id} {player.Id}");

    public void OnPlayerLeavingForFreeAgency(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) => Calls.Add($"leaving {team.Id} {player.Id}");

    public void AddSouvenir(SouvenirKind kind, string id, string name) => Calls.Add($"souvenir {kind} {id} {name}");

    public bool OnPlayerRetires(SportsPlayer player)
    {
        Calls.Add($"farm {player.Id}");
        return FarmTeamChanges;
    }

    public void SaveFarmTeam() => Calls.Add("farm saved");

    /// <summary>Every year whose lines were asked for, in order.</summary>
    public List<int> YearsRead { get; } = [];

    public IReadOnlyList<AbstractPlayerHistory>? GetSeasonStatsHistory(int year)
    {
        YearsRead.Add(year);
        return Years.GetValueOrDefault(year);
    }

    /// <summary>Puts these engines behind every hook of the session.</summary>
    public RecordingContractEngines Wire(EngineSession session)
    {
        var wiring = session.Wiring;
        wiring.ContractsOwner = this;
        wiring.Souvenirs = this;
        wiring.FarmTeam = this;
        wiring.StatsHistory = this;
        return this;
    }
}
