using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The daily bonus: once 24 hours have passed since the last claim, opening it pays the day of a ten-day cycle
/// (the tenth also brings a legend to the coach team and one to another team, or a lump of points); it then
/// counts down to the next claim. The cycle lives in the profile every slot shares.
/// </summary>
public sealed class DailyBonusView : GamePopup
{
    public const string GameInProgressKey = "daily_bonus_game_progress";

    private Action? _scheduleReminder;

    /// <summary>The device's clock in milliseconds since 1970; tests move it.</summary>
    public Func<double> Clock { get; set; } = TimeUtils.GetCurrentTimestamp;

    public Label? NextBonusLabel { get; set; }

    public Label? LegendaryPlayerLabel { get; set; }

    /// <summary>The ten day marks, in order; the tenth keeps its own look.</summary>
    public List<Panel> DayCells { get; } = [];

    public Color DayCellEnabledColor { get; set; } = Color.White;

    public Color DayCellDisabledColor { get; set; } = Color.Gray;

    public SceneObject? BonusLayout { get; set; }

    public Label? BonusRewardLabel { get; set; }

    /// <summary>Whether a claim on the reminder setting schedules the reminder; the platform's helper unless a test records it.</summary>
    internal Action ScheduleReminder
    {
        get => _scheduleReminder ?? (() => NotificationHelper.ScheduleDailyBonusNotification(Session.Data.StringProvider, DateTime.Now));
        set => _scheduleReminder = value;
    }

    public int CurrentBonusDay { get; private set; }

    public double NextBonusTs { get; private set; }

    /// <summary>What the last claim paid, for the tests; null when nothing was due.</summary>
    public DailyBonusClaim? LastClaim { get; private set; }

    /// <summary>The claim being paid and saved: opening the bonus again meanwhile claims nothing more.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override void Show()
    {
        base.Show();
        if (!Pending.IsCompleted)
        {
            return;
        }

        LastClaim = null;
        var season = Session.Football.GetSeason();
        var registry = Session.Data;
        var coachTeam = season?.getTeamById(registry.getPlayerTeamId() ?? string.Empty);
        var profile = registry.GetGlobalPlayerProfile();
        var isCareer = season?.SeasonConfig?.IsMyFranchisePlayerMode == true;
        var now = Clock();
        if (season is not null && coachTeam is not null && DailyBonusRules.IsDue(profile.LastDailyBonus, now))
        {
            if (Session.Football.GetCurrentGame() != null)
            {
                ToastWithTranslation(GameInProgressKey);
                return;
            }

            BonusLayout?.SetActive(true);
            var day = profile.CurrentDailyBonusDay;
            Pending = ClaimAsync(Session.Commands.ClaimDailyBonus(now, day, DailyBonusRules.DayReward(day, isCareer), DailyBonusRules.TenthDayPoints(isCareer)), profile, isCareer);
            return;
        }

        DrawCycle(profile);
    }

    protected override void Update()
    {
        if (NextBonusLabel is not null && SceneObject.ActiveInHierarchy)
        {
            Theme.Require().SetText(NextBonusLabel, GetString("daily_bonus_next_label", DailyBonusRules.Countdown(NextBonusTs - Clock())));
        }
    }

    private async Task ClaimAsync(Task<CommandResult<DailyBonusPayout>> claim, GlobalPlayerProfile profile, bool isCareer)
    {
        try
        {
            var result = await claim;
            if (result.Refusal is { ToastKey.Length: > 0 } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            if (!result.IsRefused)
            {
                ShowPayout(result.Value, isCareer);
            }

            DrawCycle(profile);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void ShowPayout(DailyBonusPayout payout, bool isCareer)
    {
        LastClaim = new DailyBonusClaim(payout.CycleDay, payout.Points, payout.BonusPoints, payout.LegendName);
        if (BonusRewardLabel is not null)
        {
            Theme.Require().SetText(BonusRewardLabel, RewardText(payout, isCareer));
        }

        if (GetGameSettings().HasEnabledDailyBonusNotifications)
        {
            ScheduleReminder();
        }
    }

    private string RewardText(DailyBonusPayout payout, bool isCareer) => payout switch
    {
        { HasWrapped: false } => GetString(isCareer ? "challenge_reward_formatter_franchise_points" : "challenge_reward_formatter_training", payout.Points),
        { DrewLegend: true } => GetString("daily_bonus_player_joins_team", MarkupText.Escape(payout.LegendName)),
        _ => GetString(isCareer ? "challenge_reward_formatter_training_bonus_fp" : "challenge_reward_formatter_training_bonus", payout.BonusPoints),
    };

    private void DrawCycle(GlobalPlayerProfile profile)
    {
        CurrentBonusDay = profile.CurrentDailyBonusDay;
        NextBonusTs = profile.LastDailyBonus + DailyBonusRules.ClaimInterval;
        for (var i = 0; i < DayCells.Count && i < DailyBonusRules.DaysInCycle - 1; i++)
        {
            var colour = i < CurrentBonusDay ? DayCellEnabledColor : DayCellDisabledColor;
            DayCells[i].Background = new RoundedBrush(() => colour, Theme.CornerRadius);
        }

        var left = DailyBonusRules.DaysInCycle - CurrentBonusDay;
        if (LegendaryPlayerLabel is not null)
        {
            Theme.Require().SetText(LegendaryPlayerLabel, GetString("daily_bonus_player_time", left, Strings.pluralize(GetString("daily_bonus_day"), left)));
        }
    }
}
