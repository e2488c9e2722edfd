using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball draft: the computer takes the earliest-generated prospect at the team's neediest position; a
/// pick signs the team-generation contract of a rookie (one year, no money).
/// </summary>
public sealed class BasketballDraftEngine()
    : LeagueDraftEngine<BasketballTeam, BasketballPlayer, BasketballDraftClass>(BasketballTradeRules.Instance, draftClass => draftClass.ListPlayers, BasketballTeam.AddContractToPlayerAtTeamGen)
{
    /// <summary>The year's draft in the offseason, the computer picking for every team; what it did.</summary>
    public static DraftSummary RunDraft(EngineSession session, BasketballSeason season, string coachTeamId) =>
        LeagueDraft.RunByComputer(session, season, new BasketballDraftEngine(), coachTeamId);

    protected override BasketballPlayer? Choose(IReadOnlyList<BasketballPlayer> prospects, SportsTeam team) =>
        NeedsDraftChoice.Choose(prospects, team, player => player.Position.ToString(CultureInfo.InvariantCulture));
}
