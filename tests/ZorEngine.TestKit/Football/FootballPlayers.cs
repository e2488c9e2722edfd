namespace ZorEngine20.Tests.Football;

/// <summary>Players built from the career counters that the ratings read, for the football tests.</summary>
internal static class FootballPlayers
{
    public static FootballPlayer At(int position) => new() { playerPosition = position };

    public static FootballPlayer Lineman(int position, int pass, int run) =>
        new() { playerPosition = position, offensiveLinePassingRating = pass, offensiveLineRunningRating = run };

    public static FootballPlayer Defender(int position, int pass, int run) =>
        new() { playerPosition = position, defensiveLinePassingRating = pass, defensiveLineRunningRating = run };

    /// <summary>A passer with <paramref name="made"/> completions on 1000 attempts for <paramref name="yards"/> yards.</summary>
    public static FootballPlayer Quarterback(int made, int yards) => new()
    {
        playerPosition = FootballPlayer.POSITION_QUATERBACK,
        careerPassingAttempts = 1000,
        careerPassingMade = made,
        careerPassingTotalYards = yards,
    };

    public static FootballPlayer Receiver(int receptions, int targets = 100) => new()
    {
        playerPosition = FootballPlayer.POSITION_WIDE_RECEIVER,
        careerReceivingReceptions = receptions,
        careerReceivingTargets = targets,
    };

    /// <summary>A quarterback whose position formula gives 99: 100 for the passing rating, 99 for the long passing.</summary>
    public static FootballPlayer QuarterbackFormula99() => Quarterback(655, 14083);

    /// <summary>A centre rated exactly as given (even values): both line ratings equal it.</summary>
    public static FootballPlayer CentreRated(int rating) => Lineman(FootballPlayer.POSITION_CENTER, rating, rating);

    public static FootballPlayer With(this FootballPlayer player, Action<FootballPlayer> change)
    {
        change(player);
        return player;
    }
}
