using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>Every chance a hockey possession tests, on the draws the game hands in (the thread's without them); uniform draws lie in [0, 1).</summary>
public static class HockeyGameHelper
{
    /// <summary>The coach team's shot malus, per hundred, when the remote configuration gives none (or none usable).</summary>
    public const double DefaultCoachShotMalus = 2;

    /// <summary>The range a remote shot malus must lie in, per hundred, to be taken.</summary>
    public const double MaxCoachShotMalus = 20;

    public const int MajorPenaltySeconds = 300;

    private const int ForwardPickBelow = 85;
    private const int PreferredForwardRoll = 5;
    private const int NoDefenderRoll = 32;
    private const int NoPasserFrom = 96;
    private const int WingFaceoffFrom = 80;
    private const double CenterFaceoffLeague = 0.52;
    private const double WingFaceoffLeague = 0.46;
    private const double LeagueSavePercentage = 0.8876921483629477;
    private const double MissedNetChance = 0.32;
    private const double MinSave = 0.78;
    private const double MaxSave = 0.96;

    /// <summary>The positions a strategy code sends to the puck first (3 right wing, 4 center, 5 left wing).</summary>
    private static readonly Dictionary<int, int> PreferredShooterByCode = new()
    {
        [3] = HockeyPlayer.POSITION_RIGHT_WING,
        [4] = HockeyPlayer.POSITION_CENTER,
        [5] = HockeyPlayer.POSITION_LEFT_WING,
    };

    /// <summary>Penalty lengths by d100 roll: below 60 a minor, below 90 a longer minor, else a major.</summary>
    private static readonly (int Below, int Seconds)[] PenaltyLengths = [(60, 120), (90, 180)];

    /// <summary>The remote shot malus (<see cref="RemoteConfigKeys.HockeyCoachShotMalus"/>), taken only when it is a finite number within its range.</summary>
    public static double CoachShotMalus(IAnalyticsSender? analytics)
    {
        var value = analytics?.GetRemoteConfigDouble(RemoteConfigKeys.HockeyCoachShotMalus, DefaultCoachShotMalus) ?? DefaultCoachShotMalus;
        return double.IsFinite(value) && value is >= 0 and <= MaxCoachShotMalus ? value : DefaultCoachShotMalus;
    }

    public static int PenaltySeconds(int roll)
    {
        foreach (var (below, seconds) in PenaltyLengths)
        {
            if (roll < below)
            {
                return seconds;
            }
        }

        return MajorPenaltySeconds;
    }

    /// <summary>The skater who carries the puck: mostly a forward not serving a penalty, else a defenceman; none when the line is empty.</summary>
    public static HockeyPlayer? GetAttacker(List<HockeyPlayer> forwards, List<HockeyPlayer> defensemen, List<string> penalizedIds, int code) =>
        GetAttacker(forwards, defensemen, penalizedIds, code, RandomExtension.CurrentDraws());

    internal static HockeyPlayer? GetAttacker(List<HockeyPlayer> forwards, List<HockeyPlayer> defensemen, List<string> penalizedIds, int code, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(forwards);
        ArgumentNullException.ThrowIfNull(defensemen);
        ArgumentNullException.ThrowIfNull(penalizedIds);
        if (draws.RollD100() < ForwardPickBelow)
        {
            var attacker = SampleFree(forwards, penalizedIds, draws);
            if (attacker == null)
            {
                return defensemen.Count == 0 ? null : draws.Sample(defensemen);
            }

            if (draws.RollD100() <= PreferredForwardRoll && PreferredShooterByCode.TryGetValue(code, out var position))
            {
                attacker = forwards.Find(player => player.PreferedPosition == position && IsFree(player, penalizedIds)) ?? attacker;
            }

            return attacker;
        }

        return SampleFree(defensemen, penalizedIds, draws) ?? (forwards.Count > 0 ? draws.Sample(forwards) : null);
    }

    /// <summary>Who contests the puck, into <paramref name="defenders"/>: none on some breaks and short-handed, one skater, a second one against a short-handed attack.</summary>
    public static void GetListDefenders(List<HockeyPlayer> forwards, List<HockeyPlayer> defensemen, List<string> offensePenalizedIds, List<string> penalizedIds, bool isFastBreak, List<HockeyPlayer> defenders) =>
        GetListDefenders(forwards, defensemen, offensePenalizedIds, penalizedIds, isFastBreak, defenders, RandomExtension.CurrentDraws());

    internal static void GetListDefenders(List<HockeyPlayer> forwards, List<HockeyPlayer> defensemen, List<string> offensePenalizedIds, List<string> penalizedIds, bool isFastBreak, List<HockeyPlayer> defenders, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(forwards);
        ArgumentNullException.ThrowIfNull(defensemen);
        ArgumentNullException.ThrowIfNull(offensePenalizedIds);
        ArgumentNullException.ThrowIfNull(penalizedIds);
        ArgumentNullException.ThrowIfNull(defenders);
        defenders.Clear();
        if ((isFastBreak || penalizedIds.Count > offensePenalizedIds.Count) && draws.RollD100() <= NoDefenderRoll)
        {
            return;
        }

        var group = draws.RollD100() < ForwardPickBelow ? defensemen : forwards;
        var first = SampleFree(group, penalizedIds, draws);
        if (first != null)
        {
            defenders.Add(first);
        }

        if (offensePenalizedIds.Count > penalizedIds.Count && draws.RollD100() <= NoDefenderRoll)
        {
            var second = defensemen.SampleWhere(draws, new FreeAndNot(penalizedIds, first));
            if (second != null)
            {
                defenders.Add(second);
            }
        }
    }

    public static bool TryToStealPuck(HockeyPlayer attacker, HockeyPlayer defender, bool twoDefenders, int offenseCode, int defenseCode) =>
        TryToStealPuck(attacker, defender, twoDefenders, offenseCode, defenseCode, RandomExtension.CurrentDraws());

    internal static bool TryToStealPuck(HockeyPlayer attacker, HockeyPlayer defender, bool twoDefenders, int offenseCode, int defenseCode, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(defender);
        var p = twoDefenders ? 0.8 : 0.75;
        p += offenseCode == 2 ? 0.02 : 0;
        p -= defenseCode == 2 ? 0.02 : 0;
        p += 2 * defender.BaseHitsPerGame / 100;
        return draws.NextDouble() < p;
    }

    private const int FoulSeasonGames = 82;

    public static bool HasPlayerFouled(HockeyPlayer defender) =>
        HasPlayerFouled(defender, RandomExtension.CurrentDraws());

    internal static bool HasPlayerFouled(HockeyPlayer defender, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(defender);
        return draws.NextDouble() < FoulChance(defender);
    }

    /// <summary>
    /// The drawn penalty time read as one season's, a third of it counted: no game adds to it, so read over the
    /// player's games, which grow every year, it made the league call ever fewer penalties as it aged.
    /// </summary>
    internal static double FoulChance(HockeyPlayer defender) => ((double)defender.PenaltiesTime / FoulSeasonGames / 3 / 436 * 30 * 2 * 4) + 0.01;

    public static bool TryToHit(HockeyPlayer attacker, HockeyPlayer defender, int defenseCode) =>
        TryToHit(attacker, defender, defenseCode, RandomExtension.CurrentDraws());

    internal static bool TryToHit(HockeyPlayer attacker, HockeyPlayer defender, int defenseCode, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(defender);
        var p = (defenseCode == 0 ? 0.01 : 0) + (defender.BaseHitsPerGame / 436 * 3 * 8) + (TrainingTerm(defender.TrainingBonusStats4, defender) * 0.5);
        return draws.NextDouble() < p;
    }

    public static bool TryToBlockShot(HockeyPlayer defender, HockeyPlayer attacker, int defenseCode) =>
        TryToBlockShot(defender, attacker, defenseCode, RandomExtension.CurrentDraws());

    internal static bool TryToBlockShot(HockeyPlayer defender, HockeyPlayer attacker, int defenseCode, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(defender);
        ArgumentNullException.ThrowIfNull(attacker);
        var x = (defender.BaseBlocksPerGame / 436 * 3 * 1.5 * 15) + (TrainingTerm(defender.TrainingBonusStats3, defender) * 0.5);
        x += defenseCode == 4 && attacker.IsCenterPlayer() ? 0.02 : 0;
        x += defenseCode == 3 && attacker.IsWingPlayer() ? 0.01 : 0;
        return draws.NextDouble() < x;
    }

    /// <summary>Whether the defender's interception starts a break; a team that lost the puck on tactic 0 gives more.</summary>
    public static bool IsStartingFastbreakAfterInterception(HockeyPlayer defender, int lostPuckCode) =>
        IsStartingFastbreakAfterInterception(defender, lostPuckCode, RandomExtension.CurrentDraws());

    internal static bool IsStartingFastbreakAfterInterception(HockeyPlayer defender, int lostPuckCode, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(defender);
        return (30 * defender.BaseHitsPerGame) + (lostPuckCode == 0 ? 2 : 0) > draws.RollD100();
    }

    /// <summary>The passer credited if the shot goes in, drawn by his assists a game; none on a solo rush. <paramref name="candidates"/> is reordered.</summary>
    public static HockeyPlayer? GetAssistingPlayer(List<HockeyPlayer> candidates, HockeyPlayer shooter) =>
        GetAssistingPlayer(candidates, shooter, RandomExtension.CurrentDraws());

    internal static HockeyPlayer? GetAssistingPlayer(List<HockeyPlayer> candidates, HockeyPlayer shooter, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        if (draws.RollD100() >= NoPasserFrom)
        {
            return null;
        }

        candidates.Remove(shooter);
        SortByAssistsDescending(candidates);
        var total = 0.0;
        foreach (var player in candidates)
        {
            total += player.BaseAssistsPerGame;
        }

        // The walk adds the same rates the draw spans: a walk over the career rates let the first passer whose
        // record ran above his drawn rate take nearly every assist, and each assist raised that record further.
        var draw = draws.NextDouble() * total;
        var running = 0.0;
        foreach (var player in candidates)
        {
            running += player.BaseAssistsPerGame;
            if (running > draw)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>The offence's faceoff man (mostly the center) against the opponent, by log5 of their faceoff rates.</summary>
    public static (bool Won, HockeyPlayer? FaceoffMan) DoFaceoffForAttacker(List<HockeyPlayer> forwards, HockeyPlayer? opponent) =>
        DoFaceoffForAttacker(forwards, opponent, RandomExtension.CurrentDraws());

    internal static (bool Won, HockeyPlayer? FaceoffMan) DoFaceoffForAttacker(List<HockeyPlayer> forwards, HockeyPlayer? opponent, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(forwards);
        if (forwards.Count == 0)
        {
            return (false, null);
        }

        var slot = 1;
        if (draws.RollD100() >= WingFaceoffFrom)
        {
            slot = draws.NextInt(0, 1) == 0 ? 0 : 2;
        }

        var man = forwards[Math.Min(slot, forwards.Count - 1)];
        var league = man.IsCenterPlayer() ? CenterFaceoffLeague : WingFaceoffLeague;
        var p = BrellicStatsHelper.getAdvancedLog5Probability(man.GetFaceoffWinPercentage(), opponent?.GetFaceoffWinPercentage() ?? 0.5, league);
        return (draws.NextDouble() < p, man);
    }

    /// <summary>Whether an attempt reaches the goalie: about a third go wide or high, no shot on goal.</summary>
    internal static bool HitsTheNet(ThreadDraws draws) => draws.NextDouble() >= MissedNetChance;

    /// <summary>Whether the shot beats the goalie: log5 of the shooter's miss rate and the goalie's save rate, then difficulty and the pass.</summary>
    public static bool ShotForGoal(HockeyTeam offense, HockeyPlayer attacker, HockeyPlayer goalie, HockeyPlayer? passer, double malus, int offenseCode, int defenseCode, HockeyGameConfig? config) =>
        ShotForGoal(offense, attacker, goalie, passer, malus, offenseCode, defenseCode, config, RandomExtension.CurrentDraws());

    internal static bool ShotForGoal(HockeyTeam offense, HockeyPlayer attacker, HockeyPlayer goalie, HockeyPlayer? passer, double malus, int offenseCode, int defenseCode, HockeyGameConfig? config, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(offense);
        ArgumentNullException.ThrowIfNull(attacker);
        ArgumentNullException.ThrowIfNull(goalie);
        var miss = 1 - attacker.BaseFieldGoalPercentage - (TrainingTerm(attacker.TrainingBonus, attacker) * 0.5) + malus;
        var stop = goalie.BaseGoalieSavesPercentage + (TrainingTerm(goalie.TrainingBonus, goalie) * 0.5);
        var save = BrellicStatsHelper.getAdvancedLog5Probability(miss, stop, LeagueSavePercentage);
        if (goalie.Energy <= 0)
        {
            save -= 0.02;
        }

        save += Difficulty(offense, config ?? new HockeyGameConfig());
        var assist = passer == null
            ? (offenseCode == 1 ? 0.02 : 0) - (defenseCode == 1 ? 0.02 : 0)
            : (2 * passer.BaseAssistsPerGame / 100) + (offenseCode == 1 ? 0.02 : 0) - (defenseCode == 1 ? 0.02 : 0) + (0.005 * passer.TrainingBonusStats2);
        // No bonus on top of the log5: it held the save percentage near .91 only while a tail of forwards drawn to
        // convert a third of their shots met the floor; with rates drawn around the league's, the log5 alone does.
        var probability = Math.Clamp(save - assist, MinSave, MaxSave);
        return draws.NextDouble() > probability;
    }

    /// <summary>The id of the first line with the best game score; empty for an empty map.</summary>
    public static string GetNotablePlayerId(Dictionary<string, HockeyGameStats> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var best = string.Empty;
        var bestScore = int.MinValue;
        foreach (var (playerId, line) in lines)
        {
            var score = line.ShotsAgainst > 0 ? 5 - line.GoalsAgainst : line.Points + line.Blocks + line.Hits;
            if (score > bestScore)
            {
                best = playerId;
                bestScore = score;
            }
        }

        return best;
    }

    /// <summary>The team's expected win share from its season's goals for and the goalies' goals against.</summary>
    public static double GetPythagoreanProjection(HockeyTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var goals = Math.Pow(team.ListPlayers.Sum(player => player.SeasonGoals), 13.91);
        var against = Math.Pow(team.GetGoaliePlayers().Sum(player => player.SeasonGoalsAgainst), 13.91);
        return goals / (goals + against);
    }

    // The user's shots: hard mode makes them harder to save and the others' easier; without a mode a small edge.
    private static double Difficulty(HockeyTeam offense, HockeyGameConfig config)
    {
        var isUser = config.UserTeamId != null && offense.Id == config.UserTeamId;
        if (config.IsExtremeMode)
        {
            return isUser ? 0.10 : -0.05;
        }

        if (config.IsHardMode)
        {
            return isUser ? 0.05 : -0.05;
        }

        return isUser ? 0.02 : 0;
    }

    private static bool IsFree(HockeyPlayer player, List<string> penalizedIds) => !penalizedIds.Contains(player.Id);

    // Most possessions have nobody in the box: every skater of the group is free, and the draw is the same one.
    private static HockeyPlayer? SampleFree(List<HockeyPlayer> group, List<string> penalizedIds, ThreadDraws draws) =>
        penalizedIds.Count == 0 ? draws.Sample(group) : group.SampleWhere(draws, new Free(penalizedIds));

    private readonly struct Free(List<string> penalizedIds) : IItemTest<HockeyPlayer>
    {
        public bool Fits(HockeyPlayer item) => IsFree(item, penalizedIds);
    }

    private readonly struct FreeAndNot(List<string> penalizedIds, HockeyPlayer? taken) : IItemTest<HockeyPlayer>
    {
        public bool Fits(HockeyPlayer item) => item != taken && IsFree(item, penalizedIds);
    }

    // A stable insertion sort: the few skaters of a shift, equal rates keeping their order, without a copy.
    private static void SortByAssistsDescending(List<HockeyPlayer> players)
    {
        for (var i = 1; i < players.Count; i++)
        {
            var player = players[i];
            var j = i - 1;
            while (j >= 0 && players[j].BaseAssistsPerGame < player.BaseAssistsPerGame)
            {
                players[j + 1] = players[j];
                j--;
            }

            players[j + 1] = player;
        }
    }

    private static double TrainingTerm(int training, HockeyPlayer player) => (training / 100.0) - (player.PotentialBonus / 100.0);
}
