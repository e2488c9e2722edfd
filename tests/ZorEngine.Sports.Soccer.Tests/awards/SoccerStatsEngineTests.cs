/*
 * Checks how the league's leaders, club rankings and all-star squads are picked from season
 * statistics. Each test starts a league, passes it through Blank to level every player, and then
 * raises a few figures so that one rule decides. The engine's methods read the season and return
 * players or clubs, while the scoring title is given by SoccerAwarder on the same data. Blank is
 * shared with the award tests, so a change to it reaches them too.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer league's leaders, club rankings and all-star squads.</summary>
public sealed class SoccerStatsEngineTests : IDisposable
{
    private readonly SoccerLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_best_scorer_is_never_a_keeper_though_a_keeper_may_hold_the_most_goals()
    {
        var season = Blank(_slot.StartLeague(51), 20, 12);
        var keeper = season.ListTeams[0].GetGoaliePlayers()[0];
        var striker = season.ListTeams[3].GetListPlayersAtPosition(PositionType.Attack)[0];
        // The keeper leads by 40 goals to 9, so picking by goals alone would choose him.
        keeper.SeasonGoals = 40;
        striker.SeasonGoals = 9;

        Assert.Same(striker, SoccerStatsEngine.GetBestGoalsPlayer(season));
        Assert.Same(striker, SoccerAwarder.VoteForTripleCrown(season).Single().Player);
        Assert.Contains(TITLE_SCORING_TITLE, striker.ListTitles);
        Assert.DoesNotContain(TITLE_SCORING_TITLE, keeper.ListTitles);
    }

    [Fact]
    public void A_leader_has_played_enough_and_the_saves_leader_is_a_keeper()
    {
        // Ten games on day 20 are just enough. The player with 9 is out despite his 50 assists.
        var season = Blank(_slot.StartLeague(52), 20, 10);
        var (idle, first, second) = (season.ListTeams[0].ListPlayers[4], season.ListTeams[1].ListPlayers[4], season.ListTeams[2].ListPlayers[4]);
        idle.SeasonGames = 9;
        idle.SeasonAssists = 50;
        first.SeasonAssists = 7;
        // Level on seven assists, the two are separated by the order of their clubs in the season,
        // so the earlier one leads.
        second.SeasonAssists = 7;
        var defender = season.ListTeams[5].GetListPlayersAtPosition(PositionType.Defense)[0];
        // One stop more than the keeper has, to show that an outfield player cannot lead the
        // saves.
        defender.SeasonStops = 9;
        var keeper = season.ListTeams[6].GetGoaliePlayers()[0];
        (keeper.SeasonStops, keeper.SeasonGoalsConceded) = (8, 2);

        Assert.Same(first, SoccerStatsEngine.GetBestAssistsPlayer(season));
        Assert.Same(keeper, SoccerStatsEngine.GetBestSavesPlayer(season));
    }

    [Fact]
    public void The_fewest_goals_let_in_come_first_and_a_club_without_keeper_counts_none()
    {
        var season = Blank(_slot.StartLeague(53), 20, 10);
        // Every club starts from keepers with 30 goals let in, so the two clubs changed below
        // stand clear of the rest.
        season.ListTeams.ForEach(team => team.GetGoaliePlayers().ForEach(keeper => keeper.SeasonGoalsConceded = 30));
        var tight = season.ListTeams[7];
        tight.GetGoaliePlayers().ForEach(keeper => keeper.SeasonGoalsConceded = 5);
        var keeperless = season.ListTeams[12];
        // The former keepers still carry their 30 goals, but as defenders they no longer count for
        // the club. Its total of 0 puts it ahead of the club whose keepers let in 5 each.
        keeperless.GetGoaliePlayers().ForEach(keeper => keeper.Position = PositionType.Defense);

        var ranked = SoccerStatsEngine.GetSortedTeamsByGoalsAllowed(season);

        Assert.Equal([keeperless, tight], ranked.Take(2));
    }

    [Fact]
    public void An_all_star_squad_is_five_of_each_line_then_its_best_keeper_and_a_player_of_25_is_a_veteran()
    {
        // Nine games meet the demand on day 19, as half of it counts as 9 in whole numbers; the
        // player set to 8 below misses the squad despite his 50 goals.
        var season = Blank(_slot.StartLeague(54), 19, 9);
        var players = season.AllListPlayers();
        // Puts the whole league among the veterans, so the young squad can hold nobody but those
        // made younger below.
        players.ForEach(player => player.Age = 30);
        var twentyFive = season.ListTeams[2].GetListPlayersAtPosition(PositionType.Attack)[0];
        twentyFive.Age = 25;
        twentyFive.SeasonGoals = 30;
        var youngsters = season.ListTeams[4].ListPlayers.Where(player => !player.IsGoalie).Take(3).ToList();
        youngsters.ForEach(player => player.Age = 21);
        var unfit = season.ListTeams[5].GetListPlayersAtPosition(PositionType.Middle)[0];
        unfit.SeasonGames = 8;
        unfit.SeasonGoals = 50;

        var veterans = SoccerStatsEngine.GetAllStarPlayers(season, false);
        var young = SoccerStatsEngine.GetAllStarPlayers(season, true);

        // Three lines of five and one keeper make 16.
        Assert.Equal(16, veterans.Count);
        Assert.Equal(
            [.. Enumerable.Repeat(PositionType.Attack, 5), .. Enumerable.Repeat(PositionType.Middle, 5), .. Enumerable.Repeat(PositionType.Defense, 5), PositionType.Goalkeeper],
            veterans.Select(pair => pair.Item2.Position));
        Assert.Same(twentyFive, veterans[0].Item2);
        Assert.Same(season.ListTeams[2], veterans[0].Item1);
        Assert.DoesNotContain(veterans, pair => pair.Item2 == unfit);
        // With three young players in the league, the squad holds just those three and is not
        // filled up with veterans. Sets are compared because their order is not what is tested.
        Assert.Equal(youngsters.ToHashSet(), young.Select(pair => pair.Item2).ToHashSet());
    }

    // Every player of the league on the given day with the games, and nothing else to his season.
    internal static SoccerSeason Blank(SoccerSeason season, int day, int games)
    {
        // Changes the season it is given and returns that same object, so callers can wrap it
        // around StartLeague. Ages, levels, titles and past seasons stay as they were, and a test
        // that depends on them must set them itself.
        season.CurrentDay = day;
        foreach (var player in season.AllListPlayers())
        {
            player.SeasonGames = games;
            (player.SeasonGoals, player.SeasonAssists, player.SeasonShots, player.SeasonStops, player.SeasonGoalsConceded) = (0, 0, 0, 0, 0);
            (player.SeasonPassesAttempts, player.SeasonPassesMade, player.SeasonInterceptions, player.LastGameScore) = (0, 0, 0, 0);
        }

        return season;
    }
}
