namespace ZorEngine20.Models.Game;

/// <summary>One authored collection of live-event players.</summary>
public sealed class MpEventPlayers
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    /// <summary>The collection's image id.</summary>
    public string Icon { get; set; } = string.Empty;

    public List<MpEventPlayer> ListPlayers { get; set; } = [];
}
