/*
 * Collects a soccer season's votes as they are handed out, then checks and summarises them. Watch
 * has to run before the first vote, because only what passes through the season's sink reaches the
 * held list. Broken compares that list with the award calendar, and Line turns it into winners and
 * counts.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// A soccer year's votes as they fall: the season's winners and how many weekly, monthly and all-star titles
/// went out; a vote off its day, a missing vote or a keeper among the scorers' honours is a broken rule.
/// </summary>
internal sealed class SoccerAwardReport
{
    private static readonly SoccerVote[] ScorersVotes = [SoccerVote.ScoringTitle, SoccerVote.Mvp, SoccerVote.PlayerOfMonth];
    /// <summary>
    /// The day is fixed when the vote arrives, but a winner's games and goals are read from the
    /// player only when Line runs.
    /// </summary>
    private readonly List<(SoccerVote Vote, int Day, IReadOnlyList<SoccerAward> Given)> _held = [];

    /// <summary>Watches the season's votes.</summary>
    public void Watch(SoccerSeason season) => season.AwardSink = (vote, given) => _held.Add((vote, season.CurrentDay, given));

    /// <summary>The rules the year's votes broke.</summary>
    public IEnumerable<string> Broken()
    {
        // Range takes a start and a count, so 40 league days give days 1 to 39; the two votes of
        // CoachOfYearDay are added by hand.
        var expected = Enumerable.Range(1, SoccerSeason.LeagueDays - 1)
            .SelectMany(day => SoccerAwardCalendar.VotesOf(day).Select(vote => (Vote: vote, Day: day)))
            .Concat([(Vote: SoccerVote.CoachOfYear, Day: SoccerDayEvents.CoachOfYearDay), (Vote: SoccerVote.ScoringTitle, Day: SoccerDayEvents.CoachOfYearDay)])
            .OrderBy(entry => entry.Day)
            .ToList();
        var held = _held.Select(entry => (entry.Vote, entry.Day)).OrderBy(entry => entry.Day).ToList();
        // Except compares vote and day together, so a vote held on day 8 instead of 7 breaks two
        // rules: one missing here, one extra below.
        foreach (var miss in expected.Except(held))
        {
            yield return $"awards: {miss.Vote} was not held on day {miss.Day}";
        }

        foreach (var extra in held.Except(expected))
        {
            yield return $"awards: {extra.Vote} was held on day {extra.Day}";
        }

        // An award without a player passes, since null does not equal true.
        foreach (var award in _held.Where(entry => ScorersVotes.Contains(entry.Vote)).SelectMany(entry => entry.Given).Where(award => award.Player?.IsGoalie == true))
        {
            yield return $"awards: the keeper {award.Player!.Name} won {award.Vote}";
        }
    }

    /// <summary>The year's winners.</summary>
    public object Line(SoccerSeason season) => new
    {
        mvp = Winner(SoccerVote.Mvp),
        scoringTitle = Winner(SoccerVote.ScoringTitle),
        rookie = Winner(SoccerVote.RookieOfYear),
        goalkeeper = Winner(SoccerVote.GoalkeeperOfYear),
        positionPlayers = Given(SoccerVote.PositionPlayers).Select(award => Describe(award)).ToList(),
        coachOfYear = season.getTeamById(Given(SoccerVote.CoachOfYear).FirstOrDefault()?.TeamId)?.ToString(),
        weeks = Given(SoccerVote.PlayerOfWeek).Count(),
        months = Given(SoccerVote.PlayerOfMonth).Count(),
        allStars = Given(SoccerVote.AllStars).Count(),
        allStarKeepers = Given(SoccerVote.AllStars).Count(award => award.Player?.IsGoalie == true),
    };

    private IEnumerable<SoccerAward> Given(SoccerVote vote) => _held.Where(entry => entry.Vote == vote).SelectMany(entry => entry.Given);

    /// <summary>
    /// Takes the first award given for the vote, or null when there was none.
    /// </summary>
    private object? Winner(SoccerVote vote) => Given(vote).FirstOrDefault() is { } award ? Describe(award) : null;

    private static object Describe(SoccerAward award) => new
    {
        player = award.Player?.Name,
        position = award.Player?.Position.ToString(),
        games = award.Player?.SeasonGames,
        goals = award.Player?.SeasonGoals,
        gameScore = award.Player?.GetSeasonGameScore(),
    };
}
