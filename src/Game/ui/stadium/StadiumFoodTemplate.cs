/*
 * Builds the widget trees for the food, tourist and chef screens. Each factory ties a screen key
 * to one build method, which creates the page, fills the screen's properties with the labels,
 * buttons and hosts it will update later, and wires clicks to the screen's own handlers. Moods and
 * bars are handed over differently: the screen receives a list of setters, and calling one with a
 * number redraws its icon or bar. The build methods return null because they attach their widgets
 * to the page's scene objects as they go.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The widgets of the food and chef screens: the menu with its mood icons and chef entry, and the chef's card with its skill bars and sheets.</summary>
internal static class StadiumFoodTemplate
{
    public const string AddItemId = "StadiumFoodAddButton";
    public const string ChefId = "StadiumFoodChefButton";
    public const string HelpId = "StadiumFoodHelpButton";
    public const string SpecialtyId = "StadiumTouristSpecialtyButton";
    public const string HireId = "StadiumChefHireButton";
    public const string RenameId = "StadiumChefRenameButton";
    public const string RenameValidateId = "StadiumChefRenameValidate";
    public const string FireId = "StadiumChefFireButton";
    /// <summary>
    /// The fill's width at a value of 100, so each point of a bar is worth 5.6 units before
    /// rounding down.
    /// </summary>
    private const int BarWidth = 560;
    private const int BarHeight = 22;
    private const int MoodSize = 56;

    // The colours of the moods, from unhappy to delighted.
    private static readonly Color[] MoodColours = [new(0xD9, 0x4A, 0x4A), new(0xE8, 0x9A, 0x3C), new(0xD8, 0xCC, 0x4A), new(0x4C, 0xB8, 0x6A)];

    public static TemplateFactory FoodFactory { get; } = ScreenTemplate.Of<StadiumFoodScreen>(StadiumFoodScreen.ScreenKey, BuildFood);

    public static TemplateFactory TouristsFactory { get; } = ScreenTemplate.Of<StadiumTouristsScreen>(StadiumTouristsScreen.ScreenKey, BuildTourists);

    public static TemplateFactory ChefFactory { get; } = ScreenTemplate.Of<StadiumChefScreen>(StadiumChefScreen.ScreenKey, BuildChef);

    /// <summary>
    /// Leaves the mood row, the menu host and the chef's label for the screen to fill: only fixed
    /// texts are set here. The theme is stored on the screen first, before any handler or setter
    /// built below can be used.
    /// </summary>
    private static Widget? BuildFood(Theme theme, StadiumFoodScreen screen)
    {
        screen.Theme = theme;
        var (body, title, _) = StadiumCatalogTemplate.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("stadium_food_title"));
        var moods = new HorizontalStackPanel { Spacing = 36 };
        screen.MoodRow = new SceneObject(body.Loop, "StadiumFoodMoods", moods, body);
        // The order of these keys fixes the index of each setter in MoodIcons: 0 for fans, 1 for
        // families, 2 for tourists. Code that reports moods by index depends on it.
        foreach (var key in new[] { "stadium_food_fans", "stadium_food_families", "stadium_food_tourists" })
        {
            screen.MoodIcons.Add(MoodIcon(moods, theme, screen.GetString(key), screen.GetStringArray("stadium_food_moods")));
        }

        screen.MenuHost = new SceneObject(body.Loop, "StadiumFoodMenu", new VerticalStackPanel { Spacing = 18 }, body);
        // Menu cells are made on demand, not here. The delegate captures the theme and the screen,
        // so its caller supplies only the host, the cell's id and the action that clears the item.
        screen.CreateFoodCell = (host, id, onClear) => StadiumFoodCell.Build(host, theme, id, screen.GetString("stadium_food_remove"), onClear);
        _ = CellWidgets.Wide(body, theme, AddItemId, screen.GetString("stadium_food_add"), screen.OnAddItemClick, Theme.PrimaryStyle);
        var chefCard = StadiumMainTemplate.Card(body, theme, "StadiumFoodChefCard");
        screen.ChefLabel = CellWidgets.Add(chefCard, "StadiumFoodChef", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.ChefButton = CellWidgets.Wide(chefCard, theme, ChefId, string.Empty, screen.OnChefClick);
        screen.HelpButton = CellWidgets.Wide(body, theme, HelpId, screen.GetString("stadium_food_help"), screen.OnHelpClick);
        return null;
    }

    /// <summary>
    /// Static captions are set once here, while the labels created with null text (specialty, guest
    /// name, guest hint, feedback) stay blank until the screen writes to them.
    /// </summary>
    private static Widget? BuildTourists(Theme theme, StadiumTouristsScreen screen)
    {
        screen.Theme = theme;
        var (body, title, _) = StadiumCatalogTemplate.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("stadium_tourists_title"));
        var needs = StadiumMainTemplate.Card(body, theme, "StadiumTouristNeeds");
        // NeedBars follows this order, from food at index 0 to events at index 3. Reordering the
        // keys would put values under the wrong captions unless the code that feeds the bars
        // changes with them.
        foreach (var key in new[] { "stadium_food", "stadium_memorabilia", "stadium_decorations_title", "stadium_events_title" })
        {
            screen.NeedBars.Add(SkillBar(needs, theme, screen.GetString(key)));
        }

        var specialty = StadiumMainTemplate.Card(body, theme, "StadiumTouristSpecialty");
        _ = CellWidgets.Add(specialty, "Title", theme.Label(screen.GetString("stadium_tourists_specialty"), Theme.TitleStyle));
        screen.SpecialtyLabel = CellWidgets.Add(specialty, "StadiumTouristSpecialtyFood", theme.Label(null, wrap: true));
        _ = CellWidgets.Wide(specialty, theme, SpecialtyId, screen.GetString("stadium_tourists_specialty_pick"), screen.OnSpecialtyClick);
        var guest = StadiumMainTemplate.Card(body, theme, "StadiumTouristGuest");
        _ = CellWidgets.Add(guest, "Title", theme.Label(screen.GetString("stadium_tourists_guest"), Theme.TitleStyle));
        screen.GuestName = CellWidgets.Add(guest, "StadiumTouristGuestName", theme.Label(null, wrap: true));
        screen.GuestHint = CellWidgets.Add(guest, "StadiumTouristGuestHint", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var feedback = StadiumMainTemplate.Card(body, theme, "StadiumTouristFeedback");
        screen.Feedback = CellWidgets.Add(feedback, "StadiumTouristFeedbackText", theme.Label(null, wrap: true));
        return null;
    }

    /// <summary>
    /// Serves both a chef to hire and the coach's own chef: the hire button and the own-chef menu
    /// are both built, and the screen holds a reference to each so that it can choose between them.
    /// </summary>
    private static Widget? BuildChef(Theme theme, StadiumChefScreen screen)
    {
        screen.Theme = theme;
        var (body, title, _) = StadiumCatalogTemplate.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("chef_title"));
        var card = StadiumMainTemplate.Card(body, theme, "StadiumChefCard");
        screen.Portrait = StadiumChefPortrait.Build(card, theme);
        screen.NameLabel = CellWidgets.Add(card, "StadiumChefName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.BioLabel = CellWidgets.Add(card, "StadiumChefBio", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.SpecialtiesLabel = CellWidgets.Add(card, "StadiumChefSpecialties", theme.Label(null, wrap: true));
        screen.IngredientsLabel = CellWidgets.Add(card, "StadiumChefIngredients", theme.Label(null, wrap: true));
        screen.TitlesLabel = CellWidgets.Add(card, "StadiumChefTitles", theme.Label(null, wrap: true));
        // SkillBars holds starter, main and dessert at indexes 0, 1 and 2, and its setters must be
        // called in that order.
        foreach (var key in new[] { "chef_skill_starter", "chef_skill_main", "chef_skill_dessert" })
        {
            screen.SkillBars.Add(SkillBar(card, theme, screen.GetString(key)));
        }

        screen.HireButton = CellWidgets.Wide(body, theme, HireId, string.Empty, screen.OnHireClick, Theme.PrimaryStyle);
        // Renaming and replacing share one parent, so both buttons can be shown or hidden through
        // this single object.
        screen.OwnChefMenu = new SceneObject(body.Loop, "StadiumChefMenu", new VerticalStackPanel { Spacing = 18 }, body);
        _ = CellWidgets.Wide(screen.OwnChefMenu, theme, RenameId, screen.GetString("chef_rename"), screen.OnRenameClick);
        _ = CellWidgets.Wide(screen.OwnChefMenu, theme, FireId, screen.GetString("chef_replace"), screen.OnFireClick);
        // The sheet hangs from the screen's own object rather than from the page body, so it is
        // not one more item in the page's content. Its fields are kept on the screen for the
        // validate handler to read.
        var (sheet, sheetCard, _) = StadiumMainTemplate.Sheet(screen.SceneObject, theme, "StadiumChefRenameSheet", screen.GetString("chef_rename"));
        screen.FirstNameField = CellWidgets.NameField(sheetCard, "StadiumChefFirstNameField", screen.GetString("chef_first_name"));
        screen.NameField = CellWidgets.NameField(sheetCard, "StadiumChefNameField", screen.GetString("chef_name"));
        screen.BioField = CellWidgets.Field(sheetCard, "StadiumChefBioField", screen.GetString("chef_bio"));
        _ = CellWidgets.Wide(sheetCard, theme, RenameValidateId, screen.GetString("chef_rename_validate"), screen.OnValidateRenameClick, Theme.PrimaryStyle);
        screen.RenameSheet = sheet;
        return null;
    }

    /// <summary>
    /// Adds an icon with its caption and mood word to the row, and returns the setter that changes
    /// them. The mood lives in a local variable shared by the brush and the setter, so each icon
    /// keeps its own. Until the first call the icon has the first colour and no word.
    /// </summary>
    private static Action<int> MoodIcon(HorizontalStackPanel row, Theme theme, string caption, string[] moodWords)
    {
        var column = new VerticalStackPanel { Spacing = 8 };
        var icon = new Panel { Width = MoodSize, Height = MoodSize, HorizontalAlignment = HorizontalAlignment.Center };
        var mood = 0;
        // The brush is given a function instead of a colour, so it reads the current mood each
        // time it asks. Passing MoodColours[mood] directly would freeze the first colour.
        icon.Background = new RoundedBrush(() => MoodColours[mood], MoodSize / 2);
        var word = theme.Label(null, Theme.CaptionStyle);
        word.HorizontalAlignment = HorizontalAlignment.Center;
        column.Widgets.Add(icon);
        column.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(caption, Theme.CaptionStyle)));
        column.Widgets.Add(word);
        row.Widgets.Add(column);
        return value =>
        {
            // Out-of-range moods go to the nearest end: with four colours, -1 becomes 0 and 7
            // becomes 3. Without this the brush would index past the array.
            mood = Math.Clamp(value, 0, MoodColours.Length - 1);
            theme.SetText(word, mood < moodWords.Length ? moodWords[mood] : string.Empty);
        };
    }

    /// <summary>
    /// Adds a captioned bar to the card and returns its setter, which expects a value from 0 to
    /// 100. It draws the tourists' needs as well as the chef's skills. The label is blank and the
    /// fill has no set width until the setter is first called.
    /// </summary>
    internal static Action<int> SkillBar(SceneObject card, Theme theme, string caption)
    {
        var row = new VerticalStackPanel { Spacing = 8 };
        var label = CellWidgets.Secondary(theme, theme.Label(null));
        var track = new Panel { Width = BarWidth, Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = new RoundedBrush(() => theme.Raised, BarHeight / 2) };
        var fill = new Panel { Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = theme.AccentBrush() };
        track.Widgets.Add(fill);
        row.Widgets.Add(label);
        row.Widgets.Add(track);
        _ = new SceneObject(card.Loop, caption, row, card);
        return value =>
        {
            var clamped = Math.Clamp(value, 0, 100);
            // The multiplication must come first because this is integer arithmetic: 37 gives
            // 20720 / 100 = 207, whereas 37 / 100 would give 0 and leave the bar empty for
            // anything under 100.
            fill.Width = BarWidth * clamped / 100;
            theme.SetText(label, caption + "  " + clamped);
        };
    }
}
