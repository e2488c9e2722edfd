using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>One secret of the rivalry: a tick and its text once learnt, an open ring and the locked text before.</summary>
public sealed class RivalrySecretCell : QuorvelComponent
{
    public const string LockedKey = "rivalry_secret_locked";
    public const string UnlockedMark = "\u2713";
    public const string LockedMark = "\u25CB";

    private const int MarkWidth = 48;
    private const int Spacing = 24;

    // What is left of a card in the page's column for the text beside the mark, room for the scroll bar kept.
    private const int TextWidth = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin) - (2 * StadiumMainTemplate.CardSidePadding)
        - MarkWidth - Spacing - ListScreenWidgets.ScrollBarRoom;

    public Label? SecretImage { get; set; }

    public Label? SecretText { get; set; }

    public bool IsUnlocked { get; private set; }

    public static RivalrySecretCell Build(SceneObject parent, Theme theme, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var row = new Grid { ColumnSpacing = Spacing, Margin = new Thickness(0, 6) };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var mark = theme.Label(null, Theme.TitleStyle);
        mark.Width = MarkWidth;
        mark.VerticalAlignment = VerticalAlignment.Center;

        // Fixed width: a wrapping text in a fill column is measured at the whole row's width and widens the card past the canvas.
        var text = theme.Label(null, wrap: true);
        text.Width = TextWidth;
        text.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(text, 1);
        row.Widgets.Add(mark);
        row.Widgets.Add(text);
        var cell = new SceneObject(parent.Loop, name, row, parent).AddComponent<RivalrySecretCell>();
        cell.SecretImage = mark;
        cell.SecretText = text;
        return cell;
    }

    public void SetSecret(string secret, bool isUnlocked)
    {
        var theme = Theme.Require();
        IsUnlocked = isUnlocked;
        if (SecretImage is not null)
        {
            theme.SetText(SecretImage, isUnlocked ? UnlockedMark : LockedMark);
            SecretImage.TextColor = isUnlocked ? theme.Accent : theme.TextSecondary;
        }

        if (SecretText is not null)
        {
            theme.SetText(SecretText, isUnlocked ? secret : GetString(LockedKey));
            SecretText.TextColor = isUnlocked ? theme.TextPrimary : theme.TextSecondary;
        }
    }
}
