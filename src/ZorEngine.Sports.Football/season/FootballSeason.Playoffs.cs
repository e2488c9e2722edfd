using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

// The season's side of the playoffs; the bracket itself is the playoffs engine's.
public sealed partial class FootballSeason
{
    /// <summary>
    /// Fixes the draft order, switches to the playoffs at their first round and seeds the bracket; a bracket
    /// decided at once names its champion with the registry's profile and coach team.
    /// </summary>
    public void startPlayoffs(DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        SetDraftOrder();
        PlayoffStart.Begin(this);
        CurrentPlayoffsStep = PlayoffsStep.FirstRound;
        FootballPlayoffsEngine.StartPlayoffs(this, registry);
    }

    /// <summary>Moves both twins of the playoff step on by one.</summary>
    public void StartNextPlayoffsStep()
    {
        currentPlayoffsStep++;
        CurrentPlayoffsStep++;
    }

    /// <summary>
    /// Names the champion (the second finalist unless the first has more playoff wins) and ends the playoffs;
    /// the coach's career reputation is reviewed when both the profile and the coach team are known.
    /// </summary>
    public void FinishPlayoffs(PlayerProfile? player, FootballTeam? coachTeam)
    {
        Logger.Log("Finishing playoffs");
        if (ListPlayoffsFinaleTeamIds.Count < 2)
        {
            throw new InvalidOperationException($"The playoffs cannot finish with {ListPlayoffsFinaleTeamIds.Count} finalists.");
        }

        var first = ListPlayoffsFinaleTeamIds[0];
        var second = ListPlayoffsFinaleTeamIds[1];
        var championId = PlayoffsWinsOf(second) >= PlayoffsWinsOf(first) ? second : first;
        PlayoffsChampionTeamId = championId;
        arePlayoffsFinished = true;
        if (player != null && coachTeam != null)
        {
            player.UpdateCareerModeReputation(
                coachTeam.Id == championId, ListPlayoffsTeamIds.Contains(coachTeam.Id), getTeamStatsById(coachTeam.Id)?.Percentage ?? 0);
        }
    }

    /// <summary>The team's playoff wins in the current round; 0 without a record.</summary>
    internal int PlayoffsWinsOf(string teamId) => getTeamStatsById(teamId)?.PlayoffsWins ?? 0;
}
