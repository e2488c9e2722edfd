using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The hockey draft: the computer takes a star skater rated above 84 whatever its needs, else the
/// earliest-generated prospect at its neediest position; a pick signs the team-generation contract of a rookie
/// (no money, for one year or two).
/// </summary>
public sealed class HockeyDraftEngine()
    : LeagueDraftEngine<HockeyTeam, HockeyPlayer, HockeyDraftClass>(HockeyTradeRules.Instance, draftClass => draftClass.ListPlayers, HockeyTeam.AddContractToPlayerAtTeamGen)
{
    private const int StarRatingAbove = 84;

    /// <summary>The year's draft in the offseason, the computer picking for every team; what it did.</summary>
    public static DraftSummary RunDraft(EngineSession session, HockeySeason season, string coachTeamId) =>
        LeagueDraft.RunByComputer(session, season, new HockeyDraftEngine(), coachTeamId);

    /// <summary>The best non-goalie rated above 84 (the first among equals); else the pick by needs.</summary>
    protected override HockeyPlayer? Choose(IReadOnlyList<HockeyPlayer> prospects, SportsTeam team)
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

    private static string PositionOf(HockeyPlayer player) => player.PreferedPosition.ToString(CultureInfo.InvariantCulture);
}
