using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The franchise creation, the first screen of a slot without a profile: a city from the league's list or a typed
/// one, the franchise's and coach's names, a logo, colour and conference for a typed city, the league's options in
/// the configuration sheet; a valid franchise becomes a whole new league, saved, and the home screen replaces this one.
/// </summary>
public sealed class CreateTeamScreen : AbstractScreen, ITeamLogoPickerListener
{
    public const string ScreenKey = "CreateTeamScreen";
    public const string HomeScreenKey = "NextGameScreen";

    public const string CustomCityLogo = "ten";
    public const string CustomCityColor = "#002244";

    public const string ErrorNameKey = "create_team_error_name";
    public const string ErrorCoachKey = "create_team_error_coach";
    public const string ErrorCityKey = "create_team_error_city";
    public const string ErrorLogoKey = "create_team_error_logo";
    public const string ErrorMyPlayerGodKey = "create_team_error_my_player_god";
    public const string ErrorCreationKey = "create_team_error_creation";
    public const string MyPlayerHintKey = "my_player_creation_hint";
    public const string CustomCityTitleKey = "create_team_custom_city";

    /// <summary>Team names the league keeps for itself.</summary>
    public static readonly IReadOnlyList<string> ReservedNames = ["Free Agents", "Special"];

    private static readonly TimeSpan QuitDeleteTimeout = TimeSpan.FromSeconds(5);

    private const float InstructionsHoldSeconds = 3f;
    private const float InstructionsFadeSeconds = 1f;
    private const float LogoPopSeconds = 0.5f;
    private const float LogoStartScale = 0.2f;
    private const float HeaderTintSeconds = 0.35f;

    private readonly List<City> _shownCities = [];
    private Color _cityDetailsHeaderColor = Theme.DefaultAccent;
    private City? selectedCity;
    private string? selectedCustomLogo;
    private TeamColor? selectedCustomColor;
    private string? drawnCoachName;
    private string? typedCoachName;

    public CanvasGroup? InstructionsCanvas { get; set; }

    public SceneObject? CitiesScrollViewContent { get; set; }

    /// <summary>The template of one city card; its root carries a <see cref="CityCell"/>.</summary>
    public string CityCellKey { get; set; } = Cells.CityCellTemplate.Key;

    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    public CanvasGroup? CityDetailsLayout { get; set; }

    public Label? CityDetailsName { get; set; }

    private LineFit? _detailsNameFit;

    /// <summary>The back arrow on the details panel's header band.</summary>
    public Label? CityDetailsBackArrow { get; set; }

    /// <summary>The colour of the details panel's header band; the name and the arrow on it turn dark on a light colour.</summary>
    public Color CityDetailsHeaderColor
    {
        get => _cityDetailsHeaderColor;
        set
        {
            _cityDetailsHeaderColor = value;
            PaintDetailsHeader();
        }
    }

    /// <summary>The band as drawn: the header colour shaded.</summary>
    public Color CityDetailsBandColor => ColorUtils.Darker(CityDetailsHeaderColor, CreateTeamTemplate.DetailsBandShade);

    /// <summary>Paints the name and the arrow in the text that reads on the band.</summary>
    public void PaintDetailsHeader()
    {
        var ink = Theme.Require().TextOn(CityDetailsBandColor);
        foreach (var label in new[] { CityDetailsName, CityDetailsBackArrow })
        {
            if (label is not null)
            {
                label.TextColor = ink;
            }
        }
    }

    public Image? CityDetailsLogo { get; set; }

    /// <summary>The object of the logo, for its pop.</summary>
    public SceneObject? CityDetailsLogoObject { get; set; }

    public TextBox? TeamNameInput { get; set; }

    public SceneObject? CoachNameLabel { get; set; }

    /// <summary>The coach's caption and box together: hidden whole, they leave no gap in the form.</summary>
    public SceneObject? CoachNameField { get; set; }

    public TextBox? CoachNameInput { get; set; }

    public ConfigureGameSheet? ConfigureGameSheet { get; set; }

    public SceneObject? SwitchFranchisePlayerButton { get; set; }

    public TextBox? CityNameInput { get; set; }

    /// <summary>The typed city's field: its caption and <see cref="CityNameInput"/>.</summary>
    public SceneObject? CityNameField { get; set; }

    public SceneObject? CustomTeamLogoHelp { get; set; }

    public SceneObject? CustomConference { get; set; }

    public OptionSpinner? CustomConferenceSpinner { get; set; }

    public SceneObject? CustomColor { get; set; }

    public Label? CustomColorLabel { get; set; }

    public OptionSpinner? CustomColorSpinner { get; set; }

    public TeamLogoPicker? TeamLogoPicker { get; set; }

