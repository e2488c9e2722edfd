/*
 * Lists the challenges of one tab and lets the player collect those that wait for it. A fresh
 * entry runs EnterAsync, which has the engine update and replace challenges before the first draw,
 * while a return only redraws. UpdateUi rebuilds the cells and remembers the first challenge, from
 * which Update derives the countdown. A tap on a waiting cell reaches FinishChallenge, which
 * starts the engine's save, redraws the list and runs ShowReward to swap the list for the reward
 * panel and back. Navigation also subscribes to the loop's Quitting event, so that closing waits
 * for the save, and OnDestroy unsubscribes.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The daily, weekly and starter challenges of the challenge engine, with a countdown to the end of the listed ones
/// recomputed every frame, and the collection of a reached challenge's reward shown for 2.5 s.
/// </summary>
public sealed class ChallengesScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Challenges";
    public const string AnalyticsName = "SCREEN_CHALLENGES";
    public const int DailyTab = 0;
    public const int WeeklyTab = 1;
    public const int StarterTab = 2;
    public const float RewardShownSeconds = 2.5f;
    public const float LabelTween = 0.25f;
    public const string RewardedEvent = "EVENT_CHALLENGE_REWARDED";

    // How long closing the game waits for a reward being saved.
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(10);

    // The analytics event by kind of the collected challenge, first match.
    private static readonly (Func<Challenge, bool> Matches, string Event)[] KindEvents =
    [
        (challenge => challenge.IsStarter, "EVENT_CHALLENGE_STARTER"),
        (challenge => challenge.IsDaily, "EVENT_CHALLENGE_DAILY"),
        (challenge => challenge.IsWeekly, "EVENT_CHALLENGE_WEEKLY"),
    ];

    private ChallengesEngine? _engine;
    private List<Challenge> listChallenges = [];
    /// <summary>
    /// Stands for the whole list in the countdown, which is computed from this one challenge's end.
    /// </summary>
    private Challenge? currentFirstChallenge;
    /// <summary>
    /// Tells ShowReward's timer that the panel was already dismissed, so it does not start a second
    /// fade. ShowReward resets it for each new reward.
    /// </summary>
    private bool isHidingRewards;
    private bool listensToQuit;

    /// <summary>
    /// Setting this alone redraws nothing; SetCurrentTabIndex sets it and redraws.
    /// </summary>
    public int SelectedTabIndex { get; set; }

    public SceneObject? Content { get; set; }

    public Label? ExpireLabel { get; set; }

    public SceneObject? ExpireLabelObject { get; set; }

    public List<SceneObject> ToolbarItemSelectors { get; } = [];

    public List<Label> ToolbarItemLabels { get; } = [];

    public SceneObject? StarterTabButton { get; set; }

    public CanvasGroup? RewardLayout { get; set; }

    public Label? RewardLayoutRewardLabel { get; set; }

    public Label? RewardChallengeName { get; set; }

    public SceneObject? StarterEventsAllDone { get; set; }

    public IReadOnlyList<Challenge> ListChallenges => listChallenges;

    /// <summary>
    /// Leaves out cells already marked for destruction, because UpdateUi destroys the old ones and
    /// builds the new in the same pass. Each remaining child of Content is expected to carry a
    /// ChallengeCell.
    /// </summary>
    public IEnumerable<ChallengeCell> Cells => Content?.Children.Where(child => !child.IsDestroying).Select(child => child.GetComponent<ChallengeCell>()!) ?? [];

    /// <summary>The entry's work, for the tests that pump it.</summary>
    public Task Navigation { get; private set; } = Task.CompletedTask;

    /// <summary>The save of the last collected reward; closing the game waits for it.</summary>
    public Task PendingReward { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Uses the session's engine unless another one was assigned.
    /// </summary>
    public ChallengesEngine Engine
    {
        get => _engine ?? Session.Challenges;
        set => _engine = value;
    }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        ListenToQuit();
        Navigation = fromBack ? Refresh() : EnterAsync();
    }

    public void OnBackClick() => Finish(true);

    public void SetCurrentTabIndex(int index)
    {
        SelectedTabIndex = index;
        UpdateUi();
    }

    public void UpdateUi()
    {
        // Any index other than the starter or weekly one falls back to the daily list.
        listChallenges = SelectedTabIndex switch
        {
            StarterTab => Engine.GetStarterChallenges(),
            WeeklyTab => Engine.GetWeeklyChallenges(),
            _ => Engine.GetDailyChallenges(),
        };
        // Starter challenges have no countdown, so the label goes with their tab; the all-done
        // notice takes over once that tab is empty.
        ExpireLabelObject?.SetActive(SelectedTabIndex != StarterTab);
        StarterEventsAllDone?.SetActive(SelectedTabIndex == StarterTab && listChallenges.Count == 0);
        currentFirstChallenge = listChallenges.FirstOrDefault();
        if (Content is not null)
        {
            foreach (var child in Content.Children.ToList())
            {
                child.Destroy();
            }

            var theme = Theme.Require();
            for (var i = 0; i < listChallenges.Count; i++)
            {
                var cell = ChallengeCell.Build(Content, theme, OnCellClick);
                // The row's position gives the object and its button the same name, such as
                // ChallengeCell0 for the first.
                cell.SceneObject.Name = "ChallengeCell" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                cell.CellButton!.Id = cell.SceneObject.Name;
                cell.SetChallenge(listChallenges[i]);
            }
        }

        UpdateSelectorsUi();
    }

    public void UpdateSelectorsUi()
    {
        var theme = Theme.Require();
        for (var i = 0; i < ToolbarItemSelectors.Count; i++)
        {
            ToolbarItemSelectors[i].SetActive(i == SelectedTabIndex);
        }

        for (var i = 0; i < ToolbarItemLabels.Count; i++)
        {
            var label = ToolbarItemLabels[i];
            var target = i == SelectedTabIndex ? theme.Accent : theme.TextPrimary;
            // Starts from the label's present colour, so a quick change of tabs carries on from a
            // half-finished transition without a jump.
            Loop.Tweens.Color(SceneObject, label.TextColor, target, LabelTween, colour => label.TextColor = colour);
        }
    }

    /// <summary>The text of the countdown to the end of the first listed challenge; null for a starter one or none.</summary>
    public string? CountdownText()
    {
        if (currentFirstChallenge is not { } first || !(first.IsDaily || first.IsWeekly))
        {
            return null;
        }

        // The difference is in milliseconds: 11,112,000 left is 3 h 5 min 12 s, shown as 03:05:12
        // for a daily challenge and 0:03:05:12 for a weekly one.
        var left = ChallengeCountdown.Format(first.EndChallengeTs - Engine.GetCurrentTimestamp(), first.IsWeekly);
        return GetString("challenge_end_time_formatter", left);
    }

    /// <summary>Collects a waiting challenge's reward; refused while a match is in progress.</summary>
    public void FinishChallenge(Challenge challenge)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        if (HasGameInProgress())
        {
            ToastWithTranslation("challenge_reward_error");
            return;
        }

        // The engine needs both the team and the season; without either the challenge is left
        // uncollected.
        if (coachTeam is null || season is null)
        {
            return;
        }

        SendEvent(RewardedEvent);
        // The wrapper logs a failure instead of passing it on, so waiting for this task at closing
        // does not throw.
        PendingReward = Logged(Engine.FinishChallenge(challenge, coachTeam, season));
        // Redraws at once without awaiting the save, so the list shows what the engine returns at
        // this moment.
        UpdateUi();
        StartRoutine(ShowReward(challenge));
        // Without a match FirstOrDefault gives an empty tuple whose Event is null, and no second
        // event is sent. A starter challenge matches the first row even if it is also daily.
        if (KindEvents.FirstOrDefault(row => row.Matches(challenge)).Event is { } kind)
        {
            SendEvent(kind);
        }
    }

    public void HideRewardLayout()
    {
        if (Content is null || Content.IsDestroyed || RewardLayout is not { } layout)
        {
            return;
        }

        // The list comes back before the fade starts, so it is already there while the panel turns
        // transparent.
        Content.SetActive(true);
        isHidingRewards = true;
        Loop.Tweens.Fade(layout, 0f, LabelTween).SetEase(AnimationUtils.GetHideEase()).OnComplete(() =>
        {
            // The callback runs when the fade ends, by which time the screen may have been
            // destroyed.
            if (!layout.SceneObject.IsDestroyed)
            {
                layout.SceneObject.SetActive(false);
            }
        });
    }

    protected override void Update()
    {
        // With no countdown the label keeps its last text.
        if (CountdownText() is { } text && ExpireLabel is not null)
        {
            Theme.Require().SetText(ExpireLabel, text);
        }
    }

    /// <summary>
    /// Keeps the loop from holding on to a destroyed screen; removing a handler that was never
    /// added does nothing.
    /// </summary>
    protected override void OnDestroy() => Loop.Quitting -= WaitForPendingReward;

    private IEnumerator ShowReward(Challenge challenge)
    {
        Content?.SetActive(false);
        isHidingRewards = false;
        if (RewardLayout is { } layout)
        {
            // A fade left over from the previous reward would otherwise go on lowering the alpha
            // and then deactivate the panel just shown.
            Loop.Tweens.Kill(layout.SceneObject);
            layout.Alpha = 1f;
            layout.SceneObject.SetActive(true);
        }

        var theme = Theme.Require();
        if (RewardChallengeName is not null)
        {
            theme.SetText(RewardChallengeName, MarkupText.Escape(challenge.Title));
        }

        if (RewardLayoutRewardLabel is not null)
        {
            var key = IsInMyPlayerMode() ? "challenge_reward_formatter_franchise_points" : "challenge_reward_formatter_training";
            theme.SetText(RewardLayoutRewardLabel, GetString(key, challenge.RewardValue));
        }

        yield return new WaitForSecondsRealtime(RewardShownSeconds);
        // HideRewardLayout may have been called during the wait, in which case the fade is already
        // under way or done.
        if (!isHidingRewards)
        {
            HideRewardLayout();
        }
    }

    private async Task EnterAsync()
    {
        try
        {
            // This desktop build has no online play: its challenges are always replaced.
            var isMpDisabled = !CanPlayMp(season, true) || AppConsts.IsPc();
            // Awaited before the replacements below, so that they work on the updated challenges.
            await Engine.UpdateChallenges(IsInMyPlayerMode(), isMpDisabled);
            if (isMpDisabled && season is not null)
            {
                Engine.ReplaceMpChallengesIfNeeded(season);
            }

            // Career mode has no starter tab. Elsewhere the starter tab is opened first for as
            // long as it still lists a challenge.
            if (IsInMyPlayerMode())
            {
                await Engine.ReplaceMyPlayerChallengesIfNeeded();
                StarterTabButton?.SetActive(false);
            }
            else if (Engine.GetStarterChallenges().Count > 0)
            {
                SelectedTabIndex = StarterTab;
            }

            // Drawn only after every replacement; an exception above skips this call and is
            // logged.
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private Task Refresh()
    {
        UpdateUi();
        return Task.CompletedTask;
    }

    private void OnCellClick(ChallengeCell cell)
    {
        // A cell without a challenge, or with one that is not waiting, ignores the tap.
        if (cell.Challenge is { State: Challenge.ChallengeState.WAITING } challenge)
        {
            FinishChallenge(challenge);
        }
    }

    private void ListenToQuit()
    {
        // OnNavigateTo runs again on every return. A second subscription would make closing wait
        // twice, and OnDestroy would remove only one of the two.
        if (!listensToQuit)
        {
            listensToQuit = true;
            Loop.Quitting += WaitForPendingReward;
        }
    }

    // The engine saves on a worker; a game closed right after the tap keeps the reward.
    private void WaitForPendingReward()
    {
        // Blocks the closing game until the save ends or the limit of ten seconds passes; a
        // timeout is only logged and does not stop the closing.
        if (!PendingReward.Wait(QuitWait))
        {
            Logger.LogWarning("A challenge reward was still being saved when the game closed.");
        }
    }

    private static async Task Logged(Task<bool> work)
    {
        try
        {
            // Continues without returning to the caller's context: at closing that thread can be
            // blocked in WaitForPendingReward, and a continuation queued on it could not run until
            // the wait timed out.
            await work.ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
