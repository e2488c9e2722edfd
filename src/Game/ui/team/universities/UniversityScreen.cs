/*
 * Shows one college and lets the player raise its coach's friendship or edit its texts, colour and
 * logo. A forward navigation loads the college, its metadata and the palette, and UpdateUi then
 * draws them into whichever widgets have been assigned. Both saving actions go through
 * Session.Commands and share Pending, so one cannot start while the other runs; each redraws the
 * page once its command returns. The colour is held as an index into Colors until the edits are
 * validated, so the palette and the index must be replaced together.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A college's page: its ranking, titles and coach, the specialties the coach's friendship reveals, the friendship
/// bought with friendship points, and the coach's edits of the college's name, motto, description, coach, colour
/// and logo address.
/// </summary>
public sealed class UniversityScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/University";
    public const string AnalyticsName = "SCREEN_DRAFT_UNIVERSITY";
    public const string EditEvent = "EVENT_UNIVERSITY_EDIT";
    public const string LogoErrorKey = "player_avatar_error";

    // The coach's status by friendship, 0 to 5.
    private static readonly string[] StatusKeys =
    [
        "university_coach_status_stranger",
        "university_coach_status_acquaintance",
        "university_coach_status_work",
        "university_coach_status_friend",
        "university_coach_status_friend",
        "university_coach_status_best",
    ];

    private static readonly Color SpecialtyKnown = new(0x1F, 0x7A, 0x45);
    private static readonly Color SpecialtyUnknown = new(0x9A, 0x2B, 0x2B);

    /// <summary>
    /// Null until a forward navigation finds the college; UpdateUi and both saving handlers return
    /// early while it is.
    /// </summary>
    public UniversityData? university { get; private set; }

    public UniversityMetadata? metadata { get; private set; }

    /// <summary>The palette the colour is chosen from, in its sorted order.</summary>
    public List<TeamColor> Colors { get; } = [];

    /// <summary>The chosen colour's index in <see cref="Colors"/>; -1 when none.</summary>
    public int SelectedColor { get; private set; } = -1;

    public Color ToolbarColor { get; private set; } = Theme.DefaultAccent;

    /// <summary>The friendship step or the edits being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public Label? TitleLabel { get; set; }

    public Label? MottoLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? RankingLabel { get; set; }

    public Label? TitlesLabel { get; set; }

    public Label? CoachLabel { get; set; }

    public Label? StatusLabel { get; set; }

    public Label? YearsLabel { get; set; }

    /// <summary>The two specialty chips: their panel and label.</summary>
    public List<(Panel Chip, Label Text)> Specialties { get; } = [];

    public TextBox? NameField { get; set; }

    public TextBox? MottoField { get; set; }

    public TextBox? DescriptionField { get; set; }

    public TextBox? CoachField { get; set; }

    public TextBox? LogoField { get; set; }

    public Label? ColorLabel { get; set; }

    public GameBottomSheet? FriendshipSheet { get; set; }

    public Label? FriendshipHint { get; set; }

    public Button? FriendshipValidateButton { get; set; }

    public GenericStringPickerPopup? ColorPicker { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>The coach's status key at the friendship.</summary>
    public static string StatusKey(int friendship) => StatusKeys[Math.Clamp(friendship, 0, StatusKeys.Length - 1)];

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from another screen keeps the loaded college, the palette and a colour
        // chosen but not yet saved; only the drawing below is repeated.
        if (!fromBack && args is UniversityArgs universityArgs)
        {
            var engine = Session.Universities;
            metadata = engine.UniversityMetadatas.GetMetadataById(universityArgs.UniversityId);
            university = engine.GetUniversityById(universityArgs.UniversityId);
            Colors.Clear();
            Colors.AddRange(Session.Data.GetTeamData().GetSortedListColors(Session.Data.GetListCustomColors()));
            // Has to follow the refill, since the index means nothing against another palette.
            // When no entry carries the college's override colour, FindIndex gives -1, which the
            // rest of the class reads as no choice.
            SelectedColor = Colors.FindIndex(c => c.code == university?.OverrideColor);
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Redraws everything from the college's stored values, the edit fields included, so text typed
    /// but not validated is replaced whenever this runs, also after a friendship step.
    /// SelectedColor is not reset here: DrawColor shows the current choice, saved or not.
    /// </summary>
    public void UpdateUi()
    {
        if (university is null)
        {
            return;
        }

        var theme = Theme.Require();
        var engine = Session.Universities;
        var name = RichMarkup.Escape(engine.GetUniversityName(metadata, university));
        ToolbarColor = ColorUtils.ParseColor(engine.GetUniversityColor(metadata, code => code, university));
        Set(theme, TitleLabel, name);
        Set(theme, MottoLabel, RichMarkup.Escape(engine.GetUniversityMotto(metadata, university)));
        Set(theme, DescriptionLabel, RichMarkup.Escape(engine.GetUniversityDescription(metadata, university)));
        // The ranking counts from 0, so a stored 0 reads as 1 out of the number of colleges. The
        // coach's years below are shifted the same way: a stored 0 is shown as 1, and the plural
        // key is picked with that shifted number.
        Set(theme, RankingLabel, GetString("university_ranking_formatter", university.Ranking + 1, engine.GetListUniversities().Count));
        Set(theme, TitlesLabel, GetString(CountKeys.ChampionTitles(university.ChampionTitles), university.ChampionTitles));
        Set(theme, CoachLabel, GetString("university_coach_formatter", RichMarkup.Escape(university.CoachName ?? string.Empty)));
        Set(theme, StatusLabel, GetString("university_coach_status_formatter", GetString(StatusKey(university.Friendship))));
        Set(theme, YearsLabel, GetString(CountKeys.CoachYears(university.CoachYearAtUniversity + 1), RichMarkup.Escape(metadata?.City ?? string.Empty), university.CoachYearAtUniversity + 1));
        DrawSpecialties(theme);
        // The fields take the raw text while the labels above take it escaped. Escaped text here
        // would be handed back by OnValidateEditsClick and saved with its escapes.
        TextBoxFill.Set(NameField, engine.GetUniversityName(metadata, university));
        TextBoxFill.Set(MottoField, engine.GetUniversityMotto(metadata, university));
        TextBoxFill.Set(DescriptionField, engine.GetUniversityDescription(metadata, university));
        TextBoxFill.Set(CoachField, university.CoachName);
        TextBoxFill.Set(LogoField, university.OverrideLogoUrl);
        DrawColor(theme);
    }

    public void OnImproveFriendshipClick()
    {
        if (university is null || playerProfile is null)
        {
            return;
        }

        // The refusal is a translation key, and a null one means the step is allowed. It is
        // checked before the price is worked out, so a refused step shows a toast and never opens
        // the sheet.
        if (UniversityEdits.FriendshipRefusal(university, Session.Universities.GetListUniversities()) is { } refusal)
        {
            ToastWithTranslation(refusal);
            return;
        }

        var price = UniversityEdits.FriendshipPrice(university);
        Set(Theme.Require(), FriendshipHint, GetString("university_increase_friendship_hint", RichMarkup.Escape(university.CoachName ?? string.Empty), FriendshipPointsText(price), playerProfile.FriendshipPoints));
        if (FriendshipValidateButton is not null)
        {
            // The sheet opens even when the points fall short, so that the hint can show the price
            // beside the balance; only the button is held back. With a price of 3, a balance of 3
            // enables it and 2 does not.
            FriendshipValidateButton.Enabled = playerProfile.FriendshipPoints >= price;
        }

        FriendshipSheet?.Show();
    }

    /// <summary>"1 friendship point", "3 friendship points": the price of the first step is a single point.</summary>
    public static string FriendshipPointsText(int points) =>
        points.ToString(CultureInfo.CurrentCulture) + " " + Strings.pluralize("friendship point", points);

    /// <summary>The friendship grows by one, paid in friendship points; the colleges and the profile are saved together.</summary>
    public void OnValidateFriendshipClick()
    {
        // Hidden before the checks, so the sheet closes even when the tap is then ignored because
        // a save is still running.
        FriendshipSheet?.Hide(true);
        if (university is null || playerProfile is null || !Pending.IsCompleted)
        {
            return;
        }

        // The command is already started when RaiseFriendship receives its task. Storing the
        // wrapper rather than the command keeps Pending incomplete until the redraw and the toast
        // are done.
        Pending = RaiseFriendship(Session.Commands.RaiseUniversityFriendship(university, playerProfile));
    }

    private async Task RaiseFriendship(Task<CommandResult<bool>> raise)
    {
        try
        {
            var raised = await raise;
            // Redrawn for a refused step too; only the success toast depends on the outcome. An
            // exception skips both and is logged, and Pending still completes, so later taps are
            // accepted.
            UpdateUi();
            if (!raised.IsRefused)
            {
                ToastWithTranslation("university_increase_friendship_success");
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Nothing can await an async void handler, so its exceptions have to be caught and logged
    /// here.
    /// </summary>
    public async void OnColorClick()
    {
        try
        {
            ColorPicker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var index = await ColorPicker.Show(GetString("university_edit_color"), Colors.Select(c => RichMarkup.Escape(c.name ?? string.Empty)).ToList(), SelectedColor);
            ColorPicker = null;
            OnColorSelected(index);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>A chosen entry becomes the colour; a dismissed picker changes nothing.</summary>
    public void OnColorSelected(int index)
    {
        if (index >= 0 && index < Colors.Count)
        {
            // Only the page's choice changes; the college keeps its colour until
            // OnValidateEditsClick passes the chosen code on.
            SelectedColor = index;
            DrawColor(Theme.Require());
        }
    }

    public void OnValidateEditsClick()
    {
        if (university is null || !Pending.IsCompleted)
        {
            return;
        }

        // An index outside the palette, such as the -1 of no choice, sends null as the colour.
        var color = SelectedColor >= 0 && SelectedColor < Colors.Count ? Colors[SelectedColor].code : null;
        Pending = Edit(Session.Commands.EditUniversity(university, NameField?.Text, MottoField?.Text, DescriptionField?.Text, CoachField?.Text, LogoField?.Text?.Trim(), color));
    }

    // A refused logo address keeps the logo; the other edits are saved all the same.
    private async Task Edit(Task<CommandResult<bool>> edit)
    {
        try
        {
            if (!(await edit).Value)
            {
                ToastWithTranslation(LogoErrorKey);
            }

            // Reached whether or not the logo address was accepted; only an exception skips it.
            // The redraw then puts the stored address back in the logo field.
            SendEvent(EditEvent);
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The first specialty shows from friendship 1, the second from 2; an unknown one stays red.
    private void DrawSpecialties(Theme theme)
    {
        var texts = GetStringArray("draft_university_specialties");
        // UpdateUi, the only caller, has already returned when the college is null, hence the
        // null-forgiving operator.
        int[] strategies = [university!.FirstStrategy, university.SecondStrategy];
        for (var i = 0; i < Specialties.Count && i < strategies.Length; i++)
        {
            // With a friendship of 1, the first chip passes (1 >= 1) and the second does not (1 >=
            // 2); with 0 neither does.
            var known = university.Friendship >= i + 1;
            // The strategy is an index into the translated texts, so it is range-checked before
            // use and falls back to the unknown text. The chip's colour follows the friendship
            // alone.
            var text = known && strategies[i] >= 0 && strategies[i] < texts.Length ? texts[strategies[i]] : GetString("university_coach_status_unknown");
            Set(theme, Specialties[i].Text, text);
            Specialties[i].Chip.Background = new RoundedBrush(known ? SpecialtyKnown : SpecialtyUnknown, Theme.CornerRadius);
        }
    }

    private void DrawColor(Theme theme)
    {
        if (ColorLabel is null)
        {
            return;
        }

        // Without a valid index the caption reads as none in the theme's primary text colour. An
        // entry with an empty name gets the same wording but keeps its own tint.
        var chosen = SelectedColor >= 0 && SelectedColor < Colors.Count ? Colors[SelectedColor] : null;
        theme.SetText(ColorLabel, GetString("university_edit_color") + ": " + RichMarkup.Escape(chosen?.name is { Length: > 0 } shown ? shown : GetString("university_edit_color_none")));

        // The chosen colour tints the caption, lifted where it would not read on the card.
        ColorLabel.TextColor = chosen is null ? theme.TextPrimary : Components.HomeAccent.Readable(ColorUtils.ParseColor(chosen.code));
    }

    /// <summary>
    /// Widgets are optional: a label that was not assigned is skipped, so UpdateUi works on a
    /// partly built page.
    /// </summary>
    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
