/*
 * Checks which award votes fall on a day and how the desk holds them. The calendar turns a day
 * into the names of its due votes, and the desk passes each name to Vote and then its titles to
 * Echo. A recording implementation logs both calls in one list, so the order of steps can be
 * compared as a whole.
 */
using ZorEngine20.League;

namespace ZorEngine20.Tests.League;

public sealed class AwardDeskTests
{
    // Listed out of day order on purpose: the calendar's order is the order of its entries.
    private static readonly AwardCalendar<string, int> Calendar = new(
    [
        new("week", static day => day % 2 == 1),
        new("stars", static day => day == 5),
        new("month", static day => day % 4 == 0),
        new("mvp", static day => day == 5),
    ]);

    /// <summary>
    /// Day 5 is odd and equals 5, so three rules match; 4 meets only the multiple of four, and 2
    /// meets none and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(2, new string[0])]
    [InlineData(4, new[] { "month" })]
    [InlineData(5, new[] { "week", "stars", "mvp" })]
    public void A_day_holds_the_due_votes_in_calendar_order(int day, string[] votes) => Assert.Equal(votes, Calendar.VotesOf(day));

    [Fact]
    public void Each_vote_echoes_its_own_titles_before_the_next_vote_is_held()
    {
        var votes = new RecordingVotes();

        new AwardDesk<string, string>(votes).Hold(Calendar.VotesOf(5));

        Assert.Equal(["vote week", "echo week:week-title", "vote stars", "echo stars:stars-title", "vote mvp", "echo mvp:mvp-title"], votes.Steps);
    }

    [Fact]
    public void A_failing_vote_ends_the_day_before_its_echo_and_the_votes_after_it()
    {
        var votes = new RecordingVotes { Failing = "stars" };

        // The exception passes through Hold to the caller; the desk neither swallows it nor moves
        // on to "mvp".
        Assert.Throws<InvalidOperationException>(() => new AwardDesk<string, string>(votes).Hold(Calendar.VotesOf(5)));

        Assert.Equal(["vote week", "echo week:week-title", "vote stars"], votes.Steps);
    }

    private sealed class RecordingVotes : IAwardVotes<string, string>
    {
        public List<string> Steps { get; } = [];

        public string? Failing { get; init; }

        public IReadOnlyList<string> Vote(string vote)
        {
            // Logged before the throw, so a failing vote still shows as started.
            Steps.Add("vote " + vote);
            return vote == Failing ? throw new InvalidOperationException(vote) : [vote + "-title"];
        }

        public void Echo(string vote, IReadOnlyList<string> given) => Steps.Add("echo " + vote + ":" + string.Join(",", given));
    }
}
