/*
 * Checks how a football team orders its roster into a depth chart and hands out the eleven players
 * of each unit. Most tests build a roster, call OrganizePositions, which reorders ListPlayers, and
 * then read that list or the units taken from it. Two tests go on to change the roster between
 * snaps and compare a reused list or Unit with a freshly asked one. SortedAsBefore and LineOf
 * compute the expected order independently with LINQ's stable sorts. Generated rosters depend on
 * the shared random source, so it is seeded before each generation and released in Dispose.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class DepthChartTests : IDisposable
{
    /// <summary>
    /// The seed lives in static state that outlasts the test object, so it is released here, after
    /// tests that never set one as well.
    /// </summary>
    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// Reversing the generated roster makes sure that the order checked below comes from
    /// OrganizePositions and not from generation.
    /// </summary>
    [Fact]
    public void A_full_roster_fields_the_formation_slots_in_position_order_with_reserves_after()
    {
        RandomExtension.Seed(21);
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        team.GenerateTeam(["Okoro", "Lind"], null, false, null);
        team.ListPlayers.Reverse();

        team.OrganizePositions();

        // Eleven places each: offense takes one player at 0 to 3 and at 7 and two at 4, 5 and 6,
        // while defense takes two at each of its positions but three at 12.
        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], team.GetListPlayersOnOffense(true).Select(p => p.playerPosition));
        Assert.Equal([10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14], team.GetListPlayersOnDefense(true).Select(p => p.playerPosition));
        // Numbering the units 0, 1 and 2 and comparing with the sorted numbers proves that the
        // roster is three unbroken blocks: offense, defense, then the rest.
        var units = team.ListPlayers.Select(p => p.isOffensive() ? 0 : p.isDefensive() ? 1 : 2).ToList();
        Assert.Equal(units.OrderBy(u => u), units);
        var guards = team.GetListPlayersOnOffense(true).Where(p => p.playerPosition == 4).ToList();
        // Called with false, the method gives the whole offense with the starters first, so
        // skipping 11 leaves the reserves.
        var reserveGuards = team.GetListPlayersOnOffense(false).Skip(11).Where(p => p.playerPosition == 4);
        Assert.All(reserveGuards, r => Assert.True(r.GetPlayerRatingAdjusted() <= guards.Min(g => g.GetPlayerRatingAdjusted())));
        Assert.True(guards[0].GetPlayerRatingAdjusted() >= guards[1].GetPlayerRatingAdjusted());
    }

    [Fact]
    public void The_depth_chart_is_the_one_the_framework_s_stable_sorts_give_ties_included()
    {
        // Generated rosters hold many equal ratings: a tie must keep its roster order in every step.
        for (var seed = 1; seed <= 40; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
            team.GenerateTeam(["Okoro", "Lind"], null, false, null);
            team.ListPlayers.Reverse();
            // This must be worked out before OrganizePositions runs, because ties are settled by
            // the roster order that the call replaces.
            var expected = SortedAsBefore(team.ListPlayers);

            team.OrganizePositions();

            Assert.Equal(expected, team.ListPlayers);
        }
    }

    /// <summary>
    /// Three injury days take the centre rated 80 down to 80 * 0.8 = 64, below the healthy 70, so
    /// the second man on the roster moves to the front.
    /// </summary>
    [Fact]
    public void An_injured_starter_counts_four_fifths_of_his_rating()
    {
        var team = new FootballTeam();
        var injured = FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 80, 80);
        injured.InjuryDays = 3;
        var healthy = FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 70, 70);
        team.ListPlayers = [injured, healthy];

        team.OrganizePositions();

        Assert.Equal(64, injured.GetPlayerRatingAdjusted());
        Assert.Same(healthy, team.ListPlayers[0]);
    }

    /// <summary>
    /// Twelve players, of whom only the best centre and the guard fill slots. The other nine places
    /// on the field go to the centres rated 88 down to 72, and the hole stays last although its 99
    /// is the highest number given.
    /// </summary>
    [Fact]
    public void With_a_single_guard_the_eleventh_place_goes_to_the_next_reserve_and_holes_never_start()
    {
        var guard = FootballPlayers.Lineman(FootballPlayer.POSITION_GUARD, 60, 60);
        var hole = FootballPlayers.Lineman(8, 99, 99);
        var centres = Enumerable.Range(0, 10).Select(i => FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 90 - (2 * i), 90 - (2 * i))).ToList();
        var team = new FootballTeam { ListPlayers = [guard, hole, .. centres] };

        team.OrganizePositions();

        // Asking for starters still gives eleven players when slots stay open: the list is topped
        // up from the reserves that follow in the roster.
        var onField = team.GetListPlayersOnOffense(true);
        Assert.Equal(11, onField.Count);
        Assert.Single(onField, p => p.playerPosition == FootballPlayer.POSITION_GUARD);
        Assert.Same(centres[0], team.ListPlayers[0]);
        Assert.Same(guard, team.ListPlayers[1]);
        Assert.Equal([.. centres.Skip(1), hole], team.ListPlayers.Skip(2));
    }

    /// <summary>
    /// Three tackles with equal ratings compete for two slots, so an unstable sort could change who
    /// starts as well as the order.
    /// </summary>
    [Fact]
    public void Equal_players_keep_their_roster_order()
    {
        var first = FootballPlayers.Lineman(FootballPlayer.POSITION_TACKLE, 70, 70);
        var second = FootballPlayers.Lineman(FootballPlayer.POSITION_TACKLE, 70, 70);
        var third = FootballPlayers.Lineman(FootballPlayer.POSITION_TACKLE, 70, 70);
        var team = new FootballTeam { ListPlayers = [first, second, third] };

        team.OrganizePositions();

        Assert.Equal([first, second, third], team.ListPlayers);
    }

    /// <summary>Rows: the career player's line rating and injury days against a healthy rival rated 80, then whether he starts.</summary>
    [Theory]
    [InlineData(52, 0, false)]
    [InlineData(79, 0, false)]
    [InlineData(80, 0, false)]
    [InlineData(82, 0, true)]
    [InlineData(95, 3, false)]
    [InlineData(99, 3, false)]
    public void The_career_player_starts_only_when_he_is_the_best_at_his_position(int rating, int injuryDays, bool starts)
    {
        // The rival stands first in the roster, so a tie at 80 goes to him. Injury brings 95 down
        // to 76 and 99 to just over 79, both short of 80.
        var rival = FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 80, 80);
        var career = FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, rating, rating);
        career.IsMyFranchisePlayer = true;
        career.InjuryDays = injuryDays;
        var team = new FootballTeam { ListPlayers = [rival, career] };

        team.OrganizePositions();

        Assert.Same(starts ? career : rival, team.ListPlayers[0]);
    }

    [Fact]
    public void The_special_team_puts_the_best_kicker_then_the_best_returner_and_a_returner_first_without_kicker()
    {
        // With no kicker on the roster the returner must move up to index 0, without an empty
        // place kept in front of him.
        var returner = new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKOFF_RETURNER };
        var team = new FootballTeam { ListPlayers = [returner] };

        team.OrganizePositions();

        Assert.Same(returner, team.GetListPlayersOnSpecialTeam()[0]);
    }

    [Fact]
    public void A_unit_refilled_between_snaps_follows_the_lineup_as_it_stands_then()
    {
        RandomExtension.Seed(22);
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        team.GenerateTeam(["Okoro", "Lind"], null, false, null);
        // These two lists are kept and passed back in at each later call, which refills the same
        // objects instead of making new ones.
        var offense = team.FillUnitOnField([], true);
        var defense = team.FillUnitOnField([], false);

        // A starter swapped with a reserve, a defender moved to the end of the roster, then a roster too short for a full unit.
        team.swapPlayers(offense[4], team.GetListPlayersOnOffense(false)[^1]);
        // The player is held in a variable because the defense list is refilled in place, so its
        // first entry changes once he goes to the end of the roster.
        var moved = defense[0];
        team.ListPlayers.Remove(moved);
        team.ListPlayers.Add(moved);
        AssertUnits();
        // One defender is left, so the unit must shrink to a single player and drop the ten stale
        // entries.
        team.ListPlayers.RemoveAll(p => p.isDefensive() && !ReferenceEquals(p, moved));
        AssertUnits();
        Assert.Equal([moved], defense);

        // Assert.Same shows that the caller's list is reused, and the comparison with a fresh
        // query shows that nothing from the last snap is left in it.
        void AssertUnits()
        {
            Assert.Same(offense, team.FillUnitOnField(offense, true));
            Assert.Equal(team.GetListPlayersOnOffense(true), offense);
            Assert.Same(defense, team.FillUnitOnField(defense, false));
            Assert.Equal(team.GetListPlayersOnDefense(true), defense);
        }
    }

    [Fact]
    public void A_unit_kept_between_snaps_lines_up_as_the_roster_stands_at_each_snap()
    {
        RandomExtension.Seed(23);
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        team.GenerateTeam(["Okoro", "Lind"], null, false, null);
        var offense = new FootballGame.Unit(true);
        var defense = new FootballGame.Unit(false);
        // This first line-up fills both units, so that each later change meets a unit that already
        // holds players.
        AssertUnits();

        // Each change below alters the unit or its line; the kept unit must see every one of them.
        var reserve = team.GetListPlayersOnOffense(false)[^1];
        team.swapPlayers(offense.Players[3], reserve);
        AssertUnits();
        var guard = team.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_GUARD);
        // This changes a player and leaves the roster list itself alone: same list, same count,
        // same order. A unit that only watched the list would miss it, and the line changes with
        // his position.
        guard.playerPosition = FootballPlayer.POSITION_TACKLE;
        AssertUnits();
        // Here the list object is replaced, whereas the next two steps shorten and lengthen the
        // new list in place.
        team.ListPlayers = [.. team.ListPlayers.Where(p => !ReferenceEquals(p, defense.Players[0]))];
        AssertUnits();
        team.ListPlayers.RemoveAll(p => p.isDefensive() && p.playerPosition != FootballPlayer.POSITION_LINEBACKER);
        AssertUnits();
        team.ListPlayers.Add(FootballPlayer.generatePlayer("Lind", FootballPlayer.POSITION_DEFENSIVE_END, SportsPlayer.PLAYER_LEVEL_NORMAL, 1));
        AssertUnits();

        void AssertUnits()
        {
            // Asked twice: once after the change, once more as the next snap that finds nothing changed.
            for (var snap = 0; snap < 2; snap++)
            {
                offense.LineUp(team);
                defense.LineUp(team);
                Assert.Equal(team.GetListPlayersOnOffense(true), offense.Players);
                Assert.Equal(team.GetListPlayersOnDefense(true), defense.Players);
                Assert.Equal(LineOf(team.GetListPlayersOnOffense(true), true), offense.Line);
                Assert.Equal(LineOf(team.GetListPlayersOnDefense(true), false), defense.Line);
            }
        }
    }

    /// <summary>
    /// The expected line is the players at three consecutive positions, starting from the centre or
    /// the defensive end. OrderBy is stable, so players at the same position keep their unit order.
    /// </summary>
    private static List<FootballPlayer> LineOf(List<FootballPlayer> unit, bool offense)
    {
        var first = offense ? FootballPlayer.POSITION_CENTER : FootballPlayer.POSITION_DEFENSIVE_END;
        return [.. unit.Where(p => p.playerPosition >= first && p.playerPosition <= first + 2).OrderBy(p => p.playerPosition)];
    }

    // The depth chart as the framework's sorts made it: strongest first, the slots filled in that order, the
    // starters sorted up by position, the special team's kicker and returner first.
    private static List<FootballPlayer> SortedAsBefore(List<FootballPlayer> roster)
    {
        var sorted = roster.OrderByDescending(p => p.GetPlayerRatingAdjusted()).ToList();
        List<FootballPlayer> Fill(List<FootballPlayer> players, int[] slots)
        {
            // The open slots are a working copy used as a tally. Remove takes out one matching
            // entry and returns false when none is left, so with guards rated 88, 85 and 80 the
            // first two use up both 4s and the third stays a reserve.
            var open = slots.ToList();
            // ToList matters because the filter changes the tally as it runs: a second enumeration
            // would find the slots already used.
            var starters = players.Where(p => open.Count > 0 && open.Remove(p.playerPosition)).ToList();
            return [.. starters.OrderBy(p => p.playerPosition), .. players.Where(p => !starters.Contains(p))];
        }

        var special = sorted.Where(p => p.isInSpecialTeam()).ToList();
        // FirstOrDefault gives null for a missing specialist and OfType drops it, so a returner
        // without a kicker comes first.
        var firsts = new[] { special.FirstOrDefault(p => p.playerPosition == FootballPlayer.POSITION_KICKER), special.FirstOrDefault(p => p.playerPosition == FootballPlayer.POSITION_KICKOFF_RETURNER) }.OfType<FootballPlayer>().ToList();
        return
        [
            .. Fill(sorted.Where(p => p.isOffensive()).ToList(), [0, 1, 2, 3, 4, 5, 6, 7, 4, 5, 6]),
            .. Fill(sorted.Where(p => p.isDefensive()).ToList(), [10, 10, 11, 11, 12, 12, 13, 13, 14, 14, 12]),
            .. firsts,
            .. special.Where(p => !firsts.Contains(p)),
        ];
    }
}
