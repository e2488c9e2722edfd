using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The sport's part of a retirement: its hall of fame's bar and entry, and how its records name a player.</summary>
public interface IRetirementRules<in TTeam, in TPlayer>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    bool IsWorthyOfTheHall(TPlayer player);

    /// <summary>Enters the worthy player in the hall of fame; <paramref name="isUserTeam"/> when he leaves the user's team.</summary>
    void EnterHallOfFame(TTeam team, TPlayer player, bool isUserTeam);

    /// <summary>What the user's team hears of its player's retirement, after the retired list has him.</summary>
    void AfterUserRetirement(TTeam team, TPlayer player);

    /// <summary>The position as the retired list writes it.</summary>
    string PositionOf(TPlayer player);

    /// <summary>Whether the retired list shows him as a starter.</summary>
    bool IsStarter(TPlayer player);
}
