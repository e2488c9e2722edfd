using MessagePack;

namespace ZorEngine20.Models.Baseball;

/// <summary>The per-year statistics lines of the league's players, kept by the baseball save store.</summary>
// A least form: built with the year and the coach's club and holding no line yet; the baseball league services fill it in place.
[MessagePackObject]
public sealed partial class BaseballSeasonStatsHistory
{
    public const string PrefsKeyFormat = "PREFS_SEASON_STATS_HISTORY_{0}";

    [SerializationConstructor]
    public BaseballSeasonStatsHistory()
    {
    }

    public BaseballSeasonStatsHistory(int year, string? coachTeamId)
    {
        Year = year;
        CoachTeamId = coachTeamId;
    }

    [Key(0)]
    public int Year;

    [Key(1)]
    public string? CoachTeamId;
}
