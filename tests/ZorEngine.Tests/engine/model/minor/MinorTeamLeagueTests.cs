/*
 * Checks the league side of a farm team: its win or loss streak, its division rank, the standings
 * and the games the other clubs play among themselves. TeamWithClubs builds a team with the given
 * club records in order, so tests can refer to clubs by index.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamLeagueTests
{
    /// <summary>
    /// A streak is a letter and a count. The count goes up when the letter matches the result, past
    /// one digit too (W9 to W10); a slash, null or a letter without a number starts again at 1.
    /// </summary>
    [Theory]
    [InlineData("W2", true, "W3")]
    [InlineData("W2", false, "L1")]
    [InlineData("L4", false, "L5")]
    [InlineData("L4", true, "W1")]
    [InlineData("/", false, "L1")]
    [InlineData("/", true, "W1")]
    [InlineData(null, true, "W1")]
    [InlineData("W", true, "W1")]
    [InlineData("W9", true, "W10")]
    public void The_streak_grows_on_the_same_result_and_restarts_on_the_other(string? streak, bool win, string expected) =>
        Assert.Equal(expected, MinorTeam.CalculateStreak(streak, win));

    /// <summary>
    /// The rank is one plus the clubs with a strictly better percentage. At 5-5 the two 6-4 clubs
    /// are ahead, giving 3; at 0-10 the last club only ties, giving 4. A team with no games yet
    /// ranks first, even behind two 6-4 clubs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(6, 4, 1)]
    [InlineData(5, 5, 3)]
    [InlineData(0, 10, 4)]
    public void The_division_rank_counts_the_better_percentages_and_a_tie_goes_to_the_farm_team(int wins, int losses, int rank)
    {
        var team = TeamWithClubs((6, 4), (6, 4), (4, 6), (0, 10));
        team.Wins = wins;
        team.Losses = losses;

        Assert.Equal(rank, team.GetDivisionRank());
    }

    [Fact]
    public void The_standings_put_the_farm_team_after_the_clubs_it_ties_with()
    {
        var team = TeamWithClubs((3, 1), (1, 3), (2, 2));
        team.Wins = 2;
        team.Losses = 2;
        team.City = null;
        var coachTeam = new TestTeam { City = "Port Alder" };

        var standings = team.GetStandings(coachTeam);

        // The farm team's row carries the coach's team id and, with its own city null, that team's
        // city. It comes after the 2-2 club it ties with, whereas GetDivisionRank gives it the
        // tie.
        Assert.Equal([team.ListAiTeams[0].Id, team.ListAiTeams[2].Id, coachTeam.Id, team.ListAiTeams[1].Id], standings.Select(s => s.Id));
        Assert.Equal("Port Alder", standings[2].City);
    }

    [Fact]
    public void The_other_clubs_meet_in_pairs_after_the_first_one_played_the_farm_team()
    {
        var team = TeamWithClubs((0, 0), (0, 0), (0, 0), (0, 0), (0, 0));

        team.GenerateAiGames(team.ListAiTeams);

        Assert.Equal(0, team.ListAiTeams[0].Wins + team.ListAiTeams[0].Loses);
        Assert.All(team.ListAiTeams.Skip(1), club => Assert.Equal(1, club.Wins + club.Loses));
        // Exactly one win within clubs 1 and 2, and one within 3 and 4, shows that neighbours in
        // the list meet and no game is drawn.
        Assert.Equal(1, team.ListAiTeams[1].Wins + team.ListAiTeams[2].Wins);
        Assert.Equal(1, team.ListAiTeams[3].Wins + team.ListAiTeams[4].Wins);
        Assert.All(team.ListAiTeams.Skip(1), club => Assert.Contains(club.Streak, new[] { "W1", "L1" }));
    }

    private static FootballMinorTeam TeamWithClubs(params (int Wins, int Losses)[] records)
    {
        var team = new FootballMinorTeam();
        team.ListAiTeams.AddRange(records.Select(r => new AiMinorTeam { Wins = r.Wins, Loses = r.Losses }));
        return team;
    }
}
