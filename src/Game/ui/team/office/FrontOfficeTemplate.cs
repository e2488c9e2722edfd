/*
 * Builds the front office's widgets, stores the ones that change in the screen's properties and
 * ties the buttons and sheets to the screen's handlers. Build puts a toolbar above a body that
 * holds the band, the money, fans and coaching cards and a strip of buttons, then adds the dialogs
 * under the screen's root. Figure and Style make the small label groups of the cards, while
 * BuildFans draws the popularity bar and gives its parts to a FansCard. The labels start without
 * values; FrontOfficeScreen and FansCard.Show fill them in.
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

/// <summary>The front office's widgets: the club band, the money card, the fans card, the coaching card and the office's buttons.</summary>
internal static class FrontOfficeTemplate
{
    private const int BarHeight = 18;
    /// <summary>
    /// Also the height of the track and of the level ticks, so all of them line up with the marker.
    /// </summary>
    private const int MarkerSize = 30;
    /// <summary>
    /// Half of it, 90, is the bar's left margin, so a change moves the bar and the labels together.
    /// </summary>
    private const int LevelLabelWidth = 180;
    private const int TickWidth = 4;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<FrontOfficeScreen>(ScreenManager.CompleteKey(FrontOfficeScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, FrontOfficeScreen screen)
    {
        var root = screen.SceneObject;
        // Has to come before the widgets, since the draft pick's colour below is read from the
        // theme only once.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        // TeamHeader is set a few lines below, so the colour is looked up when asked for, with the
        // accent as the fallback.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("front_office_title"));
        var body = ListScreenWidgets.Body(page, 1);
        screen.TeamHeader = TeamHeaderVaved.Build(body, theme, 200);

        var money = ListScreenWidgets.Card(body, theme, "MoneyCard");
        var figures = new Grid { ColumnSpacing = 24, RowSpacing = 20 };
        // Two Part columns of equal weight split the card's width in half, whatever the length of
        // the amounts.
        figures.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        figures.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        var grid = new SceneObject(root.Loop, "Figures", figures, money);
        // The last two arguments are column and row: money and payroll stand on top, extensions
        // and free agents below them.
        screen.MoneyLabel = Figure(grid, theme, "Money", 0, 0);
        screen.PayrollLabel = Figure(grid, theme, "Payroll", 1, 0);
        screen.ExtensionsLabel = Figure(grid, theme, "Extensions", 0, 1);
        screen.FreeAgentsLabel = Figure(grid, theme, "FreeAgents", 1, 1);
        screen.DraftPickLabel = CellWidgets.Add(money, "DraftPick", theme.Label(null, Theme.TitleStyle));
        // A plain value, unlike the toolbar's function: a later change of the accent does not
        // reach this label.
        screen.DraftPickLabel.TextColor = theme.Accent;

        screen.FansCard = BuildFans(body, theme, screen);

        var coaching = ListScreenWidgets.Card(body, theme, "CoachingCard");
        screen.CoachNameLabel = CellWidgets.Add(coaching, "CoachName", theme.Label(null, Theme.TitleStyle, wrap: true));
        // Style returns the label for the style's name and hands the one for its description back
        // through the out argument, as the screen fills both.
        screen.OffenseStyleLabel = Style(coaching, theme, "Offense", screen.GetString("coaching_style_offense"), out var offenseText);
        screen.OffenseDescriptionLabel = offenseText;
        screen.DefenseStyleLabel = Style(coaching, theme, "Defense", screen.GetString("coaching_style_defense"), out var defenseText);
        screen.DefenseDescriptionLabel = defenseText;
        var edit = ListScreenWidgets.Buttons(coaching);
        _ = ListScreenWidgets.Button(edit, theme, "FrontOfficeEditStylesButton", screen.GetString("front_office_edit_styles"), screen.OnEditCoachingStyleClick);
        _ = ListScreenWidgets.Button(edit, theme, "FrontOfficeEditTeamButton", screen.GetString("front_office_edit_team"), screen.OnEditTeamClick);

        // Two buttons a strip: three of them share too little width for the longer captions to fit on one line.
        var staff = ListScreenWidgets.Buttons(coaching, "StaffButtons");
        _ = ListScreenWidgets.Button(staff, theme, "FrontOfficeEditStaffButton", screen.GetString("coaching_edit_staff"), screen.OnEditStaffClick);

        var office = ListScreenWidgets.Buttons(body, "OfficeButtons", ListScreenWidgets.BodyWidth);
        _ = ListScreenWidgets.Button(office, theme, "FrontOfficeWatchListButton", screen.GetString("watch_list"), screen.OnDisplayWatchListClick, Theme.PrimaryStyle);
        // This button and the owner's are kept on the screen because UpdateUi decides whether they
        // are shown.
        screen.JerseyButton = ListScreenWidgets.Button(office, theme, "FrontOfficeJerseyButton", screen.GetString("front_office_jersey"), screen.OnJerseyClick);
        screen.OwnerButton = ListScreenWidgets.Button(office, theme, "FrontOfficeOwnerButton", screen.GetString("front_office_owner"), screen.OnOwnerClick);

        var sheetRoot = RosterDialogTemplates.BuildCoachingStyle(root.Loop, root);
        // The sheet is a component on the dialog's root object. The next line relies on
        // BuildCoachingStyle having added it, as a missing one would throw there.
        screen.CoachingStyleSheet = sheetRoot.GetComponent<CoachingStyleSheet>();
        // The sheet's confirm button thus leads to the screen's handler, which saves the styles
        // and ignores a second tap while a save is running.
        screen.CoachingStyleSheet!.OnValidate = screen.OnEditCoachingStyleValidateClick;
        screen.EditTeamSheet = Dialogs.EditDialogTemplates.EditTeam(root, theme, screen);
        // Repaints the office after an edit, so that a new club or coach name shows at once.
        screen.EditTeamSheet.Edited = screen.UpdateUi;
        screen.EditCoachesSheet = Dialogs.EditDialogTemplates.EditCoaches(root, theme, screen);
        screen.EditCoachesSheet.Edited = screen.UpdateUi;
        return null;
    }

    /// <summary>
    /// Leaves the label blank and wrapping, so a long amount grows downwards inside its half of the
    /// card.
    /// </summary>
    private static Label Figure(SceneObject grid, Theme theme, string name, int column, int row)
    {
        var label = theme.Label(null, wrap: true);
        Grid.SetColumn(label, column);
        Grid.SetRow(label, row);
        return CellWidgets.Add(grid, name, label);
    }

    /// <summary>
    /// Adds the caption, the style's name and its description in that order, which is their order
    /// in the card. Only the caption's text is fixed here.
    /// </summary>
    private static Label Style(SceneObject card, Theme theme, string name, string caption, out Label description)
    {
        _ = CellWidgets.Add(card, name + "Caption", CellWidgets.Secondary(theme, theme.Label(caption, Theme.CaptionStyle)));
        var style = CellWidgets.Add(card, name + "Style", theme.Label(null, wrap: true));
        style.Font = theme.BodyBoldFont;
        description = CellWidgets.Add(card, name + "Description", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        return style;
    }

    /// <summary>
    /// Adds the FansCard component to the card and fills its properties. Positions come from
    /// FansCard.LevelMark, the same scale that Show uses for the marker, so ticks, labels and
    /// marker agree. The entries of fans_levels set the number of levels, and an entry's index is
    /// its level.
    /// </summary>
    private static FansCard BuildFans(SceneObject body, Theme theme, FrontOfficeScreen screen)
    {
        var card = ListScreenWidgets.Card(body, theme, "FansCard");
        var fans = card.AddComponent<FansCard>();
        fans.FansLabel = CellWidgets.Add(card, "Fans", theme.Label(null, Theme.TitleStyle));
        // The bar starts half a label in (a margin counts in a widget's width), so that the first and last levels' labels can stand centred on their marks.
        var track = new Panel { Width = FansCard.PROGRESS_BAR_LENGTH + (LevelLabelWidth / 2), Height = MarkerSize, HorizontalAlignment = HorizontalAlignment.Left, Margin = new Thickness(LevelLabelWidth / 2, 0, 0, 0) };
        // Stretches over what the track's margin leaves: 600 + 90 wide less 90, exactly
        // PROGRESS_BAR_LENGTH. A mark's number is therefore also its distance from the rail's left
        // end.
        var rail = new Panel { Height = BarHeight, VerticalAlignment = VerticalAlignment.Center, HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => theme.Raised, BarHeight / 2) };
        // Gets its width only in FansCard.Show: 100 fans give 100 * 600 / 200 = 300, half of the
        // rail.
        rail.Widgets.Add(fans.PopularityProgressBar = new Panel { Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = theme.AccentBrush() });
        track.Widgets.Add(rail);
        var names = screen.GetStringArray("fans_levels");
        // One tick per level, drawn over the rail because it is added later. Level 1 is at 66 *
        // 600 / 200 = 198, and half the tick's width is taken off to centre it, so Left is 196. A
        // level 4 would come to 792 and be held at 600.
        for (var i = 0; i < names.Length; i++)
        {
            track.Widgets.Add(new Panel
            {
                Width = TickWidth,
                Height = MarkerSize,
                Left = FansCard.LevelMark(i) - (TickWidth / 2),
                HorizontalAlignment = HorizontalAlignment.Left,
                Background = new Myra.Graphics2D.Brushes.SolidBrush(theme.TextSecondary),
            });
        }

        // Added last, so it is drawn over the rail and the ticks. The margin of -15 pulls it back
        // by half its size, which lets Show set Left to the plain mark.
        track.Widgets.Add(fans.TeamPopularityPoint = new Panel
        {
            Width = MarkerSize,
            Height = MarkerSize,
            Margin = new Thickness(-MarkerSize / 2, 0, 0, 0),
            HorizontalAlignment = HorizontalAlignment.Left,
            Background = new RoundedBrush(() => Color.White, MarkerSize / 2),
        });
        _ = CellWidgets.Add(card, "PopularityBar", track);

        // Each level's label is centred under its mark on the bar (the panel starts where the track's margin does).
        var levels = new Panel { Width = FansCard.PROGRESS_BAR_LENGTH + LevelLabelWidth, HorizontalAlignment = HorizontalAlignment.Left };
        for (var i = 0; i < names.Length; i++)
        {
            var level = CellWidgets.Secondary(theme, theme.Label(names[i], Theme.CaptionStyle));
            level.Width = LevelLabelWidth;
            // No half width is taken off here, because this panel starts 90 before the bar. Level
            // 1's label runs from 198 to 378, so its centre is 288, and its mark on the bar is at
            // 90 + 198 = 288 too.
            level.Left = FansCard.LevelMark(i);
            level.HorizontalAlignment = HorizontalAlignment.Left;
            level.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
            levels.Widgets.Add(level);
            // Has to be added in level order, since Show takes the list index as the level. With
            // 100 fans, levels 0 and 1 stay bright and level 2, at 132 fans, is dimmed.
            fans.PopularityLevelLabels.Add(level);
        }

        _ = CellWidgets.Add(card, "PopularityLevels", levels);
        // Show writes the bonus here from FansBonus, which counts full levels only: 150 fans are
        // two full 66s, so 10.
        fans.CurrentBonusLabel = CellWidgets.Add(card, "Bonus", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        return fans;
    }
}
