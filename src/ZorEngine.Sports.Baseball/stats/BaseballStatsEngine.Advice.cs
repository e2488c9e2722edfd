/*
 * Turns a club's figures into advice levels: a level method takes a team figure, passes it through
 * Perceived, which skews it by the coach's missing skill, and compares the result with fixed
 * limits. GetAdviceType calls four of those methods with perfect skill, so its choice rests on
 * unskewed figures. Defence and platoon advice are separate queries that do not enter that choice.
 * No state is kept between calls, so the order of calls is free.
 */
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

// What a coach sees of his club: each area's importance (0 fine, 1 low, 2 high) through his skill, the platoon
// advice against one pitcher and the weakest area to work on.
public static partial class BaseballStatsEngine
{
    /// <summary>
    /// The levels are compared with greater-than in GetAdviceType, so a worse state must keep the
    /// higher number.
    /// </summary>
    public const int ADVICE_IMPORTANCE_OPTIMIZATION = 0;
    public const int ADVICE_IMPORTANCE_LOW = 1;
    public const int ADVICE_IMPORTANCE_HIGH = 2;

    public const int ADVICE_TYPE_AVG = 0;
    public const int ADVICE_TYPE_ERA = 1;
    public const int ADVICE_TYPE_OPS = 2;
    public const int ADVICE_TYPE_COACHING = 3;
    public const int ADVICE_TYPE_BULLPEN = 4;

    private const int LineupSize = 9;
    /// <summary>
    /// An exclusive limit: six same-handed batters raise no advice, the seventh does.
    /// </summary>
    private const int PlatoonBatters = 6;
    private const int PerfectSkill = 100;

    /// <summary>The statistics a batters' list can show.</summary>
    public enum BaseballStatsDisplay
    {
        Avg = 0,
        Ops = 1,
        Woba = 2,
        Obp = 3,
        Slg = 4,
        Hr = 5,
        Steals = 6,
        Defense = 7,
        AtBats = 8,
        Hits = 9,
        Runs = 10,
        Hand = 11,
        Age = 12,
        Doubles = 13,
        Triples = 14,
        Salary = 15,
        ContractYears = 16,
        Grade1 = 17,
        Grade2 = 18,
        Grade3 = 19,
    }

    /// <summary>The statistics a pitchers' list can show.</summary>
    public enum BaseballPitcherStatsDisplay
    {
        /// <summary>
        /// Names shared with the batters' enum have other numbers here (Hand is 6, there 11), so a
        /// number has meaning only together with its own enum.
        /// </summary>
        Era = 0,
        K = 1,
        Whip = 2,
        K9 = 3,
        BB9 = 4,
        FIP = 5,
        Hand = 6,
        Age = 7,
        Salary = 8,
        ContractYears = 9,
        Grade1 = 10,
        Grade2 = 11,
        Grade3 = 12,
        Ip = 13,
        Defense = 14,
        Potential = 15,
    }

    /// <summary>
    /// Judges the career average. With skill 50 a true .260 is seen as .286 (fine) or .234 (high),
    /// while a perfect coach sees low. Fewer than nine batters give high whatever the average.
    /// </summary>
    public static int GetBattingTeamLevel(BaseballTeam team, int coachSkill, bool isPositive)
    {
        ArgumentNullException.ThrowIfNull(team);
        var value = Perceived(GetTeamCareerBattingAverageAverage(team), coachSkill, isPositive, 5f);
        if (team.listBatters.Count < LineupSize || value < 0.25)
        {
            return ADVICE_IMPORTANCE_HIGH;
        }

        return value < 0.27 ? ADVICE_IMPORTANCE_LOW : ADVICE_IMPORTANCE_OPTIMIZATION;
    }

    /// <summary>
    /// A raised ERA looks worse, so isPositive makes this level stricter, while for batting, OPS
    /// and defence it makes it milder.
    /// </summary>
    public static int GetPitchingTeamLevel(BaseballTeam team, int coachSkill, bool isPositive) =>
        EraLevel(Perceived(GetAverageEraOnTeam(team, false, true, true), coachSkill, isPositive, 5f));

    public static int GetBullpenTeamLevel(BaseballTeam team, int coachSkill, bool isPositive) =>
        EraLevel(Perceived(GetAverageEraOnTeam(team, true, false, true), coachSkill, isPositive, 5f));

