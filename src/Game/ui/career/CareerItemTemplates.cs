using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the career player's collections: the shoe store, his shoes, his badges and his sponsor.</summary>
public static class CareerItemTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(ScreenManager.CompleteKey(MyPlayerItemsStoreScreen.ScreenKey), MyPlayerItemsStoreTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerMyShoesScreen.ScreenKey), MyPlayerMyShoesTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerBadgesScreen.ScreenKey), MyPlayerBadgesTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerSponsorDetailsScreen.ScreenKey), MyPlayerSponsorDetailsTemplate.Factory);
    }
}
