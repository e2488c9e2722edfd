using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Read-only queries over the baseball league: club and league aggregates, the reference values WAR is measured
/// against, who is eligible to lead a statistic on the current day, and the leaders and award candidates.
/// </summary>
public static partial class BaseballStatsEngine
{
    /// <summary>The mean of the values above 0; values of 0 or less are players without the figure yet.</summary>
    public static double PositiveMean(IEnumerable<double> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        double sum = 0;
        var count = 0;
        foreach (var value in values)
        {
            if (value > 0)
            {
                sum += value;
                count++;
            }
        }

        return count == 0 ? 0 : sum / count;
    }

    public static double GetAverageOnTeam(BaseballTeam team, Func<BaseballBatter, double> mapper)
    {
        ArgumentNullException.ThrowIfNull(team);
        return GetAverageOnList(team.listBatters, mapper);
    }

    public static double GetAverageOnList(IEnumerable<BaseballBatter> batters, Func<BaseballBatter, double> mapper)
    {
        ArgumentNullException.ThrowIfNull(batters);
        ArgumentNullException.ThrowIfNull(mapper);
        return PositiveMean(batters.Select(mapper));
    }

    /// <summary>The mean career batting average of the club's batters who have one above 0; 0 when none has.</summary>
    public static double GetTeamCareerBattingAverageAverage(BaseballTeam team) => GetAverageOnTeam(team, b => b.Average);

    public static double GetTeamSeasonBattingAverageAverage(BaseballTeam team) => GetAverageOnTeam(team, b => b.SeasonAverage);

    public static double GetLineupSeasonOps(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return GetAverageOnList(team.BattingLineup, b => b.SeasonOps);
    }

    public static double GetSeasonOps(BaseballTeam team) => GetAverageOnTeam(team, b => b.SeasonOps);

    public static double GetTeamCareerOpsAverage(BaseballTeam team) => GetAverageOnTeam(team, b => b.CareerOps);

    public static int GetTeamTotalRuns(BaseballTeam team) => Total(team, b => b.seasonRuns);

    public static int GetTeamTotalSteals(BaseballTeam team) => Total(team, b => b.seasonSteals);

    public static int GetTeamTotalStealsAttempts(BaseballTeam team) => Total(team, b => b.seasonStealsAttempts);

    public static double GetTeamStealPercentage(BaseballTeam team)
    {
        var attempts = GetTeamTotalStealsAttempts(team);
        return attempts == 0 ? 0 : (double)GetTeamTotalSteals(team) / attempts;
    }

    public static int GetTeamTotalHomeruns(BaseballTeam team) => Total(team, b => b.seasonHomeruns);

    public static int GetTeamDefenseAverage(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.TeamDefenseRating;
    }

    /// <summary>
    /// One pooled ERA of a group of the club's pitchers (the starters win when both flags are set), not the mean of
    /// their ERAs; 0 without an inning.
    /// </summary>
    public static double GetAverageEraOnTeam(BaseballTeam team, bool onlyForBullpen, bool onlyForStarters, bool isForSeason)
    {
        ArgumentNullException.ThrowIfNull(team);
        double runs = 0;
        double innings = 0;
        foreach (var pitcher in PitcherGroup(team, onlyForBullpen, onlyForStarters))
        {
            runs += isForSeason ? pitcher.seasonRuns : pitcher.Runs;
            innings += isForSeason ? pitcher.SeasonInningsPlayed : pitcher.inningsPlayed;
        }

        return innings == 0 ? 0 : runs / innings * 9;
    }

    public static double GetTeamSeasonEraAverage(BaseballTeam team, bool onlyForStarters) => GetAverageEraOnTeam(team, false, onlyForStarters, true);

    public static double GetTeamCareerEraAverage(BaseballTeam team) => GetAverageEraOnTeam(team, false, false, false);

    public static double GetTeamSeasonBullpenEraAverage(BaseballTeam team) => GetAverageEraOnTeam(team, true, false, true);

