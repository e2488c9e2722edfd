/*
 * Covers the contest screen's calculations and the data assets behind it. The rules are static
 * functions that receive the time, tournament or user they need, so countdowns are measured from
 * one fixed instant instead of the clock. The last test loads the shipped franchises and calendar
 * and checks the ranges and ordering that they must keep.
 */
using Assets.Scripts.Models.MP;
using ZorEngine20.Online.Play;

namespace ZorEngine20.Tests.Online;

/// <summary>The contest's countdowns, standings and leave rule, and the calendar's bars and week.</summary>
public sealed class MpContestRulesTests
{
    private static readonly long Now = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// The hours are what remains after whole days, so 25 hours reads "1d 01:00:00". Exactly 24
    /// hours already gets the day prefix, while 23 hours has none.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "1d 01:00:00")]
    [InlineData(23 * 3600, "23:00:00")]
    [InlineData(24 * 3600, "1d 00:00:00")]
    [InlineData(3 * 86400 + 5 * 3600 + 7 * 60 + 9, "3d 05:07:09")]
    [InlineData(59, "00:00:59")]
    public void A_countdown_shows_days_only_from_one_day_on(int seconds, string text) =>
        Assert.Equal(text, MpContestRules.Countdown(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(0, null)]
    [InlineData(-5, null)]
    [InlineData(2 * 3600 * 1000, "02:00:00")]
    public void The_reset_countdown_shows_only_for_a_reset_time_above_zero(long resetFromNowMs, string? reset)
    {
        // Reset times are absolute milliseconds, so Now is added only to the positive case. 0 and
        // -5 go in unchanged, because a value of zero or below is what means "no reset" and yields
        // null.
        var tournament = new MpTournament { endDate = Now + (25 * 3600 * 1000L), NextResetTime = resetFromNowMs <= 0 ? resetFromNowMs : Now + resetFromNowMs };

        Assert.Equal(("1d 01:00:00", reset), MpContestRules.TournamentCountdowns(tournament, Now));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    [InlineData(0, true)]
    public void Leaving_is_allowed_up_to_25_contest_points(int points, bool allowed) =>
        Assert.Equal(allowed, MpContestRules.CanLeaveFranchise(new TambriUser { ContestPoints = points, FranchiseId = 2 }));

    [Fact]
    public void Contest_wins_are_looked_up_by_franchise_id_and_a_missing_franchise_has_none()
    {
        // The server's list out of id order and without franchise 1: a position lookup would lend 2's wins to 0.
        var tournament = new MpTournament
        {
            franchisePoints = [new() { id = 2, wins = 7 }, new() { id = 0, wins = 3 }],
        };

        Assert.Equal((3, 0, 7), (MpContestRules.ContestWins(tournament, 0), MpContestRules.ContestWins(tournament, 1), MpContestRules.ContestWins(tournament, 2)));
        // Neither a missing tournament nor one without franchise points set throws; both count as
        // 0 wins.
        Assert.Equal(0, MpContestRules.ContestWins(null, 0));
        Assert.Equal(0, MpContestRules.ContestWins(new MpTournament(), 0));
    }

    /// <summary>
    /// The margin is taken off before the week is split: 720 - 40 = 680, or about 97.14 per day.
    /// Day 6 starts at 40 + 6 * 97.14 = 622.86 and ends exactly at 720.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 40f, 40f, 40f + (680f / 7f))]
    [InlineData(6, 1, 40f, 720f - ((720f - 40f) / 7f), 720f)]
    [InlineData(0, 7, 0f, 0f, 720f)]
    public void A_calendar_bar_starts_at_its_day_and_spans_its_share_of_the_week(int startDay, int duration, float margin, float left, float right)
    {
        var width = 720f;
        var start = MpContestRules.CalendarBarLeft(width, margin, startDay);
        // The scale is a share of the width without the margin, so the margin has to come off here
        // as well or the bar would run past the right edge.
        var end = start + ((width - margin) * MpContestRules.CalendarBarScale(duration));

        Assert.Equal(left, start, 3);
        Assert.Equal(right, end, 3);
    }

    /// <summary>
    /// ISO weeks start on Monday and belong to the year that holds their Thursday. 31 December 2024
    /// therefore falls in week 1, and 2026, which begins on a Thursday, has a week 53.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 31, 1)]
    [InlineData(2026, 12, 28, 53)]
    [InlineData(2027, 1, 4, 1)]
    public void The_calendar_week_is_the_iso_week_of_the_local_date(int year, int month, int day, int week) =>
        Assert.Equal(week, MpContestRules.IsoWeek(new DateTime(year, month, day)));

    [Fact]
    public void Only_the_first_modifier_is_named_and_none_without_modifiers()
    {
        string[] names = ["None", "Hard", "Extreme", "Super passing"];
        string[] descriptions = ["-", "h", "e", "Passes fly"];

        // The modifier id indexes both arrays, so 3 picks their fourth entries and the 1 behind it
        // is ignored.
        Assert.Equal(("Super passing", "Passes fly"), MpContestRules.FirstModifier([3, 1], names, descriptions));
        Assert.Null(MpContestRules.FirstModifier([], names, descriptions));
        Assert.Null(MpContestRules.FirstModifier(null, names, descriptions));
        // 9 lies beyond the four names and gives null instead of an index error.
        Assert.Null(MpContestRules.FirstModifier([9], names, descriptions));
    }

    [Fact]
    public void The_shipped_franchises_number_four_to_eight_with_ids_in_order_and_the_calendar_five_to_ten()
    {
        var assets = new JsonGameAssets();
        var franchises = assets.Load<MpFranchises>(MpFranchises.AssetName).ListFranchises;
        var calendar = assets.Load<MpCalendarItems>(MpCalendarItems.AssetName).ListCalendarItems;

        Assert.InRange(franchises.Count, 4, 8);
        // Each id must equal its place in the list, starting at 0 with no gaps.
        Assert.Equal(Enumerable.Range(0, franchises.Count), franchises.Select(f => f.Id));
        Assert.All(franchises, f => Assert.False(string.IsNullOrWhiteSpace(f.Name) || string.IsNullOrWhiteSpace(f.Description) || f.Logo.Length == 0 || f.AltLogo.Length == 0));
        Assert.Equal(franchises.Count, franchises.Select(f => f.Name).Distinct().Count());
        Assert.InRange(calendar.Count, 5, 10);
        Assert.All(calendar, item =>
        {
            Assert.InRange(item.StartDay, 0, 6);
            // Start plus duration may reach 7 at most, which keeps a bar from running beyond the
            // end of the week.
            Assert.InRange(item.StartDay + item.Duration, 1, 7);
            Assert.Matches("^#[0-9A-F]{6}$", item.EventColor);
        });
    }
}
