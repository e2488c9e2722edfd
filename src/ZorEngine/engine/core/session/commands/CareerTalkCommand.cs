using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// One subject of a talk with the coach. Asking to be traded, by a player past his rookie year who has not asked
/// this season, leaves a trade request for the hub to make; the other subjects change nothing but the coach's
/// mood. Every talk waits the talk delay before the next. The value is the kind of answer the coach gives.
/// </summary>
internal sealed class CareerTalkCommand : SessionCommand<CareerTalkReply>
{
    private readonly FootballTeam _coachTeam;
    private readonly FootballPlayer _player;
    private readonly CareerTalkSubject _subject;
    private readonly FootballPlayer? _teammate;

    public CareerTalkCommand(FootballTeam coachTeam, FootballPlayer player, CareerTalkSubject subject, FootballPlayer? teammate)
        : base("career talk")
    {
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _player = player ?? throw new ArgumentNullException(nameof(player));
        _subject = subject;
        _teammate = teammate;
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

        var needsTeammate = _subject != CareerTalkSubject.AskForTrade;
        if (needsTeammate && (_teammate is null || _teammate.Id == _player.Id || !_coachTeam.HasPlayer(_teammate)))
        {
            return CommandRefusal.Silent;
        }

        return Refusal(session);
    }

    protected internal override CareerTalkReply Apply(EngineSession session)
    {
        var career = session.CareerPlayer.GetPlayer()!;
        career.DaysUntilNextTalk = CareerTalk.DaysBetweenTalks;
        if (_subject != CareerTalkSubject.AskForTrade)
        {
            return _player.GetPlayerRating() < _teammate!.GetPlayerRating() ? CareerTalkReply.Negative : CareerTalkReply.Positive;
        }

        if (career.HasAskedForTrade)
        {
            return CareerTalkReply.AlreadyAsked;
        }

        if (_player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            return CareerTalkReply.Rookie;
        }

        career.IsAskingForATrade = true;
        return CareerTalkReply.TradeRequested;
    }

    // Saved at once: the talk delay and the request must survive a quit before the next game.
    protected internal override void Save(EngineSession session, CareerTalkReply result) =>
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
}
