/*
 * Checks the season's options: changing the difficulty, storing a loaded mod, and the season's
 * mode properties, which read their values from its SeasonConfig.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Game.SeasonConfig;

namespace ZorEngine20.Tests.Models;

public sealed class SeasonConfigTests
{
    [Theory]
    [InlineData("regular", false, false)]
    [InlineData("hard", true, false)]
    [InlineData("extreme", false, true)]
    public void A_difficulty_change_leaves_exactly_that_difficulty(string difficulty, bool hard, bool extreme)
    {
        // Both flags start as true, a mix none of the three changes may leave behind. A method
        // that only set its own flag and forgot to clear the other would fail here.
        var config = new SeasonConfig { IsHardMode = true, IsExtremeMode = true };

        switch (difficulty)
        {
            case "regular":
                config.ChangeToRegularDifficulty();
                break;
            case "hard":
                config.ChangeToHardDifficulty();
                break;
            default:
                config.ChangeToExtremeDifficulty();
                break;
        }

        Assert.Equal((hard, extreme), (config.IsHardMode, config.IsExtremeMode));
    }

    [Fact]
    public void Loading_a_mod_stores_its_id_and_name()
    {
        var config = new SeasonConfig();

        config.LoadMod(7, "Retro rosters");

        Assert.Equal((7, "Retro rosters"), (config.ModId, config.ModName));
    }

    /// <summary>
    /// College and epic are values of one option, so they can't both be on. Arcade and None turn on
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(SpecialGameMode.College, true, false)]
    [InlineData(SpecialGameMode.EpicTiers, false, true)]
    [InlineData(SpecialGameMode.Arcade, false, false)]
    [InlineData(SpecialGameMode.None, false, false)]
    public void The_season_reads_its_modes_from_its_options(SpecialGameMode mode, bool college, bool epic)
    {
        var season = new TestSeason(new SeasonConfig
        {
            SpecialSelectedGameMode = mode,
            IsWomenLeague = true,
            IsUsingRandomRosters = true,
            IsChallengeMode = true,
        });

        Assert.Equal((college, epic), (season.IsCollegeMode, season.IsEpicMode));
        // These three are independent flags and must come through whatever the special mode is.
        Assert.True(season.IsWomenLeague && season.IsUsingRandomRosters && season.IsChallengeMode);
        // The difficulty flags were not set above, so they must read false. This catches a
        // property wired to the wrong option.
        Assert.False(season.IsHardMode || season.IsExtremeMode);
    }
}
