using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>An inbox engine that sends nothing: what the season falls back on where the sport has no inbox engine.</summary>
public sealed class QuietPostmanEngine : ISeasonPostman
{
    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void AddDraftLotteryMessage<T>(List<T> listLotteryTeams)
        where T : SportsTeam
    {
    }

    public void SendHofMessage(SportsTeam team, SportsPlayer newHofPlayer)
    {
    }

    public void SendCollegeCoachTeamDraftedPlayersMessage(SportsTeam coachTeam, List<SportsPlayer> listDraftedPlayers, List<SportsPlayer> listCoachDraftees)
    {
    }
}
