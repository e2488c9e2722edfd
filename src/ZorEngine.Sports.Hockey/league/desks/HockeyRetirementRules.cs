using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>Hockey's part of a retirement: its hall of fame's bar and entry, and the position as the retired list writes it.</summary>
internal sealed class HockeyRetirementRules(HockeySeason season) : IRetirementRules<HockeyTeam, HockeyPlayer>
{
    public bool IsWorthyOfTheHall(HockeyPlayer player) => HockeyHallOfFame.Admits(player);

    // The hall-of-fame mail waits for hockey's texts.
    public void EnterHallOfFame(HockeyTeam team, HockeyPlayer player, bool isUserTeam) => season.AddPlayerToHallOfFame(team.Id, player);

    public void AfterUserRetirement(HockeyTeam team, HockeyPlayer player)
    {
    }

    public string PositionOf(HockeyPlayer player) => player.PreferedPosition.ToString(CultureInfo.InvariantCulture);

    public bool IsStarter(HockeyPlayer player) => false;
}
