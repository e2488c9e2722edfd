using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>The chance of a hit and the kind of each plate appearance, of an error and of a stolen base.</summary>
public static partial class BaseballGameHelper
{
    public const string DH_POSITION = "DH";
    public const double AVG_AVG = 0.26;
    public const double AVG_AVG_BALANCE_INSANELY_LOW = 0.2;
    public const double AVG_AVG_BALANCE_VERY_LOW = 0.22;
    public const double AVG_AVG_BALANCE_LOW = 0.24;
    public const double AVG_AVG_BALANCE_HIGH = 0.27;
    public const double AVG_AVG_BALANCE_VERY_HIGH = 0.34;
    public const double AVG_AVG_BALANCE_INSANE = 0.5;
    public const double AUTO_BALANCE_CHANGE_LATITUDE = 0.15;
    public const double AUTO_BALANCE_CHANGE_LATITUDE_PITCHERS = 0.7;
    public const double MAX_AVG = 0.32;
    public const double MAX_AVG_V3 = 0.32;

    public const int Skill1 = 0;
    public const int Skill2 = 1;
    public const int Skill3 = 2;
    public const int Skill4 = 3;

    private const float LeagueStealRate = 0.7f;
    private const float LeagueStealMiss = 0.3f;
    private const float LongGameFloor = 0.26f;
    private const double MultiplayerFloor = 0.15;
    private const double StealRateCap = 0.88;
    private const float DefaultCatcherStrength = 5;

    // The batter's doubles enter the kind of a hit as a rate per plate appearance, while the draw splits hits: taken
    // as it stands a double was 6 % of the hits (0.45 a game against 1.2 to 2.0). The home run's term turns its rate
    // into a share of hits with 3.25; the doubles take the same factor.
    private const double DoublesToHitShare = 3.25;

    // The strikeout draw comes only after the hit and the walk have failed, yet it reads the batter's and the
    // pitcher's strikeouts per plate appearance: the league struck out 7.3 a team-game in its first year and less
    // every year after (6.8 by the tenth), as each season's lower count entered the careers that the next one reads.
    private const double StrikeoutLift = 1.1;

    // The pitcher's term of the triple's share of hits: at 0.12 of his hits per batter it gave a triple to one hit in
    // thirty, twice the rate of real leagues (0.28 to 0.33 a team-game).
    private const double TriplesPitcherShare = 0.05;

    // A pitcher with neither innings nor base rates (a reset career player) reads as a league-average one, not as 0/0.
    private const double FreshPitcherOppAverage = AVG_AVG;
    private const double FreshPitcherWalksPerPa = 0.085;
    private const double FreshPitcherStrikeoutsPerPa = 0.2;
    private const double FreshPitcherHomerunsPerPa = 0.03;

    /// <summary>The league averages of the balance steps -3 to 3.</summary>
    private static readonly double[] BalanceLadder =
        [AVG_AVG_BALANCE_INSANELY_LOW, AVG_AVG_BALANCE_VERY_LOW, AVG_AVG_BALANCE_LOW, AVG_AVG, AVG_AVG_BALANCE_HIGH, AVG_AVG_BALANCE_VERY_HIGH, AVG_AVG_BALANCE_INSANE];

    /// <summary>Logs each step of the hit probability; off unless a debugging session switches it on.</summary>
    public static bool IsInDebugMode { get; set; }

    public static double GetAdvancedLog5Probability(double pa, double pb, double avg)
    {
        var hit = pa * pb / avg;
        return hit / (hit + ((1 - pa) * (1 - pb) / (1 - avg)));
    }

    public static double GetLog5Probability(double pa, double pb) => (pa - (pa * pb)) / (pa + pb - (2 * pa * pb));

    public static double GetBasicProbability(double larger, double smaller) => larger / (1 - smaller + larger);

    /// <summary>The league average the log5 term compares against, moved by the season's pitching balance step.</summary>
    public static double GetLeagueAverage(int balanceStep, double pitcherEra, double batterCareerOps, bool isUsingAutoBalanceV3)
    {
        if (balanceStep == 0)
        {
            return AVG_AVG;
        }

        if (balanceStep > 0)
        {
            if (pitcherEra <= 2.5)
            {
                return pitcherEra <= 1.25 ? AVG_AVG_BALANCE_INSANELY_LOW : pitcherEra <= 1.8 ? AVG_AVG_BALANCE_LOW : AVG_AVG;
            }

            return Ladder(balanceStep);
        }

        if (batterCareerOps < (isUsingAutoBalanceV3 ? 1.1 : 1.0))
        {
            return Ladder(balanceStep);
        }

        return batterCareerOps >= 1.2 ? AVG_AVG_BALANCE_INSANE : batterCareerOps >= 1.1 ? AVG_AVG_BALANCE_HIGH : AVG_AVG;
    }

