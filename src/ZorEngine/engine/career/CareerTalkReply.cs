namespace ZorEngine20.Game;

/// <summary>The kind of answer the coach gives in a talk; the screen picks the words.</summary>
public enum CareerTalkReply
{
    /// <summary>He takes the trade request; the hub makes it.</summary>
    TradeRequested,

    /// <summary>A rookie is told to earn his place first.</summary>
    Rookie,

    /// <summary>The player has already asked this season.</summary>
    AlreadyAsked,

    /// <summary>About a teammate: the coach agrees (the player rates at least as high).</summary>
    Positive,

    /// <summary>About a teammate who rates higher: the coach disagrees.</summary>
    Negative,
}
