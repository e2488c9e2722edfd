using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>The front office's four coaches (leader, batting, pitching, defence) and the pool of coaches for hire.</summary>
[MessagePackObject]
public sealed partial class BaseballCoaches
{
    /// <summary>The coaching posts.</summary>
    public enum CoachType
    {
        LEADER = 0,
        BATTING = 1,
        PITCHING = 2,
        DEFENSE = 3,
    }

    [Key(0)]
    public MinorCoach? LeaderCoach { get; set; }

    [Key(1)]
    public MinorCoach? BattingCoach { get; set; }

    [Key(2)]
    public MinorCoach? PitchingCoach { get; set; }

    [Key(3)]
    public MinorCoach? DefenseCoach { get; set; }

    [Key(4)]
    public List<MinorCoach> ListAvailableCoaches { get; set; } = [];

    /// <summary>Puts the coach in the post (batting for any type but the other three); the post's former holder is not put back.</summary>
    public void SetScoutAtJob(MinorCoach scout, CoachType type)
    {
        switch (type)
        {
            case CoachType.LEADER:
                SetNewLeader(scout);
                break;
            case CoachType.PITCHING:
                SetNewPitchingCoach(scout);
                break;
            case CoachType.DEFENSE:
                SetNewDefenseCoach(scout);
                break;
            default:
                SetNewBattingCoach(scout);
                break;
        }
    }

    public void SetNewLeader(MinorCoach coach) => LeaderCoach = Hired(coach);

    public void SetNewBattingCoach(MinorCoach coach) => BattingCoach = Hired(coach);

    public void SetNewPitchingCoach(MinorCoach coach) => PitchingCoach = Hired(coach);

    public void SetNewDefenseCoach(MinorCoach coach) => DefenseCoach = Hired(coach);

    /// <summary>Each coach ages a year; one who retires says so in the inbox and leaves his post empty.</summary>
    public void OnSeasonEnds(IPostmanEngine? postmanEngine)
    {
        foreach (var coach in new[] { LeaderCoach, BattingCoach, PitchingCoach, DefenseCoach })
        {
            OnSeasonEndForCoach(coach, postmanEngine);
        }
    }

    public void OnSeasonEndForCoach(MinorCoach? coach, IPostmanEngine? postmanEngine)
    {
        if (coach == null)
        {
            return;
        }

        coach.OnSeasonFinished();
        if (coach.IsRetiring())
        {
            (postmanEngine as BasePostmanEngine)?.SendCoachRetireMessage(coach);
            RetireCoach(coach);
        }
    }

    /// <summary>Empties the first post (leader, batting, pitching, defence) the coach holds.</summary>
    public void RetireCoach(MinorCoach coach)
    {
        if (ReferenceEquals(LeaderCoach, coach))
        {
            LeaderCoach = null;
        }
        else if (ReferenceEquals(BattingCoach, coach))
        {
            BattingCoach = null;
        }
        else if (ReferenceEquals(PitchingCoach, coach))
        {
            PitchingCoach = null;
        }
        else if (ReferenceEquals(DefenseCoach, coach))
        {
            DefenseCoach = null;
        }
    }

    /// <summary>The first of leader, pitching, batting and defence coach of that name.</summary>
    public MinorCoach? GetCoachByName(string name) => InSearchOrder().Select(post => post.Coach).FirstOrDefault(coach => coach?.Name == name);

    /// <summary>The post the coach holds, looked up in the order leader, pitching, batting, defence; none when he holds none.</summary>
    public CoachType? GetCoachJob(MinorCoach scout) => InSearchOrder().Where(post => post.Coach != null && ReferenceEquals(post.Coach, scout)).Select(post => (CoachType?)post.Type).FirstOrDefault();

    public MinorCoach? GetCoachByType(CoachType type) => type switch
    {
        CoachType.LEADER => LeaderCoach,
        CoachType.BATTING => BattingCoach,
        CoachType.PITCHING => PitchingCoach,
        CoachType.DEFENSE => DefenseCoach,
        _ => null,
    };

    public bool HasMissingCoach() => LeaderCoach == null || BattingCoach == null || PitchingCoach == null || DefenseCoach == null;

    /// <summary>The skill with the leader's coaching bonus; the skill alone without a leader.</summary>
    public int GetTotalSkill(int originalSkill) => originalSkill + (LeaderCoach?.CoachingBonus ?? 0);

    private MinorCoach Hired(MinorCoach coach)
    {
        ArgumentNullException.ThrowIfNull(coach);
        ListAvailableCoaches.Remove(coach);
        return coach;
    }

    private IEnumerable<(CoachType Type, MinorCoach? Coach)> InSearchOrder() =>
        [(CoachType.LEADER, LeaderCoach), (CoachType.PITCHING, PitchingCoach), (CoachType.BATTING, BattingCoach), (CoachType.DEFENSE, DefenseCoach)];
}
