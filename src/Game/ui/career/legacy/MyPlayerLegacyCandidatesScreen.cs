/*
 * Lets the career player browse a list of possible partners and choose one. Entering the screen
 * draws the list and gives it to a picker, which holds the current position and gender. The
 * browsing handlers move the picker and then call UpdateUi, which redraws from the picker's
 * selection. Validating sends the choice as a command and, unless it is refused, replaces this
 * screen with the date.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Ten people the career player might date, shown one at a time: the other gender than his first, browsed both
/// ways, the other gender on demand. The one he validates becomes his partner and the first date opens.
/// </summary>
public sealed class MyPlayerLegacyCandidatesScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/Legacy/MyPlayerLegacyCandidates";
    public const string AnalyticsName = "SCREEN_FP_LEGACY_CANDIDATES";
    /// <summary>
    /// Also sets how many trait labels the template builds.
    /// </summary>
    public const int TraitSlots = LegacyNpc.TRAITS_COUNT;

    public AvatarView? Portrait { get; set; }

    public Label? NameLabel { get; set; }

    public Label? JobLabel { get; set; }

    public Label? AgeLabel { get; set; }

    public List<Label> TraitLabels { get; } = [];

    public Button? GenderButton { get; set; }

    public IReadOnlyList<LegacyNpc> listCandidates { get; private set; } = [];

    public LegacyCandidatePicker? Picker { get; private set; }

    public LegacyNpc? selectedCandidate => Picker?.Selected;

    /// <summary>
    /// The running validation, or a completed task when there is none. OnValidateChoiceClick tests
    /// it so that a second tap cannot send the choice twice.
    /// </summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack))
        {
            return;
        }

        // Only a fresh entry draws a list. On a return, the same people and the picker's position
        // are kept and just redrawn.
        if (!fromBack)
        {
            listCandidates = Session.Legacy.GetListNpcCandidates(selectedPlayer!.Age);
            Picker = new LegacyCandidatePicker(listCandidates, selectedPlayer!.Gender);
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnChangeCandidate(int step)
    {
        Picker?.Move(step);
        UpdateUi();
    }

    public void OnChangeGenderClick()
    {
        Picker?.ChangeGender();
        UpdateUi();
    }

    /// <summary>The shown candidate becomes the partner; this screen gives its place to the first date.</summary>
    public void OnValidateChoiceClick()
    {
        if (selectedCandidate is { } candidate && Pending.IsCompleted)
        {
            Pending = Validate(candidate);
        }
    }

    public void UpdateUi()
    {
        // With nothing selected, the widgets keep what they last showed.
        if (selectedCandidate is not { } candidate)
        {
            return;
        }

        Portrait?.SetNpc(candidate, null);
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(candidate.GetCompleteName()));
        CellWidgets.SetText(JobLabel, RichMarkup.Escape(candidate.JobTitle ?? string.Empty));
        CellWidgets.SetText(AgeLabel, GetString("my_player_legacy_candidate_age", candidate.Age.ToString(CultureInfo.CurrentCulture)));
        var traits = candidate.ListLegacyTraits ?? [];
        for (var i = 0; i < TraitLabels.Count; i++)
        {
            // With two traits, labels 0 and 1 are filled and label 2 onwards are hidden and
            // emptied. Traits beyond the number of labels are not shown.
            TraitLabels[i].Visible = i < traits.Count;
            CellWidgets.SetText(TraitLabels[i], i < traits.Count ? traits[i].ToString() : string.Empty);
        }

        if (GenderButton?.Content is Label caption)
        {
            // The caption names the gender a tap would switch to, so while women are shown it
            // offers the men.
            caption.Text = GetString(Picker!.SelectedGender == NpcBase.GENDER_FEMALE ? "my_player_legacy_show_men" : "my_player_legacy_show_women");
        }
    }

    private async Task Validate(LegacyNpc candidate)
    {
        try
        {
            var result = await Session.Commands.ChooseLegacyPartner(candidate);
            // A refused choice leaves the screen open on the same candidate, and since the task
            // then completes, the user can validate again.
            if (result.Refusal is not null)
            {
                return;
            }

            // The legacy screen below stays covered: the date opens in this screen's place.
            Finish(false);
            NavigateToScreen(MyPlayerLegacyConversationScreen.ScreenKey);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
