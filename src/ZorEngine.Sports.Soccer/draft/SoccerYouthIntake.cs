using ZorEngine20.League;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The young players a new soccer year brings: each computer club (every club in franchise-player mode) takes the
/// three best of ten rookies, and a young keeper when its best keeper is weak; then the draft of the year's class.
/// </summary>
public static class SoccerYouthIntake
{
    /// <summary>The rookies a club takes in of each batch.</summary>
    public const int PlayersTaken = 3;

    /// <summary>The clubs' intake, then the draft; what the draft did.</summary>
    public static DraftSummary Run(EngineSession session, SoccerSeason season, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var badges = session.Soccer.SoccerBadges;
        var franchisePlayer = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        foreach (var team in season.ListTeams.Where(team => team.Id != coachTeamId || franchisePlayer))
        {
            team.AddFakeMinorPlayers(season, badges, PlayersTaken, true);
        }

        return SoccerDraftEngine.RunDraft(session, season, coachTeamId);
    }
}
