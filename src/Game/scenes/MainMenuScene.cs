using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The first scene: wires the engine for football on a new save store pointed at the last used slot, removes
/// the slots a stopped creation left without a team, installs the string table and a new analytics sender (not
/// started), then shows the main menu, with the offer to restore a slot that could not be opened because it is damaged.
/// </summary>
public sealed class MainMenuScene(SceneHandoff handoff) : QuorvelScene(handoff)
{
    /// <summary>The toast shown when the list of saves was lost and put together again from the saves' own folders.</summary>
    public const string SlotListRebuiltKey = "load_game_list_rebuilt";

    protected override void Awake()
    {
        var strings = CreateStrings();
        var engine = CreateEngine();
        StartupTimeline.Mark("strings and engine assets");
        engine.Init(Session, PlayedSport);
        StartupTimeline.Mark("engine wired");
        var registry = Session.Data;

        // A creation stopped by a crash or a kill leaves a slot without a team; neither Continue nor the list offers one.
        registry.RemoveSlotsWithoutTeam();
        StartupTimeline.Mark("slots without a team removed");
        if (registry.TakeSlotListRebuilt())
        {
            Handoff.PendingToastKey ??= SlotListRebuiltKey;
        }

        engine.DataSaver!.SetCurrentGameId(registry.GetLastGameSaveId());
        registry.StringProvider = strings;

        // There is no platform analytics to limit: the sender only writes a local file, and it is not started here.
        registry.AnalyticsSender = new AnalyticsSender(registry);

        var screens = CreateScreens();
        screens.LoadScreen(MainMenuScreen.ScreenKey, null, false);
        StartupTimeline.Mark("main menu built");
        if (Handoff.TakeDamagedSlot() is { } damaged && screens.CurrentScreen?.GetComponent<MainMenuScreen>() is { } menu)
        {
            _ = DamagedSlotOffer.Show(menu, damaged.SlotId, damaged.Key);
        }
        else if (Handoff.TakePendingToast() is { } notice)
        {
            ToastService.Toaster(Loop, notice, true);
        }
    }
}
