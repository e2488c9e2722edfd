/*
 * Manages the stadium's menu and leads to its chef. UpdateUi redraws everything from the stadium,
 * and runs on each navigation, including a return from the chef screen, and after each accepted
 * change. Removing and adding a food start commands whose tasks are kept in Pending, so that a new
 * change is refused while one runs. The chef button opens the chef in post, or a picker of
 * candidates whose choice is passed on to the chef screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The stadium's menu: up to five foods, the moods of fans, families and tourists about it, and the chef (hired
/// from the candidates on offer, or opened when there is one).
/// </summary>
public sealed class StadiumFoodScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumFoodScreen";
    public const string ChefScreenKey = "Stadium/Chef/StadiumChef";
    public const string AnalyticsName = "SCREEN_STADIUM_FOOD";
    public const string ClearIdPrefix = "StadiumFoodClear";

    /// <summary>
    /// Null until the first OpenChef without a chef in post, then kept as long as this screen
    /// object lives, so cancelling the picker and opening it again offers the same candidates.
    /// </summary>
    private List<StadiumChef>? _chefsOnOffer;

    public SceneObject? MenuHost { get; set; }

    /// <summary>Builds one menu cell: the food, its stars and its clear button.</summary>
    public Func<SceneObject, string, Action, StadiumFoodCell>? CreateFoodCell { get; set; }

    /// <summary>The fans', families' and tourists' mood icons; each takes a mood from 0 to 3.</summary>
    public List<Action<int>> MoodIcons { get; } = [];

    public SceneObject? MoodRow { get; set; }

    public Label? ChefLabel { get; set; }

    public Button? ChefButton { get; set; }

    public Button? HelpButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnRemoveItemClick(int foodId)
    {
        if (stadium is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Changed(Commands.RemoveStadiumFood(stadium, foodId));
    }

    private async Task Changed(Task<CommandResult<int>> change)
    {
        try
        {
            // The menu is redrawn only when the command went through; a refusal changes nothing on
            // screen and shows no message.
            if (!(await change).IsRefused)
            {
                UpdateUi();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public async void OnAddItemClick()
    {
        try
        {
            await AddItem();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public async void OnChefClick()
    {
        try
        {
            await OpenChef();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnHelpClick() => GoToHelpPage("food");

    public void UpdateUi()
    {
        if (stadium is null || stadiumData is null)
        {
            return;
        }

        // The children are copied to a list first, because destroying cells while walking the live
        // collection could disturb the enumeration. Old cells must go before new ones are added,
        // or the menu would show twice.
        foreach (var cell in MenuHost?.Children.ToList() ?? [])
        {
            cell.Destroy();
        }

        // Ids unknown to the catalogue are skipped, so this list can be shorter than the stadium's
        // own, and the index in a cell's id counts displayed foods.
        var menu = StadiumFoodRules.MenuFoods(stadiumData, stadium);
        for (var i = 0; i < menu.Count; i++)
        {
            // Declared inside the loop so each remove button captures its own food rather than a
            // shared counter.
            var food = menu[i];
            if (MenuHost is not null)
            {
                CreateFoodCell?.Invoke(MenuHost, ClearIdPrefix + i, () => OnRemoveItemClick(food.Id))?.SetFoodItem(food);
            }
        }

        var engine = Session.Stadiums;
        // Same order as MoodIcons: fans, families, tourists. Points become a mood from 0 to 3, so
        // 15 points give 2 and 16 give 3.
        int[] points = [engine.GetFanPoints(stadium), engine.GetFamilyPoints(stadium), engine.GetTouristFoodPoints(stadium)];
        for (var i = 0; i < MoodIcons.Count && i < points.Length; i++)
        {
            MoodIcons[i](StadiumFoodRules.Mood(points[i]));
        }

        // An empty menu hides the moods; so does one whose foods are all unknown to the catalogue.
        MoodRow?.SetActive(menu.Count > 0);
        SetText(ChefLabel, stadium.Chef is { } chef ? RichMarkup.Escape(chef.GetCompleteName()) : GetString("stadium_food_no_chef"));
        if (ChefButton?.Content is Label chefCaption)
        {
            SetText(chefCaption, GetString(stadium.Chef is null ? "stadium_food_hire_chef" : "stadium_food_see_chef"));
        }

        if (HelpButton is not null)
        {
            ScreenEntries.Show(Loop, HelpButton, HelpScreenKey);
        }
    }

    private async Task AddItem()
    {
        if (stadium is null || stadiumData is null)
        {
            return;
        }

        // The cap is tested before the picker opens, so a full menu gets its message without a
        // useless choice. The count includes ids the catalogue does not know.
        if (StadiumFoodRules.IsMenuFull(stadium))
        {
            ToastWithTranslation("stadium_food_add_error");
            return;
        }

        var choices = StadiumFoodRules.AddChoices(stadiumData, stadium, Session.Stadiums.GetListAvailableFoodItems(stadium), false);
        if (choices.Count == 0)
        {
            ToastWithTranslation("stadium_food_buy_more");
            return;
        }

        var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
        // Lines keep the order of choices, because the picker answers with an index that is used
        // directly on that list.
        var lines = choices.Select(food => RichMarkup.Escape(StadiumFoodRules.FoodLine(food, false))).ToList();
        var chosen = await picker.Show(GetString("stadium_food_add"), lines, GenericStringPickerPopup.NoSelection);
        if (chosen < 0 || chosen >= choices.Count)
        {
            return;
        }

        // Checked after the picker closes, since another change may have started while it was
        // open.
        if (!Pending.IsCompleted)
        {
            return;
        }

        // The task is both stored and awaited: Pending blocks other changes meanwhile, and the
        // await lets a failure reach the handler in OnAddItemClick that logs it.
        var added = Add(stadium, choices[chosen]);
        Pending = added;
        await added;
    }

    private async Task Add(Stadium onMenu, StadiumFood food)
    {
        // The cap goes to the command as well, so it does not rest only on the test made before
        // the picker opened.
        if ((await Commands.AddStadiumFood(onMenu, food.Id, StadiumFoodRules.MaxMenuItems)).Refusal is { } refusal)
        {
            // Some refusals have no message, marked by an empty key, and end silently.
            if (refusal.ToastKey.Length > 0)
            {
                ToastWithTranslation(refusal.ToastKey);
            }

            return;
        }

        Toast(GetString("stadium_food_add_success", RichMarkup.Escape(food.Name ?? string.Empty), RichMarkup.Escape(onMenu.Name ?? string.Empty)));
        UpdateUi();
        // Reached only for a food really added, and not awaited, so the redraw and Pending do not
        // wait for the challenge.
        _ = Session.Challenges.AddProgressToChallengesOfType(ChallengeModel.ChallengeType.STADIUM_MENU, 1, true, null);
    }

    private async Task OpenChef()
    {
        if (stadium is null || stadiumData is null)
        {
            return;
        }

        // No arguments are passed, which makes the chef screen fall back to the stadium's own
        // chef.
        if (stadium.Chef is not null)
        {
            NavigateToScreen(ChefScreenKey);
            return;
        }

        if (_chefsOnOffer is null)
        {
            // Drawn once; the introductory toast goes with the draw and is not repeated at later
            // openings.
            _chefsOnOffer = Session.Stadiums.GetListAvailableChefs(Session.Data.ProceduralTextEngine);
            ToastWithTranslation("chef_recruit_one");
        }

        var chefData = stadiumData.StadiumChefData;
        // Dearest first. The picker's lines are built from this sorted list, so the chosen index
        // must be applied to it and not to _chefsOnOffer.
        var offer = _chefsOnOffer.OrderByDescending(chef => StadiumFoodRules.HirePrice(chef, chefData)).ToList();
        var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
        var lines = offer.Select(chef => RichMarkup.Escape(StadiumFoodRules.ChefLine(chef, StadiumFoodRules.HirePrice(chef, chefData)))).ToList();
        var chosen = await picker.Show(GetString("chef_recruit_title"), lines, GenericStringPickerPopup.NoSelection);
        // An index outside the list means no candidate was chosen. Nothing is hired here: the
        // choice only opens the chef's screen, where the hire is confirmed.
        if (chosen >= 0 && chosen < offer.Count)
        {
            NavigateToScreen(ChefScreenKey, new StadiumChefArgs(offer[chosen]));
        }
    }
}
