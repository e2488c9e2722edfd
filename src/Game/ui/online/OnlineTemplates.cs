using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the online screens.</summary>
public static class OnlineTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(ScreenManager.CompleteKey(MpLoginScreen.ScreenKey), MpLoginTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpDashboardScreen.ScreenKey), MpDashboardTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpFriendsScreen.ScreenKey), MpFriendsTemplate.Factory);
    }
}
