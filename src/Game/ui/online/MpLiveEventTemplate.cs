/*
 * Builds the widget tree of the live event screen and hands the parts that change to the screen
 * through its label properties. Factory ties the screen's completed key to Build, which receives
 * the theme and the screen instance. Build lays out the page from top to bottom, and Text makes
 * the wrapping labels for both cards. Those labels start empty, so the screen has to fill them
 * after Build has run.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The live event's widgets: the event card (title, text, countdown, modifier, reward), the user's card (energy, rank, points), the play card and the loading layer.</summary>
internal static class MpLiveEventTemplate
{
    public const string TitleId = "MpLiveTitle";
    public const string CountdownId = "MpLiveCountdown";
    public const string ModifierId = "MpLiveModifier";
    public const string EnergyId = "MpLiveEnergy";
    public const string PlayId = "MpPlayLive";
    public const string BoardId = "MpLiveBoard";
    public const string LoadingId = "MpLiveLoading";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpLiveEventScreen>(ScreenManager.CompleteKey(MpLiveEventScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpLiveEventScreen screen)
    {
        // Auto keeps the toolbar at its own height and Fill leaves the remaining space to the body
        // below it.
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_live_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var card = ListScreenWidgets.Card(body, theme, "MpLiveEventCard");
        screen.TitleLabel = Text(card, theme, TitleId, Theme.TitleStyle);
        screen.DescriptionLabel = Text(card, theme, "MpLiveDescription", null);
        screen.CountdownLabel = Text(card, theme, CountdownId, null);
        screen.SpecialModeLabel = Text(card, theme, ModifierId, null);
        screen.RewardLabel = CellWidgets.Secondary(theme, Text(card, theme, "MpLiveReward", null));

        var mine = ListScreenWidgets.Card(body, theme, "MpLiveMine");
        screen.EnergyLabel = Text(mine, theme, EnergyId, null);
        screen.RankLabel = Text(mine, theme, "MpLiveRank", null);
        // Caption and number are separate labels in one horizontal row, so either can change
        // alone; the number reads 0 until the screen sets it.
        var points = new SceneObject(screen.Loop, "MpLivePointsRow", new HorizontalStackPanel { Spacing = 12 }, mine);
        screen.EventPointsLabel = CellWidgets.Add(points, "MpLivePointsCaption", theme.Label(string.Empty, Theme.TitleStyle));
        screen.EventPoints = CellWidgets.Add(points, "MpLivePoints", theme.Label("0", Theme.TitleStyle));
        _ = CellWidgets.Wide(mine, theme, PlayId, screen.GetString("mp_live_play"), screen.OnPlayGameClick, Theme.PrimaryStyle);
        _ = CellWidgets.Wide(mine, theme, BoardId, screen.GetString("mp_live_board"), screen.OnLeaderboardClick);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        // The page was built under the screen's scene object, so there is no separate widget to
        // return.
        return null;
    }

    /// <summary>
    /// Adds an empty label to the card and returns it for the screen to keep. A null style selects
    /// the overload without a style argument, and the id serves both as the label's Id and as the
    /// name given to Add.
    /// </summary>
    private static Label Text(SceneObject card, Theme theme, string id, string? style)
    {
        var label = style is null ? theme.Label(string.Empty, wrap: true) : theme.Label(string.Empty, style, wrap: true);
        label.Id = id;
        return CellWidgets.Add(card, id, label);
    }
}
