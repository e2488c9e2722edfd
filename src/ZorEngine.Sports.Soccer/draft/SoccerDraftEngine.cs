using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The soccer draft: the computer takes the earliest-generated prospect of the club's neediest line; a pick signs
/// the first contract of a rookie (no money, for one year or two). Soccer clubs never trade their picks.
/// </summary>
public sealed class SoccerDraftEngine(SoccerSeason season, SoccerBadges? badges)
    : LeagueDraftEngine<SoccerTeam, SoccerPlayer, SoccerDraftClass>(UntradedPicks.Instance, draftClass => draftClass.ListPlayers, SoccerTeam.AddContractToPlayerAtTeamGen)
{
    /// <summary>The year's draft, the computer picking for every club, the coach's too; what it did.</summary>
    public static DraftSummary RunDraft(EngineSession session, SoccerSeason season, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return LeagueDraft.RunByComputer(session, season, new SoccerDraftEngine(season, session.Soccer.SoccerBadges), coachTeamId);
    }

    /// <summary>New prospects take the league's origins, badges and gender.</summary>
    public override void Prepare(SoccerDraftClass draftClass)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        draftClass.Continents = season.Continents;
        draftClass.Badges = badges;
        draftClass.IsWomen = season.IsWomenLeague;
    }

    /// <summary>The club's lines from the neediest down (equal needs keeper first), the first prospect of each; a random one when no line finds any.</summary>
    protected override SoccerPlayer? Choose(IReadOnlyList<SoccerPlayer> prospects, SportsTeam team) =>
        NeedsDraftChoice.Choose(prospects, team, prospect => prospect.Position.ToString());

    private sealed class UntradedPicks : IDraftPickOwners<SoccerTeam>
    {
        public static readonly UntradedPicks Instance = new();

        public string? PickGivenTo(SoccerTeam team, int round) => null;

        public void GivePick(SoccerTeam team, int round, string? receivingTeamId)
        {
        }
    }
}
