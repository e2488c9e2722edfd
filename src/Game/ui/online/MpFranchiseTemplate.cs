/*
 * Builds the franchise screen's widgets once and stores on the screen those it changes later.
 * Factory ties Build to the screen's key; Build makes an information card, an actions card, the
 * sheet that confirms leaving and the loading layer. Texts about the franchise start empty and are
 * written by the screen's UpdateUi.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The franchise screen's widgets: emblem, name, motto and wins, the leave button and its sheet, the community link, the loading layer.</summary>
internal static class MpFranchiseTemplate
{
    public const string NameId = "MpFranchiseName";
    public const string WinsId = "MpFranchiseWins";
    public const string LeaveId = "MpFranchiseLeave";
    public const string LeaveConfirmId = "MpFranchiseLeaveConfirm";
    public const string CommunityId = "MpFranchiseCommunity";
    public const string LoadingId = "MpFranchiseLoading";
    /// <summary>
    /// Side of the emblem's square in the layout; with the proportions kept, a picture of 400 by
    /// 200 is drawn 200 by 100.
    /// </summary>
    private const int EmblemSize = 200;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpFranchiseScreen>(ScreenManager.CompleteKey(MpFranchiseScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpFranchiseScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_franchise"));
        var body = ListScreenWidgets.Body(page, 1);
        var card = ListScreenWidgets.Card(body, theme, "MpFranchiseInfo");
        screen.Logo = new Image { Width = EmblemSize, Height = EmblemSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center };
        _ = CellWidgets.Add(card, "Emblem", screen.Logo);
        // The label is returned by Add and kept, since UpdateUi sets both its text and its colour.
        screen.NameLabel = CellWidgets.Add(card, NameId, theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.NameLabel.Id = NameId;
        screen.MottoLabel = CellWidgets.Add(card, "MpFranchiseMotto", theme.Label(string.Empty, wrap: true));
        screen.WinsLabel = CellWidgets.Add(card, WinsId, CellWidgets.Secondary(theme, theme.Label(string.Empty)));
        screen.WinsLabel.Id = WinsId;

        var actions = ListScreenWidgets.Card(body, theme, "MpFranchiseActions");
        _ = CellWidgets.Wide(actions, theme, LeaveId, screen.GetString("mp_franchise_leave"), screen.OnLeaveFranchiseClick);
        _ = CellWidgets.Wide(actions, theme, CommunityId, screen.GetString("mp_franchise_community"), screen.OnCommunityClick);
        // The card itself is stored, not the leave button, so UpdateUi hides all the actions at
        // once for a franchise that is not the user's.
        screen.MenuButton = actions;
        // Relies on the community button being the last one added to the card: a button added
        // after it would be the one shown and hidden in its place.
        screen.CommunityButton = actions.Children.Last();

        var (sheet, sheetCard, _) = StadiumMainTemplate.Sheet(screen.SceneObject, theme, "MpFranchiseLeaveSheet", screen.GetString("mp_franchise_leave_title"));
        _ = CellWidgets.Add(sheetCard, "LeaveText", theme.Label(screen.GetString("mp_franchise_leave_text"), wrap: true));
        // Leaving starts from this button; the one on the card only checks the rule and opens the
        // sheet.
        _ = CellWidgets.Wide(sheetCard, theme, LeaveConfirmId, screen.GetString("mp_franchise_leave_confirm"), screen.OnValidateLeaveFranchise, Theme.PrimaryStyle);
        // Until this is set, OnLeaveFranchiseClick has no sheet to show and does nothing visible.
        screen.LeaveDialog = sheet;
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }
}
