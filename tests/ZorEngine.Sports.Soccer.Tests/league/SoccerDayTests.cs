/*
 * Checks what a finished game does to the table and clubs, and what a failed day does to the save.
 * The first test feeds one hand-made 2-2 result straight to the season's results. The second plays
 * a day through the slot's facade and throws from the season's game sink, then compares the saved
 * season with the live one.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>One soccer day: a draw's effect on the two clubs, and a day that fails half-way.</summary>
public sealed class SoccerDayTests
{
    [Fact]
    public void A_draw_adds_one_tie_to_each_club_and_moves_neither_rating_nor_popularity()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(31);
        var home = season.ListTeams[1];
        var visitor = season.ListTeams[2];
        home.Popularity = 400;
        visitor.Popularity = 900;
        var (homeElo, visitorElo) = (home.Elo, visitor.Elo);

        season.Results.UpdateTeamsFromGame(slot.Session, new PlayedGame<SoccerTeam>(home, visitor, 2, 2), season.ListTeams[0].Id, null);

        Assert.Equal((1, 0, 0), Record(season, home));
        Assert.Equal((1, 0, 0), Record(season, visitor));
        Assert.Equal((400, 900), (home.Popularity, visitor.Popularity));
        Assert.Equal((homeElo, visitorElo), (home.Elo, visitor.Elo));
        Assert.Equal((2, 2), (home.PointsScored, home.PointsAllowed));
    }

    [Fact]
    public void A_day_that_fails_half_way_reaches_the_caller_and_leaves_the_saved_day_as_it_was()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(41);
        var played = 0;
        season.GameSink = _ =>
        {
            // The sink lets four calls pass and throws on the fifth, so the day breaks with games
            // already behind it.
            if (++played == 5)
            {
                throw new InvalidOperationException("the day breaks");
            }
        };

        var failure = Assert.Throws<InvalidOperationException>(() => slot.FinishDay(season));
        Assert.Equal("the day breaks", failure.Message);

        var stored = slot.Session.Soccer.GetSeason()!;
        // The stored season must be a different object from the live one; otherwise the zero rows
        // below would say nothing about what was saved.
        Assert.NotSame(season, stored);
        Assert.Equal(0, stored.CurrentDay);
        Assert.All(stored.ListTeamsStats.Cast<SoccerTeamStats>(), row => Assert.Equal(0, row.Wins + row.Ties + row.Loses));
        Assert.All(stored.GetGameDay(0)!.listGameScores, score => Assert.False(score.HasBeenPlayed()));
    }

    private static (int Ties, int Wins, int Loses) Record(SoccerSeason season, SoccerTeam team)
    {
        // The tuple puts ties first, so a single draw reads (1, 0, 0).
        var row = season.GetTeamStatsById(team.Id)!;
        return (row.Ties, row.Wins, row.Loses);
    }
}
