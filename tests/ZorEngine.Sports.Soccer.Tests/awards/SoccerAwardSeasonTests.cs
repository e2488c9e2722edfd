/*
 * Plays a league from its start through the knockout on three seeds and compares the votes
 * actually held with those the calendar announces. A sink on the season records each vote with its
 * day and awards, while the loop builds the expected list from the state seen before each day is
 * finished. The two lists are compared once all days are done, followed by checks on the winners.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using Vote = ZorEngine20.Game.Soccer.SoccerVote;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Whole soccer seasons over seeds: the day events never fail, every vote falls on its day and no keeper takes a scorer's honour.</summary>
public sealed class SoccerAwardSeasonTests
{
    private const int LeagueAndKnockoutDays = 44;
    private static readonly string[] Watched = [nameof(SoccerDayEvents), nameof(SoccerAwarder), nameof(SoccerAwardCalendar), "Scouting"];

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void A_season_holds_each_vote_on_its_day_with_one_mvp_and_no_keeper_among_the_scorers(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        // Marks how many failures were logged before the first day, so that older entries can be
        // skipped at the end.
        var failures = Logger.GetRecentExceptions().Count;
        var held = new List<(Vote Vote, int Day, IReadOnlyList<SoccerAward> Given)>();
        // Must be attached before the first day is finished, or early votes would go unrecorded.
        // It notes the current day at the moment of the vote.
        season.AwardSink = (vote, given) => held.Add((vote, season.CurrentDay, given));
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var expected = new List<(Vote, int)>();
        for (var day = 0; day < LeagueAndKnockoutDays; day++)
        {
            // Both values are read before the day is finished, because finishing it moves the day
            // and may change the phase.
            var inLeague = !season.IsPreseason && !season.IsInPlayoffs;
            var today = season.CurrentDay;
            slot.FinishDay(season);
            if (!inLeague)
            {
                // Nothing is expected outside the league, so a vote held there would make the two
                // lists differ.
                continue;
            }

            // The last league day closes with the coach and the scoring title, recorded under that
            // same day. Votes after any earlier day carry the number of the day just reached,
            // hence the one added below.
            if (today == SoccerSeason.LeagueDays - 1)
            {
                expected.Add((Vote.CoachOfYear, today));
                expected.Add((Vote.ScoringTitle, today));
            }
            else
            {
                expected.AddRange(SoccerAwardCalendar.VotesOf(today + 1).Select(vote => (vote, today + 1)));
            }
        }

        // Other tests may log their own failures meanwhile: only the events' and the votes' count here.
        Assert.DoesNotContain(Logger.GetRecentExceptions().Skip(failures), failure => Watched.Any(name => failure.Contains(name, StringComparison.Ordinal)));
        Assert.Equal(expected, held.Select(entry => (entry.Vote, entry.Day)));
        Assert.Single(held, entry => entry.Vote == Vote.Mvp);
        Assert.Equal(held.Single(entry => entry.Vote == Vote.Mvp).Given.Single().Player!.Id, season.MvpPlayerId);
        Assert.NotNull(season.CoachYearTeamId);
        var scorers = held.Where(entry => entry.Vote is Vote.ScoringTitle or Vote.Mvp or Vote.PlayerOfMonth).SelectMany(entry => entry.Given).ToList();
        // One scoring title, one MVP and three players of the month, voted on days 10, 20 and 30,
        // make five.
        Assert.Equal(5, scorers.Count);
        Assert.All(scorers, award => Assert.False(award.Player!.IsGoalie, award.Vote + " went to a keeper"));
        Assert.All(held.Where(entry => entry.Vote == Vote.AllStars).SelectMany(entry => entry.Given), award => Assert.Contains(SoccerPlayer.TITLE_ALL_STAR, award.Player!.ListTitles));
    }
}
