using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The coach team's front-office staff ("PREFS_FRONT_OFFICE"): loads and saves it, fills the pool of coaches for
/// hire, records each game on the staff's careers, runs its season end and trains a coach for training points.
/// Only baseball code calls it.
/// </summary>
public sealed class FrontOfficeEngine
{
    public const string PREFS_FRONT_OFFICE = "PREFS_FRONT_OFFICE";
    public const int IDEAL_COACHES_COUNT = 12;

    private readonly EngineSession _session;
    private readonly SlotBinding _slot;
    private readonly object _gate = new();
    private BaseballCoaches? _baseballCoaches;

    internal FrontOfficeEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    /// <summary>The cached staff; on first use the stored one, else a new empty staff that is not saved yet.</summary>
    public BaseballCoaches GetCoaches()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _baseballCoaches = null);
            return _baseballCoaches ??= saver.Load<BaseballCoaches>(PREFS_FRONT_OFFICE, true) ?? new BaseballCoaches();
        }
    }

    /// <summary>The pool; when forced, missing or empty it is first replaced by twelve new coaches and the staff saved.</summary>
    public List<MinorCoach> GetListAvailableCoaches(List<string> lastNames, bool force)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        var coaches = GetCoaches();
        if (force || coaches.ListAvailableCoaches == null || coaches.ListAvailableCoaches.Count == 0)
        {
            var pool = new List<MinorCoach>();
            for (var i = 0; i < IDEAL_COACHES_COUNT; i++)
            {
                GenerateCoach(_session, lastNames, pool);
            }

            coaches.ListAvailableCoaches = pool;
            SaveCoaches();
        }

        return coaches.ListAvailableCoaches;
    }

    /// <summary>Appends one generated coach: a drawn last name, a biography template of the scouting texts filled for him.</summary>
    public static void GenerateCoach(EngineSession session, List<string> lastNames, List<MinorCoach> listCoaches)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(lastNames);
        ArgumentNullException.ThrowIfNull(listCoaches);
        var scouting = session.Scouting;
        var template = RandomExtension.GetRandomElementOfList(MinorCoachBios.CoachBios(scouting.ScoutingMetadata)) ?? string.Empty;
        var name = RandomExtension.GetRandomElementOfList(lastNames) ?? string.Empty;
        var coach = MinorCoach.GenerateMinorCoach(name, template, UniversityEngine.UniversitiesInSave, session.Data.ProceduralTextEngine.Metadata);
        coach.Bio = scouting.GenerateCoachBio(coach, template);
        listCoaches.Add(coach);
    }

    /// <summary>Saves the cached staff in the current slot; an empty value deletes the record.</summary>
    public void SaveCoaches()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _baseballCoaches = null);
            saver.Save(PREFS_FRONT_OFFICE, _baseballCoaches, true);
        }
    }

    /// <summary>The staff becomes the given one, then is saved.</summary>
    public void SaveCoaches(BaseballCoaches? coaches)
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => { });
            _baseballCoaches = coaches;
            saver.Save(PREFS_FRONT_OFFICE, _baseballCoaches, true);
        }
    }

    /// <summary>A game of the coach team: a career win or loss for each filled post (leader, pitching, batting, defense), then the staff is saved.</summary>
    public void OnGameEnd(bool isWin)
    {
        var coaches = GetCoaches();
        coaches.LeaderCoach?.OnGameEnd(isWin);
        coaches.PitchingCoach?.OnGameEnd(isWin);
        coaches.BattingCoach?.OnGameEnd(isWin);
        coaches.DefenseCoach?.OnGameEnd(isWin);
        SaveCoaches();
    }

    /// <summary>The staff's season end, the pool refilled to twelve, then the staff is saved.</summary>
    public void OnSeasonEnds(List<string> lastNames, BasePostmanEngine? postman)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        var coaches = GetCoaches();
        coaches.OnSeasonEnds(postman);
        coaches.ListAvailableCoaches ??= [];
        while (coaches.ListAvailableCoaches.Count < IDEAL_COACHES_COUNT)
        {
            GenerateCoach(_session, lastNames, coaches.ListAvailableCoaches);
        }

        SaveCoaches();
    }

    /// <summary>Buys the coach's next level with the coach team's training points (never below 0).</summary>
    public void TrainCoach(SportsTeam coachTeam, MinorCoach coach)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(coach);
        var price = coach.GetNextTrainingLevelPrice();
        coach.LevelUp();
        ZorEngine.AddTrainingPoints(_session, coachTeam, -price, "front_office_training");
        _ = _session.Challenges.AddProgressToChallengesOfType(ChallengeModel.ChallengeType.TRAIN_COACHES, 1, true, null);
        SaveCoaches();
    }

    /// <summary>Forgets the cached staff.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            _baseballCoaches = null;
        }
    }

    /// <summary>A team change in the coach-career mode: the staff is forgotten and its record deleted.</summary>
    public void ChangeTeamInCareerMode() => SaveCoaches(null);
}
