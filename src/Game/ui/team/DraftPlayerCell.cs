/*
 * Builds and fills one prospect row, used both in the draft board's list and at the top of the
 * prospect's sheet. Build creates the widgets once and attaches the component to them; SetPlayer
 * then binds a prospect and may be called again on the same cell, as DraftScreen.BindRow does when
 * rows are reused. The brushes read the cell's colour properties through lambdas, so changing a
 * property recolours the row without rebuilding it. SetPlayer also stores the listener and the
 * draft-day flag, which OnClick later uses to route a tap. DraftScoutingStatus decides the wording
 * and colour category of the status, and this class turns them into text and actual colours.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A prospect's row on the draft board: position chip, name, college and age, and his scouting state (the
/// scouted rating and potential once revealed) with a status button coloured by it; a favourite carries a star.
/// A tap opens his sheet on draft day and marks him as a favourite before.
/// </summary>
public sealed class DraftPlayerCell : QuorvelComponent
{
    private const int CornerRadius = 16;
    private const float StatusFade = 0.25f;

    /// <summary>
    /// Null until the first SetPlayer; OnClick ignores taps while it is.
    /// </summary>
    private IDraftPlayerCellListener? _listener;
    private bool _isDraftDay;
    /// <summary>
    /// The name, subtitle and chips are written through these fits and not directly to their
    /// labels, so that an overlong line is cut to the width it has.
    /// </summary>
    private LineFit? _nameFit;
    private LineFit? _subtitleFit;
    private LineFit? _chipsFit;

    public Label? PositionLabel { get; set; }

    public Label? NameLabel { get; set; }

    public Label? SubtitleLabel { get; set; }

    public Label? StatusLabel { get; set; }

    /// <summary>The two ratings a scout judges the prospect's position by.</summary>
    public Label? StatsChips { get; set; }

    public Label? FavoriteMark { get; set; }

    public Label? ScoutingStatusButtonText { get; set; }

    /// <summary>The status and its button; the prospect's own sheet hides them, its own lines saying more.</summary>
    public Widget? StatusColumn { get; set; }

    /// <summary>
    /// Build replaces these defaults with theme colours, except ColorStatusScouted, which keeps its
    /// fixed green.
    /// </summary>
    public Color ColorStatusNotScouted { get; set; } = Theme.DefaultAccent;

    public Color ColorStatusWaiting { get; set; } = new(0x27, 0x39, 0x58);

    public Color ColorStatusScouted { get; set; } = new(0x1F, 0x7A, 0x45);

    public Color ColorStatusButtonTextMuted { get; set; } = new(0x9F, 0xB0, 0xC8);

    public Color ColorStatusButtonTextOnPrimary { get; set; } = Color.White;

    /// <summary>The status button's background, as drawn now (it fades towards a new state's colour).</summary>
    public Color ScoutingStatusButtonBackground { get; private set; }

    /// <summary>
    /// BindRow writes the row's index into this button's Id, so it must be set before a cell is
    /// bound to a list row.
    /// </summary>
    public Button? RowButton { get; set; }

    /// <summary>
    /// BindRow compares this by reference with the incoming prospect: the same object means a
    /// redraw, which may fade, while a different one means a reused row, which must not.
    /// </summary>
    public FootballPlayer? Player { get; private set; }

    public Color Background { get; private set; }

    public Color ChipColor { get; private set; } = Theme.DefaultAccent;

    public static DraftPlayerCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Declared before the widgets because their brushes and the click handler capture the
        // variable. It is assigned only once the button exists, and until then the lambdas fall
        // back to theme colours.
        DraftPlayerCell? cell = null;
        var position = SeasonWidgets.Centred(theme.Label(null));
        position.Font = theme.BodyBoldFont;
        position.VerticalAlignment = VerticalAlignment.Center;
        var chip = new Panel { Width = 104, Height = 76, Background = new RoundedBrush(() => cell?.ChipColor ?? theme.Accent, CornerRadius) };
        chip.Widgets.Add(position);
        var name = theme.Label(null);
        name.Font = theme.BodyBoldFont;
        var subtitle = theme.Label(null, Theme.CaptionStyle);
        subtitle.TextColor = theme.TextSecondary;
        var chips = theme.Label(null, Theme.CaptionStyle);
        chips.TextColor = theme.Accent;
        // The lines take their whole column, so that each keeps to the width the chip and the status leave it.
        var lines = new VerticalStackPanel { Spacing = 4, HorizontalAlignment = HorizontalAlignment.Stretch };
        lines.Widgets.Add(name);
        lines.Widgets.Add(subtitle);
        lines.Widgets.Add(chips);
        var status = theme.Label(null, Theme.CaptionStyle);
        // The same fixed width as the button below it, so the status column stays equally wide
        // from row to row whatever the text says.
        status.Width = 240;
        status.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        var statusText = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle));
        statusText.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        statusText.VerticalAlignment = VerticalAlignment.Center;
        var statusButton = new Panel { Width = 240, Height = 48, VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(() => cell?.ScoutingStatusButtonBackground ?? theme.Raised, CornerRadius) };
        statusButton.Widgets.Add(statusText);
        var statusColumn = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        statusColumn.Widgets.Add(status);
        statusColumn.Widgets.Add(statusButton);
        var favourite = theme.Label("\u2605", Theme.TitleStyle);
        favourite.TextColor = theme.Accent;
        var row = CellWidgets.Row(new Thickness(20, 8), 22, (chip, ProportionType.Auto), (lines, ProportionType.Fill), (statusColumn, ProportionType.Auto), (favourite, ProportionType.Auto));
        // The hover and pressed colours are computed from the current Background, so they follow a
        // favourite's different shade. A channel of 100 becomes about 112 on hover (8% towards
        // 255) and about 85 when pressed (15% towards 0).
        var button = new Button(Theme.ListStyle)
        {
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(() => cell?.Background ?? theme.Card, CornerRadius),
            OverBackground = new RoundedBrush(() => Color.Lerp(cell?.Background ?? theme.Card, Color.White, 0.08f), CornerRadius),
            PressedBackground = new RoundedBrush(() => Color.Lerp(cell?.Background ?? theme.Card, Color.Black, 0.15f), CornerRadius),
        };
        button.Click += (_, _) => cell?.OnClick();
        cell = new SceneObject(parent.Loop, nameof(DraftPlayerCell), button, parent).AddComponent<DraftPlayerCell>();
        cell.PositionLabel = position;
        cell.NameLabel = name;
        cell.SubtitleLabel = subtitle;
        cell.StatsChips = chips;
        cell._nameFit = LineFit.Attach(name);
        cell._subtitleFit = LineFit.Attach(subtitle);
        cell._chipsFit = LineFit.Attach(chips);
        cell.StatusLabel = status;
        cell.FavoriteMark = favourite;
        cell.ScoutingStatusButtonText = statusText;
        cell.StatusColumn = statusColumn;
        cell.ColorStatusNotScouted = theme.Accent;
        cell.ColorStatusWaiting = theme.Raised;
        cell.ColorStatusButtonTextMuted = theme.TextSecondary;
        cell.ColorStatusButtonTextOnPrimary = theme.OnAccent;
        cell.ScoutingStatusButtonBackground = theme.Raised;
        cell.RowButton = button;
        return cell;
    }

    /// <summary>
    /// Binds the cell to a prospect, overwriting whatever the previous one left.
    /// DraftScreen.OpenSheet passes isFavorite false and isDraftDay true for the sheet's own row,
    /// which hides the star and makes a tap there go to OnPlayerClick. Leave animate false when the
    /// prospect changes, or the new row would fade from the old one's colour.
    /// </summary>
    public void SetPlayer(IDraftPlayerCellListener listener, FootballPlayer prospect, bool isFavorite, bool isRevealed, bool isDraftDay, ScoutingReport? report, string universityName, bool animate = false)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        _listener = listener;
        _isDraftDay = isDraftDay;
        Player = prospect;
        var theme = Theme.Require();
        var acronyms = GetStringArray("player_positions_acronyms");
        // A position outside the acronym array gives an empty chip instead of an index error.
        CellWidgets.SetText(PositionLabel, prospect.playerPosition >= 0 && prospect.playerPosition < acronyms.Length ? acronyms[prospect.playerPosition] : string.Empty);
        ChipColor = theme.Accent;
        if (PositionLabel is not null)
        {
            PositionLabel.TextColor = theme.OnAccent;
        }

        // A long name or college is cut with an ellipsis; the age after the college always shows.
        _nameFit?.Set(prospect.Name);
        // Only the college is handed over as the part to shorten; the formatter puts the age back
        // around whatever remains of it.
        _subtitleFit?.Set(universityName, college => GetString("draft_player_subtitle_formatter", college, prospect.Age));
        CellWidgets.SetText(StatusLabel, StatusText(prospect, isFavorite, isRevealed, isDraftDay, report));
        SetStatusButton(DraftScoutingStatus.For(isRevealed, isFavorite, isDraftDay), animate);
        // Takes its prospect from Player, so it has to come after the assignment above.
        UpdateStatsChips();
        if (FavoriteMark is not null)
        {
            FavoriteMark.Visible = isFavorite;
        }

        Background = isFavorite ? theme.Raised : theme.Card;
    }

    /// <summary>The scouted rating and potential once revealed; a favourite waits for his scout, or is one to watch on draft day.</summary>
    public string StatusText(FootballPlayer prospect, bool isFavorite, bool isRevealed, bool isDraftDay, ScoutingReport? report)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        if (isRevealed)
        {
            // The scout's own rating wins; without one the class's draft rating is shown. With no
            // report and a draft rating of 71, the label is formatted with 71 and the prospect's
            // potential.
            var rating = report?.Rating ?? FootballDraftClass.GetDraftRating(prospect);
            return GetString("draft_rating_formatter", rating.ToString(CultureInfo.CurrentCulture), prospect.Potential);
        }

        // StatusKey is null only for a revealed prospect, and that case has already returned, so
        // the null-forgiving operator holds here.
        return GetString(DraftScoutingStatus.For(isRevealed, isFavorite, isDraftDay).StatusKey!);
    }

    private void SetStatusButton(DraftScoutingStatus.Look look, bool animate)
    {
        var background = look.Background switch
        {
            DraftScoutingStatus.ButtonColor.Scouted => ColorStatusScouted,
            DraftScoutingStatus.ButtonColor.Waiting => ColorStatusWaiting,
            _ => ColorStatusNotScouted,
        };
        if (ScoutingStatusButtonText is not null)
        {
            CellWidgets.SetText(ScoutingStatusButtonText, GetString(look.ButtonKey));
            ScoutingStatusButtonText.TextColor = look.Text == DraftScoutingStatus.TextColor.Muted ? ColorStatusButtonTextMuted : ColorStatusButtonTextOnPrimary;
        }

        // Stops a fade still running on this row before a new colour is set. Otherwise its
        // callback would go on writing the earlier state's colour over the new one, which matters
        // when a row is rebound halfway through a fade.
        _ = Loop.Tweens.Kill(SceneObject);
        if (animate && background != ScoutingStatusButtonBackground)
        {
            // Starts from the colour drawn at this moment and not from the previous state's full
            // colour, so a second tap during a fade carries on without a jump.
            _ = Loop.Tweens.Color(SceneObject, ScoutingStatusButtonBackground, background, StatusFade, colour => ScoutingStatusButtonBackground = colour);
        }
        else
        {
            ScoutingStatusButtonBackground = background;
        }
    }

    /// <summary>The position's two draft ratings, each as its label and its value.</summary>
    public void UpdateStatsChips()
    {
        if (Player is { } prospect)
        {
            // Each chip reads as label, space, rating, and three spaces part one chip from the
            // next: labels A and B with 80 and 75 give "A 80   B 75".
            var chips = DraftStatsChips.For(prospect).Select(chip => GetString(chip.LabelKey) + " " + chip.Rating.ToString(CultureInfo.CurrentCulture));
            _chipsFit?.Set(string.Join("   ", chips));
        }
    }

    public void OnClick()
    {
        // A tap before the first SetPlayer has neither prospect nor listener, and is dropped.
        if (Player is not { } prospect || _listener is null)
        {
            return;
        }

        // Uses the flag from the last SetPlayer, not the screen's current state. The listener has
        // the final say: DraftScreen.OnFavoriteClick opens the sheet instead of marking when the
        // prospect is already revealed.
        if (_isDraftDay)
        {
            _listener.OnPlayerClick(prospect);
        }
        else
        {
            _listener.OnFavoriteClick(prospect);
        }
    }
}
