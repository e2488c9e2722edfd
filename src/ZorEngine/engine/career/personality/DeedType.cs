namespace ZorEngine20.Models.Game.Mirel;

/// <summary>An event of the game or of a relationship, as it reaches a personality.</summary>
public enum DeedType
{
    Win = 0,
    Loss = 1,
    Scoring = 2,
    ScoringAgainst = 3,
    Humiliation = 4,
    ContractSuccess = 5,
    ContractFailure = 6,
    Awards = 7,
    AwardsToSomeoneElse = 8,
    CupWon = 9,
    BreakUp = 10,
    Divorce = 11,
    Wedding = 12,
    Dating = 13,
    Congratulate = 14,
    Criticize = 15,
}
