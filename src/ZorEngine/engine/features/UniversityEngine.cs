using ZorEngine20.Features;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The university engine: the save's colleges ("PREFS_UNIVERSITIES"), their yearly ranking with promotion and
/// relegation, and the college the coach may run ("PREFS_MY_UNIVERSITY").
/// </summary>
public sealed class UniversityEngine : IUniversityEngine, IUniversitiesSetup
{
    public const string PREFS_UNIVERSITIES = "PREFS_UNIVERSITIES";
    public const string PREFS_MY_UNIVERSITY = "PREFS_MY_UNIVERSITY";

    internal const string MetadataResource = JsonGameAssets.AssetsFolder + nameof(UniversityMetadatas);

    internal const int UniversitiesInSave = 20;
    private const int UniversitiesPerLeague = 10;
    private const int FirstLeagueRankingBonus = 1000;
    private const int TeamsChangingLeague = 2;
    private const int CollegeModeUniversitiesPerConference = 15;
    private const int FranchiseUniversitiesPerConference = 10;
    private const int BestFriendMinFriendship = 5;
    private const int MinWinsToRunCollege = 100;
    private const int LastTopRankingForAnyTitle = 10;
    private const int LastRankingForTwoTitles = 5;
    private const int FiredReputationCeiling = 2;
    private const int TrainingBudgetPoints = 1000;
    private const int ReputationPoints = 100;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private EngineAsset<UniversityMetadatas>? _metadatas;

    // The cached records belong to one store and slot; another store or slot reads its own.
    private readonly SlotBinding _cachedFor;
    private List<UniversityData>? _listUniversities;
    private MyUniversityData? _myUniversity;
    private bool _myUniversityLoaded;

    internal UniversityEngine(EngineSession session)
    {
        _session = session;
        _cachedFor = new SlotBinding(session);
    }

    /// <summary>The authored college catalogue; the one shipped with the engine until start-up hands one over.</summary>
    public UniversityMetadatas UniversityMetadatas
    {
        get
        {
            lock (_gate)
            {
                _metadatas ??= new EngineAsset<UniversityMetadatas>(() => JsonConverter.FromResFile<UniversityMetadatas>(MetadataResource));
            }

            return _metadatas.Value;
        }
    }

    /// <summary>Takes the college catalogue, to read on first use, and forgets the cached colleges.</summary>
    public void InitMetadata(EngineAsset<UniversityMetadatas> metadatas)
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

    /// <summary>The first-league colleges, then the others, each by ranking.</summary>
    public List<UniversityData> GetRankedListUniversities() =>
        GetListUniversities().OrderByDescending(university => university.IsInFirstLeague).ThenBy(university => university.Ranking).ToList();

