using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Images;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A college's row: its disc in the college's colour with the initial on it, or its own logo from the picture
/// cache on a white disc once that picture is there; its ranking and name; its coach and how well he knows ours.
/// </summary>
public sealed class UniversityCell : QuorvelComponent
{
    private const int IconSize = 44;

    /// <summary>The logo, shown once loaded; its disc takes <see cref="IconColor"/>.</summary>
    public Image? IconImage { get; set; }

    /// <summary>The initial drawn on the disc until a logo comes.</summary>
    public Label? IconSubImage { get; set; }

    public Label? UniversityName { get; set; }

    public Label? UniversityCoachName { get; set; }

    /// <summary>The disc's tint: the college's colour, white under a loaded logo.</summary>
    public Color IconColor { get; private set; } = Color.White;

    public UniversityData? University { get; private set; }

    /// <summary>The whole row, which the list makes tappable.</summary>
    public Button? CellButton { get; set; }

    public static UniversityCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        UniversityCell? cell = null;
        var logo = new Image { Width = IconSize, Height = IconSize, Visible = true };
        var initial = SeasonWidgets.Centred(theme.Label(null));
        initial.Font = theme.BodyBoldFont;
        initial.VerticalAlignment = VerticalAlignment.Center;
        var disc = new Panel
        {
            Width = IconSize,
            Height = IconSize,
            VerticalAlignment = VerticalAlignment.Center,
            Background = new RoundedBrush(() => cell?.IconColor ?? Color.White, IconSize / 2),
        };
        disc.Widgets.Add(logo);
        disc.Widgets.Add(initial);
        var name = theme.Label(null, wrap: true);
        var coach = ClubhouseWidgets.Secondary(theme);
        var lines = new VerticalStackPanel { Spacing = 4 };
        lines.Widgets.Add(name);
        lines.Widgets.Add(coach);
        var row = new FillGrid { ColumnSpacing = 24 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.Widgets.Add(disc);
        Grid.SetColumn(lines, 1);
        row.Widgets.Add(lines);
        var button = new Button(Theme.ListStyle)
        {
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(28, 20),
            Background = theme.CardBrush(),
            OverBackground = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            MouseCursor = MouseCursorType.Hand,
        };
        cell = new SceneObject(parent.Loop, nameof(UniversityCell), button, parent).AddComponent<UniversityCell>();
        cell.CellButton = button;
        cell.IconImage = logo;
        cell.IconSubImage = initial;
        cell.UniversityName = name;
        cell.UniversityCoachName = coach;
        return cell;
    }

    public void SetUniversity(UniversityData university, int ranking)
    {
        ArgumentNullException.ThrowIfNull(university);
        University = university;
        var engine = Session.Universities;
        var metadata = engine.UniversityMetadatas.GetMetadataById(university.Id);
        var name = engine.GetUniversityName(metadata, university);
        IconColor = ColorUtils.ParseColor(engine.GetUniversityColor(metadata, code => code, university));
        if (IconSubImage is not null)
        {
            IconSubImage.Visible = true;
            IconSubImage.TextColor = Theme.Require().TextOn(IconColor);
            CellWidgets.SetText(IconSubImage, RichMarkup.Escape(name.Length > 0 ? name[..1].ToUpperInvariant() : string.Empty));
        }

        CellWidgets.SetText(UniversityName, ranking.ToString(CultureInfo.CurrentCulture) + ". " + RichMarkup.Escape(name));
        CellWidgets.SetText(UniversityCoachName, GetString("university_coached_by", RichMarkup.Escape(university.CoachName ?? string.Empty), GetLabelForCoachStatus(university.Friendship)));
        if (IconImage is not null && !string.IsNullOrEmpty(university.OverrideLogoUrl))
        {
            Tessaline.LoadSpriteIntoImage(this, IconImage, university.OverrideLogoUrl, OnLogoLoaded, Tessaline.DefaultMaxSize);
        }
    }

    /// <summary>The coach's standing with ours, translated: unknown, acquaintance, work contact, friend (3 and 4), best friend.</summary>
    public string GetLabelForCoachStatus(int friendship) => GetString(UniversityScreen.StatusKey(friendship));

    // The cache answers only for a picture it holds; until then the disc keeps the college's colour and initial.
    private void OnLogoLoaded(bool loaded)
    {
        if (!loaded)
        {
            return;
        }

        if (IconSubImage is not null)
        {
            IconSubImage.Visible = false;
        }

        IconColor = Color.White;
    }
}
