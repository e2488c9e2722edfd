/*
 * Covers which logos the team logo picker lists, when one counts as locked, and what buying one
 * does to the team's points, the profile, the listener and the analytics. Most tests open a real
 * picker from its template with a recording listener, then tap cells and read the records. The
 * purchase tests first create a league, because the price is paid from the coach team's training
 * points, and open the picker with that balance. The rules for shared logos are checked on a small
 * hand-made data set without opening a picker.
 */
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Season;

public sealed class TeamLogoPickerTests : IDisposable
{
    private readonly CreationRig _rig = new();
    private readonly Picks _picks = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void WithoutLockedLogosOnlyCitiesBringBackALockedLogoAndItShowsLocked()
    {
        var data = _rig.Session.Data.GetTeamData();
        // A logo counts here only if no unlocked team name uses it as well. If a locked and an
        // unlocked name share logo_wave, the subtraction removes it from the set.
        var lockedOnlyByNames = data.listTeamNames.Where(name => name.isLocked).Select(name => name.logo)
            .Except(data.listTeamNames.Where(name => !name.isLocked).Select(name => name.logo))
            .ToHashSet();
        // Cities may have an empty logo; those are left out so that the superset check doesn't ask
        // for a cell for them.
        var cityLogos = data.listCities.Select(city => city.logo).Where(logo => logo.Length > 0).ToHashSet();

        var picker = OpenPicker(shouldShowLocked: false, points: 0);

        var shown = picker.Cells.Where(cell => cell.SceneObject.ActiveSelf).ToList();
        Assert.Equal(shown.Select(cell => cell.Logo).Distinct().Count(), shown.Count);
        // Reads as an implication: a shown logo that only locked names use must also belong to a
        // city. The next check requires such a cell to appear locked.
        Assert.All(shown, cell => Assert.True(!lockedOnlyByNames.Contains(cell.Logo) || cityLogos.Contains(cell.Logo), cell.Logo));
        Assert.All(shown.Where(cell => lockedOnlyByNames.Contains(cell.Logo)), cell => Assert.True(cell.IsLocked, cell.Logo));
        // The expected subset is the first argument: every city logo must be shown, whatever its
        // lock.
        Assert.Superset(cityLogos, shown.Select(cell => cell.Logo).ToHashSet());
    }

    [Fact]
    public void ALogoSharedByTeamNamesTakesItsLockAndPriceFromTheFirstInFileOrder()
    {
        var data = new TeamData
        {
            listTeamNames =
            [
                new TeamName { name = "Gulls", logo = "logo_wave", isLocked = true, LogoPrice = 300 },
                new TeamName { name = "Surf", logo = "logo_wave" },
                new TeamName { name = "Bolts", logo = "logo_bolt" },
            ],
            listCities = [new City { name = "Bay", logo = "logo_wave" }, new City { name = "Hill", logo = "logo_pine" }],
        };

        // Team name logos come first, then city logos, without repeats. Gulls is locked, but
        // logo_wave is listed because Surf and Bay also use it, and it keeps its first position.
        Assert.Equal(["logo_wave", "logo_bolt", "logo_pine"], TeamLogoPicker.ListLogos(data, shouldShowLocked: false));
        // Taking out Surf and Bay leaves only the locked Gulls with logo_wave, so it disappears
        // from the list.
        Assert.Equal(["logo_bolt", "logo_pine"], TeamLogoPicker.ListLogos(new TeamData { listTeamNames = data.listTeamNames[..1].Concat(data.listTeamNames[2..]).ToList(), listCities = data.listCities[1..] }, shouldShowLocked: false));
        Assert.Equal(["logo_wave", "logo_bolt", "logo_pine"], TeamLogoPicker.ListLogos(data, shouldShowLocked: true));
        // The first match decides: Gulls brings its lock and its price of 300, although Surf has
        // the same logo unlocked.
        var first = TeamLogoPicker.TeamNameOf(data, "logo_wave");
        Assert.Equal(("Gulls", 300), (first?.name, first?.LogoPrice));
        Assert.True(TeamLogoPicker.IsLocked(first, new PlayerProfile()));
        // An unlock is stored under the team's name and not under the logo, so "Gulls" is what
        // opens logo_wave.
        Assert.False(TeamLogoPicker.IsLocked(first, new PlayerProfile { ListUnlockedLogos = ["Gulls"] }));
        // Only a city uses logo_pine, so there is no team name to take a lock from and it counts
        // as unlocked.
        Assert.False(TeamLogoPicker.IsLocked(TeamLogoPicker.TeamNameOf(data, "logo_pine"), new PlayerProfile()));
    }

