using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The beginner tutorial's card on a screen that takes part: it shows the current step when the step is one of
/// this screen's, passes a step that asks for this screen, and switches on the step's pointer. The progress is
/// the device's, kept in the profile every slot shares, and saved at each change.
/// </summary>
public sealed class TutorialView : GamePopup, ITutorialOverlay
{
    public const string ConclusionLine = "Conclusion";
    public const string CurrentStepLine = "Current step is ";

    private static readonly Lazy<TutorialSteps> ShippedSteps = new(() => new JsonGameAssets().Load<TutorialSteps>(TutorialSteps.AssetName));

    private SportsPlayer? contextPlayer;
    private SceneObject? objectToDisable;

    public Label? TutorialIcon { get; set; }

    public Label? TutorialText { get; set; }

    public TutorialSteps Tutorial { get; set; } = ShippedSteps.Value;

    /// <summary>
    /// Steps this screen words its own way (by string key): a step whose place is another screen, shown here as the
    /// way there, says so rather than describe what is not on this screen.
    /// </summary>
    public Dictionary<int, string> StepTextKeys { get; } = [];

    /// <summary>The ids of the steps this screen shows.</summary>
    public List<int> ListStepsThatCanBeDisplayed { get; } = [];

    public bool CanAutoInit { get; set; } = true;

    /// <summary>The step on show; null when the card is hidden.</summary>
    public TutorialStep? ShownStep { get; private set; }

    public void InitIfNeeded(FootballTeam coachTeam, string screenName)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var profile = Session.Data.GetGlobalPlayerProfile();
        DisableHelpingObject();
        if (!profile.IsTutorialInProgress())
        {
            HideIfNeeded();
            return;
        }

        var step = Tutorial.GetCurrentStep(profile);
        if (step is null)
        {
            Logger.Log(ConclusionLine);
            return;
        }

        Logger.Log(CurrentStepLine + step.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        step = CheckIfStepIsOver(profile, step, screenName);
        if (step is null || !ListStepsThatCanBeDisplayed.Contains(step.Id))
        {
            HideIfNeeded();
            return;
        }

        ShowTutorialStep(step, coachTeam);
        if (step.IsEndOfTutorial)
        {
            FinishTutorial(profile);
            Session.Data.SaveGlobalPlayerProfile();
        }

        if (!string.IsNullOrEmpty(step.ObjectToEnable) && FindCursor(step.ObjectToEnable) is { } cursor)
        {
            objectToDisable = cursor;
            cursor.SetActive(true);
        }
    }

    /// <summary>A screen did what the current step asks; the next step follows on the same screen.</summary>
    public void OnTutorialConditionComplete(FootballTeam coachTeam, string screenName, TutorialStep.ConditionType condition)
    {
        if (TryComplete(Session.Data, Tutorial, condition))
        {
            InitIfNeeded(coachTeam, screenName);
        }
    }

