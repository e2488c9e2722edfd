using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>A farm coach candidate's card: portrait, name, age, leadership, offense and defense coaching, price and biography; the card is the tap.</summary>
public sealed class MinorTeamCoachCell : QuorvelComponent
{
    private const int PortraitSize = 150;

    // The wrapped lines are measured at this width, so that a long biography gets all the lines it needs: the
    // card's inner width less the portrait and the gap. A wider measure than the room the row leaves would give
    // the label one line too few, and its last line would be cut.
    private const int TextWidth = ScoutingTemplates.CardContentWidth - PortraitSize - RowSpacing;

    private const int RowSpacing = 24;

    public Label? NameLabel { get; set; }

    public Label? SubtitleLabel { get; set; }

    public Label? BonusesLabel { get; set; }

    public Label? PriceLabel { get; set; }

    public Label? BioLabel { get; set; }

    public AvatarView? Avatar { get; set; }

    public Button? CellButton { get; set; }

    public MinorCoach? Coach { get; private set; }

    public Action<MinorCoach>? OnTap { get; set; }

    public static MinorTeamCoachCell Build(SceneObject parent, Theme theme, string id)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var loop = parent.Loop;
        var holder = CellWidgets.RowHolder(parent, id);
        var card = ListScreenWidgets.Card(holder, theme, "CoachCard");
        var row = new HorizontalStackPanel { Spacing = RowSpacing };
        var rowObject = new SceneObject(loop, "CoachRow", row, card) { ChildHost = row };
        var image = new Image { Width = PortraitSize, Height = PortraitSize, VerticalAlignment = VerticalAlignment.Top };
        _ = CellWidgets.Add(rowObject, "CoachPortrait", image);
        var avatar = new SceneObject(loop, "CoachAvatar", null, rowObject).AddComponent<AvatarView>();
        avatar.AvatarImage = image;
        var texts = new VerticalStackPanel { Spacing = 6, Width = TextWidth };
        var textsObject = new SceneObject(loop, "CoachTexts", texts, rowObject) { ChildHost = texts };
        var cell = holder.AddComponent<MinorTeamCoachCell>();
        cell.Avatar = avatar;
        cell.NameLabel = CellWidgets.Add(textsObject, "CoachName", theme.Label(null, Theme.TitleStyle, wrap: true));
        cell.SubtitleLabel = CellWidgets.Add(textsObject, "CoachSubtitle", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        cell.BonusesLabel = CellWidgets.Add(textsObject, "CoachBonuses", theme.Label(null, wrap: true));
        var price = theme.Label(null, wrap: true);
        price.TextColor = theme.Accent;
        cell.PriceLabel = CellWidgets.Add(textsObject, "CoachPrice", price);
        cell.BioLabel = CellWidgets.Add(textsObject, "CoachBio", CellWidgets.Secondary(theme, theme.Label(null, Theme.CaptionStyle, wrap: true)));
        foreach (var label in new[] { cell.NameLabel, cell.SubtitleLabel, cell.BonusesLabel, price, cell.BioLabel })
        {
            label.Width = TextWidth;
        }

        cell.CellButton = CellWidgets.AddTap(holder, id + "Tap", () => cell.OnCellClick());
        return cell;
    }

    /// <summary>The coach's lines: "minor_team_coach_subtitle" with his age, leadership times 10, the coaching bonuses, the price and the biography.</summary>
    public void SetCoach(MinorCoach coach)
    {
        ArgumentNullException.ThrowIfNull(coach);
        Coach = coach;
        var theme = Theme.Require();
        Set(theme, NameLabel, RichMarkup.Escape(coach.GetCompleteName()));
        Set(theme, SubtitleLabel, GetString("minor_team_coach_subtitle", coach.Age));
        Set(theme, BonusesLabel, GetString("minor_team_skills", Percent(coach.CoachingBonus * 10), Percent(coach.BatterBonus), Percent(coach.PitchingBonus)));
        Set(theme, PriceLabel, GetString("draft_scouts_scout_price", coach.GetPrice()));
        Set(theme, BioLabel, RichMarkup.Escape(coach.Bio ?? string.Empty));
        _ = Avatar?.SetNpc(coach, null);
    }

    public static string Percent(int value) => value.ToString(CultureInfo.CurrentCulture) + "%";

    private void OnCellClick()
    {
        if (Coach is { } coach)
        {
            OnTap?.Invoke(coach);
        }
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
