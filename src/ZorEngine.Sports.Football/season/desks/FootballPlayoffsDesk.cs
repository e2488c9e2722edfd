using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

/// <summary>The season's side of the playoffs; the bracket itself is the playoffs engine's.</summary>
internal sealed class FootballPlayoffsDesk(FootballSeason season)
{
    /// <summary>
    /// Fixes the draft order, switches to the playoffs at their first round and seeds the bracket; a bracket
    /// decided at once names its champion with the registry's profile and coach team.
    /// </summary>
    internal void StartPlayoffs(DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        season.SetDraftOrder();
        PlayoffStart.Begin(season);
        season.CurrentPlayoffsStep = PlayoffsStep.FirstRound;
        FootballPlayoffsEngine.StartPlayoffs(season, registry);
    }

    /// <summary>
    /// Names the champion (the second finalist unless the first has more playoff wins) and ends the playoffs;
    /// the coach's career reputation is reviewed when both the profile and the coach team are known.
    /// </summary>
    internal void FinishPlayoffs(PlayerProfile? player, FootballTeam? coachTeam)
    {
        Logger.Log("Finishing playoffs");
        if (season.ListPlayoffsFinaleTeamIds.Count < 2)
        {
            throw new InvalidOperationException($"The playoffs cannot finish with {season.ListPlayoffsFinaleTeamIds.Count} finalists.");
        }

        var first = season.ListPlayoffsFinaleTeamIds[0];
        var second = season.ListPlayoffsFinaleTeamIds[1];
        var championId = PlayoffsWinsOf(second) >= PlayoffsWinsOf(first) ? second : first;
        season.PlayoffsChampionTeamId = championId;
        season.arePlayoffsFinished = true;
        if (player != null && coachTeam != null)
        {
            player.UpdateCareerModeReputation(
                coachTeam.Id == championId, season.ListPlayoffsTeamIds.Contains(coachTeam.Id), season.getTeamStatsById(coachTeam.Id)?.Percentage ?? 0);
        }
    }

    /// <summary>The team's playoff wins in the current round; 0 without a record.</summary>
    internal int PlayoffsWinsOf(string teamId) => season.getTeamStatsById(teamId)?.PlayoffsWins ?? 0;
}
