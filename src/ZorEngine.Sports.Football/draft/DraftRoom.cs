using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// The draft room's loop over one <see cref="FootballDraftRun"/>: the computer's picks one after another, with a
/// pause the screen shows, until the coach's turn or the end; the coach's own pick and his scouts' auto-pick.
/// Every pick is kept in the stored draft class, so that a draft left in the middle resumes at the same slot.
/// </summary>
public sealed class DraftRoom
{
    public const int ComputerPickDelayMs = 350;
    public const int CareerPickDelayMs = 48;

    private readonly FootballTeam _coachTeam;
    private readonly bool _isCareerMode;
    private readonly Action<FootballDraftClass> _saveDraftClass;

    public DraftRoom(FootballDraftRun run, FootballTeam coachTeam, bool isCareerMode, Action<FootballDraftClass>? saveDraftClass = null)
    {
        Run = run ?? throw new ArgumentNullException(nameof(run));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _isCareerMode = isCareerMode;
        _saveDraftClass = saveDraftClass ?? (draftClass => run.Session.Data.SaveDraftClass(draftClass));
    }

    public FootballDraftRun Run { get; }

    /// <summary>How long a computer pick is shown before it is made.</summary>
    public int PickDelayMs => _isCareerMode ? CareerPickDelayMs : ComputerPickDelayMs;

    /// <summary>Every slot is picked: the draft can be finished.</summary>
    public bool IsComplete => Run.IsComplete;

    /// <summary>The slot waits for the coach's pick.</summary>
    public bool IsUsersTurn => Run.IsUsersTurn();

    /// <summary>
    /// Makes the computer's picks in slot order until the coach's turn or the end. Before each pick
    /// <paramref name="beforePick"/> gets the picking team (the screen shows it and waits); a cancelled token stops
    /// the loop between picks, leaving the next slot unpicked.
    /// </summary>
    public async Task RunComputerPicksAsync(Func<FootballTeam, Task> beforePick, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(beforePick);
        while (!cancellationToken.IsCancellationRequested && Run.GetPickingTeam() is { } team && !Run.IsUsersTurn())
        {
            await beforePick(team);
            if (cancellationToken.IsCancellationRequested)
            {
                return;
            }

            MakeComputerPick();
        }
    }

    /// <summary>The computer's pick for the team of the slot; null at the end of the draft or with no prospect left.</summary>
    public FootballPlayer? MakeComputerPick()
    {
        if (Run.GetPickingTeam() is not { } team || Run.ChooseComputerPick(team) is not { } prospect)
        {
            return null;
        }

        Draft(team, prospect);
        return prospect;
    }

    /// <summary>The coach's pick at his slot; false, nothing changed, when it is not his turn or the prospect is gone.</summary>
    public bool DraftForCoach(FootballPlayer prospect)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        if (!Run.IsUsersTurn() || !Run.DraftClass.ListPlayers.Contains(prospect))
        {
            return false;
        }

        Draft(Run.GetPickingTeam()!, prospect);
        return true;
    }

    /// <summary>
    /// The pick made for the coach at his turn: with every scout job filled the scouts pick by the computer's rule;
    /// short of scouts the coach's board decides, his first favourite still there, else the same rule. The chosen
    /// prospect, or null off his turn.
    /// </summary>
    public FootballPlayer? AutoPick(DraftScouts? scouts)
    {
        if (!Run.IsUsersTurn())
        {
            return null;
        }

        var team = Run.GetPickingTeam()!;
        var hasStaff = scouts != null && !scouts.HasMissingScout();
        var favourite = hasStaff ? null : Run.DraftClass.ListPlayers.FirstOrDefault(Run.DraftClass.IsFavorite);
        if ((favourite ?? Run.ChooseComputerPick(team)) is not { } prospect)
        {
            return null;
        }

        Logger.Log(prospect.Name + " is auto-drafted by " + _coachTeam.City + (hasStaff ? " on the scouts' word" : " from the board"));
        Draft(team, prospect);
        return prospect;
    }

    /// <summary>Signs every pick, closes the draft, deletes the class and mails the grades: see <see cref="FootballDraftRun.FinishDraft"/>.</summary>
    public Task FinishAsync(PlayerProfile? profile, IPellamEngine? pellamEngine, IAnalyticsSender? analyticsSender) =>
        Run.FinishDraft(profile, pellamEngine, analyticsSender);

    private void Draft(FootballTeam team, FootballPlayer prospect)
    {
        Run.Draft(team, prospect);
        _saveDraftClass(Run.DraftClass);
    }
}
