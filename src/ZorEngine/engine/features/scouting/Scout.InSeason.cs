using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Scouting;

// The in-season scout's work on a prospect: found and waiting for the coach's decision, then studied for the
// days the decision gives, then reported.
public partial class Scout
{
    public const int MediumDecisionDays = 1;
    public const int HighDecisionDays = 3;

    /// <summary>Idle: no prospect found or studied.</summary>
    public bool IsIdle() => string.IsNullOrEmpty(ScoutedPlayerId);

    /// <summary>A prospect found: the scout waits for the coach's decision on how long to study him.</summary>
    public void StartScouting(SportsPlayer prospect)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        ScoutedPlayerDaysSpent = 1;
        IsWaitingADecision = true;
        ScoutedPlayerId = prospect.Id;
    }

    /// <summary>The coach's decision: one more day for MEDIUM, three for HIGH; LOW reports at once (true).</summary>
    public bool GetsDecisionOnProspect(ScoutingReport.ScoutingReportAccuracy accuracy)
    {
        DaysRemainingToScout = accuracy switch
        {
            ScoutingReport.ScoutingReportAccuracy.MEDIUM => MediumDecisionDays,
            ScoutingReport.ScoutingReportAccuracy.HIGH => HighDecisionDays,
            _ => DaysRemainingToScout,
        };
        IsWaitingADecision = false;
        return accuracy == ScoutingReport.ScoutingReportAccuracy.LOW;
    }

    /// <summary>One more day on the prospect; true when no day remains.</summary>
    public bool ContinueScouting(SportsPlayer? prospect)
    {
        DaysRemainingToScout--;
        ScoutedPlayerDaysSpent++;
        return DaysRemainingToScout <= 0;
    }

    /// <summary>The report is written: the scout is idle again, one prospect more to his name, and his level-up mail goes out when that makes him ready.</summary>
    public void HasFinishedScoutingReport(ScoutingMetadata metadata, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        var couldLevelUp = CanLevelUp(metadata);
        ClearScoutingState();
        ScoutedPlayers++;
        NotifyIfNewlyReady(couldLevelUp, metadata, postmanEngine);
    }

    /// <summary>The season is over: whatever the scout was on is dropped.</summary>
    public void CloseScoutingSeason() => ClearScoutingState();

    private void ClearScoutingState()
    {
        ScoutedPlayerId = null;
        ScoutedPlayerDaysSpent = 0;
        ScoutedPlayerBaseRating = 0;
        IsWaitingADecision = false;
        DaysRemainingToScout = 0;
    }
}
