/*
 * Fills the talk bubble and the training card from hand-made teams and players, without opening a
 * screen. Expected texts go through Commands, which sets the markup on a spare label of the same
 * style, so both sides of a comparison have been converted alike. Several names hold angle
 * brackets, so that a missing escape changes the drawn text and fails the test.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The rows of the talks, the training and the checklist, filled from hand-made records over the game's string table.</summary>
public sealed class DevelopmentCellsTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2121);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// On the player's side the nickname wins over the name unless it is blank, and two spaces
    /// count as blank. The expected names have only their opening bracket escaped.
    /// </summary>
    [Theory]
    [InlineData(true, "Rae <Oduya>", "", "Rae &lt;Oduya>")]
    [InlineData(false, "Rae Oduya", "", "Tomas &lt;Brill>")]
    [InlineData(false, "Rae Oduya", "The <b>Hammer", "The &lt;b>Hammer")]
    [InlineData(false, "Rae Oduya", "  ", "Tomas &lt;Brill>")]
    public void A_talk_bubble_is_signed_by_the_coach_or_by_the_players_nickname_or_name_escaped(bool isFromCoach, string coach, string nickname, string author)
    {
        var team = new FootballTeam { CoachName = coach };
        var player = new FootballPlayer { Name = "Tomas <Brill>", Nickname = nickname };
        var cell = PlayerTalkCell.Build(_rig.Clock.Create("Chat"), HeadlessUi.Theme, "Message0", isFromCoach, Color.DarkBlue);

        cell.SetMessage("Let us <b>talk</b>.", team, player, isFromCoach);

        Assert.Equal(Commands(author, Assets.Scripts.UI.Theme.CaptionStyle), cell.MessageAuthor!.Text);
        // The message keeps its tags, unlike the author's name: its bold markup is meant to be
        // obeyed.
        Assert.Equal(Commands("Let us <b>talk</b>."), cell.MessageText!.Text);
        Assert.Equal(isFromCoach ? Myra.Graphics2D.UI.HorizontalAlignment.Right : Myra.Graphics2D.UI.HorizontalAlignment.Left, cell.MessageBodyBackgroundColor!.HorizontalAlignment);
    }

    /// <summary>
    /// pointsOverPrice is added to the price of the next level: 0 is just enough to enable the
    /// button and -1 is one point short. At level 5 the button is hidden even with 1000 points to
    /// spare, and the first-level line shows only at level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, true)]
    [InlineData(0, -1, false, true, true)]
    [InlineData(3, 1, true, true, false)]
    [InlineData(3, -1, false, true, false)]
    [InlineData(5, 1000, true, false, false)]
    public void A_training_card_shows_its_stars_its_price_and_its_first_level_line_and_trains_only_with_the_points(int level, int pointsOverPrice, bool enabled, bool shown, bool firstLevelLine)
    {
        var player = new FootballPlayer { Name = "Ivo <Dray>", playerPosition = FootballPlayer.POSITION_WIDE_RECEIVER, TrainingBonusStats2 = level };
        var price = player.GetNextTrainingLevelPrice(SportsTrainingType.Stat2);
        var team = new FootballTeam { TrainingPoints = price + pointsOverPrice };
        var trained = new List<SportsTrainingType>();
        var card = PlayerTrainingCard.Build(_rig.Clock.Create("Body"), HeadlessUi.Theme, "TrainType1", trained.Add);

        card.SetTraining(team, player, SportsTrainingType.Stat2);

        Assert.Equal(Commands(card.GetString("draft_receiving_long"), Assets.Scripts.UI.Theme.TitleStyle), card.TitleLabel!.Text);
        Assert.Equal(Math.Min(level, PlayerTrainingCard.MaxStars), card.TrainingStars.Count(star => star.Visible));
        Assert.Equal((enabled, shown), (card.TrainButton!.Enabled, card.TrainButton.Visible));
        Assert.Equal("TrainType1Button", card.TrainButton.Id);
        Assert.Contains(price.ToString(System.Globalization.CultureInfo.CurrentCulture), RichMarkup.ToPlainText(card.TrainButtonText!.Text), StringComparison.Ordinal);
        Assert.Equal(firstLevelLine, card.NoTrainingLabel!.Visible);
        // The name is escaped before it enters the format string, because the whole line is then
        // converted from HTML and a raw bracket would be read as a tag.
        var line = card.GetString("training_use_for_player", price, "Ivo &lt;Dray>", card.GetString("draft_receiving_long")).FromHtml();
        Assert.Equal(Commands(line, Assets.Scripts.UI.Theme.CaptionStyle), card.NoTrainingLabel.Text);

        // A visible but disabled button is clicked as well, to show that the callback does not run
        // and the list stays empty.
        if (shown)
        {
            card.TrainButton.DoClick();
            Assert.Equal(enabled ? [SportsTrainingType.Stat2] : [], trained);
        }
    }

    /// <summary>
    /// The codes -1 and 17 have to give labels too instead of failing; 17 starts with the same
    /// label as 16.
    /// </summary>
    [Theory]
    [InlineData(-1, "draft_receiving_short")]
    [InlineData(3, "draft_offense_passing")]
    [InlineData(12, "draft_defense_passing")]
    [InlineData(16, "draft_punt")]
    [InlineData(17, "draft_punt")]
    public void The_training_labels_cover_every_position_code(int position, string first)
    {
        Assert.Equal(first, PlayerTrainingCard.TrainingLabels(position)[0]);
    }

    /// <summary>
    /// The style must match that of the label under test, since the resulting text is compared
    /// whole.
    /// </summary>
    private static string Commands(string markup, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var label = HeadlessUi.Theme.Label(null, style);
        HeadlessUi.Theme.SetText(label, markup);
        return label.Text;
    }
}
