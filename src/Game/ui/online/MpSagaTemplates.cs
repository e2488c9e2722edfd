using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The saga screens' widgets: the map list's card, the map's levels with their buttons, and the shop's rows.</summary>
internal static class MpSagaTemplates
{
    public const string JoinId = "MpSagaJoin";
    public const string NextId = "MpSagaNextMap";
    public const string PreviousId = "MpSagaPreviousMap";
    public const string ShopId = "MpSagaShop";
    private const int LogoSize = 160;

    public static TemplateFactory MapsFactory { get; } = ScreenTemplate.Of<MpSagaMapsScreen>(ScreenManager.CompleteKey(MpSagaMapsScreen.ScreenKey), BuildMaps);

    public static TemplateFactory MapFactory { get; } = ScreenTemplate.Of<MpSagaMapScreen>(ScreenManager.CompleteKey(MpSagaMapScreen.ScreenKey), BuildMap);

    public static TemplateFactory ShopFactory { get; } = ScreenTemplate.Of<MpSagaShopScreen>(ScreenManager.CompleteKey(MpSagaShopScreen.ScreenKey), BuildShop);

    private static Widget? BuildMaps(Theme theme, MpSagaMapsScreen screen)
    {
        var body = Page(theme, screen, screen.GetString("mp_saga_title"), screen.OnBackClick);
        var card = ListScreenWidgets.Card(body, theme, "MpSagaMapCard");
        screen.Logo = new Image { Width = LogoSize, Height = LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center };
        _ = CellWidgets.Add(card, "Logo", screen.Logo);
        screen.NameLabel = CellWidgets.Add(card, "MpSagaMapName", theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.DescriptionLabel = CellWidgets.Add(card, "MpSagaMapText", theme.Label(string.Empty, wrap: true));
        screen.StarsLabel = CellWidgets.Add(card, "MpSagaMapStars", CellWidgets.Secondary(theme, theme.Label(string.Empty)));
        var browse = ListScreenWidgets.Buttons(card, "MpSagaBrowse");
        _ = ListScreenWidgets.Button(browse, theme, PreviousId, screen.GetString("mp_franchise_previous"), screen.OnPreviousClick);
        _ = ListScreenWidgets.Button(browse, theme, NextId, screen.GetString("mp_franchise_next"), screen.OnNextClick);
        screen.JoinButton = CellWidgets.Wide(card, theme, JoinId, string.Empty, screen.OnJoinClick, Theme.PrimaryStyle);
        var mine = ListScreenWidgets.Card(body, theme, "MpSagaWallet");
        screen.EnergyLabel = CellWidgets.Add(mine, "MpSagaEnergy", theme.Label(string.Empty));
        screen.TokensLabel = CellWidgets.Add(mine, "MpSagaTokens", theme.Label(string.Empty));
        _ = CellWidgets.Wide(mine, theme, ShopId, screen.GetString("mp_saga_shop"), screen.OnShopClick);
        MpWidgets.LoadingLayer(screen, theme, "MpSagaMapsLoading");
        return null;
    }

    private static Widget? BuildMap(Theme theme, MpSagaMapScreen screen)
    {
        var body = Page(theme, screen, screen.GetString("mp_saga_title"), screen.OnBackClick);
        var card = ListScreenWidgets.Card(body, theme, "MpSagaMapHeader");
        screen.NameLabel = CellWidgets.Add(card, "MpSagaName", theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.InfoLabel = CellWidgets.Add(card, "MpSagaInfo", CellWidgets.Secondary(theme, theme.Label(string.Empty, wrap: true)));
        screen.InfoLabel.Id = "MpSagaInfo";
        screen.Levels = new SceneObject(screen.Loop, "MpSagaLevels", new VerticalStackPanel { Spacing = 10 }, body);
        MpWidgets.LoadingLayer(screen, theme, "MpSagaLoading");
        return null;
    }

    private static Widget? BuildShop(Theme theme, MpSagaShopScreen screen)
    {
        var body = Page(theme, screen, screen.GetString("mp_saga_shop"), screen.OnBackClick);
        var card = ListScreenWidgets.Card(body, theme, "MpSagaShopHeader");
        screen.TokensLabel = CellWidgets.Add(card, "MpSagaShopTokens", theme.Label(string.Empty, Theme.TitleStyle));
        screen.TokensLabel.Id = "MpSagaShopTokens";
        screen.Items = new SceneObject(screen.Loop, "MpSagaShopItems", new VerticalStackPanel { Spacing = 10 }, body);
        return null;
    }

    /// <summary>One level: logo, team and its modifiers, the series state, its stars, and on the current level the play and reset buttons.</summary>
    public static void LevelRow(SceneObject list, Theme theme, string id, MpSagaMapLevel level, string modifiers, string progression, int stars, bool reached,
        Action? onPlay, Action? onReset, Action? onAutoWin, Action? onEasyMode, Action? onLegend)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var stack = new VerticalStackPanel { Spacing = 8 };
        var picture = new Image { Width = MpWidgets.LogoSize, Height = MpWidgets.LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(level.TeamLogo));
        var names = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        names.Widgets.Add(theme.Label(RichMarkup.Escape(level.GetCompleteTeamName()) + (level.IsBossLevel() ? " ★" : string.Empty), Theme.TitleStyle, wrap: true));
        if (modifiers.Length > 0)
        {
            names.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(modifiers, Theme.CaptionStyle)));
        }

