using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>The player retires from the team and leaves it; the season and the retired players' list are committed together.</summary>
internal sealed class ReleasePlayerCommand(FootballSeason season, FootballTeam team, FootballTeam? coachTeam, FootballPlayer player, IPostmanEngine postman)
    : SessionCommand<FootballPlayer>("player release")
{
    private readonly FootballSeason _season = season ?? throw new ArgumentNullException(nameof(season));
    private readonly FootballTeam _team = team ?? throw new ArgumentNullException(nameof(team));
    private readonly FootballPlayer _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly IPostmanEngine _postman = postman ?? throw new ArgumentNullException(nameof(postman));

    // A second tap, once he is gone, has nobody to release.
    protected internal override CommandRefusal? Validate(EngineSession session) => _team.ListPlayers.Contains(_player) ? null : CommandRefusal.Silent;

    protected internal override FootballPlayer Apply(EngineSession session)
    {
        _season.RetireAndReleasePlayer(session, _team, coachTeam, _player, _postman);
        return _player;
    }

    protected internal override void Save(EngineSession session, FootballPlayer result) => session.Football.SaveSeason(_season, false);
}
