using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The first screen of the main-menu scene: continue the last slot, start a new one (after the terms are
/// accepted once), or open the list of saves. Every way out selects a slot and goes through the loading scene.
/// </summary>
public sealed class MainMenuScreen : AbstractScreen
{
    public const string ScreenKey = "MainMenuScreen";
    public const string LoadGamesScreenKey = "MainMenu/LoadGamesScreen";
    public const string AcceptTermsErrorKey = "new_game_accept_terms_error";

    /// <summary>How long after a first start the terms popup waits, so that it lands on a drawn menu.</summary>
    public const float PrivacyPopupDelay = 0.032f;

    /// <summary>Beyond this many characters the continue button shows the team's name at the body size.</summary>
    public const int LongTeamName = 16;

    public SceneObject? ContinueButton { get; set; }

    public SceneObject? LoadGameButton { get; set; }

    /// <summary>Takes the colour of the last slot's team.</summary>
    public Button? ContinueButtonBackground { get; set; }

    public TeamLogoView? ContinueTeamLogo { get; set; }

    public Label? ContinueTeamName { get; set; }

    public Label? ContinueCaption { get; set; }

    public GamePopup? PrivacyPopup { get; set; }

    public ToggleSwitch? PrivacyToggle { get; set; }

    /// <summary>Shows the terms or the privacy notice in the game: this build reaches no web page.</summary>
    public GamePopup? TermsReader { get; set; }

    public Label? TermsReaderTitle { get; set; }

    public Label? TermsReaderText { get; set; }

    /// <summary>The colour the continue button is painted in.</summary>
    public Microsoft.Xna.Framework.Color ContinueTint { get; private set; } = Theme.DefaultAccent;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var registry = Session.Data;
        var saves = registry.GetListGameSaves();
        ContinueSlot = FindContinueSlot(saves, registry.GetLastGameSaveId());
        ContinueButton?.SetActive(ContinueSlot != null);
        if (ContinueSlot != null)
        {
            ShowContinueSlot(ContinueSlot);
        }

        LoadGameButton?.SetActive(saves != null);

        // No store reports updates to a desktop build, so there is no update check and no update button.
        if (!fromBack && ContinueSlot == null && !ReadSettings().HasAcceptedTerms)
        {
            StartRoutine(ShowPrivacyPopupSoon());
        }
    }

    /// <summary>Not reported: the main menu has no screen name of its own.</summary>
    public override string GetScreenNameForAnalytics() => string.Empty;

    /// <summary>The slot Continue opens; null when no slot holds a team.</summary>
    public GameSaveMetadata? ContinueSlot { get; private set; }

    /// <summary>
    /// The last played slot when it holds a team, else the newest slot that does: a deleted or never-finished
    /// last slot must not hide the user's other leagues, and a slot without a team is never offered.
    /// </summary>
    public static GameSaveMetadata? FindContinueSlot(IReadOnlyList<GameSaveMetadata>? saves, string? lastId)
    {
        var withTeam = (saves ?? []).Where(save => !string.IsNullOrEmpty(save.TeamName)).ToList();
        return withTeam.FirstOrDefault(save => save.GameId == lastId) ?? DataContainer.OrderByLastModification(withTeam).FirstOrDefault();
    }

    public void OnContinueClick()
    {
        if (ContinueSlot is not { } slot)
        {
            return;
        }

        Session.Data.SetGameSaveId(slot.GameId);
        LeaveForLoadingScene();
    }

    /// <summary>A first franchise waits for the terms; a user who already has slots is never asked.</summary>
    public void OnNewGameClick()
    {
        var registry = Session.Data;
        if (!ReadSettings().HasAcceptedTerms && registry.GetListGameSaves() is null or { Count: 0 })
        {
            PrivacyPopup?.Show();
            return;
        }

        registry.AddNewSave();
        LeaveForLoadingScene();
    }

    /// <summary>The popup's confirm: refused with a toast while the toggle is off, the popup staying open.</summary>
    public void OnValidateTermsClick()
    {
        if (PrivacyToggle is not { IsOn: true })
        {
            ToastWithTranslation(AcceptTermsErrorKey);
            return;
        }

        var settings = ReadSettings();
        settings.HasAcceptedTerms = true;
        SaveGameSettings(settings);
        PrivacyPopup?.Hide();
        OnNewGameClick();
    }

    public void OnTermsClick() => ShowTermsReader("terms_title", "terms_text");

    public void OnPrivacyPolicyClick() => ShowTermsReader("privacy_title", "privacy_text");

    public void OnLoadGameClick() => NavigateToScreen(LoadGamesScreenKey);

    private void ShowContinueSlot(GameSaveMetadata? save)
    {
        ContinueTint = TeamTint.Of(Session.Data, save?.TeamColor);

        // The badge sits on the button's own colour: a shade darker keeps it visible.
        ContinueTeamLogo?.Show(save?.TeamLogo, save?.TeamName, TeamTint.Pressed(ContinueTint));
        if (ContinueTeamName is not null)
        {
            var name = save?.TeamName ?? string.Empty;

            // A long franchise name drops to the body size and wraps, rather than running under the chevron.
            var theme = Theme.Require();
            ContinueTeamName.Font = name.Length > LongTeamName ? theme.BodyBoldFont : theme.TitleFont;
            ContinueTeamName.Wrap = true;
            theme.SetText(ContinueTeamName, RichMarkup.Escape(name));
            ContinueTeamName.TextColor = TeamTint.TextOn(ContinueTint);
            ContinueTeamName.Visible = name.Length > 0;
        }

        if (ContinueCaption is not null)
        {
            ContinueCaption.TextColor = TeamTint.TextOn(ContinueTint);
        }
    }

    private IEnumerator ShowPrivacyPopupSoon()
    {
        yield return new WaitForSecondsRealtime(PrivacyPopupDelay);
        PrivacyPopup?.Show();
    }

    private void ShowTermsReader(string titleKey, string textKey)
    {
        if (TermsReaderTitle is not null && TermsReaderText is not null)
        {
            Theme.Require().SetText(TermsReaderTitle, GetString(titleKey));
            Theme.Require().SetText(TermsReaderText, GetString(textKey));
        }

        TermsReader?.Show();
    }

    // A damaged settings record must not keep the user out of the menu: it reads as a new device's settings,
    // and the next save of the settings replaces it.
    private GameSettings ReadSettings()
    {
        try
        {
            return GetGameSettings();
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return new GameSettings();
        }
    }

    private void LeaveForLoadingScene() => StartRoutine(ScreenManager.DisplaySceneAsync(Loop, SceneNames.Loading));
}
