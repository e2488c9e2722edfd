using ZorEngine20.Game;

/// <summary>The engines a new league hands its first records to; each does nothing unless given.</summary>
public sealed class LeagueCreationEngines
{
    public IFarmTeamSetup FarmTeam { get; init; } = FootballFarmTeamLink.Instance;

    public IUniversitiesSetup Universities { get; init; } = UniversityEngine.GetInstance();

    public IStadiumsSetup Stadiums { get; init; } = StadiumEngine.GetInstance();

    public IStarterChallengeSetup Challenges { get; init; } = ChallengesEngine.GetInstance();

    public ITutorialMailSender Inbox { get; init; } = QuietLeagueCreationEngines.Instance;

    public IOwnerSaveStarter Owner { get; init; } = OwnerEngine.GetInstance();
}
