/*
 * Lets the coach choose who replaces a player in the depth chart. Build creates the popup's
 * widgets once, and each call to Show empties the list and fills it with the candidates for the
 * given player. Show also remembers the screen and the player, which OnSwap needs to pass the
 * exchange back to LineupScreen.SwapPlayers. The card changes no lineup itself.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The swap card: every other player of the club at the same position, in depth order; a tap swaps him in.</summary>
public sealed class LineupSwapCard : GamePopup, ILineupCellListener
{
    public const string TemplateKey = "LineupSwapCard";
    public const string CandidateIdPrefix = "SwapCandidate";

    /// <summary>
    /// Longer lists scroll: by cell height and spacing alone, seven candidates take 7 * 130 + 6 *
    /// 10 = 970, while eight take 1110.
    /// </summary>
    private const int MaxListHeight = 1100;

    public Label? Title { get; set; }

    public SceneObject? Content { get; set; }

    public int CandidateCount { get; private set; }

    /// <summary>
    /// Set by Show and read by OnSwap; hiding the card does not clear them, and the next Show
    /// overwrites them.
    /// </summary>
    private LineupScreen? _screen;
    private FootballPlayer? _player;

    public static SceneObject Build(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var root = new SceneObject(loop, TemplateKey, new Panel(), parent);
        // The component must exist before the dialog shell, which takes its Hide method as a
        // callback.
        var card = root.AddComponent<LineupSwapCard>();
        var (scrim, content) = SeasonWidgets.DialogShell(root, theme, atBottom: false, card.Hide);
        card.ScrimGroup = scrim;
        card.CanvasGroup = content;
        card.Title = theme.Label(null, Theme.TitleStyle, wrap: true);
        _ = new SceneObject(loop, "Title", card.Title, content.SceneObject);
        var rows = new VerticalStackPanel { Spacing = 10 };
        var scroll = new ScrollViewer { MaxHeight = MaxListHeight, Content = rows, ShowHorizontalScrollBar = false };
        // ChildHost sends the cells parented to Content into the stack inside the scroll viewer.
        card.Content = new SceneObject(loop, "Content", scroll, content.SceneObject) { ChildHost = rows };
        var close = theme.Button(card.GetString("picker_popup_close"), onClick: card.Hide);
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "Close", close, content.SceneObject);
        return root;
    }

    /// <summary>Lists the player's replacements at his position; a tap swaps the two through the screen and closes the card.</summary>
    public void Show(LineupScreen screen, FootballPlayer player, FootballTeam team, Color clubColor)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        if (Content is null)
        {
            return;
        }

        // Iterates over a copy, so destroying a child cannot disturb the loop over the live
        // collection.
        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        _screen = screen;
        _player = player;
        var theme = Theme.Require();
        if (Title is not null)
        {
            theme.SetText(Title, GetString("lineup_swap_title", RichMarkup.Escape(player.Name)));
        }

        // The team supplies the candidates for the player's own position; an empty result still
        // opens the card, with no rows.
        var candidates = team.getPotentialReplacementPlayers(player, player.playerPosition);
        CandidateCount = candidates.Count;
        var showAvatars = GetGameSettings().EnablesAvatarInLineupCells;
        for (var i = 0; i < candidates.Count; i++)
        {
            var replacement = candidates[i];
            var cell = LineupCell.Build(Content, theme, CandidateIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            cell.SceneObject.Widget!.Height = 130;
            // The four false flags stand where BindRow passes editable, roster, free agents and
            // playing, so a candidate is drawn with none of these modes.
            cell.SetPlayer(this, replacement, clubColor, false, false, false, false, showAvatars);
            cell.RowButton!.Id = cell.SceneObject.Name;
            cell.OnTap = OnSwap;
        }

        // The overload without parameters opens the popup, after the list has been filled.
        Show();
    }

    /// <summary>The chosen player takes the place of the one the card was opened for.</summary>
    public void OnSwap(FootballPlayer replacement)
    {
        ArgumentNullException.ThrowIfNull(replacement);
        if (_screen is not null && _player is not null)
        {
            _screen.SwapPlayers(_player, replacement);
        }

        // The card closes even when the screen ignores the swap, for example because an earlier
        // change is still running.
        Hide();
    }
}
