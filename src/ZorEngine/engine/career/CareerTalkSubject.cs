namespace ZorEngine20.Game;

/// <summary>What the career player brings up with his coach.</summary>
public enum CareerTalkSubject
{
    /// <summary>He wants to be traded.</summary>
    AskForTrade,

    /// <summary>He wants a teammate traded away.</summary>
    TradeTeammate,

    /// <summary>He wants a teammate's contract renewed.</summary>
    RenewTeammate,
}
