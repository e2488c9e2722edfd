/*
 * Checks a team's own state: results and streaks, points, money, popularity, Elo, rivalry, awards,
 * jersey colours, rings, roster and id. Each case works on one new Seattle Comets team, and
 * several expected values are counted from its starting values, such as popularity 50 and Elo
 * 1200. Sequences of results go through the Play helper, which feeds UpdateStreak one game at a
 * time, so order matters there.
 */
using System.Drawing;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class SportsTeamTests
{
    private readonly TestTeam _team = new("Seattle", "Comets");

    // Results: W a win, L a loss, T a tie.
    [Theory]
    [InlineData("L", "L1")]
    [InlineData("LW", "W1")]
    [InlineData("LWWW", "W3")]
    [InlineData("WWL", "L1")]
    [InlineData("LLL", "L3")]
    [InlineData("W", "W1")]
    [InlineData("WTT", "W1")]
    [InlineData("T", "/")]
    public void The_streak_counts_the_current_run(string results, string expectedStreak)
    {
        // A result of the other kind restarts the run at 1, so LW gives W1. A tie neither extends
        // nor breaks it: WTT stays W1, and a lone T leaves the starting "/".
        Play(results);

        Assert.Equal(expectedStreak, _team.Streak);
    }

    [Theory]
    [InlineData(true, false, false, 1, 1, 0, 0, 0, 0, 0)]
    [InlineData(true, true, false, 1, 1, 1, 0, 0, 0, 0)]
    [InlineData(false, false, false, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(false, true, false, 0, 0, 0, 1, 1, 1, 0)]
    [InlineData(false, true, true, 0, 0, 0, 0, 0, 0, 1)]
    [InlineData(true, true, true, 1, 1, 1, 0, 0, 0, 0)]
    public void A_result_adds_to_the_records_it_belongs_to(
        bool win,
        bool playoffs,
        bool tie,
        int wins,
        int coachWins,
        int playoffsWins,
        int losses,
        int coachLosses,
        int playoffsLosses,
        int ties)
    {
        // A playoff game counts in the overall record as well as in the playoff one. The tie flag
        // matters when the game isn't won: a playoff tie adds one tie and no loss, while a win
        // flagged as a tie is recorded as a win.
        _team.UpdateStreak(win, playoffs, tie);

        Assert.Equal(
            (wins, coachWins, playoffsWins, losses, coachLosses, playoffsLosses, ties),
            (_team.OverallWins, _team.CurrentCoachWins, _team.OverallPlayoffsWins, _team.OverallLosses,
                _team.CurrentCoachLosses, _team.OverallPlayoffsLosses, _team.OverallTies));
    }

    [Fact]
    public void A_win_that_is_also_a_tie_changes_neither_streak_nor_last_ten()
    {
        // One loss first gives the streak and the last ten something to keep. The flagged win that
        // follows raises the win counts, as the rows above show, but must leave L1 and L# alone.
        Play("L");

        _team.UpdateStreak(true, false, true);

        Assert.Equal(("L1", "L#"), (_team.Streak, _team.L10));
    }

    [Fact]
    public void The_last_ten_keep_the_ten_most_recent_results_oldest_first()
    {
        // Eleven results go in, so the opening W is pushed out and nine losses and the final W
        // remain. Each result is stored as its letter followed by #.
        Play("WLLLLLLLLLW");

        Assert.Equal("L#L#L#L#L#L#L#L#L#W#", _team.L10);
    }

    [Theory]
    [InlineData(500, -600, 0)]
    [InlineData(500, -500, 0)]
    [InlineData(500, 25, 525)]
    [InlineData(0, -1, 0)]
    public void Training_and_skill_points_never_fall_below_zero(int start, int change, int expected)
    {
        // Both counters get the same start and change, so one row checks the two methods: 500 -
        // 600 = -100 is stored as 0.
        _team.TrainingPoints = start;
        _team.SkillPoints = start;

        _team.AddTrainingPoints(change);
        _team.AddSkillPoints(change);

        Assert.Equal((expected, expected), (_team.TrainingPoints, _team.SkillPoints));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5, 0.5)]
    [InlineData(250, 250)]
    public void Money_set_through_its_property_is_floored_at_zero(double value, double expected)
    {
        _team.TeamMoney = value;

        Assert.Equal(expected, _team.TeamMoney);
    }

    [Fact]
    public void A_money_bonus_may_take_the_team_below_zero()
    {
        _team.TeamMoney = 10;

        // The bonus doesn't pass through the floor of the property's setter: 10 - 25 is kept as
        // -15, and reading it back doesn't raise it either.
        _team.AddMoneyBonus(-25);

        Assert.Equal(-15, _team.TeamMoney);
    }

    [Theory]
    [InlineData("LA", "LA")]
    [InlineData("Seattle", "SEA")]
    [InlineData("Rio", "RIO")]
    [InlineData("X", "X")]
    public void The_trigram_is_the_upper_case_start_of_the_city(string city, string expected)
    {
        // Cities shorter than three letters are used whole, so taking the first three must not run
        // past the end of the name.
        _team.City = city;

        Assert.Equal(expected, _team.Trigram);
    }

    [Theory]
    [InlineData("LA", "The LA Comets")]
    [InlineData("Rio", "Rio")]
    public void A_city_too_short_to_stand_alone_gives_the_complete_name(string city, string expected)
    {
        // The limit lies between two and three letters: LA gives the full name with a capital
        // "The", Rio stands alone.
        _team.City = city;

        Assert.Equal(expected, _team.CityOrTeamName);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(10000, 10000)]
    [InlineData(20000, 10000)]
    public void Popularity_stays_from_1_to_10000(int value, int expected)
    {
        _team.Popularity = value;

        Assert.Equal(expected, _team.Popularity);
    }

    [Theory]
    [InlineData(20000, 10000)]
    [InlineData(int.MaxValue, 10000)]
    [InlineData(-49, 1)]
    [InlineData(-1000, 1)]
    [InlineData(-48, 2)]
    public void Added_popularity_stays_from_1_to_10000(int bonus, int expected)
    {
        // The team starts at 50, so -49 gives exactly 1 and -48 gives 2. Adding int.MaxValue to 50
        // would wrap to a negative number in plain int arithmetic and end at 1; the expected 10000
        // requires the sum to be protected from that.
        _team.AddPopularity(bonus);

        Assert.Equal(expected, _team.Popularity);
    }

    [Theory]
    [InlineData(12.9, 1212)]
    [InlineData(-7.9, 1193)]
    public void Elo_changes_by_the_truncated_amount(double change, int expected)
    {
        // The change is cut toward zero before it is added: 1200 - 7 = 1193. Rounding down, or
        // cutting the sum 1192.1, would give 1192.
        _team.addElo(change);

        Assert.Equal(expected, _team.Elo);
        _team.reinitElo();
        Assert.Equal(SportsTeam.ELO_START, _team.Elo);
    }

    [Fact]
    public void Games_against_the_rival_count_and_any_other_game_forgets_the_last_result()
    {
        _team.createNewRival("R1");

        // The first argument says whether the opponent was the rival, the second whether the team
        // won. The last call is a win over someone else: neither count moves and the recent result
        // goes back to null, which is distinct from false for a loss to the rival.
        _team.HasPlayedAgainstRival(true, true);
        _team.HasPlayedAgainstRival(true, false);
        Assert.False(_team.HasRecentlyWonAgainstRival);
        _team.HasPlayedAgainstRival(false, true);

        Assert.Equal(("R1", 1, 1, (bool?)null), (_team.RivalTeamId, _team.RivalryWins, _team.RivalryLosses, _team.HasRecentlyWonAgainstRival));
    }

    [Fact]
    public void Awards_are_kept_with_their_repeats()
    {
        // The same title is added twice with another in between, so the count of 2 shows repeats
        // are kept and needn't be adjacent. A title not held counts 0.
        _team.AddAwardTitle(SportsTeam.AWARD_COACH_YEAR);
        _team.AddAwardTitle(SportsTeam.AWARD_WORLD_CUP);
        _team.AddAwardTitle(SportsTeam.AWARD_COACH_YEAR);

        Assert.Equal(2, _team.GetAwardsCount(SportsTeam.AWARD_COACH_YEAR));
        Assert.True(_team.hasAward(SportsTeam.AWARD_WORLD_CUP));
        Assert.False(_team.hasAward(SportsTeam.AWARD_ALUMNI_CUP));
        Assert.Equal(0, _team.GetAwardsCount(SportsTeam.AWARD_ALUMNI_CUP));
    }

    [Fact]
    public void Jersey_colours_are_six_upper_case_hex_digits_without_alpha()
    {
        // Alpha 128 must not show in the text. The small components test the padding: 1 becomes 01
        // and 0x0a becomes 0A, while 171 becomes AB.
        _team.EditJerseyColors(Color.FromArgb(128, 1, 171, 255), Color.Black, Color.FromArgb(0x0a, 0x0b, 0x0c));

        Assert.Equal(("01ABFF", "000000", "0A0B0C"), (_team.JerseyMainColor, _team.JerseySecondaryColor, _team.JerseyAccentColor));
    }

    [Fact]
    public void A_ring_is_collected_once_even_when_the_list_was_missing()
    {
        // AddRing has to create the list when it is null, and the second ring-a must then be
        // ignored.
        _team.ListCollectedRings = null;

        _team.AddRing("ring-a");
        _team.AddRing("ring-a");
        _team.AddRing("ring-b");

        Assert.Equal(["ring-a", "ring-b"], _team.ListCollectedRings);
    }

    [Fact]
    public void Resetting_free_agency_contracts_clears_them_and_counts_them()
    {
        // Of three players one has the restricted flag. The result counts the contracts whose flag
        // was cleared, so a second call returns 0.
        var signed = new TestPlayer { CurrentContract = new SportsContract(2, 5, false, false) { IsRestrictedByFa = true } };
        var other = new TestPlayer { CurrentContract = new SportsContract(2, 5, false, false) };
        _team.Roster = [signed, other, new TestPlayer()];

        Assert.Equal(1, _team.ResetFaContracts());
        Assert.False(signed.CurrentContract.IsRestrictedByFa);
        Assert.Equal(0, _team.ResetFaContracts());
    }

    [Fact]
    public void A_team_has_a_player_with_the_same_id()
    {
        var player = new TestPlayer();
        _team.Roster = [player];
        // A separate object with the same id counts as the same player, so the match is by id and
        // not by reference.
        var copy = new TestPlayer { Id = player.Id };

        Assert.True(_team.HasPlayer(copy));
        Assert.False(_team.HasPlayer(new TestPlayer()));
    }

    [Theory]
    [InlineData("Free Agents", true)]
    [InlineData("free agents", false)]
    [InlineData("Comets", false)]
    public void The_free_agents_team_is_known_by_its_name(string name, bool expected)
    {
        // The match is exact, case included.
        _team.Name = name;

        Assert.Equal(expected, _team.IsFreeAgentsTeam());
    }

    [Fact]
    public void A_new_team_starts_with_the_documented_values_and_reads_as_city_and_name()
    {
        Assert.Equal(7, _team.Id.Length);
        Assert.Equal((180.0, 500, 50, 1200, "/", -1, -1), (_team.TeamMoney, _team.TrainingPoints, _team.Popularity, _team.Elo, _team.Streak, _team.DraftOrder, _team.PreviousPowerRanking));
        Assert.Equal("Seattle Comets", _team.ToString());
        // With true the name starts with a lower-case article, unlike the capital one
        // CityOrTeamName gives.
        Assert.Equal("the Seattle Comets", _team.getTeamCompleteName(true));
    }

    // Short ids repeat now and then; a team joining a league must not answer to another club's id.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_team_joining_a_league_draws_its_id_again_only_while_another_club_holds_it(bool taken)
    {
        var others = new[] { new TestTeam("Akron", "Owls"), new TestTeam("Boise", "Elks") };
        var id = _team.Id;
        if (taken)
        {
            // The id is given to the second club, so looking at the first one alone would miss it.
            others[1].Id = id;
        }

        // The list includes the joining team itself, which the method must skip. Otherwise it
        // would find its own id and draw again in the row where no other club holds it.
        _team.DrawIdAgainWhileTaken([.. others, _team]);

        Assert.Equal(!taken, _team.Id == id);
        Assert.Equal(7, _team.Id.Length);
        Assert.DoesNotContain(others, other => other.Id == _team.Id);
    }

    private void Play(string results)
    {
        foreach (var result in results)
        {
            // Any letter other than W or T is played as a loss, and all these games are outside
            // the playoffs.
            _team.UpdateStreak(result == 'W', false, result == 'T');
        }
    }
}
