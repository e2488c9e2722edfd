/*
 * Builds the leaderboard's fixed widgets and, on demand, its rows. Build runs through Factory and
 * gives the screen its title label, an empty list and the profile popup.
 * MpLeaderboardScreen.UpdateUi then calls Row once per account, with the league name, the marks
 * and the own-row flag already worked out. Row only lays these out and attaches the tap action.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>The leaderboard screen's widgets: the toolbar, the column of rows, the profile sheet and the loading layer.</summary>
internal static class MpLeaderboardTemplate
{
    public const string LoadingId = "MpBoardLoading";
    public const string ListId = "MpBoardList";
    private const int LogoSize = 72;

    // The league gold of the badges: a prize place reads as the gold of the top league.
    private static readonly Microsoft.Xna.Framework.Color PrizeGold = new(0xD9, 0xA4, 0x2B);

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpLeaderboardScreen>(ScreenManager.CompleteKey(MpLeaderboardScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpLeaderboardScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        // No text is set here, because the title depends on the board; the screen writes it in
        // OnNavigateTo.
        screen.TitleLabel = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        var body = ListScreenWidgets.Body(page, 1);
        var note = ListScreenWidgets.Card(body, theme, "MpBoardNote");
        _ = CellWidgets.Add(note, "Hint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_board_hint"), wrap: true)));
        // The screen hides this list while a board loads and shows it when the rows are drawn. The
        // hint card is a separate child of the body and stays in view.
        screen.List = new SceneObject(screen.Loop, ListId, new VerticalStackPanel { Spacing = 10 }, body);
        screen.ProfilePopup = MpProfileTemplate.Build(screen.SceneObject, theme, screen);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }

    /// <summary>One account's row: logo, rank and team, league with its marks, score; the user's own row on a raised background.</summary>
    public static void Row(SceneObject list, Theme theme, string id, TambriUser user, string league, IReadOnlyList<string> marks, bool own, Action onTap)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var picture = new Image { Width = LogoSize, Height = LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(user.TeamLogo));
        var names = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        names.Widgets.Add(theme.Label(RichMarkup.Escape(MpBoardRules.RowTitle(user)), Theme.TitleStyle, wrap: true));
        var line = new HorizontalStackPanel { Spacing = 12 };
        // An empty league still gets its label, so the marks follow after an empty text and the
        // usual spacing.
        line.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(league), Theme.CaptionStyle)));
        // The screen passes none, one or two marks, the prize before the king; each becomes its
        // own gold label, and with no marks the line holds just the league.
        foreach (var mark in marks)
        {
            var chip = theme.Label(RichMarkup.Escape(mark), Theme.CaptionStyle);
            chip.TextColor = PrizeGold;
            line.Widgets.Add(chip);
        }

        names.Widgets.Add(line);
        var score = theme.Label(user.Score.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.TitleStyle);
        // Derived from the row's id, for example MpBoardRow0Score for the first row, so the score
        // can be found apart from the row.
        score.Id = id + "Score";
        score.VerticalAlignment = VerticalAlignment.Center;
        // The names column takes the width left over by logo and score, so long team names wrap
        // without pushing the score out.
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (picture, ProportionType.Auto), (names, ProportionType.Fill), (score, ProportionType.Auto));
        // The raised background is the only thing in the row that sets the user's own account
        // apart.
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => own ? theme.Raised : theme.Card, row));
        _ = CellWidgets.AddTap(holder, id, onTap);
    }
}
