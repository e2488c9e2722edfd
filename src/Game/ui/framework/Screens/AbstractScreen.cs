using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The base of every full screen: its canvas and fade group, the stack that created it, the navigation
/// entry point, the analytics name, the back key and the navigation helpers used across the app.
/// All pushes of the helpers are animated.
/// </summary>
public abstract class AbstractScreen : QuorvelComponent
{
    public const string PlayerDetailsScreenKey = "PlayerDetailsScreen";
    public const string PellamScreenKey = "Inbox/PellamScreen";
    public const string HelpScreenKey = "More/Help";
    public const string DefaultAvatarFormat = "default/npc_portrait_{0}_{1}";

    private const int FirstFemalePortrait = 20;
    private const int LastFemalePortrait = 35;
    private const int FirstMalePortrait = 32;
    private const int LastMalePortrait = 46;

    public const string LinkNotOpenedKey = "link_not_opened";

    public const string QuitTitleKey = "quit_game_title";
    public const string QuitHintKey = "quit_game_hint";
    public const string QuitConfirmKey = "quit_game_confirm";
    public const string QuitConfirmId = "QuitConfirmButton";
    public const string QuitCancelId = "QuitCancelButton";

    private CanvasGroup? _canvasGroup;
    private SceneObject? _canvas;
    private ConfirmPopup? _quitPopup;

    /// <summary>The group of the screen's canvas; the one on the screen's own object unless a template sets another.</summary>
    public CanvasGroup? CanvasGroup
    {
        get => _canvasGroup ??= Canvas.GetComponent<CanvasGroup>();
        set => _canvasGroup = value;
    }

    /// <summary>The object that draws the screen; its own object unless a template sets another.</summary>
    public SceneObject Canvas
    {
        get => _canvas ?? SceneObject;
        set => _canvas = value;
    }

    /// <summary>The stack that pushed the screen; set before <see cref="OnNavigateTo"/> runs.</summary>
    public ScreenManager? ScreenManager { get; set; }

    /// <summary>
    /// Called with fromBack false when the screen is pushed, and with fromBack true and the record of the screen
    /// above when a back step reveals it. An asynchronous body goes on after the push and must tolerate the
    /// screen having been popped meanwhile.
    /// </summary>
    public abstract void OnNavigateTo(INavigationArgs? args, bool fromBack);

    /// <summary>The "SCREEN_" name the stack reports at each push.</summary>
    public abstract string GetScreenNameForAnalytics();

    /// <summary>The back key, when the stack lets it reach this screen.</summary>
    public virtual void OnBackPressed() => Finish(true);

    /// <summary>
    /// The back key on the bottom screen of its stack, which it never closes: a screen closes what is open on it
    /// (a panel, an overlay) first; with nothing open the user is asked before the game closes.
    /// </summary>
    public virtual void OnRootBackPressed() => AskToLeaveGame();

    /// <summary>The question before the game closes; the window closes only on its confirm.</summary>
    public async void AskToLeaveGame()
    {
        if (_quitPopup is { IsVisible: true })
        {
            return;
        }

        _quitPopup ??= CreateQuitPopup();
        if (await _quitPopup.Show())
        {
            Loop.RequestQuit();
        }
    }

    /// <summary>Closes the screen without a result.</summary>
    public virtual void Finish(bool shouldEnablePreviousScreen) => RequireManager().GoBack(shouldEnablePreviousScreen, null);

    public void NavigateToScreen(string key) => NavigateToScreen(key, null);

    public void NavigateToScreen(string key, INavigationArgs? args) => RequireManager().LoadScreen(key, args, true);

    public void SeePlayerDetails(SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        NavigateToScreen(PlayerDetailsScreenKey, new PlayerDetailsArgs(team.Id, player.Id, false, false, false));
    }

    public void DisplayPellamArticle(string articleId) => NavigateToScreen(PellamScreenKey, new PellamArgs(articleId));

    public void GoToHelpPage(int visitId) => NavigateToScreen(HelpScreenKey, new HelpArgs(visitId));

