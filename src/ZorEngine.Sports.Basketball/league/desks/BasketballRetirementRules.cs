using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>Basketball's part of a retirement: its hall of fame's bar and entry, and the position as the retired list writes it.</summary>
internal sealed class BasketballRetirementRules(BasketballSeason season) : IRetirementRules<BasketballTeam, BasketballPlayer>
{
    public bool IsWorthyOfTheHall(BasketballPlayer player) => BasketballHallOfFame.Admits(player);

    // The hall-of-fame mail waits for basketball's texts.
    public void EnterHallOfFame(BasketballTeam team, BasketballPlayer player, bool isUserTeam) => season.AddPlayerToHallOfFame(team.Id, player);

    public void AfterUserRetirement(BasketballTeam team, BasketballPlayer player)
    {
    }

    public string PositionOf(BasketballPlayer player) => player.Position.ToString(CultureInfo.InvariantCulture);

    public bool IsStarter(BasketballPlayer player) => false;
}
