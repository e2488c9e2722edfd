using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// A conference league's part of a retirement: the sport's hall-of-fame bar, the entry under the team he leaves,
/// no farewell beyond the retired list, and the position and starter flag as the sport writes them.
/// </summary>
// The hall-of-fame mail waits for the leagues' texts.
public sealed class LeagueRetirementRules<TTeam, TPlayer>(Season season, Func<TPlayer, bool> admits, Func<TPlayer, string> positionOf, Func<TPlayer, bool>? isStarter = null)
    : IRetirementRules<TTeam, TPlayer>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    public bool IsWorthyOfTheHall(TPlayer player) => admits(player);

    public void EnterHallOfFame(TTeam team, TPlayer player, bool isUserTeam)
    {
        ArgumentNullException.ThrowIfNull(team);
        season.AddPlayerToHallOfFame(team.Id, player);
    }

    public void AfterUserRetirement(TTeam team, TPlayer player)
    {
    }

    public string PositionOf(TPlayer player) => positionOf(player);

    public bool IsStarter(TPlayer player) => isStarter?.Invoke(player) ?? false;
}
