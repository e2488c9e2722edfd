/*
 * Shows what tourists want from the stadium and lets the coach pick its specialty dish. UpdateUi
 * works out the four need levels once and uses them twice, for the bars and for the feedback
 * message, and also shows the specialty and the guest. A click on the specialty runs
 * PickSpecialty, which opens a picker and files the choice through SetSpecialty; a command that is
 * not refused ends in another UpdateUi.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The tourists' page: their four needs, the stadium's specialty, the special guest and what the visitors say.</summary>
public sealed class StadiumTouristsScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumTouristsScreen";
    public const string AnalyticsName = "SCREEN_STADIUM_TOURISTS";

    /// <summary>The food, shops, decorations and events need bars; each takes a level from 0 to 100.</summary>
    public List<Action<int>> NeedBars { get; } = [];

    public Label? SpecialtyLabel { get; set; }

    public Label? GuestName { get; set; }

    public Label? GuestHint { get; set; }

    public Label? Feedback { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            UpdateUi();
        }
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// An async void handler has no caller to await it, so exceptions from the picker or the
    /// command must be caught here.
    /// </summary>
    public async void OnSpecialtyClick()
    {
        try
        {
            await PickSpecialty();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void UpdateUi()
    {
        if (stadium is null || stadiumData?.GetPopulationMetaById(StadiumPopulationMetadata.POPULATION_TOURIST_ID) is not { } meta)
        {
            return;
        }

        var population = stadium.GetPopulationDataById(StadiumPopulationMetadata.POPULATION_TOURIST_ID);
        var stadiums = Session.Stadiums;
        // The order is fixed: each level is paired with its bar by index and passed to
        // FeedbackList by position below.
        int[] needs = [meta.GetFoodNeedLevel(stadium, stadiums), meta.GetShopNeedLevel(stadium, stadiums), meta.GetMonumentsNeedLevel(stadium, stadiums), population.EventNeed];
        for (var i = 0; i < NeedBars.Count && i < needs.Length; i++)
        {
            NeedBars[i](needs[i]);
        }

        var specialty = stadium.SpecialtyFoodItem < 0 ? null : stadiumData.GetFoodById(stadium.SpecialtyFoodItem);
        SetText(SpecialtyLabel, specialty is null ? GetString("stadium_tourists_no_specialty") : RichMarkup.Escape(StadiumFoodRules.FoodLine(specialty, true)));
        ShowGuest(stadiumData.GetGuestById(stadium.StadiumGuestId), meta);
        // The first unmet need decides, and a level below 50 is unmet. With a chef and levels 70,
        // 40, 20 and 90, the shop messages are chosen and the lower monument level plays no part.
        var messages = StadiumTouristRules.FeedbackList(meta, stadium.Chef is not null, needs[0], needs[1], needs[2], needs[3]);
        SetText(Feedback, messages.Count == 0 ? string.Empty : RichMarkup.Escape(Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(messages.Sample())));
    }

    private void ShowGuest(StadiumGuest? guest, StadiumPopulationMetadata meta)
    {
        if (GuestName is not null)
        {
            GuestName.Visible = guest is not null;
        }

        if (guest is not null)
        {
            SetText(GuestName, RichMarkup.Escape(guest.GetCompleteName() + (string.IsNullOrEmpty(guest.Nickname) ? string.Empty : " \u2013 " + guest.Nickname)));
            // BONUS in the biography is a placeholder for the guest's value: with a value of 15,
            // the word is replaced by 15.
            SetText(GuestHint, RichMarkup.Escape((guest.Bio ?? string.Empty).Replace("BONUS", guest.BonusValue.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal)));
            return;
        }

        // A missing season counts as day 0. The second guest day itself is still open: if it is 30
        // and the stadium's size is not 0, day 30 shows the chance and day 31 the closed hint.
        var key = StadiumTouristRules.GuestHintKey(stadium!.Size, season?.CurrentDay ?? 0, stadiumData!.seasonDay2ForSpecialGuest);
        SetText(GuestHint, GetString(key, RichMarkup.Escape(stadium.Name ?? string.Empty), stadium.GetProbabilityToHaveGuest(meta, Session.Stadiums)));
    }

    private async Task PickSpecialty()
    {
        if (stadium is null || stadiumData is null)
        {
            return;
        }

        if (HasGameInProgress())
        {
            Toast(GetString(StadiumHubRules.GameInProgressKey, RichMarkup.Escape(stadium.Name ?? string.Empty)));
            return;
        }

        // Repeated ids are merged, ids without a catalogue entry drop out, and the dishes with the
        // most stars come first.
        var choices = Session.Stadiums.GetListAvailableFoodItems(stadium).Distinct().Select(stadiumData.GetFoodById).OfType<StadiumFood>()
            .OrderByDescending(food => food.GetStars(true)).ToList();
        if (choices.Count == 0)
        {
            ToastWithTranslation("stadium_food_buy_more");
            return;
        }

        var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
        var lines = choices.Select(food => RichMarkup.Escape(StadiumFoodRules.FoodLine(food, true))).ToList();
        var chosen = await picker.Show(GetString("stadium_tourists_specialty_pick"), lines, choices.FindIndex(food => food.Id == stadium.SpecialtyFoodItem));
        // The answer is an index into choices, because lines keeps the same order; a value outside
        // that range leaves the specialty as it is.
        if (chosen < 0 || chosen >= choices.Count)
        {
            return;
        }

        // Checked after the picker closes, because another command may have started while it was
        // open.
        if (!Pending.IsCompleted)
        {
            return;
        }

        var chosenSpecialty = SetSpecialty(stadium, choices[chosen].Id);
        Pending = chosenSpecialty;
        await chosenSpecialty;
    }

    private async Task SetSpecialty(Stadium forStadium, int foodId)
    {
        if (!(await Commands.SetStadiumSpecialty(forStadium, foodId)).IsRefused)
        {
            UpdateUi();
        }
    }
}
