/*
 * Drives a rolled-over season through the home screen's offseason: weekly advances, the list of
 * leaving players, the guard against a stray click and the spring training. Each test first plays
 * the season and rolls it over inside the rig and only then pushes the home, so the card is built
 * over a season already in its offseason. Weeks go through home.AdvanceOffseasonWeek, after which
 * the assertions read the season, its saved copy and the card's widgets. xUnit creates a new
 * instance per test, so no test sees weeks advanced by another.
 */
using Assets.Scripts.UI.Components;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Home;

/// <summary>From a rolled-over season: offseason weeks advanced from the home screen, then the spring training.</summary>
public sealed class OffseasonFlowTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 4040);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Weeks_advance_and_are_saved_and_the_spring_training_leads_to_a_preseason_game_day()
    {
        var season = _rig.Season;
        _rig.Run(async () =>
        {
            await FootballYearRunner.PlaySeason(_rig.Session, season);
            // The roll-over needs the played season, hence the two awaits in this order within one
            // run.
            await FootballYearRunner.RollOver(_rig.Session, season, new CollectableRings());
        });
        Assert.True(season.IsOffseason);
        var home = _rig.PushHome();
        var card = home.OffseasonCard!;
        Assert.True(card.SceneObject.ActiveSelf);

        // The card's button runs the week behind the home's overlay, as the spring training does.
        for (var week = 0; week < 4; week++)
        {
            _rig.Run(home.AdvanceOffseasonWeek);
            Assert.False(home.Blocking!.IsRunning);
        }

        Assert.Equal(4, season.OffseasonDay);
        // Read back from the save, because the season in memory would show day 4 even if no week
        // had been stored.
        Assert.Equal(4, _rig.SavedSeason()!.OffseasonDay);
        Assert.True(card.StartSeasonButton!.ActiveSelf);

        _rig.Run(home.StartSpringTraining);

        Assert.False(season.IsOffseason);
        Assert.True(season.IsPreseason);
        Assert.False(_rig.SavedSeason()!.IsOffseason);
        Assert.True(home.NextGameCard!.SceneObject.ActiveSelf);
        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Null(home.DayFailure);
        // Neither count can be negative, so a sum of zero means a team enters the preseason with
        // both at zero.
        Assert.All(season.ListTeamsStats, stats => Assert.Equal(0, stats.Wins + stats.Loses));
    }

    [Fact]
    public void The_home_names_every_player_about_to_leave_until_free_agency_opens_and_they_are_the_ones_who_leave()
    {
        var season = _rig.Season;
        _rig.Run(async () =>
        {
            await FootballYearRunner.PlaySeason(_rig.Session, season);
            await FootballYearRunner.RollOver(_rig.Session, season, new CollectableRings());
        });
        var home = _rig.PushHome();
        var card = home.OffseasonCard!;
        var coach = _rig.CoachTeam;

        // One of them is kept by an extension: he is no longer named.
        var warned = OffseasonCard.Leaving(coach);
        // One player is taken out by the extension below. With only one leaver the remaining list
        // would be empty, and Assert.All passes on an empty list without checking anything.
        Assert.True(warned.Count >= 2, "The test needs at least two contracts running out.");
        var kept = warned[0];
        // A next contract is what takes him off the leaving list; his current contract still runs
        // out.
        kept.NextContract = new SportsContract(2, kept.CurrentContract!.money, true, false);
        card.UpdateUi();
        // Taken again after the extension: this second list holds the players expected to be gone
        // once free agency opens.
        warned = OffseasonCard.Leaving(coach);
        Assert.DoesNotContain(kept, warned);
        Assert.True(card.LeavingLabel!.Visible);
        // Only the best rated leavers are named, NamedLeavers at most. The " (" after the name
        // keeps a name that is merely the end of a longer text from matching.
        Assert.All(warned.OrderByDescending(player => player.GetPlayerRating()).Take(OffseasonCard.NamedLeavers), player => Assert.Contains(player.Name + " (", card.LeavingLabel.Text, StringComparison.Ordinal));
        // Leavers beyond the named ones appear as a number: with NamedLeavers + 3 of them, the
        // label must carry the text for 3.
        if (warned.Count > OffseasonCard.NamedLeavers)
        {
            Assert.Contains(card.GetString("offseason_leaving_more", string.Empty, warned.Count - OffseasonCard.NamedLeavers).Trim(), card.LeavingLabel.Text, StringComparison.Ordinal);
        }
        Assert.DoesNotContain(kept.Name + " (", card.LeavingLabel.Text, StringComparison.Ordinal);

        // The opening day itself is included, so the label must still be up on that day and the
        // last advance is the one that leaves it.
        while (season.OffseasonDay <= ZorEngine20.League.FreeAgencyDays.OpeningDay)
        {
            Assert.True(card.LeavingLabel.Visible);
            _rig.Run(home.AdvanceOffseasonWeek);
        }

        // Free agency is open: the named players are gone, the extended one stayed, and the warning is down.
        Assert.All(warned, player => Assert.DoesNotContain(player, coach.ListPlayers));
        Assert.Contains(kept, coach.ListPlayers);
        Assert.False(card.LeavingLabel.Visible);
    }

    // The week that opens free agency puts "Free agents" where "Advance one week" stood: the second click of a
    // double click on the advance lands there and is ignored until the card has stood still.
    [Fact]
    public void A_click_on_the_button_that_appeared_under_the_pointer_is_ignored_until_the_card_settles()
    {
        var season = _rig.Season;
        _rig.Run(async () =>
        {
            await FootballYearRunner.PlaySeason(_rig.Session, season);
            await FootballYearRunner.RollOver(_rig.Session, season, new CollectableRings());
        });
        var home = _rig.PushHome();
        var card = home.OffseasonCard!;
        // Stops one day short, so that the next advance is the one that brings up the free agents
        // button.
        while (season.OffseasonDay < OffseasonCard.FreeAgencyDay - 1)
        {
            _rig.Run(home.AdvanceOffseasonWeek);
        }

        Assert.False(card.FreeAgentsButton!.ActiveSelf);
        Task? week = null;
        _rig.OnLoop(() => week = home.AdvanceOffseasonWeek());
        _rig.Pump(week!);
        Assert.True(card.FreeAgentsButton.ActiveSelf);
        var freeAgents = (Myra.Graphics2D.UI.Button)card.FreeAgentsButton.Widget!;

        // Both clicks land before the card has settled: the first must not leave the home, the
        // second must not advance another week.
        _rig.OnLoop(freeAgents.DoClick);
        _rig.OnLoop(card.AdvanceTimeButton!.DoClick);
        _rig.Clock.Advance(3);
        Assert.NotNull(_rig.Home);
        Assert.Equal(OffseasonCard.FreeAgencyDay, season.OffseasonDay);

        // Rounded up so that the wait never falls short of SettleSeconds: a quotient of 8.3 frames
        // would become 9.
        _rig.Clock.Advance((int)Math.Ceiling(OffseasonCard.SettleSeconds / _rig.Clock.FrameSeconds));
        _rig.OnLoop(freeAgents.DoClick);
        _rig.Clock.Advance(3);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<Assets.Scripts.UI.Screens.LineupScreen>());
    }
}
