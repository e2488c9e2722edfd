using ZorEngine20.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>The sport-neutral draft rules: the picking order, the college credit of a pick and the computer's pick.</summary>
public abstract class CommonDraftEngine
{
    private const double MinCreditFactor = 0.75;
    private const double MaxCreditFactor = 1.25;

    /// <summary>The computer's pick for the team; null when the class is empty.</summary>
    public abstract SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team);

    /// <summary>
    /// The teams in picking order: by their draft order once one is set (the first team's order tells), else by
    /// this season's win percentage, worst first; ties keep the list order.
    /// </summary>
    public List<T> GetSortedTeamsForDraft<T>(Season season, List<T> listTeams)
        where T : SportsTeam
    {
        if (listTeams.Count > 0 && listTeams[0].DraftOrder < 0)
        {
            return listTeams.OrderBy(team => season.GetTeamStatsById<SportsTeamStats>(team.Id)?.Percentage ?? 0).ToList();
        }

        return listTeams.OrderBy(team => team.DraftOrder).ToList();
    }

    /// <summary>The drafted player's college among those given gains ranking points by his rating, with some luck, and one more drafted player.</summary>
    public void AddUniversityDraftedPlayer(UniversityEngine universities, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(universities);
        var university = universities.GetUniversityById(player.UniversityId);
        if (university == null)
        {
            return;
        }

        university.AddRankingPoints((int)(player.GetPlayerRating() * RandomExtension.NextDouble(MinCreditFactor, MaxCreditFactor)));
        university.DraftedPlayers++;
    }
}