    [Fact]
    public void AnUnlockChargesThePriceOnceRecordsTheTeamNameAndActsAsOnePick()
    {
        var (coachTeam, locked) = CreateLeague(extraPoints: 5000);
        // Read after CreateLeague has added the extra points, so the difference below is the price
        // alone.
        var before = coachTeam.TrainingPoints;
        var picker = OpenPicker(shouldShowLocked: true, points: coachTeam.TrainingPoints);

        _rig.OnLoop(() => CellOf(picker, locked.logo).Click());
        var canConfirm = picker.UnlockButton!.Enabled;
        picker.UnlockPopup!.OnConfirmClick();
        _rig.Advance(2);
        // Tapping the bought logo again must not add a second pick or a second charge: one entry
        // is expected in both the picks and the spends.
        CellOf(picker, locked.logo).Click();

        Assert.True(canConfirm);
        Assert.Equal(before - locked.LogoPrice, coachTeam.TrainingPoints);
        Assert.Contains(locked.name, _rig.Session.Data.GetPlayer()!.ListUnlockedLogos!);
        Assert.Equal([locked.logo], _picks.Logos);
        Assert.Equal([(locked.LogoPrice, TeamLogoPicker.UnlockSource)], _rig.Analytics.Spends);
        Assert.Contains(TeamLogoPicker.UnlockEvent, _rig.Analytics.Events);
    }

    [Fact]
    public void ARefusedUnlockChargesNothingHandsNothingOverAndReportsNoSpend()
    {
        var (coachTeam, locked) = CreateLeague(extraPoints: 0);
        // One point short is the closest refusal: a price of 300 would leave 299. The assignment
        // replaces the balance, so the league's own starting points don't matter.
        coachTeam.TrainingPoints = locked.LogoPrice - 1;
        var picker = OpenPicker(shouldShowLocked: true, points: coachTeam.TrainingPoints);

        _rig.OnLoop(() => CellOf(picker, locked.logo).Click());
        var canConfirm = picker.UnlockButton!.Enabled;
        // Called directly because the confirm button is disabled; the picker itself has to refuse
        // as well.
        picker.OnUnlockClick(locked);
        _rig.Advance();

        Assert.False(canConfirm);
        Assert.Equal(locked.LogoPrice - 1, coachTeam.TrainingPoints);
        // The list can be null when nothing has been unlocked, and an empty one stands in for it.
        Assert.DoesNotContain(locked.name, _rig.Session.Data.GetPlayer()!.ListUnlockedLogos ?? []);
        Assert.Empty(_picks.Logos);
        Assert.Empty(_rig.Analytics.Spends);
        Assert.True(picker.IsVisible);
        Assert.Equal(_rig.Translate(TeamLogoPicker.UnlockRefusedKey), _rig.ShownToast);
    }

    [Fact]
    public void OpeningThePickerSeveralTimesStillReportsOnePickPerTap()
    {
        var picker = OpenPicker(shouldShowLocked: false, points: 0);
        picker.Hide();
        // With the call inside OpenPicker this makes three Shows, one of them on a picker that is
        // already visible. A listener or cell added again on each Show would turn up in the pick
        // count or the cell count.
        picker.Show(_picks, false, 0);
        picker.Show(_picks, false, 0);
        var cellCount = picker.Cells.Count;

        var cell = picker.Cells.First(each => !each.IsLocked);
        cell.Click();
        // The second tap on the same cell must not be reported again.
        cell.Click();

        Assert.Equal([cell.Logo], _picks.Logos);
        Assert.Equal(cellCount, TeamLogoPicker.ListLogos(_rig.Session.Data.GetTeamData(), false).Count);
    }

    private static TeamLogoPickerCell CellOf(TeamLogoPicker picker, string logo) => picker.Cells.First(cell => cell.Logo == logo);

    private TeamLogoPicker OpenPicker(bool shouldShowLocked, int points)
    {
        var picker = _rig.Scene.Loop.Templates.Instantiate<TeamLogoPicker>(TeamLogoPickerTemplates.PickerKey);
        picker.Session = _rig.Session;
        // The balance is passed in by the caller and isn't read from the team here, so a purchase
        // test has to hand over the coach team's current points.
        picker.Show(_picks, shouldShowLocked, points);
        return picker;
    }

    // A league of the real engine, with the coach team's points raised and the first locked team name of the data.
    private (FootballTeam CoachTeam, TeamName Locked) CreateLeague(int extraPoints)
    {
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");
        _rig.Validate();
        // A season exists only once Validate has run, and the coach's team is the first in its
        // list.
        var coachTeam = _rig.Session.Football.GetSeason()!.GetListTeams()[0];
        coachTeam.TrainingPoints += extraPoints;
        var locked = _rig.Session.Data.GetTeamData().listTeamNames.First(name => name.isLocked);
        return (coachTeam, locked);
    }

    private sealed class Picks : ITeamLogoPickerListener
    {
        /// <summary>
        /// Keeps repeats and their order, so comparing it with a single logo also checks that there
        /// was just one pick.
        /// </summary>
        public List<string> Logos { get; } = [];

        public void onLogoClick(string logo) => Logos.Add(logo);
    }
}
