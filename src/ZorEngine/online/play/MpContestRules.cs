using System.Globalization;
using Assets.Scripts.Models.MP;

namespace ZorEngine20.Online.Play;

/// <summary>What the contest, live-event and calendar screens show, without their widgets.</summary>
public static class MpContestRules
{
    /// <summary>A member with more contest points than this cannot leave his franchise (the server refuses it too).</summary>
    public const int MaxPointsToLeave = 25;

    /// <summary>The contest energy a member holds at most: two games a day.</summary>
    public const int MaxContestEnergy = 2;

    public static bool CanLeaveFranchise(TambriUser user) => user is { ContestPoints: <= MaxPointsToLeave };

    /// <summary>A remaining time: days, "d", a blank and hh:mm:ss from one day on, else hh:mm:ss.</summary>
    public static string Countdown(TimeSpan remaining) =>
        remaining.Duration() >= TimeSpan.FromDays(1)
            ? remaining.ToString(@"d\d\ hh\:mm\:ss", CultureInfo.InvariantCulture)
            : remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The time to a reset, hh:mm:ss; the days of a reset more than a day away are dropped, as a reset is daily.</summary>
    public static string ResetCountdown(TimeSpan remaining) => remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The countdown line's two parts: the end's, and the reset's or null when the tournament has none.</summary>
    public static (string End, string? Reset) TournamentCountdowns(MpTournament tournament, long nowMs)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        var end = Countdown(TimeSpan.FromMilliseconds(tournament.endDate - nowMs));
        return (end, tournament.NextResetTime > 0 ? ResetCountdown(TimeSpan.FromMilliseconds(tournament.NextResetTime - nowMs)) : null);
    }

    /// <summary>The franchise's standing, looked up by id; null when the server sent none for it.</summary>
    public static MpTournamentFranchiseRanking? StandingOf(MpTournament? tournament, int franchiseId) =>
        tournament?.franchisePoints?.FirstOrDefault(f => f.id == franchiseId);

    /// <summary>
    /// The franchise's contest wins, looked up by id, 0 when missing: a list that lacks a franchise, or holds them in
    /// another order, never lends one franchise another's wins.
    /// </summary>
    public static int ContestWins(MpTournament? tournament, int franchiseId) => StandingOf(tournament, franchiseId)?.wins ?? 0;

    /// <summary>Where a calendar bar starts: one seventh of the width right of the margin per day.</summary>
    public static float CalendarBarLeft(float width, float leftMargin, int startDay) => ((width - leftMargin) / 7f * startDay) + leftMargin;

    /// <summary>The share of the week a calendar bar spans.</summary>
    public static float CalendarBarScale(int duration) => duration / 7f;

    /// <summary>The ISO-8601 week of a local date (week 1 holds the year's first Thursday).</summary>
    public static int IsoWeek(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <summary>The first modifier's name and description of the string arrays, or null without modifiers or texts.</summary>
    public static (string Name, string Description)? FirstModifier(IReadOnlyList<int>? modifiers, IReadOnlyList<string> names, IReadOnlyList<string> descriptions)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(descriptions);
        if (modifiers is not { Count: > 0 } || modifiers[0] < 0 || modifiers[0] >= names.Count || modifiers[0] >= descriptions.Count)
        {
            return null;
        }

        return (names[modifiers[0]], descriptions[modifiers[0]]);
    }
}
