/*
 * Draws the career player's partner and children from the session's legacy data and turns taps on
 * them into session commands. Arrival hides the rename card and calls UpdateUi, which reads the
 * data again and redraws both halves. A tap on a child starts Choose, which waits for the picker,
 * or opens the rename card, whose validation starts Rename. Both tasks are kept in Pending, and
 * while it is unfinished further child taps and validations are ignored. A command that succeeds
 * ends in another UpdateUi, so what is shown follows the session rather than being patched by
 * hand.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The career player's private life: his partner and how far they have come, the way to a first or a next date,
/// and his children, each with the upbringing choice it waits for or a new name. Every change goes through the
/// family's session commands.
/// </summary>
public sealed class MyPlayerLegacyScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/Legacy/MyPlayerLegacy";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_LEGACY";
    /// <summary>
    /// Width of the filled part at the Married stage; DrawPartner scales the earlier stages from
    /// it.
    /// </summary>
    public const int LoveBarWidth = 420;
    public const int ChoicesShown = 2;

    private const int MinChildNameLength = 2;

    public AvatarView? PartnerPortrait { get; set; }

    public Label? PartnerName { get; set; }

    public Label? PartnerJob { get; set; }

    public Label? StatusLabel { get; set; }

    public Label? MarriedLabel { get; set; }

    /// <summary>The love bar's track, hidden without a partner, and its filled part.</summary>
    public Widget? LoveBar { get; set; }

    public Panel? LoveFill { get; set; }

    public Button? AskDateButton { get; set; }

    public Button? SelectPartnerButton { get; set; }

    public SceneObject? ChildrenContent { get; set; }

    public Label? NoChildrenLabel { get; set; }

    /// <summary>Makes one child's row: its tap, then its name, subtitle and action labels.</summary>
    public Func<SceneObject, int, Action, (Label Name, Label Subtitle, Label Action)>? CreateChildRow { get; set; }

    /// <summary>The rename card, shown over the children while a name is typed.</summary>
    public SceneObject? RenameCard { get; set; }

    public TextBox? RenameField { get; set; }

    /// <summary>
    /// Rebuilt by DrawChildren in the order of the legacy data; a child's position here is the
    /// index its row was created with.
    /// </summary>
    public List<LegacyChildNpc> Children { get; } = [];

    /// <summary>
    /// Holds only the labels the row factory really returned, so its indexes match Children only
    /// when every row has a subtitle. The same goes for ChildActions.
    /// </summary>
    public List<Label> ChildSubtitles { get; } = [];

    public List<Label> ChildActions { get; } = [];

    /// <summary>
    /// Refreshed by each UpdateUi; null means there is no partner, and the drawing and both partner
    /// buttons branch on that.
    /// </summary>
    public LegacyNpc? partnerNpc { get; private set; }

    /// <summary>
    /// The child the rename card is open for. Cancelling or a successful rename clears it, and
    /// validation does nothing without it.
    /// </summary>
    public LegacyChildNpc? selectedChild { get; private set; }

    public GenericStringPickerPopup? ChoicePicker { get; private set; }

    /// <summary>The choices offered in the open picker, in its order.</summary>
    public IReadOnlyList<LegacyInfluenceChoice> OfferedChoices { get; private set; } = [];

    /// <summary>
    /// Starts out completed so that the first tap is accepted. Choose and Rename catch and log
    /// their own exceptions, so a failed command still ends the task and does not block later taps.
    /// </summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public static string GetScreenLink() => ScreenKey;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // When the career can't be opened nothing is drawn, since UpdateUi relies on the session's
        // legacy data.
        if (!OpenCareer(fromBack))
        {
            return;
        }

        // Hidden on a return as well, so a card left open earlier does not cover the redrawn
        // children.
        RenameCard?.SetActive(false);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>Without a partner the candidates open; with one, nothing.</summary>
    public void OnSelectPartnerClick()
    {
        if (partnerNpc is null)
        {
            NavigateToScreen(MyPlayerLegacyCandidatesScreen.ScreenKey);
        }
    }

    public void OnAskForDateClick()
    {
        if (partnerNpc is null)
        {
            OnSelectPartnerClick();
        }
        else if (partnerNpc.IsReadyForNextDate)
        {
            NavigateToScreen(MyPlayerLegacyConversationScreen.ScreenKey);
        }
        else
        {
            ToastWithTranslation("my_player_legacy_ask_date_refusal");
        }
    }

    /// <summary>A child with a choice to make gets the choice; any other gets the rename card.</summary>
    public void OnChildClick(LegacyChildNpc child)
    {
        ArgumentNullException.ThrowIfNull(child);
        // A second tap during a running choice would start another Choose and replace
        // OfferedChoices while the first picker still indexes into it.
        if (!Pending.IsCompleted)
        {
            return;
        }

        if (child.HasChoiceToMake)
        {
            Pending = Choose(child);
            return;
        }

        selectedChild = child;
        if (RenameField is not null)
        {
            // The field starts from the current first name, so the text of a previously selected
            // child is not carried over.
            RenameField.Text = child.FirstName ?? string.Empty;
        }

        RenameCard?.SetActive(true);
    }

    /// <summary>A name of fewer than two characters once cleaned is ignored and the card stays.</summary>
    public void OnRenameValidateClick()
    {
        // The length is measured on the cleaned text, so characters that CleanInput removes do not
        // count towards the minimum.
        if (selectedChild is not { } child || !Pending.IsCompleted || ZorEngine20.Models.Game.Strings.CleanInput(RenameField?.Text).Length < MinChildNameLength)
        {
            return;
        }

        // The typed text is handed over as it stands; the cleaned form above serves only for the
        // length check.
        Pending = Rename(child, RenameField?.Text);
    }

    public void OnRenameCancelClick()
    {
        // Only forgets the child and hides the card: a rename already handed to the session keeps
        // running.
        selectedChild = null;
        RenameCard?.SetActive(false);
    }

    public void UpdateUi()
    {
        // Must come before DrawPartner, which reads the field and not the session.
        partnerNpc = Session.Legacy.GetData().CurrentPartnerNpc;
        DrawPartner();
        DrawChildren();
    }

    private void DrawPartner()
    {
        var statuses = GetStringArray("my_player_legacy_partner_status");
        if (partnerNpc is { } partner)
        {
            PartnerPortrait?.SetNpc(partner, null);
            CellWidgets.SetText(PartnerName, RichMarkup.Escape(partner.GetCompleteName()));
            CellWidgets.SetText(PartnerJob, RichMarkup.Escape(partner.JobTitle ?? string.Empty));
            var state = (int)partner.Relationship;
            // The relationship's number is the index into the translated statuses; a stage beyond
            // the end of that list shows an empty status instead of raising an index error.
            CellWidgets.SetText(StatusLabel, GetString("my_player_legacy_partner_status", state < statuses.Length ? statuses[state] : string.Empty));
            if (LoveFill is not null)
            {
                // Multiplying before dividing matters in integer arithmetic: if Married had the
                // value 4, stage 1 would give 420 * 1 / 4 = 105, while 1 / 4 taken first would
                // give 0. The clamp keeps the fill between empty and the full width.
                LoveFill.Width = LoveBarWidth * Math.Clamp(state, 0, (int)RelationshipState.Married) / (int)RelationshipState.Married;
            }
        }
        else
        {
            CellWidgets.SetText(PartnerName, GetString("my_player_legacy_partner_none"));
            CellWidgets.SetText(PartnerJob, GetString("my_player_legacy_partner_none_tap"));
            CellWidgets.SetText(StatusLabel, GetString("my_player_legacy_partner_status", GetString("my_player_legacy_partner_none_status")));
        }

        // No picture stands for nobody: the row keeps only the invitation to meet someone.
        SetVisible(PartnerPortrait?.AvatarImage, partnerNpc is not null);
        // Without a partner the comparison is against null and gives false, so the lines below
        // need no separate check.
        var married = partnerNpc?.Relationship == RelationshipState.Married;
        SetVisible(LoveBar, partnerNpc is not null);
        SetVisible(MarriedLabel, married);
        // The date button and the selection button are never visible together, and a married
        // player sees neither.
        SetVisible(AskDateButton, partnerNpc is not null && !married);
        SetVisible(SelectPartnerButton, partnerNpc is null);
    }

    private void DrawChildren()
    {
        // Cleared before the container check, so that without a container the lists end up empty
        // and not stale.
        Children.Clear();
        ChildSubtitles.Clear();
        ChildActions.Clear();
        if (ChildrenContent is not { } content)
        {
            return;
        }

        // Loops over a copy because destroying a row can change the collection being walked.
        foreach (var row in content.Children.ToList())
        {
            row.Destroy();
        }

        // A missing list counts as no children and leads to the empty label below.
        foreach (var child in Session.Legacy.GetData().ListChildren ?? [])
        {
            var index = Children.Count;
            Children.Add(child);
            // Without a row factory the three labels are null, yet the child still counts in
            // Children. The tap captures this iteration's child, so each row opens its own.
            var (name, subtitle, action) = CreateChildRow?.Invoke(content, index, () => OnChildClick(child)) ?? default;
            CellWidgets.SetText(name, RichMarkup.Escape(child.FirstName ?? string.Empty));
            CellWidgets.SetText(subtitle, ChildSubtitle(child));
            // The same property decides in OnChildClick, so the action label appears exactly on
            // the rows whose tap leads to a choice.
            SetVisible(action, child.HasChoiceToMake);
            if (subtitle is not null)
            {
                ChildSubtitles.Add(subtitle);
            }

            if (action is not null)
            {
                ChildActions.Add(action);
            }
        }

        SetVisible(NoChildrenLabel, Children.Count == 0);
    }

    /// <summary>The child's age, with his college and its figures while he studies, or his job once he works.</summary>
    public string ChildSubtitle(LegacyChildNpc child)
    {
        ArgumentNullException.ThrowIfNull(child);
        // The order of the checks sets the priority: a job title wins even when a university id is
        // still present.
        if (!string.IsNullOrEmpty(child.JobTitle))
        {
            return GetString("my_player_legacy_child_subtitle_occupation", child.Age, RichMarkup.Escape(child.JobTitle));
        }

        // Only a negative id means no university; 0 is looked up like any other id.
        if (child.UniversityId < 0)
        {
            return GetString("my_player_legacy_child_subtitle", child.Age);
        }

        var metadata = Session.Universities.UniversityMetadatas.ListMetadatas.FirstOrDefault(university => university.Id == child.UniversityId);
        var college = RichMarkup.Escape(Session.Universities.GetUniversityName(metadata, null));
        // UniversityPpg alone selects the longer text: at 0 the other two figures are left out
        // even if they are positive. Each figure has one decimal in the player's culture, so 12.34
        // reads 12.3 where the separator is a point.
        return child.UniversityPpg > 0
            ? GetString("my_player_legacy_child_subtitle_university_playing", child.Age, college,
                child.UniversityPpg.ToString("0.0", CultureInfo.CurrentCulture), child.UniversityRpg.ToString("0.0", CultureInfo.CurrentCulture),
                child.UniversityApg.ToString("0.0", CultureInfo.CurrentCulture))
            : GetString("my_player_legacy_child_subtitle_university", child.Age, college);
    }

    // At most two choices fit the child's age; the picker shows only those, so no slot is ever empty.
    private async Task Choose(LegacyChildNpc child)
    {
        try
        {
            OfferedChoices = Session.Legacy.GetListAvailableChoicesForChild(child, ChoicesShown);
            if (OfferedChoices.Count == 0)
            {
                return;
            }

            // One line per choice in the order of OfferedChoices, which lets the picked line
            // number serve as the index of the choice.
            var lines = OfferedChoices.Select(choice => RichMarkup.Escape(choice.Title) + "\n" + ChoiceDescription(choice, child)).ToList();
            ChoicePicker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var picked = await ChoicePicker.Show(GetString("my_player_legacy_children_decision_nudge"), lines, GenericStringPickerPopup.NoSelection);
            ChoicePicker = null;
            // An index outside the list means that nothing was chosen, and no command is sent.
            if (picked < 0 || picked >= OfferedChoices.Count)
            {
                return;
            }

            var result = await Session.Commands.ChooseForLegacyChild(child, OfferedChoices[picked]);
            // A refused choice changes nothing on the screen. An accepted one is redrawn, because
            // it can alter the child's subtitle and whether a choice still waits.
            if (result.Refusal is null)
            {
                ToastWithTranslation("my_player_legacy_child_good_choice");
                UpdateUi();
            }
        }
        catch (Exception e)
        {
            // Logged here because the click handler that started the task does not await it, and
            // the exception would otherwise go unnoticed.
            Logger.LogException(e);
        }
    }

    private string ChoiceDescription(LegacyInfluenceChoice choice, LegacyChildNpc child)
    {
        // The match is case-sensitive: for a child named Tom, "CHILD reads" becomes "Tom reads",
        // while "child" in lower case stays.
        var text = (choice.Description ?? string.Empty).Replace("CHILD", child.FirstName ?? string.Empty, StringComparison.Ordinal);
        // Escaping comes last so that it also covers the inserted name, and so that the gender
        // replacement works on the unescaped text.
        return RichMarkup.Escape(BaseProceduralTextEngine.ReplaceGenderTexts(text, child));
    }

    private async Task Rename(LegacyChildNpc child, string? name)
    {
        try
        {
            var result = await Session.Commands.RenameLegacyChild(child, name);
            // Both no refusal and a true value are needed; otherwise the card stays open with the
            // typed text, ready for another try.
            if (result.Refusal is null && result.Value)
            {
                selectedChild = null;
                RenameCard?.SetActive(false);
                UpdateUi();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private static void SetVisible(Widget? widget, bool visible)
    {
        if (widget is not null)
        {
            widget.Visible = visible;
        }
    }
}
