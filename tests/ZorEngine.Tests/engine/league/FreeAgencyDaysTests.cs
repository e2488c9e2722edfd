/*
 * Runs the offseason to its last day with a fake day that stamps each step with the season's day
 * counter. RunToEnd repeats Advance, and the recorded steps show what happened on which day and
 * that free agency opened no more than once.
 */
using ZorEngine20.League;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

/// <summary>The offseason's days on a fake sport: the steps of a day, free agency opened once, and the run to the last day.</summary>
public sealed class FreeAgencyDaysTests
{
    [Fact]
    public void Free_agency_opens_once_after_the_decisions_of_day_two_and_the_offseason_runs_to_day_32()
    {
        var season = new TestSeason { OffseasonDay = 0 };
        var day = new RecordingDay(season);

        FreeAgencyDays.RunToEnd(season, () => FreeAgencyDays.Advance(season, day));

        Assert.Equal(FreeAgencyDays.LastDay, season.OffseasonDay);
        // Days 0 to 31 give a search and a decision each, and the single opening adds one: 32 * 2
        // + 1 = 65.
        Assert.Equal(FreeAgencyDays.LastDay * 2 + 1, day.Steps.Count);
        // The first four entries belong to days 0 and 1. The stamp "open 3" shows that the counter
        // has already moved on when free agency opens.
        Assert.Equal(["search 2", "decide 2", "open 3", "search 3"], day.Steps.Skip(4).Take(4));
        Assert.Single(day.Steps, step => step.StartsWith("open", StringComparison.Ordinal));
    }

    [Fact]
    public void A_late_offseason_runs_on_without_opening_again()
    {
        var season = new TestSeason { OffseasonDay = 20 };
        var day = new RecordingDay(season);

        FreeAgencyDays.RunToEnd(season, () => FreeAgencyDays.Advance(season, day));

        // Days 20 to 31 are twelve days of two steps each.
        Assert.Equal(24, day.Steps.Count);
        Assert.DoesNotContain(day.Steps, step => step.StartsWith("open", StringComparison.Ordinal));
    }

    private sealed class RecordingDay(TestSeason season) : IFreeAgencyDay
    {
        public List<string> Steps { get; } = [];

        public void SearchPool() => Steps.Add($"search {season.OffseasonDay}");

        public void DecideOffers() => Steps.Add($"decide {season.OffseasonDay}");

        public void OpenFreeAgency() => Steps.Add($"open {season.OffseasonDay}");
    }
}
