using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball draft: the computer takes the earliest-generated prospect at the team's neediest position; a pick signs a rookie contract.</summary>
public sealed class BasketballDraftEngine : CommonDraftEngine, ILeagueDraftRules<BasketballTeam, BasketballPlayer, BasketballDraftClass>
{
    public CommonDraftEngine Engine => this;

    /// <summary>The year's draft in the offseason, the computer picking for every team; what it did.</summary>
    public static DraftSummary RunDraft(EngineSession session, BasketballSeason season, string coachTeamId) =>
        LeagueDraft.RunByComputer(session, season, new BasketballDraftEngine(), coachTeamId);

    public override SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team) =>
        draftClass is BasketballDraftClass basketball ? NeedsDraftChoice.Choose(basketball.ListPlayers, team, PositionOf) : null;

    public List<BasketballPlayer> Prospects(BasketballDraftClass draftClass)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        return draftClass.ListPlayers;
    }

    /// <summary>The team-generation contract of a rookie: one year, no money.</summary>
    public void Sign(BasketballTeam team, BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        BasketballTeam.AddContractToPlayerAtTeamGen(player);
        team.AddNewPlayer(player, false);
    }

    public string? PickGivenTo(BasketballTeam team, int round) => BasketballTradeRules.Instance.PickGivenTo(team, round);

    public void GivePick(BasketballTeam team, int round, string? receivingTeamId) => BasketballTradeRules.Instance.GivePick(team, round, receivingTeamId);

    private static string PositionOf(BasketballPlayer player) => player.Position.ToString(CultureInfo.InvariantCulture);
}
