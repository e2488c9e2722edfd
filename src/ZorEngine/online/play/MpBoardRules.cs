using System.Globalization;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Online.Backend;

namespace ZorEngine20.Online.Play;

/// <summary>What a board row and a history row show, without their cells.</summary>
public static class MpBoardRules
{
    public const string UnknownTeamKey = "leaderboards_unknown_team";
    public const string WorldBestKey = "mp_world_best_long";

    /// <summary>The places that win a prize at a period's end are marked with a trophy.</summary>
    public const int TrophyPlaces = 25;

    // The rank is only compared, never checked: an account's default rank of -1 shows a trophy too, as the cell
    // has always shown it.
    public static bool ShowsTrophy(TambriUser user, bool shouldShowTrophyIcon) =>
        shouldShowTrophyIcon && user is { Rank: < TrophyPlaces + 1 };

    public static string RowTitle(TambriUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        return user.Rank.ToString(CultureInfo.InvariantCulture) + ". The " + user.TeamCity + " " + user.TeamName;
    }

    /// <summary>A statistics row's title from its avatar text, or null when the text names no team (the unknown-team text then).</summary>
    public static string? StatisticRowTitle(BackendLeaderboardEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var parts = (entry.AvatarUrl ?? string.Empty).Split(GameBackendService.AVATAR_SEPARATOR);
        return parts.Length > 3
            ? string.Format(CultureInfo.InvariantCulture, "{0}. The {1} {2}", entry.Position + 1, parts[0], parts[1])
            : null;
    }

    /// <summary>A statistics row's logo id, the fourth part of its avatar text, or null.</summary>
    public static string? StatisticRowLogo(BackendLeaderboardEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var parts = (entry.AvatarUrl ?? string.Empty).Split(GameBackendService.AVATAR_SEPARATOR);
        return parts.Length > 3 ? parts[3] : null;
    }

    /// <summary>A history row's title: its label as written, else the text key of its type.</summary>
    public static (string Text, bool IsKey) HistoryTitle(MpHistoryEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (!string.IsNullOrEmpty(entry.Label))
        {
            return (entry.Label, false);
        }

        return (entry.Type switch
        {
            MpHistoryEntry.TYPE_CONTEST => "mp_profile_kob",
            MpHistoryEntry.TYPE_TOWER => "mp_profile_tower",
            MpHistoryEntry.TYPE_WEEKLY => "mp_profile_weekly_champion",
            _ => WorldBestKey,
        }, true);
    }

    /// <summary>The entry's instant as a date of the given time zone (the device's own on screen), month first.</summary>
    public static string HistoryDate(MpHistoryEntry entry, TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(entry.Date), zone);
        return local.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
    }
}
