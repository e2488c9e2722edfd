namespace ZorEngine20.Models;

/// <summary>The beginner checklist that the home screen opens: things worth doing, each leading where it is done.</summary>
public sealed class TrainingChecklist
{
    /// <summary>The asset's name among the data assets.</summary>
    public const string AssetName = "TrainingChecklist";

    public List<TrainingChecklistItem> ListItems { get; set; } = [];
}
