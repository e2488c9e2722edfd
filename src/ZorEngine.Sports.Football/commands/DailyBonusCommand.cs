using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The daily bonus claimed: the day's points to the coach team (franchise points to the career player), the cycle
/// moved on in the shared profile, and on the tenth day a lump of points or a legend for the coach team and one for
/// a team drawn from the others; the profile, the season and the slot's profile are committed together, so a stop
/// half-way neither pays twice nor loses the day.
/// </summary>
internal sealed class DailyBonusCommand(double now, int cycleDay, int points, int tenthDayPoints) : SessionCommand<DailyBonusPayout>("daily bonus")
{
    private const string GameInProgressKey = "daily_bonus_game_progress";

    // Where the bonus's points come from, as the analytics name it.
    private const string Source = "daily_bonus";

    // The cycle day the screen priced is checked again, so that a second claim of the same day pays nothing.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var profile = session.Data.GetGlobalPlayerProfile();
        if (CoachTeam(session) is null || profile.CurrentDailyBonusDay != cycleDay || !profile.HasNewDailyBonus(now))
        {
            return CommandRefusal.Silent;
        }

        return session.Football.GetCurrentGame() != null ? CommandRefusal.Translated(GameInProgressKey) : null;
    }

    protected internal override DailyBonusPayout Apply(EngineSession session)
    {
        var season = session.Football.GetSeason()!;
        var coachTeam = CoachTeam(session)!;
        var isCareer = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        Pay(session, season, coachTeam, points, isCareer);
        if (!session.Data.GetGlobalPlayerProfile().UpdateDailyChallengeTime(now))
        {
            return new DailyBonusPayout(cycleDay, points, false, 0, false, null);
        }

        if (isCareer || season.SeasonConfig?.AreLegendsDisabledInDailyBonus == true)
        {
            Pay(session, season, coachTeam, tenthDayPoints, isCareer);
            return new DailyBonusPayout(cycleDay, points, true, tenthDayPoints, false, null);
        }

        return new DailyBonusPayout(cycleDay, points, true, 0, true, AddLegends(session, season, coachTeam)?.Name);
    }

    protected internal override void Save(EngineSession session, DailyBonusPayout result)
    {
        session.Data.SaveGlobalPlayerProfile();
        session.Football.SaveSeason(session.Football.GetSeason()!, false);
        session.Data.SavePlayer();
    }

    private static FootballTeam? CoachTeam(EngineSession session) => session.Football.GetSeason()?.getTeamById(session.Data.getPlayerTeamId() ?? string.Empty);

    /// <summary>A legend for the coach team, and one for a team drawn from the others.</summary>
    private static SportsPlayer? AddLegends(EngineSession session, FootballSeason season, FootballTeam coachTeam)
    {
        var legend = ZorEngine.AddLegendaryPlayerToTeam(session, coachTeam, false, false, null, null);
        if (season.GetListTeams().Where(team => team.Id != coachTeam.Id).ToList().Sample() is { } other)
        {
            ZorEngine.AddLegendaryPlayerToTeam(session, other, false, false, null, null);
        }

        return legend;
    }

    private static void Pay(EngineSession session, FootballSeason season, FootballTeam coachTeam, int amount, bool isCareer)
    {
        if (isCareer)
        {
            session.CareerPlayer.AddTrainingPoints(season, amount, Source);
        }
        else
        {
            ZorEngine.AddTrainingPoints(session, coachTeam, amount, Source);
        }
    }
}
