/*
 * Exercises the franchise creation screen from typed form to saved league. CreationRig supplies
 * the screen, the session and the slot. Tests fill the form through Fill, or set its fields
 * directly, then either call Validate on the screen for the error key alone or go through the
 * click to the toast and the save. Results are read from the session, the slot's records, the
 * recorded analytics and the top screen. Other tests cover the details panel, the game settings
 * sheet, the logo picker, and leaving without creating, which must remove the empty slot.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Season;

/// <summary>
/// The test framework builds a new instance for each case, so each one gets its own rig and slot,
/// and no typed text or saved record passes from one case to the next.
/// </summary>
public sealed class CreateTeamScreenTests : IDisposable
{
    private readonly CreationRig _rig = new();

    private CreateTeamScreen Screen => _rig.Screen;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheTypedCityComesFirstAndTheLeaguesCitiesFollowInFileOrderWithoutTheDatasOwnPlaceholder()
    {
        // The data holds a city marked custom as well. It is filtered out here because the screen
        // puts its own typed city at the head of the list, and showing both would offer two.
        var leagueCities = _rig.Session.Data.GetTeamData().listCities.Where(city => !city.IsCustom).Select(city => city.name);

        Assert.Equal(["Custom", .. leagueCities], Screen.ShownCities.Select(city => city.name));
        Assert.Equal(("ten", "#002244", 0), (_rig.CustomCity.logo, _rig.CustomCity.color, _rig.CustomCity.conference));
        Assert.Equal(Screen.ShownCities.Count, Screen.CitiesScrollViewContent!.ChildCount);
        Assert.False(Screen.CityDetailsLayout!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each row spoils one name and keeps the others valid, so the refusal has a single cause. The
    /// cases are a right-to-left override, a zero-width space, markup, forty accents stacked on one
    /// letter, one character over the limit, and a line break in a typed city.
    /// </summary>
    public static TheoryData<bool, string, string, string, string> TypedNames => new()
    {
        { false, "Hawks\u202E", "Marlow", "", EditRules.TypedNameRefusedKeyPrefix + "unsafetext" },
        { false, "Hawks", "Mar\u200Blow", "", EditRules.TypedNameRefusedKeyPrefix + "unsafetext" },
        { false, "<i>Hawks</i>", "Marlow", "", EditRules.TypedNameRefusedKeyPrefix + "unsafetext" },
        { false, "Hawks", "M" + string.Concat(Enumerable.Repeat("\u0301", 40)), "", EditRules.TypedNameRefusedKeyPrefix + "unsafetext" },
        { false, new string('H', NameRule.MaxLength + 1), "Marlow", "", EditRules.TypedNameRefusedKeyPrefix + "oversizetext" },
        { true, "Hawks", "Marlow", "Port\nAlder", EditRules.TypedNameRefusedKeyPrefix + "unsafetext" },
    };

    [Theory]
    [MemberData(nameof(TypedNames))]
    public void A_typed_name_the_names_import_would_refuse_is_refused_for_the_same_reason(bool customCity, string teamName, string coachName, string cityName, string expectedError)
    {
        // The typed city gets a logo as well, so its row cannot fail for a missing one.
        _rig.Fill(customCity ? _rig.CustomCity : _rig.LeagueCity("Seattle"), teamName, coachName, cityName, customCity ? "logo_wave" : null);

        // Validate returns the key without showing anything; the click after it must toast the
        // same reason.
        Assert.Equal(expectedError, Screen.Validate());
        Screen.OnValidateClick();
        _rig.Advance();

        Assert.Equal(_rig.Translate(expectedError), _rig.ShownToast);
        Assert.False(_rig.HasRecord(DataContainer.PREFS_PLAYER));
    }

    // Each row breaks the tests from the first one on, so a row passes only when the earlier tests are checked first.
    [Theory]
    [InlineData(false, "", "Marlow", "", false, false, false, CreateTeamScreen.ErrorNameKey)]
    [InlineData(false, "Free Agents", "Marlow", "", false, false, false, CreateTeamScreen.ErrorNameKey)]
    [InlineData(false, "Special", "Marlow", "", false, false, false, CreateTeamScreen.ErrorNameKey)]
    [InlineData(true, "Special", "", "", false, false, false, CreateTeamScreen.ErrorNameKey)]
    [InlineData(false, "Hawks", "", "", false, false, false, CreateTeamScreen.ErrorCoachKey)]
    [InlineData(true, "Hawks", "", "", false, true, true, CreateTeamScreen.ErrorCoachKey)]
    [InlineData(true, "Hawks", "Marlow", "", true, true, true, CreateTeamScreen.ErrorCityKey)]
    [InlineData(true, "Hawks", "Marlow", "Port Alder", false, true, true, CreateTeamScreen.ErrorLogoKey)]
    [InlineData(true, "Hawks", "Marlow", "Port Alder", true, true, true, CreateTeamScreen.ErrorMyPlayerGodKey)]
    [InlineData(false, "Hawks", "Marlow", "", false, true, true, CreateTeamScreen.ErrorMyPlayerGodKey)]
    [InlineData(false, "free agents", "Marlow", "", false, false, false, null)]
    [InlineData(false, "Hawks", "Marlow", "", false, true, false, null)]
    [InlineData(true, " ", "Marlow", "Port Alder", true, false, false, CreateTeamScreen.ErrorNameKey)]
    [InlineData(true, "\U0001F9AC \U0001F9AC", "Marlow", "Port Alder", true, false, false, CreateTeamScreen.ErrorNameKey)]
    [InlineData(true, "Hawks", "Marlow", " \U0001F3D9\uFE0F", true, false, false, CreateTeamScreen.ErrorCityKey)]
    [InlineData(true, "Iron \U0001F9AC Bison", "Marlow", "Port Alder", true, false, false, null)]
    public void TheFirstFailingTestIsToastedAndNothingIsSaved(
        bool customCity, string teamName, string coachName, string cityName, bool pickLogo, bool godMode, bool myPlayer, string? expectedError)
    {
        // The order runs name, coach, city, logo, then god mode together with the player mode. A
        // typed city with no coach, no logo and both switches on therefore reports the coach. God
        // mode alone passes. The reserved name is compared with its case: "Free Agents" is refused
        // and "free agents" accepted. A name made of emoji and spaces counts as empty, while "Iron
        // \U0001F9AC Bison" has letters and passes.
        var sheet = Screen.ConfigureGameSheet!;
        sheet.GodModeToggle!.IsOn = godMode;
        sheet.SelectedGameMode = myPlayer ? GameMode.MY_PLAYER : GameMode.REGULAR;
        _rig.Fill(customCity ? _rig.CustomCity : _rig.LeagueCity("Seattle"), teamName, coachName, cityName, pickLogo ? "logo_wave" : null);

        Assert.Equal(expectedError, Screen.Validate());
        Screen.OnValidateClick();
        _rig.Advance();

        // A row without an error is a valid form, so the click has started a creation and the
        // checks below, which expect nothing saved, do not apply.
        if (expectedError is null)
        {
            return;
        }

        Assert.Equal(_rig.Translate(expectedError), _rig.ShownToast);
        Assert.False(_rig.HasRecord(DataContainer.PREFS_PLAYER));
        Assert.False(_rig.HasRecord(DataContainer.PREFS_SEASON));
        // The session must be as untouched as the disk: a profile left in memory would suggest a
        // franchise that was never created.
        Assert.Null(_rig.Session.Data.GetPlayer());
        Assert.False(Screen.SceneObject.IsDestroying);
    }

    [Fact]
    public void AValidFranchiseBecomesTheLeaguesFirstTeamSavedWithItsSeasonProfileAndSlotSummaryAndTheHomeReplacesTheScreen()
    {
        // The settings differ from one another on purpose, so that a switch copied into the wrong
        // field of the season shows up below.
        var sheet = Screen.ConfigureGameSheet!;
        sheet.SelectedDifficulty = ConfigurationDifficulty.EXTREME;
        sheet.SelectedGameMode = GameMode.CHALLENGE;
        sheet.InjuriesToggle!.IsOn = false;
        sheet.UseRandomRostersToggle!.IsOn = true;
        _rig.Fill(_rig.LeagueCity("Portland"), "Hawks", "Marlow");

        _rig.Validate();

        var season = _rig.Session.Football.GetSeason()!;
        var profile = _rig.Session.Data.GetPlayer()!;
        var team = season.GetListTeams()[0];
        var portland = _rig.LeagueCity("Portland");
        Assert.Equal(("Portland", "Hawks", "Marlow", portland.logo, portland.conference), (team.City, team.Name, team.CoachName, team.Logo, team.Conference));
        // The city names its colour while the team stores a code, so the expected value goes
        // through the same lookup by name, custom colours included.
        Assert.Equal(_rig.Session.Data.GetTeamData().GetColorByName(portland.color, _rig.Session.Data.GetListCustomColors())!.code, team.Color);
        Assert.Equal(team.Id, profile.TeamId);
        Assert.False(season.AreInjuriesEnabled);
        var config = season.SeasonConfig!;
        // Extreme difficulty sets its own flag and leaves the hard one off; the two are not
        // cumulative.
        Assert.Equal((false, true, false, true, false, true), (config.IsHardMode, config.IsExtremeMode, config.IsDynamicDifficultyOn, config.IsChallengeMode, config.IsCoachCareerMode, config.IsUsingRandomRosters));
        Assert.True(_rig.HasRecord(DataContainer.PREFS_SEASON));
        Assert.True(_rig.HasRecord(DataContainer.PREFS_PLAYER));
        Assert.NotEmpty(Directory.GetFiles(_rig.Scene.Folder(Scenes.SceneRig.SlotFolder(_rig.GameId)), DataContainer.PREFS_GAMEDAY + "*"));
        Assert.Equal("The Portland Hawks", _rig.Session.Data.GetCurrentGameSave()?.TeamName);
        // Order matters here: the city event comes first, then the difficulty, then the mode.
        // Later events are left out of the comparison.
        Assert.Equal(
            [AnalyticsConstants.EVENT_MODE_CITY_SELECTION, AnalyticsConstants.EVENT_EXTREME_MODE, AnalyticsConstants.EVENT_MODE_CHALLENGE],
            _rig.Analytics.Events.Take(3));
        Assert.Contains((AnalyticsConstants.PROPERTY_CITY_NAME, "Portland"), _rig.Analytics.UserProperties);
        Assert.Equal(GameSceneHome, _rig.Scene.TopScreen?.Name);
        Assert.True(Screen.SceneObject.IsDestroyed || Screen.SceneObject.IsDestroying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_typed_city_plays_in_the_conference_the_standings_name_as_chosen(int chosen)
    {
        _rig.Fill(_rig.CustomCity, "Hawks", "Marlow", "Port Alder", "logo_wave");
        var spinner = Screen.CustomConferenceSpinner!;
        spinner.Value = chosen;

        _rig.Validate();

        var team = _rig.Session.Football.GetSeason()!.GetListTeams()[0];
        // Names are compared, not numbers, because the position in the spinner need not be the
        // conference's index in the standings.
        Assert.Equal(spinner.Options[chosen], Screen.GetStringArray(CreateTeamTemplate.ConferencesKey)[team.Conference]);
    }

    [Fact]
    public void AFailingSeasonSaveLeavesNoProfileSoTheSlotStillOpensTheCreation()
    {
        // A folder where the season's record file belongs makes its save fail.
        var slotFolder = _rig.Scene.Folder(Scenes.SceneRig.SlotFolder(_rig.GameId));
        // The folder takes the exact path of the record, name and extension included, so only the
        // season's save is blocked and the rest of the slot stays writable.
        Directory.CreateDirectory(Path.Combine(slotFolder, DataContainer.PREFS_SEASON + ZorEngine20.SaveManager.RecordExtension));
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");

        _rig.Validate();

        Assert.Equal(_rig.Translate(CreateTeamScreen.ErrorCreationKey), _rig.ShownToast);
        // A profile without its season would make the slot look like a started game, so neither
        // the profile nor the gameday files may remain, in memory or on disk.
        Assert.False(_rig.HasRecord(DataContainer.PREFS_PLAYER));
        Assert.Empty(Directory.GetFiles(slotFolder, DataContainer.PREFS_GAMEDAY + "*"));
        Assert.Null(_rig.Session.Data.GetPlayer());
        Assert.Same(Screen.SceneObject, _rig.Scene.TopScreen);
        Assert.False(Screen.SceneObject.IsDestroying);
    }

    [Fact]
    public void A_second_tap_on_validate_while_the_league_is_created_creates_nothing_more()
    {
        _rig.Fill(_rig.LeagueCity("Portland"), "Hawks", "Marlow");

        // The worker is held busy, so the first creation is still waiting when the second tap comes.
        using var hold = new ManualResetEventSlim();
        var busy = _rig.Session.Worker.Run(() => hold.Wait());
        Task? first = null;
        // Both clicks happen within one call on the loop, so the loop cannot finish the first
        // creation between them.
        _rig.OnLoop(() =>
        {
            Screen.OnValidateClick();
            first = Screen.Pending;
            Screen.OnValidateClick();
        });
        var second = Screen.Pending;
        // The worker is released before the pumping starts; otherwise the loop would wait for a
        // job that cannot end. Pumping the busy job first also makes sure it has left the event
        // before the event is disposed.
        hold.Set();
        _rig.Scene.PumpUntil(busy);
        _rig.Scene.PumpUntil(Screen.Pending);
        _rig.Advance();

        // The same task object shows that the second click did not start another creation. The
        // single analytics event and the single team confirm it by their effects.
        Assert.Same(first, second);
        Assert.Single(_rig.Analytics.Events, e => e == AnalyticsConstants.EVENT_MODE_REGULAR);
        Assert.Single(_rig.Session.Football.GetSeason()!.GetListTeams(), team => team.Name == "Hawks");
        Assert.Equal(GameSceneHome, _rig.Scene.TopScreen?.Name);
    }

    [Fact]
    public void AColourChosenInTheDropDownColoursALeagueCitysTeamToo()
    {
        var colors = _rig.Session.Data.GetTeamData().listColors;
        // The colour is chosen while the typed city is open and the city is changed afterwards, so
        // the choice has to outlive the change of city.
        Screen.OnCityClick(_rig.CustomCity);
        Screen.CustomColorSpinner!.Value = 2;
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");

        _rig.Validate();

        Assert.Equal(colors[2].code, _rig.Session.Football.GetSeason()!.GetListTeams()[0].Color);
    }

    [Fact]
    public void TheHeaderBandsNameAndTheChosenColoursNameReadWhateverTheColour()
    {
        var theme = Assets.Scripts.UI.Theme.Require();
        var colors = _rig.Session.Data.GetTeamData().listColors;
        Screen.OnCityClick(_rig.CustomCity);
        for (var index = 0; index < colors.Count; index++)
        {
            Screen.OnColorSelected(index);
            // The colours are read after the clock has moved on, so that a change spread over
            // several steps is not measured halfway.
            _rig.Advance(40);

            Assert.True(Contrast.Ratio(Screen.CityDetailsName!.TextColor, Screen.CityDetailsBandColor) >= 3, $"The name on {colors[index].name} is drawn in {Screen.CityDetailsName.TextColor}.");
            Assert.True(Contrast.Ratio(Screen.CityDetailsBackArrow!.TextColor, Screen.CityDetailsBandColor) >= 3, $"The arrow on {colors[index].name} is drawn in {Screen.CityDetailsBackArrow.TextColor}.");
            var shown = Screen.CustomColorLabel!.TextColor;
            // The colour's name may stand on the background or on a card, so the weaker of the two
            // contrasts has to reach 3.
            Assert.True(Math.Min(Contrast.Ratio(shown, theme.Background), Contrast.Ratio(shown, theme.Card)) >= 3, $"{colors[index].name} is named in {shown}.");
        }
    }

    [Fact]
    public void AFranchisePlayerGetsADrawnCoachAndALeagueWithoutTheOwnerEvenWithTheOwnerSwitchOn()
    {
        var sheet = Screen.ConfigureGameSheet!;
        sheet.OwnerToggle!.IsOn = true;
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");

        // The mode is not offered in this edition; its rules stay for when it is.
        sheet.SelectedGameMode = GameMode.MY_PLAYER;
        sheet.OnValidateClick();
        // The drawn coach is noted before the creation, so the last check proves that the team
        // keeps this name and no second draw replaces it.
        var coach = Screen.CoachNameInput!.Text;
        _rig.Validate();

        Assert.Contains(coach, _rig.Session.Data.GetListLastNames());
        Assert.False(Screen.CoachNameLabel!.ActiveSelf);
        var config = _rig.Session.Football.GetSeason()!.SeasonConfig!;
        // The owner switch is on in the sheet, yet the season must say false: the mode overrides
        // the switch.
        Assert.Equal((true, false), (config.IsMyFranchisePlayerMode, config.IsOwnerEngineEnabled));
        Assert.Equal(coach, _rig.Session.Football.GetSeason()!.GetListTeams()[0].CoachName);
    }

    // A hidden row must take its spacing with it: the form's rows stand one spacing apart in every mode.
    [Theory]
    [InlineData(GameMode.REGULAR)]
    [InlineData(GameMode.CAREER)]
    [InlineData(GameMode.MY_PLAYER)]
    public void The_forms_shown_rows_stand_evenly_apart_whichever_rows_the_mode_hides(GameMode mode)
    {
        _rig.Fill(_rig.CustomCity, "Hawks", "Marlow");
        Screen.ConfigureGameSheet!.SelectedGameMode = mode;
        Screen.ConfigureGameSheet.OnValidateClick();
        var form = (Myra.Graphics2D.UI.VerticalStackPanel)Screen.CoachNameField!.Widget!.Parent!;
        // Positions exist only after a layout pass, so the screen is arranged at the portrait
        // canvas size before any row is measured.
        Screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

        // The buttons' row, last, keeps a wider margin of its own.
        var shown = form.Widgets.SkipLast(1).Where(row => row.Visible).ToList();
        // A row's drawn part, its margin left out.
        static int Top(Myra.Graphics2D.UI.Widget row) => row.ToGlobal(Microsoft.Xna.Framework.Point.Zero).Y + row.ActualBounds.Y;
        // A gap runs from the bottom of one row to the top of the next: a row at 100 with a height
        // of 50, followed by one at 180, gives 30.
        var gaps = shown.Zip(shown.Skip(1), (above, below) => Top(below) - (Top(above) + above.ActualBounds.Height)).ToList();

        // Too few rows would make the even spacing prove little, so at least five must be shown.
        Assert.True(shown.Count >= 5, shown.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.InRange(gaps[0], 20, 60);
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap));
    }

    [Theory]
    [InlineData(GameMode.REGULAR)]
    [InlineData(GameMode.CAREER)]
    [InlineData(GameMode.MY_PLAYER)]
    public void ValidatingTheSheetKeepsATypedCoachOutsideTheFranchisePlayerModeAndDrawsOneInIt(GameMode mode)
    {
        Screen.CoachNameInput!.Text = TypedCoach;
        var sheet = Screen.ConfigureGameSheet!;
        sheet.SelectedGameMode = mode;

        sheet.OnValidateClick();

        var isMyPlayer = mode == GameMode.MY_PLAYER;
        var coach = Screen.CoachNameInput.Text;
        // The typed name is not in the list of last names, so being in that list tells a drawn
        // coach from a typed one.
        Assert.Equal(isMyPlayer, _rig.Session.Data.GetListLastNames().Contains(coach));
        Assert.Equal(!isMyPlayer, coach == TypedCoach);
        Assert.Equal(!isMyPlayer, Screen.CoachNameLabel!.ActiveSelf);
        // Hidden whole: a caption-less box or an empty row would read as a field without a name.
        Assert.Equal(!isMyPlayer, Screen.CoachNameField!.ActiveSelf);
    }

    [Fact]
    public void LeavingTheFranchisePlayerModeDropsTheDrawnCoachAndGivesBackTheTypedOne()
    {
        Screen.CoachNameInput!.Text = TypedCoach;
        var sheet = Screen.ConfigureGameSheet!;
        sheet.SelectedGameMode = GameMode.MY_PLAYER;
        sheet.OnValidateClick();

        // The same sheet is validated twice. The first pass replaces the typed name in the field,
        // so the screen must have kept it elsewhere to be able to return it.
        sheet.SelectedGameMode = GameMode.REGULAR;
        sheet.OnValidateClick();

        Assert.Equal(TypedCoach, Screen.CoachNameInput.Text);
        Assert.True(Screen.CoachNameLabel!.ActiveSelf);
    }

    /// <summary>
    /// Spaces are trimmed and runs of them joined, so " Port  Alder " reads "Port Alder". A city
    /// that already starts with "The" does not get a second one. Without a city the text stays
    /// empty, even with a team name.
    /// </summary>
    [Theory]
    [InlineData("", "Port", "The Port")]
    [InlineData("Hawks", "Port", "The Port Hawks")]
    [InlineData(" Hawks ", " Port  Alder ", "The Port Alder Hawks")]
    [InlineData("Hawks", "The Hague", "The Hague Hawks")]
    [InlineData("Hawks", "", "")]
    public void TypingATypedCitysNameWritesTheFranchisesFullName(string teamName, string cityName, string expected)
    {
        Screen.OnCityClick(_rig.CustomCity);
        Screen.TeamNameInput!.Text = teamName;
        Screen.CityNameInput!.Text = cityName;

        Screen.OnTeamCityChange();

        Assert.Equal(expected, Screen.CityDetailsText);
    }

    /// <summary>
    /// A league city alone is written bare; the leading "The" comes only with a team name.
    /// </summary>
    [Theory]
    [InlineData("", "Seattle")]
    [InlineData("Hawks", "The Seattle Hawks")]
    public void TypingTheFranchisesNameForALeagueCityWritesItAfterTheCity(string teamName, string expected)
    {
        Screen.OnCityClick(_rig.LeagueCity("Seattle"));
        Screen.TeamNameInput!.Text = teamName;

        Screen.OnTeamNameChanged();

        Assert.Equal(expected, Screen.CityDetailsText);
    }

    [Fact]
    public void TypingTheFranchisesNameBeforeTheTypedCitysLeavesNoGapForTheCity()
    {
        Screen.OnCityClick(_rig.CustomCity);
        Screen.CityNameInput!.Text = string.Empty;
        Screen.TeamNameInput!.Text = "Rain Kings";

        // This handler still writes the team's name when the city is empty, whereas the city's
        // handler in the same state leaves the text empty.
        Screen.OnTeamNameChanged();

        Assert.Equal("The Rain Kings", Screen.CityDetailsText);
    }

    [Fact]
    public void TheLogoPickerOpensOnlyForTheTypedCityAndItsPickIsTheTeamsLogo()
    {
        Screen.OnCityClick(_rig.LeagueCity("Seattle"));
        Screen.OnSelectLogoClick();
        // Visibility is noted at once, because the next click opens the same picker and would hide
        // a wrong opening here.
        var openedForLeagueCity = Screen.TeamLogoPicker!.IsVisible;

        Screen.OnCityClick(_rig.CustomCity);
        Screen.OnSelectLogoClick();
        var cell = Screen.TeamLogoPicker.Cells.First(each => each.Logo == "logo_wave");
        cell.Click();

        Assert.False(openedForLeagueCity);
        Assert.Equal("logo_wave", Screen.SelectedCustomLogo);
        Assert.Equal("logo_wave", Screen.CityDetailsLogoKey);
    }

    [Fact]
    public void TheBackKeyClosesTheDetailsFirstThenLeavesForTheMenuWithoutLeavingTheEmptySlot()
    {
        var scene = _rig.Scene;
        Screen.OnCityClick(_rig.LeagueCity("Seattle"));
        scene.Clock.Advance(2);

        // A true result means that the screen consumed the key. Both presses must, or the loop
        // could take the second as a wish to quit.
        scene.OnLoop(() => Assert.True(scene.Loop.HandleBack()));
        scene.Clock.Advance(20);
        // The panel's state and the scene are noted between the two presses, since the second one
        // leaves the scene they describe.
        var detailsOpen = Screen.CityDetailsLayout!.SceneObject.ActiveSelf;
        var sceneAfterFirstBack = scene.SceneName;
        scene.OnLoop(() => Assert.True(scene.Loop.HandleBack()));
        // The leaving task is awaited before the scene change, so the menu is reached with the
        // slot already dealt with.
        scene.PumpUntil(Screen.LeavingCreation!);
        scene.AdvanceToScene(Assets.Scripts.Platform.SceneNames.MainMenu);

        Assert.False(detailsOpen);
        Assert.Equal(Assets.Scripts.Platform.SceneNames.Game, sceneAfterFirstBack);
        Assert.Empty(_rig.Session.Data.GetListGameSaves()!);
        // With no save left, the menu must have nothing to continue.
        Assert.False(scene.Screen<MainMenuScreen>().ContinueButton!.ActiveSelf);
        Assert.False(scene.Loop.IsQuitRequested);
    }

    [Fact]
    public void ClosingTheWindowDuringTheCreationDeletesItsEmptySlot()
    {
        // The slot must exist beforehand, or finding none at the end would prove nothing.
        Assert.Single(_rig.Session.Data.GetListGameSaves()!);

        _rig.Scene.Loop.NotifyQuitting();

        // No step of the clock comes between the notice and this check: the loop is ending, so the
        // slot must be gone by the time the call returns.
        Assert.Empty(_rig.Session.Data.GetListGameSaves()!);
        Assert.False(Directory.Exists(_rig.Scene.Folder(Game.Tests.Scenes.SceneRig.SlotFolder(_rig.GameId))));
    }

    private const string GameSceneHome = "NextGameScreen";

    // Not one of the league's drawn names, so a drawn coach can never pass for it.
    private const string TypedCoach = "Quillon Averhart-Ste";
}
