using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>The league values the WAR of a season is measured against, and a club's mean career average.</summary>
// The baseball season hands its clubs; until it exists the callers pass the league's clubs themselves.
public static class BaseballStatsEngine
{
    /// <summary>The mean career batting average of the club's batters who have one above 0; 0 when none has.</summary>
    public static double GetTeamCareerBattingAverageAverage(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var averages = team.listBatters.Select(b => b.Average).Where(average => average > 0).ToList();
        return averages.Count == 0 ? 0 : averages.Average();
    }

    /// <summary>The league's runs created per out made this season; 0 before any out.</summary>
    public static double GetAverageRunsPerOut(IEnumerable<BaseballTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        var batters = teams.SelectMany(team => team.listBatters).ToList();
        var outs = batters.Sum(b => (double)(b.seasonAtBat - b.seasonHits));
        return outs <= 0 ? 0 : batters.Sum(b => b.SeasonRunsCreated) / outs;
    }

    /// <summary>The league's runs charged to pitchers per nine innings this season; 0 without an inning.</summary>
    public static double GetAverageRuns9Average(IEnumerable<BaseballTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        var pitchers = teams.SelectMany(team => team.listPitchers).ToList();
        var outs = pitchers.Sum(p => Outs(p.SeasonInningsPlayed));
        return outs == 0 ? 0 : pitchers.Sum(p => (double)p.seasonRuns) * 27 / outs;
    }

    /// <summary>Outs from innings in the thirds notation (5.6 is five innings and two outs).</summary>
    public static long Outs(double innings)
    {
        var whole = Math.Floor(innings + 1e-9);
        return ((long)whole * 3) + (long)Math.Round((innings - whole) / 0.3);
    }
}
