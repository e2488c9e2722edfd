/*
 * Checks how young players reach the clubs: the computer's choice from a draft class, the grading
 * of a pick, the yearly intake and the rookies a club adds by itself. The small tests build clubs
 * from short text lines through Club and need no league. The intake test starts a full saved
 * league, runs the intake once and compares roster sizes before and after. Random steps draw from
 * a seeded source opened in the test, which keeps the rows repeatable.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer draft class, the computer's pick by needs and the year's intake of young players.</summary>
public sealed class SoccerDraftTests
{
    private const PositionType G = PositionType.Goalkeeper;
    private const PositionType D = PositionType.Defense;
    private const PositionType M = PositionType.Middle;
    private const PositionType A = PositionType.Attack;

    // The club's lines as (line, players, skill); the class in order; the prospect taken.
    [Theory]
    [InlineData("D4x60 M4x60 A4x60", new[] { A, G, G }, 1)]
    [InlineData("G2x60 D4x40 M4x70 A4x60", new[] { M, A, D, D }, 2)]
    [InlineData("G2x60 D4x60 M4x70 A4x45", new[] { D, M, A }, 2)]
    [InlineData("G2x60 D4x40 M4x70 A4x60", new[] { M, A }, 1)]
    public void The_computer_serves_the_weakest_line_first_with_its_earliest_prospect(string lines, PositionType[] prospects, int expected)
    {
        var club = Club(lines);
        var draftClass = new SoccerDraftClass();
        // The prospects are equal in skill, so only their line and their place in the class can
        // decide the pick.
        draftClass.ListPlayers.AddRange(prospects.Select(line => SoccerClubs.Player(line, 50)));

        var pick = new SoccerDraftEngine(new SoccerSeason(), null).ChoosePlayerToDraft(draftClass, null, club);

        // With defenders at 40 and a class of M, A, D, D, the pick is index 2, the earlier of the
        // two defenders. With the same club and only M, A on offer, the choice moves on to the
        // attackers at 60, index 1, ahead of the midfielders at 70. A club without keepers takes
        // the first keeper.
        Assert.Same(draftClass.ListPlayers[expected], pick);
    }

    [Fact]
    public void An_empty_class_yields_no_pick()
    {
        Assert.Null(new SoccerDraftEngine(new SoccerSeason(), null).ChoosePlayerToDraft(new SoccerDraftClass(), null, Club("G2x60")));
    }

    [Fact]
    public void A_pick_grades_ten_more_a_round_and_the_count_falls_with_each_pick()
    {
        var draftClass = new SoccerDraftClass();
        draftClass.GeneratePlayers(SoccerClubs.Names);
        var prospect = SoccerClubs.Player(M, 70);
        Assert.Equal(70, prospect.GetPlayerRating());

        draftClass.RemovePlayerFromList(draftClass.ListPlayers[0]);

        // A rating of 70 grades 76 in round 2. The prospect was made by hand and never joined the
        // class, so the count below shows only the removal.
        Assert.Equal(76, draftClass.GetDraftPickQuality(prospect, 2));
        Assert.Equal(SoccerDraftClass.ProspectsCount - 1, draftClass.GetPlayersCount());
        Assert.All(draftClass.ListPlayers, player => Assert.Equal(SportsPlayer.PLAYER_LEVEL_ROOKIE, player.PlayerLevel));
    }

    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    public void The_year_intake_gives_each_computer_club_its_rookies_and_the_draft_two_picks_a_club(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        // StartLeague opens and closes a source of its own, so the intake needs this second one to
        // be repeatable.
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var coach = season.ListTeams[0];
        // The counts must be taken before the run, because the intake adds to these same rosters.
        var before = season.ListTeams.ToDictionary(team => team.Id, team => team.ListPlayers.Count);

        var draft = SoccerYouthIntake.Run(slot.Session, season, coach.Id);

        Assert.Equal(SoccerDraftClass.ProspectsCount, draft.ClassSize);
        Assert.Equal(season.ListTeams.Count * season.DraftRoundsNumber, draft.Picks.Count);
        Assert.All(season.ListTeams, team => Assert.Equal(season.DraftRoundsNumber, draft.Picks.Count(pick => pick.Team == team)));
        // The coach's club grows by its draft picks alone; the rookies taken outside the draft go
        // to the computer clubs.
        Assert.Equal(before[coach.Id] + season.DraftRoundsNumber, coach.ListPlayers.Count);
        foreach (var team in season.ListTeams.Skip(1))
        {
            // The upper bound leaves room for one player more, as a club with a weak keeper also
            // takes a young one.
            Assert.InRange(team.ListPlayers.Count - before[team.Id], SoccerYouthIntake.PlayersTaken + season.DraftRoundsNumber, SoccerYouthIntake.PlayersTaken + season.DraftRoundsNumber + 1);
        }

        Assert.All(draft.Picks, pick => Assert.Contains(pick.Player, ((SoccerTeam)pick.Team).ListPlayers));
        Assert.Empty(SoccerLeagueInvariants.Always(season));
        // Once the run is over, no draft class may remain in the session's data.
        Assert.Null(slot.Session.Data.GetDraftClass<SoccerDraftClass>());
    }

    [Fact]
    public void A_club_with_a_weak_keeper_takes_a_young_one_beside_its_three_rookies()
    {
        using var draws = RandomExtension.BeginOwnSource(5);
        var season = new SoccerSeason { LastNames = SoccerClubs.Names };
        var weak = Club("G1x40 D4x60 M4x60 A4x60");
        var strong = Club("G1x70 D4x60 M4x60 A4x60");

        var batch = weak.AddFakeMinorPlayers(season, null, 3, true);
        strong.AddFakeMinorPlayers(season, null, 3, true);

        Assert.Equal(10, batch.Count);
        // The club starts with 1 + 4 + 4 + 4 = 13 players, takes three from the batch and one
        // keeper on top; the strong club below gets no such keeper.
        Assert.Equal(13 + 3 + 1, weak.ListPlayers.Count);
        Assert.Equal(13 + 3, strong.ListPlayers.Count);
        var taken = batch.Where(weak.ListPlayers.Contains).ToList();
        // One old keeper, one extra, and however many keepers happened to be among the three
        // taken.
        Assert.Equal(1 + 1 + taken.Count(player => player.Position == G), weak.GetListPlayersAtPosition(G).Count);
        Assert.Equal(3, taken.Count);
        // The worst player taken must be no worse than the best one left behind, judged with
        // potential; equal ratings pass.
        Assert.True(taken.Min(player => player.GetPlayerRatingWithPotential()) >= batch.Except(taken).Max(player => player.GetPlayerRatingWithPotential()));
        Assert.All(taken, player => Assert.Equal((2, 0d), (player.CurrentContract!.duration, player.CurrentContract.money)));
    }

    // "G2x60 D4x40": two keepers of skill 60, four defenders of skill 40, in that order.
    private static SoccerTeam Club(string lines)
    {
        var team = new SoccerTeam("Testford", "Testers", "Slate");
        foreach (var entry in lines.Split(' '))
        {
            var line = entry[0] switch { 'G' => G, 'D' => D, 'M' => M, _ => A };
            // For "D4x40" the letter is cut off and "4x40" splits into a count of 4 and a skill of
            // 40.
            var parts = entry[1..].Split('x');
            for (var i = 0; i < int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture); i++)
            {
                team.AddNewPlayer(SoccerClubs.Player(line, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)), false);
            }
        }

        return team;
    }
}
