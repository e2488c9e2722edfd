using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One training type of a player: what it trains for his position, its stars, and the button that buys the next
/// level at its price; before the first level a line says what the points would buy.
/// </summary>
public sealed class PlayerTrainingCard : QuorvelComponent
{
    public const int MaxStars = 5;
    public const string Star = "\u2605";

    /// <summary>The colour of a star not earned yet.</summary>
    public static readonly Color DimStar = new(0x4A, 0x54, 0x68);

    private static readonly string DimStarHex = Hex(DimStar);

    private static readonly string[] Passer = ["draft_short_passing", "draft_long_passing", "draft_running"];
    private static readonly string[] Receiver = ["draft_receiving_short", "draft_receiving_long", "draft_running"];
    private static readonly string[] OffensiveLine = ["draft_offense_passing", "draft_offense_running"];
    private static readonly string[] Returner = ["draft_punt"];
    private static readonly string[] DefensiveLine = ["draft_defense", "draft_sacks"];
    private static readonly string[] Coverage = ["draft_defense_passing", "draft_defense_running"];
    private static readonly string[] Kicker = ["draft_field_goal"];

    // What each position code trains, by training type; codes past the end train returns, any other code catches.
    private static readonly string[][] LabelsByPosition =
    [
        Passer, Receiver, Receiver, OffensiveLine, OffensiveLine, OffensiveLine, Receiver, Receiver, Returner, Returner,
        DefensiveLine, DefensiveLine, Coverage, Coverage, Coverage, Kicker, Returner,
    ];

    public Label? TitleLabel { get; set; }

    /// <summary>The lit stars, one per level, each over a dim one.</summary>
    public List<Label> TrainingStars { get; } = [];

    public Button? TrainButton { get; set; }

    public Label? TrainButtonText { get; set; }

    public Label? NoTrainingLabel { get; set; }

    /// <summary>The type the card was last filled with, which its button trains.</summary>
    public SportsTrainingType Type { get; private set; }

    /// <summary>The card under the parent, named by the id; its button is the id followed by "Button" and passes the card's type.</summary>
    public static PlayerTrainingCard Build(SceneObject parent, Theme theme, string id, Action<SportsTrainingType> onTrain)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(onTrain);
        var stack = new VerticalStackPanel { Spacing = 12 };
        var panel = new Panel { Padding = new Thickness(32, 24), HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        panel.Widgets.Add(stack);
        var root = new SceneObject(parent.Loop, id, panel, parent) { ChildHost = stack };
        var card = root.AddComponent<PlayerTrainingCard>();
        card.TitleLabel = CellWidgets.Add(root, "Title", theme.Label(null, Theme.TitleStyle, wrap: true));
        var stars = new HorizontalStackPanel { Spacing = 4 };
        for (var i = 0; i < MaxStars; i++)
        {
            card.TrainingStars.Add(StarSlot(theme, stars));
        }

        _ = CellWidgets.Add(root, "Stars", stars);
        card.NoTrainingLabel = CellWidgets.Add(root, "NoTraining", theme.Label(null, Theme.CaptionStyle, wrap: true));
        card.NoTrainingLabel.TextColor = theme.TextSecondary;
        var train = theme.Button(null, Theme.PrimaryStyle, () => onTrain(card.Type));
        train.Id = id + "Button";
        train.HorizontalAlignment = HorizontalAlignment.Stretch;
        train.Padding = new Thickness(24, 18);
        card.TrainButton = CellWidgets.Add(root, train.Id, train);
        card.TrainButtonText = (Label)train.Content;
        card.TrainButtonText.Wrap = true;
        return card;
    }

    /// <summary>The string keys of what a position trains, by training type.</summary>
    public static IReadOnlyList<string> TrainingLabels(int position) => position switch
    {
        < 0 => Receiver,
        _ when position < LabelsByPosition.Length => LabelsByPosition[position],
        _ => Returner,
    };

    /// <summary>Stars up to the level in the accent, the rest of the five dim, as markup.</summary>
    public static string Stars(int level)
    {
        var lit = Math.Clamp(level, 0, MaxStars);
        return string.Concat(Enumerable.Repeat(Star, lit)) + "<color=" + DimStarHex + ">" + string.Concat(Enumerable.Repeat(Star, MaxStars - lit)) + "</color>";
    }

    /// <summary>
    /// Stars for a level that may stand between two whole stars (the average of the trainings a position opens):
    /// the whole ones lit, the one begun in a colour between the lit and the dim, the rest dim.
    /// </summary>
    public static string Stars(double level, Color lit)
    {
        var clamped = Math.Clamp(level, 0, MaxStars);
        var whole = (int)Math.Floor(clamped);
        if (clamped - whole <= 0)
        {
            return Stars(whole);
        }

        return string.Concat(Enumerable.Repeat(Star, whole)) + "<color=" + Hex(BegunStar(lit)) + ">" + Star + "</color><color=" + DimStarHex + ">"
            + string.Concat(Enumerable.Repeat(Star, MaxStars - whole - 1)) + "</color>";
    }

    /// <summary>The colour of a star begun but not earned: some of its trainings bought, not all.</summary>
    public static Color BegunStar(Color lit) => Color.Lerp(DimStar, lit, 0.6f);

    /// <summary>
    /// The average of the levels of the trainings the player's position opens, each up to five: the card's stars
    /// show each level bought, where the whole-star level moves only once every training has one more.
    /// </summary>
    public static double TrainingProgress(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var open = Enum.GetValues<SportsTrainingType>().Where(player.HasAccessToTraining).ToList();
        return open.Count == 0 ? 0 : open.Average(type => Math.Clamp(player.GetTrainingLevel(type), 0, MaxStars));
    }

    public void SetTraining(SportsTeam coachTeam, FootballPlayer player, SportsTrainingType trainingType)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        Type = trainingType;
        var labels = TrainingLabels(player.playerPosition);
        var index = (int)trainingType;
        var title = index >= 0 && index < labels.Count ? GetString(labels[index]) : string.Empty;
        CellWidgets.SetText(TitleLabel, title);
        var price = player.GetNextTrainingLevelPrice(trainingType);
        var level = player.GetTrainingLevel(trainingType);
        if (TrainButton is not null)
        {
            TrainButton.Enabled = coachTeam.TrainingPoints >= price;
            TrainButton.Visible = player.CanTrain(trainingType);
        }

        CellWidgets.SetText(TrainButtonText, GetString("training_level_up_price", price));
        for (var i = 0; i < TrainingStars.Count; i++)
        {
            TrainingStars[i].Visible = i < level;
        }

        if (NoTrainingLabel is not null)
        {
            NoTrainingLabel.Visible = level == 0;
            CellWidgets.SetText(NoTrainingLabel, GetString("training_use_for_player", price, RichMarkup.Escape(player.Name), title).FromHtml());
        }
    }

    private static string Hex(Color color) =>
        "#" + color.R.ToString("X2", CultureInfo.InvariantCulture) + color.G.ToString("X2", CultureInfo.InvariantCulture) + color.B.ToString("X2", CultureInfo.InvariantCulture);

    // A dim star with the lit one over it, which shows once earned.
    private static Label StarSlot(Theme theme, HorizontalStackPanel stars)
    {
        var slot = new Panel();
        var dim = theme.Label(Star, Theme.TitleStyle);
        dim.TextColor = DimStar;
        var lit = theme.Label(Star, Theme.TitleStyle);
        lit.TextColor = theme.Accent;
        slot.Widgets.Add(dim);
        slot.Widgets.Add(lit);
        stars.Widgets.Add(slot);
        return lit;
    }
}
