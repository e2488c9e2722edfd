using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>The minor-league affiliate of the user's baseball club: its batters and pitchers and the shared farm model.</summary>
// A least form: the lists are kept and the recall and career move work on them, but nothing of the league fills
// them yet, the affiliate pays no one and plays no games; the baseball league services complete it in place.
[MessagePackObject]
public sealed partial class BaseballMinorTeam : MinorTeam
{
    [Key(21)]
    public List<BaseballBatter> ListBatters = [];

    [Key(22)]
    public List<BaseballPitcher> ListPitchers = [];

    public override double GetCurrentPayroll() => 0;

    public override double GetNextYearPayroll() => 0;

    /// <summary>A new list of the batters followed by the pitchers.</summary>
    public override List<T> GetListPlayers<T>() => [.. ListBatters.OfType<T>(), .. ListPitchers.OfType<T>()];

    public override List<T> GetListScrubs<T>() => [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => GetListPlayers<T>().FirstOrDefault(player => player.Id == playerId);

    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics) => false;

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        ListBatters.RemoveAll(b => listFreeAgentPlayers.Any(given => ReferenceEquals(given, b)));
        ListPitchers.RemoveAll(p => listFreeAgentPlayers.Any(given => ReferenceEquals(given, p)));
    }

    /// <summary>The shared move to the new club; the affiliate's players stay behind.</summary>
    public override void ChangeTeamInCareerMode(SportsTeam newTeam)
    {
        base.ChangeTeamInCareerMode(newTeam);
        ListBatters.Clear();
        ListPitchers.Clear();
    }

    /// <summary>A player of the affiliate joins the club and leaves the affiliate; anyone else changes nothing.</summary>
    // The scrub flag is carried for the callers of the league services, which give it its meaning.
    public void RecallPlayerFromMinorTeam(BaseballTeam team, BaseballPlayer player, bool asScrub)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var removed = player switch
        {
            BaseballBatter batter => ListBatters.Remove(batter),
            BaseballPitcher pitcher => ListPitchers.Remove(pitcher),
            _ => false,
        };
        if (!removed)
        {
            return;
        }

        team.AddNewPlayer(player, true);
    }
}
