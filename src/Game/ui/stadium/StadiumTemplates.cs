/*
 * Connects the stadium screens to their layouts: Register stores one template factory per screen
 * key in the registry it is given. The factories come from the static template classes, and a
 * screen added to this group needs its own line here.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the stadium screens.</summary>
public static class StadiumTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // The main screen goes in under its plain key, whereas the keys below pass through
        // ScreenManager.CompleteKey first; changing the form of a key here changes the name it is
        // registered under.
        registry.Register(StadiumMainScreen.ScreenKey, StadiumMainTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(StadiumShopsScreen.ScreenKey), StadiumCatalogTemplate.ShopsFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumEventsScreen.ScreenKey), StadiumCatalogTemplate.EventsFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumFoodScreen.ScreenKey), StadiumFoodTemplate.FoodFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumChefScreen.ScreenKey), StadiumFoodTemplate.ChefFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumTouristsScreen.ScreenKey), StadiumFoodTemplate.TouristsFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumReportScreen.ScreenKey), StadiumReportTemplate.ReportFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumRetiredNumbersScreen.ScreenKey), StadiumReportTemplate.RetiredFactory);
        registry.Register(ScreenManager.CompleteKey(StadiumJerseySalesScreen.ScreenKey), StadiumJerseySalesTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(StadiumRankingsScreen.ScreenKey), StadiumRankingsTemplate.Factory);
    }
}
