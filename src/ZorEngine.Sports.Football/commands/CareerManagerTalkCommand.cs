using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

/// <summary>
/// A talk of the career player with his coach, one subject per talk delay and never during a game: the lines of
/// both, chosen by the subject and the ratings, and the talk delay started. Asking to be traded marks the request
/// for the hub (never for a rookie or a second time in a season); asking for a player may trade for him.
/// </summary>
// The talk delay and the request are saved with the career record, and a trade with the season: closing the game
// right after a talk keeps them.
internal sealed class CareerManagerTalkCommand : SessionCommand<ManagerTalkReply>
{
    public const int MinCoachDelayMs = 2000;
    public const int MaxCoachDelayMs = 4000;

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly FootballPlayer _player;
    private readonly ManagerTalkSubject _subject;
    private readonly FootballPlayer? _other;
    private readonly FootballTeam? _otherTeam;
    private readonly ManagerTalkTexts _texts;
    private readonly Func<int> _tradeRoll;
    private bool _hasTraded;

    public CareerManagerTalkCommand(
        FootballSeason season, FootballTeam coachTeam, FootballPlayer player, ManagerTalkSubject subject, FootballPlayer? other, FootballTeam? otherTeam,
        ManagerTalkTexts texts, Func<int>? tradeRoll = null)
        : base("career manager talk")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _player = player ?? throw new ArgumentNullException(nameof(player));
        _subject = subject;
        _other = other;
        _otherTeam = otherTeam;
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _tradeRoll = tradeRoll ?? RandomExtension.RollD100;
    }

    /// <summary>Why the coach will not talk now, or null: he was talked to lately, or a game is being played.</summary>
    public static CommandRefusal? Refusal(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.CareerPlayer.GetPlayer() is not { } career)
        {
            return CommandRefusal.Silent;
        }

        if (career.DaysUntilNextTalk > 0)
        {
            return CommandRefusal.Named("mirel_talk_talked_to_already");
        }

        return session.Football.GetCurrentGame() != null ? CommandRefusal.Translated("game_in_progress_error") : null;
    }

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.CareerPlayer.GetPlayer() is not { } career || career.PlayerId != _player.Id || !_coachTeam.HasPlayer(_player))
        {
            return CommandRefusal.Silent;
        }

        if (Refusal(session) is { } refusal)
        {
            return refusal;
        }

        var needsTeammate = _subject is ManagerTalkSubject.TradeTeammate or ManagerTalkSubject.RenewTeammate;
        if (needsTeammate && (_other == null || _other.Id == _player.Id || !_coachTeam.HasPlayer(_other)))
        {
            return CommandRefusal.Silent;
        }

        var isWantedElsewhere = _otherTeam != null && _otherTeam.Id != _coachTeam.Id && _other != null && _otherTeam.HasPlayer(_other);
        return _subject == ManagerTalkSubject.AcquirePlayer && !isWantedElsewhere ? CommandRefusal.Silent : null;
    }

    protected internal override ManagerTalkReply Apply(EngineSession session)
    {
        var career = session.CareerPlayer.GetPlayer()!;
        var (playerLines, coachLines, mate) = _subject switch
        {
            ManagerTalkSubject.AskForTrade => (_texts.ListAskTradeMessages, TradeReplies(career), null),
            ManagerTalkSubject.TradeTeammate => (_texts.ListAskTradeAnotherMessages, ByRating(_texts.ListAskTradeAnotherRepliesNegative, _texts.ListAskTradeAnotherRepliesPositive), _other),
            ManagerTalkSubject.RenewTeammate => (_texts.ListRenewTeammateMessages, ByRating(_texts.ListRenewTeammateRepliesNegative, _texts.ListRenewTeammateRepliesPositive), _other),
            _ => (_texts.ListAskForAnotherPlayerMessages, _texts.ListAskForAnotherPlayerReplies, null),
        };

        // The wanted player is the "PLAYER" of his own line.
        var playerLine = Fill(session, Draw(playerLines), mate, _subject == ManagerTalkSubject.AcquirePlayer ? _other : null);
        var coachLine = Fill(session, Draw(coachLines), mate, null);
        if (_subject == ManagerTalkSubject.AskForTrade && _player.PlayerLevel > SportsPlayer.PLAYER_LEVEL_ROOKIE && !career.HasAskedForTrade)
        {
            career.IsAskingForATrade = true;
        }

        career.DaysUntilNextTalk = session.Mirel.Metadata.DaysBeforeTalks;
        var traded = _subject == ManagerTalkSubject.AcquirePlayer ? TryTrade(session) : null;
        return new ManagerTalkReply(playerLine, coachLine, RandomExtension.NextInt(MinCoachDelayMs, MaxCoachDelayMs), traded?.Id);
    }

    protected internal override void Save(EngineSession session, ManagerTalkReply result)
    {
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        if (_hasTraded)
        {
            ZorEngine.SaveSeasonAndPlayer(session, _season, false);
        }
    }

    private static string Draw(List<string> lines) => lines.Count == 0 ? string.Empty : lines[RandomExtension.NextInt(0, lines.Count - 1)];

    private List<string> TradeReplies(MyFranchisePlayer career) =>
        career.HasAskedForTrade ? _texts.ListAskTradeRepliesAlreadyTraded
        : _player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE ? _texts.ListAskTradeRepliesRookie
        : _texts.ListAskTradeReplies;

    // The coach sides with the better player of the two.
    private List<string> ByRating(List<string> negative, List<string> positive) =>
        _player.GetPlayerRating() < _other!.GetPlayerRating() ? negative : positive;

    private string Fill(EngineSession session, string line, SportsPlayer? mate, SportsPlayer? named)
    {
        var text = line
            .Replace("PLAYER2", MarkupText.Escape(mate?.Name), StringComparison.Ordinal)
            .Replace("PLAYER", MarkupText.Escape((named ?? _player).Name), StringComparison.Ordinal)
            .Replace("COACH", MarkupText.Escape(_coachTeam.CoachName), StringComparison.Ordinal);
        return session.Data.ProceduralTextEngine.ReplaceAllProceduralText(Narrative.BaseProceduralTextEngine.ReplaceGenderTexts(text, _player));
    }

    /// <summary>
    /// While trades are open, outside the offseason, for a player past his rookie year, a roll
    /// below the chance looks among the players the other club would take: the first of the coached club, not the
    /// career player, who fits both payrolls and rosters and is rated above the wanted player is traded for him.
    /// </summary>
    private FootballPlayer? TryTrade(EngineSession session)
    {
        if (!_season.AreTradesOpen() || _season.IsOffseason || _player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE
            || _tradeRoll() >= _texts.ProbabilityToTradeForAnotherPlayer)
        {
            return null;
        }

        var wanted = _other!;
        var otherTeam = _otherTeam!;
        var candidates = FootballTrader.TradeAroundGivenPlayer(null, otherTeam, wanted, _season, CareerTradeRequestCommand.MaxCandidates).GetAwaiter().GetResult();
        foreach (var candidate in candidates)
        {
            if (!_coachTeam.HasPlayer(candidate) || candidate.Id == _player.Id || candidate.GetPlayerRating() <= wanted.GetPlayerRating()
                || !FootballTrader.IsTradeAcceptableWithMoneyAndRoster(otherTeam, _coachTeam, [candidate], [wanted]))
            {
                continue;
            }

            (session.Data.GetPersonaEngine() as ITradePersonaEngine)?.AddTradeMessage(otherTeam, _coachTeam, [wanted.Name ?? string.Empty], [candidate.Name ?? string.Empty]);
            if (FootballTrader.ValidateTrade(otherTeam, _coachTeam, new List<FootballPlayer> { wanted }, new List<FootballPlayer> { candidate }, [], []) is not { } record)
            {
                continue;
            }

            session.Data.AddTradeToHistory(record);
            wanted.AddPopularity(-1);
            _hasTraded = true;
            Logger.Log("Trade has been done!");
            return candidate;
        }

        return null;
    }
}
