using ZorEngine20.League;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>Soccer's part of a retirement: its hall of fame's bar and entry, and the line as the retired list writes it.</summary>
internal sealed class SoccerRetirementRules(SoccerSeason season) : IRetirementRules<SoccerTeam, SoccerPlayer>
{
    public bool IsWorthyOfTheHall(SoccerPlayer player) => SoccerHallOfFame.Admits(player);

    // The hall-of-fame mail waits for soccer's texts.
    public void EnterHallOfFame(SoccerTeam team, SoccerPlayer player, bool isUserTeam) => season.AddPlayerToHallOfFame(team.Id, player);

    public void AfterUserRetirement(SoccerTeam team, SoccerPlayer player)
    {
    }

    public string PositionOf(SoccerPlayer player) => player.Position.ToString();

    public bool IsStarter(SoccerPlayer player) => player.CurrentLineupWing != SoccerPlayer.WingPosition.None;
}
