/*
 * Runs the season screen without a graphics device over a league generated from a fixed seed, and
 * reads back its labels, rows and visible views. A test usually puts the season into the wanted
 * state first, through Arrange, StartPlayoffsWithTheCoachTeamFirstSeeded or direct assignments,
 * and then loads the screen with Push. Later changes to the season show up after a tab click, a
 * new navigation or a developer menu command. Live, Series, Plain and TeamName turn the widget
 * tree into rows and plain text that can be compared with the engine's data. Several tests finish
 * by checking that the rig's clock collected no errors.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using Game.Tests.UI;
using Game.Tests.UI.Home;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.LiveGames;

/// <summary>The season screen over a league made by the engine: toolbar by phase, standings, scores, bracket and taps.</summary>
public sealed class SeasonScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 4242);

    public SeasonScreenTests()
    {
        // Built-in logos need a graphics device; headless rows draw the badge instead.
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    public void Dispose() => _rig.Dispose();

    public enum Phase
    {
        DayZero,
        DayFive,
        Preseason,
        Offseason,
        Playoffs,
    }

    [Theory]
    [InlineData(Phase.DayZero, "Game day 1", true, SeasonScreen.StandingsTab)]
    [InlineData(Phase.DayFive, "Game day 6", true, SeasonScreen.StandingsTab)]
    [InlineData(Phase.Preseason, "preseason_title", false, SeasonScreen.StandingsTab)]
    [InlineData(Phase.Offseason, "offseason", false, SeasonScreen.StandingsTab)]
    [InlineData(Phase.Playoffs, "playoffs_title", true, SeasonScreen.PlayoffsTab)]
    public void TheToolbarNamesThePhaseAndEveryEntryLandsOnTheStandingsExceptDuringThePlayoffs(Phase phase, string title, bool showsSchedule, int landingTab)
    {
        Arrange(phase);

        var screen = Push();

        // Game day titles are given literally, while the others are string keys that the screen
        // resolves. CurrentDay counts from zero, so day 5 is titled "Game day 6".
        var expectedTitle = title.StartsWith("Game day", StringComparison.Ordinal) ? title : screen.GetString(title);
        Assert.Equal(expectedTitle, screen.ToolbarTitle!.Text);
        Assert.Equal(TeamColors.Of(_rig.Session.Data, _rig.CoachTeam.Color), screen.ToolbarColor);
        Assert.Equal(showsSchedule, screen.ScheduleButton!.ActiveSelf);
        Assert.Equal(phase == Phase.Playoffs, screen.PlayoffsButton!.ActiveSelf);
        AssertOnTab(screen, landingTab);
        // Index 1 of the bottom bar is the season entry, the same one the home screen test clicks.
        Assert.Equal(1, screen.BottomView!.SelectedIndex);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void EachTabShowsItsViewAloneAndMovesTheMarkerAndAnEntryInThePlayoffsReturnsToTheBracket()
    {
        Arrange(Phase.DayFive);
        var screen = Push();

        // The screen opens on the standings, so they come last; each click then really changes the
        // tab.
        foreach (var tab in new[] { SeasonScreen.ScoreboardTab, SeasonScreen.SeasonStatsTabIndex, SeasonScreen.StandingsTab })
        {
            screen.OnTabClick(tab);
            AssertOnTab(screen, tab);
        }

        // The scoreboard is left open on purpose, so that the bracket found afterwards must come
        // from the navigation.
        screen.OnScoreboardClick();
        Arrange(Phase.Playoffs);
        _rig.Run(() =>
        {
            // The existing screen is entered again instead of being pushed anew, which tests the
            // choice of tab on a return.
            screen.OnNavigateTo(null, true);
            return Task.CompletedTask;
        });
        AssertOnTab(screen, SeasonScreen.PlayoffsTab);
    }

    [Theory]
    [InlineData(0, false, 0, true)]
    [InlineData(5, true, 0, false)]
    [InlineData(5, false, 16, false)]
    public void TheScoreboardListsTheLastPlayedDayOnlyAndItsEmptyViewOnlyOnDayZero(int day, bool offseason, int games, bool emptyShown)
    {
        _rig.Season.CurrentDay = day;
        _rig.Season.IsOffseason = offseason;
        var screen = Push();

        screen.OnScoreboardClick();

        // No rows does not by itself mean that the empty view is shown: day 5 in the offseason has
        // neither games nor the empty view, and only day 0 has the view.
        Assert.Equal(games, Live(screen.ScoreboardContent!).Count);
        Assert.Equal(emptyShown, screen.EmptyScoreboard!.ActiveSelf);
        Assert.Equal(offseason ? screen.GetString("offseason") : "Game day " + (day + 1), screen.ToolbarTitle!.Text);
    }

    [Fact]
    public void TheCoachTeamsGameLeadsTheScoreboardAndTheOthersKeepTheirStoredOrder()
    {
        // The last played day is the one before CurrentDay, hence day 3 below.
        _rig.Season.CurrentDay = 4;
        var played = _rig.Season.getGameDay(3)!.listGameScores;
        var coachGame = played.Single(game => game.homeTeamId == _rig.CoachTeam.Id || game.visitorTeamId == _rig.CoachTeam.Id);
        // The coach's game is moved to the end of the day's list, so a scoreboard that merely
        // followed the stored order would fail.
        played.Remove(coachGame);
        played.Add(coachGame);
        var screen = Push();

        screen.OnScoreboardClick();

        var rows = Live(screen.ScoreboardContent!).Select(row => row.GetComponentInChildren<ScoreboardCell>()!).ToList();
        var shown = rows.Select(cell => Plain(cell.HomeTeamName!.Text)).ToList();
        // The coach's game is now the last one stored, so the remaining games are all but the
        // last, in their order.
        var expected = new[] { coachGame }.Concat(played.Take(played.Count - 1)).Select(game => TeamName(game.homeTeamId!));
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(4242)]
    [InlineData(77)]
    [InlineData(1999)]
    public void StandingsRestartTheirRankUnderEachConferenceHeaderAndOrderEachConferenceByWinShare(int seed)
    {
        var random = new Random(seed);
        foreach (var stats in _rig.Season.ListTeamsStats)
        {
            // The upper bound is exclusive, giving 0 to 17 wins, and the seeded generator repeats
            // the same records on each run.
            stats.Wins = random.Next(0, 18);
            stats.Loses = 17 - stats.Wins;
        }

        var screen = Push();

        var conferences = screen.GetStringArray(SeasonScreen.ConferencesKey);
        var sections = new List<(string Label, List<StandingsTeamCell> Rows)>();
        // Headers and team rows are siblings in one flat list. A header opens a section and the
        // rows after it belong to that section, so a row ahead of the first header would throw
        // here.
        foreach (var child in Live(screen.StandingsContent!))
        {
            if (child.GetComponent<StandingsSectionCell>() is { } section)
            {
                sections.Add((section.ConferenceLabel!.Text, []));
            }
            else
            {
                sections[^1].Rows.Add(child.GetComponentInChildren<StandingsTeamCell>()!);
            }
        }

        // Both sides are sorted, so the order in which the conferences appear is left open.
        Assert.Equal(conferences.Order(), sections.Select(section => section.Label).Order());
        Assert.Equal(_rig.Season.ListTeams.Count, sections.Sum(section => section.Rows.Count));
        foreach (var (label, rows) in sections)
        {
            // A conference's number is the position of its label in the localized array.
            var conference = Array.IndexOf(conferences, label);
            var teams = _rig.Season.ListTeams.Where(team => team.Conference == conference).ToList();
            Assert.Equal(teams.Count, rows.Count);
            // Rows carry no id, so teams are found by full name; two teams of the same name in a
            // conference would make this throw.
            var byName = teams.ToDictionary(team => team.teamCompleteName);
            var shares = new List<double>();
            for (var rank = 1; rank <= rows.Count; rank++)
            {
                var name = rows[rank - 1].TeamName!.Text;
                // The rank restarts at 1 in each section, and cutting off the prefix, such as "10.
                // ", leaves the bare team name.
                var prefix = rank + ". ";
                Assert.StartsWith(prefix, name, StringComparison.Ordinal);
                var team = byName[name[prefix.Length..]];
                shares.Add(_rig.Season.getTeamStatsById(team.Id)!.Percentage);
                Assert.Equal(team.Id == _rig.CoachTeam.Id, rows[rank - 1].Background == rows[rank - 1].HighlightedColorBackground);
            }

            // Shares are compared instead of names, so teams with equal records may stand in
            // either order.
            Assert.Equal(shares.OrderByDescending(share => share), shares);
        }
    }

    [Fact]
    public void TheFirstRoundListsFourSeriesWithTheCoachTeamsFirstEvenWhenStoredLast()
    {
        StartPlayoffsWithTheCoachTeamFirstSeeded();
        var ids = _rig.Season.ListPlayoffsTeamIds;
        // The coach team is seeded first, so ids 0 and 1 are its series. Moving them to the end
        // turns A B C D E F G H into C D E F G H A B, and the screen must still lead with A
        // against B.
        var coachPair = ids.Take(2).ToList();
        ids.RemoveRange(0, 2);
        ids.AddRange(coachPair);

        var screen = Push();

        var series = Series(screen);
        Assert.Equal(4, series.Count);
        Assert.Equal(TeamName(coachPair[0]), series[0].Home);
        Assert.Equal(TeamName(coachPair[1]), series[0].Visitor);
        // Neighbouring ids form a series with the home side first, so the other three home teams
        // sit at 0, 2 and 4 of the rearranged list.
        Assert.Equal(Enumerable.Range(0, 3).Select(pair => TeamName(ids[pair * 2])), series.Skip(1).Select(row => row.Home));
        Assert.All(series, row => Assert.Equal(screen.GetString("playoffs_first_round").ToUpperInvariant(), row.Title));
        Assert.False(screen.ChampionBanner!.ActiveSelf);
    }

    [Fact]
    public void A_playoff_game_drawn_but_not_played_yet_shows_no_score()
    {
        StartPlayoffsWithTheCoachTeamFirstSeeded();
        // The engine has already drawn the games of this day. Without them the missing scores
        // below would prove nothing.
        Assert.NotEmpty(_rig.Season.getGameDay(_rig.Season.CurrentDay)!.listGameScores);

        var screen = Push();

        // Round headings are children of the same list but have no PlayoffsCell, so they are
        // filtered out.
        var rows = Live(screen.PlayoffsContent!).Select(child => child.GetComponent<PlayoffsCell>()).Where(cell => cell is not null).ToList();
        Assert.Equal(4, rows.Count);
        Assert.All(rows, row => Assert.Equal(string.Empty, Plain(row!.ScoreLabel!.Text)));
    }

    [Fact]
    public void APlayedPlayoffGameShowsItsScoreWithItsHomeTeamFirst()
    {
        StartPlayoffsWithTheCoachTeamFirstSeeded();
        var day = _rig.Season.getGameDay(_rig.Season.CurrentDay)!;
        // The coach team may be on either side of the game that was drawn, so both are searched.
        var game = day.listGameScores.First(score => score.homeTeamId == _rig.CoachTeam.Id || score.visitorTeamId == _rig.CoachTeam.Id);
        (game.finalHomeTeamScore, game.finalVisitorTeamScore) = (24, 17);

        var screen = Push();

        var row = Live(screen.PlayoffsContent!).Select(child => child.GetComponent<PlayoffsCell>()).First(cell => cell is not null)!;
        Assert.Equal("24 - 17", Plain(row.ScoreLabel!.Text));
        // The home name must come from the same game as the score, so that the 24 stands on the
        // side of the team that made it.
        Assert.Equal(TeamName(game.homeTeamId!), Plain(row.HomeTeamName!.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFinaleShowsItsOneSeriesAndOnceFinishedTheChampionToo(bool finished)
    {
        StartPlayoffsWithTheCoachTeamFirstSeeded();
        // Id 4 opens the third pair, so it can never be the coach team at id 0. Added first to the
        // finale list, the rival is its home side.
        var rival = _rig.Season.ListPlayoffsTeamIds[4];
        _rig.Season.ListPlayoffsFinaleTeamIds.AddRange([rival, _rig.CoachTeam.Id]);
        _rig.Season.CurrentPlayoffsStep = PlayoffsStep.Finale;
        if (finished)
        {
            // The win makes the rival champion, so a banner that simply named the coach team would
            // be noticed. It has to be set before FinishPlayoffs settles the title.
            _rig.Season.getTeamStatsById(rival)!.PlayoffsWins = 1;
            _rig.Season.CurrentPlayoffsStep = PlayoffsStep.Finished;
            _rig.Season.FinishPlayoffs(null, null);
        }

        var screen = Push();

        // The final leads, the rounds before it follow under their own headings.
        var series = Series(screen);
        var finale = screen.GetString("playoffs_finale_series").ToUpperInvariant();
        var only = Assert.Single(series, row => row.Title == finale);
        Assert.Equal(only, series[0]);
        Assert.Equal((TeamName(rival), TeamName(_rig.CoachTeam.Id)), (only.Home, only.Visitor));
        Assert.Equal(4, series.Count(row => row.Title == screen.GetString("playoffs_first_round").ToUpperInvariant()));
        Assert.Equal(finished, screen.ChampionBanner!.ActiveSelf);
        if (finished)
        {
            Assert.Contains(_rig.Season.getTeamById(rival)!.teamCompleteName, screen.ChampionLabel!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void BeforeTheFirstRoundTheBracketIsEmpty()
    {
        Assert.Empty(SeasonScreen.RoundsReached(_rig.Season));
        var screen = Push();

        screen.OnPlayoffsClick();

        Assert.Empty(Live(screen.PlayoffsContent!));
    }

    [Fact]
    public void ATappedTeamOpensItsRoster()
    {
        var screen = Push();
        // The first child can be a conference header, which has no team cell and is skipped.
        var row = Live(screen.StandingsContent!).First(child => child.GetComponentInChildren<StandingsTeamCell>() is not null);
        // The rank's ". " is part of the match, so a team whose full name is merely the ending of
        // another's is not picked by mistake.
        var tapped = _rig.Season.ListTeams.Single(team => row.GetComponentInChildren<StandingsTeamCell>()!.TeamName!.Text.EndsWith(". " + team.teamCompleteName, StringComparison.Ordinal));

        Tap(row);

        Assert.Equal(tapped.Id, _rig.Manager.CurrentScreen!.GetComponent<LineupScreen>()!.selectedTeam!.Id);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void ATappedGameOpensTheBoxScoreOfThatGameOfTheLastPlayedDay()
    {
        _rig.Season.CurrentDay = 2;
        var screen = Push();
        screen.OnScoreboardClick();
        // The fourth row is used so that a tap that opened the first game regardless would fail.
        var row = Live(screen.ScoreboardContent!)[3];
        var home = Plain(row.GetComponentInChildren<ScoreboardCell>()!.HomeTeamName!.Text);

        Tap(row);

        var boxScore = _rig.Manager.CurrentScreen!.GetComponent<GameScoreScreen>()!;
        // The screen does not keep the stored order, so the game is found by its home team and not
        // by the row's index. Being the same object shows that the box score got the season's own
        // game.
        Assert.Same(_rig.Season.getGameDay(1)!.listGameScores.Single(game => TeamName(game.homeTeamId!) == home), boxScore.CurrentGamescore);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void ADeveloperMenuAdvanceRedrawsTheTitleAndTheOpenScoreboardWithTheDaysTheEngineReallyPlayed()
    {
        // The settings switch the menu on in a release build too, so the test holds in both.
        _rig.Saver.Save(GameSettings.PREFS_SETTINGS, new GameSettings { EnablesDevMenu = true }, false);
        var screen = Push();
        screen.OnScoreboardClick();
        // On day 0 nothing has been played, so the rows found later can only come from the
        // advance.
        Assert.True(screen.EmptyScoreboard!.ActiveSelf);

        _rig.Run(() =>
        {
            screen.DevMenu!.OnAdvanceTenDaysClick();
            // Returning the menu's running command lets the rig wait for the ten days before the
            // checks begin.
            return screen.DevMenu.CurrentCommand;
        });

        Assert.Equal(10, _rig.Season.CurrentDay);
        Assert.Equal("Game day 11", screen.ToolbarTitle!.Text);
        AssertOnTab(screen, SeasonScreen.ScoreboardTab);
        Assert.False(screen.EmptyScoreboard.ActiveSelf);
        // After ten days CurrentDay is 10, so the last played day has index 9.
        var played = _rig.Season.getGameDay(9)!.listGameScores;
        var scores = Live(screen.ScoreboardContent!).Select(row => row.GetComponentInChildren<ScoreboardCell>()!.ScoreLabel!.Text).ToList();
        Assert.Equal(played.Count, scores.Count);
        // Both sides are sorted because the scoreboard moves the coach's game to the top.
        Assert.Equal(
            played.Select(game => game.GetHomeTeamScore() + ScoreboardCell.ScoreSeparator + game.GetVisitorTeamScore()).Order(),
            scores.Order());
        // Rules out a day whose games were all left at 0-0, which would also satisfy the
        // comparison above.
        Assert.Contains(played, game => game.GetHomeTeamScore() + game.GetVisitorTeamScore() > 0);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void TheHomeTabBarsSeasonEntryIsEnabledAndReplacesTheHomeByTheSeasonScreen()
    {
        var home = _rig.PushHome();
        Assert.True(home.BottomView!.ButtonBackgrounds[1].Enabled);

        _rig.Run(() =>
        {
            home.BottomView.OnSeasonClick();
            return Task.CompletedTask;
        });

        // The home screen is replaced and not kept underneath, so its scene object must be gone.
        Assert.True(home.SceneObject.IsDestroyed);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<SeasonScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    private void Arrange(Phase phase)
    {
        // Both flags are set in each case, so a second call on the same season leaves nothing from
        // the earlier phase. DayZero and Playoffs keep the current day here; the playoffs set it
        // themselves below.
        var season = _rig.Season;
        (season.CurrentDay, season.IsPreseason, season.IsOffseason) = phase switch
        {
            Phase.DayFive => (5, false, false),
            Phase.Preseason => (1, true, false),
            Phase.Offseason => (5, false, true),
            _ => (season.CurrentDay, false, false),
        };
        if (phase == Phase.Playoffs)
        {
            StartPlayoffsWithTheCoachTeamFirstSeeded();
        }
    }

    // The coach team best of the league, then the engine seeds the bracket: it is the first series' home side.
    private void StartPlayoffsWithTheCoachTeamFirstSeeded()
    {
        // The coach team gets 17 wins and the others 16 down to 1, starting again at 16 after
        // sixteen teams, so no other team can equal it. The records must be written before the
        // engine seeds from them.
        foreach (var (stats, rank) in _rig.Season.ListTeamsStats.Select((stats, rank) => (stats, rank)))
        {
            stats.Wins = stats.TeamId == _rig.CoachTeam.Id ? 17 : 16 - (rank % 16);
            stats.Loses = 17 - stats.Wins;
        }

        _rig.Season.CurrentDay = _rig.Season.DaysInSeason;
        _rig.Season.startPlayoffs(_rig.Session.Data);
        // Callers rely on the coach team being at index 0, so a different seeding stops the test
        // here and not in a misleading later check.
        Assert.Equal(_rig.CoachTeam.Id, _rig.Season.ListPlayoffsTeamIds[0]);
    }

    private SeasonScreen Push()
    {
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(SeasonScreen.ScreenKey, null, false);
            return Task.CompletedTask;
        });
        return _rig.Manager.CurrentScreen!.GetComponent<SeasonScreen>()!;
    }

    /// <summary>
    /// The click goes through the row's own button, so the handler wired to the row is tested too.
    /// The row must contain a child with the tap id whose widget is a Button.
    /// </summary>
    private void Tap(SceneObject row) =>
        _rig.Run(() =>
        {
            ((Button)row.FindChild(SeasonScreenTemplate.RowTapId)!.Widget!).DoClick();
            return Task.CompletedTask;
        });

    // A row shows a team by its city over its name.
    private string TeamName(string teamId) => Plain(ScoreboardCell.NameLines(_rig.Season.getTeamById(teamId)!));

    // A label holds the drawing library's commands, whose line break is "/n"; the markup's is "<br/>".
    private static string Plain(string? text) => Assets.Scripts.Platform.RichMarkup.ToPlainText(text).Replace("/n", "\n", StringComparison.Ordinal);

    // Each series row with the heading of the round it sits under.
    private static List<(string Title, string Home, string Visitor)> Series(SeasonScreen screen)
    {
        var rows = new List<(string Title, string Home, string Visitor)>();
        // A heading applies to the series after it until the next heading; series ahead of any
        // heading would get an empty title.
        var title = string.Empty;
        foreach (var child in Live(screen.PlayoffsContent!))
        {
            if (child.GetComponent<PlayoffsCell>() is { } cell)
            {
                rows.Add((title, Plain(cell.HomeTeamName!.Text), Plain(cell.VisitorTeamName!.Text)));
            }
            else if (child.Widget is Myra.Graphics2D.UI.Label heading)
            {
                title = heading.Text;
            }
        }

        return rows;
    }

    // Rows replaced in this frame are still children until its end.
    private static List<SceneObject> Live(SceneObject content) => content.Children.Where(child => !child.IsDestroying).ToList();

    private static void AssertOnTab(SeasonScreen screen, int tab)
    {
        Assert.Equal(tab, screen.SelectedTabIndex);
        // All four views are compared at once, so a second view left visible fails as well. The
        // order follows the tab indexes: bracket, standings, scoreboard, statistics.
        Assert.Equal(
            [tab == 0, tab == 1, tab == 2, tab == 3],
            new[] { screen.PlayoffsView!.ActiveSelf, screen.Standings!.ActiveSelf, screen.Scoreboard!.ActiveSelf, screen.SeasonStats!.SceneObject.ActiveSelf });
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == tab), screen.ToolbarItemSelectors.Select(marker => marker.ActiveSelf));
        Assert.All(screen.ToolbarItemLabels.Where((_, i) => i != tab), label => Assert.Equal(Microsoft.Xna.Framework.Color.White, label.TextColor));
        // The selected label takes a colour of its own that the test leaves open; it only must
        // differ from the white of the other three.
        Assert.NotEqual(Microsoft.Xna.Framework.Color.White, screen.ToolbarItemLabels[tab].TextColor);
    }
}