    /// <summary>One plate appearance: OUT, WALK, SINGLE, DOUBLE, TRIPLE, HOMERUN, STRIKEOUT or SACRIFICE.</summary>
    public static int GetHitResult(
        BaseballBatter batter,
        BaseballPitcher pitcher,
        int currentInning,
        int defenseRating,
        int shouldBalancePitching,
        int outs,
        bool isCoachTeam,
        int battingCoachingStyle,
        float batterBonus,
        float pitcherBonus,
        int fieldingCoachingStyle,
        BaseballGameConfig? config,
        bool isUsingAutoBalanceV3,
        Func<SportsPlayer, int, int>? skills = null)
    {
        ArgumentNullException.ThrowIfNull(batter);
        ArgumentNullException.ThrowIfNull(pitcher);
        var rates = new PitcherRates(pitcher);
        var batterPa = (batter.AtBat + batter.Walks) * (1 + ((125 - (1.5 * batter.Energy) - batter.Morale) / 1000));
        if (batterPa == 0)
        {
            batterPa = 0.1;
        }

        var p = GetHitProbability(batter, pitcher, rates, currentInning, defenseRating, shouldBalancePitching, isCoachTeam, batterBonus, pitcherBonus, fieldingCoachingStyle, config, isUsingAutoBalanceV3);
        if (RandomExtension.NextDouble() < p)
        {
            return HitKind(batter, rates, batterPa, battingCoachingStyle, config, skills);
        }

        var useSkills = config?.AreSkillsEnabled == true && skills != null;
        var pitcherWalks = rates.WalksPerPa(pitcher);
        if (useSkills)
        {
            pitcherWalks = Math.Max(0, pitcherWalks - (skills!(pitcher, Skill2) * 0.01));
        }

        if (RandomExtension.NextDouble() < WalkChance(pitcherWalks, batter))
        {
            return GameHit.WALK;
        }

        var batterPlates = batter.AtBat + batter.Walks;

        var pitcherStrikeouts = rates.StrikeoutsPerPa(pitcher);
        if (useSkills)
        {
            pitcherStrikeouts += skills!(pitcher, Skill3) * 0.01;
        }

        var batterStrikeouts = batterPlates > 0 ? batter.Strikeouts / batterPlates : 0;
        if (RandomExtension.NextDouble() < StrikeoutLift * GetBasicProbability(Math.Max(pitcherStrikeouts, batterStrikeouts), Math.Min(pitcherStrikeouts, batterStrikeouts)))
        {
            return GameHit.STRIKEOUT;
        }

        return outs <= 1 && RandomExtension.NextDouble() < batter.SluggingAverage ? GameHit.SACRIFICE : GameHit.OUT;
    }

    /// <summary>The chance of a walk once the hit has failed, from the pitcher's walks per out and the batter's record.</summary>
    // The draw comes after the hit has failed, so both rates are read as the share of the plate appearances without a
    // hit that ended in a walk: the pitcher's walks per out as walks over walks and outs, the batter's walks over his
    // at-bats without a hit and his walks. Read as they stand (walks per out, walks per plate appearance) and joined
    // by the larger, the chance sat above what either career showed, so every season walked more than the careers
    // it read and wrote: pitchers' walks per out climbed from 0.098 to 0.106 over ten years. The mean of the two on
    // one basis gives back on average the rate the careers hold, so the league stays where its players began.
    public static double WalkChance(double pitcherWalksPerOut, BaseballBatter batter)
    {
        ArgumentNullException.ThrowIfNull(batter);
        var pitcher = pitcherWalksPerOut / (1 + pitcherWalksPerOut);
        var withoutHit = batter.AtBat - batter.Hits + batter.Walks;
        var hitter = withoutHit > 0 ? batter.Walks / withoutHit : pitcher;
        return (pitcher + hitter) / 2;
    }

