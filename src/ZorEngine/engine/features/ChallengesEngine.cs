using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace ZorEngine20.Game;

/// <summary>
/// The challenges of the current save slot ("PREFS_CHALLENGES"): a daily set renewed every 24 hours and a weekly
/// set every 7 days on the wall clock, the starter chain, and the progress the match, the awards, the stadium and
/// the screens report; collecting a reward pays training points (franchise points in career mode).
/// </summary>
// The list is read by the screens on the main thread and fed by the day step on the facade's worker task, so
// every change and every copy for a write happens under one gate.
public sealed partial class ChallengesEngine : IStarterChallengeSetup, IAwardChallenges
{
    public const string PREFS_CHALLENGES = "PREFS_CHALLENGES";
    public const int CHALLENGES_TO_GENERATE = 5;
    public const double DAY_DURATION_TS = TimeUtils.DAY_MS;
    public const double WEEK_DURATION_TS = 7 * DAY_DURATION_TS;

    /// <summary>The fixed target of the daily accomplishment challenge.</summary>
    public const int AccomplishedTarget = 5;

    public const int WeeklyChallengesToGenerate = 4;

    /// <summary>The bounty points every daily generation sets.</summary>
    public const int DailyBountyPoints = 5;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private List<Challenge> _listChallenges = [];

    /// <summary>A fresh engine of <paramref name="session"/> with an empty list; the session makes its own, tests theirs.</summary>
    internal ChallengesEngine(EngineSession session, Func<double>? clock = null)
    {
        _session = session;
        Clock = clock ?? TimeUtils.GetCurrentTimestamp;
    }

    /// <summary>The regular catalogue: daily, weekly and player-bound templates.</summary>
    public ChallengeModels ChallengeModels { get; set; } = new();

    /// <summary>The starter chain.</summary>
    public ChallengeModels StarterChallengeModels { get; set; } = new();

    /// <summary>The live challenges in creation order; set replaces them.</summary>
    public List<Challenge> ListChallenges
    {
        get
        {
            lock (_gate)
            {
                return [.. _listChallenges];
            }
        }

        set
        {
            lock (_gate)
            {
                _listChallenges = [.. value];
            }
        }
    }

    /// <summary>The wall clock, in milliseconds since 1970; tests set their own.</summary>
    internal Func<double> Clock { get; set; }

    public double GetCurrentTimestamp() => Clock();

