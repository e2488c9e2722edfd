/*
 * Supplies the scene names by which SceneManager keys its controllers.
 */
namespace Assets.Scripts.Platform;

/// <summary>The game's three scenes.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenuScene";
    public const string Loading = "LoadingScene";
    public const string Game = "GameScene";

    /// <summary>
    /// A name missing from this list makes SceneManager.Register throw.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [MainMenu, Loading, Game];
}
