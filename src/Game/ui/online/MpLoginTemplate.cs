/*
 * Builds the login screen's widget tree under the screen's scene object, with Factory tying the
 * screen's completed key to Build. The texts are resolved once from the string table and their
 * labels are not kept. The join button is stored on the screen, which disables it while an entry
 * or a join runs.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The login's widgets: the toolbar, a card that says what the online mode is, the join button and the loading layer.</summary>
internal static class MpLoginTemplate
{
    public const string JoinId = "MpJoinButton";
    public const string LoadingId = "MpLoginLoading";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpLoginScreen>(ScreenManager.CompleteKey(MpLoginScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpLoginScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_login_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var card = ListScreenWidgets.Card(body, theme, "MpLoginCard");
        _ = CellWidgets.Add(card, "Heading", theme.Label(screen.GetString("mp_login_heading"), Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(card, "Hint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_login_hint"), wrap: true)));
        _ = CellWidgets.Add(card, "Lineup", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_login_lineup_hint"), Theme.CaptionStyle, wrap: true)));
        // Kept on the screen because SetJoinEnabled switches it there; without this assignment
        // that method does nothing and the button stays enabled during a join. OnJoinClick also
        // ignores a press while Pending is unfinished.
        screen.JoinButton = CellWidgets.Wide(card, theme, JoinId, screen.GetString("mp_login_join"), screen.OnJoinClick, Theme.PrimaryStyle);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }
}
