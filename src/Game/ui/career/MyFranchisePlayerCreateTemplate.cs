/*
 * Builds the widget tree for the career player's creation and hands the parts that change later to
 * the screen object. Factory ties Build to the screen's key; Build then adds five cards to one
 * body in step order: intro, name, position, college, summary. Each finished card goes into
 * screen.Pages, so a card's place in that list is its step number, counted from 0. Fields,
 * toggles, hints and choice buttons are stored on the screen, and every click calls back into it,
 * so no state is kept here.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The creation's widgets: one card per step, only the current one shown.</summary>
internal static class MyFranchisePlayerCreateTemplate
{
    /// <summary>
    /// Widget ids are this prefix plus a zero-based index, so the first position button is
    /// "MyPlayerPosition0".
    /// </summary>
    public const string PositionPrefix = "MyPlayerPosition";
    public const string CollegePrefix = "MyPlayerCollegeChoice";

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyFranchisePlayerCreateScreen>(ScreenManager.CompleteKey(MyFranchisePlayerCreateScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyFranchisePlayerCreateScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        // The accent is passed as a function, so it is read from the theme when the toolbar asks
        // for it and not copied here.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackPressed, out _);
        theme.SetText(title, screen.GetString("my_player_create_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var intro = ListScreenWidgets.Card(body, theme, "MyPlayerIntroStep");
        _ = CellWidgets.Add(intro, "IntroText", theme.Label(screen.GetString("my_player_create_intro"), wrap: true));
        _ = CellWidgets.Wide(intro, theme, "MyPlayerIntroButton", screen.GetString("my_player_create_start"), screen.OnIntroStepClick, Theme.PrimaryStyle);
        screen.Pages.Add(intro);

        var name = ListScreenWidgets.Card(body, theme, "MyPlayerNameStep");
        _ = CellWidgets.Add(name, "NameCaption", theme.Label(screen.GetString("my_player_create_name"), Theme.TitleStyle));
        // Each field keeps a caption above it: the hint inside goes once something is typed.
        screen.NameCaption = CellWidgets.Add(name, "MyPlayerNameFieldCaption", FieldCaption(theme, screen.GetString("my_player_create_name_label")));
        screen.NameField = CellWidgets.NameField(name, "MyPlayerNameField", screen.GetString("my_player_create_name_hint"));
        screen.NicknameCaption = CellWidgets.Add(name, "MyPlayerNicknameFieldCaption", FieldCaption(theme, screen.GetString("my_player_create_nickname_label")));
        screen.NicknameField = CellWidgets.NameField(name, "MyPlayerNicknameField", screen.GetString("my_player_create_nickname_hint"));
        LimitLength(screen.NicknameField, CareerCreation.MaxNicknameLength);
        screen.ChallengeModeToggle = CellWidgets.Toggle(name, theme, "MyPlayerChallengeToggle", screen.GetString("my_player_create_challenge"));
        screen.StadiumManageToggle = CellWidgets.Toggle(name, theme, "MyPlayerStadiumToggle", screen.GetString("my_player_create_no_stadium"));

        // The screen's RandomTeamToggle is the switch whose id and text speak of the college.
        screen.RandomTeamToggle = CellWidgets.Toggle(name, theme, "MyPlayerCollegeToggle", screen.GetString("my_player_create_college"));
        _ = CellWidgets.Wide(name, theme, "MyPlayerNameButton", screen.GetString("my_player_create_next"), screen.OnValidateNameClick, Theme.PrimaryStyle);
        screen.Pages.Add(name);

        var position = ListScreenWidgets.Card(body, theme, "MyPlayerPositionStep");
        _ = CellWidgets.Add(position, "PositionCaption", theme.Label(screen.GetString("my_player_create_position"), Theme.TitleStyle));
        var captions = screen.GetStringArray("my_player_create_positions");
        // The sport decides how many buttons there are, not the translated captions. With six
        // positions and four captions, the last two buttons have empty text but still report 4 and
        // 5.
        for (var i = 0; i < screen.Session.Sport.CareerPositions.Count; i++)
        {
            // A for loop shares one variable between its lambdas; without this copy, each button
            // would report the final count instead of its own position.
            var index = i;
            var caption = i < captions.Length ? captions[i] : string.Empty;
            screen.PositionButtons.Add(CellWidgets.Wide(position, theme, PositionPrefix + i.ToString(CultureInfo.InvariantCulture), caption, () => screen.OnPositionClick(index)));
        }

        screen.PositionHint = CellWidgets.Add(position, "PositionHint", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        _ = CellWidgets.Wide(position, theme, "MyPlayerPositionButton", screen.GetString("my_player_create_confirm"), screen.OnPositionSelected, Theme.PrimaryStyle);
        screen.Pages.Add(position);

        var college = ListScreenWidgets.Card(body, theme, "MyPlayerCollegeStep");
        screen.CollegeHint = CellWidgets.Add(college, "CollegeHint", theme.Label(null, Theme.TitleStyle, wrap: true));
        // Buttons are added in index order with empty text, so a button's place in
        // CollegeChoiceButtons equals the index its click sends.
        for (var i = 0; i < MyFranchisePlayerCreateScreen.CollegeChoicesCount; i++)
        {
            var index = i;
            screen.CollegeChoiceButtons.Add(CellWidgets.Wide(college, theme, CollegePrefix + i.ToString(CultureInfo.InvariantCulture), string.Empty, () => screen.OnCollegeChoiceClick(index)));
        }

        screen.Pages.Add(college);

        var summary = ListScreenWidgets.Card(body, theme, "MyPlayerSummaryStep");
        var hint = theme.Label(null, Theme.TitleStyle, wrap: true);
        hint.Id = "MyPlayerSummaryHint";
        screen.SummaryHint = CellWidgets.Add(summary, hint.Id, hint);
        screen.Pages.Add(summary);
        return null;
    }

    private static Label FieldCaption(Theme theme, string text)
    {
        var label = theme.Label(text.ToUpperInvariant(), Theme.CaptionStyle);
        // Set after the label is built, so the bold font replaces the one the caption style gave.
        label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        return label;
    }

    // Typing past the limit keeps the first characters, so the field never holds more than the player gets.
    private static void LimitLength(TextBox field, int maxLength) => field.TextChanged += (_, _) =>
    {
        // Assigning Text below can raise this event again; the cut text is exactly maxLength long,
        // so the second pass stops here. With a limit of 3, "abcd" becomes "abc".
        if (field.Text is { } text && text.Length > maxLength)
        {
            field.Text = text[..maxLength];
            // The cursor goes to the end of the kept text, even when the extra character was typed
            // in the middle.
            field.CursorPosition = maxLength;
        }
    };
}
