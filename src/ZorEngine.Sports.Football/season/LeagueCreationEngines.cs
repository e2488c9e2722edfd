using ZorEngine20;

/// <summary>The engines a new league hands its first records to; each does nothing unless given.</summary>
public sealed class LeagueCreationEngines
{
    /// <summary>The given session's engines, made in this order when not made yet.</summary>
    public LeagueCreationEngines(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        FarmTeam = new FootballFarmTeamLink(session);
        Universities = session.Universities;
        Stadiums = session.Stadiums;
        Challenges = session.Challenges;
        Owner = session.Owner;
        Inbox = session.Data.GetPostmanEngine() as ITutorialMailSender ?? QuietLeagueCreationEngines.Instance;
    }

    public IFarmTeamSetup FarmTeam { get; init; }

    public IUniversitiesSetup Universities { get; init; }

    public IStadiumsSetup Stadiums { get; init; }

    public IStarterChallengeSetup Challenges { get; init; }

    public ITutorialMailSender Inbox { get; init; }

    public IOwnerSaveStarter Owner { get; init; }
}
