/*
 * Runs the stadium catalogue in three ways: shops to build, decorations to build, or a list of the
 * shops built with no button. OnNavigateTo reads the mode from its arguments, and Enter fills the
 * labels, Entries and the cards. A tapped card comes back through OnShopClick, which starts a
 * build command and keeps it in Pending, so that one build runs at a time. Build then waits for
 * the outcome and either shows the refusal or reports success and closes.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Builds a shop or a decoration, or lists the shops built: one card per entry with its price. A build posts the
/// fans' reaction and closes the screen; an empty list says so and closes it.
/// </summary>
public sealed class StadiumShopsScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumShopsScreen";
    public const string CellIdPrefix = "StadiumShopCell";
    public const float EmptyCloseDelay = 0.032f;

    public bool isDecorationMode { get; private set; }

    public bool isVisitingMode { get; private set; }

    public Label? Title { get; set; }

    public Label? MoneyLabel { get; set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds one card, for a shop or a decoration, with a button when it can be tapped; the screen fills it.</summary>
    public Func<SceneObject, string, StadiumShop, bool, Action, StadiumShopCell>? CreateCell { get; set; }

    public List<StadiumShop> Entries { get; } = [];

    public override string GetScreenNameForAnalytics() => string.Empty;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        var shopsArgs = args as StadiumShopsArgs;
        // Missing arguments, or arguments of another type, leave both flags false, which means the
        // shop catalogue with build buttons.
        isDecorationMode = shopsArgs?.IsDecorationsMode == true;
        isVisitingMode = shopsArgs?.IsVisitingMode == true;
        Enter();
    }

    public void OnBackClick() => Finish(true);

    public void OnShopClick(StadiumShop shop)
    {
        // Visiting mode builds nothing, and a tap while a command is running is dropped, so a
        // quick double tap starts one build.
        if (isVisitingMode || stadium is not { } built || !Pending.IsCompleted)
        {
            return;
        }

        var engine = Session.Stadiums;
        // Computed once at the tap, so the command, its refusal check and the analytics event use
        // the same amount.
        var price = StadiumCatalogRules.Price(engine, built, shop);
        Pending = Build(Commands.BuildStadiumShop(
            built,
            shop,
            price,
            () => StadiumCatalogRules.BuildRefusal(built, shop, engine.GetListStadiumShops(built).Count(owned => owned.IsShop), price),
            StadiumCatalogRules.FanText(shop, built)), shop, price);
    }

    // The shop, the stadium's budget and the fans' post are committed together by the command.
    private async Task Build(Task<CommandResult<StadiumShop>> build, StadiumShop shop, double price)
    {
        try
        {
            if ((await build).Refusal is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            StadiumStarterChallenges.Accomplish(Session.Challenges, StadiumStarterChallenges.ShopBuilt);
            Toast(GetString("stadium_new_shop_success", shop.Name));
            Session.Data.AnalyticsSender?.OnStadiumMoneySpent((float)price);
            SendEvent(shop.IsShop ? "EVENT_STADIUM_SHOP_CREATION" : "EVENT_STADIUM_DECORATION_CREATION");
            Finish(true);
        }
        catch (Exception e)
        {
            // Caught here because OnShopClick stores the task without awaiting it; Pending still
            // completes, which lets the next tap through.
            Logger.LogException(e);
        }
    }

    private void Enter()
    {
        if (stadium is null || stadiumData is null)
        {
            StartRoutine(CloseSoon());
            return;
        }

        SetText(MoneyLabel, GetString("stadium_budget_value", Strings.FormatKNumber(stadium.Money)));
        // Visiting mode is tested first, so its title wins even when the decoration flag is set
        // too.
        SetText(Title, GetString(isVisitingMode ? "stadium_shops" : isDecorationMode ? "stadium_new_decoration" : "stadium_new_shop"));
        Entries.Clear();
        Entries.AddRange(StadiumCatalogRules.Entries(stadiumData, stadium, isDecorationMode, isVisitingMode));
        // Copied to a list because destroying a child may change the collection being walked.
        foreach (var cell in ListHost?.Children.ToList() ?? [])
        {
            cell.Destroy();
        }

        var engine = Session.Stadiums;
        for (var i = 0; i < Entries.Count; i++)
        {
            // A local of each pass, so every card's tap handler keeps its own shop.
            var shop = Entries[i];
            if (ListHost is not null)
            {
                CreateCell?.Invoke(ListHost, CellIdPrefix + i, shop, !isVisitingMode, () => OnShopClick(shop))?.SetShop(shop, StadiumCatalogRules.Price(engine, stadium, shop));
            }
        }

        if (Entries.Count == 0)
        {
            ToastWithTranslation(isVisitingMode ? "stadium_shops_no_shop" : "stadium_shops_no_more");
            StartRoutine(CloseSoon());
        }

        SendEvent(isDecorationMode ? "SCREEN_STADIUM_DECORATIONS" : "SCREEN_STADIUM_SHOPS");
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(EmptyCloseDelay);
        Finish(true);
    }
}
