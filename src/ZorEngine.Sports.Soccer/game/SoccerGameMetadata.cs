namespace ZorEngine20.Game.Soccer;

/// <summary>The soccer match's constants: the length of a match and the chances and bonuses of its duels.</summary>
public sealed class SoccerGameMetadata
{
    public const int DefaultActionsPerGame = 100;

    public int ActionsPerGame { get; set; } = DefaultActionsPerGame;

    /// <summary>Added to every shot.</summary>
    public int PermanentAttackerBonus { get; set; }

    public int ProbabilityToShootLongRange { get; set; }

    public int FreeKickBonus { get; set; }

    /// <summary>The cap of the chance of a patient pass in the attack line.</summary>
    public int MaxPassingPatienceProbability { get; set; }

    /// <summary>A d100 above it is an aggressive tackle.</summary>
    public int ProbabilityToDoAggressiveTackle { get; set; }

    public int ProbabilityToFoul { get; set; }

    public int AggressiveTackleRollBonus { get; set; }

    public int ProbabilityToGetYellowCard { get; set; }

    /// <summary>The foul chance under hard pressing or after an aggressive tackle.</summary>
    public int ProbabilityToFoulHardPressing { get; set; }

    public int ProbabilityToTryLongPass { get; set; }

    /// <summary>A d100 above it sends the keeper's ball long, to the middle.</summary>
    public int ProbabilityToDoLongGoaliePass { get; set; }

    public int ProbabilityToMoveInsteadOfPass { get; set; }
}