    /// <summary>
    /// The tutorial view of the screen told that the condition was met; a screen without one still moves the
    /// tutorial on, or its step could never end.
    /// </summary>
    public static void Report(AbstractPlayerScreen screen, FootballTeam? coachTeam, TutorialStep.ConditionType condition)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (coachTeam is not null && screen.SceneObject.GetComponentInChildren<TutorialView>(includeInactive: true) is { } view)
        {
            view.OnTutorialConditionComplete(coachTeam, screen.SceneObject.Name, condition);
        }
        else
        {
            TryComplete(screen.Session.Data, ShippedSteps.Value, condition);
        }
    }

    // The current step ends when it waits for this condition: reported, passed and saved.
    private static bool TryComplete(DataContainer registry, TutorialSteps tutorial, TutorialStep.ConditionType condition)
    {
        var profile = registry.GetGlobalPlayerProfile();
        if (!profile.IsTutorialInProgress() || tutorial.GetCurrentStep(profile) is not { } step || step.Condition != condition)
        {
            return false;
        }

        registry.AnalyticsSender?.OnTutorialStepFinished(step.Id);
        profile.CompleteTutorialStep();
        registry.SaveGlobalPlayerProfile();
        return true;
    }

    public void SetContextPlayer(SportsPlayer? player) => contextPlayer = player;

    /// <summary>Fades the card in without blocking the screen: the steps ask for taps on the screen beneath it.</summary>
    public override void Show()
    {
        if (CanvasGroup is { } card && !SceneObject.IsDestroyed)
        {
            SceneObject.SetActive(true);
            Utils.AnimationUtils.FadeIn(card, true);
        }
    }

    public override void Hide()
    {
        ShownStep = null;
        if (CanvasGroup is { } card && card.SceneObject.ActiveSelf)
        {
            Utils.AnimationUtils.FadeOut(card);
        }

        DisableHelpingObject();
    }

    public void HideIfNeeded()
    {
        if (IsVisible)
        {
            Hide();
        }
        else
        {
            ShownStep = null;
        }
    }

    public void DisableHelpingObject()
    {
        if (objectToDisable is { } cursor)
        {
            if (!cursor.IsDestroyed && cursor.ActiveSelf)
            {
                cursor.SetActive(false);
            }

            objectToDisable = null;
        }
    }

    public void ShowTutorialStep(TutorialStep step, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ShownStep = step;
        var source = StepTextKeys.TryGetValue(step.Id, out var key) ? GetString(key) : step.Text;
        var text = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(source)
            .Replace("COACH", MarkupText.Escape(coachTeam.CoachName), StringComparison.Ordinal);
        if (contextPlayer is not null)
        {
            text = text.Replace("PLAYER", MarkupText.Escape(contextPlayer.Name), StringComparison.Ordinal);
        }

        var theme = Theme.Require();
        if (TutorialText is not null)
        {
            theme.SetText(TutorialText, text);
        }

        if (TutorialIcon is not null)
        {
            var hasIcon = !string.IsNullOrEmpty(step.Icon);
            TutorialIcon.TextColor = hasIcon ? Views.TeamColors.Of(Session.Data, step.IconColor) : Microsoft.Xna.Framework.Color.White;
            theme.SetText(TutorialIcon, TutorialTemplate.IconGlyph(hasIcon ? step.Icon : Tutorial.DefaultIcon));
        }

        Show();
    }

    public void FinishTutorial(GlobalPlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (!profile.HasFinishedTutorial)
        {
            profile.FinishTutorial();
            Session.Data.AnalyticsSender?.OnTutorialCompleted();
        }
    }

    /// <summary>A step asking for a screen whose name holds the step's is passed there; the step to go on with.</summary>
    public TutorialStep? CheckIfStepIsOver(GlobalPlayerProfile profile, TutorialStep step, string screenName)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(step);
        if (step.Condition != TutorialStep.ConditionType.Screen || !(screenName ?? string.Empty).Contains(step.ConditionScreenName, StringComparison.Ordinal))
        {
            return step;
        }

        DisableHelpingObject();
        Session.Data.AnalyticsSender?.OnTutorialStepFinished(step.Id);
        profile.CompleteTutorialStep();
        if (step.IsEndOfTutorial)
        {
            FinishTutorial(profile);
        }

        Session.Data.SaveGlobalPlayerProfile();
        return Tutorial.GetCurrentStep(profile);
    }

    // The pointers below the screen that carries this view, hidden ones included.
    private SceneObject? FindCursor(string name)
    {
        var screen = SceneObject;
        while (screen.Parent is not null && screen.GetComponent<AbstractPlayerScreen>() is null)
        {
            screen = screen.Parent;
        }

        return screen.GetComponentsInChildren<TutorialCursor>(includeInactive: true).Select(cursor => cursor.SceneObject).FirstOrDefault(cursor => cursor.Name == name);
    }
}
