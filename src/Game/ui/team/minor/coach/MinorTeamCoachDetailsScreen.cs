/*
 * Runs the hired farm coach's screen: it draws his data and carries out training, editing and the
 * change of portrait. The template fills the widget properties, OnNavigateTo takes the farm team
 * from the session, and UpdateUi redraws everything from the team and its current coach. Changes
 * go through Commands, and UpdateUi runs again after a successful one. Pending holds the running
 * command, and the three handlers that change data return early while it is unfinished. Exceptions
 * from the commands are logged here and do not reach the caller.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The hired farm coach's card: portrait, name, age, biography, record and bonuses, his level with the wins
/// the next one asks for, his titles, the level training for training points, his renaming and a new portrait.
/// </summary>
public sealed class MinorTeamCoachDetailsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = MinorTeamScreen.CoachDetailsScreenKey;
    public const string AnalyticsName = "SCREEN_MINOR_TEAM_COACH_DETAILS";
    public const string LevelUpEvent = "EVENT_MINOR_COACH_LEVEL_UP";
    public const string TitlesKey = "minor_team_coach_titles";
    /// <summary>
    /// Compared with the trimmed name, so " A " counts as one character and is refused, while "Al"
    /// passes.
    /// </summary>
    public const int MinNameLength = 2;

    private const float BarDelay = 0.35f;
    private const float BarDuration = 1.5f;

    /// <summary>
    /// The running bar animation, kept so that a redraw can stop it before starting another.
    /// </summary>
    private Routine? _bar;

    public FootballMinorTeam? minorTeam { get; private set; }

    /// <summary>
    /// Asked from the team at each read and not stored, so a change of coach shows at the next
    /// redraw. Null without a team.
    /// </summary>
    public MinorCoach? Coach => minorTeam?.GetCurrentCoach();

    /// <summary>The purchase being made: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public TeamHeaderVaved? TeamHeader { get; set; }

    public AvatarView? Avatar { get; set; }

    public Label? NameLabel { get; set; }

    public Label? JobLabel { get; set; }

    public Label? SubtitleLabel { get; set; }

    public Label? BioLabel { get; set; }

    public Label? RecordLabel { get; set; }

    public Label? BonusesLabel { get; set; }

    public Label? StarsLabel { get; set; }

    public Label? LevelUpNotice { get; set; }

    public Label? NextLevelLabel { get; set; }

    public Label? TitlesLabel { get; set; }

    /// <summary>Draws the level bar filled to the share given, 0 to 1.</summary>
    public Action<float>? DrawBar { get; set; }

    public Widget? Bar { get; set; }

    /// <summary>
    /// The last fill passed to SetBar, recorded even when no DrawBar is attached.
    /// </summary>
    public float BarFill { get; private set; }

    public Button? TrainButton { get; set; }

    public PlayerTrainingDialog? TrainingSheet { get; set; }

    public GameBottomSheet? EditSheet { get; set; }

    public TextBox? NameField { get; set; }

    public TextBox? BioField { get; set; }

    public NpcAvatarPicker? AvatarPicker { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back the team already held is kept, but the widgets are still redrawn below,
        // as its data may have changed meanwhile.
        if (!fromBack)
        {
            minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Draws nothing unless the farm team, its coach and the parent club are all present; the
    /// widgets then keep what they showed before.
    /// </summary>
    public void UpdateUi()
    {
        if (minorTeam is not { } team || Coach is not { } coach || coachTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        TeamHeader?.SetTeam(team, coachTeam);
        _ = Avatar?.SetNpc(coach, null);
        Set(theme, NameLabel, RichMarkup.Escape(coach.GetCompleteName()));
        // The trophy room's line ends on "all-time record" over the record beside it; the card shows its record further down.
        Set(theme, JobLabel, GetString("minor_team_coach_job", RichMarkup.Escape(team.GetLowerTeamCompleteName(coachTeam))));
        Set(theme, SubtitleLabel, GetString("minor_team_coach_subtitle", coach.Age));
        Set(theme, BioLabel, RichMarkup.Escape(coach.Bio ?? string.Empty));
        Set(theme, RecordLabel, string.Format(CultureInfo.CurrentCulture, "{0}-{1}", coach.Wins, coach.Loses));
        // The coaching bonus is stored in tenths, so 4 is shown as "40%", while the other two are
        // already percentages.
        Set(theme, BonusesLabel, GetString("minor_team_skills", MinorTeamCoachCell.Percent(coach.CoachingBonus * 10), MinorTeamCoachCell.Percent(coach.BatterBonus), MinorTeamCoachCell.Percent(coach.PitchingBonus)));
        // One star per level. The clamp matters below zero, where Enumerable.Repeat would throw on
        // a negative count.
        Set(theme, StarsLabel, string.Concat(Enumerable.Repeat("\u2605", Math.Clamp(coach.Level, 0, MinorCoach.MAX_LEVEL))));
        ShowLevel(theme, coach);
    }

    /// <summary>The titles as listed: each code once, in code order, with its count when won more than once.</summary>
    public List<string> TitleLines(MinorCoach coach) =>
        ZorEngine20.Models.Scouting.DraftScoutOffice.TitleChips(coach.ListTitles, GetStringArray(TitlesKey), firstCode: 0);

    /// <summary>
    /// Opens the sheet and spends nothing; the purchase starts in OnTrainingValidateClick.
    /// </summary>
    public void OnTrainClick()
    {
        if (Coach is not { } coach || coachTeam is null || TrainingSheet is null)
        {
            return;
        }

        TrainingSheet.SetMinorCoach(coach, coachTeam);
    }

    // The level is trained only when the wins of the next level are there and the coach is below the last level.
    public void OnTrainingValidateClick()
    {
        if (minorTeam is not { } team || Coach is not { } coach || coachTeam is not { } club || !Pending.IsCompleted)
        {
            return;
        }

        // Not awaited here: TrainLevel catches its own exceptions, and the stored task blocks
        // further commands until it ends.
        Pending = TrainLevel(team, club, coach);
    }

    private async Task TrainLevel(FootballMinorTeam team, FootballTeam club, MinorCoach coach)
    {
        try
        {
            var trained = await Commands.TrainFarmCoach(team, club, coach);
            // A refusal returns without a message and leaves the sheet open; no analytics are sent
            // and nothing is redrawn.
            if (trained.IsRefused)
            {
                return;
            }

            // Reached only after a successful training, so refused or failed attempts are not
            // counted as spending.
            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(trained.Value, MinorTeamCoachesScreen.SpendingSource);
            TrainingSheet?.Hide(true);
            UpdateUi();
            // Sent last, when the sheet has been told to hide and the card shows the new level.
            SendEvent(LevelUpEvent);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnEditClick()
    {
        if (Coach is not { } coach || EditSheet is null)
        {
            return;
        }

        // The fields are refilled at each opening, so text from an abandoned edit does not come
        // back.
        TextBoxFill.Set(NameField, coach.Name);
        TextBoxFill.Set(BioField, coach.Bio);

        EditSheet.Show();
    }

    public void OnValidateEditClick()
    {
        if (minorTeam is not { } team || Coach is not { } coach || !Pending.IsCompleted)
        {
            return;
        }

        // A missing field or text counts as an empty string. The rule passed below then refuses an
        // empty name, but sets no minimum for the biography.
        var name = NameField?.Text?.Trim() ?? string.Empty;
        // The last argument is the check handed to the command: it returns the key of an error
        // text, or null when the name is long enough.
        Pending = Edited(Commands.EditFarmCoach(team, coach, name, BioField?.Text?.Trim() ?? string.Empty, () =>
            name.Length < MinNameLength ? "international_scout_rename_error" : null));
    }

    /// <summary>
    /// Awaits the edit inside the try, so its failure is logged and not left unobserved in Pending.
    /// </summary>
    private async Task Edited(Task<CommandResult<MinorTeam>> edit)
    {
        try
        {
            if ((await edit).Refusal is { } refusal)
            {
                // The toast tells the player why, and the sheet stays open so that the text can be
                // corrected.
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            EditSheet?.Hide(true);
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>A built-in portrait for the coach, saved with the farm team; a dismissed picker changes nothing.</summary>
    public async void OnPortraitClick()
    {
        try
        {
            // Pending is tested last, after the picker has closed, because another command may
            // have started while it was open. A null or empty path means nothing was picked.
            if (minorTeam is not { } team || Coach is not { } coach || AvatarPicker is null || await AvatarPicker.Show(coach) is not { Length: > 0 } path
                || !Pending.IsCompleted)
            {
                return;
            }

            var portrait = Commands.SetFarmCoachPortrait(team, coach, path);
            // Stored before the await, so that taps made during the save are ignored.
            Pending = portrait;
            await portrait;
            UpdateUi();
        }
        catch (Exception e)
        {
            // In an async void method no caller can observe an exception, so it has to be caught
            // here.
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Chooses between three states: ready to level up shows the notice and the train button, below
    /// the top level shows the bar and the wins still needed, and at the top level neither appears.
    /// Titles show in the last two when there are some.
    /// </summary>
    private void ShowLevel(Theme theme, MinorCoach coach)
    {
        var canLevelUp = coach.CanLevelUp();
        if (LevelUpNotice is not null)
        {
            LevelUpNotice.Visible = canLevelUp;
            theme.SetText(LevelUpNotice, GetString("minor_team_coach_can_level_up", RichMarkup.Escape(coach.Name ?? string.Empty)));
        }

        if (TrainButton is not null)
        {
            TrainButton.Visible = canLevelUp;
        }

        var atTop = coach.Level >= MinorCoach.MAX_LEVEL;
        var showBar = !canLevelUp && !atTop;
        if (Bar is not null)
        {
            Bar.Visible = showBar;
        }

        if (NextLevelLabel is not null)
        {
            NextLevelLabel.Visible = showBar;
        }

        var titles = TitleLines(coach);
        if (TitlesLabel is not null)
        {
            TitlesLabel.Visible = !canLevelUp && titles.Count > 0;
            theme.SetText(TitlesLabel, RichMarkup.Escape(string.Join("   ", titles)));
        }

        if (!showBar)
        {
            return;
        }

        // The threshold is compared with the coach's total wins. With 40 needed and 25 won, the
        // line says 15 and the bar grows to 0.625.
        var needed = MinorCoach.GetRequiredWinsForLevel(coach.Level + 1);
        Set(theme, NextLevelLabel, GetString("minor_team_coach_next_level_needed", Math.Max(0, needed - coach.Wins), RichMarkup.Escape(coach.Name ?? string.Empty)));
        // Without this stop, a second redraw would leave two animations writing to the same bar.
        _bar?.Stop();
        // A threshold of zero or less gives a full bar and avoids the division. The cast to float
        // keeps the fraction, and the clamp holds the bar at 1 when the wins exceed the threshold.
        _bar = StartRoutine(AnimationUtils.GrowFill(Loop, BarDelay, BarDuration, needed <= 0 ? 1f : Math.Clamp(coach.Wins / (float)needed, 0f, 1f), SetBar));
    }

    /// <summary>
    /// Called by the animation with its current fill; DrawBar turns that share into a width.
    /// </summary>
    private void SetBar(float fill)
    {
        BarFill = fill;
        DrawBar?.Invoke(fill);
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
