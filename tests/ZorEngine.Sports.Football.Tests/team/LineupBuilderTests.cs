/*
 * Checks the rows and the shared text that LineupBuilder derives from a team's roster. Each test
 * builds a small team from lists of position numbers, asks for the rows of one unit and compares
 * headers, counts, starter marks and order. Roster order decides who starts, so the order of the
 * numbers passed to the Team helper is part of each test's input.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The lineup screen's rows and shared text: position blocks, starter counts, filters and the free agents.</summary>
public sealed class LineupBuilderTests
{
    // Roster order is the depth chart: a quarterback, two wide receivers, a halfback, then seven more offensive
    // starters; a third wide receiver and a backup quarterback are the twelfth and thirteenth offensive players.
    private static readonly int[] Offense = [0, 6, 6, 1, 2, 3, 4, 4, 5, 5, 7, 6, 0];

    [Fact]
    public void Headers_count_the_starters_of_each_position_out_of_the_field_and_backups_do_not_start()
    {
        var team = Team(Offense, [10, 10, 11, 12, 13, 14], [15, 16]);

        var rows = LineupBuilder.BuildRows(team, LineupUnit.Offense, false);

        var receivers = rows.Single(r => r.IsHeader && r.Position == 6);
        // The roster has three receivers, but the third stands twelfth among the offensive
        // players, so two are on the field out of two required.
        Assert.Equal((2, 2), (receivers.OnField, receivers.Required));
        var quarterbacks = rows.Single(r => r.IsHeader && r.Position == 0);
        Assert.Equal((1, 1), (quarterbacks.OnField, quarterbacks.Required));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], rows.Where(r => r.IsHeader).Select(r => r.Position));
        Assert.Equal([true, false], rows.Where(r => r.Player?.playerPosition == 0).Select(r => r.IsPlaying));
        Assert.Equal([true, true, false], rows.Where(r => r.Player?.playerPosition == 6).Select(r => r.IsPlaying));
        // Without a sort, the players of a block keep their roster order.
        Assert.Equal(team.ListPlayers.Where(p => p.playerPosition == 6), rows.Where(r => r.Player?.playerPosition == 6).Select(r => r.Player));

        var defense = LineupBuilder.BuildRows(team, LineupUnit.Defense, false);
        // A short position keeps its full requirement: one player at position 12 reads as 1 of 3,
        // while the two at position 10 read as 2 of 2.
        Assert.Equal((1, 3), defense.Where(r => r.IsHeader && r.Position == 12).Select(r => (r.OnField, r.Required)).Single());
        Assert.Equal((2, 2), defense.Where(r => r.IsHeader && r.Position == 10).Select(r => (r.OnField, r.Required)).Single());
    }

    [Theory]
    [InlineData(LineupUnit.SpecialTeam, false)]
    [InlineData(LineupUnit.Offense, true)]
    public void The_special_team_and_the_free_agents_show_no_counts_and_no_starters(LineupUnit unit, bool isFreeAgents)
    {
        var team = Team(Offense, [10, 11], [15, 16, 16]);

        var rows = LineupBuilder.BuildRows(team, unit, isFreeAgents);

        Assert.NotEmpty(rows);
        Assert.All(rows, r => Assert.False(r.HasCount || r.IsPlaying));
        // The inequality fails a player row whose kind does not match the unit: positions 15 and
        // 16 must fill the special team rows and stay out of the offensive ones. Headers are
        // skipped before Player is read.
        Assert.DoesNotContain(rows, r => !r.IsHeader && (r.Player!.playerPosition is 15 or 16) != (unit == LineupUnit.SpecialTeam));
    }

    [Theory]
    [InlineData(LineupSort.Age)]
    [InlineData(LineupSort.Price)]
    public void A_sort_orders_each_position_block_and_keeps_the_headers_and_starters(LineupSort sort)
    {
        var team = Team(Offense, [], []);
        var age = 30;
        foreach (var player in team.ListPlayers)
        {
            // Ages fall down the roster, so the receivers at indexes 1, 2 and 11 get 29, 28 and
            // 19. An ascending sort must reverse them, and rows left in roster order would fail.
            player.Age = age--;
        }

        var rows = LineupBuilder.BuildRows(team, LineupUnit.Offense, false, null, sort);

        var receivers = rows.Where(r => r.Player?.playerPosition == 6).Select(r => r.Player!).ToList();
        Func<FootballPlayer, int> key = sort == LineupSort.Age ? p => p.Age : p => p.GetPlayerPrice();
        Assert.Equal(receivers.Select(key).Order(), receivers.Select(key));
        // Sorting moves players inside their block, so the headers, with their counts, must equal
        // those of an unsorted build.
        Assert.Equal(LineupBuilder.BuildRows(team, LineupUnit.Offense, false).Where(r => r.IsHeader), rows.Where(r => r.IsHeader));
        Assert.Equal(2, rows.Count(r => r.Player?.playerPosition == 6 && r.IsPlaying));
    }

    [Fact]
    public void A_position_filter_keeps_only_its_players()
    {
        var team = Team(Offense, [], []);

        var rows = LineupBuilder.BuildRows(team, LineupUnit.Offense, true, [6]);

        // Three receivers and their header make four rows; the header carries position 6 too.
        Assert.Equal(4, rows.Count);
        Assert.All(rows, r => Assert.Equal(6, r.Position));
    }

    [Fact]
    public void The_shared_text_lists_each_unit_s_starters_with_an_unrated_rookie_as_a_question_mark()
    {
        var team = Team([0, 6], [10], [15]);
        team.ListPlayers[0].Name = "Dax Morrow";
        team.ListPlayers[0].PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        // The index is the position number, so 0 gives QB, 6 gives WR, 10 gives DE and 15 gives K.
        string[] acronyms = ["QB", "HB", "FB", "C", "G", "T", "WR", "TE", "", "", "DE", "DT", "LB", "CB", "S", "K", "KR"];

        var lines = LineupBuilder.ShareText(team, acronyms).Split(Environment.NewLine);

        Assert.Equal("**Offense**", lines[0]);
        Assert.Equal("(QB) Dax Morrow - RTG ?", lines[1]);
        Assert.Equal(["", "**Defense**"], lines[3..5]);
        Assert.StartsWith("(DE) ", lines[5], StringComparison.Ordinal);
        Assert.Equal(["", "**Special**"], lines[6..8]);
        Assert.StartsWith("(K) ", lines[8], StringComparison.Ordinal);
    }

    /// <summary>
    /// Players are added as offense, defense, then special team, each in the order given, so an
    /// index into the offense array is also an index into ListPlayers.
    /// </summary>
    private static FootballTeam Team(int[] offense, int[] defense, int[] special)
    {
        var team = new FootballTeam("Harbor", "Gulls", "#2266AA");
        var number = 0;
        foreach (var position in offense.Concat(defense).Concat(special))
        {
            team.ListPlayers.Add(new FootballPlayer { playerPosition = position, Name = "Player " + number++ });
        }

        return team;
    }
}