    /// <summary>Deletes the slot's colleges and forgets them.</summary>
    public void DeleteListUniversities()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            _listUniversities = null;
            saver.Delete(PREFS_UNIVERSITIES, true);
        }
    }

    /// <summary>A slot made before it had colleges gets them now, generated from the league's last names and saved.</summary>
    public void UpgradeUniversityDataIfNeeded()
    {
        bool isMissing;
        lock (_gate)
        {
            var saver = CurrentSaver();
            isMissing = _listUniversities == null && saver.Load<List<UniversityData>>(PREFS_UNIVERSITIES, true) == null;
        }

        if (isMissing)
        {
            GenerateUniversitiesForTeams(_session.Data.GetListLastNames());
        }
    }

    /// <summary>An imported list becomes the slot's colleges and is saved.</summary>
    public void ImportGameSave(List<UniversityData> listUniversities)
    {
        ArgumentNullException.ThrowIfNull(listUniversities);
        lock (_gate)
        {
            var saver = CurrentSaver();
            _listUniversities = listUniversities;
            saver.Save(PREFS_UNIVERSITIES, _listUniversities, true);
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
        (metadata, data) = Resolve(metadata, data);
        return !string.IsNullOrEmpty(data?.OverrideName) ? data.OverrideName : metadata?.Name ?? string.Empty;
    }

    /// <summary>The college's description: the user's override when set, else the authored one.</summary>
    public string GetUniversityDescription(UniversityMetadata? metadata, UniversityData? data)
    {
        (metadata, data) = Resolve(metadata, data);
        return !string.IsNullOrEmpty(data?.OverrideDescription) ? data.OverrideDescription : metadata?.Description ?? string.Empty;
    }

    /// <summary>The college's motto: the user's override when set, else the authored one.</summary>
    public string GetUniversityMotto(UniversityMetadata? metadata, UniversityData? data)
    {
        (metadata, data) = Resolve(metadata, data);
        return !string.IsNullOrEmpty(data?.OverrideMotto) ? data.OverrideMotto : metadata?.Motto ?? string.Empty;
    }

    /// <summary>The college's colour text: the user's override passed through <paramref name="convert"/> when set, else the authored one.</summary>
    public string GetUniversityColor(UniversityMetadata? metadata, Func<string, string> convert, UniversityData? data)
    {
        ArgumentNullException.ThrowIfNull(convert);
        (metadata, data) = Resolve(metadata, data);
        return !string.IsNullOrEmpty(data?.OverrideColor) ? convert(data.OverrideColor) : metadata?.Color ?? string.Empty;
    }

    /// <summary>Twenty new colleges from the first twenty catalogue entries: entry i ranked i, the first ten in the first league.</summary>
    public void GenerateUniversitiesForTeams(List<string> lastNames)
    {
        var metadatas = UniversityMetadatas.ListMetadatas.Take(UniversitiesInSave).ToList();
        var universities = metadatas
            .Select((metadata, i) => new UniversityData(metadata.Id, lastNames.Sample() ?? string.Empty, i, i < UniversitiesPerLeague, _session.Sport))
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
    /// The yearly ranking: the colleges are ranked (points reset), the coach hears when his best-friend college is
    /// about to go down, every coach gains a year, the last two of the first league go down with new coaches, the
    /// first two of the second league go up, the first-league leader (before the moves) becomes champion, the
    /// ranking is mailed, and in baseball the run college's year ends or a college may offer to be run. Saved.
    /// </summary>
    public void GenerateUniversitiesRanking(SportsTeam? coachTeam, List<string> listLastNames, IPostmanEngine? postmanEngine, bool isMyPlayerMode)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        CalculateUniversitiesRankings(true);
        var byRanking = GetListUniversities().OrderBy(university => university.Ranking).ToList();
        var firstLeague = byRanking.Where(university => university.IsInFirstLeague).ToList();
        var secondLeague = byRanking.Where(university => !university.IsInFirstLeague).ToList();
        var postman = postmanEngine as IUniversityPostman;
        var relegated = Enumerable.Range(1, Math.Min(TeamsChangingLeague, firstLeague.Count)).Select(fromLast => firstLeague[^fromLast]).ToList();
        if (firstLeague.FirstOrDefault(university => university.Friendship >= BestFriendMinFriendship) is { } bestFriend && relegated.Contains(bestFriend))
        {
            postman?.SendUniversityBestFriendFiredMessage(coachTeam, bestFriend, UniversityMetadatas.GetMetadataById(bestFriend.Id));
        }

        byRanking.ForEach(university => university.OnSeasonEnd());
        relegated.ForEach(university => university.DemoteToSecondLeague(listLastNames.Sample() ?? string.Empty, _session.Sport));
        secondLeague.Take(TeamsChangingLeague).ToList().ForEach(promoted => promoted.PromoteToNewLeague());
        firstLeague.FirstOrDefault()?.BecomeChampion();
        postman?.SendUniversityRankingMessages(UniversityMetadatas.ListMetadatas, firstLeague, secondLeague);
        if (IsMyUniversityEnabled())
        {
            OfferOrReviewMyUniversity(coachTeam, secondLeague, postman, isMyPlayerMode);
        }

        SaveListUniversities();
    }

    /// <summary>The own-college mode is a baseball one.</summary>
    public bool IsMyUniversityEnabled() => _session.Sport.HasMyUniversity;

    /// <summary>The coach runs a college and has not left it.</summary>
    public bool IsManagingUniversity() => GetMyUniversityData() is { HasLeft: false };

    /// <summary>
    /// Whether the coach may take charge of the college: not while he runs one, never of the one he left, from
    /// 100 wins, and then with a coach-of-the-year title or a college ranked below the tenth, or with titles enough
    /// for a better-ranked one (two for the first six, one for the next five).
    /// </summary>
    public bool CanTakeOwnership(UniversityData university, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(university);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var mine = GetMyUniversityData();
        if (IsManagingUniversity() || (mine is { HasLeft: true } && mine.UniversityId == university.Id) || coachTeam.OverallWins < MinWinsToRunCollege)
        {
            return false;
        }

        if (coachTeam.hasAward(SportsTeam.AWARD_COACH_YEAR) || university.Ranking > LastTopRankingForAnyTitle)
        {
            return true;
        }

        var titles = coachTeam.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        return university.Ranking <= LastRankingForTwoTitles ? titles >= 2 : titles >= 1;
    }

    /// <summary>The coach leaves the college he runs; the record stays, marked as left.</summary>
    public void LeaveMyUniversity()
    {
        if (GetMyUniversityData() is { } mine)
        {
            mine.LeaveUniversity();
            SaveMyUniversityData();
        }
    }

    /// <summary>
    /// The run college's budget is set: with a reputation of 2 or less the college may fire the coach; in the
    /// college mode the coach team gets the hiring budget as money and points for training and skills, returned.
    /// </summary>
    public int OnMyUniversityBudgetSet(SportsTeam coachTeam, IPostmanEngine? postmanEngine, bool isCollegeMode)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (GetMyUniversityData() is not { } mine)
        {
            return 0;
        }

        if (mine.Reputation <= FiredReputationCeiling && RandomExtension.RollD100() < UniversityMetadatas.ProbabilityToBeFired)
        {
            (postmanEngine as IUniversityPostman)?.SendMyUniversityFiredMessage();
            LeaveMyUniversity();
        }

        if (!isCollegeMode)
        {
            return 0;
        }

        coachTeam.AddMoneyBonus(mine.BudgetHiring);
        var points = (mine.BudgetTraining * TrainingBudgetPoints) + (mine.Reputation * ReputationPoints);
        coachTeam.AddTrainingPoints(points);
        coachTeam.AddSkillPoints(points);
        return points;
    }

    /// <summary>A player of the run college retires in the college mode: its reputation falls by one. Saved.</summary>
    public void RetirePlayerInCollegeMode()
    {
        if (GetMyUniversityData() is { } mine)
        {
            mine.IncreaseReputation(-1);
            SaveMyUniversityData();
        }
    }

    /// <summary>The run college's count of awarded players starts again; the caller saves the list.</summary>
    public void OnMyUniversityResetSeasonStats()
    {
        if (GetMyUniversityData() is { } mine && GetUniversityById(mine.UniversityId) is { } university)
        {
            university.ResetSeasonStatsForCollege();
        }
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

        if (GetUniversityById(universityId) is { } university)
        {
            (personaEngine as BasePersonaEngine)?.AddMyUniversityJoinMessage(coachTeam, university, UniversityMetadatas.GetMetadataById(universityId));
        }
    }

    /// <summary>
    /// In the college mode the coach runs the college of his team's city, or else the first college, which takes
    /// his team's identity; the same for a club of any sport.
    /// </summary>
    public void JoinMyUniversityInCollegeMode(SportsTeam playerTeam, IPersonaEngine? personaEngine)
    {
        ArgumentNullException.ThrowIfNull(playerTeam);
        var universities = GetListUniversities();
        var metadata = UniversityMetadatas.ListMetadatas.FirstOrDefault(m => m.City == playerTeam.City);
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

    // Either half found from the other by the college id.
    private (UniversityMetadata? Metadata, UniversityData? Data) Resolve(UniversityMetadata? metadata, UniversityData? data)
    {
        data ??= metadata == null ? null : GetUniversityById(metadata.Id);
        metadata ??= data == null ? null : UniversityMetadatas.GetMetadataById(data.Id);
        return (metadata, data);
    }

    // The baseball run college ends its year; otherwise, outside the career mode, the last of the second league
    // may offer the coach to run it.
    private void OfferOrReviewMyUniversity(SportsTeam? coachTeam, List<UniversityData> secondLeague, IUniversityPostman? postman, bool isMyPlayerMode)
    {
        if (IsManagingUniversity())
        {
            FinishSeasonForMyUniversity(false);
            return;
        }

        if (!isMyPlayerMode && coachTeam != null && secondLeague.LastOrDefault() is { } hiring && CanTakeOwnership(hiring, coachTeam))
        {
            postman?.SendMyUniversityHiringMessage(coachTeam, hiring, UniversityMetadatas.GetMetadataById(hiring.Id));
        }
    }

    private IDataSaver CurrentSaver() => _cachedFor.Current(ForgetCaches);

    private void ForgetCaches()
    {
        _cachedFor.Reset();
        _listUniversities = null;
        _myUniversity = null;
        _myUniversityLoaded = false;
    }
}
