using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using static FootballGameStrategy;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The play creator: a play type, the positions it involves, a risk level and, for a pass, a run/pass balance,
/// with the bonuses of the play shown as they change; the play joins the coach team's own plays.
/// </summary>
public sealed class CreateStrategyScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Lineup/CreateStrategy";
    public const string AnalyticsName = "SCREEN_CREATE_STRATEGY";
    public const string ValidateEvent = "EVENT_STRATEGY_VALIDATE";

    /// <summary>The tutorial step the creator shows: the play to draw up, which adding it completes.</summary>
    public static readonly int[] TutorialSteps = [6];
    /// <summary>The opacity of a type's caption while another is chosen: faded, yet clearly not disabled.</summary>
    public const float FadedPlayType = 0.7f;
    public const float PlayTypeFade = 0.25f;

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public int playType { get; private set; }

    public List<int> listIncludedPositions { get; } = [];

    public int selectedRiskLevel { get; private set; } = CustomPlayRules.RiskRegular;

    public PassingPlayBalance selectedPassingBalance { get; private set; } = PassingPlayBalance.Balanced;

    public bool isSharing { get; private set; }

    public TextBox? NameField { get; set; }

    public TextBox? DescriptionField { get; set; }

    public Label? SummaryLabel { get; set; }

    /// <summary>The play-type buttons, by play type; the caption of a type not chosen is faded.</summary>
    public List<Button> PlayTypeButtons { get; } = [];

    public SceneObject? PositionsHost { get; set; }

    public SceneObject? BalanceSection { get; set; }

    /// <summary>Rebuilds the position chips of the play type under the host.</summary>
    public Action<SceneObject, CreateStrategyScreen>? BuildPositionChips { get; set; }

    /// <summary>Shows every chip's state afresh.</summary>
    public Action? RepaintChips { get; set; }

    /// <summary>The bonuses as of the last summary.</summary>
    public CustomPlayBonuses? Bonuses { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            UpdateUi();
        }
    }

    public void UpdateUi()
    {
        if (PositionsHost is not null && BuildPositionChips is not null)
        {
            foreach (var child in PositionsHost.Children.ToList())
            {
                child.Destroy();
            }

            BuildPositionChips(PositionsHost, this);
        }

        for (var i = 0; i < PlayTypeButtons.Count; i++)
        {
            // The caption fades, not the button: a faded type stays as easy to press as the chosen one.
            if (PlayTypeButtons[i].Content is Label caption)
            {
                _ = Loop.Tweens.Value(SceneObject, caption.Opacity, CustomPlayRules.PlayTypes[i] == playType ? 1f : FadedPlayType, PlayTypeFade, value => caption.Opacity = value);
            }
        }

        BalanceSection?.SetActive(CustomPlayRules.IsPass(playType));
        RepaintChips?.Invoke();
        UpdateBonusSummary();
    }

    public void UpdateBonusSummary()
    {
        var passing = coachTeam?.GetQuarterback()?.getPassingYardsAverage() ?? 0;
        var rushing = coachTeam is null ? 0 : FootballPlayOutlook.RushingAverage(coachTeam.GetListPlayersOnOffense(true), listIncludedPositions);
        var bonuses = CustomPlayRules.Bonuses(playType, listIncludedPositions, selectedRiskLevel, selectedPassingBalance, passing, rushing);
        Bonuses = bonuses;
        var text = GetString(CountKeys.ExpectedGain(bonuses.LowYards, bonuses.HighYards), bonuses.RunBonus, bonuses.PassBonus, bonuses.LowYards, bonuses.HighYards);
        if (bonuses.Risk > 0)
        {
            text += "\n" + GetString(CustomPlayRules.RiskKey(playType), bonuses.Risk);
        }

        if (SummaryLabel is not null)
        {
            Theme.Require().SetText(SummaryLabel, text);
        }
    }

    public void OnPlayTypeClick(int type)
    {
        playType = type;
        listIncludedPositions.Clear();
        UpdateUi();
    }

    public void OnPositionClick(int position)
    {
        if (!listIncludedPositions.Remove(position))
        {
            listIncludedPositions.Add(position);
        }

        RepaintChips?.Invoke();
        UpdateBonusSummary();
    }

    public void OnSelectRiskLevelClick(int level)
    {
        selectedRiskLevel = level;
        RepaintChips?.Invoke();
        UpdateBonusSummary();
    }

    public void OnSelectPassingBalanceClick(PassingPlayBalance balance)
    {
        selectedPassingBalance = balance;
        RepaintChips?.Invoke();
        UpdateBonusSummary();
    }

    public void OnToggleDevClick()
    {
        isSharing = !isSharing;
        RepaintChips?.Invoke();
    }

    public void OnValidateClick()
    {
        if (coachTeam is not { } team || !Pending.IsCompleted)
        {
            return;
        }

        var name = NameField?.Text?.Trim() ?? string.Empty;
        var play = new FootballGameStrategy(name, playType, true, selectedRiskLevel, listIncludedPositions, selectedPassingBalance)
        {
            description = DescriptionField?.Text ?? string.Empty,
        };
        Pending = Create(Commands.CreatePlay(team, play), team);
    }

    private async Task Create(Task<CommandResult<FootballGameStrategy?>> create, FootballTeam team)
    {
        try
        {
            if ((await create).Refusal is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            ToastWithTranslation("playbook_success");
            TutorialView.Report(this, team, ZorEngine20.Models.TutorialStep.ConditionType.Strategies);
            if (isSharing)
            {
                // Sharing reaches the game's analytics only: this edition has no online play exchange to send it to.
                SendEvent(ValidateEvent);
            }

            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnBackClick() => Finish(true);
}
