using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The user releases a player of a team, both named by id: the sport retires him from it as its rules say and he
/// leaves it; the season (and what the retirement writes, such as the retired list) is committed together.
/// </summary>
internal sealed class ReleasePlayerCommand<TPlayer>(string teamId, string? coachTeamId, string playerId, IPostmanEngine postman)
    : SessionCommand<TPlayer>("player release")
    where TPlayer : SportsPlayer
{
    private readonly string _teamId = teamId ?? throw new ArgumentNullException(nameof(teamId));
    private readonly string _playerId = playerId ?? throw new ArgumentNullException(nameof(playerId));
    private readonly IPostmanEngine _postman = postman ?? throw new ArgumentNullException(nameof(postman));

    // A second tap, once he is gone, has nobody to release.
    protected internal override CommandRefusal? Validate(EngineSession session) => Find(session) is null ? CommandRefusal.Silent : null;

    protected internal override TPlayer Apply(EngineSession session)
    {
        var (season, team, player) = Find(session)!.Value;
        var coachTeam = coachTeamId is null ? null : season.GetTeamById<SportsTeam>(coachTeamId);
        session.Sport.ReleasePlayer(session, season, team, coachTeam, player, _postman);
        return player;
    }

    protected internal override void Save(EngineSession session, TPlayer result) => session.Sport.SaveCommandSeason(session, session.Sport.CommandSeason(session)!);

    private (Season Season, SportsTeam Team, TPlayer Player)? Find(EngineSession session) =>
        session.Sport.CommandSeason(session) is { } season
        && season.GetTeamById<SportsTeam>(_teamId) is { } team
        && team.getPlayerById(_playerId) is TPlayer player
            ? (season, team, player)
            : null;
}
