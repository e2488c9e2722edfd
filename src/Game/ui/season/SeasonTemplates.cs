using Assets.Scripts.Platform;
using Assets.Scripts.Scenes;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the main menu, the save list and the game scene's first screens.</summary>
public static class SeasonTemplates
{
    public const string CreateTeamPlaceholderId = "CreateTeamPlaceholder";
    public const string HomePlaceholderId = "HomePlaceholder";

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(MainMenuScreen.ScreenKey, MainMenuTemplate.Factory);
        registry.Register(LoadGamesScreen.ScreenKey, LoadGamesTemplate.ScreenFactory);
        registry.Register(LoadGamesScreen.CellTemplateKey, LoadGamesTemplate.BuildCell);

        // Stands in for the franchise creation until it is built.
        registry.Register(GameScene.CreateTeamScreenKey, ComingNextScreen.Template(GameScene.CreateTeamScreenKey, "coming_next_create_team_title", CreateTeamPlaceholderId));

        // Stands in for the home screen until it is built.
        registry.Register(GameScene.HomeScreenKey, ComingNextScreen.Template(GameScene.HomeScreenKey, "coming_next_home_title", HomePlaceholderId));

        GameTemplates.Register(registry);
    }
}
