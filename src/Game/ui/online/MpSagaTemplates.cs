/*
 * Builds the widget trees of the three saga screens and hands the parts that change later to the
 * screen's own properties. Each factory ties a completed screen key to a build method, which lays
 * out the page through Page, wires clicks to the screen's methods and leaves changing texts empty
 * for the screen to fill. The map screen also gets two overlays, the level's preview sheet and the
 * result panel, attached to its root object instead of the page body. ShopRow runs later than the
 * builders: MpSagaShopScreen calls it for each item whenever it redraws.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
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
    /// <summary>
    /// Side of the square logos on the map card, the preview sheet and the result panel;
    /// MpWidgets.LogoSize, used for the item badges, is a separate value.
    /// </summary>
    private const int LogoSize = 160;

    public static TemplateFactory MapsFactory { get; } = ScreenTemplate.Of<MpSagaMapsScreen>(ScreenManager.CompleteKey(MpSagaMapsScreen.ScreenKey), BuildMaps);

    public static TemplateFactory MapFactory { get; } = ScreenTemplate.Of<MpSagaMapScreen>(ScreenManager.CompleteKey(MpSagaMapScreen.ScreenKey), BuildMap);

    public static TemplateFactory ShopFactory { get; } = ScreenTemplate.Of<MpSagaShopScreen>(ScreenManager.CompleteKey(MpSagaShopScreen.ScreenKey), BuildShop);

    /// <summary>
    /// Sets the screen's page and card colours from the theme while building, so the first fade to
    /// a map's colours starts from the theme's look. It returns null because the widgets are
    /// already attached beneath the screen's scene object.
    /// </summary>
    private static Widget? BuildMaps(Theme theme, MpSagaMapsScreen screen)
    {
        var body = Page(theme, screen, screen.GetString("mp_saga_title"), screen.OnBackClick);
        (screen.PageColour, screen.CardColour) = (theme.Background, theme.Card);
        var pageObject = body;
        // Page returns the body, but the colour belongs on the whole page, so this climbs the
        // parents up to the object named "Page". If none has that name, it stops at the topmost
        // object and colours that one.
        while (pageObject.Parent is { } parent && pageObject.Name != "Page")
        {
            pageObject = parent;
        }

        if (pageObject.Widget is { } page)
        {
            // The brush gets a function instead of a fixed colour, so the screen's fade only has
            // to write PageColour for the background to follow. The card's brush below works the
            // same way with CardColour.
            page.Background = new RoundedBrush(() => screen.PageColour, 0);
        }

        var card = ListScreenWidgets.Card(body, theme, "MpSagaMapCard");
        if (card.Widget is { } cardPanel)
        {
            cardPanel.Background = new RoundedBrush(() => screen.CardColour, Theme.CornerRadius);
        }

        // The fixed square keeps the card's layout steady as the player browses, and a logo that
        // is not square is fitted inside it undistorted: one twice as wide as it is high takes 160
        // by 80.
        screen.Logo = new Image { Width = LogoSize, Height = LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center };
        _ = CellWidgets.Add(card, "Logo", screen.Logo);
        screen.NameLabel = CellWidgets.Add(card, "MpSagaMapName", theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.DescriptionLabel = CellWidgets.Add(card, "MpSagaMapText", theme.Label(string.Empty, wrap: true));
        screen.StarsLabel = CellWidgets.Add(card, "MpSagaMapStars", CellWidgets.Secondary(theme, theme.Label(string.Empty)));
        var browse = ListScreenWidgets.Buttons(card, "MpSagaBrowse");
        _ = ListScreenWidgets.Button(browse, theme, PreviousId, screen.GetString("mp_franchise_previous"), screen.OnPreviousClick);
        _ = ListScreenWidgets.Button(browse, theme, NextId, screen.GetString("mp_franchise_next"), screen.OnNextClick);
        // Must be set before the screen's UpdateUi can show the lock; the icon starts hidden.
        screen.LockIcon = Padlock(card, theme);
        // The caption starts empty because UpdateUi writes it from JoinState, which it can do only
        // while the button's Content is a Label.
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
        // An empty stack below the header card; the screen receives it through Levels.
        screen.Levels = new SceneObject(screen.Loop, "MpSagaLevels", new VerticalStackPanel { Spacing = 10 }, body);
        MpWidgets.LoadingLayer(screen, theme, "MpSagaLoading");
        // Both overlays are attached to the screen's root object, not to body, so they are not
        // laid out among the page's cards.
        BuildPreview(theme, screen);
        BuildResult(theme, screen);
        return null;
    }

    public const string PreviewPlayId = "MpSagaPreviewPlay";
    public const string PreviewResetId = "MpSagaPreviewReset";
    public const string PreviewAutoWinId = "MpSagaPreviewAutoWin";
    public const string PreviewEasyModeId = "MpSagaPreviewEasyMode";
    public const string PreviewLegendId = "MpSagaPreviewLegend";
    public const string ResultCloseId = "MpSagaResultClose";
    /// <summary>
    /// 160 + 40 = 200, which leaves 20 above and 20 below the centred logo for the particles.
    /// </summary>
    private const int ParticlesHeight = LogoSize + 40;

    // The level's sheet: team, series, the four items held, the game's button and the items' buttons.
    private static void BuildPreview(Theme theme, MpSagaMapScreen screen)
    {
        var root = screen.SceneObject;
        var sheetRoot = new SceneObject(root.Loop, "MpSagaPreview", new Panel(), root);
        // The component has to exist before the shell is made, because the shell's callback calls
        // its Hide.
        var sheet = sheetRoot.AddComponent<SagaGamePreviewDialog>();
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: true, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        sheet.SagaScreen = screen;
        var content = card.SceneObject;
        sheet.TeamLogo = CellWidgets.Add(content, "MpSagaPreviewLogo",
            new Image { Width = LogoSize, Height = LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center });
        sheet.TeamNameLabel = CellWidgets.Add(content, "MpSagaPreviewName", SeasonWidgets.Centred(theme.Label(string.Empty, Theme.TitleStyle, wrap: true)));
        sheet.SeriesLabel = CellWidgets.Add(content, "MpSagaPreviewSeries", SeasonWidgets.Centred(theme.Label(string.Empty, Theme.TitleStyle)));
        sheet.SeriesLabel.Id = "MpSagaPreviewSeries";
        var counts = new List<Label>();
        // One label for each entry of SagaGamePreviewDialog.Items, in the same order, so the label
        // at index i of ItemCountLabels shows the count of Items[i]. Reordering one without the
        // other would put counts under the wrong item.
        foreach (var item in SagaGamePreviewDialog.Items)
        {
            counts.Add(CellWidgets.Add(content, "MpSagaPreviewCount_" + item, CellWidgets.Secondary(theme, SeasonWidgets.Centred(theme.Label(string.Empty)))));
        }

        sheet.ItemCountLabels = counts;
        _ = CellWidgets.Wide(content, theme, PreviewPlayId, "▶ " + screen.GetString("mp_saga_play"), sheet.OnPlayClick, Theme.PrimaryStyle);
        // The row of buttons gets the dialog's inner width, which is its full width less the
        // padding on the left and on the right.
        var items = ListScreenWidgets.Buttons(content, "MpSagaPreviewItems", SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding));
        // The reset button, like the play button, calls the sheet, while auto-win, easy mode and
        // legend call the screen directly.
        _ = ListScreenWidgets.Button(items, theme, PreviewResetId, screen.GetString("saga_item_reset"), sheet.OnResetClick);
        _ = ListScreenWidgets.Button(items, theme, PreviewAutoWinId, screen.GetString("saga_item_autowin"), screen.OnAutoWinClick);
        var more = ListScreenWidgets.Buttons(content, "MpSagaPreviewMoreItems", SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding));
        _ = ListScreenWidgets.Button(more, theme, PreviewEasyModeId, screen.GetString("saga_item_easy_mode"), screen.OnEasyModeClick);
        _ = ListScreenWidgets.Button(more, theme, PreviewLegendId, screen.GetString("saga_item_legend"), screen.OnUseLegendItemClick);
        // Handed over last, so the screen gets the sheet only once its labels and buttons are in
        // place.
        screen.PreviewDialog = sheet;
    }

    // The ended series' panel: the map's logo, the title and label, the reward row, the burst, three stars and the item found.
    private static void BuildResult(Theme theme, MpSagaMapScreen screen)
    {
        var root = screen.SceneObject;
        var panelRoot = new SceneObject(root.Loop, "MpSagaResult", new Panel(), root);
        var panel = panelRoot.AddComponent<GameBottomSheet>();
        // The shell's callback and the close button at the bottom both call CloseGameResult, so
        // either way out runs the same code.
        var (scrim, card) = SeasonWidgets.DialogShell(panelRoot, theme, atBottom: false, screen.CloseGameResult);
        panel.ScrimGroup = scrim;
        panel.CanvasGroup = card;
        var content = card.SceneObject;
        var particles = new ParticleLayer();
        // The logo and the particle layer share one panel, and the particles are added second so
        // that they are drawn over the logo. The fixed height keeps room for them whatever the
        // logo's picture.
        var top = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Height = ParticlesHeight };
        screen.ResultLogo = new Image { Width = LogoSize, Height = LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        top.Widgets.Add(screen.ResultLogo);
        top.Widgets.Add(particles);
        _ = CellWidgets.Add(content, "MpSagaResultTop", top);
        screen.ResultParticles = particles;
        screen.ResultTitle = CellWidgets.Add(content, "MpSagaResultTitle", SeasonWidgets.Centred(theme.Label(string.Empty, Theme.TitleStyle)));
        screen.ResultTitle.Id = "MpSagaResultTitle";
        screen.ResultLabel = CellWidgets.Add(content, "MpSagaResultLabel", SeasonWidgets.Centred(theme.Label(string.Empty, wrap: true)));
        var stars = new HorizontalStackPanel { Spacing = 16, HorizontalAlignment = HorizontalAlignment.Center };
        var starLabels = new List<Label>();
        // The number of stars follows SagaProgression.MaxStars, the same limit the map list uses
        // for its total. ResultStars keeps them from left to right, and the ids count from zero,
        // so the first is MpSagaResultStar0.
        for (var i = 0; i < ZorEngine20.Online.SagaProgression.MaxStars; i++)
        {
            var star = theme.Label("★", Theme.TitleStyle);
            star.Id = "MpSagaResultStar" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            star.TextColor = MpSagaLevelCell.StarColour;
            star.Scale = new Microsoft.Xna.Framework.Vector2(1.6f);
            stars.Widgets.Add(star);
            starLabels.Add(star);
        }

        _ = CellWidgets.Add(content, "MpSagaResultStars", stars);
        screen.ResultStars = starLabels;
        var money = new HorizontalStackPanel { Spacing = 12, HorizontalAlignment = HorizontalAlignment.Center };
        screen.ResultMoneyText = theme.Label(string.Empty, Theme.TitleStyle);
        screen.ResultMoneyText.Id = "MpSagaResultMoney";
        screen.ResultMoneyText.TextColor = MpSagaLevelCell.StarColour;
        money.Widgets.Add(screen.ResultMoneyText);
        // Only the amount beside it changes from one result to the next; this caption is
        // translated once, when the panel is built.
        var bonus = CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_saga_result_bonus")));
        bonus.VerticalAlignment = VerticalAlignment.Center;
        screen.ResultMoneyText.VerticalAlignment = VerticalAlignment.Center;
        money.Widgets.Add(bonus);
        // The money row and the item row below each have a scene object of their own, so a row can
        // be switched on or off with its caption in one SetActive call.
        screen.ResultMoneyRow = new SceneObject(root.Loop, "MpSagaResultMoneyRow", money, content);
        var item = new HorizontalStackPanel { Spacing = 12, HorizontalAlignment = HorizontalAlignment.Center };
        // Built with a null item id because the item found is not known yet when the panel is
        // built.
        screen.ResultItemIcon = SagaItemMarks.Badge(theme, null, MpWidgets.LogoSize / 2);
        screen.ResultItemName = theme.Label(string.Empty);
        screen.ResultItemName.VerticalAlignment = VerticalAlignment.Center;
        item.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_saga_result_item"))));
        item.Widgets.Add(screen.ResultItemIcon);
        item.Widgets.Add(screen.ResultItemName);
        screen.ResultItemRow = new SceneObject(root.Loop, "MpSagaResultItemRow", item, content);
        _ = CellWidgets.Wide(content, theme, ResultCloseId, screen.GetString("mp_saga_result_close"), screen.CloseGameResult, Theme.PrimaryStyle);
        screen.ResultPanel = panel;
    }


    private static Widget? BuildShop(Theme theme, MpSagaShopScreen screen)
    {
        var body = Page(theme, screen, screen.GetString("mp_saga_shop"), screen.OnBackClick);
        var card = ListScreenWidgets.Card(body, theme, "MpSagaShopHeader");
        screen.TokensLabel = CellWidgets.Add(card, "MpSagaShopTokens", theme.Label(string.Empty, Theme.TitleStyle));
        screen.TokensLabel.Id = "MpSagaShopTokens";
        // MpSagaShopScreen.UpdateUi clears and refills this stack on each redraw, so it should
        // hold nothing but shop rows. While it is unset, that method returns early.
        screen.Items = new SceneObject(screen.Loop, "MpSagaShopItems", new VerticalStackPanel { Spacing = 10 }, body);
        return null;
    }

    /// <summary>One shop item: its mark, name with the count held, price in tokens; the row's tap buys one.</summary>
    public static void ShopRow(SceneObject list, Theme theme, string id, string itemId, string name, int held, long price, Action onBuy)
    {
        // The id comes from the caller as a prefix and the row's index, for example MpSagaItem0
        // for the first item, and so stays unique within the list.
        var holder = CellWidgets.RowHolder(list, id);
        var picture = SagaItemMarks.Badge(theme, itemId, MpWidgets.LogoSize);
        // Only the name is escaped, so that characters in it are not read as markup. The count
        // follows it in culture-independent digits: an item held three times ends in "× 3".
        var label = theme.Label(RichMarkup.Escape(name) + " × " + held.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.TitleStyle, wrap: true);
        label.VerticalAlignment = VerticalAlignment.Center;
        var cost = theme.Label(price.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ST", Theme.TitleStyle);
        cost.VerticalAlignment = VerticalAlignment.Center;
        // The badge and the price take the width they need and the name gets what is left,
        // wrapping when it is too long.
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (picture, ProportionType.Auto), (label, ProportionType.Fill), (cost, ProportionType.Auto));
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => theme.Card, row));
        // The tap goes by the bare id and the visible row by the id with "Row" added, so the two
        // names differ: MpSagaItem0 and MpSagaItem0Row.
        _ = CellWidgets.AddTap(holder, id, onBuy);
    }

    // A padlock drawn from two shapes, its shackle a ring over its body, in the text's colour on a dark disc so
    // that it reads on any map's colour.
    private static SceneObject Padlock(SceneObject card, Theme theme)
    {
        // Read once while building, so the padlock keeps this colour when the card's texts change
        // with the shown map.
        var ink = theme.TextPrimary;
        // The border is 4 wide on the left, top and right and 0 at the bottom, which leaves the
        // shackle open where it meets the body. Centred over a body 34 wide, its 22 leave 6 on
        // each side.
        var shackle = new Panel { Width = 22, Height = 16, Border = new Myra.Graphics2D.Brushes.SolidBrush(ink), BorderThickness = new Thickness(4, 4, 4, 0), HorizontalAlignment = HorizontalAlignment.Center };
        var body = new Panel { Width = 34, Height = 24, Background = new RoundedBrush(ink, 5), HorizontalAlignment = HorizontalAlignment.Center };
        var shape = new VerticalStackPanel { HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        shape.Widgets.Add(shackle);
        shape.Widgets.Add(body);
        // A corner radius of 32 on a square of 64 makes a full circle, and 0.45 leaves the black
        // partly see-through. The lock is 16 + 24 = 40 high, so 12 remain above and below it.
        var disc = new Panel { Width = 64, Height = 64, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(Microsoft.Xna.Framework.Color.Black * 0.45f, 32) };
        disc.Widgets.Add(shape);
        var icon = new SceneObject(card.Loop, "MpSagaLock", disc, card);
        // Hidden until UpdateUi switches it by JoinState, so no padlock shows before the map's
        // state is known.
        icon.SetActive(false);
        return icon;
    }

    /// <summary>
    /// Lays out the frame the three screens share: a toolbar as high as it needs to be, then a body
    /// that fills the rest. It returns the body, not the page, so a caller that needs the page
    /// itself has to climb to it as BuildMaps does.
    /// </summary>
    private static SceneObject Page(Theme theme, AbstractMpScreen screen, string title, Action onBack)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var heading = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, onBack, out _);
        theme.SetText(heading, title);
        // Index 1 is the second, filling row declared above; the toolbar takes row 0.
        return ListScreenWidgets.Body(page, 1);
    }
}
