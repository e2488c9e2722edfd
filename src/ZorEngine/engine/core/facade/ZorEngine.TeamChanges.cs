using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

// The career player's team change at a season's end; the coach's own move is the sport's.
public sealed partial class ZorEngine
{
    private const int CareerMoveContractYears = 2;

    /// <summary>
    /// The career player moves to the new team with a new contract; the new team takes over the coach team's
    /// skill points when it had fewer. Nothing is saved: the season roll-over that follows saves.
    /// </summary>
    public static void ChangeTeamInFranchiseMode(EngineSession session, Season season, MyFranchisePlayer franchisePlayer, SportsTeam coachTeam, SportsTeam newTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(newTeam);
        if (franchisePlayer.PlayerId != null && season.GetPlayerById(franchisePlayer.PlayerId) is { } leaguePlayer)
        {
            coachTeam.RemoveGivenPlayers(new List<SportsPlayer> { leaguePlayer });
            newTeam.AddNewPlayer(leaguePlayer, false);
            leaguePlayer.CurrentContract = new SportsContract(CareerMoveContractYears, 0, false, false);

            // The slot's own career player also gets the new team's welcome mail.
            if (session.CareerPlayer.GetPlayer()?.PlayerId == franchisePlayer.PlayerId)
            {
                session.CareerPlayer.ProlongateContract(newTeam, false, session.Data.GetPostmanEngine() as IInboxPostman);
            }
        }

        if (newTeam.SkillPoints < coachTeam.SkillPoints)
        {
            newTeam.AddSkillPoints(coachTeam.SkillPoints - newTeam.SkillPoints);
            coachTeam.AddSkillPoints(-coachTeam.SkillPoints);
        }

        RequireProfile(session.Data).ChangeTeamInCareerMode(newTeam.Id);
    }
}