        if (progression.Length > 0)
        {
            var state = theme.Label(progression, wrap: true);
            state.Id = id + "Series";
            names.Widgets.Add(state);
        }

        var starText = theme.Label(new string('★', stars) + new string('☆', ZorEngine20.Online.SagaProgression.MaxStars - stars), Theme.TitleStyle);
        starText.Id = id + "Stars";
        starText.TextColor = new Microsoft.Xna.Framework.Color(0xD9, 0xA4, 0x2B);
        starText.VerticalAlignment = VerticalAlignment.Center;
        stack.Widgets.Add(CellWidgets.Row(new Thickness(0), 20, (picture, ProportionType.Auto), (names, ProportionType.Fill), (starText, ProportionType.Auto)));
        var panel = CellWidgets.Background(() => reached ? theme.Card : theme.CardPressed, CellWidgets.Row(new Thickness(20, 14), 0, (stack, ProportionType.Fill)));
        panel.Opacity = reached ? 1f : 0.7f;
        _ = CellWidgets.Add(holder, id + "Row", panel);
        if (onPlay is not null)
        {
            _ = CellWidgets.Wide(list, theme, id + "Play", "▶ " + RichMarkup.Escape(level.GetCompleteTeamName()), onPlay, Theme.PrimaryStyle);
        }

        if (onReset is not null && onAutoWin is not null && onEasyMode is not null && onLegend is not null)
        {
            // The current level's items: reset, auto-win, easy mode, legend.
            var items = ListScreenWidgets.Buttons(list, id + "Items", ListScreenWidgets.BodyWidth);
            _ = ListScreenWidgets.Button(items, theme, id + "Reset", "↺", onReset);
            _ = ListScreenWidgets.Button(items, theme, id + "AutoWin", "✓✓", onAutoWin);
            _ = ListScreenWidgets.Button(items, theme, id + "EasyMode", "☀", onEasyMode);
            _ = ListScreenWidgets.Button(items, theme, id + "Legend", "★", onLegend);
        }
    }

    /// <summary>One shop item: icon, name with the count held, price in tokens; the row's tap buys one.</summary>
    public static void ShopRow(SceneObject list, Theme theme, string id, string? icon, string name, int held, long price, Action onBuy)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var picture = new Image { Width = MpWidgets.LogoSize, Height = MpWidgets.LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(icon));
        var label = theme.Label(RichMarkup.Escape(name) + " × " + held.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.TitleStyle, wrap: true);
        label.VerticalAlignment = VerticalAlignment.Center;
        var cost = theme.Label(price.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ST", Theme.TitleStyle);
        cost.VerticalAlignment = VerticalAlignment.Center;
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (picture, ProportionType.Auto), (label, ProportionType.Fill), (cost, ProportionType.Auto));
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => theme.Card, row));
        _ = CellWidgets.AddTap(holder, id, onBuy);
    }

    private static SceneObject Page(Theme theme, AbstractMpScreen screen, string title, Action onBack)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var heading = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, onBack, out _);
        theme.SetText(heading, title);
        return ListScreenWidgets.Body(page, 1);
    }
}
