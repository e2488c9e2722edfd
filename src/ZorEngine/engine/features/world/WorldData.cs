using MessagePack;

namespace ZorEngine20.Models.World;

/// <summary>The world's organisations ("PREFS_WORLD_DATA"); empty at creation, and nothing of this edition fills them.</summary>
[MessagePackObject]
public sealed class WorldData
{
    [Key(0)]
    public List<WorldCompany> ListCompanies { get; set; } = [];

    [Key(1)]
    public List<WorldBand> ListBands { get; set; } = [];

    [Key(2)]
    public List<NewsPaper> ListNewspapers { get; set; } = [];
}
