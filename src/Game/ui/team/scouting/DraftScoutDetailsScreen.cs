/*
 * Shows the holder of one draft job and lets the coach train, rename, swap or replace him. Forward
 * navigation finds the holder from the job in the arguments, and closes the screen when there is
 * none. Training and renaming each take two steps: one click opens a sheet, and the sheet's own
 * button starts the command and stores its task in Pending. Swapping asks through a picker, while
 * replacing hands over to the hiring list. After a successful training or rename UpdateUi redraws
 * the card from the same Scout object.
 */
using System.Collections;
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One job holder's card: his lines, skills, prospects scouted, biography, level and titles; training to the next
/// level for training points (up to level 5), renaming, swapping jobs with another holder, and replacing him.
/// </summary>
public sealed class DraftScoutDetailsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = DraftScoutsScreen.DetailsScreenKey;
    public const string AnalyticsName = "SCREEN_DRAFT_SCOUT_DETAILS";
    public const string LevelUpEvent = "EVENT_DRAFT_SCOUT_LEVEL_UP";

    public DraftScouts.ScoutType Type { get; private set; }

    public DraftScouts? Staff { get; private set; }

    /// <summary>
    /// Found on a forward entry and kept when coming back; null when the job is empty or there is
    /// no staff.
    /// </summary>
    public DraftScout? Scout { get; private set; }

    public DraftScoutCell? Card { get; set; }

    public Label? DetailsLabel { get; set; }

    public Label? TitlesLabel { get; set; }

    public Label? ProgressLabel { get; set; }

    public Button? TrainButton { get; set; }

    public PlayerTrainingDialog? TrainingSheet { get; set; }

    /// <summary>The edit sheet and its three fields.</summary>
    public GameBottomSheet? EditSheet { get; set; }

    public TextBox? FirstNameField { get; set; }

    public TextBox? NameField { get; set; }

    public TextBox? BioField { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // The hiring list's argument type serves here too; without it the leader's card opens.
            Type = (args as DraftAvailableScoutsArgs)?.Type ?? DraftScouts.ScoutType.LEADER;
            Staff = Session.Wiring.Scouting?.GetDraftScouts();
            Scout = Staff is null ? null : DraftScoutOffice.HolderOf(Staff, Type);
            if (Scout is null)
            {
                // The close goes through a routine, so Finish is not called from within the
                // navigation that is still opening this screen.
                StartRoutine(CloseSoon());
                return;
            }
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnTrainClick()
    {
        // Each test depends on those before it: the price needs the metadata, and a null price
        // means there is no next level to sell.
        if (Scout is null || coachTeam is null || TrainingSheet is null || Metadata() is not { } metadata || !Scout.CanLevelUp(metadata) || Scout.GetNextTrainingLevelPrice(metadata) is not { } price)
        {
            return;
        }

        // Only fills and opens the sheet; no points are spent until OnValidateTrainingClick.
        TrainingSheet.SetScout(Scout.Level, price, Scout.GetCompleteName(), coachTeam);
        TrainingSheet.Show();
    }

    /// <summary>The training, rename or swap being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public void OnValidateTrainingClick()
    {
        // Checked again because time has passed since the sheet opened, and the scout may no
        // longer be able to level up. The last test keeps a second tap from paying twice while a
        // command is running.
        if (Scout is null || coachTeam is null || Metadata() is not { } metadata || !Scout.CanLevelUp(metadata) || Scout.GetNextTrainingLevelPrice(metadata) is not { } price
            || !Pending.IsCompleted)
        {
            return;
        }

        // The price is read before the command changes the level; afterwards the same call would
        // answer for the level that follows.
        Pending = Train(Session.Commands.TrainDraftScout(Scout, coachTeam, metadata), price);
    }

    private async Task Train(Task<CommandResult<DraftScout>> train, int price)
    {
        try
        {
            // A refusal reports no points and sends no event, and the sheet is not hidden from
            // here.
            if ((await train).IsRefused)
            {
                return;
            }

            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(price, DraftScoutOffice.SpendingReason);
            TrainingSheet?.Hide(true);
            SendEvent(LevelUpEvent);
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnEditClick()
    {
        if (Scout is null || EditSheet is null)
        {
            return;
        }

        // Filled at each opening, so text typed earlier and not saved does not come back.
        TextBoxFill.Set(FirstNameField, Scout.FirstName);
        TextBoxFill.Set(NameField, Scout.Name);
        TextBoxFill.Set(BioField, Scout.Bio);
        EditSheet.Show();
    }

    public void OnValidateEditClick()
    {
        if (Scout is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Rename(Session.Commands.RenameDraftScout(Scout, FirstNameField?.Text, NameField?.Text, BioField?.Text));
    }

    private async Task Rename(Task<CommandResult<DraftScout>> rename)
    {
        try
        {
            // On a refusal the sheet stays open with the typed text, and the toast gives the
            // reason.
            if ((await rename).Refusal is { } refusal)
            {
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

    /// <summary>
    /// Used as a plain click action, so no caller can await it or catch its exceptions; the try
    /// must therefore cover the whole body.
    /// </summary>
    public async void OnSwapClick()
    {
        try
        {
            if (Scout is null || Staff is null)
            {
                return;
            }

            var names = DraftScoutOffice.SwapCandidates(Staff, Scout);
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var chosen = await picker.Show(GetString("draft_scout_switch_with"), names, GenericStringPickerPopup.NoSelection);
            // An index outside the names counts as no choice. Pending is tested only now because
            // another command may have started while the picker was open.
            if (chosen < 0 || chosen >= names.Count || !Pending.IsCompleted)
            {
                return;
            }

            var swap = Session.Commands.SwapDraftScout(Staff, Scout, names[chosen]);
            // Holds the command itself rather than a wrapping task, so Pending completes as soon
            // as the swap is saved; a failure still reaches the catch through the await below.
            Pending = swap;
            if ((await swap).IsRefused)
            {
                return;
            }

            ToastWithTranslation("draft_scout_switch_with_success");
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The holder stays until a replacement is hired into the same job.</summary>
    public void OnFireClick()
    {
        // Closes this card before the hiring list opens, so a card whose holder may be replaced
        // does not wait beneath it.
        Finish(false);
        NavigateToScreen(DraftScoutsScreen.AvailableScreenKey, new DraftAvailableScoutsArgs(Type));
    }

    public void UpdateUi()
    {
        if (Scout is null || Card is null)
        {
            return;
        }

        var theme = Theme.Require();
        var metadata = Metadata();
        // Must come first: it writes the plain name and clears the extra line, which the next two
        // calls then replace with the name and job, and with the prospects and biography.
        Card.SetScoutCompactInfo(Scout, false, metadata);
        Card.SetJobTitle(Scout, GetString(DraftScoutsScreen.JobTitleKeys[(int)Type]));
        Card.SetExtra(GetString("international_scout_stats_scouted", Scout.ScoutedPlayers) + "<br/>" + RichMarkup.Escape(Scout.Bio));
        var chips = DraftScoutOffice.TitleChips(Scout.ListTitles, GetStringArray("scouts_titles"));
        if (TitlesLabel is not null)
        {
            // Hidden when he has no titles, so an empty line takes no height in the card.
            TitlesLabel.Visible = chips.Count > 0;
            theme.SetText(TitlesLabel, RichMarkup.Escape(string.Join("   ", chips)));
        }

        if (ProgressLabel is not null)
        {
            theme.SetText(ProgressLabel, ProgressText(metadata));
        }

        if (TrainButton is not null && metadata is not null)
        {
            // No price means no further level, and the button disappears. Its caption is then left
            // as it was, which nobody sees.
            var price = Scout.GetNextTrainingLevelPrice(metadata);
            TrainButton.Visible = price is not null;
            // Until the scout has scouted enough prospects the progress line says how many are missing, and the
            // button shows the price drawn disabled.
            TrainButton.Enabled = Scout.CanLevelUp(metadata);
            if (price is { } next && TrainButton.Content is Label caption)
            {
                theme.SetText(caption, GetString("draft_scout_train", next, coachTeam?.TrainingPoints ?? 0));
            }
        }
    }

    private string ProgressText(ScoutingMetadata? metadata)
    {
        // At the top level, or before the metadata is there, the line is blank.
        if (Scout is null || metadata is null || Scout.HasReachedMaxLevel())
        {
            return string.Empty;
        }

        if (Scout.CanLevelUp(metadata))
        {
            return GetString("draft_scout_can_level_up", RichMarkup.Escape(Scout.GetCompleteName()));
        }

        // The list starts with the requirement for leaving level 1, hence Level - 1. If it read 5,
        // 12, 20, a level 2 scout would need entry 1, which is 12; with 9 prospects scouted the
        // line says 3 are missing. A level outside the list counts as needing 0, and Math.Max
        // keeps the result from going negative.
        var needed = Scout.Level >= 1 && Scout.Level <= metadata.ListDraftScoutLevelUpRequiredProspects.Count ? metadata.ListDraftScoutLevelUpRequiredProspects[Scout.Level - 1] : 0;
        return GetString("draft_scout_next_level_needed", Math.Max(0, needed - Scout.ScoutedPlayers).ToString(CultureInfo.CurrentCulture), RichMarkup.Escape(Scout.GetCompleteName()));
    }

    private ScoutingMetadata? Metadata() => Session.Scouting.ScoutingMetadata;

    private IEnumerator CloseSoon()
    {
        // The wait runs on real time, so a paused or slowed game does not hold up the close.
        yield return new WaitForSecondsRealtime(0.016f);
        Finish(true);
    }
}
