/*
 * Plays a small bracket through PlayoffBracket against a fake sport that holds the teams, wins and
 * scheduled days. The test alternates two moves: the fake plays the last scheduled day, then
 * ScheduleNextDay adds another day, starts a new round or finishes. A second test checks
 * AddGameIfUndecided alone, without opening the bracket.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.League;

public sealed class PlayoffBracketTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_bracket_plays_every_round_to_one_champion(int finalWins)
    {
        var sport = new FakeSport(finalWins);
        var bracket = new PlayoffBracket(sport);

        bracket.Open();
        Assert.Equal(["W1-W2", "W3-W4"], sport.Days.Single());

        // The one-day round waits for its day to be over, whatever the wins say.
        sport.PlayLastDay();
        bracket.ScheduleNextDay();
        Assert.Single(sport.Days);

        // This makes IsPlayedOut true for the opening round, so the next call may move on.
        // PlayLastDay does not touch the counter.
        sport.DaysPlayed = 1;
        // The initializer schedules the first semi-final day before anything is played. After that
        // each pass plays a day and then schedules, until Finish sets the champion.
        for (bracket.ScheduleNextDay(); sport.Champion == null; bracket.ScheduleNextDay())
        {
            sport.PlayLastDay();
        }

        // The opening round's two winners were added to the two teams already seeded.
        Assert.Equal(4, sport.Seeded.Count);
        Assert.Contains("S1", sport.Seeded);
        Assert.Contains("S2", sport.Seeded);
        Assert.Equal(2, sport.Finalists.Count);
        Assert.Contains(sport.Champion, sport.Finalists);
        // Starting at 0, the step goes up once after each of the three rounds, the final included,
        // which leaves CurrentRound null.
        Assert.Equal(3, sport.Step);
        Assert.Equal(1, sport.Finishes);

        // The opening day, one day for both semi-finals, then one day per game of the final.
        Assert.Equal(1 + 1 + finalWins, sport.Days.Count);
        // The home side wins every game, so a final of exactly finalWins days means the same
        // finalist was at home throughout. With three wins needed, the whole bracket takes 1 + 1 +
        // 3 = 5 days.
        Assert.All(sport.Days.Skip(2), day => Assert.Single(day));

        // With no current round left, one more call must not finish the playoffs a second time.
        bracket.ScheduleNextDay();
        Assert.Equal(1, sport.Finishes);
    }

    [Fact]
    public void A_pairing_already_decided_gets_no_game_and_no_day()
    {
        var sport = new FakeSport(2);
        // A already has the two wins asked for below, so its pairing is decided whether it is the
        // home team or the visitor.
        sport.Wins["A"] = 2;
        var bracket = new PlayoffBracket(sport);

        Assert.Null(bracket.AddGameIfUndecided("A", "B", 2, null));
        Assert.Null(bracket.AddGameIfUndecided("B", "A", 2, null));
        // Passing null makes the bracket create a day for the game; passing that day back in adds
        // the next game to it.
        var day = bracket.AddGameIfUndecided("B", "C", 2, null);
        Assert.Same(day, bracket.AddGameIfUndecided("D", "E", 2, day));
        Assert.Equal(["B-C", "D-E"], sport.GamesOf(day!));
    }

    private sealed class FakeDay : GameDay
    {
        public List<string> Games { get; } = [];

        public override void PrepareForSave()
        {
        }
    }

    // A one-day round of four joining two seeded teams, a round of four, then a final; the home team always wins.
    private sealed class FakeSport(int finalWins) : IPlayoffRules
    {
        private readonly List<string> _wildcards = ["W1", "W2", "W3", "W4"];

        public List<string> Seeded { get; } = ["S1", "S2"];

        public List<string> Finalists { get; } = [];

        public Dictionary<string, int> Wins { get; } = [];

        public List<List<string>> Days { get; } = [];

        public int Step { get; private set; }

        public int DaysPlayed { get; set; }

        public int Finishes { get; private set; }

        public string? Champion { get; private set; }

        /// <summary>
        /// A new round object is built at each read, but it refers to the same team lists, so teams
        /// that advance are kept between reads.
        /// </summary>
        public PlayoffRound? CurrentRound => Step switch
        {
            0 => new PlayoffRound(_wildcards, 1)
            {
                NextRoundTeamIds = Seeded,
                Advancing = 2,
                JoinsNextRound = true,
                IsPlayedOut = () => DaysPlayed > 0,
            },
            1 => new PlayoffRound(Seeded, 1) { NextRoundTeamIds = Finalists, Advancing = 2 },
            2 => new PlayoffRound(Finalists, finalWins),
            _ => null,
        };

        public int PlayoffWinsOf(string teamId) => Wins.GetValueOrDefault(teamId);

        /// <summary>
        /// Dropping the entry makes PlayoffWinsOf return 0. A win kept from the opening round would
        /// already meet the one win a semi-final needs.
        /// </summary>
        public void ResetPlayoffRecord(string teamId) => Wins.Remove(teamId);

        public GameDay NewDay() => new FakeDay();

        public void AddGame(GameDay day, string homeTeamId, string visitorTeamId) => ((FakeDay)day).Games.Add(homeTeamId + "-" + visitorTeamId);

        /// <summary>
        /// The day's own list is stored, not a copy, so games added to the day later would show up
        /// here too.
        /// </summary>
        public void AddDay(GameDay day) => Days.Add(((FakeDay)day).Games);

        public void StartNextRound() => Step++;

        public void Finish()
        {
            Finishes++;
            // The champion is the finalist with more wins at this moment, so the final's wins must
            // still be on record.
            Champion = Finalists.MaxBy(PlayoffWinsOf);
        }

        public List<string> GamesOf(GameDay day) => ((FakeDay)day).Games;

        public void PlayLastDay()
        {
            foreach (var game in Days[^1])
            {
                // Games are stored as home-visitor text, so a team id must not contain a dash.
                var home = game.Split('-')[0];
                Wins[home] = PlayoffWinsOf(home) + 1;
            }
        }
    }
}
