using ZorEngine20.Features;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The university engine: the save's colleges ("PREFS_UNIVERSITIES"), their yearly ranking with promotion and
/// relegation, and the college the coach may run ("PREFS_MY_UNIVERSITY").
/// </summary>
// The league side of the engine: the university screen's ownership and budget operations join with the feature
// engines, and so do the ranking mails, which have no template yet.
public sealed class UniversityEngine : IUniversityEngine, IUniversitiesSetup
{
    public const string PREFS_UNIVERSITIES = "PREFS_UNIVERSITIES";
    public const string PREFS_MY_UNIVERSITY = "PREFS_MY_UNIVERSITY";

    internal const string MetadataResource = JsonGameAssets.AssetsFolder + nameof(UniversityMetadatas);

    private const int UniversitiesInSave = 20;
    private const int UniversitiesPerLeague = 10;
    private const int FirstLeagueRankingBonus = 1000;
    private const int TeamsChangingLeague = 2;
    private const int CollegeModeUniversitiesPerConference = 15;
    private const int FranchiseUniversitiesPerConference = 10;

    private static readonly Lazy<UniversityEngine> LazyInstance = new(() => new UniversityEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly object _gate = new();
    private UniversityMetadatas? _metadatas;

    // The cached records belong to one store and slot; another store or slot reads its own.
    private (IDataSaver Saver, string? GameId)? _cachedFor;
    private List<UniversityData>? _listUniversities;
    private MyUniversityData? _myUniversity;
    private bool _myUniversityLoaded;

    private UniversityEngine()
    {
    }

    /// <summary>The authored college catalogue; the one shipped with the engine until start-up hands one over.</summary>
    public UniversityMetadatas UniversityMetadatas
    {
        get
        {
            lock (_gate)
            {
                return _metadatas ??= JsonConverter.FromResFile<UniversityMetadatas>(MetadataResource);
            }
        }
    }

    public static UniversityEngine GetInstance() => LazyInstance.Value;

    /// <summary>Takes the college catalogue and forgets the cached colleges.</summary>
    public void InitMetadata(UniversityMetadatas metadatas)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        lock (_gate)
        {
            _metadatas = metadatas;
            ForgetCaches();
        }
    }

