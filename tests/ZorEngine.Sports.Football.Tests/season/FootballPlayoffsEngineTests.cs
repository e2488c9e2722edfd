/*
 * Drives the football playoffs from seeding to champion on a hand-built league of 32 teams,
 * without playing a match. The constructor fills the standings, startPlayoffs creates the bracket,
 * and Decide then writes playoff wins and losses straight into the team stats. Check hands those
 * records to FootballPlayoffsEngine, which opens the next round, repeats an undecided pairing or
 * finishes. The order matters: results must be recorded before Check, and LastDay must be read
 * again after it because a new day may have been added.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayoffsEngineTests : IDisposable
{
    // Team index to regular-season wins (of 17); the others win 5. Odd indices play in the west, even ones in the east.
    private static readonly Dictionary<int, int> Wins = new()
    {
        [3] = 12, [7] = 12, [5] = 10, [9] = 9, [11] = 9,
        [30] = 14, [0] = 11, [2] = 11, [4] = 8,
    };

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season = new();

    public FootballPlayoffsEngineTests()
    {
        EngineSession.Current.Football.BindGameDays(_season);
        for (var index = 0; index < 32; index++)
        {
            // Index 3 gives (3 + 1) % 2 = 0 and index 30 gives 31 % 2 = 1, which splits the league
            // into two conferences of 16.
            _season.AddNewTeam(new FootballTeam("City" + index, "Testers", null) { Conference = (index + 1) % 2 });
            var stats = _season.ListTeamsStats[index];
            stats.Wins = Wins.GetValueOrDefault(index, 5);
            // Wins and losses add up to 17 games, so team 3 stands at 12-5 and an unlisted team at
            // 5-12.
            stats.Loses = 17 - stats.Wins;
        }

        _season.CurrentDay = 17;
    }

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_bracket_seeds_the_best_four_of_each_conference_first_against_fourth_and_ties_go_to_the_earlier_team()
    {
        _season.startPlayoffs(_slot.Session.Data);

        // West: 3 and 7 tie on 12 wins, 5 has 10, and 9 takes the last place from 11, level on 9
        // wins but later in the list. East: 30 has 14, 0 and 2 tie on 11, 4 has 8. The ids are
        // stored in pairing order, first with fourth and then second with third.
        Assert.Equal(Ids(3, 9, 7, 5, 30, 4, 0, 2), _season.ListPlayoffsTeamIds);
        Assert.Equal([(3, 9), (7, 5), (30, 4), (0, 2)], Pairings(LastDay()));
        Assert.Equal((true, PlayoffsStep.FirstRound, 1, 1), (_season.IsInPlayoffs, _season.CurrentPlayoffsStep, _season.currentPlayoffsStep, _season.PlayoffsDay));
        Assert.Single(_season.ListGamedaysIds);
    }

    [Fact]
    public void Each_decided_round_creates_the_next_round_of_its_shuffled_winners_and_an_undecided_pairing_is_played_again()
    {
        RandomExtension.Seed(8);
        _season.startPlayoffs(_slot.Session.Data);
        var firstRoundWinners = DecideAll(LastDay(), homeWins: true);

        Check();

        Assert.Equal(PlayoffsStep.SecondRound, _season.CurrentPlayoffsStep);
        // The winners are compared sorted because the round shuffles them; the next check then
        // ties the actual pairings to the stored order.
        Assert.Equal(firstRoundWinners.Order(), _season.ListPlayoffsSecondRoundTeamIds.Order());
        Assert.Equal(PairingsOf(_season.ListPlayoffsSecondRoundTeamIds), PairingIds(LastDay()));
        // DecideAll gave these eight teams a win or a loss, so zeros here mean that closing a
        // round clears its playoff records.
        Assert.All(_season.ListPlayoffsTeamIds, id => Assert.Equal((0, 0), (Stats(id).PlayoffsWins, Stats(id).PlayoffsLoses)));

        var secondRound = LastDay().GetListGameScores();
        // One of the two pairings is decided, which must keep the playoffs in the second round.
        Decide(secondRound[0], homeWins: false);
        Check();

        Assert.Equal(PlayoffsStep.SecondRound, _season.CurrentPlayoffsStep);
        // The new day holds just the open pairing, with the same home team as before.
        Assert.Equal([(secondRound[1].homeTeamId, secondRound[1].visitorTeamId)], PairingIds(LastDay()));

        Decide(LastDay().GetListGameScores()[0], homeWins: true);
        Check();

        Assert.Equal(PlayoffsStep.Finale, _season.CurrentPlayoffsStep);
        // The first pairing went to its visitor and the replayed one to its home team.
        Assert.Equal(new[] { secondRound[0].visitorTeamId, secondRound[1].homeTeamId }.Order(), _season.ListPlayoffsFinaleTeamIds.Order());
        Assert.Equal(PairingsOf(_season.ListPlayoffsFinaleTeamIds), PairingIds(LastDay()));
        // One first-round day, two second-round days because of the replay, and the final.
        Assert.Equal(4, _season.ListGamedaysIds.Count);
    }

    [Fact]
    public void The_second_round_draws_its_pairings_and_home_teams_at_random()
    {
        var orders = new HashSet<string>();
        for (var seed = 1; seed <= 20; seed++)
        {
            RandomExtension.Seed(seed);
            // The same season is reused for 20 seeds, so leftover playoff wins must not decide a
            // pairing of the next run.
            ResetPlayoffRecords();
            _season.startPlayoffs(_slot.Session.Data);
            DecideAll(LastDay(), homeWins: true);

            Check();

            orders.Add(string.Join(",", _season.ListPlayoffsSecondRoundTeamIds.Select(IndexOf)));
        }

        // Four winners can stand in 24 orders. Requiring at least 7 different ones in 20 seeded
        // draws rules out a fixed order while leaving room for repeats.
        Assert.True(orders.Count > 6, string.Join(" | ", orders));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_final_decided_on_its_day_finishes_the_playoffs_with_its_winner_and_no_further_day(bool homeWins)
    {
        RandomExtension.Seed(9);
        _season.startPlayoffs(_slot.Session.Data);
        DecideAll(LastDay(), homeWins: true);
        Check();
        DecideAll(LastDay(), homeWins: true);
        Check();
        var final = Assert.Single(LastDay().GetListGameScores());
        Decide(final, homeWins);

        // The second call checks that a finished bracket stays finished: the step, the champion
        // and the count of three days must not move.
        Check();
        Check();

        Assert.Equal(PlayoffsStep.Finished, _season.CurrentPlayoffsStep);
        Assert.Equal((int)PlayoffsStep.Finished, _season.currentPlayoffsStep);
        Assert.Equal(homeWins ? final.homeTeamId : final.visitorTeamId, _season.PlayoffsChampionTeamId);
        Assert.True(_season.IsSeasonComplete());
        Assert.Equal(3, _season.ListGamedaysIds.Count);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 1)]
    public void The_champion_is_the_second_finalist_unless_the_first_has_more_playoff_wins(int firstWins, int secondWins, int champion)
    {
        // The finalists are placed directly, skipping the earlier rounds, so just the two win
        // counts decide. A tie at 0-0 or 1-1 goes to index 1, and 1-0 goes to index 0.
        _season.ListPlayoffsFinaleTeamIds.AddRange(Ids(3, 30));
        Stats(_season.ListPlayoffsFinaleTeamIds[0]).PlayoffsWins = firstWins;
        Stats(_season.ListPlayoffsFinaleTeamIds[1]).PlayoffsWins = secondWins;

        _season.FinishPlayoffs(null, null);

        Assert.Equal(_season.ListPlayoffsFinaleTeamIds[champion], _season.PlayoffsChampionTeamId);
        Assert.True(_season.arePlayoffsFinished);
    }

    [Fact]
    public void A_conference_short_of_four_teams_cannot_be_seeded()
    {
        var season = new FootballSeason();
        for (var index = 0; index < 7; index++)
        {
            // Indices 0 to 3 fill one conference, and 4 to 6 leave the other with three teams, one
            // short of its four seeds.
            season.AddNewTeam(new FootballTeam("City" + index, "Testers", null) { Conference = index < 4 ? 0 : 1 });
        }

        Assert.Throws<InvalidOperationException>(() => season.startPlayoffs(_slot.Session.Data));
    }

    private void ResetPlayoffRecords() => _season.ListTeamsStats.ForEach(stats => (stats.PlayoffsWins, stats.PlayoffsLoses) = (0, 0));

    /// <summary>
    /// Runs the engine's step once with the league's first team as the coached team. What happens
    /// depends on the playoff records written beforehand.
    /// </summary>
    private void Check() => FootballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(_season, new PlayerProfile { TeamId = _season.ListTeams[0].Id }, _season.ListTeams[0]);

    private List<string> Ids(params int[] indices) => indices.Select(index => _season.ListTeams[index].Id).ToList();

    private SportsTeamStats Stats(string teamId) => _season.getTeamStatsById(teamId)!;

    /// <summary>
    /// The newest day is the last id in the list, so call this again after a Check that may have
    /// added one.
    /// </summary>
    private FootballGameDay LastDay() => _season.getGameDayById(_season.ListGamedaysIds[^1])!;

    private List<(int Home, int Visitor)> Pairings(FootballGameDay day) =>
        day.GetListGameScores().Select(game => (IndexOf(game.homeTeamId), IndexOf(game.visitorTeamId))).ToList();

    /// <summary>
    /// Gives -1 for an id outside the league, which cannot match an expected index.
    /// </summary>
    private int IndexOf(string? teamId) => _season.ListTeams.FindIndex(team => team.Id == teamId);

    private static List<(string? Home, string? Visitor)> PairingIds(FootballGameDay day) =>
        day.GetListGameScores().Select(game => (game.homeTeamId, game.visitorTeamId)).ToList();

    /// <summary>
    /// A round is a flat list read two by two, home team first: [a, b, c, d] gives (a, b) and (c,
    /// d).
    /// </summary>
    private static List<(string? Home, string? Visitor)> PairingsOf(List<string> round) =>
        Enumerable.Range(0, round.Count / 2).Select(pairing => ((string?)round[2 * pairing], (string?)round[(2 * pairing) + 1])).ToList();

    private List<string> DecideAll(FootballGameDay day, bool homeWins) =>
        day.GetListGameScores().Select(game => Decide(game, homeWins)).ToList();

    /// <summary>Records a result as the season's result step would: a playoff win and a playoff loss.</summary>
    private string Decide(FootballGameScore game, bool homeWins)
    {
        var (winner, loser) = homeWins ? (game.homeTeamId!, game.visitorTeamId!) : (game.visitorTeamId!, game.homeTeamId!);
        Stats(winner).PlayoffsWins++;
        Stats(loser).PlayoffsLoses++;
        return winner;
    }
}
