/*
 * Pins the time helpers, which work on milliseconds since 1970 held as doubles. The duration tests
 * mostly pass a fixed Now as the last argument, so their expected texts do not depend on when they
 * run.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class TimeUtilsTests
{
    private const double Now = 1_700_000_000_000;
    private const double HourMs = 3_600_000;
    private const double MinuteMs = 60_000;
    private const double SecondMs = 1_000;

    [Fact]
    public void RemainingDurationOfAPastStampIsNone()
    {
        Assert.Null(TimeUtils.GetRemainingDuration(TimeUtils.GetCurrentTimestamp() - 60_000));
        Assert.Null(TimeUtils.GetRemainingDuration(Now - 1, null, Now));
        // A remainder of exactly zero also counts as over, even when an override format is given.
        Assert.Null(TimeUtils.GetRemainingDuration(Now, "{0}", Now));
    }

    /// <summary>
    /// The extra 500 ms in the first row are cut off, not rounded up. An override replaces the
    /// whole default format, so the last row shows "05:00" and its three days vanish.
    /// </summary>
    [Theory]
    [InlineData((2 * HourMs) + (3 * MinuteMs) + (4 * SecondMs) + 500, null, "02:03:04")]
    [InlineData(TimeUtils.DAY_MS - 1, null, "23:59:59")]
    [InlineData(TimeUtils.DAY_MS, null, "1d00:00:00")]
    [InlineData((3 * TimeUtils.DAY_MS) + (5 * HourMs) + (6 * SecondMs), null, "3d05:00:06")]
    [InlineData((3 * TimeUtils.DAY_MS) + (5 * MinuteMs), "{0:mm\\:ss}", "05:00")]
    public void RemainingDurationFormats(double remaining, string? overrideFormat, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, TimeUtils.GetRemainingDuration(Now + remaining, overrideFormat, Now));
    }

    [Fact]
    public void CurrentTimestampIsMillisecondsSince1970()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var stamp = TimeUtils.GetCurrentTimestamp();
        var after = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

        // ToUnixTimeMilliseconds drops fractions, so a stamp that keeps them may lie just above
        // the later reading; the added 1 allows for that.
        Assert.InRange(stamp, before, after + 1);
    }

    [Fact]
    public void TimestampToDateTimeIsTheLocalTimeOfTheStamp()
    {
        var date = TimeUtils.TimestampToDateTime(Now + 250);

        Assert.Equal(DateTimeKind.Local, date.Kind);
        // Comparing in UTC keeps the machine's time zone out of the result.
        Assert.Equal(DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_250).UtcDateTime, date.ToUniversalTime());
    }

    /// <summary>
    /// An ISO week belongs to the year that holds its Thursday, so 3 January 2021, a Sunday, is in
    /// week 53 and 30 December 2024, a Monday, is in week 1.
    /// </summary>
    [Theory]
    [InlineData(2021, 1, 3, 53)]
    [InlineData(2021, 1, 4, 1)]
    [InlineData(2024, 12, 30, 1)]
    [InlineData(2020, 12, 31, 53)]
    [InlineData(2025, 6, 15, 24)]
    public void Iso8601WeekNumber(int year, int month, int day, int expected)
    {
        Assert.Equal(expected, TimeUtils.GetIso8601WeekNumber(new DateTime(year, month, day)));
    }

    [Fact]
    public void TimestampInSecondsCountsWholeSecondsFromTheEpoch()
    {
        var utc = TimeUtils.Epoch.AddSeconds(1_700_000_000.9);

        Assert.Equal(0, TimeUtils.ConvertDateTimeToTimestampInSeconds(TimeUtils.Epoch));
        Assert.Equal(1_700_000_000, TimeUtils.ConvertDateTimeToTimestampInSeconds(utc));
        // The same moment given as local time must yield the same stamp, and the 0.9 second is
        // dropped in both cases.
        Assert.Equal(1_700_000_000, TimeUtils.ConvertDateTimeToTimestampInSeconds(utc.ToLocalTime()));
    }
}
