/*
 * Builds the widget trees of five bottom sheets and registers one builder for each under a string
 * key. Every builder takes the current theme, has Shell create the root, the sheet component and
 * the card, fills the card from top to bottom, and stores in the sheet's properties the widgets
 * that the sheet updates later. Most labels start without text because the sheet writes them when
 * it is shown. Fixed captions are looked up once, during building. Theme.Require runs first in
 * each builder, so a theme has to be in place before any sheet is built.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The sheets of the team-management screens: contract card, training, coaching styles and the draft filter.</summary>
public static class RosterDialogTemplates
{
    /// <summary>
    /// Each key is used twice: Register files the builder under it, and Shell names the root scene
    /// object with it.
    /// </summary>
    public const string PlayerInfoKey = "PlayerInfoDialog";
    public const string PlayerTrainingKey = "PlayerTrainingDialog";
    public const string CoachingStyleKey = "CoachingStyleSheet";
    public const string DraftFilterKey = "DraftFilterSheet";
    public const string DraftDetailsKey = "DraftDetailsDialog";
    /// <summary>
    /// The button ids are used both as the widget's Id and as the name under which the button is
    /// added to the card, so a lookup by either one depends on these values.
    /// </summary>
    public const string RevealId = "RevealButton";
    public const string DraftId = "DraftButton";
    public const string OfferContractId = "OfferContractButton";
    public const string TrainId = "TrainButton";
    public const string CoachingStyleValidateId = "CoachingStyleValidateButton";

    /// <summary>The football position codes the draft filter offers, in code order.</summary>
    public const int PositionCount = 17;

    /// <summary>
    /// Only hands over the builder methods; no widget is created and no theme is needed until a
    /// builder is run.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(PlayerInfoKey, BuildPlayerInfo);
        registry.Register(PlayerTrainingKey, BuildPlayerTraining);
        registry.Register(CoachingStyleKey, BuildCoachingStyle);
        registry.Register(DraftFilterKey, BuildDraftFilter);
        registry.Register(DraftDetailsKey, BuildDraftDetails);
    }

    /// <summary>The contract card; <paramref name="onOffer"/> is the owning screen's extension offer.</summary>
    public static SceneObject BuildPlayerInfo(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var (root, sheet, content) = Shell<PlayerInfoDialog>(loop, parent, PlayerInfoKey, theme);
        sheet.PlayerName = CellWidgets.Add(content, "PlayerName", theme.Label(null, Theme.TitleStyle));
        sheet.PlayerAge = CellWidgets.Add(content, "PlayerAge", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        sheet.PlayerUniversity = CellWidgets.Add(content, "PlayerUniversity", theme.Label(null));
        sheet.PlayerContractMoney = CellWidgets.Add(content, "PlayerContractMoney", theme.Label(null));
        sheet.PlayerContractDuration = CellWidgets.Add(content, "PlayerContractDuration", CellWidgets.Secondary(theme, theme.Label(null)));
        sheet.ExtensionContractTitle = CellWidgets.Add(content, "ExtensionContractTitle", theme.Label(sheet.GetString("contract_extension_title"), Theme.CaptionStyle));
        sheet.ExtensionContractMoney = CellWidgets.Add(content, "ExtensionContractMoney", theme.Label(null));
        sheet.ExtensionContractDuration = CellWidgets.Add(content, "ExtensionContractDuration", CellWidgets.Secondary(theme, theme.Label(null)));
        // The extension rows start hidden because a new card has no player. PlayerInfoDialog.Show
        // then switches all three together, depending on whether the player has a NextContract.
        foreach (var hidden in new Widget[] { sheet.ExtensionContractTitle, sheet.ExtensionContractMoney, sheet.ExtensionContractDuration })
        {
            hidden.Visible = false;
        }

        // The click goes through OnOfferClick, which reads OnOffer at the moment of the press. The
        // owner can therefore assign OnOffer after the card is built, and a press before that does
        // nothing.
        var offer = theme.Button(sheet.GetString("contract_offer_extension"), Theme.PrimaryStyle, sheet.OnOfferClick);
        offer.Id = OfferContractId;
        offer.HorizontalAlignment = HorizontalAlignment.Stretch;
        sheet.OfferContractButton = CellWidgets.Add(content, OfferContractId, offer);
        sheet.ExtensionNote = CellWidgets.Add(content, "ExtensionNote", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        sheet.ExtensionNote.Visible = false;
        // Show sets the height of this widget to 614 with an extension and 514 without, so it has
        // to be the card's content and not the full root panel.
        sheet.DialogLayout = content.Widget;
        return root;
    }

    /// <summary>
    /// The train button gets no click handler here; the owner attaches one through the sheet's
    /// TrainButton. The level, hint and points labels stay empty until Fill writes them.
    /// </summary>
    public static SceneObject BuildPlayerTraining(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var (root, sheet, content) = Shell<PlayerTrainingDialog>(loop, parent, PlayerTrainingKey, theme);
        sheet.LevelLabel = CellWidgets.Add(content, "LevelLabel", theme.Label(null, Theme.TitleStyle));
        sheet.TrainingHint = CellWidgets.Add(content, "TrainingHint", theme.Label(null, wrap: true));
        sheet.TrainingPointsLabel = CellWidgets.Add(content, "TrainingPointsLabel", CellWidgets.Secondary(theme, theme.Label(null)));
        // The help text is written once. Later calls only toggle its visibility: shown for a
        // player, hidden for a scout or a minor coach.
        sheet.TrainingHelp = CellWidgets.Add(content, "TrainingHelp", CellWidgets.Secondary(theme, theme.Label(sheet.GetString("training_help"), Theme.CaptionStyle, wrap: true)));
        var train = theme.Button(sheet.GetString("training_train"), Theme.PrimaryStyle);
        train.Id = TrainId;
        train.HorizontalAlignment = HorizontalAlignment.Stretch;
        sheet.TrainButton = CellWidgets.Add(content, TrainId, train);
        // The same button fills both roles: Fill disables it through TrainButton and dims it to
        // 0.75 through TrainButtonCanvas when the team has fewer points than the price.
        sheet.TrainButtonCanvas = train;
        return root;
    }

    public static SceneObject BuildCoachingStyle(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var (root, sheet, content) = Shell<CoachingStyleSheet>(loop, parent, CoachingStyleKey, theme);
        _ = CellWidgets.Add(content, "Title", theme.Label(sheet.GetString("coaching_style_title"), Theme.TitleStyle));
        var offense = new VerticalStackPanel { Spacing = 10 };
        var defense = new VerticalStackPanel { Spacing = 10 };
        _ = CellWidgets.Add(content, "OffenseTitle", theme.Label(sheet.GetString("coaching_style_offense"), Theme.CaptionStyle));
        _ = CellWidgets.Add(content, "OffenseStrategiesDropdown", offense);
        _ = CellWidgets.Add(content, "DefenseTitle", theme.Label(sheet.GetString("coaching_style_defense"), Theme.CaptionStyle));
        _ = CellWidgets.Add(content, "DefenseStrategiesDropdown", defense);
        // Both option lists are empty until the sheet invokes OnChanged, and each call rebuilds
        // them from the sheet's current choices. This handler is the only thing that draws the
        // options, so assigning another one over it would leave the lists stale; add to it
        // instead.
        sheet.OnChanged = () =>
        {
            Options(theme, offense, "CoachingOffense", sheet.OffenseOptions, sheet.GetCurrentOffenseCoachingStyle(), sheet.SelectOffense);
            Options(theme, defense, "CoachingDefense", sheet.DefenseOptions, sheet.GetCurrentDefenseCoachingStyle(), sheet.SelectDefense);
        };
        // The lambda looks up OnValidate when pressed, so the owner may set it after building.
        var validate = theme.Button(sheet.GetString("coaching_style_validate"), Theme.PrimaryStyle, () => sheet.OnValidate?.Invoke());
        validate.Id = CoachingStyleValidateId;
        validate.HorizontalAlignment = HorizontalAlignment.Stretch;
        sheet.ValidateButton = CellWidgets.Add(content, CoachingStyleValidateId, validate);
        return root;
    }

    public static SceneObject BuildDraftFilter(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var (root, sheet, content) = Shell<DraftFilterSheet>(loop, parent, DraftFilterKey, theme);
        _ = CellWidgets.Add(content, "Title", theme.Label(sheet.GetString("draft_filter_title"), Theme.TitleStyle));
        // The sheet pairs these crosswise. A chosen chip gets InverseColor text on the Selected
        // brush, here the background colour on the accent; an unchosen chip gets SelectedColor
        // text on the Inverse brush, here the primary text colour on the raised colour.
        sheet.SelectedColor = theme.TextPrimary;
        sheet.InverseColor = theme.Background;
        sheet.Backgrounds = new ChipBackgrounds(theme.AccentBrush(), new RoundedBrush(theme.Raised, Theme.CornerRadius));
        var chips = new Grid { ColumnSpacing = 12, RowSpacing = 12 };
        for (var column = 0; column < 4; column++)
        {
            chips.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        // Codes 8 and 9 name no position: their chips stay out of the grid but keep their entries.
        var names = sheet.GetStringArray("player_positions_acronyms");
        // Counts only the chips placed in the grid, apart from the code, so that a skipped code
        // leaves no hole.
        var cell = 0;
        for (var code = 0; code < PositionCount; code++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy every chip
            // would pass 17, the value after the loop, and ToggleFilterChip would reject it as out
            // of range.
            var index = code;
            var chip = theme.Button(code < names.Length ? names[code] : code.ToString(System.Globalization.CultureInfo.InvariantCulture), onClick: () => sheet.ToggleFilterChip(index));
            chip.Id = "Chip" + code.ToString(System.Globalization.CultureInfo.InvariantCulture);
            chip.Padding = new Thickness(12, 14);
            chip.HorizontalAlignment = HorizontalAlignment.Stretch;
            // Added before the skip below, so that a chip's place in the list stays equal to its
            // position code; the sheet's selection entries are read by that same index.
            sheet.FilterChips.Add(chip);
            // Only a name that is present but empty is skipped. A code past the end of the names
            // array still gets a chip, captioned with its number.
            if (code < names.Length && names[code].Length == 0)
            {
                continue;
            }

            // Four chips to a row, filled left to right. With codes 8 and 9 skipped, code 10 is
            // cell 8 and lands in column 0 of row 2, and code 16 is cell 14, in column 2 of row 3.
            Grid.SetColumn(chip, cell % 4);
            Grid.SetRow(chip, cell / 4);
            chips.Widgets.Add(chip);
            cell++;
        }

        _ = CellWidgets.Add(content, "FilterChips", chips);
        var clear = theme.Button(sheet.GetString("draft_filter_clear"), onClick: sheet.ClearFilters);
        clear.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = CellWidgets.Add(content, "Clear", clear);
        // Has to follow the loop: it makes one unselected entry per chip in the list, 17 here. Run
        // earlier it would make none, and every toggle would be refused.
        sheet.InitChips();
        return root;
    }

    /// <summary>The prospect card; the draft screen binds the reveal and draft buttons and sets itself as owner.</summary>
    public static SceneObject BuildDraftDetails(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var (root, sheet, content) = Shell<DraftDetailsDialog>(loop, parent, DraftDetailsKey, theme);
        // The card starts fully transparent. Shell has already assigned CanvasGroup, which is why
        // it can be used here without a null check.
        sheet.CanvasGroup!.Alpha = 0;
        var numbers = new Grid { ColumnSpacing = 24 };
        numbers.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        numbers.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        (sheet.RatingLabel, var rating) = Figure(theme, sheet.GetString("draft_rating_title"));
        (sheet.PotentialLabel, var potential) = Figure(theme, sheet.GetString("draft_potential_title"));
        // Only the second figure needs a column; the rating stays in the grid's default column 0.
        Grid.SetColumn(potential, 1);
        numbers.Widgets.Add(rating);
        numbers.Widgets.Add(potential);
        _ = CellWidgets.Add(content, "Figures", numbers);
        sheet.PlayerDescription = CellWidgets.Add(content, "PlayerDescription", theme.Label(null, wrap: true));
        sheet.AccuracyLabel = CellWidgets.Add(content, "AccuracyLabel", CellWidgets.Secondary(theme, theme.Label(null, Theme.CaptionStyle)));
        sheet.ProjectedRoundLabel = CellWidgets.Add(content, "ProjectedRoundLabel", CellWidgets.Secondary(theme, theme.Label(null, Theme.CaptionStyle)));
        sheet.NoScoutLayout = CellWidgets.Add(content, "NoScoutLayout", CellWidgets.Secondary(theme, theme.Label(sheet.GetString("draft_no_scout"), Theme.CaptionStyle, wrap: true)));
        var specialties = theme.Button(null, Theme.ListStyle, sheet.OnUniversityClick);
        specialties.HorizontalAlignment = HorizontalAlignment.Stretch;
        // The sheet keeps the label inside the button, not the button, so it can change the
        // caption while the click handler stays in place.
        sheet.UniversitySpecialtiesLabel = WrappedCaption(specialties);
        _ = CellWidgets.Add(content, "UniversitySpecialties", specialties);
        var reveal = theme.Button(null);
        reveal.Id = RevealId;
        reveal.HorizontalAlignment = HorizontalAlignment.Stretch;
        sheet.RevealButton = CellWidgets.Add(content, RevealId, reveal);
        sheet.RevealButtonText = WrappedCaption(reveal);
        var draft = theme.Button(sheet.GetString("draft_pick"), Theme.PrimaryStyle);
        draft.Id = DraftId;
        draft.HorizontalAlignment = HorizontalAlignment.Stretch;
        sheet.DraftButton = CellWidgets.Add(content, DraftId, draft);
        return root;
    }

    /// <summary>
    /// Returns the value label for the sheet to fill and the box holding caption and value for the
    /// caller to place.
    /// </summary>
    private static (Label Value, Widget Box) Figure(Theme theme, string title)
    {
        var box = new VerticalStackPanel { Spacing = 6 };
        var caption = SeasonWidgets.Centred(theme.Label(title, Theme.CaptionStyle));
        var value = SeasonWidgets.Centred(theme.Label(null));
        value.Font = theme.Fonts.Bold.GetFont(96);
        value.TextColor = theme.Accent;
        box.Widgets.Add(caption);
        box.Widgets.Add(value);
        return (value, box);
    }

    /// <summary>
    /// Discards the old buttons and makes new ones, so a reference to an option button is good only
    /// until the next call. The selected index gets the primary style; an index outside the array
    /// highlights nothing. Ids are the prefix plus the index, such as CoachingOffense0.
    /// </summary>
    private static void Options(Theme theme, VerticalStackPanel list, string idPrefix, string[] options, int selected, Action<int> pick)
    {
        list.Widgets.Clear();
        for (var index = 0; index < options.Length; index++)
        {
            // A copy for each button, so that a click picks its own index and not the final loop
            // value.
            var chosen = index;
            var button = theme.Button(options[index], index == selected ? Theme.PrimaryStyle : Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, () => pick(chosen));
            button.Id = idPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            list.Widgets.Add(button);
        }
    }

    /// <summary>
    /// Creates what all the sheets share: a root panel, the component T on it, and the dialog shell
    /// with its scrim and card. The returned content is the card's scene object, so whatever a
    /// builder adds lands inside the card.
    /// </summary>
    private static (SceneObject Root, T Sheet, SceneObject Content) Shell<T>(FrameLoop loop, SceneObject? parent, string name, Theme theme)
        where T : Dialogs.GameBottomSheet, new()
    {
        var root = new SceneObject(loop, name, new Panel(), parent);
        var sheet = root.AddComponent<T>();
        // The sheet is added before the shell because the callback given to the shell hides that
        // sheet.
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: true, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        return (root, sheet, card.SceneObject);
    }

    // A caption of more than one line, each centred: it wraps at the button's width, which the sheet's stack gives it.
    private static Label? WrappedCaption(Button button)
    {
        // A button whose content is not a label is left as it is, and the sheet's property then
        // stays null.
        if (button.Content is not Label label)
        {
            return null;
        }

        label.Wrap = true;
        label.HorizontalAlignment = HorizontalAlignment.Stretch;
        label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        return label;
    }
}
