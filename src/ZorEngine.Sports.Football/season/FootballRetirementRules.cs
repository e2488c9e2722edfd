using System.Globalization;
using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Narrative;

/// <summary>Football's part of a retirement: the hall of the team of his most years, and the feed's farewell.</summary>
internal sealed class FootballRetirementRules(FootballSeason season, EngineSession session, FootballTeam? coachTeam, IPostmanEngine postmanEngine)
    : IRetirementRules<FootballTeam, FootballPlayer>
{
    /// <summary>The position's number in text, as the retired list keeps a football position.</summary>
    public static string PositionText(FootballPlayer player) => player.playerPosition.ToString(CultureInfo.InvariantCulture);

    public bool IsWorthyOfTheHall(FootballPlayer player) => season.IsPlayerWorthyOfTheHall(player);

    public void EnterHallOfFame(FootballTeam team, FootballPlayer player, bool isUserTeam) =>
        season.Retirements.AddPlayerToHallOfFame(session, team, coachTeam, player, postmanEngine, isUserTeam);

    public void AfterUserRetirement(FootballTeam team, FootballPlayer player) =>
        (session.Data.GetPersonaEngine() as IContractsPersonaEngine)?.AddRetiringPlayerMessages(team, player);

    public string PositionOf(FootballPlayer player) => PositionText(player);

    public bool IsStarter(FootballPlayer player) => false;
}
