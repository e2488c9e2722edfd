/*
 * Checks that a draft row trims its text to the room it has. Each test fills one real cell through
 * SetPlayer, lays it out with Arrange, then compares the labels' text with the formatter's output,
 * or their drawn width with the next widget to the right. The order matters, since the lines are
 * fitted to a width known only after a layout. The class passes itself as the cell's listener,
 * with click handlers that do nothing.
 */
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Game.Tests.Platform;
using Game.Tests.Scenes;
using Game.Tests.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Team;

/// <summary>The draft board's row keeps its lines out of the status button with the longest names the content has.</summary>
public sealed class DraftPlayerCellTests : IDisposable, IDraftPlayerCellListener
{
    // The board's rows are as wide as its list; the prospect's own sheet, with no status column, is narrower.
    private const int ListRowWidth = 1000;
    private const int SheetRowWidth = 860;

    private readonly SceneRig _rig = new();
    private readonly DraftPlayerCell _cell;

    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees the text or visibility another
    /// one left on the cell.
    /// </summary>
    public DraftPlayerCellTests()
    {
        _cell = DraftPlayerCell.Build(_rig.StartMenu().SceneObject, HeadlessUi.Theme);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Five positions by two layouts give ten cases. The status column is shown only at the 1000
    /// width, so in the narrow row the lines have to stop at the favorite mark instead.
    /// </summary>
    public static TheoryData<int, int, bool> Positions()
    {
        var rows = new TheoryData<int, int, bool>();
        foreach (var position in new[] { FootballPlayer.POSITION_QUATERBACK, FootballPlayer.POSITION_GUARD, FootballPlayer.POSITION_LINEBACKER, FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_KICKOFF_RETURNER })
        {
            rows.Add(position, ListRowWidth, true);
            rows.Add(position, SheetRowWidth, false);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Positions))]
    public void The_longest_college_name_and_age_keep_out_of_the_status_button_and_the_age_shows(int position, int rowWidth, bool withStatus)
    {
        var college = LongestCollege();
        _cell.StatusColumn!.Visible = withStatus;
        _cell.SetPlayer(this, Prospect(position, LongestLastName() + " Jr"), true, true, true, null, college);
        Arrange(rowWidth);

        // Both limits are global left edges, so they compare directly with a line's global left
        // edge plus its text width.
        var right = withStatus ? _cell.StatusColumn.ToGlobal(Point.Zero).X : _cell.FavoriteMark!.ToGlobal(Point.Zero).X;
        foreach (var line in new[] { _cell.NameLabel!, _cell.SubtitleLabel!, _cell.StatsChips! })
        {
            // Measuring the text itself catches an overrun that the label's bounds could hide:
            // text 300 wide starting at x 100 needs a limit of at least 400.
            var drawn = line.Font.MeasureString(line.Text).X;
            Assert.True(line.ToGlobal(Point.Zero).X + drawn <= right, $"'{line.Text}' is {drawn} wide and runs past {right}.");
        }

        // With an empty college the formatter yields only the text around it, so a matching end
        // proves that the age 21 outlived the cut.
        Assert.EndsWith(_cell.GetString("draft_player_subtitle_formatter", string.Empty, 21), _cell.SubtitleLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_short_college_shows_whole_and_a_cut_one_ends_in_an_ellipsis()
    {
        _cell.SetPlayer(this, Prospect(FootballPlayer.POSITION_QUATERBACK, "Lau"), false, false, true, null, "Redmesa Institute");
        Arrange(ListRowWidth);
        Assert.Equal(_cell.GetString("draft_player_subtitle_formatter", "Redmesa Institute", 21), _cell.SubtitleLabel!.Text);

        _cell.SetPlayer(this, Prospect(FootballPlayer.POSITION_QUATERBACK, "Lau"), false, false, true, null, LongestCollege() + " of the Northern Reaches");
        Arrange(ListRowWidth);
        // The ellipsis has to come straight before the formatter's remainder, which shows that the
        // college was cut and the age was not.
        Assert.Contains(LineFit.Ellipsis + _cell.GetString("draft_player_subtitle_formatter", string.Empty, 21), _cell.SubtitleLabel.Text, StringComparison.Ordinal);
    }

    void IDraftPlayerCellListener.OnPlayerClick(FootballPlayer prospect)
    {
    }

    void IDraftPlayerCellListener.OnFavoriteClick(FootballPlayer prospect)
    {
    }

    private static FootballPlayer Prospect(int position, string name) => new() { Name = name, Age = 21, playerPosition = position, Potential = 5 };

    private static string LongestCollege() =>
        new JsonGameAssets().Load<UniversityMetadatas>(nameof(UniversityMetadatas)).ListMetadatas.Select(college => college.Name ?? string.Empty).MaxBy(name => name.Length)!;

    private string LongestLastName() => _rig.Session.Data.GetListLastNames().MaxBy(name => name.Length)!;

    // The fitting reads the width of the first layout; the second shows the fitted lines in place.
    private void Arrange(int width)
    {
        var row = _cell.RowButton!;
        for (var pass = 0; pass < 2; pass++)
        {
            row.Arrange(new Rectangle(0, 0, width, DraftTemplate.RowHeight));
        }
    }
}
