namespace ZorEngine20.Models.Game.Events;

/// <summary>One option of a random event: its texts, its rewards and whether it is remembered.</summary>
public sealed class RandomEventChoice
{
    public string? Text { get; set; }

    public string? Consequence { get; set; }

    public List<RandomEventReward> ListRewards { get; set; } = [];

    /// <summary>The choice is remembered for later events.</summary>
    public bool ShouldSaveForLater { get; set; }

    /// <summary>The token names kept with a remembered choice.</summary>
    public List<string> ListTokensToSave { get; set; } = [];

    /// <summary>Names the choice for the conditions of later events.</summary>
    public string? ChoiceId { get; set; }
}
