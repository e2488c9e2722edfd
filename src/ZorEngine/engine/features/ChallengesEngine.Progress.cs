using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace ZorEngine20.Game;

/// <summary>Progress, the starter chain, rewards and the swaps of challenges a save cannot play.</summary>
public sealed partial class ChallengesEngine
{
    public const string RewardSource = "challenge";
    public const string ReplacingLogLine = "Replacing MP challenges in non-MP save";

    /// <summary>The steps of the starter chain, as the screens and the game screen report them.</summary>
    public const int StarterLineupOpened = 0;
    public const int StarterGameWon = 1;
    public const int StarterFrontOfficeOpened = 2;
    public const int StarterMinorTeamOpened = 3;
    public const int StarterGameAfterDayTwo = 4;
    public const int StarterDraftFavouriteAdded = 5;
    public const int StarterAwardsOpened = 6;
    public const int StarterShopBuilt = 7;
    public const int StarterEventOrganised = 8;
    public const int StarterGameAfterDayTen = 9;
    public const int StarterHelpOpened = 10;
    public const int StarterLeaderboardsShown = 12;

    private const int DayTwo = 2;
    private const int DayTen = 10;

    /// <summary>Adds to the live challenges of the type (player-bound ones only for their player); saves when asked and something moved.</summary>
    public Task AddProgressToChallengesOfType(ChallengeType type, float progress, bool shouldSave, string? playerId) =>
        Feed(type, shouldSave, challenge =>
        {
            if (challenge.PlayerId == null || challenge.PlayerId == playerId)
            {
                challenge.AddProgress(progress);
            }
        });

    /// <summary>Sets the progress of every live challenge of the type; saves when asked and something moved.</summary>
    public Task SetProgressToChallengesOfType(ChallengeType type, float progress, bool shouldSave) =>
        Feed(type, shouldSave, challenge => challenge.SetProgress(progress));

    void IAwardChallenges.SetProgressToChallengesOfType(int type, int progress, bool shouldSave) =>
        _ = Logged(SetProgressToChallengesOfType((ChallengeType)type, progress, shouldSave));

    public void AddPointsScore(int score) => AddUnsaved(ChallengeType.SCORE_POINTS, score);

    public void AddHrs(int hrs) => AddUnsaved(ChallengeType.HR, hrs);

    public void AddStrikeouts(int k) => AddUnsaved(ChallengeType.STRIKEOUTS, k);

    public void AddCompleteGame() => AddUnsaved(ChallengeType.COMPLETE_GAME, 1);

    /// <summary>Yards of a completed pass of the coach team's offense.</summary>
    public void AddPassingYards(int score) => AddUnsaved(ChallengeType.PASSING_YARDS, score);

    /// <summary>Yards of a run of the coach team's offense.</summary>
    public void AddRushingYards(int score) => AddUnsaved(ChallengeType.RUSHING_YARDS, score);

    public void AddThreePointer() => AddUnsaved(ChallengeType.THREE_POINTS, 1);

    public void AddRebounds() => AddUnsaved(ChallengeType.REBOUNDS, 1);

    public void AddAssists() => AddUnsaved(ChallengeType.ASSISTS, 1);

    /// <summary>The user trained a player (player card or training screen): the training challenges gain 1, saved.</summary>
    public void OnPlayerTrained() => _ = AddProgressToChallengesOfType(ChallengeType.TRAIN_PLAYER, 1, true, null);

    /// <summary>
    /// A game coached in the game screen ended: its points, one game played, and the starter steps it takes (a
    /// win, a game after day 2 and after day 10 of the first season); the list is saved.
    /// </summary>
    public void OnCoachGameEnded(int coachScore, bool won, int currentDay, int seasonsCount)
    {
        _ = SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, coachScore, false);
        AddUnsaved(ChallengeType.PLAY_X_GAMES, 1);
        if (won)
        {
            _ = AccomplishStarterChallenge(StarterGameWon);
        }

        var isFirstSeason = seasonsCount == 1;
        if (isFirstSeason && currentDay > DayTwo)
        {
            _ = AccomplishStarterChallenge(StarterGameAfterDayTwo);
        }

        if (isFirstSeason && currentDay > DayTen)
        {
            _ = AccomplishStarterChallenge(StarterGameAfterDayTen);
        }