    /// <summary>The cities in the order of their cards: the typed city first.</summary>
    public IReadOnlyList<City> ShownCities => _shownCities;

    public City? SelectedCity => selectedCity;

    public string? SelectedCustomLogo => selectedCustomLogo;

    public TeamColor? SelectedCustomColor => selectedCustomColor;

    /// <summary>The plain text of the panel's name line.</summary>
    public string CityDetailsText { get; private set; } = string.Empty;

    /// <summary>The logo key the panel shows.</summary>
    public string? CityDetailsLogoKey { get; private set; }

    /// <summary>The city a user types: a record of the screen's own, never one of the league's.</summary>
    public static City CreateCustomCity() => new()
    {
        name = City.CUSTOM_NAME,
        logo = CustomCityLogo,
        color = CustomCityColor,
        conference = 0,
    };

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
        {
            return;
        }

        DisplayCities();
        CityDetailsLayout?.SceneObject.SetActive(false);
        InitColorsSpinner();
        Loop.Quitting += DeleteEmptySlotOnQuit;
    }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TEAM_CREATION;

    /// <summary>The typed city first, then the league's cities in file order (the data's own placeholder for the typed city left out).</summary>
    public void DisplayCities()
    {
        _shownCities.Clear();
        _shownCities.Add(CreateCustomCity());
        _shownCities.AddRange(Session.Data.GetTeamData().listCities.Where(city => !city.IsCustom));
        if (CitiesScrollViewContent is null)
        {
            return;
        }

        foreach (var city in _shownCities)
        {
            var cell = InstantiateSceneObject<CityCell>(CityCellKey, CitiesScrollViewContent, true);
            cell.Bind(() => OnCityClick(city));
            cell.SetCity(city);
            if (city.IsCustom)
            {
                cell.SetTitle(GetString(CustomCityTitleKey));
            }
        }
    }

    /// <summary>One option per league colour, in file order, named after it.</summary>
    public void InitColorsSpinner()
    {
        if (CustomColorSpinner is null)
        {
            return;
        }

        CustomColorSpinner.ClearOptions();
        CustomColorSpinner.AddOptions(Session.Data.GetTeamData().listColors.Select(color => color.name));
    }

    public void OnCityClick(City city)
    {
        ArgumentNullException.ThrowIfNull(city);
        selectedCity = city;
        if (CityDetailsLayout is { } layout)
        {
            layout.SceneObject.SetActive(true);
            Loop.Tweens.Kill(layout.SceneObject);
            layout.Alpha = 0f;
            Loop.Tweens.Fade(layout, 1f, AnimationUtils.MEDIUM_ANIMATION_TIME).SetEase(AnimationUtils.GetShowEase());
        }

        // "Custom" marks the typed city's record; the panel names it in the screen's own words until a name is typed.
        ShowDetailsName(city.IsCustom ? GetString(CustomCityTitleKey) : city.name);
        CityDetailsHeaderColor = TeamColors.Of(Session.Data, city.color);
        ShowDetailsLogo(city.logo);
        TeamHeaderVaved?.SetLogoOverlay(ViewImages.LogoOfKey(city.logo));
        TeamHeaderVaved?.SetColor(TeamColors.CodeOf(Session.Data, city.color));
        PopLogo();

        var isCustom = city.IsCustom;
        CityNameField?.SetActive(isCustom);
        CustomTeamLogoHelp?.SetActive(isCustom);
        CustomConference?.SetActive(isCustom);
        CustomColor?.SetActive(isCustom);
        SendEvent(AnalyticsConstants.EVENT_MODE_CITY_SELECTION);
    }

    /// <summary>Closes the details panel; the chosen city stays chosen.</summary>
    public void OnBackClick()
    {
        if (CityDetailsLayout is not { } layout)
        {
            return;
        }

        Loop.Tweens.Kill(layout.SceneObject);
        Loop.Tweens.Fade(layout, 0f, AnimationUtils.MEDIUM_ANIMATION_TIME)
            .SetEase(AnimationUtils.GetHideEase())
            .OnComplete(() => layout.SceneObject.SetActive(false));
    }

    /// <summary>The back key closes an open details panel before it leaves the screen.</summary>
    public override void OnBackPressed()
    {
        if (!CloseOpenPart())
        {
            base.OnBackPressed();
        }
    }

    /// <summary>
    /// As the first screen of its slot: the back key closes the help overlay or the details panel; with nothing
    /// open it leaves for the menu, and the slot made for this franchise goes with it, since it holds nothing yet.
    /// </summary>
    public override void OnRootBackPressed()
    {
        if (!CloseOpenPart())
        {
            LeavingCreation ??= LeaveForMenu();
        }
    }

    /// <summary>The way back to the menu once it started; for tests that wait for it.</summary>
    internal Task? LeavingCreation { get; private set; }

    private bool CloseOpenPart()
    {
        if (InstructionsCanvas?.SceneObject.ActiveSelf == true)
        {
            OnInstructionsScreenClick();
            return true;
        }

        if (CityDetailsLayout?.SceneObject.ActiveSelf == true)
        {
            OnBackClick();
            return true;
        }

        return false;
    }

    protected override void OnDestroy() => Loop.Quitting -= DeleteEmptySlotOnQuit;

    // The window closed during the creation: the slot made for this franchise holds nothing and goes with it.
    private void DeleteEmptySlotOnQuit()
    {
        var registry = Session.Data;
        if (registry.GetPlayer() == null && registry.GetCurrentGameSave() is { } emptySlot && !registry.DeleteGameSave(emptySlot).Wait(QuitDeleteTimeout))
        {
            Logger.LogWarning("The empty slot of a creation left by closing the window was not deleted in time.");
        }
    }

    private async Task LeaveForMenu()
    {
        var registry = Session.Data;
        try
        {
            if (registry.GetPlayer() == null && registry.GetCurrentGameSave() is { } emptySlot)
            {
                await registry.DeleteGameSave(emptySlot);
            }
        }
        catch (Exception e)
        {
            // An empty slot left behind is never offered by Continue; the menu must still be reached.
            Logger.LogException(e);
        }

        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }

    public void OnTeamNameChanged()
    {
        if (selectedCity is null)
        {
            return;
        }

        var franchise = TeamNameInput?.Text ?? string.Empty;
        var city = selectedCity.IsCustom ? CityNameInput?.Text ?? string.Empty : selectedCity.name;
        if (franchise.Length == 0)
        {
            ShowDetailsName(city.Length == 0 ? GetString(CustomCityTitleKey) : city);
            return;
        }

        // The name the league will show: a typed city still empty leaves the franchise alone after "The", with no gap
        // where the city goes, and a typed "The" is not doubled.
        ShowDetailsName(TeamCompleteName.Compose(city, franchise, false));
    }

    public void OnTeamCityChange()
    {
        var city = CityNameInput?.Text ?? string.Empty;
        ShowDetailsName(city.Length == 0 ? string.Empty : TeamCompleteName.Compose(city, TeamNameInput?.Text, false));
    }

    /// <summary>Only a typed city picks its logo; the unlocked logos are offered, with no points to unlock others.</summary>
    public void OnSelectLogoClick()
    {
        if (selectedCity is { IsCustom: true })
        {
            TeamLogoPicker?.Show(this, false, 0);
        }
    }

    public void onLogoClick(string logo)
    {
        selectedCustomLogo = logo;
        ShowDetailsLogo(logo);
    }

    public void OnColorSelected(int value)
    {
        var colors = Session.Data.GetTeamData().listColors;
        if (value < 0 || value >= colors.Count)
        {
            return;
        }

        selectedCustomColor = colors[value];
        var color = ColorUtils.ParseColor(selectedCustomColor.code);
        if (CustomColorLabel is not null)
        {
            CustomColorLabel.TextColor = Theme.Require().ReadableText(color);
        }

        Loop.Tweens.Color(SceneObject, CityDetailsHeaderColor, color, HeaderTintSeconds, tint => CityDetailsHeaderColor = tint);
        TeamHeaderVaved?.SetColor(selectedCustomColor.code);
    }

    public void OnPlayAsCoachClick() => ShowInstructions();

    public void OnPlayAsFranchisePlayerClick()
    {
        ShowInstructions();
        OnForceMyPlayerModeClick(false);
    }

    /// <summary>Switches to the franchise-player mode, with the hint and the sheet when asked.</summary>
    public void OnForceMyPlayerModeClick(bool withMessage)
    {
        if (ConfigureGameSheet is { } sheet)
        {
            sheet.SelectedGameMode = GameMode.MY_PLAYER;
            if (withMessage)
            {
                ToastWithTranslation(MyPlayerHintKey);
                sheet.Show();
                sheet.UpdateUi();
            }
            else
            {
                OnConfigurationDone();
            }
        }

        SwitchFranchisePlayerButton?.SetActive(false);
    }

    public void OnInstructionsScreenClick()
    {
        if (InstructionsCanvas is not { } instructions)
        {
            return;
        }

        Loop.Tweens.Kill(instructions.SceneObject);
        Loop.Tweens.Fade(instructions, 0f, AnimationUtils.MEDIUM_ANIMATION_TIME)
            .SetEase(AnimationUtils.GetHideEase())
            .OnComplete(() => instructions.SceneObject.SetActive(false));
    }

    /// <summary>
    /// A franchise player plays under a coach of the league's drawing: the coach field goes away and holds the
    /// drawn name. Back in a coach mode the drawn name goes, but a name the user typed is kept.
    /// </summary>
    public void OnConfigurationDone()
    {
        var isMyPlayer = ConfigureGameSheet?.SelectedGameMode == GameMode.MY_PLAYER;
        CoachNameLabel?.SetActive(!isMyPlayer);
        CoachNameField?.SetActive(!isMyPlayer);
        if (CoachNameInput is null)
        {
            return;
        }

        CoachNameInput.Visible = !isMyPlayer;
        if (isMyPlayer)
        {
            drawnCoachName = Session.Data.GetListLastNames().Sample() ?? string.Empty;
            typedCoachName = CoachNameInput.Text == drawnCoachName ? typedCoachName : CoachNameInput.Text;
            CoachNameInput.Text = drawnCoachName;
        }
        else if (drawnCoachName is not null && CoachNameInput.Text == drawnCoachName)
        {
            TextBoxFill.Set(CoachNameInput, typedCoachName);
            drawnCoachName = null;
        }
    }

    /// <summary>The league being created: a tap on validate meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The first refusal's string key, or null when the franchise can be created.</summary>
    public string? Validate()
    {
        // Typed names follow the rule of the names import, and are refused for the same reasons; they are judged
        // as they will be saved, without the emoji the font cannot draw.
        var typedCity = selectedCity is { IsCustom: true } ? NameRule.Tidy(CityNameInput?.Text) : null;
        if (EditRules.NameRefusalKey(NameRule.Tidy(TeamNameInput?.Text), NameRule.Tidy(CoachNameInput?.Text), typedCity) is { } refused)
        {
            return refused;
        }

        // A name of emoji and spaces alone is no name.
        var franchise = NameRule.Tidy(TeamNameInput?.Text);
        if (franchise.Length == 0 || ReservedNames.Contains(franchise, StringComparer.Ordinal))
        {
            return ErrorNameKey;
        }

        if (NameRule.Tidy(CoachNameInput?.Text).Length == 0)
        {
            return ErrorCoachKey;
        }

        if (selectedCity is { IsCustom: true } && NameRule.Tidy(CityNameInput?.Text).Length == 0)
        {
            return ErrorCityKey;
        }

        if (selectedCity is { IsCustom: true } && selectedCustomLogo is null)
        {
            return ErrorLogoKey;
        }

        if (ConfigureGameSheet is { GodModeToggle.IsOn: true, SelectedGameMode: GameMode.MY_PLAYER })
        {
            return ErrorMyPlayerGodKey;
        }

        return null;
    }

    /// <summary>Refuses with a toast, or creates the league and opens the home screen.</summary>
    public void OnValidateClick()
    {
        // The validate control lives in the details panel, which only a city tap opens.
        if (selectedCity is null || !Pending.IsCompleted)
        {
            return;
        }

        if (Validate() is { } error)
        {
            ToastWithTranslation(error);
            return;
        }

        Pending = Create(new FranchiseCreation(this, selectedCity, selectedCustomLogo, selectedCustomColor));
    }

    private async Task Create(FranchiseCreation creation)
    {
        if (!await creation.Run())
        {
            ToastWithTranslation(ErrorCreationKey);
            return;
        }

        NavigateToScreen(HomeScreenKey);
        Session.Data.AnalyticsSender?.SetUserProperty(AnalyticsConstants.PROPERTY_CITY_NAME, creation.CityText);

        // Going back from the home screen must never return here.
        SceneObject.Destroy();
    }

    private void ShowInstructions()
    {
        if (InstructionsCanvas is not { } instructions)
        {
            return;
        }

        Loop.Tweens.Kill(instructions.SceneObject);
        instructions.SceneObject.SetActive(true);
        instructions.Alpha = 1f;
        Loop.Tweens.Fade(instructions, 0f, InstructionsFadeSeconds)
            .SetDelay(InstructionsHoldSeconds)
            .OnComplete(() => instructions.SceneObject.SetActive(false));
    }

    private void ShowDetailsName(string text)
    {
        CityDetailsText = text;
        if (CityDetailsName is not null)
        {
            // One line, cut with an ellipsis: the band's height holds the logo and a single line of name.
            (_detailsNameFit ??= LineFit.Attach(CityDetailsName)).Set(text);
        }
    }

    private void ShowDetailsLogo(string? logo)
    {
        CityDetailsLogoKey = logo;
        ViewImages.Show(CityDetailsLogo, ViewImages.LogoOfKey(logo));
    }

    private void PopLogo()
    {
        _ = AnimationUtils.Pop(CityDetailsLogoObject, LogoStartScale, LogoPopSeconds);
    }
}
