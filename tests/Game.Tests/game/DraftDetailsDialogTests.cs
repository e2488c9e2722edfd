/*
 * Tests the sheet that shows a draft prospect: his projected round, his rating and report, and the
 * buttons to reveal and to draft him. The constructor starts an engine session, loads the scouting
 * texts into it and builds the sheet on a start menu scene, in that order. Most tests then call
 * SetPlayer with a team, a prospect, a rating, whether he is revealed, whether it is draft day and
 * an optional report, and read the widgets. Dispose ends the session and the random seed, which
 * would otherwise outlast the test.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.Scenes;
using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.LiveGames;

/// <summary>
/// xUnit creates a new instance for each case, so points, session and sheet do not carry over from
/// one case to the next.
/// </summary>
public sealed class DraftDetailsDialogTests : IDisposable
{
    /// <summary>
    /// Initialised before the rig and before the constructor body, which already needs a session to
    /// put the metadata in.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly SceneRig _rig = new();
    private readonly DraftDetailsDialog _sheet;
    /// <summary>
    /// The tests set this team's points, and its coach's name signs the reports.
    /// </summary>
    private readonly FootballTeam _coach = new("Quarry Falls", "Rivets", "#22AA44") { CoachName = "Marlow" };

    public DraftDetailsDialogTests()
    {
        var host = _rig.StartMenu().SceneObject;
        // The report texts are drawn from this metadata, so it has to be in the session before a
        // test asks for a report.
        Session.Scouting.InitMetadata(new ZorEngine20.JsonGameAssets().Load<ScoutingMetadata>(nameof(ScoutingMetadata)));
        _sheet = RosterDialogTemplates.BuildDraftDetails(_rig.Loop, host).GetComponent<DraftDetailsDialog>()!;
    }

    /// <summary>
    /// The seed is set through a static call, so without Unseed a later test could draw from the
    /// sequence left here.
    /// </summary>
    public void Dispose()
    {
        TestSession.End();
        RandomExtension.Unseed();
        _rig.Dispose();
    }

    /// <summary>
    /// The rating falls into bands of twenty: up to 20 gives index 3, 21 to 40 gives 2, 41 to 60
    /// gives 1 and from 61 on 0. Without a scout the index is 3 even for a 90, so the rating is not
    /// given away.
    /// </summary>
    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(20, true, 3)]
    [InlineData(21, true, 2)]
    [InlineData(40, true, 2)]
    [InlineData(41, true, 1)]
    [InlineData(60, true, 1)]
    [InlineData(61, true, 0)]
    [InlineData(99, true, 0)]
    [InlineData(0, true, 3)]
    [InlineData(90, false, 3)]
    public void The_projected_round_follows_the_known_rating_when_a_scout_wrote_the_report(int rating, bool hasScout, int round)
    {
        Assert.Equal(round, DraftDetailsDialog.ProjectedRoundIndex(rating, hasScout));
    }

    /// <summary>
    /// The price is 500 points, so the two cases stand on either side of it: 499 is one short, 500
    /// is just enough.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void On_the_draft_day_an_unrevealed_prospect_can_be_revealed_only_with_enough_points(int points, bool canReveal)
    {
        _coach.TrainingPoints = points;

        _sheet.SetPlayer(_coach, new FootballPlayer { Name = "Ruiz", Potential = 3 }, 55, false, true, null);

        Assert.True(_sheet.RevealButton!.Visible);
        // Too few points disable the button and dim its caption to half, but it stays visible so
        // the player sees that a reveal exists.
        Assert.Equal(canReveal, _sheet.RevealButton.Enabled);
        Assert.Equal(canReveal ? 1f : 0.5f, _sheet.RevealButtonText!.Opacity);
        Assert.Contains("?", _sheet.RatingLabel!.Text, StringComparison.Ordinal);
        Assert.True(_sheet.NoScoutLayout!.Visible);
        Assert.True(_sheet.DraftButton!.Visible);
    }

    /// <summary>
    /// Uses the smallest balance that can pay and a seven-digit one, whose longer line is the
    /// harder one to fit.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(1234567)]
    public void The_reveal_caption_says_the_price_and_on_its_own_line_the_balance_and_both_fit_the_button(int points)
    {
        _coach.TrainingPoints = points;
        _sheet.SetPlayer(_coach, new FootballPlayer { Name = "Ruiz", Potential = 3 }, 55, false, true, null);
        _sheet.Show();
        _rig.Clock.Advance(10);
        // The widths and heights compared below exist only once the widgets are arranged, so the
        // sheet is shown, the clock moved on and the layout done at the canvas's logical size
        // first.
        _sheet.SceneObject.Widget!.Arrange(new Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

        var caption = _sheet.RevealButtonText!;
        var lines = _sheet.RevealCaption(points).Split('\n');
        Assert.Equal(2, lines.Length);
        // The balance is looked for as plain digits: a caption with "1,234,567" would not contain
        // "1234567" and would fail.
        Assert.Contains(points.ToString(System.Globalization.CultureInfo.CurrentCulture), lines[1], StringComparison.Ordinal);
        foreach (var line in lines)
        {
            // Each line is measured alone, because the wider of the two decides whether the
            // caption fits.
            Assert.True(caption.Font.MeasureString(line).X <= caption.ActualBounds.Width, $"'{line}' is wider than the caption's {caption.ActualBounds.Width}.");
        }

        // The button is as tall as the two lines: a caption measured as one line would spill out of it.
        var needed = caption.Measure(new Point(caption.ActualBounds.Width, PortraitCanvas.LogicalHeight));
        Assert.True(needed.Y <= caption.ActualBounds.Height, $"The caption needs {needed.Y} but has {caption.ActualBounds.Height}.");
        // The caption may fit its own bounds and still stick out of the button, so the two areas
        // are compared as well.
        Assert.True(Within(caption, _sheet.RevealButton!), $"The caption at {Area(caption)} runs past its button at {Area(_sheet.RevealButton!)}.");
    }

    [Fact]
    public void Outside_the_draft_day_neither_reveal_nor_draft_is_offered()
    {
        _sheet.SetPlayer(_coach, new FootballPlayer { Name = "Ruiz" }, 55, true, false, null);

        Assert.False(_sheet.RevealButton!.Visible);
        Assert.False(_sheet.DraftButton!.Visible);
    }

    /// <summary>
    /// The rating of 60 must draw from the list for good players. A potential of 9 is past that
    /// list's end, so a line is drawn at random, while a potential inside the list picks the line
    /// at that index.
    /// </summary>
    [Fact]
    public void A_revealed_prospect_gets_the_line_of_his_rating_band_signed_by_the_coach_and_a_potential_past_the_list_draws_one()
    {
        var good = Session.Scouting.ScoutingMetadata!.ListDraftReportGoodPlayers;
        var prospect = new FootballPlayer { Name = "Okafor", Potential = 9 };
        var seen = new HashSet<string>();
        for (var seed = 0; seed < 40; seed++)
        {
            // Fixed seeds make the forty draws repeatable.
            RandomExtension.Seed(seed);
            var line = _sheet.GetScoutingReportDescription(_coach, prospect, 60, null);
            Assert.StartsWith("coach Marlow", line, StringComparison.Ordinal);
            // Repeats the filling of a template: the name goes in first, then HEA becomes "he" and
            // OWN becomes "his". The line must contain one of the results.
            Assert.Contains(good, template => line.Contains(string.Format(System.Globalization.CultureInfo.CurrentCulture, template, "Okafor").Replace("HEA", "he", StringComparison.Ordinal).Replace("OWN", "his", StringComparison.Ordinal), StringComparison.Ordinal));
            seen.Add(line);
        }

        // More than one distinct line shows that the draw varies and does not fall back to a fixed
        // entry.
        Assert.True(seen.Count > 1);
        prospect.Potential = 2;
        // The expected text has only the name filled in, so this holds as long as the template at
        // index 2 contains neither HEA nor OWN.
        Assert.Contains(string.Format(System.Globalization.CultureInfo.CurrentCulture, good[2], "Okafor"), _sheet.GetScoutingReportDescription(_coach, prospect, 60, null), StringComparison.Ordinal);
    }

    [Fact]
    public void A_report_gives_its_rating_and_accuracy_and_a_report_without_scout_projects_the_late_rounds()
    {
        // The rating passed is 40 but the report says 72, so finding 72 shows that the label
        // follows the report.
        _sheet.SetPlayer(_coach, new FootballPlayer { Name = "Ruiz", Potential = 1 }, 40, true, true, new ScoutingReport { Rating = 72, AccuracyLevel = ScoutingReport.ScoutingReportAccuracy.HIGH });

        Assert.Contains("72", _sheet.RatingLabel!.Text, StringComparison.Ordinal);
        Assert.Contains("Ruiz", _sheet.PlayerDescription!.Text, StringComparison.Ordinal);
        var strings = Assets.Scripts.Services.TranslationService.Find(_rig.Loop)!;
        Assert.Contains(strings.GetStringArray("scouting_accuracy_levels_short")[2], _sheet.AccuracyLabel!.Text, StringComparison.Ordinal);
        // The team has no scout, so the projection is the last entry, index 3, whatever the
        // rating.
        Assert.Contains(strings.GetStringArray("draft_projections")[3], _sheet.ProjectedRoundLabel!.Text, StringComparison.Ordinal);
        Assert.True(_sheet.NoScoutLayout!.Visible);
        Assert.False(_sheet.RevealButton!.Visible);
    }

    // Each widget's drawn area, its padding inside, in canvas units.
    private static bool Within(Widget inner, Widget outer) => Area(outer).Contains(Area(inner));

    private static Rectangle Area(Widget widget)
    {
        var bounds = widget.ActualBounds;
        // Bounds are relative to the widget, so both areas are moved to global coordinates before
        // one is tested against the other; edges that touch still count as inside.
        var origin = widget.ToGlobal(bounds.Location);
        return new Rectangle(origin.X, origin.Y, bounds.Width, bounds.Height);
    }
}
