/*
 * Builds the contest screen's widgets and hands the changing ones to MpTournamentScreen through
 * its properties. Factory binds Build to the screen's completed key. Build lays out a toolbar and
 * three cards, leaving the labels empty and the standings containers without rows, for the screen
 * to fill later. FranchiseCell is called by the screen's UpdateUi, not by Build, each time the
 * standings are drawn.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The tournament screen's widgets: the countdown, energy and rank card, the play card with the earned points, the
/// user's franchise and the other franchises' standings, and the loading layer.
/// </summary>
internal static class MpTournamentTemplate
{
    public const string CountdownId = "MpContestCountdown";
    public const string EnergyId = "MpContestEnergy";
    public const string RankId = "MpContestRank";
    public const string PlayId = "MpPlayContest";
    public const string PointsId = "MpContestPoints";
    public const string BoardId = "MpContestBoard";
    public const string HelpId = "MpContestHelp";
    public const string LoadingId = "MpTournamentLoading";

    /// <summary>
    /// The key is completed in the same way as in OnlineTemplates.Register, so both name the same
    /// screen.
    /// </summary>
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpTournamentScreen>(ScreenManager.CompleteKey(MpTournamentScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpTournamentScreen screen)
    {
        // The toolbar takes the height it needs and the body fills what is left.
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_tournament_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var status = ListScreenWidgets.Card(body, theme, "MpContestStatus");
        // The three labels start empty: the screen's UpdateUi writes the countdown and the energy,
        // and LoadTournamentRanking writes the rank.
        screen.CountdownLabel = Labelled(status, theme, CountdownId, Theme.TitleStyle);
        screen.EnergyLabel = Labelled(status, theme, EnergyId, null);
        screen.RankLabel = Labelled(status, theme, RankId, null);

        var play = ListScreenWidgets.Card(body, theme, "MpContestPlay");
        _ = CellWidgets.Add(play, "PlayHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_tournament_play_hint"), wrap: true)));
        _ = CellWidgets.Wide(play, theme, PlayId, screen.GetString("mp_tournament_play"), screen.OnPlayGameClick, Theme.PrimaryStyle);
        // Caption and number share one scene object, so a single SetActive shows or hides both.
        var points = new SceneObject(screen.Loop, "MpContestPointsArea", new HorizontalStackPanel { Spacing = 12 }, play);
        _ = CellWidgets.Add(points, "PointsCaption", theme.Label(screen.GetString("mp_tournament_points_earned"), Theme.TitleStyle));
        screen.PointsLabel = CellWidgets.Add(points, PointsId, theme.Label(string.Empty, Theme.TitleStyle));
        screen.PointsLabel.Id = PointsId;
        screen.PointsLabel.TextColor = theme.Accent;
        screen.PointsArea = points;
        // Stays hidden until a contest game has earned points.
        points.SetActive(false);
        var links = ListScreenWidgets.Buttons(play, "MpContestLinks");
        _ = ListScreenWidgets.Button(links, theme, BoardId, screen.GetString("mp_tournament_board"), screen.OnLeaderboardClick);
        _ = ListScreenWidgets.Button(links, theme, HelpId, screen.GetString("mp_tournament_help"), screen.OnHelpClick);

        var standings = ListScreenWidgets.Card(body, theme, "MpContestStandings");
        _ = CellWidgets.Add(standings, "StandingsTitle", theme.Label(screen.GetString("mp_tournament_standings"), Theme.TitleStyle, wrap: true));
        // The user's franchise and the others have separate containers because UpdateUi clears and
        // fills each on its own. Both must be set, or it draws no standings.
        screen.OwnFranchise = new SceneObject(screen.Loop, "MpOwnFranchise", new VerticalStackPanel(), standings);
        screen.Franchises = new SceneObject(screen.Loop, "MpOtherFranchises", new VerticalStackPanel { Spacing = 10 }, standings);
        // Added after the page so that it lies over it; this also sets the screen's loading layer
        // and label.
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        // There is no widget to hand back, as everything built here already hangs under the
        // screen's scene object.
        return null;
    }

    /// <summary>One franchise: its emblem (the one it shows on every screen), its name in its colour and its standing line.</summary>
    public static void FranchiseCell(SceneObject list, Theme theme, string id, MpFranchise franchise, string standing, Action onTap)
    {
        // The id must be unique within the screen, since the row, the standing line and the tap
        // all derive their names from it.
        var holder = CellWidgets.RowHolder(list, id);
        var picture = new Image { Width = MpWidgets.LogoSize, Height = MpWidgets.LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(franchise.Logo));
        var names = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        // Escaped so that markup characters in a franchise's name appear as plain text instead of
        // being read as formatting.
        var name = theme.Label(RichMarkup.Escape(franchise.Name), Theme.TitleStyle, wrap: true);
        name.TextColor = ColorUtils.ParseColor(franchise.Color);
        names.Widgets.Add(name);
        var line = CellWidgets.Secondary(theme, theme.Label(standing, Theme.CaptionStyle));
        // With the id "MpStanding7" the standing line becomes "MpStanding7Points", which tells it
        // apart from the row and the tap.
        line.Id = id + "Points";
        names.Widgets.Add(line);
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (picture, ProportionType.Auto), (names, ProportionType.Fill));
        // The colour is passed as a function, so the background can ask the theme for it again
        // instead of keeping one value.
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => theme.Raised, row));
        // Added to the holder after the row, so that the tap lies over the whole cell; it carries
        // the bare id.
        _ = CellWidgets.AddTap(holder, id, onTap);
    }

    private static Label Labelled(SceneObject card, Theme theme, string id, string? style)
    {
        // A null style picks the overload without a style, leaving the theme's default. Either way
        // the text wraps, so long translations stay inside the card.
        var label = style is null ? theme.Label(string.Empty, wrap: true) : theme.Label(string.Empty, style, wrap: true);
        label.Id = id;
        return CellWidgets.Add(card, id, label);
    }
}
