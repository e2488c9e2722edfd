using MessagePack;
using ZorEngine20.Models.Game;

/// <summary>The options a football league is created with; it adds nothing to the shared ones.</summary>
[MessagePackObject]
public sealed partial class FootballSeasonConfig : SeasonConfig
{
    /// <summary>A football copy of options read back as the shared type.</summary>
    // The season holds its options as the shared type, so a load gives back the shared type; the keys are the same.
    public static FootballSeasonConfig From(SeasonConfig config) =>
        config as FootballSeasonConfig
        ?? MessagePackSerializer.Deserialize<FootballSeasonConfig>(ZorEngine20.SaveFormat.Encode(config), ZorEngine20.SaveFormat.Options);
}
