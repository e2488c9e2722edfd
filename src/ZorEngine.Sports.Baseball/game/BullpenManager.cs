using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>Decides, for one team in one game, when its relievers and its closer come in.</summary>
[MessagePackObject]
public sealed partial class BullpenManager
{
    public const int RUNS_BEFORE_RELIEVER_CHANGE = 2;

    private const int CloserInning = 9;
    // The lead the closer comes in to hold: the save's own margin. Brought in within two runs either way, he pitched
    // ninth innings his club trailed and left leads of three to the middle relievers, who took half the saves.
    private const int CloserMaxLead = 3;
    private const int CloserMinEnergy = 50;

    /// <summary>Pitches since the current reliever came in (counted before any reliever too).</summary>
    [Key(0)]
    public int CurrentPitchesCount;

    /// <summary>The reliever on the mound; none before the bullpen is used.</summary>
    [Key(1)]
    public string? currentRelieverId;

    [Key(2)]
    public int bullpenAllowedRuns;

    [Key(3)]
    public int currentRelieverAllowedRuns;

    /// <summary>The relievers used in this game, in order of entry.</summary>
    [Key(4)]
    public List<string> listUsedRelieversId = [];

    [Key(5)]
    public bool isChangedRequested;

    [Key(6)]
    public string? requestPitcherId;

    [Key(7)]
    public bool hasBullpenBeenCalled;

    /// <summary>
    /// The reliever who pitches now: the current one, or the one a change brings in; none without relievers. The
    /// lead is the fielding club's, negative when it trails.
    /// </summary>
    public BaseballPitcher? GetNextReliever(List<BaseballPitcher> relievers, int currentInning, int lead)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        if (relievers.Count == 0)
        {
            return null;
        }

        var index = currentRelieverId == null ? 0 : GetPitcherIndex(relievers, currentRelieverId);
        var closerDue = ShouldChangeForCloser(relievers, currentInning, lead);
        if (ShouldChangeRelieverBecauseOfRunsOrEnergy(relievers) || closerDue || isChangedRequested || ShouldReplaceCloser(relievers, currentInning))
        {
            // A request naming none of the team's relievers is ignored and the usual choice is made.
            var requested = isChangedRequested && requestPitcherId != null ? relievers.FindIndex(p => p.Id == requestPitcherId) : -1;
            if (requested >= 0)
            {
                index = requested;
            }
            else if (closerDue && GetCloser(relievers) is { } closer)
            {
                Logger.Log("Bring on the closer!");
                index = relievers.IndexOf(closer);
            }
            else if (currentRelieverId != null && index + 1 < relievers.Count)
            {
                index++;
            }

            isChangedRequested = false;
            requestPitcherId = null;
        }

        hasBullpenBeenCalled = true;
        var chosen = relievers[index];
        if (chosen.Id != currentRelieverId)
        {
            currentRelieverAllowedRuns = 0;
        }

        currentRelieverId = chosen.Id;
        if (!listUsedRelieversId.Contains(chosen.Id))
        {
            listUsedRelieversId.Add(chosen.Id);
            CurrentPitchesCount = 0;
        }

        return chosen;
    }

    /// <summary>The index of the first reliever with the id; 0 when none has it.</summary>
    public static int GetPitcherIndex(List<BaseballPitcher> relievers, string? pitcherId)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        return Math.Max(0, relievers.FindIndex(pitcher => pitcher.Id == pitcherId));
    }

    /// <summary>The current reliever has allowed more than two runs or has no energy left, unless he is the last.</summary>
    public bool ShouldChangeRelieverBecauseOfRunsOrEnergy(List<BaseballPitcher> relievers)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        if (relievers.Count == 0 || IsCurrentLast(relievers))
        {
            return false;
        }

        if (currentRelieverAllowedRuns > RUNS_BEFORE_RELIEVER_CHANGE)
        {
            return true;
        }

        return GetPitcherById(relievers, currentRelieverId) is { Energy: 0 };
    }

    /// <summary>In the 9th, level or ahead by at most three, a rested closer who has not pitched today comes in.</summary>
    public bool ShouldChangeForCloser(List<BaseballPitcher> relievers, int inning, int lead)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        if (relievers.Count == 0 || lead < 0 || lead > CloserMaxLead || inning != CloserInning || IsCurrentLast(relievers))
        {
            return false;
        }

        return relievers.Any(pitcher => pitcher.IsSetAsCloser && !HasRelieverPlayed(pitcher) && pitcher.Energy >= CloserMinEnergy);
    }

    /// <summary>After the 9th the team's closer makes way while some reliever has not pitched.</summary>
    public bool ShouldReplaceCloser(List<BaseballPitcher> relievers, int inning)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        if (relievers.Count == 0 || relievers.All(HasRelieverPlayed))
        {
            return false;
        }

        var closer = relievers.FirstOrDefault(pitcher => pitcher.IsSetAsCloser);
        return inning > CloserInning && closer != null && closer.Id == currentRelieverId;
    }

    /// <summary>The first named closer who has not pitched in this game.</summary>
    public BaseballPitcher? GetCloser(List<BaseballPitcher> relievers)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        return relievers.FirstOrDefault(pitcher => pitcher.IsSetAsCloser && !HasRelieverPlayed(pitcher));
    }

    public static BaseballPitcher? GetPitcherById(List<BaseballPitcher> relievers, string? pitcherId)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        return relievers.FirstOrDefault(pitcher => pitcher.Id == pitcherId);
    }

    public void IncreaseAllowedRuns()
    {
        if (currentRelieverId != null)
        {
            bullpenAllowedRuns++;
            currentRelieverAllowedRuns++;
        }
    }

    /// <summary>The coach asks for a reliever; the next choice brings him in when he is one of the team's.</summary>
    public void CallToBullpen(string? relieverId)
    {
        isChangedRequested = true;
        requestPitcherId = relieverId;
    }

    /// <summary>The pitcher stands where the current reliever stands in the list.</summary>
    public bool HasRelieverFinished(List<BaseballPitcher> relievers, BaseballPitcher pitcher)
    {
        ArgumentNullException.ThrowIfNull(relievers);
        return relievers.IndexOf(pitcher) == GetPitcherIndex(relievers, currentRelieverId);
    }

    public bool HasRelieverPlayed(SportsPlayer pitcher)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        return listUsedRelieversId.Contains(pitcher.Id);
    }

    public void AddPitchesToCount(int pitches) => CurrentPitchesCount += pitches;

    public bool HasCalledForPitchingChange() => isChangedRequested;

    public bool HasBullpenBeenCalled() => hasBullpenBeenCalled;

    private bool IsCurrentLast(List<BaseballPitcher> relievers) =>
        currentRelieverId != null && relievers.FindIndex(pitcher => pitcher.Id == currentRelieverId) == relievers.Count - 1;
}
