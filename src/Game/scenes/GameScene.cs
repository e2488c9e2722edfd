using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The game itself: starts the analytics sender, wires the engine again for the selected slot, and opens
/// the home screen when the slot holds a profile, the franchise creation otherwise.
/// </summary>
public sealed class GameScene(SceneHandoff handoff) : QuorvelScene(handoff)
{
    public const string HomeScreenKey = "NextGameScreen";
    public const string CreateTeamScreenKey = "CreateTeamScreen";
    public const string DamagedSaveKey = "load_game_damaged_error";
    public const string NotificationsLogLine = "No notifications for now";

    protected override void Awake()
    {
        var registry = Session.Data;
        var sender = new AnalyticsSender(registry);
        registry.AnalyticsSender = sender;
        sender.Init();

        // Push start-up waits a second and goes with the scene; on the desktop its push service is a quiet one.
        StartRoutine(PushHelper.InitPushMessaging(registry));

        var strings = CreateStrings();
        var engine = CreateEngine();
        engine.Init(Session, PlayedSport);
        engine.DataSaver!.SetCurrentGameId(registry.GetLastGameSaveId());
        registry.StringProvider = strings;
        engine.OnGameSaveLoaded(Session, false);

        // This build has no game backend to sign in to, so the start-up login has nothing to do and nothing waits on it.
        var screens = CreateScreens();
        if (FirstScreenKey() is { } key)
        {
            screens.LoadScreen(key, null, true);
            Logger.Log(NotificationsLogLine);

            // The loading scene's word on the slot it opened (records it went on without).
            if (Handoff.TakePendingToast() is { } notice)
            {
                ToastService.Toaster(Loop, notice, true);
            }
        }
    }

    /// <summary>The first screen for the slot; null when the slot cannot be read, and the user is on his way back to the menu.</summary>
    private string? FirstScreenKey()
    {
        try
        {
            if (Session.Data.GetPlayer() == null)
            {
                return CreateTeamScreenKey;
            }

            // The home screen needs the season at once; a damaged one is caught here, while the user can still be sent back.
            _ = Session.Football.GetSeason();
            return HomeScreenKey;
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            if (Session.Data.DataSaver?.GetCurrentGameId() is { } slotId)
            {
                Handoff.DamagedSlot = (slotId, e.Key);
            }

            ReturnToMenu();
            return null;
        }
    }

    // Nothing is written on the way: the damaged slot stays exactly as it was on disk.
    private void ReturnToMenu()
    {
        Handoff.PendingToastKey = DamagedSaveKey;
        Session.Data.RestartGame();
        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }
}
