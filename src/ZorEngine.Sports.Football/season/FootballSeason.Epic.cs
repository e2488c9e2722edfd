/*
 * Turns a finished game's scores, result and season mode into skill points through the session's
 * Epic, and does nothing where skills are off.
 */
using ZorEngine20;

// The coach team's skill points of a game, where skills are on.
public sealed partial class FootballSeason
{
    private const float FranchisePlayerSkillFactor = 0.9f;
    private const float CollegeSkillFactor = 0.75f;

    private void EarnSkillPoints(EngineSession session, FootballGame game, FootballTeam team, bool hasWon)
    {
        if (!AreSkillsEnabled)
        {
            return;
        }

        // Franchise mode is tested first, so a season in both modes gets 0.9, not 0.75 or their
        // product.
        var factor = IsFranchisePlayerMode ? FranchisePlayerSkillFactor : IsCollegeMode ? CollegeSkillFactor : 1f;
        // Ordered by size, not by side: 14-21 gives 21 and 14, and only hasWon tells whose win it
        // was.
        var winnerScore = Math.Max(game.homeTeamScore, game.visitorTeamScore);
        var loserScore = Math.Min(game.homeTeamScore, game.visitorTeamScore);
        var points = session.Epic.OnGameEnd(hasWon, winnerScore, loserScore, team, IsInPlayoffs, factor);
        if (IsFranchisePlayerMode && session.CareerPlayer.GetPlayer() is { } franchisePlayer)
        {
            franchisePlayer.LastGameSkillPointsEarrned = points;
        }
    }
}