    /// <summary>The chance that the plate appearance is a hit, every term applied and clamped.</summary>
    public static double GetHitProbability(
        BaseballBatter batter,
        BaseballPitcher pitcher,
        int currentInning,
        int defenseRating,
        int shouldBalancePitching,
        bool isCoachTeam,
        float batterBonus,
        float pitcherBonus,
        int fieldingCoachingStyle,
        BaseballGameConfig? config,
        bool isUsingAutoBalanceV3)
    {
        ArgumentNullException.ThrowIfNull(batter);
        ArgumentNullException.ThrowIfNull(pitcher);
        return GetHitProbability(batter, pitcher, new PitcherRates(pitcher), currentInning, defenseRating, shouldBalancePitching, isCoachTeam, batterBonus, pitcherBonus, fieldingCoachingStyle, config, isUsingAutoBalanceV3);
    }

    /// <summary>A defender drawn from the list errs at 4 % (10 % in hard mode), less for a good fielder.</summary>
    public static (bool IsError, BaseballBatter? Defender) IsItAnError(List<BaseballBatter> defenders, BaseballGameConfig? config)
    {
        ArgumentNullException.ThrowIfNull(defenders);
        if (defenders.Count == 0)
        {
            return (false, null);
        }

        var defender = defenders[RandomExtension.NextInt(0, defenders.Count - 1)];
        return (RandomExtension.NextDouble() < ErrorBaseRate(config) - ((defender.DefenseRating - 50) / 1000.0), defender);
    }

    /// <summary>The same draw over the fielding team's lineup without its designated hitter, without building the list.</summary>
    internal static (bool IsError, BaseballBatter? Defender) IsItAnError(BaseballTeam fielding, BaseballGameConfig? config)
    {
        var batters = fielding.listBatters;
        var lineup = Math.Min(BaseballTeam.LineupSize, batters.Count);
        var count = 0;
        for (var i = 0; i < lineup; i++)
        {
            count += batters[i].currentPosition != BaseballBatter.DH_POSITION ? 1 : 0;
        }

        if (count == 0)
        {
            return (false, null);
        }

        var pick = RandomExtension.NextInt(0, count - 1);
        BaseballBatter defender = null!;
        for (var i = 0; i < lineup; i++)
        {
            if (batters[i].currentPosition != BaseballBatter.DH_POSITION && pick-- == 0)
            {
                defender = batters[i];
                break;
            }
        }

        return (RandomExtension.NextDouble() < ErrorBaseRate(config) - ((defender.DefenseRating - 50) / 1000.0), defender);
    }

    /// <summary>Whether the runner steals the base, his rate set against the catcher's arm through log5 odds.</summary>
    public static bool TryToStealBase(BaseballBatter runner, BaseballBatter? catcher, double stealPercentage, BaseballPitcher pitcher, BaseballGameConfig? config, Func<SportsPlayer, int, int>? skills = null) =>
        RandomExtension.NextDouble() < StealChance(runner, catcher, stealPercentage, pitcher, config, skills);

    /// <summary>The chance that the runner's attempt succeeds against this catcher and pitcher.</summary>
    public static double StealChance(BaseballBatter runner, BaseballBatter? catcher, double stealPercentage, BaseballPitcher pitcher, BaseballGameConfig? config, Func<SportsPlayer, int, int>? skills = null)
    {
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(pitcher);
        var arm = catcher != null && catcher.preferedPosition == BaseballBatter.CATCHER_POSITION ? catcher.DefenseRating / 1.9f : DefaultCatcherStrength;
        var rate = (stealPercentage - (pitcher.hand == BaseballPlayer.HAND_LEFT ? 8 : 0)) / 100;
        if (config != null)
        {
            if (config.StealBonus >= 1)
            {
                rate += config.StealBonus / 100.0;
            }

            if (config.AreSkillsEnabled && skills != null)
            {
                rate += skills(runner, Skill3) / 100.0;
            }
        }

        rate = Math.Min(rate, StealRateCap);
        var q = 1 - (arm / 100.0);
        var success = q * rate / LeagueStealRate;
        return success / (success + ((1 - q) * (1 - rate) / LeagueStealMiss));
    }

