/*
 * Follows the college cup of a career player from its creation to the draft pick it earns. The
 * order is create, start, play three days, then finish, either directly on the engine or through
 * the session command that also saves the season. The constructor puts a career on the first
 * player of the coach's team, and the cup works on a copy of him. Some tests stop the cup midway,
 * or set its standings by hand, to check a single rule.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Fixtures;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace ZorEngine20.Tests.Career;

public sealed class CollegeCupTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly CareerSlot _slot = new();
    private readonly FootballSeason _season;
    /// <summary>
    /// The league's own object, not the cup's copy, so tests can compare the two and see what
    /// reaches him.
    /// </summary>
    private readonly FootballPlayer _player;

    /// <summary>
    /// Level and popularity are set to known values before the career is attached, because the copy
    /// test expects the cup to raise both on its copy while these stay as they are.
    /// </summary>
    public CollegeCupTests()
    {
        _season = _slot.League(21);
        _player = _slot.CoachTeam.ListPlayers[0];
        _player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
        _player.Popularity = 2;
        _slot.Career(_player);
    }

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_career_players_team_is_first_and_hosts_the_second_on_the_group_day()
    {
        var cup = _slot.Engine.CreateCollegeCup(_season);
        _slot.Engine.StartCollegeCup(cup);

        Assert.Equal(6, cup.ListTeams.Count);
        Assert.Equal(cup.playerTeamId, cup.ListTeams[0].Id);
        Assert.Contains(cup.ListTeams[0].ListPlayers, player => player.Id == _player.Id);
        var games = ((FootballGameDay)cup.listGameDays.Single()).GetListGameScores();
        // Games are translated into positions in ListTeams, home first, so (0, 1) means that the
        // career player's team hosts the second one.
        Assert.Equal(
            [(0, 1), (2, 3), (4, 5)],
            games.Select(game => (cup.ListTeams.FindIndex(t => t.Id == game.homeTeamId), cup.ListTeams.FindIndex(t => t.Id == game.visitorTeamId))));
        Assert.All(cup.ListTeamStats, stats => Assert.Equal((0, 0), (stats.Wins, stats.Loses)));
    }

    [Fact]
    public void The_cup_plays_on_a_copy_and_the_leagues_player_keeps_his_level_popularity_and_team()
    {
        // Read before the cup is created, so a change to the league's player during creation would
        // show up in the comparison.
        var popularity = _player.Popularity;

        var cup = _slot.Engine.CreateCollegeCup(_season);

        var copy = cup.ListTeams[0].ListPlayers.Single(player => player.Id == _player.Id);
        Assert.NotSame(_player, copy);
        Assert.Equal((SportsPlayer.PLAYER_LEVEL_ALL_STAR, popularity + 1), (copy.PlayerLevel, copy.Popularity));
        Assert.Equal((SportsPlayer.PLAYER_LEVEL_NORMAL, popularity), (_player.PlayerLevel, _player.Popularity));
        Assert.DoesNotContain(FootballPlayer.TITLE_PLAYER_ALL_STAR, _player.ListTitles);
        Assert.Same(_slot.CoachTeam, _season.GetPlayerTeamById<FootballTeam>(_player.Id));
    }

    /// <summary>
    /// The fourth place goes to the first team in list order without a win. With winners 1, 3 and 5
    /// that is team 0. In the last row 0 and 1 both win although they share a game, and the choice
    /// falls on 2, so the standings decide and not the pairings.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 5 }, 0)]
    [InlineData(new[] { 0, 2, 4 }, 1)]
    [InlineData(new[] { 0, 1, 5 }, 2)]
    public void With_three_group_winners_the_fourth_semi_finalist_is_the_first_group_loser(int[] winners, int fourth)
    {
        var cup = _slot.Engine.CreateCollegeCup(_season);
        _slot.Engine.StartCollegeCup(cup);
        for (var index = 0; index < 6; index++)
        {
            var stats = cup.GetTeamStatsById(cup.ListTeams[index].Id)!;
            (stats.Wins, stats.Loses) = winners.Contains(index) ? (1, 0) : (0, 1);
        }

        cup.StartNextStep<FootballTeam>(_season, null, null);

        Assert.Equal(WorldCupStep.FIRST_ROUND, cup.CurrentStep);
        // Both sides are sorted by id, so the test fixes who reaches the semi-finals but not in
        // which order.
        var expected = winners.Append(fourth).Select(index => cup.ListTeams[index].Id).Order();
        Assert.Equal(expected, cup.ListFirstRoundPlayoffs.Order());
    }

    /// <summary>
    /// A game that ends on action 600 keeps its score of 0 to 600. One that needs 650 is still
    /// played out, but ends 3 to 0 for the home team and the visitors' points are dropped.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 600)]
    [InlineData(650, 3, 0)]
    public void A_game_still_running_after_600_actions_is_declared_for_the_home_team_and_played_to_its_end(int lastAction, int home, int visitor)
    {
        var game = new FootballGame(new FootballTeam("A", "B", "#000000"), new FootballTeam("C", "D", "#FFFFFF"));

        // The visitors score on every action, and the clock runs out at the given one.
        var played = 0;
        var actions = CollegeCup.PlayMatch(game, match =>
        {
            match.visitorTeamScore++;
            // The counter is raised before the comparison, so the game finishes on the action with
            // exactly that number.
            match.isFinished = ++played == lastAction;
        });

        Assert.Equal((lastAction, home, visitor, true), (actions, game.homeTeamScore, game.visitorTeamScore, game.isFinished));
    }

    [Fact]
    public void The_cup_plays_to_its_champion_in_three_days_sends_nothing_and_gives_the_player_a_first_round_pick()
    {
        var cup = _slot.Engine.CreateCollegeCup(_season);
        // The cup can be loaded from a new store before it is started, so creating it already
        // saves it.
        var stored = _slot.FreshStore().Load<CollegeCup>(WorldCupEngine.PREFS_WORLD_CUP, true)!;
        Assert.Equal((6, cup.playerTeamId), (stored.ListTeams.Count, stored.playerTeamId));
        var inbox = (_slot.Session.Data.GetPostmanEngine() as ZorEngine20.Narrative.IInboxPostman)!.GetListAllMessages().Count;

        var played = _slot.Engine.GetCollegeCup()!;
        _slot.Engine.StartCollegeCup(played);
        for (var day = 0; day < 3; day++)
        {
            _slot.Engine.PlayCollegeCupDay(_season, played);
        }

        Assert.Equal(WorldCupStep.FINISHED, played.CurrentStep);
        // The three days are the group games, the semi-finals and the final, so the champion has
        // two playoff wins.
        Assert.Equal(2, played.GetTeamStatsById(played.ChampionTeamId!)!.PlayoffsWins);
        // Intersect keeps the finalists' order and drops strangers and duplicates, so equality
        // means that each finalist came through the semi-finals.
        Assert.Equal(played.ListFinalePlayoffs, played.ListFinalePlayoffs.Intersect(played.ListFirstRoundPlayoffs));
        Assert.Equal(inbox, (_slot.Session.Data.GetPostmanEngine() as ZorEngine20.Narrative.IInboxPostman)!.GetListAllMessages().Count);

        var pick = _slot.Engine.FinishCollegeCup(_season, played);

        var career = _slot.Engine.GetPlayer()!;
        // The outcome is random, so the range depends on it: 1 to 15 for a cup winner, otherwise 5
        // up to one less than the number of clubs.
        Assert.InRange(pick, career.HasWonCollegeCup ? 1 : 5, career.HasWonCollegeCup ? 15 : _season.ListTeams.Count - 1);
        Assert.Equal((1, pick), (_player.DraftRound, _player.DraftPick));
        Assert.True(career.HasPlayedCollegeIntro);
        Assert.Null(_slot.Engine.GetCollegeCup());
        Assert.Null(_slot.FreshStore().Load<CollegeCup>(WorldCupEngine.PREFS_WORLD_CUP, true));
    }

    [Fact]
    public async Task Ending_the_cup_saves_the_pick_with_the_season_and_a_second_end_is_refused()
    {
        var cup = _slot.Engine.CreateCollegeCup(_season);
        _slot.Engine.StartCollegeCup(cup);
        // The cup has started but no day has been played, so the command has to refuse. The same
        // call succeeds after the third day.
        Assert.NotNull((await Session.Commands.FinishCareerCollegeCup(_season, cup)).Refusal);
        for (var day = 0; day < 3; day++)
        {
            _slot.Engine.PlayCollegeCupDay(_season, cup);
        }

        var pick = (await Session.Commands.FinishCareerCollegeCup(_season, cup)).Value;

        var stored = _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.GetPlayerById(_player.Id)!;
        Assert.Equal((1, pick), (stored.DraftRound, stored.DraftPick));
        Assert.True(_slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.HasPlayedCollegeIntro);
        // The first end already removed the cup, so repeating the command with the old object must
        // not hand out a second pick.
        Assert.NotNull((await Session.Commands.FinishCareerCollegeCup(_season, cup)).Refusal);
    }
}
