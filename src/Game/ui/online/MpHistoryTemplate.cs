/*
 * Builds the online history's widgets in two stages. Build runs through Factory and makes the
 * fixed parts: toolbar, hint card, an empty list stored on the screen, and the loading layer. Row
 * is called later by the screen, once per loaded entry, and adds one tappable row to that list.
 * The caller picks the row's id, title, colour, date text and tap action, so no entry is
 * interpreted here.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The history screen's widgets: the toolbar, a hint, the column of entries and the loading layer.</summary>
internal static class MpHistoryTemplate
{
    public const string LoadingId = "MpHistoryLoading";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpHistoryScreen>(ScreenManager.CompleteKey(MpHistoryScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpHistoryScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_history_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var note = ListScreenWidgets.Card(body, theme, "MpHistoryNote");
        _ = CellWidgets.Add(note, "Hint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_history_hint"), wrap: true)));
        // Starts without rows; MpHistoryScreen.UpdateUi clears and fills it after each successful
        // load.
        screen.List = new SceneObject(screen.Loop, "MpHistoryList", new VerticalStackPanel { Spacing = 10 }, body);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }

    /// <summary>The club's colour lifted until it reads on the card; a colour no lift saves gives way to the card's text colour.</summary>
    internal static Color TeamNameColour(Theme theme, Color teamColour) => theme.ReadableOn(HomeAccent.Readable(teamColour), theme.Card);

    /// <summary>One entry: the team's logo, the title, the team in its colour with the gamer tag, and the date.</summary>
    public static void Row(SceneObject list, Theme theme, string id, string title, TambriUser user, Color teamColour, string date, Action onTap)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var picture = new Image { Width = MpWidgets.LogoSize, Height = MpWidgets.LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(user.TeamLogo));
        var names = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        // The title is not escaped here, because the caller passes either a translated string or
        // text it has already escaped. The team name and the gamer tag below come raw from the
        // user and are escaped at this point.
        var heading = theme.Label(title, Theme.TitleStyle, wrap: true);
        // Ids inside the row grow from the row's own id: MpHistoryEntry0 gives
        // MpHistoryEntry0Title, MpHistoryEntry0Date and MpHistoryEntry0Row. The caller must
        // therefore keep the ids in one list distinct.
        heading.Id = id + "Title";
        names.Widgets.Add(heading);
        var team = theme.Label(RichMarkup.Escape(user.GetTeamName()), wrap: true);
        team.TextColor = TeamNameColour(theme, teamColour);
        names.Widgets.Add(team);
        names.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(user.gamerTag ?? string.Empty), Theme.CaptionStyle)));
        var when = CellWidgets.Secondary(theme, theme.Label(date, Theme.CaptionStyle));
        when.Id = id + "Date";
        when.VerticalAlignment = VerticalAlignment.Center;
        // Only the names column fills the remaining width, so long titles wrap there while the
        // logo and the date keep their own size.
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (picture, ProportionType.Auto), (names, ProportionType.Fill), (when, ProportionType.Auto));
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => theme.Card, row));
        _ = CellWidgets.AddTap(holder, id, onTap);
    }
}
