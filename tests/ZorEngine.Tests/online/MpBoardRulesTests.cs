/*
 * Pins down how multiplayer board, statistics and history rows turn raw records into text. The
 * rules are static functions of the record passed in, so each test builds one record and compares
 * the output, with no session or save root. Account rows carry a ready-made rank, whereas
 * statistics rows carry a zero-based position and pack the team into the avatar text.
 */
using Assets.Scripts.Models.MP;
using ZorEngine20.Online.Backend;
using ZorEngine20.Online.Play;

namespace ZorEngine20.Tests.Online;

/// <summary>What board and history rows show: trophies, titles and dates.</summary>
public sealed class MpBoardRulesTests
{
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(25, true, true)]
    [InlineData(26, true, false)]
    [InlineData(-1, true, true)]
    [InlineData(3, false, false)]
    public void The_trophy_marks_the_first_twenty_five_places_and_an_unranked_account(int rank, bool shouldShow, bool shown) =>
        Assert.Equal(shown, MpBoardRules.ShowsTrophy(new TambriUser { Rank = rank }, shouldShow));

    [Theory]
    [InlineData(-1, "-1. The Harbor Gulls")]
    [InlineData(12, "12. The Harbor Gulls")]
    public void A_board_row_reads_its_rank_as_written_then_the_team(int rank, string title) =>
        Assert.Equal(title, MpBoardRules.RowTitle(new TambriUser { Rank = rank, TeamCity = "Harbor", TeamName = "Gulls" }));

    /// <summary>
    /// The avatar splits on ":/:" into city, name, a third part that neither result shows, and the
    /// logo. Position counts from 0, so 41 reads "42.". With three parts or no avatar, both title
    /// and logo are null.
    /// </summary>
    [Theory]
    [InlineData("Harbor:/:Gulls:/:1A2B3C:/:logo_anchor", 0, "1. The Harbor Gulls", "logo_anchor")]
    [InlineData("Port Vale:/:Terns:/:FFFFFF:/:7", 41, "42. The Port Vale Terns", "7")]
    [InlineData("Harbor:/:Gulls:/:1A2B3C", 0, null, null)]
    [InlineData(null, 3, null, null)]
    public void A_statistics_row_names_its_team_only_from_a_four_part_avatar(string? avatar, int position, string? title, string? logo)
    {
        var entry = new BackendLeaderboardEntry { AvatarUrl = avatar, Position = position };

        Assert.Equal((title, logo), (MpBoardRules.StatisticRowTitle(entry), MpBoardRules.StatisticRowLogo(entry)));
    }

    /// <summary>
    /// The flag tells whether the text is a key to look up or a label to show as it stands. An
    /// empty label counts as missing, and the unknown type 17 falls back to the world best key.
    /// </summary>
    [Theory]
    [InlineData(MpHistoryEntry.TYPE_ARENA, null, "mp_world_best_long", true)]
    [InlineData(MpHistoryEntry.TYPE_WORLD_BEST, "", "mp_world_best_long", true)]
    [InlineData(MpHistoryEntry.TYPE_CONTEST, null, "mp_profile_kob", true)]
    [InlineData(MpHistoryEntry.TYPE_TOWER, null, "mp_profile_tower", true)]
    [InlineData(MpHistoryEntry.TYPE_WEEKLY, null, "mp_profile_weekly_champion", true)]
    [InlineData(17, null, "mp_world_best_long", true)]
    [InlineData(MpHistoryEntry.TYPE_ARENA, "Arena of the north", "Arena of the north", false)]
    public void A_history_title_is_its_label_else_its_types_text(int type, string? label, string text, bool isKey) =>
        Assert.Equal((text, isKey), MpBoardRules.HistoryTitle(new MpHistoryEntry { Type = type, Label = label }));

    /// <summary>
    /// The larger value is midnight UTC on 1 January 2027, so one hour west still shows 12/31/2026.
    /// </summary>
    [Theory]
    [InlineData(0L, -5, "12/31/1969")]
    [InlineData(0L, 0, "01/01/1970")]
    [InlineData(0L, 9, "01/01/1970")]
    [InlineData(1_798_761_600_000L, -1, "12/31/2026")]
    [InlineData(1_798_761_600_000L, 1, "01/01/2027")]
    public void A_history_date_is_the_instant_in_the_devices_zone_month_first(long dateMs, int offsetHours, string shown)
    {
        // A fixed-offset zone is passed in, so the result does not depend on the machine's own
        // time zone or on daylight saving.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(offsetHours), "test", "test");

        Assert.Equal(shown, MpBoardRules.HistoryDate(new MpHistoryEntry { Date = dateMs }, zone));
    }
}
