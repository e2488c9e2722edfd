namespace ZorEngine20.Tests.Football;

/// <summary>
/// Small hand-made teams for the match tests: eleven starters on each side in depth-chart order, a kicker
/// and a returner, every counter and rating 0 and ten games played unless a test tunes them.
/// </summary>
internal static class Lineups
{
    public static readonly int[] OffensePositions = [0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7];

    public static readonly int[] DefensePositions = [10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14];

    public static readonly int[] SpecialPositions = [15, 16];

    public static FootballTeam Team(string city, Action<FootballPlayer>? tune = null)
    {
        var team = new FootballTeam(city, "Testers", null) { CoachingOffenseStrategy = 1, CoachingDefenseStrategy = 1, CoachingStyle = 1 };
        foreach (var position in OffensePositions.Concat(DefensePositions).Concat(SpecialPositions))
        {
            var player = FootballPlayers.At(position).With(p => p.InitialGames = 10);
            tune?.Invoke(player);
            team.ListPlayers.Add(player);
        }

        return team;
    }

    public static FootballGame Match(Action<FootballPlayer>? tuneHome = null, Action<FootballPlayer>? tuneVisitor = null) =>
        new(Team("Home", tuneHome), Team("Visitor", tuneVisitor));

    /// <summary>Blockers who always hold and a quarterback who completes most throws to receivers who catch most.</summary>
    public static void SureOffense(FootballPlayer player)
    {
        switch (player.playerPosition)
        {
            case FootballPlayer.POSITION_QUATERBACK:
                player.careerPassingAttempts = 100;
                player.careerPassingMade = 80;
                player.careerPassingTotalYards = 1000;
                break;
            case >= FootballPlayer.POSITION_CENTER and <= FootballPlayer.POSITION_TACKLE:
                player.offensiveLinePassingRating = 99;
                player.offensiveLineRunningRating = 99;
                break;
            case FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END:
                player.careerReceivingTargets = 100;
                player.careerReceivingReceptions = 90;
                player.careerReceivingYards = 1800;
                break;
        }
    }

    /// <summary>Pass rushers who beat weak blockers a third of the time and sack whenever they get through.</summary>
    public static void SackingDefense(FootballPlayer player)
    {
        if (player.playerPosition is >= FootballPlayer.POSITION_DEFENSIVE_END and <= FootballPlayer.POSITION_LINEBACKER)
        {
            player.defensiveLinePassingRating = 99;
            player.defensiveLineRunningRating = 99;
            player.careerDefenseSacks = 1000;
        }
    }

    public static FootballGameStrategy ShortPass(int riskProbability = 0, params int[] targets) => new()
    {
        id = "test_short_pass",
        type = FootballGameStrategy.TYPE_PASSING_SHORT_PLAY,
        IsOffense = true,
        RiskProbability = riskProbability,
        listPlayerPositions = targets.Length == 0 ? [FootballPlayer.POSITION_WIDE_RECEIVER] : [.. targets],
    };

    public static FootballGameStrategy Run(int runBonus = 0, int riskProbability = 0) => new()
    {
        id = "test_run",
        type = FootballGameStrategy.TYPE_RUNNING_PLAY,
        IsOffense = true,
        runBonus = runBonus,
        RiskProbability = riskProbability,
        listPlayerPositions = [FootballPlayer.POSITION_HALFBACK],
    };

    public static FootballGameStrategy Kick(int type) => new() { id = "test_kick_" + type, type = type, IsOffense = true };

    /// <summary>A defense that counters nothing and takes nothing away.</summary>
    public static FootballGameStrategy PlainDefense(int malusRun = 0) => new() { id = "test_defense", counter = -1, malusRun = malusRun };
}
