/*
 * Builds the widget trees of two screens, the colleges' list and one college's page, and hands the
 * live widgets back by setting them on the screen object. Each factory ties a screen key to its
 * private builder, which receives the theme and the screen. The list builder makes only the frame
 * and leaves two delegates on the screen, which add headers and rows when called. The page builder
 * creates its labels, fields and buttons at once, most labels without text, and wires clicks to
 * the screen's own handlers. Both return null, since what they build hangs from scene objects.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The widgets of the colleges' list (a header per league, a row per college) and of a college's page.</summary>
internal static class UniversityTemplates
{
    /// <summary>
    /// Completed by the row's zero-based index, so the first row's id is UniversityRow0.
    /// </summary>
    public const string RowIdPrefix = "UniversityRow";
    public const string FriendshipId = "UniversityFriendshipButton";
    public const string FriendshipValidateId = "UniversityFriendshipValidate";
    public const string EditValidateId = "UniversityEditValidate";
    public const string ColorId = "UniversityColorButton";
    public const string NameFieldId = "UniversityNameField";
    public const string MottoFieldId = "UniversityMottoField";
    public const string RankingId = "UniversityRanking";

    public static TemplateFactory ListFactory { get; } = ScreenTemplate.Of<UniversitiesListScreen>(ScreenManager.CompleteKey(UniversitiesListScreen.ScreenKey), BuildList);

    public static TemplateFactory PageFactory { get; } = ScreenTemplate.Of<UniversityScreen>(ScreenManager.CompleteKey(UniversityScreen.ScreenKey), BuildPage);

    private static Widget? BuildList(Theme theme, UniversitiesListScreen screen)
    {
        var (_, _, body, title) = ClubhouseWidgets.Page(theme, screen, () => theme.Accent, screen.OnBackClick);
        theme.SetText(title, screen.GetString("universities_title"));
        screen.ListContent = new SceneObject(body.Loop, "Universities", new VerticalStackPanel { Spacing = 14 }, body);
        screen.CreateSection = (host, text) =>
        {
            // Upper-cased by invariant rules, so a device set to Turkish doesn't turn "i" into a
            // dotted capital.
            var label = theme.Label(text.ToUpperInvariant(), Theme.CaptionStyle);
            label.TextColor = theme.TextSecondary;
            label.Margin = new Thickness(8, 24, 0, 4);
            _ = new SceneObject(host.Loop, "Section", label, host);
        };
        // Captured by the delegate below, so one count runs on through all headers: leagues of 2
        // and 3 rows get indexes 0 to 4. Only another run of this builder starts again at 0. It is
        // separate from the number, which the caller passes for the cell to show.
        var index = 0;
        screen.CreateRow = (host, university, number, tap) => ListRow(host, theme, university, number, tap, index++);
        return null;
    }

    private static void ListRow(SceneObject host, Theme theme, UniversityData university, int number, Action tap, int index)
    {
        var cell = UniversityCell.Build(host, theme);
        cell.SetUniversity(university, number);
        // Relies on the cell's Build having set its button; a null here throws. Invariant
        // formatting keeps the id the same under every device culture.
        cell.CellButton!.Id = RowIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        cell.CellButton.Click += (_, _) => tap();
    }

    private static Widget? BuildPage(Theme theme, UniversityScreen screen)
    {
        // The colour is passed as a function, so it is read from the screen when asked for and not
        // fixed while the page is being built.
        var (_, _, body, title) = ClubhouseWidgets.Page(theme, screen, () => screen.ToolbarColor, screen.OnBackClick);
        screen.TitleLabel = title;

        var about = StadiumMainTemplate.Card(body, theme, "UniversityAbout");
        screen.MottoLabel = CellWidgets.Add(about, "Motto", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.DescriptionLabel = CellWidgets.Add(about, "Description", ClubhouseWidgets.Secondary(theme));
        var ranking = theme.Label(null, wrap: true);
        ranking.Id = RankingId;
        screen.RankingLabel = CellWidgets.Add(about, RankingId, ranking);
        screen.TitlesLabel = CellWidgets.Add(about, "Titles", theme.Label(null, wrap: true));

        var coach = StadiumMainTemplate.Card(body, theme, "UniversityCoach");
        screen.CoachLabel = CellWidgets.Add(coach, "Coach", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.StatusLabel = CellWidgets.Add(coach, "Status", theme.Label(null, wrap: true));
        screen.YearsLabel = CellWidgets.Add(coach, "Years", ClubhouseWidgets.Secondary(theme));
        var chips = new HorizontalStackPanel { Spacing = 16 };
        // Appends two chips, left to right, so Specialties[0] is the left one. Each entry pairs
        // the panel with its label, giving access to background and text separately. The list is
        // not cleared first: it must start empty for these indexes to hold.
        for (var i = 0; i < 2; i++)
        {
            var chip = new Panel { Padding = new Thickness(24, 12) };
            var text = theme.Label(null, Theme.CaptionStyle);
            text.TextColor = Color.White;
            chip.Widgets.Add(text);
            chips.Widgets.Add(chip);
            screen.Specialties.Add((chip, text));
        }

        _ = CellWidgets.Add(coach, "Specialties", chips);
        _ = CellWidgets.Wide(coach, theme, FriendshipId, screen.GetString("university_increase_friendship"), screen.OnImproveFriendshipClick, Theme.PrimaryStyle);

        var edit = StadiumMainTemplate.Card(body, theme, "UniversityEdit");
        _ = CellWidgets.Add(edit, "EditTitle", theme.Label(screen.GetString("university_edit_title"), Theme.TitleStyle));
        screen.NameField = Field(edit, theme, screen.GetString("university_edit_name"), NameFieldId);
        screen.MottoField = Field(edit, theme, screen.GetString("university_edit_motto"), MottoFieldId);
        screen.DescriptionField = Field(edit, theme, screen.GetString("university_edit_description"), "UniversityDescriptionField");
        screen.CoachField = Field(edit, theme, screen.GetString("university_edit_coach"), "UniversityCoachField");
        screen.LogoField = Field(edit, theme, screen.GetString("university_edit_logo"), "UniversityLogoField");
        var color = CellWidgets.Wide(edit, theme, ColorId, string.Empty, screen.OnColorClick);
        // Null if the button's content is not a Label, so code using ColorLabel must allow for
        // that.
        screen.ColorLabel = color.Content as Label;
        _ = CellWidgets.Wide(edit, theme, EditValidateId, screen.GetString("university_edit_validate"), screen.OnValidateEditsClick, Theme.PrimaryStyle);

        // Hung from the screen's object and not from the page body, unlike the three cards above.
        var (sheet, card, _) = StadiumMainTemplate.Sheet(screen.SceneObject, theme, "UniversityFriendshipSheet", screen.GetString("university_increase_friendship"));
        screen.FriendshipHint = CellWidgets.Add(card, "Hint", theme.Label(null, wrap: true));
        screen.FriendshipValidateButton = CellWidgets.Wide(card, theme, FriendshipValidateId, screen.GetString("university_increase_friendship_validate"), screen.OnValidateFriendshipClick, Theme.PrimaryStyle);
        screen.FriendshipSheet = sheet;
        return null;
    }

    /// <summary>
    /// Adds a caption, then the box under it; the caption's object is named from the id, as in
    /// UniversityNameFieldCaption. Callers keep the box that the guard returns.
    /// </summary>
    private static TextBox Field(SceneObject card, Theme theme, string caption, string id)
    {
        _ = CellWidgets.Add(card, id + "Caption", ClubhouseWidgets.Secondary(theme, caption, wrap: false));
        return NameFieldGuard.Guard(CellWidgets.Add(card, id, new TextBox { Id = id, HorizontalAlignment = HorizontalAlignment.Stretch }), card.Loop);
    }
}
