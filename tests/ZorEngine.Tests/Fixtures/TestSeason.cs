using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>A season that carries only its options, for the rules that read them.</summary>
public sealed class TestSeason : Season
{
    public TestSeason(SeasonConfig config)
    {
        SetConfig(config);
    }
}