    private static double GetHitProbability(
        BaseballBatter batter,
        BaseballPitcher pitcher,
        PitcherRates rates,
        int currentInning,
        int defenseRating,
        int shouldBalancePitching,
        bool isCoachTeam,
        float batterBonus,
        float pitcherBonus,
        int fieldingCoachingStyle,
        BaseballGameConfig? config,
        bool isUsingAutoBalanceV3)
    {
        var ceiling = batter.AverageToHit * 1.15 * (isUsingAutoBalanceV3 ? 1.1 : 1);
        var league = GetLeagueAverage(shouldBalancePitching, pitcher.Era, batter.CareerOps, isUsingAutoBalanceV3);
        var p = GetAdvancedLog5Probability(rates.OppAverage, batter.AverageToHit, league);
        Debug("Hit probability is {0}", p);
        if (batter.IsPlayingAtPreferredPosition())
        {
            p += 0.01;
        }

        if (batter.Strategy == BaseballPlayer.IndividualStategy.FocusOnContact)
        {
            p += 0.01;
        }

        if (batter.currentPosition == DH_POSITION && batter.preferedPosition != DH_POSITION)
        {
            p -= 0.02;
        }

        if (batter.TrainingBonus >= 1)
        {
            p += batter.BonusHits * 0.001;
        }

        if (pitcher.TrainingBonus >= 1)
        {
            p -= Math.Abs(pitcher.TrainingBonus * 0.001);
        }

        p += (batter.PotentialBonus * 0.002) - (pitcher.PotentialBonus * 0.002);
        if (pitcher.Energy == 0)
        {
            p += 0.05;
        }

        p += (batterBonus / 1000f) - (pitcherBonus / 1000f);
        p += Platoon(batter, pitcher);
        if (config != null)
        {
            p += GameConfigTerm(batter, pitcher, isCoachTeam, config);
        }

        Debug("Hit probability after difficulty {0}", p);
        if (batter.IsInjured())
        {
            p *= 0.9;
        }

        if (pitcher.IsInjured())
        {
            p *= 1.1;
        }

        p *= AutoBalance(batter, pitcher, isUsingAutoBalanceV3);
        double secondCeiling;
        if (currentInning >= 17)
        {
            p *= 3;
            secondCeiling = 0.96;
        }
        else if (currentInning >= 13)
        {
            p *= 1.2;
            secondCeiling = 0.48;
        }
        else
        {
            secondCeiling = MAX_AVG;
        }

        p += (defenseRating - (fieldingCoachingStyle == BaseballTeam.COACHING_FOCUS_DEFENSE ? 45 : 50)) / -1000.0;
        if (p > ceiling || p > secondCeiling)
        {
            p = Math.Min(ceiling, secondCeiling);
        }

        if (currentInning >= 17 && p < LongGameFloor)
        {
            p = LongGameFloor;
        }

        if (config?.IsMpMode == true && p < MultiplayerFloor)
        {
            p = MultiplayerFloor;
        }

        Debug("Final hit probability is {0}", p);
        return p;
    }

    private static int HitKind(BaseballBatter batter, PitcherRates rates, double batterPa, int battingCoachingStyle, BaseballGameConfig? config, Func<SportsPlayer, int, int>? skills)
    {
        var power = battingCoachingStyle == BaseballTeam.COACHING_FOCUS_HR ? 3.252 : 3.25;
        if (batter.Strategy == BaseballPlayer.IndividualStategy.FocusOnPower)
        {
            power += 0.001;
        }

        if (config != null)
        {
            if (config.IsRetroMode)
            {
                power = 2.5;
            }
            else if (config.PowerBonus >= 1)
            {
                power += config.PowerBonus / 100.0;
            }

            if (config.AreSkillsEnabled && skills != null)
            {
                power += skills(batter, Skill2) * 0.001;
            }
        }

        var draw = RandomExtension.NextDouble();
        var homerun = (0.5 * rates.HomerunsPerPa) + (power * batter.GetHomerunFactorToHit() / batterPa);
        if (draw < homerun)
        {
            return GameHit.HOMERUN;
        }

        var triple = homerun + (batter.GetTriplesFactorToHit() / batterPa) + (TriplesPitcherShare * rates.HitsPerPa);
        if (draw < triple)
        {
            return GameHit.TRIPLE;
        }

        var doubles = triple + (DoublesToHitShare * batter.GetDoublesFactorToHit() / batterPa) + (0.5 * 0.174 * rates.HitsPerPa);
        return draw < doubles ? GameHit.DOUBLE : GameHit.SINGLE;
    }

    private static double Platoon(BaseballBatter batter, BaseballPitcher pitcher)
    {
        var right = batter.hand == BaseballPlayer.HAND_RIGHT;
        var left = batter.hand == BaseballPlayer.HAND_LEFT;
        if (!right && !left)
        {
            return batter.IsSwitchHitter ? 0.022 : 0;
        }

        var rightGain = 0.014;
        var leftGain = 0.016;
        if (batter.IsSwitchHitter)
        {
            return right ? rightGain : leftGain;
        }

        return (right && pitcher.hand == BaseballPlayer.HAND_LEFT) ? rightGain : (left && pitcher.hand == BaseballPlayer.HAND_RIGHT) ? leftGain : 0;
    }

