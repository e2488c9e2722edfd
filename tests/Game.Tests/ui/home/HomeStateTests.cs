/*
 * Checks which view HomeState.Of picks for a season and a coach team id, with no screen or widget
 * involved. The constructor makes an engine league, each test bends that season into one
 * situation, and the returned state is compared. The day's games, the season type, the playoffs
 * bracket, the offseason flag and the current day are the inputs varied here.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.LiveGames;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Home;

/// <summary>The home screen's decision of what to show, on engine seasons and without a widget.</summary>
public sealed class HomeStateTests : IDisposable
{
    private readonly EngineSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly string _coach;

    public HomeStateTests()
    {
        var (season, coach) = EngineSlot.NewLeague(_slot.Session, 11);
        (_season, _coach) = (season, coach.Id);
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        _slot.Dispose();
    }

    [Fact]
    public void A_day_with_the_coach_teams_game_shows_the_game_day_with_that_game()
    {
        var state = HomeState.Of(_season, _coach);

        Assert.Equal(HomeView.GameDay, state.View);
        Assert.Same(_season.GetTodayTeamGameScore(_coach), state.Game);
        Assert.False(state.ThenSeasonEnd);
    }

    [Theory]
    [InlineData(false, true, HomeView.FinishDay)]
    [InlineData(true, true, HomeView.FinishDay)]
    [InlineData(true, false, HomeView.SimulatePlayoffs)]
    public void A_day_without_the_coach_teams_game_is_finished_unless_the_team_is_out_of_the_playoffs(bool inPlayoffs, bool inBracket, HomeView expected)
    {
        // Takes the coach team's game out of today, so the choice rests on the season type and the
        // bracket alone. Only a team missing from the bracket during the playoffs leads to
        // simulating them.
        _season.GetCurrentGameDay()!.listGameScores.RemoveAll(game => game.homeTeamId == _coach || game.visitorTeamId == _coach);
        _season.seasonType = inPlayoffs ? ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS : ZorEngine20.Models.Game.Season.SEASON_TYPE_LEAGUE;
        _season.ListPlayoffsTeamIds = inBracket ? [_coach] : ["someone else"];

        // The states are compared whole, so a stray Game or ThenSeasonEnd fails the test as well
        // as a wrong view.
        Assert.Equal(new HomeState(expected), HomeState.Of(_season, _coach));
    }

    [Fact]
    public void The_offseason_shows_its_card_whatever_day_it_is()
    {
        // Today's game is still in place, so this also shows that the offseason outranks a game
        // day.
        _season.IsOffseason = true;

        Assert.Equal(new HomeState(HomeView.Offseason), HomeState.Of(_season, _coach));
    }

    [Theory]
    [InlineData(false, HomeView.SeasonEnd)]
    [InlineData(true, HomeView.FinishPlayoffs)]
    public void Past_the_last_game_day_the_season_ends_and_unfinished_playoffs_are_finished_first(bool inPlayoffs, HomeView expected)
    {
        _season.seasonType = inPlayoffs ? ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS : ZorEngine20.Models.Game.Season.SEASON_TYPE_LEAGUE;
        // One past DaysInSeason leaves no game day to show.
        _season.CurrentDay = _season.DaysInSeason + 1;

        Assert.Equal(new HomeState(expected), HomeState.Of(_season, _coach));
    }
}
