using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

// The career player's and the coach's team changes at a season's end.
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

    /// <summary>
    /// The coach (the user) moves to the new team: the sport's farm team and staff follow him, the two teams swap
    /// coaches (the old team gets a new one), the profile coaches the new team, season, profile, farm team and the
    /// emptied list of retired players are saved, and the new team's welcome mail, the news of the move and the feed's
    /// post of the hire follow.
    /// </summary>
    public static void ChangeTeamInCareerMode<T>(EngineSession session, Season season, SportsTeam coachTeam, SportsTeam newTeam)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(newTeam);
        RequirePlayable(session, "coach moves");
        var registry = session.Data;

        // The move, its saves and its two mails are one unit: a kill part-way leaves the coach at his old club.
        using var unit = registry.BeginSaveUnit("coach career move");
        session.Sport.MoveWithCoach(session, season, coachTeam, newTeam);
        registry.SaveMinorTeam();
        registry.ClearListRetiredPlayers();
        session.Scouting.ChangeTeamInCareerMode();
        newTeam.CoachName = coachTeam.CoachName;
        coachTeam.CoachName = DrawCoachName(registry);
        RequireProfile(registry).ChangeTeamInCareerMode(newTeam.Id);
        SaveSeasonAndPlayer(session, season, false);
        var inbox = registry.GetPostmanEngine() as BasePostmanEngine;
        inbox?.SendNewCoachTeamWelcomeCareerModeMessage(coachTeam, newTeam);
        inbox?.SendCoachChangedTeamCareerModeMessage(coachTeam, newTeam);
        (registry.GetPersonaEngine() as ICoachMovesPersona)?.AddCoachHiredMessage(newTeam, newTeam.CoachName);
        unit.Commit();
    }

    // A family name of the authored word lists; before they are handed over, one of the built-in last names.
    private static string DrawCoachName(DataContainer registry)
    {
        var name = registry.ProceduralTextEngine.Metadata?.ListLastNames.GenerateText();
        return string.IsNullOrEmpty(name) ? registry.GetListLastNames().Sample() : name;
    }
}
