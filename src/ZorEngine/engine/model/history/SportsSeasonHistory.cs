using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>One finished season's summary; each sport derives it and adds its own fields after these.</summary>
public abstract partial class SportsSeasonHistory
{
    /// <summary>The kinds of all-time records; sports other than baseball use the codes as slots for their own kinds.</summary>
    public enum HistoryType
    {
        BatterWar = 0,
        BatterDoubles = 1,
        BatterTriples = 2,
        PitcherWar = 3,
        PitcherGameScore = 4,
        Wins = 5,
        CareerHr = 6,
        CareerK = 7,
        CareerWins = 8,
        CareerHits = 9,
        CareerOps = 10,
        CareerSteals = 11,
        CareerEra = 12,
        CareerSaves = 13,
    }

    [Key(0)]
    public int Year;

    /// <summary>The champion's team id.</summary>
    [Key(1)]
    public string? ChampionId;

    [Key(2)]
    public bool DidCoachMadePlayoffs;

    /// <summary>The user's team.</summary>
    [Key(3)]
    public string? CoachTeamId;

    /// <summary>The user's regular-season wins.</summary>
    [Key(4)]
    public int CoachWins;

    [Key(5)]
    public int CoachLoses;

    [Key(6)]
    public string? CoachYearTeamId;

    /// <summary>The name of the coach of the year, not of his team.</summary>
    [Key(7)]
    public string? CoachYearTeamName;

    /// <summary>The cup's most valuable player's id and his team's id.</summary>
    [Key(8)]
    public Pair<string, string>? CupMvpAndTeamId;

    [Key(9)]
    public string? CupMvpName;

    protected SportsSeasonHistory()
    {
    }

    protected SportsSeasonHistory(int year, string? championId, bool didCoachMadePlayoffs, string? coachTeamId, int coachWins, int coachLoses)
    {
        Year = year;
        ChampionId = championId;
        DidCoachMadePlayoffs = didCoachMadePlayoffs;
        CoachTeamId = coachTeamId;
        CoachWins = coachWins;
        CoachLoses = coachLoses;
    }

    /// <summary>Records the team's id and its coach's name as the coach of the year.</summary>
    public void SetCoachOfYear(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        CoachYearTeamId = team.Id;
        CoachYearTeamName = team.CoachName;
    }
}
