using ZorEngine20.Models.Game;

namespace ZorEngine20.Models;

/// <summary>The beginner tutorial: numbered steps shown one at a time by the screens that take part.</summary>
public sealed class TutorialSteps
{
    /// <summary>The asset's name among the data assets.</summary>
    public const string AssetName = "TutorialSteps";

    public string Label { get; set; } = string.Empty;

    /// <summary>The image key of a step that names no icon.</summary>
    public string DefaultIcon { get; set; } = string.Empty;

    public string ConclusionText { get; set; } = string.Empty;

    public List<TutorialStep> ListSteps { get; set; } = [];

    /// <summary>The step whose id is the profile's current step; null when the tutorial is over or the id is unknown.</summary>
    public TutorialStep? GetCurrentStep(GlobalPlayerProfile playerProfile)
    {
        ArgumentNullException.ThrowIfNull(playerProfile);
        return ListSteps.FirstOrDefault(step => step.Id == playerProfile.CurrentTutorialStep);
    }
}
