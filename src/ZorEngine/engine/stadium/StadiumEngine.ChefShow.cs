using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game;

// The coach's cooking-show window: opened on the league's seventh-day marks from his second season, closed
// with the show's reward.
public sealed partial class StadiumEngine
{
    private const int ChefShowFirstSeason = 2;
    private const int ChefShowFirstDay = 2;
    private const int ChefShowEveryDays = 7;
    private const int ChefShowLastOpeningDay = 30;
    private const string ChefShowSource = "chef_show";

    /// <summary>
    /// Opens the show for the profile's stadium on a seventh league day of the regular season, from the second
    /// season on, unless its show is over. Throws when the coach has no stadium.
    /// </summary>
    public void ManageChefChallenge(Season season, PlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(profile);
        var stadium = StadiumContainer.GetNullableStadiumByTeamId(profile.TeamId)
            ?? throw new InvalidOperationException("The coach's club " + profile.TeamId + " has no stadium.");
        if (profile.SeasonsCount < ChefShowFirstSeason || season.CurrentDay < ChefShowFirstDay || season.CurrentDay % ChefShowEveryDays != 0
            || season.IsPreseason || season.IsInPlayoffs || stadium.IsCuisineShowFinished)
        {
            return;
        }

        stadium.IsCuisineShowAvailable = true;
    }

    /// <summary>
    /// Whether the coach may take part in the show: in the regular season, with a show saved or before day 31,
    /// his stadium with a chef and its show open and not over.
    /// </summary>
    public bool IsChefChallengeAvailable(Season season, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.IsInPlayoffs || season.IsPreseason || (StadiumContainer.GetChefChallenge() == null && season.CurrentDay > ChefShowLastOpeningDay))
        {
            return false;
        }

        return StadiumContainer.GetNullableStadiumByTeamId(coachTeamId) is { Chef: not null, IsCuisineShowAvailable: true, IsCuisineShowFinished: false };
    }

    /// <summary>Whether a show is saved that the coach's stadium, with its chef, has not finished.</summary>
    public bool IsChefChallengeInProgress(string? coachTeamId) =>
        StadiumContainer.GetNullableStadiumByTeamId(coachTeamId) is { Chef: not null, IsCuisineShowFinished: false }
        && StadiumContainer.GetChefChallenge() != null;

    /// <summary>
    /// Ends the coach's show: a finished show pays the winner's or the finalist's training points; in every case
    /// the show is deleted, the stadium's show closed for the season and the stadiums saved. True when it was finished.
    /// </summary>
    public bool CloseChefShow(SportsTeam coachTeam, Stadium stadium, StadiumChefChallenge show)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(show);
        var finished = show.IsFinished;
        if (finished)
        {
            var chefData = RequireStadiumData().StadiumChefData;
            var won = show.ListRemainingParticipants.Contains(stadium.TeamId ?? string.Empty);
            ZorEngine.AddTrainingPoints(_session, coachTeam, won ? chefData.ShowRewardTp : chefData.ShowRewardFinalLossTp, ChefShowSource);
        }

        StadiumContainer.ResetChefChallenge();
        stadium.IsCuisineShowAvailable = false;
        stadium.IsCuisineShowFinished = true;
        StadiumContainer.SaveListStadiums();
        return finished;
    }
}
