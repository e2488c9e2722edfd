/*
 * Handles the taps of the hub's last tab, which navigate to another screen, open an outside page
 * or leave for the main menu scene. On each entry OnNavigateTo lets the base screen set itself up,
 * then gives the screen manager to the tab bar in BottomView, if there is one.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The last tab of the hub: back to the main menu, rating, help, about, the newsletter and the community links.</summary>
public sealed class MoreScreen : AbstractPlayerScreen
{
    public const string ScreenKey = BottomView.MoreScreenKey;
    public const string AnalyticsName = "SCREEN_MORE";
    public const string HelpPageScreenKey = HelpScreenKey;
    public const string AboutScreenKey = AboutScreen.ScreenKey;
    public const string NewsletterScreenKey = RegisterNewsletterScreen.ScreenKey;

    public BottomView? BottomView { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        BottomView?.InitScreenManager(RequireManager());
    }

    public void OnMainMenuClick()
    {
        // The session's data is restarted before the main menu scene is requested, so the order of
        // these two calls matters.
        Session.Data.RestartGame();
        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }

    /// <summary>The desktop has no review prompt: the store page, which says there is none.</summary>
    public void OnRateGameClick()
    {
        StartRoutine(OsTaskHelper.NoReviewPrompt());
        OsTaskHelper.OpenStorePage();
    }

    public void OnHelpClick()
    {
        // The challenge is reported on the tap itself, not after a page is read. Its result is
        // dropped, so help opens whatever the call returned.
        _ = Session.Challenges.AccomplishStarterChallenge(ChallengesEngine.StarterHelpOpened);
        NavigateToScreen(HelpPageScreenKey);
    }

    public void OnAboutClick() => NavigateToScreen(AboutScreenKey);

    public void OnSettingsClick() => NavigateToScreen(SettingsScreen.ScreenKey);

    public void OnNewsletterClick() => NavigateToScreen(NewsletterScreenKey);

    public void OnDiscordClick() => OpenLinkOrSay(AppConsts.DISCORD_URL);

    public void OnTwitterClick() => OpenLinkOrSay(AppConsts.SOCIAL_URL);

    public void OnRedditClick() => OpenLinkOrSay(AppConsts.FORUM_URL);
}