    public static double GetAverageOnTeam(BaseballTeam team, Func<BaseballPitcher, double> mapper, bool onlyForBullpen, bool onlyForStarters)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(mapper);
        return PositiveMean(PitcherGroup(team, onlyForBullpen, onlyForStarters).Select(mapper));
    }

    public static int GetTeamRunsAllowed(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.listPitchers.Sum(p => p.seasonRuns);
    }

    /// <summary>The league's runs created per out made this season; 0 before any out.</summary>
    public static double GetAverageRunsPerOut(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return GetAverageRunsPerOut(season.ListTeams);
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
    public static double GetAverageRuns9Average(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return GetAverageRuns9Average(season.ListTeams);
    }

    /// <summary>The league's runs charged to pitchers per nine innings this season; 0 without an inning.</summary>
    public static double GetAverageRuns9Average(IEnumerable<BaseballTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        var pitchers = teams.SelectMany(team => team.listPitchers).ToList();
        var outs = pitchers.Sum(p => Outs(p.SeasonInningsPlayed));
        return outs == 0 ? 0 : pitchers.Sum(p => (double)p.seasonRuns) * 27 / outs;
    }

    /// <summary>The league's walks and hits per inning this season; 0 without an inning.</summary>
    public static double GetAverageWhip(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var pitchers = season.AllListPitchers();
        var outs = pitchers.Sum(p => Outs(p.SeasonInningsPlayed));
        return outs == 0 ? 0 : pitchers.Sum(p => (double)p.seasonHits + p.seasonWalks) * 3 / outs;
    }

    public static double GetSeasonWobaAverage(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return GetAverageOnList(season.AllListBatters(), b => b.SeasonWoba);
    }

    /// <summary>At-bats a batter needs to lead a statistic: none before day 10, then three a day (half in a short season).</summary>
    public static int MinimumAtBats(int day, bool isShortSeason)
    {
        if (day < 10)
        {
            return 0;
        }

        return isShortSeason ? 3 * day / 2 : 3 * day;
    }

    /// <summary>Innings a pitcher needs to lead a rate: none up to day 9, then half an inning a day (half again in a short season).</summary>
    public static int MinimumInnings(int day, bool isShortSeason)
    {
        if (day <= 9)
        {
            return 0;
        }

        var innings = (int)(day * 0.5);
        return isShortSeason ? innings / 2 : innings;
    }

    public static IEnumerable<BaseballBatter> GetListEligibleBatters(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minimum = MinimumAtBats(season.CurrentDay, IsShort(season));
        var batters = season.AllListBatters();
        return minimum == 0 ? batters : batters.Where(b => b.seasonAtBat >= minimum);
    }

    public static IEnumerable<BaseballPitcher> GetListEligiblePitchers(BaseballSeason season, bool shouldFilter)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minimum = MinimumInnings(season.CurrentDay, IsShort(season));
        var pitchers = season.AllListPitchers();
        return !shouldFilter || minimum == 0 ? pitchers : pitchers.Where(p => p.SeasonInningsPlayed >= minimum);
    }

    /// <summary>Outs from innings in the thirds notation (5.6 is five innings and two outs).</summary>
    public static long Outs(double innings)
    {
        var whole = Math.Floor(innings + 1e-9);
        return ((long)whole * 3) + (long)Math.Round((innings - whole) / 0.3);
    }

    private static bool IsShort(BaseballSeason season) => season.SeasonConfig?.IsShortSeason == true;

    private static int Total(BaseballTeam team, Func<BaseballBatter, int> counter)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.listBatters.Sum(counter);
    }

    private static IEnumerable<BaseballPitcher> PitcherGroup(BaseballTeam team, bool onlyForBullpen, bool onlyForStarters)
    {
        if (onlyForStarters)
        {
            return team.ListStarters;
        }

        return onlyForBullpen ? team.ListRelievers : team.listPitchers;
    }
}
