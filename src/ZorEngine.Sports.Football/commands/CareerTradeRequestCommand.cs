using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The career player asks to be traded, once a season: the request is kept even when no club takes him. The
/// other clubs' players his club would take for him are tried best first; the first deal both clubs can pay
/// and fit on their rosters is made, the feed tells it, he loses a point of popularity and the profile follows
/// him to his new club. The value is that club, or null when nobody took him.
/// </summary>
internal sealed class CareerTradeRequestCommand : SessionCommand<FootballTeam?>
{
    /// <summary>How many candidates the search offers at most.</summary>
    public const int MaxCandidates = 30;

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly FootballPlayer _player;

    public CareerTradeRequestCommand(FootballSeason season, FootballTeam coachTeam, FootballPlayer player)
        : base("career trade request")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _player = player ?? throw new ArgumentNullException(nameof(player));
    }

    /// <summary>Why the request may not be made, in the order the hub says it; null when it may.</summary>
    public static CommandRefusal? Refusal(EngineSession session, FootballSeason season, FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        if (!season.AreTradesOpen() || season.IsOffseason)
        {
            return CommandRefusal.Translated("my_player_ask_trade_closed");
        }

        if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            return CommandRefusal.Translated("my_player_ask_trade_rookie");
        }

        if (session.CareerPlayer.GetPlayer()?.HasAskedForTrade == true)
        {
            return CommandRefusal.Translated("my_player_ask_trade_already");
        }

        return session.Football.GetCurrentGame() != null ? CommandRefusal.Translated("game_in_progress_error") : null;
    }

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.CareerPlayer.GetPlayer() is not { } career || career.PlayerId != _player.Id || !_coachTeam.HasPlayer(_player))
        {
            return CommandRefusal.Silent;
        }

        return Refusal(session, _season, _player);
    }

    protected internal override FootballTeam? Apply(EngineSession session)
    {
        var career = session.CareerPlayer.GetPlayer()!;
        career.IsAskingForATrade = false;
        career.AskForTrade();

        // The search runs on a task of its own and only reads the season; the worker waits for it.
        var candidates = FootballTrader.TradeAroundGivenPlayer(_season.SeasonConfig, _coachTeam, _player, _season, MaxCandidates).GetAwaiter().GetResult();
        foreach (var candidate in candidates)
        {
            if (_season.ListTeams.FirstOrDefault(team => team.Id != _coachTeam.Id && team.HasPlayer(candidate)) is not { } other
                || !FootballTrader.IsTradeAcceptableWithMoneyAndRoster(_coachTeam, other, [candidate], [_player]))
            {
                continue;
            }

            (session.Data.GetPersonaEngine() as ITradePersonaEngine)?.AddTradeMessage(_coachTeam, other, [_player.Name ?? string.Empty], [candidate.Name ?? string.Empty]);
            if (FootballTrader.ValidateTrade(_coachTeam, other, new List<FootballPlayer> { _player }, new List<FootballPlayer> { candidate }, [], []) is not { } record)
            {
                continue;
            }

            session.Data.AddTradeToHistory(record);
            _player.AddPopularity(-1);
            session.Data.GetPlayer()?.ChangeTeamInCareerMode(other.Id);
            return other;
        }

        return null;
    }

    protected internal override void Save(EngineSession session, FootballTeam? result)
    {
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        if (result != null)
        {
            ZorEngine.SaveSeasonAndPlayer(session, _season, false);
        }
    }
}
