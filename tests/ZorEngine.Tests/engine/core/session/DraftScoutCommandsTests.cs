/*
 * Runs the draft scouts' commands on a league in a temporary slot, with a small staff set up by
 * the constructor: two job holders and one candidate. Arrange prepares each refusal and returns
 * the command unrun, so the snapshots around it show only the command's own effect. The accepted
 * commands run as one chain, in which each step relies on the one before, and are checked through
 * a fresh store.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The draft scouts' commands over a created league in a temporary slot: a refusal changes and writes nothing; a
/// hire, a training, a rename or a swap is on disk, with the training points it spent, when its task ends.
/// </summary>
public sealed class DraftScoutCommandsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly ScoutingMetadata _metadata = new JsonGameAssets().Load<ScoutingMetadata>(nameof(ScoutingMetadata));
    private readonly DraftScouts _staff;
    private readonly DraftScout _candidate = new() { FirstName = "Ines", Name = "Corra", LeaderSkill = 60 };

    public DraftScoutCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(23, LeagueSlot.UserTeam(0));
        RandomExtension.Unseed();

        // The scouts the game wires at start-up: the session's own engine.
        Session.Wiring.Scouting = Session.Scouting;
        // Altered in place and then saved by a call that takes no argument, so this has to be the
        // object the engine itself holds.
        _staff = Session.Scouting.GetDraftScouts();
        _staff.LeaderScout = new DraftScout { FirstName = "Vera", Name = "Ramos", Level = 1 };
        _staff.PitchingScout = new DraftScout { FirstName = "Otto", Name = "Lind", Level = 1 };
        // The candidate is available but holds no job, which both the hire and the refused swap
        // rely on.
        _staff.ListAvailableScouts = [_candidate];
        Session.Scouting.SaveDraftScouts();
    }

    private FootballTeam CoachTeam => _season.ListTeams[0];

    private DraftScout Leader => _staff.LeaderScout!;

    private SessionCommands Commands => Session.Commands;

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    [Theory]
    [InlineData("a hire short of the points", "")]
    [InlineData("a training short of the prospects", "")]
    [InlineData("a training short of the points", "")]
    [InlineData("a rename to a one-letter name", "international_scout_rename_error")]
    [InlineData("a swap with a name no other job holder has", "")]
    public async Task A_refused_command_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // Runs before the snapshots because most cases change points or scouted prospects in
        // memory first.
        var act = Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var staff = CommandRecords.Encoded(_staff);
        var files = _slot.SlotFiles();

        var refusal = await act();

        // An accepted command would give null here, which differs from the empty key, so each case
        // proves a refusal.
        Assert.Equal(toastKey, refusal?.ToastKey);
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(staff, CommandRecords.Encoded(_staff));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_hire_a_training_a_rename_and_a_swap_are_each_on_disk_with_the_points_they_spent()
    {
        var price = _candidate.GetRecruitingPrice();
        // Adding the price leaves exactly 10,000 points after the hire, whatever the candidate
        // costs.
        CoachTeam.TrainingPoints = price + 10_000;

        Assert.False((await Commands.HireDraftScout(_staff, _candidate, DraftScouts.ScoutType.LEADER, CoachTeam, _season)).IsRefused);

        Assert.Equal("Corra", SavedStaff().LeaderScout!.Name);
        Assert.Equal(10_000, SavedTrainingPoints());

        // The hired candidate is now the leader. Training also requires scouted prospects, and
        // this gives him enough.
        _candidate.ScoutedPlayers = 10_000;
        // Read before the training, because the price is that of the next level and the command
        // changes the level.
        var training = _candidate.GetNextTrainingLevelPrice(_metadata)!.Value;
        Assert.False((await Commands.TrainDraftScout(_candidate, CoachTeam, _metadata)).IsRefused);

        Assert.Equal(_candidate.Level, SavedStaff().LeaderScout!.Level);
        Assert.Equal(10_000 - training, SavedTrainingPoints());

        Assert.False((await Commands.RenameDraftScout(_candidate, " Ines ", "Corradi", "Reads a line fast.")).IsRefused);
        // Swaps the leader with the job holder named Lind, so it depends on the hire that made the
        // candidate leader.
        Assert.False((await Commands.SwapDraftScout(_staff, _candidate, "Lind")).IsRefused);

        var saved = SavedStaff();
        // The renamed scout now holds the pitching job with his new name and bio, so the saved
        // staff shows both the rename and the swap.
        Assert.Equal(("Lind", "Corradi", "Reads a line fast."), (saved.LeaderScout!.Name, saved.PitchingScout!.Name, saved.PitchingScout.Bio));
    }

    // Each case sets up its refusal and returns the command to run.
    private Func<Task<CommandRefusal?>> Arrange(string refused)
    {
        switch (refused)
        {
            case "a hire short of the points":
                // One point short of the price, so the refusal rests on the smallest possible
                // shortfall.
                CoachTeam.TrainingPoints = _candidate.GetRecruitingPrice() - 1;
                return () => CommandRecords.Refusal(Commands.HireDraftScout(_staff, _candidate, DraftScouts.ScoutType.LEADER, CoachTeam, _season));
            // Points are plentiful here, so only the zero scouted prospects can cause the refusal.
            case "a training short of the prospects":
                (Leader.ScoutedPlayers, CoachTeam.TrainingPoints) = (0, 100_000);
                return () => CommandRecords.Refusal(Commands.TrainDraftScout(Leader, CoachTeam, _metadata));
            case "a training short of the points":
                // Enough prospects to pass that requirement, which leaves the one missing point as
                // the reason.
                Leader.ScoutedPlayers = 10_000;
                CoachTeam.TrainingPoints = Leader.GetNextTrainingLevelPrice(_metadata)!.Value - 1;
                return () => CommandRecords.Refusal(Commands.TrainDraftScout(Leader, CoachTeam, _metadata));
            case "a rename to a one-letter name":
                // The surname is valid; only the single letter of the first name is refused.
                return () => CommandRecords.Refusal(Commands.RenameDraftScout(Leader, "V", "Ramos", string.Empty));
            case "a swap with a name no other job holder has":
                // Corra is the available candidate's name, so a scout with that name exists but
                // has no job to swap.
                return () => CommandRecords.Refusal(Commands.SwapDraftScout(_staff, Leader, "Corra"));
            default:
                // A case name in the test data that matches no label fails here instead of passing
                // unnoticed.
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    private DraftScouts SavedStaff() => _slot.FreshStore().Load<DraftScouts>(ScoutingEngine.PREFS_SCOUTING_DRAFT, true)!;

    /// <summary>
    /// The points belong to the club inside the season record, so this also shows that a command
    /// saved the season and not only the staff.
    /// </summary>
    private int SavedTrainingPoints() => _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.getTeamById(CoachTeam.Id)!.TrainingPoints;
}
