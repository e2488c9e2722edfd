/*
 * Checks how a list of option codes sets the switches of FootballGameConfig: codes 1 to 5 turn on
 * one each, and the other codes tried change nothing. Two helpers read the switches in the same
 * order, as a tuple and as an array, so code n is found at index n - 1.
 */
namespace ZorEngine20.Tests.Football;

public sealed class FootballGameConfigTests
{
    [Fact]
    public void Codes_1_and_5_switch_on_hard_and_rookie_friday_modes_and_unknown_codes_are_ignored()
    {
        var config = new FootballGameConfig([1, 5, 9]);

        Assert.Equal((true, false, false, false, true, false, false), Options(config));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void Each_code_switches_on_exactly_its_own_option(int code, int optionIndex)
    {
        var on = OptionList(new FootballGameConfig([code]));

        Assert.Equal(Enumerable.Range(0, 7).Select(i => i == optionIndex), on);
    }

    [Fact]
    public void A_new_config_and_one_from_no_or_unknown_codes_have_every_option_off()
    {
        // The unknown codes include 0 and 6, the nearest neighbours of the valid range.
        Assert.All(new[] { new FootballGameConfig(), new FootballGameConfig([]), new FootballGameConfig([0, 6, 7, -1]) },
            c => Assert.DoesNotContain(true, OptionList(c)));
    }

    private static (bool, bool, bool, bool, bool, bool, bool) Options(FootballGameConfig c) =>
        (c.IsHardMode, c.IsExtremeMode, c.IsSuperPassingMode, c.IsSuperRunningMode, c.IsRookieFridayMode, c.IsEasyMode, c.AreSkillsEnabled);

    /// <summary>
    /// The optionIndex of the theory counts by this order, so moving an entry breaks its rows. The
    /// last two, easy mode and skills, are expected to stay off for each code from 1 to 5.
    /// </summary>
    private static bool[] OptionList(FootballGameConfig c) =>
        [c.IsHardMode, c.IsExtremeMode, c.IsSuperPassingMode, c.IsSuperRunningMode, c.IsRookieFridayMode, c.IsEasyMode, c.AreSkillsEnabled];
}
