using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Narrative;

/// <summary>The inbox engine, with the mails of the stadium economy (all tagged "Ballpark").</summary>
public interface IStadiumPostman : IPostmanEngine
{
    /// <summary>The season's special guest has come to the coach's stadium.</summary>
    void SendSpecialGuestMessage(Stadium stadium, StadiumGuest guest);

    /// <summary>The director's report of the organised event's home game.</summary>
    void SendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance);

    /// <summary>The stadium awards, linked to their article.</summary>
    void SendStadiumAwardsMessage(string? articleId);

    /// <summary>The coach's chef retires.</summary>
    void SendChefRetiringMessage(StadiumChef chef);

    /// <summary>The city that hosts the season's legends contest.</summary>
    void SendLegendsContestCityMessage(string? city);

    /// <summary>The stadium feature's welcome in a save's first season.</summary>
    void SendStadiumBeginningMessage(SportsTeam coachTeam, Stadium stadium);

    /// <summary>The coach's stadium can afford its next extension.</summary>
    void SendStadiumExtensionsMessage(Stadium stadium);
}
