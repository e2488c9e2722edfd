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
    public const float MissingCloseDelay = 0.008f;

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
            _chef = args is StadiumChefArgs chefArgs ? chefArgs.Chef : stadium?.Chef;
        }

        if (_chef is null)
        {
            StartRoutine(CloseSoon());
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnHireClick()
    {
        if (_chef is null || stadium is null || stadiumData is null || coachTeam is null || season is null)
        {
            return;
        }

        var price = StadiumFoodRules.HirePrice(_chef, stadiumData.StadiumChefData);
        if (!StadiumFoodRules.CanHire(coachTeam.TrainingPoints, price))
        {
            Toast(GetString("chef_recruit_error", RichMarkup.Escape(_chef.Name ?? string.Empty)));
            return;
        }

        InOneUnit("stadium chef hire", () =>
        {
            ZorEngine20.ZorEngine.AddTrainingPoints(coachTeam, -price, SpendingSource);
            SaveSeason(false);
            Session.Stadiums.RecruitChef(stadium, _chef, coachTeam.Id);
            SaveListStadiums();
        });
        Toast(GetString("chef_recruit_succcess", RichMarkup.Escape(_chef.GetCompleteName())));
        SendEvent("EVENT_CHEF_HIRE");
        Finish(true);
    }

    public void OnRenameClick()
    {
        if (_chef is null)
        {
            return;
        }

        TextBoxFill.Set(FirstNameField, _chef.FirstName);
        TextBoxFill.Set(NameField, _chef.Name);
        TextBoxFill.Set(BioField, _chef.Bio);
        RenameSheet?.Show();
    }

    public void OnValidateRenameClick()
    {
        if (_chef is null || !StadiumFoodRules.IsValidRename(FirstNameField?.Text, NameField?.Text))
        {
            return;
        }

        _chef.FirstName = FirstNameField!.Text.Trim();
        _chef.Name = NameField!.Text.Trim();
        _chef.Bio = BioField?.Text ?? string.Empty;
        RenameSheet?.Hide(true);
        SaveListStadiums();
        UpdateUi();
    }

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
        SetText(SpecialtiesLabel, GetString("chef_specialties", SpecialtiesText(_chef.ListSpecialties, GetStringArray("stadium_food_categories"))));
        if (TitlesLabel is not null)
        {
            TitlesLabel.Visible = _chef.BrellicChefTitles > 0;
        }

        SetText(TitlesLabel, GetString("chef_show_won", _chef.BrellicChefTitles));
        int[] skills = [_chef.StarterSkill, _chef.MainDishSkill, _chef.DessertSkill];
        for (var i = 0; i < SkillBars.Count && i < skills.Length; i++)
        {
            SkillBars[i](skills[i]);
        }

        if (HireButton is not null)
        {
            HireButton.Visible = stadium.Chef is null;
            if (HireButton.Content is Label caption && stadiumData is not null)
            {
                SetText(caption, GetString("chef_recruit_price", StadiumFoodRules.HirePrice(_chef, stadiumData.StadiumChefData)));
            }
        }

        OwnChefMenu?.SetActive(ReferenceEquals(_chef, stadium.Chef));
    }

    private async Task Fire()
    {
        if (_chef is null || stadium is null)
        {
            return;
        }

        var hint = GetString("chef_replace_hint", RichMarkup.Escape(_chef.GetCompleteName()), RichMarkup.Escape(_chef.RestaurantName ?? string.Empty));
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("chef_replace"), hint);
        if (!await popup.Show())
        {
            return;
        }

        stadium.RetireChef();
        SaveListStadiums();
        Toast(GetString("chef_replace_success", RichMarkup.Escape(_chef.GetCompleteName())));
        SendEvent("EVENT_CHEF_FIRE");
        Finish(true);
    }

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
