using ZorEngine20.Features;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public abstract partial class Season
{
    private const int DraftLotteryTeams = 7;

    /// <summary>Numbers the teams' draft order by ascending wins, fewest first; ties keep the statistics order.</summary>
    public void SetDraftOrder()
    {
        var byWins = GetListTeamsStats().OrderBy(stats => stats.Wins).ToList();
        for (var position = 0; position < byWins.Count; position++)
        {
            var team = GetTeamById<SportsTeam>(byWins[position].TeamId);
            if (team != null)
            {
                team.DraftOrder = position;
            }
        }
    }

    /// <summary>
    /// The draft lottery over a ranking of the whole league, best first: the last seven teams are shuffled into the
    /// first seven picks and mailed; every other team is numbered after them, worst first, so each pick is held once.
    /// </summary>
    // The other teams are renumbered too: the order they held was last year's, which would share picks with the
    // lottery's and rank them by a finished season.
    public void RunDraftLottery<T>(List<T> listAllSortedTeams, ISeasonPostman postmanEngine)
        where T : SportsTeam
    {
        var lotteryCount = Math.Min(DraftLotteryTeams, listAllSortedTeams.Count);
        var lottery = listAllSortedTeams.GetRange(listAllSortedTeams.Count - lotteryCount, lotteryCount);
        var others = listAllSortedTeams.Take(listAllSortedTeams.Count - lotteryCount).Reverse().ToList();
        lottery.Shuffle();
        NumberDraftOrder(lottery, 0);
        NumberDraftOrder(others, lotteryCount);
        postmanEngine.AddDraftLotteryMessage(lottery);
    }

    /// <summary>
    /// The day's step of the draft class: a possible scouting report. The class is the caller's to save, changed
    /// or not; true when a report was sent, and the scouts' records with it are the caller's to save too.
    /// </summary>
    public bool ManageDraftClass(DraftClass draftClass, IScoutingEngine? scouting, SportsTeam? playerTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        return draftClass.PotentiallySendScoutReport(scouting, playerTeam, postmanEngine);
    }

    private static void NumberDraftOrder<T>(List<T> teams, int first)
        where T : SportsTeam
    {
        for (var i = 0; i < teams.Count; i++)
        {
            teams[i].DraftOrder = first + i;
        }
    }
}
