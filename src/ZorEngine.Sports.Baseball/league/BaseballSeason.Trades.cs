using ZorEngine20.Game.Baseball;
using ZorEngine20.League;

namespace ZorEngine20.Models.Baseball;

// The trade days and the day's offers, on the league's trade desk; the day desk lets stored offers lapse.
public sealed partial class BaseballSeason
{
    /// <summary>Days 5, 10, ..., 40 and the deadline's eve, day 41.</summary>
    public static bool IsTradeOfferDay(int day) => (day is >= 5 and <= 40 && day % 5 == 0) || day == 41;

    /// <summary>
    /// The day's trades: every tenth day the unhappy go on the blocks; offers between computer clubs are carried
    /// out at once; up to three new ones to the user are mailed and kept as his offers.
    /// </summary>
    public void GenerateTradeOffers(EngineSession session, string playerTeamId) =>
        new TradeDesk(this, new BaseballTradeRules(this)).MakeOffers(session, playerTeamId);
}
