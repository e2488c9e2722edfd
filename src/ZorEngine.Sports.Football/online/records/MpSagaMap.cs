namespace Assets.Scripts.Models.MP;

/// <summary>One saga map: a ladder of levels, each a series against one fixed team; its id is its position in the list.</summary>
public sealed class MpSagaMap
{
    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public string Logo { get; set; } = string.Empty;

    public string MainColor { get; set; } = "#FFFFFF";

    public string BackgroundColor { get; set; } = "#000000";

    public int LevelReward { get; set; } = 100;

    public int BossReward { get; set; } = 600;

    public List<MpSagaMapLevel> ListLevels { get; set; } = [];

    public bool IsUnlocked(ZorEngine20.Online.SagaProgression progression) => progression?.IsUnlocked(Id) == true;
}
