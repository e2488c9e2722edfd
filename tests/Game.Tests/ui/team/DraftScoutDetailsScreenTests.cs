/*
 * Takes a leader scout from too few scouted prospects to a finished training. The test seats the
 * scout and funds the team before Open loads the screen, then tries to train twice, first four
 * prospects short and then with exactly enough. Clock advances let the sheet appear, and pending
 * work is pumped before level and points are read.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Game;
using ZorEngine20.Features;
using ZorEngine20.Models.Scouting;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>A draft scout's card over a league made by the real engine, driven headless: training waits for the scouted prospects its line asks for.</summary>
public sealed class DraftScoutDetailsScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 577);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_scout_short_of_prospects_shows_the_train_button_disabled_and_cannot_train_until_she_has_them()
    {
        var metadata = _rig.Session.Scouting.ScoutingMetadata!;
        var needed = metadata.ListDraftScoutLevelUpRequiredProspects[0];
        // Four short of the requirement, which is why the progress line must say "4 more".
        var scout = new DraftScout { FirstName = "Vera", Name = "Ramos", Level = 1, ScoutedPlayers = needed - 4 };
        _rig.Session.Wiring.Scouting!.GetDraftScouts().SetNewLeader(scout);
        _rig.CoachTeam.TrainingPoints = 50_000;
        var screen = Open();

        Assert.Contains("4 more", screen.ProgressLabel!.Text, StringComparison.Ordinal);
        Assert.True(screen.TrainButton!.Visible);
        Assert.False(screen.TrainButton.Enabled);
        screen.OnTrainClick();
        _rig.Clock.Advance(3);
        Assert.False(screen.TrainingSheet!.IsVisible);
        // Validation is called directly although the sheet did not open, so the handler itself has
        // to refuse, not just the disabled button.
        screen.OnValidateTrainingClick();
        Assert.Equal((1, 50_000), (scout.Level, _rig.CoachTeam.TrainingPoints));

        scout.ScoutedPlayers = needed;
        // The count was changed on the model, so the screen is refreshed before its button is
        // read.
        screen.UpdateUi();
        Assert.True(screen.TrainButton.Enabled);
        screen.OnTrainClick();
        _rig.Clock.Advance(3);
        Assert.True(screen.TrainingSheet.IsVisible);
        _rig.OnLoop(screen.OnValidateTrainingClick);
        _rig.Pump(screen.Pending);

        // Index 0 prices the step from level 1 to 2, just as index 0 gave the prospects needed for
        // it.
        Assert.Equal((2, 50_000 - metadata.ListScoutLevelUpTrainingPrices[0]), (scout.Level, _rig.CoachTeam.TrainingPoints));
        Assert.Empty(_rig.Clock.Errors);
    }

    private DraftScoutDetailsScreen Open()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(DraftScoutDetailsScreen.ScreenKey, new DraftAvailableScoutsArgs(DraftScouts.ScoutType.LEADER), false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<DraftScoutDetailsScreen>()!;
    }
}
