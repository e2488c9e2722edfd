using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Game.Scenarios;

/// <summary>
/// The dynamic difficulty: after each league day past the tenth it moves the difficulty by the coach team's
/// results, and at the season end it decides whether the coach team still earns a payroll bonus. It keeps
/// nothing: what it changes lives in the season and its options. The callers test the option.
/// </summary>
public static class AiDirector
{
    private const int FirstDirectedDay = 11;
    private const double HardRatio = 0.55;
    private const double ExtremeRatio = 0.62;
    private const double NormalRatio = 0.4;
    private const string WinningStreakMark = "W";

    /// <summary>
    /// Outside the preseason and from day 11: a sport directed by the streak (baseball) moves the level with it; the
    /// others play hard above 55 % wins, extreme above 62 %, normal below 40 % (or before a game), and keep the mode between.
    /// </summary>
    public static void OnSeasonDayEnded(Season season, string coachTeamId, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(session);
        if (season.IsPreseason || season.CurrentDay < FirstDirectedDay || season.GetTeamStatsById<SportsTeamStats>(coachTeamId) is not { } stats)
        {
            return;
        }

        if (session.Sport.DirectsDifficultyByStreak)
        {
            season.ChangeDdaLevel(stats.Streak.Contains(WinningStreakMark, StringComparison.Ordinal) ? 1 : -1, session.Epic.EpicTiersMetadata);
            return;
        }

        var config = season.SeasonConfig;
        if (config == null)
        {
            return;
        }

        var games = stats.Wins + stats.Loses;
        var ratio = games == 0 ? 0 : (double)stats.Wins / games;
        if (ratio > ExtremeRatio)
        {
            config.ChangeToExtremeDifficulty();
        }
        else if (ratio > HardRatio)
        {
            config.ChangeToHardDifficulty();
        }
        else if (ratio < NormalRatio)
        {
            config.ChangeToRegularDifficulty();
        }
    }

    /// <summary>
    /// One roll against 100 less the coach team's winning percentage (halved for the champion): the better the
    /// team, the rarer the bonus; with no game played it fails only on a roll of 100.
    /// </summary>
    public static bool CanReceivePayrollBonus(Season season, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        var stats = season.GetTeamStatsById<SportsTeamStats>(coachTeamId);
        var games = (stats?.Wins ?? 0) + (stats?.Loses ?? 0);
        var chance = 100.0 - (games == 0 ? 0 : stats!.Wins * 100.0 / games);
        if (season.PlayoffsChampionTeamId == coachTeamId)
        {
            chance /= 2;
        }

        return chance > RandomExtension.RollD100();
    }
}
