/*
 * Fills the caller's template registry by pairing screen and cell keys with their factories, and
 * passes the same registry to other template groups, so one Register call covers them too.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the main menu, the save list and the game scene's first screens.</summary>
public static class SeasonTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(MainMenuScreen.ScreenKey, MainMenuTemplate.Factory);
        registry.Register(LoadGamesScreen.ScreenKey, LoadGamesTemplate.ScreenFactory);
        // The save list needs a second entry because its cells are looked up under their own key,
        // apart from the screen's.
        registry.Register(LoadGamesScreen.CellTemplateKey, LoadGamesTemplate.BuildCell);

        registry.Register(CreateTeamScreen.ScreenKey, CreateTeamTemplate.Factory);
        registry.Register(NextGameScreen.ScreenKey, NextGameTemplate.Factory);
        GameTemplates.Register(registry);
        TeamTemplates.Register(registry);
        StadiumTemplates.Register(registry);
        // Unlike the keys passed directly above, this one goes through CompleteKey first, so the
        // entry is stored under the completed key.
        registry.Register(ScreenManager.CompleteKey(SettingsScreen.ScreenKey), SettingsTemplate.Factory);
        HonoursTemplates.Register(registry);
        AppShellTemplates.Register(registry);
        CareerTemplates.Register(registry);
        OnlineTemplates.Register(registry);
    }
}
