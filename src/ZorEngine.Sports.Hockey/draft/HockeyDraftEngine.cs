using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The hockey draft: the computer takes a star skater rated above 84 whatever its needs, else the
/// earliest-generated prospect at its neediest position; a pick signs a rookie contract.
/// </summary>
public sealed class HockeyDraftEngine : CommonDraftEngine, ILeagueDraftRules<HockeyTeam, HockeyPlayer, HockeyDraftClass>
{
    private const int StarRatingAbove = 84;

    public CommonDraftEngine Engine => this;

    /// <summary>The year's draft in the offseason, the computer picking for every team; what it did.</summary>
    public static DraftSummary RunDraft(EngineSession session, HockeySeason season, string coachTeamId) =>
        LeagueDraft.RunByComputer(session, season, new HockeyDraftEngine(), coachTeamId);

    public override SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team) =>
        draftClass is HockeyDraftClass hockey ? Choose(hockey.ListPlayers, team) : null;

    /// <summary>The best non-goalie rated above 84 (the first among equals); else the pick by needs.</summary>
    public static HockeyPlayer? Choose(IReadOnlyList<HockeyPlayer> prospects, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(prospects);
        HockeyPlayer? star = null;
        foreach (var prospect in prospects)
        {
            if (!prospect.IsGoalie() && prospect.GetPlayerRating() > StarRatingAbove && (star == null || prospect.GetPlayerRating() > star.GetPlayerRating()))
            {
                star = prospect;
            }
        }

        return star ?? NeedsDraftChoice.Choose(prospects, team, PositionOf);
    }

    public List<HockeyPlayer> Prospects(HockeyDraftClass draftClass)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        return draftClass.ListPlayers;
    }

    /// <summary>The team-generation contract of a rookie: no money, for one year or two.</summary>
    public void Sign(HockeyTeam team, HockeyPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        HockeyTeam.AddContractToPlayerAtTeamGen(player);
        team.AddNewPlayer(player, false);
    }

    public string? PickGivenTo(HockeyTeam team, int round) => HockeyTradeRules.Instance.PickGivenTo(team, round);

    public void GivePick(HockeyTeam team, int round, string? receivingTeamId) => HockeyTradeRules.Instance.GivePick(team, round, receivingTeamId);

    private static string PositionOf(HockeyPlayer player) => player.PreferedPosition.ToString(CultureInfo.InvariantCulture);
}
