using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI;

/// <summary>
/// The base of every UI component: screens, dialogs, cards, views and cells. It reaches the scene's string
/// table, the toasts, analytics, templates and the device settings, and the engine session its scene handed over.
/// </summary>
public abstract class QuorvelComponent : Component, IStringProvider
{
    public const string MpLoginScreenKey = "MP/MpLogin";
    public const string MpDisabledKey = "scenarios_mp_disabled";

    private EngineSession? _session;

    /// <summary>
    /// The game the component shows: the session handed to it, else the nearest one handed to an object above it
    /// (its screen, or the screen stack its scene handed the session to).
    /// </summary>
    /// <exception cref="InvalidOperationException">Neither the component nor any object above it was handed a session.</exception>
    public EngineSession Session
    {
        get => FindSession() ?? throw new InvalidOperationException($"{GetType().Name} was handed no engine session, nor was any object above it.");
        set => _session = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The session handed to this component or to the nearest object above it; null when none was.</summary>
    public EngineSession? FindSession()
    {
        if (_session is not null)
        {
            return _session;
        }

        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                var held = component switch
                {
                    QuorvelComponent other => other._session,
                    ScreenManager manager => manager.Session,
                    _ => null,
                };
                if (held is not null)
                {
                    return held;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Pins on every component of the object and below it the session it finds now, before the object leaves its
    /// parent: a dialog or overlay that moves to the top level keeps the game of the screen that opened it.
    /// </summary>
    public static void KeepSessions(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var component in target.GetComponentsInChildren<QuorvelComponent>(includeInactive: true))
        {
            component._session ??= component.FindSession();
        }
    }

    /// <summary>The table's text, or the empty text when the key is missing or the scene has no table.</summary>
    public virtual string GetString(string resKey) => Strings?.GetString(resKey) ?? string.Empty;

    /// <summary>The text with "{0}" filled; empty when the key is missing.</summary>
    public virtual string GetString(string resKey, object? arg) => Format(resKey, arg);

    public string GetString(string resKey, object? arg0, object? arg1) => Format(resKey, arg0, arg1);

    public string GetString(string resKey, object? arg0, object? arg1, object? arg2) => Format(resKey, arg0, arg1, arg2);

    public string GetString(string resKey, object? arg0, object? arg1, object? arg2, object? arg3) =>
        Format(resKey, arg0, arg1, arg2, arg3);

    public string GetString(string resKey, object? arg0, object? arg1, object? arg2, object? arg3, object? arg4) =>
        Format(resKey, arg0, arg1, arg2, arg3, arg4);

    /// <summary>The table's array, or a new empty array.</summary>
    public virtual string[] GetStringArray(string resKey) => Strings?.GetStringArray(resKey) ?? [];

    /// <summary>Shows the text as a toast, after those already waiting.</summary>
    public void Toast(string text) => ToastService.For(Loop).Toast(text);

    /// <summary>With translate set, the text is a key and its translation is shown.</summary>
    public void Toast(string text, bool translate) => Toast(translate ? GetString(text) : text);

    public void ToastWithTranslation(string resKey) => Toast(resKey, true);

    public void SendEvent(string eventName) => AnalyticsEvents.Send(FindSession()?.Data, eventName);

    /// <summary>A new object from the template under the parent; activated when asked, else as the template made it.</summary>
    public SceneObject InstantiateSceneObject(string template, SceneObject parent, bool setActive)
    {
        var instance = Loop.Templates.Instantiate(template, parent);
        if (setActive)
        {
            instance.SetActive(true);
        }

        return instance;
    }

    /// <summary>The new object's component of the type (cells and dialogs are made this way).</summary>
    /// <exception cref="InvalidOperationException">The template's root carries no such component.</exception>
    public T InstantiateSceneObject<T>(string template, SceneObject parent, bool setActive)
        where T : class
    {
        var instance = InstantiateSceneObject(template, parent, setActive);
        return instance.GetComponent<T>()
            ?? throw new InvalidOperationException($"The template '{template}' has no {typeof(T).Name} component on its root object.");
    }

    /// <summary>The stored settings, or a new record with the defaults (not saved by this call).</summary>
    public GameSettings GetGameSettings()
    {
        try
        {
            return Session.Data.DataSaver?.Load<GameSettings>(GameSettings.PREFS_SETTINGS, false) ?? new GameSettings();
        }
        catch (SaveFileException e)
        {
            // A damaged settings record must not keep any screen from opening: the defaults stand until the next save.
            Logger.LogException(e);
            return new GameSettings();
        }
    }

    /// <exception cref="InvalidOperationException">No save store has been installed.</exception>
    public void SaveGameSettings(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var saver = Session.Data.DataSaver
            ?? throw new InvalidOperationException("No save store: the settings cannot be saved.");
        saver.Save(GameSettings.PREFS_SETTINGS, settings, false);
    }

    /// <summary>The widgets that tint themselves always use the dark palette.</summary>
    public bool IsDarkMode() => true;

    /// <summary>
    /// False when the season's options keep the online mode away (not allowed, or a coach career, god mode or
    /// franchise-player save), with a toast unless silent. A missing season or options forbid nothing.
    /// </summary>
    public bool CanPlayMp(Season? season, bool isSilent) => CanPlayMp(season?.SeasonConfig, isSilent);

    /// <summary>The same test over a save's options.</summary>
    public bool CanPlayMp(SeasonConfig? config, bool isSilent)
    {
        if (config is null || !ForbidsMp(config))
        {
            return true;
        }

        if (!isSilent)
        {
            ToastWithTranslation(MpDisabledKey);
        }

        return false;
    }

    /// <summary>Opens the online login on the stack when the season (the current one when none is given) allows it.</summary>
    public void GoToMpMode(ScreenManager screenManager, Season? season = null)
    {
        ArgumentNullException.ThrowIfNull(screenManager);
        if (CanPlayMp(season ?? GetCurrentSeason(), false))
        {
            screenManager.LoadScreen(MpLoginScreenKey, null, true);
        }
    }

    /// <summary>The save's current season.</summary>
    protected virtual Season? GetCurrentSeason() => Session.Football.GetSeason();

    private static bool ForbidsMp(SeasonConfig config) =>
        !config.CanPlayMpMode || config.IsCoachCareerMode || config.IsGodMode || config.IsMyFranchisePlayerMode;

    private TranslationService? Strings => TranslationService.Find(Loop);

    private string Format(string resKey, params object?[] args) => Strings?.GetString(resKey, args) ?? string.Empty;
}