    public void GoToHelpPage(string referenceId) => NavigateToScreen(HelpScreenKey, new HelpArgs(referenceId));

    /// <summary>Opens a mail to the support address, its subject naming the user and the game's version.</summary>
    public void OnSupportClick()
    {
        var version = typeof(AbstractScreen).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        var subject = Uri.EscapeDataString("VA22-Request from " + SupportName() + " - " + version);
        OpenLinkOrSay("mailto:" + Services.AppConsts.SUPPORT_EMAIL + "?subject=" + subject);
        SendEvent("EVENT_MORE_SUPPORT");
    }

    /// <summary>
    /// Opens the web or mail address in the system's program; when none can open it (no browser, no mail client),
    /// a toast says so and names the address, so a press on a link never passes unanswered.
    /// </summary>
    public bool OpenLinkOrSay(string url)
    {
        if (Services.OsTaskHelper.OpenLink(url))
        {
            return true;
        }

        Toast(GetString(LinkNotOpenedKey, RichMarkup.Escape(ShownAddress(url))));
        return false;
    }

    /// <summary>The address as a reader writes it: a web address without its scheme, a mail address without its fields.</summary>
    public static string ShownAddress(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (url.StartsWith(Uri.UriSchemeMailto + ":", StringComparison.OrdinalIgnoreCase))
        {
            var rest = url[(Uri.UriSchemeMailto.Length + 1)..];
            return rest.Split('?')[0];
        }

        var scheme = url.IndexOf("://", StringComparison.Ordinal);
        return (scheme < 0 ? url : url[(scheme + 3)..]).TrimEnd('/');
    }

    public IPostmanEngine? GetPostmanEngine() => Session.Data.GetPostmanEngine();

    /// <summary>Gives the player a built-in portrait of his gender and records it in the save's avatar map.</summary>
    public void SetDefaultAvatarToPlayer(SportsPlayer player, bool isFemale, bool shouldSave)
    {
        ArgumentNullException.ThrowIfNull(player);
        Session.Data.AddNewAvatar(player.Id, DrawDefaultAvatarKey(isFemale), shouldSave);
    }

    /// <summary>"default/npc_portrait_female_N" with N from 20 to 35, or "…_male_N" with N from 32 to 46, both ends included.</summary>
    public static string DrawDefaultAvatarKey(bool isFemale)
    {
        var number = isFemale
            ? RandomExtension.NextInt(FirstFemalePortrait, LastFemalePortrait)
            : RandomExtension.NextInt(FirstMalePortrait, LastMalePortrait);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, DefaultAvatarFormat, isFemale ? "female" : "male", number);
    }

    private ConfirmPopup CreateQuitPopup()
    {
        var popup = ConfirmPopup.CreateInstance(UI.UiTemplates.ConfirmPopupKey, this, GetString(QuitTitleKey), GetString(QuitHintKey));
        NameButton(popup, "Confirm", QuitConfirmId, GetString(QuitConfirmKey));
        NameButton(popup, "Cancel", QuitCancelId, null);
        return popup;
    }

    private static void NameButton(ConfirmPopup popup, string name, string id, string? caption)
    {
        if (UI.Utils.SceneObjectUtils.FindDeepChild(popup.SceneObject, name)?.Widget is not Myra.Graphics2D.UI.Button button)
        {
            return;
        }

        button.Id = id;
        if (caption is not null && button.Content is Myra.Graphics2D.UI.Label label)
        {
            Theme.Require().SetText(label, caption);
        }
    }

    protected ScreenManager RequireManager() =>
        ScreenManager ?? throw new InvalidOperationException($"{GetType().Name} was not pushed by a screen manager.");

    // No online account on this build: the support mail names the coach of the loaded save's team, when there is one.
    private string SupportName() =>
        Session.Data.DataSaver?.GetCurrentGameId() != null && Session.Data.GetPlayer()?.TeamId is { } teamId && Session.Football.GetSeason()?.getTeamById(teamId)?.CoachName is { Length: > 0 } coach
            ? coach
            : "a coach";
}
