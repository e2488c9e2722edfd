using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

// Stands for the random-events engine's catalogue event until that engine arrives: only what the facade
// applies and what a choice keeps for later events; drawing, conditions and texts come with the engine.
/// <summary>An event of the random-events catalogue, with the run-time player and tokens of its last draw.</summary>
public sealed class RandomEvent
{
    public string Id { get; set; } = RandomExtension.GenerateId();

    public string? Title { get; set; }

    public string? Text { get; set; }

    /// <summary>Shown at most once per save slot.</summary>
    public bool IsUnique { get; set; }

    /// <summary>The choices, in button order.</summary>
    public List<RandomEventChoice> ListChoices { get; set; } = [];

    /// <summary>Run-time: the player the event is about, or none.</summary>
    public SportsPlayer? SelectedPlayer { get; set; }

    /// <summary>Run-time: the generated token values.</summary>
    public Dictionary<string, string> MapTokensAndValues { get; set; } = [];

    /// <summary>
    /// The user chose the option at the index (its rewards are applied already): the selected player is let go,
    /// and a choice that asks to be remembered gives the record the profile keeps for later events.
    /// </summary>
    public RandomEventSavedData? OnChoicePicked(int choiceIndex)
    {
        SelectedPlayer = null;
        var choice = ListChoices[choiceIndex];
        if (!choice.ShouldSaveForLater)
        {
            return null;
        }

        var saved = new RandomEventSavedData { EventId = Id };
        foreach (var (token, value) in MapTokensAndValues.Where(entry => choice.ListTokensToSave.Contains(entry.Key)))
        {
            saved.Tokens[token] = value;
        }

        if (!string.IsNullOrEmpty(choice.ChoiceId))
        {
            saved.ChoiceId = choice.ChoiceId;
        }

        return saved;
    }
}
