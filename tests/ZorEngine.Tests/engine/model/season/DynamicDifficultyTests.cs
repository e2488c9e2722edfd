/*
 * Checks how a bonus changes the season's difficulty level and where the result is clamped. The
 * normal range is -5 to 10, while the epic mode runs from 0 to the MaxLevel of the tiers asset.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class DynamicDifficultyTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Theory]
    [InlineData(SeasonConfig.SpecialGameMode.None, 9, 3, 10)]
    [InlineData(SeasonConfig.SpecialGameMode.None, 0, -20, -5)]
    [InlineData(SeasonConfig.SpecialGameMode.None, 2, -3, -1)]
    [InlineData(SeasonConfig.SpecialGameMode.EpicTiers, 0, -20, 0)]
    [InlineData(SeasonConfig.SpecialGameMode.EpicTiers, 5, 4, 7)]
    [InlineData(SeasonConfig.SpecialGameMode.EpicTiers, 5, 2, 7)]
    public void The_level_stays_within_minus_5_and_10_or_within_the_epic_tiers(SeasonConfig.SpecialGameMode mode, int level, int bonus, int expected)
    {
        // The asset is loaded for the normal mode too, so those rows also show that its maximum of
        // 7 doesn't apply there: 9 + 3 gives 10.
        Session.Epic.Init(new EpicTiersMetadata { MaxLevel = 7 }, new MinorCoachSkillMetadatas());
        var season = new TestSeason(new SeasonConfig { SpecialSelectedGameMode = mode }) { DdaLevel = level };

        season.ChangeDdaLevel(bonus, Session.Epic.EpicTiersMetadata);

        // In the epic rows 5 + 4 is cut to 7, 5 + 2 reaches 7 exactly, and 0 - 20 stops at 0, not
        // -5.
        Assert.Equal(expected, season.DdaLevel);
    }

    [Fact]
    public void Without_the_epic_tiers_asset_the_epic_level_stays_at_the_first_tier()
    {
        var season = new TestSeason(new SeasonConfig { SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.EpicTiers });

        // Epic.Init was not called here, so no tier maximum is available and the bonus of 3 must
        // not raise the level.
        season.ChangeDdaLevel(3, Session.Epic.EpicTiersMetadata);

        Assert.Equal(0, season.DdaLevel);
    }
}
