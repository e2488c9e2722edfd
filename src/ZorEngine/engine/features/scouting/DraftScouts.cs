using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Scouting;

/// <summary>
/// The coach's draft staff: three jobs, each may be vacant, and the scouts available for hiring. A scout is in
/// the list or in one job, never both; one who leaves a job is gone.
/// </summary>
[MessagePackObject]
public sealed partial class DraftScouts
{
    private const int PitchingTitleCeiling = 33;
    private const int BattingTitleCeiling = 66;
    private const int LeadershipDivisor = 10;

    public enum ScoutType
    {
        LEADER = 0,
        PITCHING = 1,
        BATTING = 2,
    }

    [Key(0)]
    public List<DraftScout> ListAvailableScouts = [];

    [Key(1)]
    public DraftScout? LeaderScout;

    /// <summary>The pitching scout; football's defenders are his.</summary>
    [Key(2)]
    public DraftScout? PitchingScout;

    /// <summary>The batting scout; football's offensive players are his.</summary>
    [Key(3)]
    public DraftScout? BattingScout;

    public void SetNewLeader(DraftScout scout) => SetScoutAtJob(scout, ScoutType.LEADER);

    public void SetNewPitchingScout(DraftScout scout) => SetScoutAtJob(scout, ScoutType.PITCHING);

    public void SetNewBattingScout(DraftScout scout) => SetScoutAtJob(scout, ScoutType.BATTING);

    /// <summary>Puts the scout into the job (the former holder is dropped) and out of the available list; any unknown type is the batting job.</summary>
    public void SetScoutAtJob(DraftScout scout, ScoutType type)
    {
        ArgumentNullException.ThrowIfNull(scout);
        switch (type)
        {
            case ScoutType.LEADER:
                LeaderScout = scout;
                break;
            case ScoutType.PITCHING:
                PitchingScout = scout;
                break;
            default:
                BattingScout = scout;
                break;
        }

        ListAvailableScouts.Remove(scout);
    }

    /// <summary>The job the scout holds; null when he holds none.</summary>
    public ScoutType? GetScoutJob(DraftScout scout) =>
        ReferenceEquals(scout, LeaderScout) ? ScoutType.LEADER
        : ReferenceEquals(scout, PitchingScout) ? ScoutType.PITCHING
        : ReferenceEquals(scout, BattingScout) ? ScoutType.BATTING
        : null;

    public DraftScout? GetScoutByName(string? name) => JobHolders().FirstOrDefault(scout => scout.Name == name);

    /// <summary>The job holder with that id, or none.</summary>
    public DraftScout? GetScoutById(string? id) =>
        string.IsNullOrEmpty(id) ? null : JobHolders().FirstOrDefault(scout => scout.Id == id);

    public bool HasMissingScout() => LeaderScout == null || BattingScout == null || PitchingScout == null;

    /// <summary>The base skill plus a tenth of the leader's leadership.</summary>
    public int GetScoutTotalSkill(int baseSkill) => baseSkill + ((LeaderScout?.LeaderSkill ?? 0) / LeadershipDivisor);

    /// <summary>Empties the job the scout holds; nothing when he holds none.</summary>
    public void RetireDraftScout(DraftScout scout)
    {
        switch (GetScoutJob(scout))
        {
            case ScoutType.LEADER:
                LeaderScout = null;
                break;
            case ScoutType.PITCHING:
                PitchingScout = null;
                break;
            case ScoutType.BATTING:
                BattingScout = null;
                break;
        }
    }

    /// <summary>Each job holder's birthday, in the order leader, pitching, batting; one who wants to retire mails and leaves.</summary>
    public void OnSeasonEnds(IPostmanEngine? postmanEngine)
    {
        foreach (var scout in JobHolders().ToList())
        {
            scout.OnSeasonEnds();
            if (scout.WantsToRetire)
            {
                (postmanEngine as IScoutPostman)?.SendScoutRetiringMessage(scout.GetCompleteName(), scout.Age);
                RetireDraftScout(scout);
            }
        }
    }

    /// <summary>The scout-of-the-year title to a job drawn at random; none when that job is empty.</summary>
    public DraftScout? AddScoutOfYearTitle()
    {
        var roll = RandomExtension.RollD100();
        var scout = roll < PitchingTitleCeiling ? PitchingScout : roll < BattingTitleCeiling ? BattingScout : LeaderScout;
        scout?.AddTitle(DraftScout.TITLE_SCOUT_YEAR);
        return scout;
    }

    private IEnumerable<DraftScout> JobHolders()
    {
        if (LeaderScout != null)
        {
            yield return LeaderScout;
        }

        if (PitchingScout != null)
        {
            yield return PitchingScout;
        }

        if (BattingScout != null)
        {
            yield return BattingScout;
        }
    }
}
