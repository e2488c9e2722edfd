using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Soccer;

// The windows of the league's calendar: the transfer windows and the scouting abroad.
public sealed partial class SoccerSeason
{
    /// <summary>The summer window's last day, counted from the league's day 0.</summary>
    public const int SummerWindowLastDay = 6;

    /// <summary>The winter window, around the league's middle.</summary>
    public const int WinterWindowFirstDay = 20;

    public const int WinterWindowLastDay = 24;

    /// <summary>The scouting abroad opens with the league's second half.</summary>
    public const int InternationalScoutingFirstDay = 20;

    // The offseason's first days belong to the clubs' own players.
    private const int LastClosedOffseasonDay = 3;

    /// <summary>
    /// Open on days 0 to 6 and 20 to 24; in the offseason, whose day counter stays at 0, only from its fourth day.
    /// </summary>
    public override bool AreTradesOpen() =>
        (CurrentDay <= SummerWindowLastDay || CurrentDay is >= WinterWindowFirstDay and <= WinterWindowLastDay)
        && (!IsOffseason || OffseasonDay > LastClosedOffseasonDay);

    /// <summary>The preseason's first day, while this year's international prospect is still to be picked.</summary>
    [IgnoreMember]
    public bool IsInternationalPickDay => IsPreseason && CurrentDay == 0 && !hasPickedInternationalProspect && !IsCollegeMode;

    /// <summary>Whether this year's international pick is made.</summary>
    [IgnoreMember]
    public bool HasPickedInternationalProspect
    {
        get => hasPickedInternationalProspect;
        set => hasPickedInternationalProspect = value;
    }

    /// <summary>The training screen's training of a player, answered by every other club's.</summary>
    public void TrainPlayer(EngineSession session, SoccerPlayer selectedPlayer, SportsTeam selectedTeam, SoccerPlayer.TrainingType type) =>
        DayDesk.Events.TrainPlayer(session, selectedPlayer, selectedTeam, type);

    /// <summary>The scouting screen's international pick: the coach's prospect, when one was chosen, and one young player for every other club.</summary>
    public void OnInternationalPickDone(EngineSession session, SoccerTeam coachTeam, SoccerPlayer? prospect, ScoutingMetadata metadata) =>
        DayDesk.Events.OnInternationalPickDone(session, coachTeam, prospect, metadata);

    [IgnoreMember]
    public override bool IsInternationalScoutingOpen =>
        !IsPreseason && !IsOffseason && !IsInPlayoffs && CurrentDay >= InternationalScoutingFirstDay && !IsCollegeMode;
}
