namespace ZorEngine20.Models.Game.Mirel;

/// <summary>What a memory is of; the first seven are about the game.</summary>
public enum MemoryType
{
    Win = 0,
    Loss = 1,
    Humiliation = 2,
    ContractFailure = 3,
    ContractSuccess = 4,
    Awards = 5,
    CupWon = 6,
    Divorce = 7,
    Breakup = 8,
    Dating = 9,
    Wedding = 10,
}
