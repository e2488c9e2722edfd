using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The football draft's computer picks: by the team's needs, heaviest first.</summary>
public sealed class FootballDraftEngine : CommonDraftEngine
{
    private static readonly string QuarterbackNeed = FootballPlayer.POSITION_QUATERBACK.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For each need by decreasing weight (negative weights too), the earliest generated prospect at that position;
    /// a random prospect when no need finds one. The feed engine is not read.
    /// </summary>
    public override SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team) =>
        ChooseByNeeds((FootballDraftClass)draftClass, team, skipQuarterback: false);

    /// <summary>The same walk for the user's team in the career mode, whose own player is the quarterback: that need is skipped.</summary>
    public FootballPlayer? ChoosePlayerForCoachTeamInFranchiseMode(FootballDraftClass draftClass, SportsTeam team) =>
        ChooseByNeeds(draftClass, team, skipQuarterback: true);

    private static FootballPlayer? ChooseByNeeds(FootballDraftClass draftClass, SportsTeam team, bool skipQuarterback)
    {
        var prospects = draftClass.ListPlayers;
        foreach (var need in team.listTeamNeeds.OrderByDescending(need => need.Item2))
        {
            if (skipQuarterback && need.Item1 == QuarterbackNeed)
            {
                continue;
            }

            var pick = prospects.FirstOrDefault(player => player.IsPlayingAtPosition(need.Item1));
            if (pick != null)
            {
                return pick;
            }
        }

        return prospects.Count == 0 ? null : prospects.Sample();
    }
}
