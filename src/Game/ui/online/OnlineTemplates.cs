/*
 * Connects each online screen's key with the factory that builds its widgets. Register only fills
 * the given registry, so the order of its lines does not matter as long as the keys differ. A new
 * online screen needs a line here with its own key and factory.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the online screens.</summary>
public static class OnlineTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        // Refuses a null registry before the first entry is made.
        ArgumentNullException.ThrowIfNull(registry);
        // Each key goes through CompleteKey because the screens' constants hold only the short
        // form, such as "MP/MpTournament".
        registry.Register(ScreenManager.CompleteKey(MpLoginScreen.ScreenKey), MpLoginTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpDashboardScreen.ScreenKey), MpDashboardTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpFriendsScreen.ScreenKey), MpFriendsTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpLeaderboardScreen.ScreenKey), MpLeaderboardTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(LeaderboardsScreen.ScreenKey), LeaderboardsTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpHistoryScreen.ScreenKey), MpHistoryTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpCalendarScreen.ScreenKey), MpCalendarTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpJoinFranchiseScreen.ScreenKey), MpJoinFranchiseTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpTournamentScreen.ScreenKey), MpTournamentTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpFranchiseScreen.ScreenKey), MpFranchiseTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MpLiveEventScreen.ScreenKey), MpLiveEventTemplate.Factory);
        // The three saga screens share one template class, so each line must pick the factory that
        // matches its screen.
        registry.Register(ScreenManager.CompleteKey(MpSagaMapsScreen.ScreenKey), MpSagaTemplates.MapsFactory);
        registry.Register(ScreenManager.CompleteKey(MpSagaMapScreen.ScreenKey), MpSagaTemplates.MapFactory);
        registry.Register(ScreenManager.CompleteKey(MpSagaShopScreen.ScreenKey), MpSagaTemplates.ShopFactory);
    }
}
