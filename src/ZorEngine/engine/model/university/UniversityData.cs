using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// One college of the save: its coach, its yearly ranking, the two training specialties it gives its prospects
/// and the user's friendship with it. The save's colleges are stored together as "PREFS_UNIVERSITIES".
/// </summary>
[MessagePackObject]
public sealed partial class UniversityData
{
    public const int MaxFriendship = 5;

    private const int PromotedRanking = 10;
    private const int FirstCoachYears = 1;
    private const int LastCoachYears = 5;
    private const double MinDraftNoise = 0.95;
    private const double MaxDraftNoise = 1.05;

    [SerializationConstructor]
    public UniversityData()
    {
    }

    /// <summary>A new college of the sport's league, with a coach of a few years and two specialties of the sport.</summary>
    public UniversityData(int id, string coachName, int ranking, bool isFirstLeague, SportModule sport)
    {
        ArgumentNullException.ThrowIfNull(sport);
        Id = id;
        CoachName = coachName;
        Ranking = ranking;
        IsInFirstLeague = isFirstLeague;
        CoachYearAtUniversity = RandomExtension.NextInt(FirstCoachYears, LastCoachYears);
        DrawStrategies(sport);
    }

    /// <summary>The college's metadata id.</summary>
    [Key(0)]
    public int Id;

    [Key(1)]
    public string? CoachName;

    // The user's overrides of the authored identity: when set, they win over the metadata.
    [Key(2)]
    public string? OverrideName;

    [Key(3)]
    public string? OverrideDescription;

    [Key(4)]
    public string? OverrideMotto;

    [Key(5)]
    public string? OverrideColor;

    [Key(6)]
    public string? OverrideLogoUrl;

    /// <summary>First-league championships.</summary>
    [Key(7)]
    public int ChampionTitles;

    /// <summary>Prospects of this year's class with a title.</summary>
    [Key(8)]
    public int StatsPlayersWithTitles;

    /// <summary>The size of the draft class when it was generated.</summary>
    [Key(9)]
    public int StatsProspects;

    /// <summary>Only a first-league college shapes its prospects.</summary>
    [Key(10)]
    public bool IsInFirstLeague;

    [Key(11)]
    public int CoachYearAtUniversity;

    [Key(12)]
    public int friendship;

    /// <summary>Points of the current ranking period.</summary>
    [Key(13)]
    public int RankingPoints;

    /// <summary>0 is the best.</summary>
    [Key(14)]
    public int Ranking;

    /// <summary>The position before the last ranking; -1 before the first.</summary>
    [Key(15)]
    public int LastYearRanking = -1;

    /// <summary>Prospects drafted this year.</summary>
    [Key(16)]
    public int DraftedPlayers;

    [Key(17)]
    public int TotalDraftedPlayers;

    [Key(18)]
    public int FirstStrategy;

    [Key(19)]
    public int SecondStrategy;

    /// <summary>This year's prospects of the college, best first.</summary>
    [Key(20)]
    public List<string>? listUniversityRankedPlayers = [];

    /// <summary>The user's friendship, 0 to 5.</summary>
    [IgnoreMember]
    public int Friendship
    {
        get => friendship;
        set => friendship = Math.Clamp(value, 0, MaxFriendship);
    }

    /// <summary>Ranks this college's prospects of the new class by their draft rating with a little noise, and restarts the year's counters.</summary>
    public void OnListPlayersGenerated<T>(List<T> listPlayers)
        where T : SportsPlayer
    {
        // One noise draw per prospect before the stable sort.
        listUniversityRankedPlayers = StableSort.ByDescending(
                listPlayers.Where(player => player.UniversityId == Id),
                player => DraftRating(player) * RandomExtension.NextDouble(MinDraftNoise, MaxDraftNoise))
            .Select(player => player.Id)
            .ToList();
        DraftedPlayers = 0;
        StatsPlayersWithTitles = 0;
        StatsProspects = listPlayers.Count;
    }

    /// <summary>The player's place in this year's ranked prospects; -1 when he is not among them.</summary>
    public int GetPlayerUniversityRanking(SportsPlayer player) => listUniversityRankedPlayers?.IndexOf(player.Id) ?? -1;

    public void AddFrienship(int bonus) => Friendship = friendship + bonus;

    public void AddRankingPoints(int bonus) => RankingPoints += bonus;

    public void ReinitRankingPoints() => RankingPoints = 0;

    /// <summary>A prospect of the college received a title.</summary>
    public void OnPlayerAwarded()
    {
        RankingPoints++;
        StatsPlayersWithTitles++;
    }

    public void SetRanking(int ranking)
    {
        LastYearRanking = Ranking;
        Ranking = ranking;
    }

    /// <summary>A new coach starts from scratch: no years, no friendship and, where the sport says so, new specialties.</summary>
    public void FireCoach(string newCoachName, SportModule sport)
    {
        ArgumentNullException.ThrowIfNull(sport);
        CoachName = newCoachName;
        CoachYearAtUniversity = 0;
        friendship = 0;
        if (sport.RedrawsCollegeStrategiesWithCoach)
        {
            DrawStrategies(sport);
        }
    }

    public void PromoteToNewLeague()
    {
        IsInFirstLeague = true;
        Ranking = PromotedRanking;
    }

    public void DemoteToSecondLeague(string newCoachName, SportModule sport)
    {
        IsInFirstLeague = false;
        FireCoach(newCoachName, sport);
    }

    public void BecomeChampion() => ChampionTitles++;

    public void ResetSeasonStatsForCollege() => StatsPlayersWithTitles = 0;

    public void OnSeasonEnd() => CoachYearAtUniversity++;

    // A sport whose prospects have no draft rating of their own ranks them by their rating.
    private static double DraftRating(SportsPlayer player) => player.ProspectDraftRating() ?? player.GetPlayerRating();

    private void DrawStrategies(SportModule sport)
    {
        var max = sport.CollegeStrategyBound;
        FirstStrategy = RandomExtension.NextInt(0, max);
        SecondStrategy = RandomExtension.NextInt(0, max);
    }
}
