/*
 * Pairs the key of each career screen with the factory of its template in one registry, directly
 * or through two helper registrars that receive the same registry.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the career player's screens.</summary>
public static class CareerTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        // A null registry throws here, before any template is registered.
        ArgumentNullException.ThrowIfNull(registry);
        // The key starts from the screen's own constant, here "MyPlayer/MyFranchisePlayerCreate",
        // and passes through CompleteKey; a new screen needs both.
        registry.Register(ScreenManager.CompleteKey(MyFranchisePlayerCreateScreen.ScreenKey), MyFranchisePlayerCreateTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyFranchisePlayerScreen.ScreenKey), MyFranchisePlayerTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerSponsorsScreen.ScreenKey), MyPlayerSponsorsTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerCarScreen.ScreenKey), MyPlayerCarTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerFriendsScreen.ScreenKey), MyPlayerFriendsTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerManagerTalkScreen.ScreenKey), MyPlayerManagerTalkTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MyPlayerEndScreen.ScreenKey), MyPlayerEndTemplate.Factory);
        // Adds the shoe store, owned shoes, badges and sponsor details, so those four need no line
        // here.
        CareerItemTemplates.Register(registry);
        LegacyTemplates.Register(registry);
        // The creation screen navigates to this key once the college intro is finished.
        registry.Register(ScreenManager.CompleteKey(MyPlayerCollegeCupScreen.ScreenKey), MyPlayerCollegeCupTemplate.Factory);
    }
}
