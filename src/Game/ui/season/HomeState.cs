using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The home screen's decision of what to show, made from the season alone: the view, the coach team's game of
/// the day when it has one, and whether the season-end screen follows the game-day cards.
/// </summary>
public sealed record HomeState(HomeView View, FootballGameScore? Game = null, bool ThenSeasonEnd = false)
{
    public static HomeState Of(FootballSeason season, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeamId);
        var gameDay = season.GetCurrentGameDay();
        if (season.IsOffseason)
        {
            return new HomeState(HomeView.Offseason);
        }

        if (gameDay is null)
        {
            return new HomeState(season.IsSeasonComplete() ? HomeView.SeasonEnd : season.IsInPlayoffs ? HomeView.FinishPlayoffs : HomeView.None);
        }

        if (gameDay.getGameScoreByTeamId(coachTeamId) is { } game)
        {
            return new HomeState(HomeView.GameDay, game, season.IsSeasonComplete());
        }

        if (season.IsSeasonComplete())
        {
            return new HomeState(HomeView.SeasonEnd);
        }

        return new HomeState(season.IsInPlayoffs && IsEliminated(season, coachTeamId) ? HomeView.SimulatePlayoffs : HomeView.FinishDay);
    }

    /// <summary>Out of the playoffs: not among their teams, or not in a round that has been drawn.</summary>
    public static bool IsEliminated(Season season, string teamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        return !season.ListPlayoffsTeamIds.Contains(teamId)
            || (season is FootballSeason football && football.ListPlayoffsSecondRoundTeamIds.Count > 0 && !football.ListPlayoffsSecondRoundTeamIds.Contains(teamId))
            || (season.ListPlayoffsFinaleTeamIds.Count > 0 && !season.ListPlayoffsFinaleTeamIds.Contains(teamId));
    }
}
