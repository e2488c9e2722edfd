using Assets.Scripts.Platform;

namespace Assets.Scripts.Scenes;

/// <summary>The game's three scenes on the loop's scene manager, sharing one hand-off.</summary>
public static class GameScenes
{
    public static void Register(SceneManager scenes, SceneHandoff handoff)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(handoff);
        scenes.Register(SceneNames.MainMenu, () => new MainMenuScene(handoff));
        scenes.Register(SceneNames.Loading, () => new LoadingScene(handoff));
        scenes.Register(SceneNames.Game, () => new GameScene(handoff));
    }
}