    private static double GameConfigTerm(BaseballBatter batter, BaseballPitcher pitcher, bool isCoachTeam, BaseballGameConfig config)
    {
        var p = 0.0;
        if (config.UserTeamId != null)
        {
            var sign = isCoachTeam ? -1 : 1;
            if (config.IsHardMode)
            {
                p += sign * 0.01;
            }

            if (config.IsExtremeMode)
            {
                p += isCoachTeam ? -0.1 : 0.04;
            }
        }

        if (config.ContactBonus >= 1)
        {
            p += config.ContactBonus / 100.0;
        }

        if (config.PitchingBonus >= 1)
        {
            p -= config.PitchingBonus / 100.0;
        }

        if (config.IsSuperLegendsMode)
        {
            p += (batter.IsLegendary() ? 0.025 : 0) - (pitcher.IsLegendary() ? 0.025 : 0);
        }

        if (config.IsCatcherSlugfest && batter.currentPosition == BaseballBatter.CATCHER_POSITION)
        {
            p += 0.05;
        }

        return p;
    }

    private static double AutoBalance(BaseballBatter batter, BaseballPitcher pitcher, bool isUsingAutoBalanceV3)
    {
        var factor = 1.0;
        if (pitcher.BaseCareerEra > 0)
        {
            if (pitcher.Era > 1.7 * pitcher.BaseCareerEra)
            {
                factor *= 0.5;
            }
            else if (pitcher.Era < 0.7 * pitcher.BaseCareerEra || pitcher.Era < 1.2)
            {
                factor *= 2;
            }
        }

        if (batter.BaseCareerOps > 0)
        {
            var latitude = AUTO_BALANCE_CHANGE_LATITUDE * (isUsingAutoBalanceV3 ? 1.5 : 1);
            if (batter.CareerOps > (1 + latitude) * batter.BaseCareerOps)
            {
                factor *= 0.5;
            }
            else if (batter.CareerOps < (1 - latitude) * batter.BaseCareerOps)
            {
                factor *= 2;
            }
        }

        return factor;
    }

    private static double ErrorBaseRate(BaseballGameConfig? config) => config?.IsHardMode == true ? 0.1 : 0.04;

    private static double Ladder(int step) => step is >= -3 and <= 3 ? BalanceLadder[step + 3] : AVG_AVG;

    private static void Debug(string format, double value)
    {
        if (IsInDebugMode)
        {
            Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value));
        }
    }

    /// <summary>The pitcher's rates per batter faced, read once per plate appearance.</summary>
    private readonly struct PitcherRates
    {
        public PitcherRates(BaseballPitcher pitcher)
        {
            Faced = ((3 * pitcher.inningsPlayed) + pitcher.Hits + pitcher.Walks) * (1 + (((1.5 * pitcher.Energy) + pitcher.Morale - 135) / 1000));
            HasRecord = pitcher.inningsPlayed > 0 && Faced > 0;
            OppAverage = pitcher.BaseCareerWhip != 0 ? pitcher.GetMyPlayerOppAvg() : HasRecord ? pitcher.Hits / Faced : FreshPitcherOppAverage;
            HomerunsPerPa = HasRecord ? pitcher.Homeruns / Faced : FreshPitcherHomerunsPerPa;
            HitsPerPa = HasRecord ? pitcher.Hits / Faced : FreshPitcherOppAverage;
        }

        public double Faced { get; }

        public bool HasRecord { get; }

        public double OppAverage { get; }

        public double HomerunsPerPa { get; }

        public double HitsPerPa { get; }

        public double WalksPerPa(BaseballPitcher pitcher)
        {
            if (pitcher.BaseCareerWalksPerPa > 0.01)
            {
                return pitcher.BaseCareerWalksPerPa;
            }

            return pitcher.inningsPlayed > 0 ? Math.Max(0, pitcher.Walks - pitcher.TrainingSpeedOrCommandLevel) / (3 * pitcher.inningsPlayed) : FreshPitcherWalksPerPa;
        }

        public double StrikeoutsPerPa(BaseballPitcher pitcher)
        {
            if (pitcher.BaseCareerStrikeoutsPerPa > 0.01)
            {
                return pitcher.BaseCareerStrikeoutsPerPa;
            }

            var k = pitcher.Energy > 50 ? 1.05 : 0.95;
            return pitcher.inningsPlayed > 0 ? pitcher.Strikeouts * (k + (pitcher.TrainingPowerLevel * 0.005)) / (3 * pitcher.inningsPlayed) : FreshPitcherStrikeoutsPerPa;
        }
    }
}
