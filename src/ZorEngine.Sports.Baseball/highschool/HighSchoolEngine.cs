using ZorEngine20.Interfaces;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The high-school mode of baseball saves ("PREFS_HIGHSCHOOL"): the school's season beside the professional one,
/// the year's budget, training with the school's own points and the hiring of its free agents.
/// </summary>
// No screen drives the budget, the training or the hiring in this edition.
public sealed class HighSchoolEngine
{
    public const string PREFS_HIGHSCHOOL = "PREFS_HIGHSCHOOL";

    private readonly EngineSession _session;
    private readonly SlotBinding _slot;
    private readonly object _gate = new();
    private HighSchoolSeason? _highSchoolSeason;

    internal HighSchoolEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    private EngineAsset<HighSchoolMetadatas> _highSchoolMetadatas = new HighSchoolMetadatas();

    public HighSchoolMetadatas HighSchoolMetadatas => Volatile.Read(ref _highSchoolMetadatas).Value;

    /// <summary>The asset, read on its first use.</summary>
    public void InitMetadatas(EngineAsset<HighSchoolMetadatas> metadatas)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        Volatile.Write(ref _highSchoolMetadatas, metadatas);
    }

    /// <summary>True in baseball saves only.</summary>
    public bool HasHighSchool() => _session.Data.GameType == GameType.Baseball;

    /// <summary>The cached season, else the stored one, else null.</summary>
    public HighSchoolSeason? GetSeason()
    {
        lock (_gate)
        {
            var saver = Saver();
            if (_highSchoolSeason == null && saver.Load<HighSchoolSeason>(PREFS_HIGHSCHOOL, true) is { } stored)
            {
                _highSchoolSeason = Prepare(stored);
            }

            return _highSchoolSeason;
        }
    }

    /// <summary>Saves the cached season; nothing without one.</summary>
    public void SaveSeason()
    {
        lock (_gate)
        {
            var saver = Saver();
            if (_highSchoolSeason != null)
            {
                saver.Save(PREFS_HIGHSCHOOL, _highSchoolSeason, true);
            }
        }
    }

    /// <summary>A new school season: the schools generated, the cup started, saved. Baseball saves only.</summary>
    public HighSchoolSeason? CreateSeason(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (!HasHighSchool())
        {
            return null;
        }

        var created = Prepare(new HighSchoolSeason());
        created.GenerateTeams<BaseballTeam>(season);
        created.StartCup<BaseballGameDay, BaseballGameScore>();
        lock (_gate)
        {
            Saver();
            _highSchoolSeason = created;
        }

        SaveSeason();
        return created;
    }

    /// <summary>The professional day's school day, when one is due and the season is not in career mode; saved when played.</summary>
    public bool AutoAdvanceSeasonIfNeeded(Season season, int professionalDay, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (!HasHighSchool() || season.SeasonConfig?.IsMyFranchisePlayerMode == true || GetSeason() is not { } school)
        {
            return false;
        }

        if (!school.AdvanceForProfessionalDay(season, professionalDay, personaEngine, postmanEngine))
        {
            return false;
        }

        SaveSeason();
        return true;
    }

    /// <summary>The year's budget (coaching, training, hiring, scouting): a new goal, the training points it buys, new free agents; saved.</summary>
    public void SetBudget(IReadOnlyList<int> budgets)
    {
        ArgumentNullException.ThrowIfNull(budgets);
        var school = RequireSeason();
        var metadatas = HighSchoolMetadatas;
        var goal = RandomExtension.GetRandomElementOfList(metadatas.ListSeasonGoals)?.Id;
        school.CoachHighSchoolTeam.SetBudget(budgets, goal);
        school.CoachHighSchoolTeam.AddTrainingPoints(budgets[1] * metadatas.TrainingPointsPerBudgetPoint);
        school.GenerateFreeAgents(metadatas, budgets[3]);
        SaveSeason();
    }

    /// <summary>
    /// Trains one rating of the school record (free or paid with the school's points) and passes the ratings on to
    /// the league player; a training the school cannot pay changes nothing. Saved.
    /// </summary>
    public void TrainPlayer(int index, int quantity, HighSchoolPlayer highSchoolPlayer, SportsPlayer player, bool isFree)
    {
        ArgumentNullException.ThrowIfNull(highSchoolPlayer);
        ArgumentNullException.ThrowIfNull(player);
        var team = RequireSeason().CoachHighSchoolTeam;
        var price = highSchoolPlayer.TrainPlayer(index, quantity, HighSchoolMetadatas, isFree, team.TrainingPoints);
        switch (player)
        {
            case BaseballPlayer baseball:
                highSchoolPlayer.UpdateSportsPlayerFromRatings(baseball);
                break;
            // The basketball player is its own module's: known by the sport his kind is registered for.
            case var other when SportModule.OfPlayer(other)?.GameType == GameType.Basketball:
                highSchoolPlayer.UpdateBasketballPlayerFromRatings(other);
                break;
        }

        if (price > 0)
        {
            team.SpendTrainingPoints(price);
        }

        SaveSeason();
    }

    /// <summary>The next school year at the professional roll-over, its mail to the user's club; nothing without a season.</summary>
    public void RestartSeason(SportsTeam? coachTeam = null, IPostmanEngine? postmanEngine = null)
    {
        if (GetSeason() is not { } school)
        {
            return;
        }

        school.RestartCompetition(coachTeam, postmanEngine);
        SaveSeason();
    }

    /// <summary>Hires a free agent of the pool into the coach's school, using one hire; nothing (and no save) without a record or a hire left.</summary>
    public bool HireFreeAgent(BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var school = RequireSeason();
        var record = school.ListFreeAgentsHighSchoolData.FirstOrDefault(data => data.PlayerId == player.Id);
        if (record == null || school.CoachHighSchoolTeam.RemainingHirableFreeAgents <= 0)
        {
            return false;
        }

        school.ListFreeAgents.Remove(player);
        school.ListFreeAgentsHighSchoolData.Remove(record);
        school.GetCoachTeam<BaseballTeam>()?.AddNewPlayer(player, true);
        school.CoachHighSchoolTeam.AddNewPlayer(record, true);
        SaveSeason();
        return true;
    }

    /// <summary>Replaces the cached season by an imported one and saves it.</summary>
    public void ImportGameSave(HighSchoolSeason? season)
    {
        lock (_gate)
        {
            Saver();
            _highSchoolSeason = season == null ? null : Prepare(season);
        }

        SaveSeason();
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            _highSchoolSeason = null;
        }
    }

    private HighSchoolSeason RequireSeason() => GetSeason() ?? throw new InvalidOperationException("The slot holds no high-school season.");

    // The asset and the name lists are not saved with the season: they are handed again on every load.
    private HighSchoolSeason Prepare(HighSchoolSeason season)
    {
        season.Metadatas = HighSchoolMetadatas;
        season.LastNames = _session.Data.GetListLastNames();
        season.TeamNames = _session.Data.GetTeamData().getListTeamNames();
        return season;
    }

    private IDataSaver Saver() => _slot.Current(() => _highSchoolSeason = null);
}
