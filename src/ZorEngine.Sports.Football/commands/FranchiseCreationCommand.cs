using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>
/// A new slot's league around the user's team: the generated season and the profile are committed together, so
/// the slot never holds a profile without a season. A failure before the commit writes nothing of the league and
/// forgets the half-made slot, so the next start offers the creation again.
/// </summary>
internal sealed class FranchiseCreationCommand : SessionCommand<FootballSeason>
{
    private readonly FootballTeam _team;
    private readonly PlayerProfile _profile;
    private readonly FootballSeasonConfig _config;
    private readonly bool _areInjuriesEnabled;

    public FranchiseCreationCommand(FootballTeam team, PlayerProfile profile, FootballSeasonConfig config, bool areInjuriesEnabled)
        : base("creation")
    {
        _team = team ?? throw new ArgumentNullException(nameof(team));
        _profile = profile ?? throw new ArgumentNullException(nameof(profile));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _areInjuriesEnabled = areInjuriesEnabled;
    }

    protected internal override bool DiscardsOnFailure => true;

    // The screen has checked the form before it asks.
    protected internal override CommandRefusal? Validate(EngineSession session) => null;

    protected internal override FootballSeason Apply(EngineSession session)
    {
        var season = FootballGenerator.CreateNewSeason(session, _team, _config);
        season.AreInjuriesEnabled = _areInjuriesEnabled;
        return season;
    }

    protected internal override void Save(EngineSession session, FootballSeason result)
    {
        var registry = session.Data;
        session.Football.SaveSeason(result, true);

        // The generator stamps the daily-bonus time on the profile it finds (and writes one of its own when it
        // finds none); the new profile takes that stamp, and replaces it.
        if (registry.GetPlayer() is { } stamped && stamped.TeamId == _team.Id)
        {
            _profile.LastDailyBonus = stamped.LastDailyBonus;
        }

        registry.SavePlayer(_profile);
    }

    protected internal override void OnFailed(EngineSession session, Exception error)
    {
        var registry = session.Data;
        try
        {
            registry.DataSaver?.Delete(DataContainer.PREFS_PLAYER, true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }

        registry.RestartGame();
    }
}
