using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>Baseball's part of a retirement: the hall of his last club, and no farewell beyond the retired list.</summary>
internal sealed class BaseballRetirementRules(BaseballSeason season) : IRetirementRules<BaseballTeam, BaseballPlayer>
{
    /// <summary>A pitcher of the rotation; the retired list marks him so.</summary>
    public static bool IsRotationStarter(BaseballPlayer player) => player is BaseballPitcher { IsStarter: true };

    public bool IsWorthyOfTheHall(BaseballPlayer player) => season.IsPlayerWorthyOfTheHall(player);

    public void EnterHallOfFame(BaseballTeam team, BaseballPlayer player, bool isUserTeam) => season.AddPlayerToHallOfFame(team.Id, player);

    public void AfterUserRetirement(BaseballTeam team, BaseballPlayer player)
    {
    }

    public string PositionOf(BaseballPlayer player) => player.GetPositionLetter();

    public bool IsStarter(BaseballPlayer player) => IsRotationStarter(player);
}
