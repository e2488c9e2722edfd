/*
 * Builds the franchise choice's widgets and stores on the screen the ones it rewrites while
 * browsing. Build makes one card with emblem, title, text, a previous/next pair and the start
 * button, wiring each button to a handler of MpJoinFranchiseScreen. The labels start empty: the
 * screen's OnNavigateTo writes the opening texts, and its later updates replace them with the
 * franchise shown.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The franchise choice's widgets: the emblem, the page title and text, the browse buttons and the start button.</summary>
internal static class MpJoinFranchiseTemplate
{
    public const string StartId = "MpFranchiseStart";
    public const string PreviousId = "MpFranchisePrevious";
    public const string NextId = "MpFranchiseNext";
    public const string TitleId = "MpFranchiseTitle";
    public const string LoadingId = "MpJoinFranchiseLoading";
    /// <summary>
    /// Used for both width and height; with KeepAspectRatio a logo that is not square is fitted
    /// into the square undistorted.
    /// </summary>
    private const int EmblemSize = 220;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpJoinFranchiseScreen>(ScreenManager.CompleteKey(MpJoinFranchiseScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpJoinFranchiseScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_franchise_choose_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var card = ListScreenWidgets.Card(body, theme, "MpFranchiseCard");
        screen.Emblem = new Image { Width = EmblemSize, Height = EmblemSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center };
        _ = CellWidgets.Add(card, "Emblem", screen.Emblem);
        screen.PageTitle = CellWidgets.Add(card, TitleId, theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.PageTitle.Id = TitleId;
        screen.PageText = CellWidgets.Add(card, "MpFranchiseText", theme.Label(string.Empty, wrap: true));
        var browse = ListScreenWidgets.Buttons(card, "MpFranchiseBrowse");
        _ = ListScreenWidgets.Button(browse, theme, PreviousId, screen.GetString("mp_franchise_previous"), screen.OnPreviousFranchiseClick);
        _ = ListScreenWidgets.Button(browse, theme, NextId, screen.GetString("mp_franchise_next"), screen.OnNextFranchiseClick);
        // Kept as one object so that the screen can hide both browse buttons together until the
        // first franchise is shown.
        screen.Browse = browse;
        var start = CellWidgets.Wide(card, theme, StartId, string.Empty, screen.OnStartSelectionClick, Theme.PrimaryStyle);
        // The button's own label is kept because its text changes from the start wording to the
        // name of the team to join. The cast gives null if the button's content is not a Label.
        screen.ValidateText = start.Content as Label;
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }
}
