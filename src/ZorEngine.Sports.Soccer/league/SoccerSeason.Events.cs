using MessagePack;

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

    [IgnoreMember]
    public override bool IsInternationalScoutingOpen =>
        !IsPreseason && !IsOffseason && !IsInPlayoffs && CurrentDay >= InternationalScoutingFirstDay && !IsCollegeMode;
}
