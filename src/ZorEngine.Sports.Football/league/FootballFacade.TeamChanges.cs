using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The coach's own move at a season's end, with the farm team that follows him.
public static partial class FootballFacade
{
    extension(ZorEngine)
    {
        /// <summary>
        /// The coach (the user) moves to the new team: the farm team follows him and its players go back to the old
        /// team, the two teams swap coaches (the old team gets a new one), the profile coaches the new team,
        /// season, profile, farm team and the emptied list of retired players are saved, and the new team's welcome
        /// mail and the news of the move follow.
        /// </summary>
        // The new team's scouts start from nothing; football keeps no front-office staff to start over.
        public static void ChangeTeamInCareerMode<T>(EngineSession session, Season season, SportsTeam coachTeam, SportsTeam newTeam)
            where T : SportsPlayer
        {
            ArgumentNullException.ThrowIfNull(session);
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(coachTeam);
            ArgumentNullException.ThrowIfNull(newTeam);
            var football = season as FootballSeason ?? throw new NotSupportedException("Only football seasons change coaches in this edition.");
            var registry = session.Data;

            // The move, its saves and its two mails are one unit: a kill part-way leaves the coach at his old club.
            using var unit = registry.BeginSaveUnit("coach career move");
            FootballZorEngine.ChangeTeamInCareerMode(registry, season, coachTeam, newTeam);
            registry.SaveMinorTeam();
            registry.ClearListRetiredPlayers();
            session.Scouting.ChangeTeamInCareerMode();
            newTeam.CoachName = coachTeam.CoachName;
            coachTeam.CoachName = DrawCoachName(registry);
            ZorEngine.RequireProfile(registry).ChangeTeamInCareerMode(newTeam.Id);
            SaveSeasonAndPlayer(session, football, false);
            var inbox = registry.GetPostmanEngine() as BasePostmanEngine;
            inbox?.SendNewCoachTeamWelcomeCareerModeMessage(coachTeam, newTeam);
            inbox?.SendCoachChangedTeamCareerModeMessage(coachTeam, newTeam);
            unit.Commit();
        }
    }

    // A family name of the authored word lists; before they are handed over, one of the built-in last names.
    private static string DrawCoachName(DataContainer registry)
    {
        var name = registry.ProceduralTextEngine.Metadata?.ListLastNames.GenerateText();
        return string.IsNullOrEmpty(name) ? registry.GetListLastNames().Sample() : name;
    }
}
