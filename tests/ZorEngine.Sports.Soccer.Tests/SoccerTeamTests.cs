/*
 * Tests how a club puts its roster on the pitch, finds players by line and lane, numbers its
 * shirts and measures what it lacks. The line-up tests build a squad, choose a formation where it
 * matters and call OrganizePositions, which sets the line-up fields that the playing lists and
 * grid lookups read. The tests of numbers, needs and missing keepers work on the roster without
 * that call. Count and Lanes read the line-up line, which can differ from a player's trade.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;
using static ZorEngine20.Models.Soccer.SoccerTeam;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The club's formations, line-up, grid lookups, jersey numbers and needs.</summary>
public sealed class SoccerTeamTests
{
    /// <summary>
    /// The three counts of a row add up to ten, and the goalkeeper makes eleven.
    /// </summary>
    [Theory]
    [InlineData(FormationPattern.Formation433, 4, 3, 3)]
    [InlineData(FormationPattern.Formation424, 4, 2, 4)]
    [InlineData(FormationPattern.Formation343, 3, 4, 3)]
    [InlineData(FormationPattern.Formation442, 4, 4, 2)]
    [InlineData(FormationPattern.Formation451, 4, 5, 1)]
    [InlineData(FormationPattern.Formation352, 3, 5, 2)]
    public void Each_formation_places_eleven_in_its_counts_on_distinct_spots(FormationPattern formation, int defense, int middle, int attack)
    {
        var team = SoccerClubs.Squad();
        team.CurrentFormation = formation;

        team.OrganizePositions();

        var playing = team.GetListPlayingPlayers();
        Assert.Equal(11, playing.Count);
        Assert.Equal(
            (1, defense, middle, attack),
            (Count(playing, PositionType.Goalkeeper), Count(playing, PositionType.Defense), Count(playing, PositionType.Middle), Count(playing, PositionType.Attack)));
        // A spot is the pair of line and lane: two players may share a lane in different lines,
        // but not within one.
        Assert.Equal(11, playing.Select(player => (player.CurrentLineupPosition, player.CurrentLineupWing)).Distinct().Count());
        Assert.True(team.GetPlayingGoalie()!.IsGoalie);
    }

    [Fact]
    public void A_lone_striker_stands_left_and_a_four_man_line_spreads_without_the_centre()
    {
        var team = SoccerClubs.Squad();
        team.CurrentFormation = FormationPattern.Formation451;

        team.OrganizePositions();

        Assert.Equal([WingPosition.Left], Lanes(team, PositionType.Attack));
        // The lanes are sorted by their enum values before the comparison, so the order of the
        // players in the roster does not matter.
        Assert.Equal([WingPosition.Left, WingPosition.CenterLeft, WingPosition.CenterRight, WingPosition.Right], Lanes(team, PositionType.Defense).Order());
    }

    [Fact]
    public void A_line_short_of_natural_players_takes_the_best_of_the_others()
    {
        var team = SoccerClubs.Roster(50, PositionType.Goalkeeper, PositionType.Defense, PositionType.Defense);
        // None of the attackers has skill 50, so below that number identifies the two natural
        // defenders.
        foreach (var skill in new[] { 40, 70, 60, 55, 45, 65, 35, 30 })
        {
            team.AddNewPlayer(SoccerClubs.Player(PositionType.Attack, skill), false);
        }

        team.OrganizePositions();

        var defence = team.GetListPlayingPlayersAtPosition(PositionType.Defense).Where(player => player.CurrentLineupWing != WingPosition.None).ToList();
        Assert.Equal(4, defence.Count);
        // The sort puts the natural defenders first and then the borrowed players by skill. The
        // two open places go to 70 and 65, the best of the eight attackers.
        Assert.Equal([50, 50, 70, 65], defence.Select(player => player.ShootingRating).OrderByDescending(skill => skill == 50).ThenByDescending(skill => skill));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(7)]
    [InlineData(1)]
    public void A_club_under_eleven_plays_short_and_every_lookup_finds_a_player(int size)
    {
        // The goalkeeper comes first, so a roster cut to any of the three sizes still has one.
        var lines = new[] { PositionType.Goalkeeper, PositionType.Defense, PositionType.Defense, PositionType.Middle, PositionType.Middle, PositionType.Attack, PositionType.Attack, PositionType.Defense, PositionType.Middle, PositionType.Attack };
        var team = SoccerClubs.Roster(55, lines.Take(size).ToArray());

        team.OrganizePositions();

        Assert.Equal(size, team.GetListPlayingPlayers().Count);
        foreach (var line in new[] { PositionType.Goalkeeper, PositionType.Defense, PositionType.Middle, PositionType.Attack })
        {
            // Lines and lanes that nobody fills are asked for too. With a single player, the
            // goalkeeper has to be the answer to every one of these lookups.
            Assert.All(Enum.GetValues<WingPosition>().Where(lane => lane != WingPosition.None), lane => Assert.NotNull(team.GetPlayerClosestTooCoords(lane, line)));
        }

        Assert.NotNull(team.GetPlayingGoalie());
    }

    [Fact]
    public void In_a_442_a_lookup_finds_the_nearest_attacker_and_draws_among_equals()
    {
        var team = SoccerClubs.Squad();
        team.CurrentFormation = FormationPattern.Formation442;
        team.OrganizePositions();
        // The exact lookup gives the two strikers' places, against which the nearest-player lookup
        // is then judged.
        var centreLeft = team.GetPlayerAtCoords(WingPosition.CenterLeft, PositionType.Attack)!;
        var centreRight = team.GetPlayerAtCoords(WingPosition.CenterRight, PositionType.Attack)!;

        Assert.Same(centreLeft, team.GetPlayerClosestTooCoords(WingPosition.Left, PositionType.Attack));
        Assert.Same(centreRight, team.GetPlayerClosestTooCoords(WingPosition.Right, PositionType.Attack));
        var drawn = new HashSet<SoccerPlayer>();
        using var draws = RandomExtension.BeginOwnSource(4);
        for (var i = 0; i < 50; i++)
        {
            // The pure centre is equally far from both strikers, so the choice is drawn. Fifty
            // draws from a fixed seed must produce both of them and nobody else.
            drawn.Add(team.GetPlayerClosestTooCoords(WingPosition.PureCenter, PositionType.Attack)!);
        }

        Assert.Equal(new HashSet<SoccerPlayer> { centreLeft, centreRight }, drawn);
    }

    [Fact]
    public void A_newcomer_wears_a_number_nobody_else_wears_and_zero_once_all_are_taken()
    {
        var team = new SoccerTeam();
        for (var i = 0; i < 98; i++)
        {
            team.AddNewPlayer(SoccerClubs.Player(PositionType.Middle, 50), false);
        }

        // Ninety-eight players use up the numbers from 1 to 98 without a gap or a double; the next
        // newcomer gets 0.
        Assert.Equal(Enumerable.Range(1, 98), team.ListPlayers.Select(player => player.JerseyNumber).Order());
        var last = SoccerClubs.Player(PositionType.Middle, 50);
        team.AddNewPlayer(last, false);
        Assert.Equal(0, last.JerseyNumber);
    }

    [Fact]
    public void The_needs_read_two_for_an_empty_line_and_nothing_for_a_second_keeper()
    {
        var team = SoccerClubs.Roster(99, PositionType.Goalkeeper, PositionType.Goalkeeper, PositionType.Defense, PositionType.Middle);

        var needs = team.listTeamNeeds.ToDictionary(need => need.Item1, need => need.Item2);

        Assert.Equal(["Goalkeeper", "Defense", "Middle", "Attack"], team.listTeamNeeds.Select(need => need.Item1));
        // An empty line reads a fixed 2.0, which is less than the 2.5 of a line with a single
        // player below. Need therefore does not simply fall as players are added.
        Assert.Equal((0.0, 2.0), (needs["Goalkeeper"], needs["Attack"]));
        Assert.Equal(2.5, needs["Middle"]);
    }

    [Fact]
    public void A_club_without_a_keeper_gets_a_real_one_and_a_weak_backup()
    {
        // Opened once outside the loop, so the sixty clubs continue one sequence and each gets
        // different draws.
        using var draws = RandomExtension.BeginOwnSource(23);
        for (var club = 0; club < 60; club++)
        {
            var team = SoccerClubs.Roster(60, PositionType.Defense, PositionType.Defense, PositionType.Defense, PositionType.Defense, PositionType.Middle, PositionType.Middle, PositionType.Middle, PositionType.Attack, PositionType.Attack, PositionType.Attack);

            team.FillEmptyPlayerSpots(SoccerClubs.Names, []);

            var keepers = team.GetListPlayersAtPosition(PositionType.Goalkeeper);
            Assert.Equal(2, keepers.Count);
            // The order matters: the first keeper added is the real one and the second the backup.
            // The gap between 30 and 50 keeps the two kinds apart.
            Assert.True(keepers[0].GoalkeeperRating >= 50, "the first keeper stands at " + keepers[0].GoalkeeperRating);
            Assert.True(keepers[1].GoalkeeperRating <= 30, "the backup stands at " + keepers[1].GoalkeeperRating);
        }
    }

    // Four players of a line at the skill: the weaker the line, the higher its need; a lone keeper against 150.
    [Theory]
    [InlineData(PositionType.Defense, 80, 0.3)]
    [InlineData(PositionType.Defense, 60, 1.1)]
    [InlineData(PositionType.Attack, 40, 1.9)]
    [InlineData(PositionType.Middle, 30, 2.3)]
    public void A_weaker_line_reads_a_higher_need(PositionType line, int skill, double expected)
    {
        var team = SoccerClubs.Roster(skill, line, line, line, line);

        // The rows fit 350 less the sum of the four ratings, divided by 100: four players at 80
        // give 350 - 320 = 30, so 0.3, and four at 30 give 2.3.
        Assert.Equal(expected, team.listTeamNeeds.Single(need => need.Item1 == line.ToString()).Item2, 9);
    }

    [Fact]
    public void A_lone_keeper_needs_what_he_leaves_of_150()
    {
        var team = SoccerClubs.Roster(70, PositionType.Goalkeeper);

        // The goalkeeper's need is the first entry of the list. A rating of 70 would leave 80 of
        // the 150 and read 0.8.
        Assert.Equal((150 - team.ListPlayers[0].GetPlayerRating()) / 100.0, team.listTeamNeeds[0].Item2, 9);
    }

    private static int Count(List<SoccerPlayer> players, PositionType line) => players.Count(player => player.CurrentLineupPosition == line);

    private static List<WingPosition> Lanes(SoccerTeam team, PositionType line) =>
        team.GetListPlayingPlayers().Where(player => player.CurrentLineupPosition == line).Select(player => player.CurrentLineupWing).ToList();
}
