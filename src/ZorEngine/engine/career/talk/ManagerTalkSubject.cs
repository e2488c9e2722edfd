namespace ZorEngine20.Models.MyPlayer;

/// <summary>What the career player talks to his coach about.</summary>
public enum ManagerTalkSubject
{
    /// <summary>To be traded himself.</summary>
    AskForTrade = 0,

    /// <summary>That a teammate be traded away; nothing is traded.</summary>
    TradeTeammate = 1,

    /// <summary>That a player of another club be brought in; it may bring a real trade.</summary>
    AcquirePlayer = 2,

    /// <summary>That a teammate's contract be renewed; no contract changes.</summary>
    RenewTeammate = 3,
}
