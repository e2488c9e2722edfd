/*
 * Puts a link at the end of a hub screen's list and builds the popup card that the link opens.
 * BuildForScreen checks the settings, adds the link, has Build assemble the menu under the
 * screen's object, and then attaches the redraw callback. Build wires the buttons to the DevMenu
 * component's own methods, so this class keeps no state and the commands run in DevMenu.
 */
using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The developer menu: a hidden popup card with one button per command and a close button.</summary>
public static class DevMenuTemplate
{
    /// <summary>
    /// Each id is used twice, as the button's widget id and as the name of the scene object that
    /// holds it, so changing one changes both.
    /// </summary>
    public const string AdvanceTenDaysId = "DevAdvanceTenDays";
    public const string AdvanceToPlayoffsId = "DevAdvanceToPlayoffs";
    public const string AdvanceToDraftId = "DevAdvanceToDraft";
    public const string SkipPlayoffsId = "DevSkipPlayoffs";
    public const string AddTrainingPointsId = "DevAddTrainingPoints";
    public const string TakeBestTeamId = "DevTakeBestTeam";
    public const string CloseId = "DevClose";

    public const string OpenDevMenuId = "OpenDevMenuButton";

    /// <summary>
    /// The menu of a hub screen with its opening link at the end of the list, only in a debug build or when the
    /// settings allow it (null otherwise); the screen redraws after each command.
    /// </summary>
    public static DevMenu? BuildForScreen(SceneObject list, Theme theme, QuorvelComponent screen, Func<Task> redraw)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(screen);
        // Availability is read once, while the screen is built; a setting changed later has no
        // effect until this runs again.
        if (!DevMenu.IsAvailable(screen.GetGameSettings()))
        {
            return null;
        }

        // Declared before the link because the click lambda captures the variable, not its value:
        // a click reads the menu assigned below, and does nothing while it is still null.
        DevMenu? menu = null;
        var link = SeasonWidgets.LinkButton(theme, OpenDevMenuId, screen.GetString("dev_menu_open"), () => menu?.Show());
        link.HorizontalAlignment = HorizontalAlignment.Center;
        _ = new SceneObject(list.Loop, OpenDevMenuId, link, list);
        menu = Build(screen.SceneObject, theme, screen);
        menu.AfterCommand = redraw;
        return menu;
    }

    /// <summary>Builds the menu hidden under the screen's object, with its texts from the screen's string table.</summary>
    public static DevMenu Build(SceneObject screenObject, Theme theme, QuorvelComponent strings)
    {
        ArgumentNullException.ThrowIfNull(screenObject);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(strings);
        var loop = screenObject.Loop;
        var root = new SceneObject(loop, DevMenu.ObjectName, new Panel(), screenObject);
        // The component has to exist before the shell and the buttons, which take its methods as
        // click handlers.
        var menu = root.AddComponent<DevMenu>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, menu.OnCloseClick);
        menu.ScrimGroup = scrim;
        menu.CanvasGroup = card;
        var content = card.SceneObject;
        menu.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Text(theme, strings.GetString("dev_menu_title"), Theme.TitleStyle), content);

        (string Id, string Key, Action OnClick)[] commands =
        [
            (AdvanceTenDaysId, "dev_menu_advance_ten_days", menu.OnAdvanceTenDaysClick),
            (AdvanceToPlayoffsId, "dev_menu_advance_to_playoffs", menu.OnAdvanceToPlayoffsClick),
            (AdvanceToDraftId, "dev_menu_advance_to_draft", menu.OnAdvanceToDraftClick),
            (SkipPlayoffsId, "dev_menu_skip_playoffs", menu.OnSkipPlayoffsClick),
            (AddTrainingPointsId, "dev_menu_add_training_points", menu.OnAddTrainingPoints),
            (TakeBestTeamId, "dev_menu_take_best_team", menu.TakeOwnershipOfBestTeam),
        ];
        foreach (var (id, key, onClick) in commands)
        {
            var button = theme.Button(strings.GetString(key), onClick: onClick);
            button.Id = id;
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            // DevMenu switches off just the buttons in this list while a command runs; one left
            // out would stay clickable and only raise the busy toast.
            menu.CommandButtons.Add(button);
            _ = new SceneObject(loop, id, button, content);
        }

        // Kept out of CommandButtons, so it still works during a command; closing hides the menu
        // but does not cancel the running task.
        var close = theme.Button(strings.GetString("dev_menu_close"), Theme.PrimaryStyle, menu.OnCloseClick);
        close.Id = CloseId;
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, CloseId, close, content);
        return menu;
    }
}
