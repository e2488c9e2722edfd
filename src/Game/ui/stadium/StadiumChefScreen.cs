/*
 * Shows one chef and runs the three commands that concern him: hire, rename and fire. OnNavigateTo
 * picks the chef to show, then UpdateUi fills the widgets and decides whether the hire button or
 * the owner's menu appears. Each command handler checks that Pending is completed, starts its
 * command, and stores the follow-up task in Pending, so a second tap does nothing while one is
 * running. A successful hire or firing closes the screen, while a rename redraws it.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One chef: the stadium's own, who can be renamed or fired, or a candidate, hired for training points.
/// </summary>
public sealed class StadiumChefScreen : StadiumBaseScreen
{
    public const string ScreenKey = StadiumFoodScreen.ChefScreenKey;
    public const string AnalyticsName = "SCREEN_CHEF";
    public const string SpendingSource = "stadium_chef";
    /// <summary>
    /// In seconds of real time, so 8 milliseconds.
    /// </summary>
    public const float MissingCloseDelay = 0.008f;

    /// <summary>
    /// The chef on display, either the stadium's own or a candidate not hired yet. It is null until
    /// OnNavigateTo finds one, and the handlers do nothing while it is.
    /// </summary>
    private StadiumChef? _chef;

    public StadiumChefPortrait? Portrait { get; set; }

    public Label? NameLabel { get; set; }

    public Label? BioLabel { get; set; }

    public Label? IngredientsLabel { get; set; }

    public Label? SpecialtiesLabel { get; set; }

    public Label? TitlesLabel { get; set; }

    /// <summary>The starter, main-dish and dessert skill bars; each takes a value from 0 to 100.</summary>
    public List<Action<int>> SkillBars { get; } = [];

    public Button? HireButton { get; set; }

    public SceneObject? OwnChefMenu { get; set; }

    public GameBottomSheet? RenameSheet { get; set; }

    public TextBox? FirstNameField { get; set; }

    public TextBox? NameField { get; set; }

    public TextBox? BioField { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // Arguments carry a candidate chosen in the picker; without them the screen opens on
            // the stadium's own chef. Coming back from another screen skips this and keeps the
            // chef already shown.
            _chef = args is StadiumChefArgs chefArgs ? chefArgs.Chef : stadium?.Chef;
        }

        if (_chef is null)
        {
            // With no chef there is nothing to draw, so the screen closes itself shortly after
            // instead of inside the navigation call.
            StartRoutine(CloseSoon());
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnHireClick()
    {
        if (_chef is not { } chef || stadium is null || stadiumData is null || coachTeam is null || season is null || !Pending.IsCompleted)
        {
            return;
        }

        // UpdateUi computes the button's caption with the same rule, so the price charged is the
        // price shown.
        var price = StadiumFoodRules.HirePrice(chef, stadiumData.StadiumChefData);
        Pending = Hire(Commands.HireStadiumChef(stadium, chef, coachTeam, price), chef, price);
    }

    // The training points and the hired chef are committed together by the command.
    private async Task Hire(Task<CommandResult<StadiumChef>> hire, StadiumChef chef, int price)
    {
        try
        {
            // A refusal carries the key of its message, and the analytics, the success toast and
            // the closing are skipped, leaving the candidate on screen.
            if ((await hire).Refusal is { } refusal)
            {
                Toast(GetString(refusal.ToastKey, RichMarkup.Escape(chef.Name ?? string.Empty)));
                return;
            }

            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(price, SpendingSource);
            Toast(GetString("chef_recruit_succcess", RichMarkup.Escape(chef.GetCompleteName())));
            SendEvent("EVENT_CHEF_HIRE");
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnRenameClick()
    {
        if (_chef is null)
        {
            return;
        }

        // The fields are refilled from the chef at each opening, so text left over from an
        // abandoned rename does not come back.
        TextBoxFill.Set(FirstNameField, _chef.FirstName);
        TextBoxFill.Set(NameField, _chef.Name);
        TextBoxFill.Set(BioField, _chef.Bio);
        RenameSheet?.Show();
    }

    public void OnValidateRenameClick()
    {
        // IsValidRename rejects null and blank text, so a missing field also stops here. That is
        // what allows the null-forgiving accesses to both name fields below; the bio is optional
        // and falls back to an empty string.
        if (_chef is not { } chef || stadium is null || !StadiumFoodRules.IsValidRename(FirstNameField?.Text, NameField?.Text) || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Rename(Commands.RenameStadiumChef(stadium, chef, FirstNameField!.Text, NameField!.Text, BioField?.Text ?? string.Empty));
    }

    private async Task Rename(Task<CommandResult<StadiumChef>> rename)
    {
        try
        {
            // A refused rename leaves the sheet open with the typed text, and shows no message.
            if ((await rename).IsRefused)
            {
                return;
            }

            RenameSheet?.Hide(true);
            // The redraw reads _chef, not the command's result.
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Nobody can await an async void handler, so an exception has to be caught and logged here
    /// rather than escape to the caller.
    /// </summary>
    public async void OnFireClick()
    {
        try
        {
            await Fire();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Can be called again at any time after navigation: it overwrites the widgets' values and adds
    /// nothing. Names and the bio are escaped because labels interpret markup and a rename accepts
    /// free text.
    /// </summary>
    public void UpdateUi()
    {
        if (_chef is null || stadium is null)
        {
            return;
        }

        Portrait?.SetChef(_chef, stadiumData?.StadiumChefData);
        SetText(NameLabel, RichMarkup.Escape(_chef.GetCompleteName()));
        SetText(BioLabel, RichMarkup.Escape(_chef.Bio ?? string.Empty));
        SetText(IngredientsLabel, GetString("chef_ingredients", string.Join(", ", _chef.ListSpecialtyIngredients ?? []), string.Join(", ", _chef.ListUnskilledIngredients ?? [])));
        // The category's number indexes the string array: with three names, category 1 shows the
        // second name and category 3 shows "3".
        SetText(SpecialtiesLabel, GetString("chef_specialties", SpecialtiesText(_chef.ListSpecialties, GetStringArray("stadium_food_categories"))));
        if (TitlesLabel is not null)
        {
            TitlesLabel.Visible = _chef.BrellicChefTitles > 0;
        }

        SetText(TitlesLabel, GetString("chef_show_won", _chef.BrellicChefTitles));
        // The order must match the bars in SkillBars: starter, main dish, dessert. The loop stops
        // at the shorter of the two, so a template with fewer bars still works.
        int[] skills = [_chef.StarterSkill, _chef.MainDishSkill, _chef.DessertSkill];
        for (var i = 0; i < SkillBars.Count && i < skills.Length; i++)
        {
            SkillBars[i](skills[i]);
        }

        if (HireButton is not null)
        {
            // Hiring is offered only while the post is vacant, so a candidate viewed when the
            // stadium has a chef shows no button.
            HireButton.Visible = stadium.Chef is null;
            if (HireButton.Content is Label caption && stadiumData is not null)
            {
                SetText(caption, GetString("chef_recruit_price", StadiumFoodRules.HirePrice(_chef, stadiumData.StadiumChefData)));
            }
        }

        // Compared by reference, so the rename and fire menu appears for the very object the
        // stadium holds and not for a candidate with equal values.
        OwnChefMenu?.SetActive(ReferenceEquals(_chef, stadium.Chef));
    }

    private async Task Fire()
    {
        if (_chef is null || stadium is null || !Pending.IsCompleted)
        {
            return;
        }

        var hint = GetString("chef_replace_hint", RichMarkup.Escape(_chef.GetCompleteName()), RichMarkup.Escape(_chef.RestaurantName ?? string.Empty));
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("chef_replace"), hint);
        // The popup can stay open for a while and another command may start meanwhile, so Pending
        // is checked again after the answer.
        if (!await popup.Show() || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Fired(Commands.FireStadiumChef(stadium, _chef), _chef);
    }

    /// <summary>
    /// The chef is passed in, so the success message names the one who was fired without rereading
    /// the _chef field after the wait.
    /// </summary>
    private async Task Fired(Task<CommandResult<StadiumChef>> fire, StadiumChef chef)
    {
        try
        {
            if ((await fire).IsRefused)
            {
                return;
            }

            Toast(GetString("chef_replace_success", RichMarkup.Escape(chef.GetCompleteName())));
            SendEvent("EVENT_CHEF_FIRE");
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// The wait comes before Finish, so OnNavigateTo has returned by the time the screen closes.
    /// </summary>
    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(MissingCloseDelay);
        Finish(true);
    }

    /// <summary>The chef's kinds of dish in the player's words; a kind the table does not name shows its number rather than a code name.</summary>
    internal static string SpecialtiesText(IEnumerable<FoodCategory>? specialties, string[] names) =>
        string.Join(", ", (specialties ?? []).Select(category => (int)category is var index && index >= 0 && index < names.Length
            ? names[index]
            : index.ToString(System.Globalization.CultureInfo.CurrentCulture)));
}