    /// <summary>A slot was loaded: the catalogues, the slot's list, then the first update with multiplayer available.</summary>
    public Task InitData(ChallengeModels model, ChallengeModels starterModels, bool isFranchisePlayerMode)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(starterModels);
        ChallengeModels = model;
        StarterChallengeModels = starterModels;
        ListChallenges = LoadSlotList() ?? [];
        return Logged(UpdateChallenges(isFranchisePlayerMode, false));
    }

    /// <summary>
    /// Drops the expired challenges and generates the sets whose windows are open; true when the list changed and
    /// was saved. Nothing without a profile.
    /// </summary>
    public async Task<bool> UpdateChallenges(bool isFranchisePlayerMode, bool isMpDisabled)
    {
        var registry = _session.Data;
        var profile = registry.GetPlayer();
        if (profile == null)
        {
            return false;
        }

        int removed;
        lock (_gate)
        {
            var expiredAt = Clock();
            removed = _listChallenges.RemoveAll(challenge => challenge.IsExpired(expiredAt));
        }

        if (!GenerateOpenSets(profile, isFranchisePlayerMode, isMpDisabled) && removed == 0)
        {
            return false;
        }

        registry.SavePlayer();
        await SaveChallenges();
        return true;
    }

    /// <summary>Appends a new daily set: 5 drawn templates (none in baseball outside career mode) and, outside career mode, the accomplishment challenge.</summary>
    public void GenerateDailyChallenges(bool isMpDisabled, bool isMyPlayerMode)
    {
        var kept = Draw(EligibleTemplates(model => model.IsDaily, isMpDisabled, isMyPlayerMode), GetDailyChallengesToGenerateCount(isMyPlayerMode));
        if (!_session.Sport.DrawsDailyChallengesInCareerOnly || isMyPlayerMode)
        {
            kept.ForEach(model => GenerateChallengeFromModel(model, true, 0));
        }

        if (!isMyPlayerMode)
        {
            GenerateChallengeFromModel(ChallengeModels.ListChallengeModels.FirstOrDefault(model => model.Type == ChallengeType.CHALLENGE_ACCOMPLISHED), true, AccomplishedTarget);
        }

        _session.Data.GetPlayer()?.OnDailyChallengesGenerated(Clock(), DailyBountyPoints);
        if (_session.Sport.RenewsBountiesDaily)
        {
            _session.Bounties.GenerateNewBounties(CHALLENGES_TO_GENERATE, isMyPlayerMode, true);
        }
    }

    /// <summary>Appends a new weekly set of 4 drawn templates.</summary>
    public void GenerateWeeklyChallenges(bool isMpDisabled, bool isMyPlayerMode)
    {
        var kept = Draw(EligibleTemplates(model => model.IsWeekly, isMpDisabled, isMyPlayerMode), WeeklyChallengesToGenerate);
        kept.ForEach(model => GenerateChallengeFromModel(model, false, 0));

        _session.Data.GetPlayer()?.OnWeeklyChallengesGenerated(Clock());
    }

    public int GetDailyChallengesToGenerateCount(bool isInMyPlayerMode) => CHALLENGES_TO_GENERATE;

    /// <summary>
    /// Makes one challenge from the template and appends it; x 0 draws the target. Null without a template.
    /// Does not save.
    /// </summary>
    public Challenge? GenerateChallengeFromModel(ChallengeModel? model, bool isDaily, int x)
    {
        if (model == null)
        {
            return null;
        }

        if (x == 0)
        {
            x = (int)RandomExtension.NextDouble(model.XMinValue, model.XMaxValue);
        }

        var isStarter = model.Type == ChallengeType.STARTER;
        var challenge = new Challenge
        {
            Id = RandomExtension.GenerateId(),
            Title = model.Title,
            Description = model.Description is null ? null : CountedText.Fill(model.Description, "X", x),
            Type = model.Type,
            IsDaily = isDaily,
            IsWeekly = !isDaily && !isStarter,
            EndChallengeTs = Clock() + (isDaily ? DAY_DURATION_TS : WEEK_DURATION_TS),
            ValueToAchieve = x,
            RewardValue = model.GetReward(x),
            StarterId = model.StarterId,
            IsStarter = isStarter,
            ModelTemplateId = model.Id,
        };
        lock (_gate)
        {
            _listChallenges.Add(challenge);
        }

        return challenge;
    }

    /// <summary>A bounty was picked: a daily challenge from its template, saved at once.</summary>
    public Challenge? GenerateDailyChallengeFromBounty(ChallengeModel model)
    {
        var challenge = GenerateChallengeFromModel(model, true, 0);
        SaveChallengesSync();
        return challenge;
    }

    /// <summary>Empties the list and generates a daily and a weekly set; the profile and the list are saved.</summary>
    public Task ResetChallenges(bool isMyPlayerMode)
    {
        lock (_gate)
        {
            _listChallenges.Clear();
        }

        GenerateDailyChallenges(false, isMyPlayerMode);
        GenerateWeeklyChallenges(false, isMyPlayerMode);

        _session.Data.SavePlayer();
        return Logged(SaveChallenges());
    }

    /// <summary>A new league: the first challenge of the starter chain, saved.</summary>
    public void InitFirstStarterChallenge()
    {
        if (GenerateChallengeFromModel(StarterChallengeModels.ListChallengeModels.FirstOrDefault(), false, 0) != null)
        {
            _ = Logged(SaveChallenges());
        }
    }

    public List<Challenge> GetDailyChallenges() => Where(challenge => challenge.IsDaily);

    public List<Challenge> GetWeeklyChallenges() => Where(challenge => challenge.IsWeekly);

    public List<Challenge> GetStarterChallenges() => Where(challenge => challenge.IsStarter);

    /// <summary>Some reward waits to be collected; in college mode waiting starter challenges do not count.</summary>
    public bool HasWaitingChallenges(bool isCollegeMode) =>
        Where(challenge => challenge.State == Challenge.ChallengeState.WAITING && !(isCollegeMode && challenge.IsStarter)).Count > 0;


    // A damaged list never stops the slot from loading: the slot starts over with the sets its update draws.
    private List<Challenge>? LoadSlotList()
    {
        try
        {
            return _session.Data.RequireDataSaver().Load<List<Challenge>>(PREFS_CHALLENGES, true);
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return null;
        }
    }

    // The daily window first; the weekly one opens with it or on its own.
    private bool GenerateOpenSets(PlayerProfile profile, bool isFranchisePlayerMode, bool isMpDisabled)
    {
        var lastDaily = profile.LastDailyChallengesGen;
        var lastWeekly = profile.LastWeeklyChallengesGen;
        var now = Clock();
        var isWeeklyOpen = lastWeekly == 0 || lastWeekly + WEEK_DURATION_TS < now;
        if (lastDaily == 0 || lastDaily + DAY_DURATION_TS < now)
        {
            GenerateDailyChallenges(isMpDisabled, isFranchisePlayerMode);
            if (isWeeklyOpen)
            {
                GenerateWeeklyChallenges(isMpDisabled, isFranchisePlayerMode);
            }

            return true;
        }

        if (isWeeklyOpen)
        {
            GenerateWeeklyChallenges(isMpDisabled, isFranchisePlayerMode);
            return true;
        }

        return false;
    }

    // The career rule: a template is taken exactly when its career flag equals the mode.
    private List<ChallengeModel> EligibleTemplates(Func<ChallengeModel, bool> inSet, bool isMpDisabled, bool isMyPlayerMode) =>
        [.. ChallengeModels.ListChallengeModels.Where(model => inSet(model)
            && !model.IsEligibleForPlayerProcedural
            && model.IsEligibleForMyPlayer == isMyPlayerMode
            && model.Type != ChallengeType.CHALLENGE_ACCOMPLISHED
            && (!model.IsTiedToMp() || !isMpDisabled))];

    private static List<ChallengeModel> Draw(List<ChallengeModel> candidates, int count)
    {
        candidates.Shuffle();
        return [.. candidates.Take(count)];
    }

    private List<Challenge> Where(Func<Challenge, bool> predicate)
    {
        lock (_gate)
        {
            return [.. _listChallenges.Where(predicate)];
        }
    }

    // Fire-and-forget callers drop the task: its failure goes to the log, and the list keeps what changed before it.
    private static async Task Logged(Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
