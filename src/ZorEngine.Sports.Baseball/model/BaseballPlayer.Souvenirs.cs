using ZorEngine20.Interfaces;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Models.Baseball;

// A baseball monument names the player's position and counts his all-star, defender and position titles.
public abstract partial class BaseballPlayer
{
    private const int AllStarTitle = 5;

    // The string table names football's positions only; baseball's are named here, by position letters.
    private static readonly Dictionary<string, string> PositionLabels = new(StringComparer.Ordinal)
    {
        ["C"] = "catcher",
        ["1B"] = "first baseman",
        ["2B"] = "second baseman",
        ["3B"] = "third baseman",
        ["SS"] = "shortstop",
        ["LF"] = "left fielder",
        ["CF"] = "center fielder",
        ["RF"] = "right fielder",
        ["DH"] = "designated hitter",
        [BaseballPitcher.STARTER_POSITION_LETTERS] = "starting pitcher",
        [BaseballPitcher.RELIEVER_POSITION_LETTERS] = "relief pitcher",
    };

    internal override string PositionLabel(IStringProvider provider) => PositionLabels.GetValueOrDefault(GetPositionLetter(), string.Empty);

    internal override SouvenirHonours? SouvenirHonours() => new(
        PositionLabels.GetValueOrDefault(GetPositionLetter(), string.Empty),
        ListTitles.Count(title => title == AllStarTitle),
        IsMvp(),
        DefenderTitles(),
        PositionYearTitles());

    /// <summary>The defender-of-the-year titles a monument counts; none for a pitcher.</summary>
    private protected virtual int DefenderTitles() => 0;

    /// <summary>The position-of-the-year titles a monument counts; none for a pitcher.</summary>
    private protected virtual int PositionYearTitles() => 0;
}
