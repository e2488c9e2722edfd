using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// The next milestone of the season on the team's colour: opening day in the preseason, then the trade
/// deadline, the draft, the all-star game and the playoffs, with the day of the season.
/// </summary>
public sealed class NextStepCard : QuorvelComponent
{
    /// <summary>The days of spring training before opening day.</summary>
    public const int PreseasonDays = 4;

    /// <summary>The regular season's all-star day.</summary>
    public const int AllStarDay = 12;

    // The football trade window closes after day 7: the deadline is day 8.
    private const int TradeDeadlineDay = 8;

    // The milestones by the 0-based day they come before, in order; the last one has no end.
    private static readonly Milestone[] Milestones =
    [
        new(_ => TradeDeadlineDay, "next_step_trade_deadline", "next_step_trade_deadline_hint", _ => TradeDeadlineDay),
        new(season => season.DraftDay, "next_step_draft", "next_step_draft_hint", season => season.DraftDay + 1),
        new(_ => AllStarDay, "next_step_all_star", "next_step_all_star_hint", _ => AllStarDay),
        new(_ => int.MaxValue, PlayoffsStepKey, "next_step_playoffs_hint", season => season.DaysInSeason),
    ];

    private const string PlayoffsStepKey = "next_step_playoffs";

    // Each round's title (the season screen's heading for it) and what is at stake in its one game.
    private static readonly Dictionary<PlayoffsStep, (string Title, string Hint)> PlayoffRounds = new()
    {
        [PlayoffsStep.FirstRound] = ("playoffs_first_round", "next_step_playoffs_round_hint"),
        [PlayoffsStep.SecondRound] = ("playoffs_second_round", "next_step_playoffs_round_hint"),
        [PlayoffsStep.Finale] = ("playoffs_finale_series", "next_step_playoffs_final_hint"),
    };

    private int currentDay;
    private string? _stepKey;

    /// <summary>Tinted with the coach team's colour.</summary>
    public Panel? NextStepsTeamBackground { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public Label? NextStepsTitle { get; set; }

    public Label? NextStepsText { get; set; }

    public Label? NextStepsCurrentDay { get; set; }

    public Color Tint { get; private set; } = Theme.DefaultAccent;

    /// <summary>
    /// Opens the screen of the step on show, answering whether it did: the trade builder before the deadline, the
    /// draft board before the draft. Set by the home screen.
    /// </summary>
    public Func<string, bool>? OpenStep { get; set; }

    /// <summary>The title key of the milestone on show; none in the preseason and the offseason.</summary>
    public string? StepKey => _stepKey;

    /// <summary>The 1-based day a tap shows.</summary>
    public int CurrentDay => currentDay;

    public void UpdateUi(Season season, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        currentDay = season.CurrentDay + 1;
        _stepKey = null;
        Tint = TeamColors.Of(Session.Data, coachTeam.Color);
        TeamLogo?.ShowPicture(ViewImages.TeamLogo(coachTeam), coachTeam.Name, TeamTint.Pressed(Tint));
        if (season.IsOffseason)
        {
            return;
        }

        if (season.IsPreseason)
        {
            Show(GetString("next_step_spring_training"), GetString("next_step_spring_training_hint", PreseasonDays), GetString("next_step_day_progression", season.CurrentDay + 1, PreseasonDays));
            return;
        }

        // In the playoffs the card names the round on and what it is played for: "win your way in" is past.
        if (season.IsInPlayoffs && season is FootballSeason { CurrentPlayoffsStep: var round } && PlayoffRounds.TryGetValue(round, out var keys))
        {
            _stepKey = PlayoffsStepKey;
            Show(GetString(keys.Title), GetString(keys.Hint), GetString("playoffs_title"));
            return;
        }

        var milestone = Array.Find(Milestones, step => season.CurrentDay < step.Before(season))!;
        _stepKey = milestone.TitleKey;
        var dayText = season.IsInPlayoffs
            ? GetString("playoffs_title")
            : GetString("next_step_day_progression", season.CurrentDay + 1, season.DaysInSeason);
        Show(GetString(milestone.TitleKey), GetString(milestone.HintKey, milestone.HintDay(season)), dayText);
    }

    /// <summary>The step's own screen where it has one, else the day of the season.</summary>
    public void OnStepClick()
    {
        if (_stepKey is null || OpenStep?.Invoke(_stepKey) != true)
        {
            Toast(GetString("next_step_current_day", currentDay));
        }
    }

    private void Show(string title, string text, string day)
    {
        var theme = Theme.Require();
        var onTint = TeamTint.TextOn(Tint);
        SetText(theme, NextStepsTitle, title, onTint);
        SetText(theme, NextStepsText, text, onTint);
        SetText(theme, NextStepsCurrentDay, day, onTint);
    }

    private static void SetText(Theme theme, Label? label, string text, Color color)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
            label.TextColor = color;
        }
    }

    private sealed record Milestone(Func<Season, int> Before, string TitleKey, string HintKey, Func<Season, int> HintDay);
}
