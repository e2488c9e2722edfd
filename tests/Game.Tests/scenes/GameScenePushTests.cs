/*
 * Checks that entering the game scene records the push flag after a delay and leaves the settings
 * record unwritten. Files in the global folder serve as evidence, and frames are advanced by hand.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Game.Tests.Platform;
using ZorEngine20;
using Game.Tests.UI;

namespace Game.Tests.Scenes;

public sealed class GameScenePushTests : IDisposable
{
    private readonly SceneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_game_scene_subscribes_a_fresh_device_a_second_after_it_starts_and_writes_only_the_push_flag()
    {
        var save = SceneRig.Slot("Slot");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.StartMenu().OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);
        var pushFile = Path.Combine(_rig.Folder(DataSaver.GlobalFolderName), AppConsts.PREFS_PUSH + SaveManager.RecordExtension);
        // Must hold right after the scene starts; otherwise the loop below would prove no delay.
        Assert.False(File.Exists(pushFile));

        // Stops at the first frame that finds the file, and after 60 at the latest, so a flag that
        // never comes fails the assertion below instead of hanging.
        for (var frame = 0; frame < 60 && !File.Exists(pushFile); frame++)
        {
            _rig.Clock.Advance();
        }

        Assert.Equal("true", _rig.Store.Load<string>(AppConsts.PREFS_PUSH, false));
        Assert.False(File.Exists(Path.Combine(_rig.Folder(DataSaver.GlobalFolderName), GameSettings.PREFS_SETTINGS + SaveManager.RecordExtension)));
        Assert.Empty(_rig.Clock.Errors);
    }
}
