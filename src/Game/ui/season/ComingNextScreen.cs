using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Stands in for a game-scene screen that is not built yet: it says so plainly and offers the way back to
/// the main menu, forgetting the loaded slot as leaving a game does.
/// </summary>
public sealed class ComingNextScreen : AbstractScreen
{
    public const string BackToMenuId = "BackToMenuButton";
    public const string OpenDevMenuId = "OpenDevMenuButton";

    /// <summary>The screen key it stands in for.</summary>
    public string StandsFor => SceneObject.Name;

    /// <summary>The developer menu, on the home screen's stand-in only and only where the menu is available.</summary>
    public DevMenu? DevMenu { get; set; }

    /// <summary>Registered under the key, with the title of the string key.</summary>
    public static TemplateFactory Template(string screenKey, string titleKey, string placeholderId) =>
        ScreenTemplate.Of<ComingNextScreen>(screenKey, (theme, screen) => Build(theme, screen, titleKey, placeholderId));

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
    }

    /// <summary>Not reported: the placeholder is not the screen it stands for.</summary>
    public override string GetScreenNameForAnalytics() => string.Empty;

    public void OpenDevMenu() => DevMenu?.Show();

    public void OnBackToMenuClick()
    {
        DataContainer.Instance.RestartGame();
        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }

    private static Widget Build(Theme theme, ComingNextScreen screen, string titleKey, string placeholderId)
    {
        var field = SeasonWidgets.FieldLines(theme);
        var title = SeasonWidgets.Centred(theme.Label(screen.GetString(titleKey), Theme.TitleStyle, wrap: true));
        title.Id = placeholderId;
        var message = SeasonWidgets.Centred(theme.Label(screen.GetString("coming_next_message"), wrap: true));
        message.TextColor = theme.TextSecondary;
        var back = SeasonWidgets.MenuButton(theme, BackToMenuId, screen.GetString("coming_next_back_to_menu"), Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, screen.OnBackToMenuClick);

        var card = new VerticalStackPanel { Spacing = 48 };
        card.Widgets.Add(title);
        card.Widgets.Add(message);
        card.Widgets.Add(back);
        if (screen.StandsFor == Scenes.GameScene.HomeScreenKey && DevMenu.IsAvailable(screen.GetGameSettings()))
        {
            card.Widgets.Add(SeasonWidgets.LinkButton(theme, OpenDevMenuId, screen.GetString("dev_menu_open"), screen.OpenDevMenu));
            screen.DevMenu = DevMenuTemplate.Build(screen.SceneObject, theme, screen);
        }
        var holder = new Panel
        {
            Width = SeasonWidgets.DialogWidth,
            Padding = new Thickness(SeasonWidgets.DialogPadding),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        holder.Widgets.Add(card);

        var page = new Panel();
        page.Widgets.Add(field);
        page.Widgets.Add(holder);
        return page;
    }
}
