using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The hidden developer menu of the season screen: whole days played through the normal day processing, the
/// playoffs skipped, training points given and the best team taken over. It exists only in a debug build or
/// when the settings switch it on. One command runs at a time: the buttons are off while one runs.
/// </summary>
public sealed class DevMenu : GamePopup
{
    public const string ObjectName = "DevMenu";
    public const string BusyKey = "dev_menu_busy";

    private readonly DevMenuCommands _commands = new();

    /// <summary>The command buttons, switched off while a command runs.</summary>
    public List<Button> CommandButtons { get; } = [];

    /// <summary>The command started last, for whoever wants to wait for it.</summary>
    public Task CurrentCommand { get; private set; } = Task.CompletedTask;

    public bool IsBusy => _commands.IsBusy;

    /// <summary>The menu is there only when the settings ask for it, in a debug build as in a release one.</summary>
    public static bool IsAvailable(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return settings.EnablesDevMenu;
    }

    public void OnAdvanceTenDaysClick() => Run(season => DevMenuCommands.AdvanceXDaysInSeason(Session, season, DevMenuCommands.AdvanceDaysStep), true);

    public void OnAdvanceToPlayoffsClick() => Run(season => DevMenuCommands.AdvanceXDaysInSeason(Session, season, season.DaysInSeason), true);

    public void OnAdvanceToDraftClick() => Run(season => DevMenuCommands.AdvanceXDaysInSeason(Session, season, season.DraftDay - season.CurrentDay), true);

    public void OnSkipPlayoffsClick() => Run(season => DevMenuCommands.SkipPlayoffs(Session, season), true);

    public void OnAddTrainingPoints() => Run(
        season =>
        {
            DevMenuCommands.AddTrainingPoints(Session, season);
            return Task.CompletedTask;
        },
        false);

    public void TakeOwnershipOfBestTeam() => Run(season => DevMenuCommands.TakeOwnershipOfBestTeam(Session, season), false);

    public void OnCloseClick() => Hide();

    /// <summary>Runs after every command, once the buttons are back: the host redraws what changed.</summary>
    public Func<Task>? AfterCommand { get; set; }

    private void Run(Func<FootballSeason, Task> command, bool closeWhenDone)
    {
        if (_commands.IsBusy)
        {
            ToastWithTranslation(BusyKey);
            return;
        }

        if (Session.Football.GetSeason() is not { } season)
        {
            Logger.LogWarning("The developer menu has no season to work on.");
            return;
        }

        CurrentCommand = RunAndRestore(() => command(season), closeWhenDone);
    }

    private async Task RunAndRestore(Func<Task> command, bool closeWhenDone)
    {
        SetButtonsEnabled(false);
        try
        {
            await _commands.TryRun(command);
        }
        finally
        {
            if (DialogShell.IsAlive(SceneObject))
            {
                SetButtonsEnabled(true);
                if (closeWhenDone)
                {
                    Hide();
                }
            }
        }

        if (AfterCommand is { } redraw && DialogShell.IsAlive(SceneObject))
        {
            await redraw();
        }
    }

    private void SetButtonsEnabled(bool enabled)
    {
        foreach (var button in CommandButtons)
        {
            button.Enabled = enabled;
        }
    }
}