        SaveChallengesSync();
    }

    /// <summary>The career player's game ended: his touchdowns, his rushing yards and one game; saved.</summary>
    public void OnCareerGameEnded(int touchdowns, int rushingYards)
    {
        AddUnsaved(ChallengeType.MY_PLAYER_KX_TD, touchdowns);
        AddUnsaved(ChallengeType.MY_PLAYER_KX_RUSHING_YARDS, rushingYards);
        _ = AddProgressToChallengesOfType(ChallengeType.MY_PLAYER_KX_GAMES, 1, true, null);
    }

    /// <summary>The career batter's game ended: one game, his hits, home runs, steals and runs; saved.</summary>
    public void OnCareerBatterGameEnded(int hits, int homeRuns, int steals, int runs)
    {
        AddUnsaved(ChallengeType.MY_PLAYER_KW_GAMES, 1);
        AddUnsaved(ChallengeType.MY_PLAYER_KW_HITS, hits);
        AddUnsaved(ChallengeType.MY_PLAYER_KW_HR, homeRuns);
        AddUnsaved(ChallengeType.MY_PLAYER_KW_STEALS, steals);
        _ = AddProgressToChallengesOfType(ChallengeType.MY_PLAYER_KW_RUNS, runs, true, null);
    }

    /// <summary>
    /// A step of the starter chain was taken: its challenge waits for collection and the steps it unlocks become
    /// challenges. Nothing when the step has no live challenge or was already taken.
    /// </summary>
    public Task AccomplishStarterChallenge(int id)
    {
        lock (_gate)
        {
            var challenge = _listChallenges.FirstOrDefault(candidate => candidate.StarterId == id);
            if (challenge is not { State: Challenge.ChallengeState.IN_PROGRESS })
            {
                return Task.CompletedTask;
            }

            challenge.State = Challenge.ChallengeState.WAITING;
        }

        var unlocked = StarterTemplate(id)?.UnlockedChallengeId ?? [];
        foreach (var starterId in unlocked)
        {
            GenerateChallengeFromModel(StarterTemplate(starterId), false, 0);
        }

        return Logged(SaveChallenges());
    }

    /// <summary>
    /// Collects a waiting challenge's reward: training points to the coach team, or franchise points to the career
    /// player; a daily one also counts toward the accomplishment challenge. The season and the list are saved together.
    /// </summary>
    // The season is saved too: the points live on the coach team, and a list saved without them would lose the reward.
    public async Task<bool> FinishChallenge(Challenge challenge, SportsTeam coachTeam, Season season)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(season);
        lock (_gate)
        {
            // A second tap, or a challenge the list no longer holds, pays nothing.
            if (challenge.State != Challenge.ChallengeState.WAITING || !_listChallenges.Remove(challenge))
            {
                return false;
            }

            challenge.State = Challenge.ChallengeState.COMPLETED;
        }

        Pay(challenge, coachTeam, season);
        if (challenge.IsDaily)
        {
            await AddProgressToChallengesOfType(ChallengeType.CHALLENGE_ACCOMPLISHED, 1, false, null).ConfigureAwait(false);
        }

        await WaitForRunningWrite().ConfigureAwait(false);
        using var unit = _session.Data.BeginSaveUnit("challenge reward");
        _session.Sport.SaveSeason(_session, season, false);
        SaveChallengesSync();
        unit.Commit();
        return true;
    }

    /// <summary>Swaps the multiplayer challenges (and the stadium ones in college mode) for playable ones; saved.</summary>
    public void ReplaceMpChallengesIfNeeded(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var isMyPlayerMode = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        var isStadiumAllowed = !season.IsCollegeMode;
        bool MustGo(Challenge challenge) => challenge.IsTiedToMp() || (!isStadiumAllowed && challenge.IsStadiumRelated());
        var leaving = Where(MustGo);
        if (leaving.Count == 0)
        {
            return;
        }

        var candidates = ChallengeModels.ListChallengeModels.Where(model => model.Type != ChallengeType.CHALLENGE_ACCOMPLISHED
            && !model.IsEligibleForPlayerProcedural
            && (isStadiumAllowed || model.Type is not (ChallengeType.STADIUM_EVENT or ChallengeType.STADIUM_MENU))
            && model.IsEligibleForMyPlayer == isMyPlayerMode
            && !model.IsTiedToMp()).ToList();
        foreach (var challenge in leaving)
        {
            var fitting = candidates.Where(model => model.IsDaily == challenge.IsDaily).ToList();
            if (fitting.Count > 0)
            {
                GenerateChallengeFromModel(fitting.Sample(), challenge.IsDaily, 0);
            }
        }

        lock (_gate)
        {
            _listChallenges.RemoveAll(challenge => leaving.Contains(challenge));
        }

        Logger.Log(ReplacingLogLine);
        SaveChallengesSync();
    }

    /// <summary>In career mode, a list holding challenges of the other mode is drawn again.</summary>
    public Task ReplaceMyPlayerChallengesIfNeeded()
    {
        var foreign = Where(challenge => !challenge.IsTiedToMyPlayer() && challenge.Type != ChallengeType.CHALLENGE_ACCOMPLISHED);
        return foreign.Count > 0 ? ResetChallenges(true) : Task.CompletedTask;
    }

    public bool HasProceduralChallengeForAPlayer() => GetProceduralChallengeForPlayerId() != null;

    /// <summary>The first challenge about a player, or null.</summary>
    public Challenge? GetProceduralChallengeForPlayerId() => Where(challenge => challenge.PlayerId != null).FirstOrDefault();

    /// <summary>One chance in 100: a daily challenge about a random player of the team, saved; null otherwise.</summary>
    public Challenge? AddProceduralChallengeForPlayerIfNeeded(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        if (Where(challenge => challenge.PlayerId != null).Count > 0 || RandomExtension.RollD100() > 1)
        {
            return null;
        }

        var players = _session.Sport.ProceduralChallengePlayers(team);
        var templates = ChallengeModels.ListChallengeModels.Where(model => model.IsEligibleForPlayerProcedural && model.IsDaily).ToList();
        if (players.Count == 0 || templates.Count == 0)
        {
            return null;
        }

        var player = players.Sample();
        var template = templates.Sample();
        var challenge = GenerateChallengeFromModel(template, template.IsDaily, 0)!;
        lock (_gate)
        {
            challenge.PlayerId = player.Id;
            challenge.Description = challenge.Description?.Replace("PLAYER", player.Name, StringComparison.Ordinal);
        }

        SaveChallengesSync();
        return challenge;
    }

    /// <summary>
    /// A player-bound challenge, when one is drawn, announced by the leader coach's mail; false when none is drawn
    /// or the club has no leader coach (the challenge then stays, unannounced).
    /// </summary>
    public bool GenerateProceduralChallengeIfNeeded(SportsTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (AddProceduralChallengeForPlayerIfNeeded(coachTeam) is not { } challenge
            || _session.Sport.LeaderCoach(_session) is not { } leader
            || coachTeam.getPlayerById(challenge.PlayerId!) is not { } player)
        {
            return false;
        }

        var template = ChallengeModels.GetTemplateModelById(challenge.ModelTemplateId!);
        var message = (template?.PlayerProceduralMessage ?? string.Empty).Replace("PLAYER", BaseProceduralTextEngine.MakePlayerLink(player, true), StringComparison.Ordinal);
        message = BaseProceduralTextEngine.ReplaceGenderTexts(message, player)
            .Replace("FASSISTANT", leader.GetFirstName(), StringComparison.Ordinal)
            .Replace("ASSISTANT", leader.GetCompleteName(), StringComparison.Ordinal)
            .Replace("COACH", coachTeam.CoachName, StringComparison.Ordinal);
        (postmanEngine as IInboxPostman)?.SendGenericMessage(leader.GetCompleteName(), challenge.Title ?? string.Empty, message, null, false);
        return true;
    }

    private void Pay(Challenge challenge, SportsTeam coachTeam, Season season)
    {
        if (challenge.Reward != Challenge.ChallengeReward.TRAINING_POINTS)
        {
            return;
        }

        if (season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            _session.CareerPlayer.AddTrainingPoints(season, challenge.RewardValue, RewardSource);
        }
        else
        {
            ZorEngine.AddTrainingPoints(_session, coachTeam, challenge.RewardValue, RewardSource);
        }
    }

    private ChallengeModel? StarterTemplate(int starterId) =>
        StarterChallengeModels.ListChallengeModels.FirstOrDefault(model => model.StarterId == starterId);

    private void AddUnsaved(ChallengeType type, float progress) => _ = AddProgressToChallengesOfType(type, progress, false, null);

    // The live challenges of the type that have not expired; nothing is written when none moved.
    private Task Feed(ChallengeType type, bool shouldSave, Action<Challenge> apply)
    {
        var fed = false;
        lock (_gate)
        {
            var now = Clock();
            foreach (var challenge in _listChallenges.Where(c => c.Type == type && c.State == Challenge.ChallengeState.IN_PROGRESS && !c.IsExpired(now)))
            {
                apply(challenge);
                fed = true;
            }
        }

        return shouldSave && fed ? Logged(SaveChallenges()) : Task.CompletedTask;
    }
}
