using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Game;
using ZorEngine20.Models.Game.Mirel;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The owner's office: who he is, the coach's reputation with him, the budget and the season goal, and the
/// request for a special budget extension, which he grants once and then not again for a few season ends.
/// </summary>
public sealed class OwnerScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/Owner";
    public const string AnalyticsName = "SCREEN_OWNER";
    public const string GameInProgressKey = "game_in_progress_error";
    public const float DialDelay = 0.35f;
    public const float DialDuration = 0.75f;
    public const int MaxReputation = 10;

    private Routine? _dial;

    public OwnerNpc? owner { get; private set; }

    public TeamHeaderVaved? TeamHeader { get; set; }

    /// <summary>The extension being asked for: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public AvatarView? OwnerAvatar { get; set; }

    public Label? TitleLabel { get; set; }

    public Label? SubtitleLabel { get; set; }

    public Label? ReputationNumber { get; set; }

    public Label? ReputationHint { get; set; }

    public Label? BudgetLabel { get; set; }

    public Label? GoalLabel { get; set; }

    public Button? AskExtensionButton { get; set; }

    /// <summary>Under the boost's button while it is refused: when the owner will hear of one again.</summary>
    public Label? AskExtensionHint { get; set; }

    /// <summary>Draws the dial at a fill from 0 to 1.</summary>
    public Action<float>? DrawDial { get; set; }

    /// <summary>The dial's fill on show, from 0 to 1.</summary>
    public float DialFill { get; private set; }

    /// <summary>Shown once the extension is granted.</summary>
    public GameBottomSheet? SuccessPopup { get; set; }

    /// <summary>The question of the last request, while it is asked.</summary>
    public ConfirmPopup? Confirmation { get; private set; }

    public static string GetScreenLink() => ScreenKey;

    /// <summary>The hint's index: half the reputation, rounded up (1-2 give 1, 9-10 give 5).</summary>
    public static int HintIndex(int reputation) => (int)Math.Ceiling(reputation / 2.0);

    /// <summary>The budget as shown: millions with one decimal and "M".</summary>
    public static string FormatBudget(double money) => string.Format(CultureInfo.CurrentCulture, "{0:0.0}", money) + "M";

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        owner = Session.Owner.GetOwner();
        UpdateUi();
        Logger.Log("Owner likes " + owner.LikedAction + " and dislikes " + owner.DislikedAction);
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (owner is null || coachTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        var name = RichMarkup.Escape(owner.GetCompleteName());
        TeamHeader?.SetTeam(coachTeam, false);
        OwnerAvatar?.SetNpc(owner, null);
        Set(theme, TitleLabel, name);
        Set(theme, SubtitleLabel, GetString(CountKeys.OwnerSubtitle(owner.OwnershipYears), owner.Age, owner.OwnershipYears));
        Set(theme, ReputationNumber, owner.ReputationLevel.ToString(CultureInfo.CurrentCulture));
        var hints = GetStringArray("owner_reputation_hints");
        var hint = HintIndex(owner.ReputationLevel);
        Set(theme, ReputationHint, hint >= 0 && hint < hints.Length ? string.Format(CultureInfo.CurrentCulture, hints[hint], "<b>" + name + "</b>") : string.Empty);
        Set(theme, BudgetLabel, FormatBudget(coachTeam.TeamMoney));
        if (AskExtensionButton is not null)
        {
            AskExtensionButton.Enabled = owner.CanAskForBudgetExtension;
        }

        if (AskExtensionHint is not null)
        {
            AskExtensionHint.Visible = !owner.CanAskForBudgetExtension;
            var seasons = Math.Max(owner.CoolDownBeforeNextBudgetExtension, 1);
            Set(theme, AskExtensionHint, seasons == 1 ? GetString("owner_ask_more_money_wait_one") : GetString("owner_ask_more_money_wait", seasons));
        }

        var goals = GetStringArray("owner_goals");
        var goal = (int)owner.CurrentGoal;
        Set(theme, GoalLabel, goal >= 0 && goal < goals.Length ? goals[goal] : string.Empty);
        _dial?.Stop();
        _dial = StartRoutine(AnimationUtils.GrowFill(Loop, DialDelay, DialDuration, Math.Clamp(owner.ReputationLevel, 0, MaxReputation) / (float)MaxReputation, SetDial));
    }

    /// <summary>Asks the owner for the special extension, after the user confirms; the owner and the season are saved together.</summary>
    public async void OnAskBudgetExtensionClick()
    {
        try
        {
            if (HasGameInProgress())
            {
                ToastWithTranslation(GameInProgressKey);
                return;
            }

            if (owner is not { CanAskForBudgetExtension: true } || coachTeam is null || !Pending.IsCompleted)
            {
                return;
            }

            var metadatas = Session.Owner.GetMetadatas();
            var hint = GetString("owner_ask_more_money_hint", "<b>" + RichMarkup.Escape(owner.GetCompleteName()) + "</b>", RichMarkup.Escape(coachTeam.CoachName ?? string.Empty), metadatas.PayrollSpecialIncrease);
            Confirmation = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("owner_ask_more_money"), hint);
            if (!await Confirmation.Show() || !Pending.IsCompleted)
            {
                return;
            }

            Pending = AskExtension(coachTeam);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // A request closed meanwhile is refused on the worker: no success shows then.
    private async Task AskExtension(FootballTeam team)
    {
        try
        {
            if ((await Session.Commands.AskBudgetExtension(team)).IsRefused)
            {
                return;
            }

            SuccessPopup?.Show();
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void SetDial(float fill)
    {
        DialFill = fill;
        DrawDial?.Invoke(fill);
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
