/*
 * Checks that the developer menu follows its setting and that its commands run singly against a
 * real season. The long test goes through the main menu into the game scene, gives training
 * points, advances ten days and compares the season in memory with the saved one. Handlers are
 * called through the rig's loop, and the task in CurrentCommand is pumped to its end before
 * results are read.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.Scenes;

public sealed class DevMenuSceneTests : IDisposable
{
    private readonly SceneRig _rig = new();

    public void Dispose()
    {
        // The seed is set through a static call and would outlast this instance, so it is taken
        // back even when a test fails.
        RandomExtension.Unseed();
        _rig.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_build_has_the_menu_only_when_the_settings_switch_it_on(bool enabled)
    {
        var settings = new GameSettings { EnablesDevMenu = enabled };
        Assert.Equal(enabled, DevMenu.IsAvailable(settings));
        Assert.False(new GameSettings().EnablesDevMenu);
    }

    [Fact]
    public void The_home_menu_plays_days_one_command_at_a_time_and_closes_after_an_advance()
    {
        var season = StartHomeOnNewLeague();
        var home = _rig.Screen<NextGameScreen>();
        var menu = home.DevMenu ?? throw new InvalidOperationException("The home screen has no developer menu although the settings switch it on.");
        // The id is kept rather than the team: after a command the season is fetched from the
        // session again, and the team is looked up in it.
        var userTeamId = _rig.Session.Data.GetPlayer()!.TeamId!;

        _rig.OnLoop(home.OpenDevMenu);
        Assert.True(menu.IsVisible);
        var points = season.getTeamById(userTeamId)!.TrainingPoints;
        _rig.OnLoop(menu.OnAddTrainingPoints);
        _rig.PumpUntil(menu.CurrentCommand);
        Assert.Equal(points + DevMenuCommands.TrainingPointsGift, _rig.Session.Football.GetSeason()!.getTeamById(userTeamId)!.TrainingPoints);
        Assert.True(menu.IsVisible);

        _rig.OnLoop(menu.OnAdvanceTenDaysClick);
        // Held so that the next click can be compared with it. The buttons are disabled by now,
        // but the handler is called directly, so it must refuse by itself: same task, and a toast
        // saying the menu is busy.
        var advance = menu.CurrentCommand;
        Assert.All(menu.CommandButtons, button => Assert.False(button.Enabled));
        _rig.OnLoop(menu.OnAdvanceToDraftClick);
        Assert.Same(advance, menu.CurrentCommand);
        Assert.Equal(_rig.Translate(DevMenu.BusyKey), _rig.ShownToast);
        _rig.PumpUntil(advance);
        _rig.Clock.Advance(20);

        Assert.Equal(10, _rig.Session.Football.GetSeason()!.CurrentDay);
        // Read back through the saver as well, because an advance that changed only the season in
        // memory would pass the line above.
        Assert.Equal(10, _rig.Session.Data.DataSaver!.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.CurrentDay);
        Assert.All(menu.CommandButtons, button => Assert.True(button.Enabled));
        Assert.False(menu.IsVisible);
        Assert.Empty(_rig.Clock.Errors);
    }

    // A slot with a new league and its profile, opened from the menu's continue as the user does.
    private FootballSeason StartHomeOnNewLeague()
    {
        var save = SceneRig.Slot("Slot");
        _rig.ArrangeSlots([save], save.GameId);
        // The settings switch the menu on in a release build too, so the test holds in both.
        _rig.Store.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true, EnablesDevMenu = true }, false);
        _rig.StartMenu();
        var teamData = _rig.Session.Data.GetTeamData();
        // The city has to belong to conference 0, the conference the user's team is given below.
        var city = teamData.listCities.First(c => !c.IsCustom && c.conference == 0);
        var name = teamData.getListTeamNames()[0];
        var userTeam = new FootballTeam(city.name, name, city.color) { Conference = 0, Logo = teamData.getLogoFromTeamName(name) };
        // Seeded before the league is generated, so that its random draws repeat from run to run.
        RandomExtension.Seed(12);
        var season = FootballGenerator.CreateNewSeason(_rig.Session, userTeam, new FootballSeasonConfig());
        _rig.Session.Football.SaveSeason(season, true);
        // The profile ties the user to the team; the test later finds the team through this id.
        _rig.Session.Data.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });

        _rig.Screen<MainMenuScreen>().OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);
        // Fetched from the session after the scene change, so that callers get the season the game
        // scene works with and not the local one built above.
        return _rig.Session.Football.GetSeason()!;
    }
}
