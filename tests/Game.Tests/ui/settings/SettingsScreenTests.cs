using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Settings;

/// <summary>The settings screen over a real slot: the switches on both ways out, the bug report and the names import.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 5111);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switches_reach_the_settings_and_the_season_by_the_back_control_and_by_the_back_key(bool byBackKey)
    {
        _rig.Season.AreInjuriesEnabled = true;
        _rig.Season.SeasonConfig!.AreHardInjuriesEnabled = true;
        var screen = Open();
        Assert.True(screen.HardInjuriesSetting!.ActiveSelf);

        screen.InjuriesToggle!.IsOn = false;
        Assert.False(screen.HardInjuriesSetting.ActiveSelf);
        screen.LineupAvatarToggle!.IsOn = false;
        screen.DailyNotificationsToggle!.IsOn = false;
        Leave(screen, byBackKey);

        Assert.False(_rig.SavedSeason()!.AreInjuriesEnabled);
        Assert.True(_rig.SavedSeason()!.SeasonConfig!.AreHardInjuriesEnabled, "The hidden switch keeps its value.");
        var settings = screen.GetGameSettings();
        Assert.False(settings.EnablesAvatarInLineupCells);
        Assert.False(settings.HasEnabledDailyBonusNotifications);
        Assert.True(settings.EnablesNewContractExtensionFlow);
    }

    [Theory]
    [InlineData("", "https://games.example.org/", "", false)]
    [InlineData("https://games.example.org", "", "https://games.example.org/", false)]
    [InlineData(" http://127.0.0.1:5000 ", "", "http://127.0.0.1:5000/", false)]
    [InlineData("http://games.example.org", "https://kept.example.org/", "https://kept.example.org/", true)]
    [InlineData("https://coach:secret@games.example.org", "", "", true)]
    public void The_online_server_address_is_kept_when_the_online_mode_would_take_it(string typed, string before, string kept, bool refused)
    {
        var screen = Open();
        var settings = screen.GetGameSettings();
        settings.OnlineServer = before;
        screen.SaveGameSettings(settings);
        screen.OnNavigateTo(null, false);
        Assert.Equal(before, screen.OnlineServerField!.Text);

        screen.OnlineServerField.Text = typed;
        screen.OnBackClick();

        // The toast is read before the save is pumped: each pumped frame moves the clock, and on a loaded machine
        // the frames a save takes outlast the toast.
        Assert.Equal(refused, Toasts(screen).Contains(screen.GetString(SettingsScreen.OnlineServerInvalidKey)));
        _rig.Pump(screen.Pending);
        Assert.Equal(kept, screen.GetGameSettings().OnlineServer);
    }

    [Fact]
    public void With_injuries_off_on_entry_the_hard_switch_shows_off_and_leaving_writes_it_off()
    {
        _rig.Season.AreInjuriesEnabled = false;
        _rig.Season.SeasonConfig!.AreHardInjuriesEnabled = true;
        var screen = Open();
        Assert.False(screen.HardInjuriesToggle!.IsOn);

        screen.OnBackClick();
        _rig.Pump(screen.Pending);

        Assert.False(_rig.SavedSeason()!.SeasonConfig!.AreHardInjuriesEnabled);
    }

    [Fact]
    public void Switching_injuries_off_and_on_again_changes_nothing_in_the_season()
    {
        var season = new FootballSeason { AreInjuriesEnabled = true, SeasonConfig = new FootballSeasonConfig { AreHardInjuriesEnabled = false } };

        Assert.False(SettingsScreen.ApplyLeagueOptions(season, true, false));
        Assert.True(SettingsScreen.ApplyLeagueOptions(season, false, false));
        Assert.False(season.AreInjuriesEnabled);
    }

    [Fact]
    public void The_bug_report_writes_a_local_snapshot_and_keeps_the_match_in_progress()
    {
        _rig.Saver.Init();
        var game = new FootballGame(_rig.CoachTeam, _rig.Season.ListTeams[1]);
        _rig.Session.Football.SaveCurrentGame(game);
        var screen = Open();

        screen.OnSendBugReportClick();

        var report = Assert.Single(Directory.GetFiles(Path.Combine(_rig.Saver.BaseSavePath, BugReport.FolderName)));
        Assert.Contains(_rig.CoachTeam.Name!, File.ReadAllText(report), StringComparison.Ordinal);
        Assert.NotNull(_rig.Session.Football.GetCurrentGame());
        Assert.Contains(Toasts(screen), toast => toast.Contains(report, StringComparison.Ordinal));
    }

    [Fact]
    public void The_exceptions_export_with_none_recorded_holds_only_the_greeting()
    {
        Assert.Equal(SettingsScreen.ExceptionsGreeting + "\n", SettingsScreen.ExceptionsText([]));
        Assert.Equal(SettingsScreen.ExceptionsGreeting + "\n---a\n---b\n", SettingsScreen.ExceptionsText(["a", "b"]));
    }

    [Fact]
    public void A_refused_names_file_is_named_by_its_reason_and_changes_nothing()
    {
        var screen = Open();
        var dialog = screen.ImportNamesDialog!;
        var player = _rig.CoachTeam.ListPlayers[0];
        var oldName = player.Name;
        var file = Path.Combine(_rig.Root, "names.json");
        File.WriteAllText(file, "{\"Version\":0,\"ListPlayers\":[{\"Id\":\"" + oldName + "\",\"Name\":\"Tobiah Brannock\",\"Jersey\":-1}]}");
        dialog.Show();
        dialog.PathField!.Text = file;

        dialog.OnValidateClick();

        Assert.Equal(oldName, player.Name);
        Assert.Contains(screen.GetString(ImportNamesDialog.RefusedKey, screen.GetString(ImportNamesDialog.ReasonKey(ImportDataRefusal.BadVersion))), Toasts(screen));
        Assert.All(Enum.GetValues<ImportDataRefusal>(), reason => Assert.NotEmpty(screen.GetString(ImportNamesDialog.ReasonKey(reason))));

        File.WriteAllText(file, "{\"Version\":1,\"ListPlayers\":[{\"Id\":\"" + oldName + "\",\"Name\":\"Tobiah Brannock\",\"Jersey\":-1}]}");
        _rig.Clock.Advance(10);
        dialog.OnValidateClick();

        Assert.Equal("Tobiah Brannock", player.Name);
        Assert.Contains(_rig.SavedSeason()!.GetAllListPlayers<SportsPlayer>(), saved => saved.Name == "Tobiah Brannock");
        Assert.Empty(_rig.Clock.Errors);
    }

    private static IEnumerable<string> Toasts(SettingsScreen screen)
    {
        var service = ToastService.For(screen.Loop);
        return service.QueuedMessages.Prepend(service.CurrentToast?.Text ?? string.Empty);
    }

    private void Leave(SettingsScreen screen, bool byBackKey)
    {
        if (byBackKey)
        {
            screen.OnBackPressed();
        }
        else
        {
            screen.OnBackClick();
        }

        _rig.Clock.Advance(10);
        _rig.Pump(screen.Pending);
    }

    [Fact]
    public void The_settings_cards_keep_the_same_margin_on_both_sides()
    {
        var screen = Open();

        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

        // A caption longer than the toggle row's fill column would widen the card past the canvas (the grid measures
        // that column at the whole row's width): the card keeps its left margin on its right, less the scroll bar's room.
        var card = (Myra.Graphics2D.UI.Widget)screen.NewNegotiationFlowToggle!.Button.Parent!.Parent!;
        var left = card.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X;
        var right = Assets.Scripts.Platform.PortraitCanvas.LogicalWidth - (left + card.Bounds.Width);
        Assert.InRange(right, left, left + ListScreenWidgets.ScrollBarRoom);
    }

    private SettingsScreen Open()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(SettingsScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<SettingsScreen>()!;
    }
}
