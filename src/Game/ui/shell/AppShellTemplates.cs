using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the screens where the coach reads and collects: the inbox, the news, the challenges and the "More" pages.</summary>
public static class AppShellTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        InboxTemplates.Register(registry);
        registry.Register(Navigation.ScreenManager.CompleteKey(ChallengesScreen.ScreenKey), ChallengesTemplate.Factory);
        registry.Register(Navigation.ScreenManager.CompleteKey(MoreScreen.ScreenKey), MoreTemplates.MoreFactory);
        registry.Register(Navigation.ScreenManager.CompleteKey(AboutScreen.ScreenKey), MoreTemplates.AboutFactory);
        registry.Register(Navigation.ScreenManager.CompleteKey(RegisterNewsletterScreen.ScreenKey), MoreTemplates.NewsletterFactory);
        registry.Register(Navigation.ScreenManager.CompleteKey(HelpScreen.ScreenKey), HelpTemplate.Factory);
        registry.Register(Navigation.ScreenManager.CompleteKey(PersonaCreatorScreen.ScreenKey), PersonaCreatorTemplate.Factory);
    }
}
