using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// Sends a rostered player down to the farm team or calls a farm player up, both named by id; the season and the
/// farm team are committed together, so that a stop between the two writes neither loses him nor copies him.
/// </summary>
// The caller's rule (a screen's) is asked before the sport's own.
internal sealed class FarmMoveCommand(string teamId, string playerId, FarmMoveDirection direction, Func<SportsTeam, SportsPlayer, string?>? rosterRule)
    : SessionCommand<bool>(direction == FarmMoveDirection.Down ? "player sent down" : "player called up")
{
    private readonly string _teamId = teamId ?? throw new ArgumentNullException(nameof(teamId));
    private readonly string _playerId = playerId ?? throw new ArgumentNullException(nameof(playerId));

    private bool IsSendingDown => direction == FarmMoveDirection.Down;

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (Find(session) is not var (_, team, _, player))
        {
            return CommandRefusal.Silent;
        }

        return rosterRule?.Invoke(team, player) is { } key ? CommandRefusal.Named(key) : session.Sport.FarmMoveRefusal(team, player, direction);
    }

    /// <summary>True once the player is on the farm team.</summary>
    protected internal override bool Apply(EngineSession session)
    {
        var (_, team, farm, player) = Find(session)!.Value;
        _ = IsSendingDown ? farm.SendDown(team, player) : farm.CallUp(team, player);
        return IsSendingDown;
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        session.Sport.SaveCommandSeason(session, session.Sport.CommandSeason(session)!);
        session.Data.SaveMinorTeam();
        if (result && session.Sport.CommandFarmTeam(session) is { } farm
            && session.Sport.CommandSeason(session)?.GetTeamById<SportsTeam>(_teamId) is { } team
            && farm.GetPlayerById<SportsPlayer>(_playerId) is { } player)
        {
            (session.Data.GetPersonaEngine() as IMinorTeamPersona)?.AddSentToMinorsMessage(player, team, farm);
        }
    }

    // He must be where the move takes him from: on the roster to go down, on the farm team to come up.
    private (Season Season, SportsTeam Team, MinorTeam Farm, SportsPlayer Player)? Find(EngineSession session)
    {
        if (session.Sport.CommandSeason(session) is not { } season
            || season.GetTeamById<SportsTeam>(_teamId) is not { } team
            || session.Sport.CommandFarmTeam(session) is not { } farm)
        {
            return null;
        }

        var player = IsSendingDown ? team.getPlayerById(_playerId) : farm.GetPlayerById<SportsPlayer>(_playerId);
        return player is null ? null : (season, team, farm, player);
    }
}