    /// <summary>Forgets the cached colleges and the coach's college.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            ForgetCaches();
        }
    }

    /// <summary>The save's colleges, read once per slot; a new empty list, not saved, when none is stored.</summary>
    public List<UniversityData> GetListUniversities()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _listUniversities ??= saver.Load<List<UniversityData>>(PREFS_UNIVERSITIES, true) ?? [];
        }
    }

    public void SaveListUniversities()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_listUniversities != null)
            {
                saver.Save(PREFS_UNIVERSITIES, _listUniversities, true);
            }
        }
    }

    public UniversityData? GetUniversityById(int id) => GetListUniversities().FirstOrDefault(university => university.Id == id);

    /// <summary>The college the coach runs; null when he never took charge of one.</summary>
    public MyUniversityData? GetMyUniversityData()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (!_myUniversityLoaded)
            {
                _myUniversity = saver.Load<MyUniversityData>(PREFS_MY_UNIVERSITY, true);
                _myUniversityLoaded = true;
            }

            return _myUniversity;
        }
    }

    public void SaveMyUniversityData()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_myUniversity != null)
            {
                saver.Save(PREFS_MY_UNIVERSITY, _myUniversity, true);
            }
        }
    }

    /// <summary>The college's shown name: the user's override when set, else the authored name.</summary>
    public string GetUniversityName(UniversityMetadata? metadata, UniversityData? data)
    {
        data ??= metadata == null ? null : GetUniversityById(metadata.Id);
        metadata ??= data == null ? null : UniversityMetadatas.GetMetadataById(data.Id);
        return !string.IsNullOrEmpty(data?.OverrideName) ? data.OverrideName : metadata?.Name ?? string.Empty;
    }

    /// <summary>Twenty new colleges from the first twenty catalogue entries: entry i ranked i, the first ten in the first league.</summary>
    public void GenerateUniversitiesForTeams(List<string> lastNames)
    {
        var metadatas = UniversityMetadatas.ListMetadatas.Take(UniversitiesInSave).ToList();
        var universities = metadatas
            .Select((metadata, i) => new UniversityData(metadata.Id, lastNames.Sample() ?? string.Empty, i, i < UniversitiesPerLeague))
            .ToList();
        lock (_gate)
        {
            var saver = CurrentSaver();
            _listUniversities = universities;
            saver.Save(PREFS_UNIVERSITIES, _listUniversities, true);
        }
    }

    /// <summary>
    /// Every first-league college gains 1000 points, then all are ranked by their points, highest first; with
    /// <paramref name="resetRankingPoints"/> each one's points start again from 0.
    /// </summary>
    public void CalculateUniversitiesRankings(bool resetRankingPoints)
    {
        var universities = GetListUniversities();
        universities.Where(university => university.IsInFirstLeague).ToList().ForEach(university => university.AddRankingPoints(FirstLeagueRankingBonus));
        var ranked = universities.OrderByDescending(university => university.RankingPoints).ToList();
        for (var ranking = 0; ranking < ranked.Count; ranking++)
        {
            ranked[ranking].SetRanking(ranking);
            if (resetRankingPoints)
            {
                ranked[ranking].ReinitRankingPoints();
            }
        }
    }

    /// <summary>After the draft the colleges are ranked with the points their draftees brought, which are kept for the year's ranking.</summary>
    public void OnDraftEnded()
    {
        CalculateUniversitiesRankings(false);
        SaveListUniversities();
    }

    /// <summary>
    /// The yearly ranking: the colleges are ranked (points reset), every coach gains a year, the first-league leader
    /// becomes champion, the last two of the first league go down with new coaches and the first two of the second
    /// league go up. The list is saved.
    /// </summary>
    public void GenerateUniversitiesRanking(SportsTeam? coachTeam, List<string> listLastNames, IPostmanEngine? postmanEngine, bool isMyPlayerMode)
    {
        CalculateUniversitiesRankings(true);
        var byRanking = GetListUniversities().OrderBy(university => university.Ranking).ToList();
        var firstLeague = byRanking.Where(university => university.IsInFirstLeague).ToList();
        var secondLeague = byRanking.Where(university => !university.IsInFirstLeague).ToList();

        byRanking.ForEach(university => university.OnSeasonEnd());
        firstLeague.FirstOrDefault()?.BecomeChampion();
        foreach (var relegated in firstLeague.TakeLast(Math.Min(TeamsChangingLeague, firstLeague.Count)))
        {
            if (relegated.Friendship == UniversityData.MaxFriendship)
            {
                Logger.Log("The coach of " + GetUniversityName(null, relegated) + " is fired");
            }

            relegated.DemoteToSecondLeague(listLastNames.Sample() ?? string.Empty);
        }

        secondLeague.Take(TeamsChangingLeague).ToList().ForEach(promoted => promoted.PromoteToNewLeague());
        SaveListUniversities();
    }

    /// <summary>The run college's yearly review; saved.</summary>
    public void FinishSeasonForMyUniversity(bool isCollegeMode)
    {
        var mine = GetMyUniversityData();
        var university = mine == null ? null : GetUniversityById(mine.UniversityId);
        if (mine == null || university == null)
        {
            return;
        }

        mine.OnSeasonEnd(university, isCollegeMode, isCollegeMode ? CollegeModeUniversitiesPerConference : FranchiseUniversitiesPerConference);
        SaveMyUniversityData();
    }

    /// <summary>The coach takes charge of the college: a new record, saved.</summary>
    public void CoachTakesOwnership(SportsTeam coachTeam, int universityId, IPersonaEngine? personaEngine)
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            _myUniversity = new MyUniversityData(universityId);
            _myUniversityLoaded = true;
            saver.Save(PREFS_MY_UNIVERSITY, _myUniversity, true);
        }
    }

    /// <summary>In the college mode the coach runs the college of his team's name, or else the first college, which takes his team's identity.</summary>
    public void JoinMyUniversityInCollegeMode(FootballTeam playerTeam, IPersonaEngine? personaEngine)
    {
        var universities = GetListUniversities();
        var metadata = UniversityMetadatas.ListMetadatas.FirstOrDefault(m => m.Name == playerTeam.Name);
        var university = (metadata == null ? null : GetUniversityById(metadata.Id)) ?? universities.FirstOrDefault();
        if (university == null)
        {
            return;
        }

        if (metadata == null)
        {
            university.OverrideName = playerTeam.City + " " + playerTeam.Name;
            university.OverrideColor = playerTeam.Color;
            SaveListUniversities();
        }

        CoachTakesOwnership(playerTeam, university.Id, personaEngine);
    }

    /// <summary>The coach's college season is over: its ranking is stored, it is reviewed, and its reputation moves by the result.</summary>
    public void OnCollegeSeasonFinished(SportsTeam coachTeam, int ranking, bool madePlayoffs, bool isChampion)
    {
        var mine = GetMyUniversityData();
        var university = mine == null ? null : GetUniversityById(mine.UniversityId);
        if (mine == null || university == null)
        {
            return;
        }

        university.SetRanking(ranking);
        FinishSeasonForMyUniversity(true);
        mine.IncreaseReputation(isChampion ? 2 : madePlayoffs ? 1 : -1);
        SaveMyUniversityData();
        SaveListUniversities();
    }

    /// <summary>The coach's college had this many players taken in the college draft.</summary>
    public void OnCollegeModeDraftPlayed(int coachDraftedPlayers)
    {
        var mine = GetMyUniversityData();
        var university = mine == null ? null : GetUniversityById(mine.UniversityId);
        if (university == null)
        {
            return;
        }

        university.DraftedPlayers = coachDraftedPlayers;
        university.TotalDraftedPlayers += coachDraftedPlayers;
        SaveListUniversities();
    }

    private IDataSaver CurrentSaver()
    {
        var saver = DataContainer.Instance.RequireDataSaver();
        var key = (saver, saver.GetCurrentGameId());
        if (_cachedFor is not { } cached || !ReferenceEquals(cached.Saver, saver) || cached.GameId != key.Item2)
        {
            ForgetCaches();
            _cachedFor = key;
        }

        return saver;
    }

    private void ForgetCaches()
    {
        _cachedFor = null;
        _listUniversities = null;
        _myUniversity = null;
        _myUniversityLoaded = false;
    }
}
