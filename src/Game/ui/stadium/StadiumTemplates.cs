using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the stadium screens.</summary>
public static class StadiumTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(StadiumMainScreen.ScreenKey, StadiumMainTemplate.Factory);
    }
}
