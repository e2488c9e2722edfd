using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>The baseball front office: four assistant posts (each a coach or empty) and the pool of coaches for hire.</summary>
[MessagePackObject]
public sealed class BaseballCoaches
{
    [Key(0)]
    public MinorCoach? LeaderCoach { get; set; }

    [Key(1)]
    public MinorCoach? BattingCoach { get; set; }

    [Key(2)]
    public MinorCoach? PitchingCoach { get; set; }

    [Key(3)]
    public MinorCoach? DefenseCoach { get; set; }

    [Key(4)]
    public List<MinorCoach>? ListAvailableCoaches { get; set; } = [];

    /// <summary>Each filled post in the order leader, batting, pitching, defense ages a year; a retiring coach is announced and leaves his post.</summary>
    public void OnSeasonEnds(BasePostmanEngine? postman)
    {
        LeaderCoach = FinishSeason(LeaderCoach, postman);
        BattingCoach = FinishSeason(BattingCoach, postman);
        PitchingCoach = FinishSeason(PitchingCoach, postman);
        DefenseCoach = FinishSeason(DefenseCoach, postman);
    }

    private static MinorCoach? FinishSeason(MinorCoach? coach, BasePostmanEngine? postman)
    {
        if (coach == null)
        {
            return null;
        }

        coach.OnSeasonFinished();
        if (!coach.IsRetiring())
        {
            return coach;
        }

        postman?.SendCoachRetireMessage(coach);
        return null;
    }
}
