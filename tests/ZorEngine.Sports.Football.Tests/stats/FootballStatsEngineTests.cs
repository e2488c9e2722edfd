/*
 * Checks the team ratings, rankings and season leaders that FootballStatsEngine computes from a
 * league of three teams. The constructor adds the teams without players, then each test fills them
 * through Line, which gives a center with two line ratings, or Add, which gives a kicker whose
 * statistics the test sets afterwards. Ties matter as much as totals: teams of equal value are
 * expected in season order, and leaders go to the first player met.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballStatsEngineTests
{
    private const int Center = FootballPlayer.POSITION_CENTER;

    private readonly FootballSeason _season = new();

    public FootballStatsEngineTests()
    {
        // xUnit creates a new instance of the class for each test, so no test sees players that
        // another one added. The indexes 0 to 2 are what Team, Add and Line accept.
        for (var i = 0; i < 3; i++)
        {
            _season.AddNewTeam(new FootballTeam("City" + i, "Team" + i, null));
        }
    }

    [Fact]
    public void A_line_average_skips_players_without_a_rating_and_a_team_with_none_ranks_after_every_rated_team()
    {
        // Line ratings: (61 / 2) + (50 / 2) = 55 and (71 / 2) + (70 / 2) = 70.
        Line(0, 0, 0);
        Line(1, 61, 50);
        Line(1, 71, 70);
        Line(1, 0, 0);
        Line(2, 20, 20);

        Assert.Equal(0, FootballStatsEngine.GetTeamAverageOLineRating(Team(0)));
        // The unrated third player is left out: (55 + 70) / 2 = 62.5, cut to 62. Counting him
        // would give 125 / 3 = 41.
        Assert.Equal(62, FootballStatsEngine.GetTeamAverageOLineRating(Team(1)));
        // The averages behind this order are 62, 20 and 0, the last from a team whose only lineman
        // has no rating.
        Assert.Equal([Team(1), Team(2), Team(0)], FootballStatsEngine.GetTeamOLineRankings(_season));
        // Only centers were added, so no team has a defensive line to rate and the tie leaves the
        // season order.
        Assert.Equal([Team(0), Team(1), Team(2)], FootballStatsEngine.GetTeamDLineRankings(_season));
    }

    [Fact]
    public void An_offense_of_ten_players_is_averaged_over_those_ten_and_only_the_starters_count()
    {
        for (var i = 0; i < 10; i++)
        {
            Line(0, 40 + (3 * i), 40 + (3 * i));
        }

        var ten = Team(0).ListPlayers.Sum(player => player.GetPlayerRating());
        // A sum that divides evenly by ten would not show what the average does with its
        // remainder, so the test first makes sure there is one.
        Assert.NotEqual(0, ten % 10);
        Assert.Equal(ten / 10, FootballStatsEngine.GetTeamOffenseSquadRating(Team(0)));

        // A twelfth offensive player is off the field and does not count.
        Enumerable.Range(0, 11).ToList().ForEach(_ => Line(1, 30, 30));
        Line(1, 99, 99);
        // The eleven starters are alike, so their average equals the rating of the first one. The
        // stronger player added last must not move it.
        Assert.Equal(Team(1).ListPlayers[0].GetPlayerRating(), FootballStatsEngine.GetTeamOffenseSquadRating(Team(1)));
        Assert.Equal(0, FootballStatsEngine.GetTeamDefenseSquadRating(Team(0)));
    }

    [Fact]
    public async Task Without_a_field_goal_or_a_touchdown_there_is_no_leader()
    {
        // Zero is the highest count in the league here, which shows that a maximum of zero names
        // nobody instead of the first player.
        Add(0).seasonFgMade = 0;
        Add(1).seasonPassingTotalYards = 300;

        Assert.Null(await FootballStatsEngine.GetMostFieldGoalsPlayer(_season));
        Assert.Null(FootballStatsEngine.GetMostTouchdownsPlayer(_season.GetAllListPlayers<FootballPlayer>()));
        Assert.Null(FootballStatsEngine.GetMostRunningYardsPlayer([]));
    }

    [Fact]
    public async Task The_field_goal_leader_is_the_first_of_the_league_with_the_most_made()
    {
        Add(2).seasonFgMade = 9;
        // Added after the player of team 2 but to an earlier team, so the tie at 9 is decided by
        // the order of teams and not by who was added first.
        var first = Add(0);
        first.seasonFgMade = 9;
        Add(1).seasonFgMade = 4;

        Assert.Same(first, await FootballStatsEngine.GetMostFieldGoalsPlayer(_season));
    }

    [Fact]
    public void Equal_passing_yards_give_the_lead_to_the_earlier_player_of_the_list_and_team_totals_are_sums()
    {
        var later = Add(0);
        var earlier = Add(1);
        later.seasonPassingTotalYards = earlier.seasonPassingTotalYards = 250;
        Add(1).seasonPassingTotalYards = 100;

        // The list runs against the season order, team 1's player before team 0's, so the tie at
        // 250 has to be settled by the place in the list.
        Assert.Same(earlier, FootballStatsEngine.GetMostPassingYardsPlayer([earlier, later]));
        // Despite the method's name the result is a sum, 250 + 100, and the ranking below compares
        // 350, 250 and 0.
        Assert.Equal(350, FootballStatsEngine.GetTeamAveragePassingYards(Team(1)));
        Assert.Equal([Team(1), Team(0), Team(2)], FootballStatsEngine.GetTeamAveragePassingRankings(_season));
    }

    [Fact]
    public void Teams_of_equal_popularity_keep_the_season_order()
    {
        Team(0).Popularity = 10;
        Team(1).Popularity = 30;
        Team(2).Popularity = 30;

        Assert.Equal([Team(1), Team(2), Team(0)], FootballStatsEngine.GetSortedTeamsByPopularity(_season));
    }

    private FootballTeam Team(int index) => _season.ListTeams[index];

    /// <summary>
    /// Returns the same object that the team holds, so statistics set on it later reach the season.
    /// Each player is a kicker, even those given passing yards, so the leaders depend on the
    /// statistic and not on the position.
    /// </summary>
    private FootballPlayer Add(int team)
    {
        var player = new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKER, PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL };
        Team(team).ListPlayers.Add(player);
        return player;
    }

    private void Line(int team, int running, int passing)
    {
        var player = new FootballPlayer
        {
            playerPosition = Center,
            PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL,
            offensiveLineRunningRating = running,
            offensiveLinePassingRating = passing,
        };
        Team(team).ListPlayers.Add(player);
    }
}
