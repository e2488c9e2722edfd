using ZorEngine20.Game.Baseball;
using ZorEngine20.League;

namespace ZorEngine20.Models.Baseball;

// Honours and the league's memory: the award calendar and the season's end on their desks, the hall of fame.
public sealed partial class BaseballSeason
{
    /// <summary>Told each vote the season runs and the titles it gave; none by default.</summary>
    [MessagePack.IgnoreMember]
    public Action<BaseballVote, IReadOnlyList<BaseballAward>>? VoteSink { get; set; }

    [MessagePack.IgnoreMember]
    internal BaseballAwardCalendar Awards => field ??= new(this);

    [MessagePack.IgnoreMember]
    internal BaseballSeasonEnd SeasonEnd => field ??= new(this);

    /// <summary>The hall-of-fame rule: all-stars only, then titles, a legend, a great veteran or a great starter's career.</summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return BaseballHallOfFame.Admits(this, player);
    }

    /// <summary>The retirement ceremony; true when the player enters the hall of fame.</summary>
    public bool OnPlayerRetiring(EngineSession session, BaseballTeam team, BaseballPlayer player, bool shouldSendMessage)
    {
        ArgumentNullException.ThrowIfNull(session);
        return new RetirementDesk<BaseballTeam, BaseballPlayer>(new BaseballRetirementRules(this)).Retire(session.Data, team, player, shouldSendMessage);
    }
}
