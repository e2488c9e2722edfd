using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the inbox engine's league-season mails until the inbox engine arrives and carries them itself.
/// <summary>The inbox engine, with the mails the season sends.</summary>
public interface ISeasonPostman : IPostmanEngine
{
    /// <summary>The draft-lottery mail, listing the lottery teams in their new order.</summary>
    void AddDraftLotteryMessage<T>(List<T> listLotteryTeams)
        where T : SportsTeam;

    /// <summary>The mail from a player who enters the team's hall of fame.</summary>
    void SendHofMessage(SportsTeam team, SportsPlayer newHofPlayer);

    /// <summary>The college-draft mail naming the coach's draftees and their picks.</summary>
    void SendCollegeCoachTeamDraftedPlayersMessage(SportsTeam coachTeam, List<SportsPlayer> listDraftedPlayers, List<SportsPlayer> listCoachDraftees);
}
