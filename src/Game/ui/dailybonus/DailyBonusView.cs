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

    public override void Show()
    {
        base.Show();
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

            Claim(season, coachTeam, profile, isCareer, now);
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

    // The points, the cycle and any legend are committed together: a stop half-way neither pays twice nor loses the day.
    private void Claim(FootballSeason season, FootballTeam coachTeam, GlobalPlayerProfile profile, bool isCareer, double now)
    {
        var registry = Session.Data;
        BonusLayout?.SetActive(true);
        var day = profile.CurrentDailyBonusDay;
        var amount = DailyBonusRules.DayReward(day, isCareer);
        using var unit = registry.BeginSaveUnit("daily bonus");
        Pay(season, coachTeam, amount, isCareer);
        var text = GetString(isCareer ? "challenge_reward_formatter_franchise_points" : "challenge_reward_formatter_training", amount);
        var hasWrapped = profile.UpdateDailyChallengeTime(now);
        registry.SaveGlobalPlayerProfile();
        string? legend = null;
        int bonus = 0;
        if (hasWrapped)
        {
            (text, legend, bonus) = PayTenthDay(season, coachTeam, isCareer);
        }

        Session.Football.SaveSeason(season, false);
        registry.SavePlayer();
        unit.Commit();
        LastClaim = new DailyBonusClaim(day, amount, bonus, legend);
        if (BonusRewardLabel is not null)
        {
            Theme.Require().SetText(BonusRewardLabel, text);
        }

        if (GetGameSettings().HasEnabledDailyBonusNotifications)
        {
            ScheduleReminder();
        }
    }

    private (string Text, string? Legend, int Bonus) PayTenthDay(FootballSeason season, FootballTeam coachTeam, bool isCareer)
    {
        if (isCareer)
        {
            Pay(season, coachTeam, DailyBonusRules.TenthDayFranchisePoints, true);
            return (GetString("challenge_reward_formatter_training_bonus_fp", DailyBonusRules.TenthDayFranchisePoints), null, DailyBonusRules.TenthDayFranchisePoints);
        }

        if (season.SeasonConfig?.AreLegendsDisabledInDailyBonus == true)
        {
            Pay(season, coachTeam, DailyBonusRules.TenthDayTrainingPoints, false);
            return (GetString("challenge_reward_formatter_training_bonus", DailyBonusRules.TenthDayTrainingPoints), null, DailyBonusRules.TenthDayTrainingPoints);
        }

        var legend = AddLegendaryPlayer(season, coachTeam);
        return (GetString("daily_bonus_player_joins_team", MarkupText.Escape(legend?.Name)), legend?.Name, 0);
    }

    /// <summary>A legend for the coach team, and one for a team drawn from the others.</summary>
    private static SportsPlayer? AddLegendaryPlayer(FootballSeason season, FootballTeam coachTeam)
    {
        var legend = ZorEngine.AddLegendaryPlayerToTeam(coachTeam, false, false, null, null);
        if (season.GetListTeams().Where(team => team.Id != coachTeam.Id).ToList().Sample() is { } other)
        {
            ZorEngine.AddLegendaryPlayerToTeam(other, false, false, null, null);
        }

        return legend;
    }

    private void Pay(FootballSeason season, FootballTeam coachTeam, int amount, bool isCareer)
    {
        if (isCareer)
        {
            Session.CareerPlayer.AddTrainingPoints(season, amount, DailyBonusRules.Source);
        }
        else
        {
            ZorEngine.AddTrainingPoints(coachTeam, amount, DailyBonusRules.Source);
        }
    }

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
