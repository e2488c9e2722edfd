/*
 * Checks the labels that `PlayerUiHelper` builds for a player's position and level, and its
 * innings format. Position and level codes are used as indexes into string arrays, which the
 * helper either fetches from an `IStringProvider` by key or receives as arguments. `ArrayStrings`
 * plays the provider and serves the arrays declared here.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Tools;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class PlayerUiHelperTests
{
    /// <summary>
    /// The index is the position code. The blanks at 8 and 9 must stay, or the codes from 10 on
    /// would read the wrong entry. Valid codes end at 16, so 17 and -1 give an empty text.
    /// </summary>
    private static readonly string[] Positions =
        ["Quarterback", "Halfback", "Fullback", "Center", "Guard", "Tackle", "Wide receiver", "Tight end", "", "", "Defensive end", "Defensive tackle", "Linebacker", "Cornerback", "Safety", "Kicker", "Kick returner"];

    private static readonly string[] Acronyms = ["QB", "HB", "FB", "C", "G", "T", "WR", "TE", "", "", "DE", "DT", "LB", "CB", "S", "K", "KR"];

    private static readonly string[] Levels = ["Rookie", "Pro", "Elite", "All-Star"];

    private readonly ArrayStrings _strings = new();

    [Theory]
    [InlineData(0, "Quarterback", "QB")]
    [InlineData(7, "Tight end", "TE")]
    [InlineData(10, "Defensive end", "DE")]
    [InlineData(15, "Kicker", "K")]
    [InlineData(16, "Kick returner", "KR")]
    [InlineData(17, "", "")]
    [InlineData(-1, "", "")]
    public void AFootballPositionReadsTheEntryOfItsCode(int position, string name, string acronym)
    {
        var player = new FootballPlayer { playerPosition = position };

        Assert.Equal(name, PlayerUiHelper.GetPlayerPositionLabel(_strings, player));
        // The cast selects the overload for the base type, which must recognise the football
        // player itself.
        Assert.Equal(name, PlayerUiHelper.GetPlayerPositionLabel(_strings, (SportsPlayer)player));
        Assert.Equal(acronym, PlayerUiHelper.GetPlayerPositionAcronym(_strings, player));
    }

    [Fact]
    public void NoPlayerHasNoPositionLabel() => Assert.Equal(string.Empty, PlayerUiHelper.GetPlayerPositionLabel(_strings, (SportsPlayer?)null));

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 15, "Rookie Kicker")]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0, "All-Star Quarterback")]
    [InlineData(9, 0, " Quarterback")]
    public void TheCardTitleIsTheLevelThenThePosition(int level, int position, string expected)
    {
        var player = new FootballPlayer { playerPosition = position, PlayerLevel = level };

        // An unknown level such as 9 contributes an empty text, but the separating space remains.
        Assert.Equal(expected, PlayerUiHelper.GetLevelAndPositionLabel(player, Positions, Levels));
    }

    [Theory]
    [InlineData(0.333, "0.1")]
    [InlineData(6.333, "6.1")]
    [InlineData(6.667, "6.2")]
    [InlineData(12.667, "12.2")]
    [InlineData(3.0, "3")]
    [InlineData(6.5, "6")]
    [InlineData(0.0, "0")]
    public void InningsCountOutsAfterThePoint(double innings, string expected)
    {
        using var culture = new CultureScope("en-US");

        // A third of an inning is one out: 6.333 becomes 6.1 and 6.667 becomes 6.2. A fraction
        // that is neither, as in 6.5, is dropped.
        Assert.Equal(expected, PlayerUiHelper.FormatInningsPitcher(innings));
    }

    private sealed class ArrayStrings : IStringProvider
    {
        /// <summary>
        /// No label under test may come from a single string, so an empty answer would expose such
        /// a lookup.
        /// </summary>
        public string GetString(string key) => string.Empty;

        public string[] GetStringArray(string key) => key switch
        {
            PlayerUiHelper.PositionsKey => Positions,
            PlayerUiHelper.PositionAcronymsKey => Acronyms,
            PlayerUiHelper.LevelsKey => Levels,
            _ => [],
        };
    }
}
