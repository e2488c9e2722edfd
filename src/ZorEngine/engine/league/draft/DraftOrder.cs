using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The slots of a draft: every team in the picking order once per round, round after round, until the season's
/// rounds are picked. Which team really uses a slot (a traded pick) is the sport's rule.
/// </summary>
public sealed class DraftOrder<TTeam>(Season season, List<TTeam> sortedTeams)
    where TTeam : SportsTeam
{
    /// <summary>The teams in picking order.</summary>
    public IReadOnlyList<TTeam> Teams => sortedTeams;

    /// <summary>The round, from 1; past the last round once every pick is made.</summary>
    public int CurrentTurn { get; private set; } = 1;

    /// <summary>The position in the picking order within the round.</summary>
    public int PickingTeamIndex { get; private set; }

    /// <summary>Every round has been picked, or no team picks.</summary>
    public bool IsOver => CurrentTurn > season.DraftRoundsNumber || sortedTeams.Count == 0;

    /// <summary>The team holding the current slot.</summary>
    public TTeam SlotHolder => sortedTeams[PickingTeamIndex];

    /// <summary>The current slot's place in the whole draft, from 0.</summary>
    public int PickNumber => ((CurrentTurn - 1) * sortedTeams.Count) + PickingTeamIndex;

    /// <summary>On to the next team, and to the next round after the last one.</summary>
    public void MoveToNextSlot()
    {
        PickingTeamIndex++;
        if (PickingTeamIndex >= sortedTeams.Count)
        {
            CurrentTurn++;
            PickingTeamIndex = 0;
        }
    }
}
