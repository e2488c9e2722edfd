/*
 * Checks how jersey sales turn into labelled rows, for one stadium and for the whole league. Both
 * lists join the sales in mapPlayerIdAndJerseySales to a team's players by id and number them from
 * the highest count down. StadiumRows puts a total in front, and LeagueRows takes stadium and team
 * pairs and has none.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The jersey sales' two lists: the coach's stadium with its total, and the league's merged best sellers.</summary>
public sealed class StadiumJerseyRulesTests
{
    [Fact]
    public void The_total_counts_players_who_left_while_the_rows_list_only_the_players_on_the_team()
    {
        var team = Team("coach", ("p1", "Okonkwo"), ("p2", "Lindqvist"));
        // The total is 10 + 3 + 7 + 5 = 25. The id "gone" matches no player of the team, so its 5
        // sales count there but get no row.
        var stadium = new Stadium("coach", "Park") { JerseySalesGeneric = 10, mapPlayerIdAndJerseySales = new() { ["p1"] = 3, ["p2"] = 7, ["gone"] = 5 } };

        var rows = StadiumJerseyRules.StadiumRows(stadium, team, "Total");

        // The highlight marks the total here, whereas in the league list it marks the coach's own
        // players. Ranks start at 1 after the total.
        Assert.Equal([("Total", 25, true), ("1. Lindqvist", 7, false), ("2. Okonkwo", 3, false)], rows.Select(row => (row.Label, row.Count, row.IsHighlighted)));
        Assert.Null(rows[0].Player);
    }

    [Fact]
    public void A_coach_whose_players_sold_nothing_sees_the_total_alone_and_an_empty_league_has_no_rows()
    {
        var team = Team("coach", ("p1", "Okonkwo"));
        var stadium = new Stadium("coach", "Park") { JerseySalesGeneric = 4 };

        Assert.Single(StadiumJerseyRules.StadiumRows(stadium, team, "Total"));
        // The 4 generic sales belong to no player, so the league list leaves them out and stays
        // empty.
        Assert.Empty(StadiumJerseyRules.LeagueRows([(stadium, team)], "coach"));
    }

    [Fact]
    public void The_league_merges_every_stadiums_sales_most_first_and_highlights_the_coachs_players()
    {
        var coach = Team("coach", ("p1", "Okonkwo"));
        var other = Team("other", ("p9", "Varga"));
        var coachStadium = new Stadium("coach", "A") { mapPlayerIdAndJerseySales = new() { ["p1"] = 2 } };
        var otherStadium = new Stadium("other", "B") { mapPlayerIdAndJerseySales = new() { ["p9"] = 6 } };

        var rows = StadiumJerseyRules.LeagueRows([(coachStadium, coach), (otherStadium, other)], "coach");

        Assert.Equal([("1. Varga", 6, false), ("2. Okonkwo", 2, true)], rows.Select(row => (row.Label, row.Count, row.IsHighlighted)));
        Assert.Same(other, rows[0].Team);
    }

    /// <summary>
    /// The ids given here must match the keys of the sales map, or the player's sales find no name
    /// to stand beside.
    /// </summary>
    private static FootballTeam Team(string id, params (string Id, string Name)[] players)
    {
        var team = new FootballTeam { Id = id };
        team.ListPlayers.AddRange(players.Select(player => new FootballPlayer { Id = player.Id, Name = player.Name }));
        return team;
    }
}
