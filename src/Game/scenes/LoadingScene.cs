using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The short step between the menu and the game: shows a random loading line, backs up the selected
/// slot's folder when the slot holds a season, and always goes on to the game scene.
/// </summary>
public sealed class LoadingScene(SceneHandoff handoff) : QuorvelScene(handoff)
{
    public const string LoadingTextsKey = "loading_texts";
    public const string BackupFailedLogLine = "Cannot backup save";

    public Label? LoadingText { get; private set; }

    protected override void Awake()
    {
        var strings = CreateStrings();
        LoadingText = LoadingView.Build(SceneObject);
        try
        {
            Theme.Require().SetText(LoadingText, RandomExtension.GetRandomElementOfList(strings.GetStringArray(LoadingTextsKey)));
            BackUpSelectedSlot();
        }
        catch (Exception e)
        {
            // Reaching the game without a fresh backup beats not reaching it.
            Logger.Log(BackupFailedLogLine);
            Logger.LogException(e);
        }

        StartRoutine(ScreenManager.DisplaySceneAsync(Loop, SceneNames.Game));
    }

    private void BackUpSelectedSlot()
    {
        var registry = DataContainer.Instance;
        var saver = new DataSaver(Handoff.SaveRoot);
        saver.Init();
        saver.SetCurrentGameId(registry.GetLastGameSaveId());
        registry.DataSaver = saver;

        // Read before the copy: a slot whose profile is damaged must not overwrite its last good backup.
        _ = registry.GetPlayer();
        if (FootballDataContainer.Instance.GetSeason() != null)
        {
            registry.BackupCurrentGameSave();
        }
    }
}