    public static int GetOpsTeamLevel(BaseballTeam team, int coachSkill, bool isPositive) =>
        OpsLevel(Perceived(GetLineupSeasonOps(team), coachSkill, isPositive, 5f));

    public static int GetDefenseTeamLevel(BaseballTeam team, int coachSkill, bool isPositive)
    {
        ArgumentNullException.ThrowIfNull(team);
        // The cast drops the fraction before the limits are applied, so 69.9 counts as 69 and is
        // still low.
        var value = (int)Perceived(team.TeamDefenseRating, coachSkill, isPositive, 2.5f);
        if (value < 50)
        {
            return ADVICE_IMPORTANCE_HIGH;
        }

        return value < 70 ? ADVICE_IMPORTANCE_LOW : ADVICE_IMPORTANCE_OPTIMIZATION;
    }

    /// <summary>2 when more than six of the lineup bat with the pitcher's hand and cannot switch, else 0.</summary>
    public static int GetPlatoonAdviceLevel(BaseballTeam team, BaseballPitcher? pitcher)
    {
        ArgumentNullException.ThrowIfNull(team);
        if (pitcher == null)
        {
            return ADVICE_IMPORTANCE_OPTIMIZATION;
        }

        var sameHand = team.BattingLineup.Count(b => b.hand == pitcher.hand && !b.IsSwitchHitter);
        return sameHand > PlatoonBatters ? ADVICE_IMPORTANCE_HIGH : ADVICE_IMPORTANCE_OPTIMIZATION;
    }

    /// <summary>The weakest area, ties to the earlier of average, starters, bullpen, OPS; coaching when all are fine and he coaches.</summary>
    public static int GetAdviceType(BaseballTeam team, bool doesCoaching)
    {
        // Skill 100 makes Perceived return the figure unchanged, so the true passed for isPositive
        // has no effect in this method.
        var batting = GetBattingTeamLevel(team, PerfectSkill, true);
        // Nothing can exceed high and ties go to the earlier area, so the rest need not be
        // computed.
        if (batting == ADVICE_IMPORTANCE_HIGH)
        {
            return ADVICE_TYPE_AVG;
        }

        var era = GetPitchingTeamLevel(team, PerfectSkill, true);
        // The strict comparison keeps the earlier area on a tie: levels 1, 1, 2, 2 for average,
        // starters, bullpen and OPS give bullpen.
        var (type, max) = era > batting ? (ADVICE_TYPE_ERA, era) : (ADVICE_TYPE_AVG, batting);
        var bullpen = GetBullpenTeamLevel(team, PerfectSkill, true);
        if (bullpen > max)
        {
            (type, max) = (ADVICE_TYPE_BULLPEN, bullpen);
        }

        var ops = GetOpsTeamLevel(team, PerfectSkill, true);
        if (ops > max)
        {
            type = ADVICE_TYPE_OPS;
            max = ops;
        }

        // Without coaching, a club with four fine areas still gets the average type, since that is
        // the starting value.
        return doesCoaching && max == ADVICE_IMPORTANCE_OPTIMIZATION ? ADVICE_TYPE_COACHING : type;
    }

    // A coach below 99 sees the figure off by up to a fifth (two fifths for defence) of his missing skill.
    private static double Perceived(double value, int coachSkill, bool isPositive, float divisor)
    {
        if (coachSkill >= 99)
        {
            return value;
        }

        // Skill 50 with divisor 5 gives 0.5 / 5 = 0.1, a tenth up or down. The float 100f keeps
        // the division from being cut to zero.
        double f = (100 - coachSkill) / 100f / divisor;
        return isPositive ? value * (1 + f) : value * (1 - f);
    }

    /// <summary>
    /// Higher is worse here and both limits are inclusive: 4.6 is already high and 3.2 already low.
    /// </summary>
    private static int EraLevel(double era)
    {
        if (era >= 4.6)
        {
            return ADVICE_IMPORTANCE_HIGH;
        }

        return era >= 3.2 ? ADVICE_IMPORTANCE_LOW : ADVICE_IMPORTANCE_OPTIMIZATION;
    }

    /// <summary>
    /// Lower is worse and the limits belong to the better side: 0.70 is low, 0.78 is fine.
    /// </summary>
    private static int OpsLevel(double ops)
    {
        if (ops < 0.7)
        {
            return ADVICE_IMPORTANCE_HIGH;
        }

        return ops < 0.78 ? ADVICE_IMPORTANCE_LOW : ADVICE_IMPORTANCE_OPTIMIZATION;
    }
}
