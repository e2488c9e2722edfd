namespace ZorEngine20.Models.Game.Mirel;

/// <summary>The chances, limits and texts of the players' personalities (an authored asset; percentages are d100 roll limits).</summary>
public sealed class MirelMetadata
{
    public const string Resource = "Data/Assets/MirelMetadata";

    /// <summary>Roll limit of a win, loss or humiliation memory.</summary>
    public int MemoryWinProbability { get; set; }

    public int MemoryContractFailureProbability { get; set; }

    /// <summary>Roll limit of a relationship's daily change.</summary>
    public int RelationshipUpdateProbability { get; set; }

    /// <summary>Roll limit of a new friend and of a teammate friendship.</summary>
    public int ProbabilityToCreateNewRelationships { get; set; }

    public int ProbabilityToBalanceHumors { get; set; }

    /// <summary>Roll limit of the newsroom's mail that tells a player's memory.</summary>
    public int ProbabilityToSendMemoryMessage { get; set; }

    /// <summary>Relationships a personality holds before it makes no new friend.</summary>
    public int MaxFriends { get; set; }

    /// <summary>Games between two talks with a player.</summary>
    public int DaysBeforeTalks { get; set; }

    public int ProbabilityToPostAboutTeammatesRelationship { get; set; }

    /// <summary>"PLAYER" is the player, "PLAYER2" the teammate's family name.</summary>
    public List<string> ListTeammatesLoveMessages { get; set; } = [];

    public List<string> ListTeammatesHateMessages { get; set; } = [];

    public List<NpcMessage> ListCongratulateReactionMessages { get; set; } = [];

    public List<NpcMessage> ListCriticizeReactionMessages { get; set; } = [];

    public List<NpcMessage> ListMemoryReplies { get; set; } = [];
}
