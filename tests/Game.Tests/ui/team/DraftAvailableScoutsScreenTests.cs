/*
 * Opens the scouts' hiring list after emptying it, so that the screen has to draw a new one. The
 * pending work is pumped before the list in memory, the saved copy and the rows shown are
 * compared; two scouts are then tapped in turn to show that an open hire blocks the next.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Scouting;

namespace Game.Tests.UI.Team;

/// <summary>The scouts offered for a job over a league made by the real engine: the list drawn once and saved, one hire at a time.</summary>
public sealed class DraftAvailableScoutsScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 611);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_empty_list_is_drawn_and_saved_once_and_a_second_tap_while_the_first_hire_asks_does_nothing()
    {
        var staff = _rig.Session.Wiring.Scouting!.GetDraftScouts();
        staff.ListAvailableScouts.Clear();
        _rig.CoachTeam.TrainingPoints = 50_000;

        var screen = Open();
        _rig.Pump(screen.Pending);

        Assert.Equal(DraftScoutOffice.AvailableScouts, staff.ListAvailableScouts.Count);
        var saved = _rig.Saved<DraftScouts>(ScoutingEngine.PREFS_SCOUTING_DRAFT)!;
        // The same names in the same order: the save has to hold the very list on display, not
        // another draw.
        Assert.Equal(staff.ListAvailableScouts.Select(scout => scout.Name), saved.ListAvailableScouts.Select(scout => scout.Name));
        Assert.Equal(DraftScoutOffice.AvailableScouts, screen.Content!.Children.Count);

        var (first, second) = (staff.ListAvailableScouts[0], staff.ListAvailableScouts[1]);
        _rig.OnLoop(() => screen.OnScoutClick(first));
        _rig.OnLoop(() => screen.OnScoutClick(second));

        // Nobody answers the first hire's question, so Pending must still be open, and Chosen
        // staying on the first scout shows that the second tap was dropped.
        Assert.Same(first, screen.Chosen);
        Assert.False(screen.Pending.IsCompleted);
        Assert.Empty(_rig.Clock.Errors);
    }

    private DraftAvailableScoutsScreen Open()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(DraftAvailableScoutsScreen.ScreenKey, new DraftAvailableScoutsArgs(DraftScouts.ScoutType.LEADER), false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<DraftAvailableScoutsScreen>()!;
    }
}
