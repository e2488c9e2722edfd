/*
 * Drives the stadium engine's chef show through a generated league and checks the flags, training
 * points and stored data it leaves. League starts the league in the shared slot and returns its
 * season with the coach's own stadium; the tests then set the inputs on those two objects before
 * they call the engine. NewShow builds a show over that stadium for the tests that need one saved
 * or closed. The last test reaches the same window through a whole league day instead of a direct
 * call.
 */
using ZorEngine20.Game;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The coach's cooking-show window on a generated baseball league: when it opens, who may enter, how it closes.</summary>
public sealed class BaseballChefShowTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    private StadiumEngine Stadiums => _slot.Session.Stadiums;

    /// <summary>
    /// The first row is the one that opens, and each later row changes a single input of it, so a
    /// failing row names the rule that broke. Day 0 divides by seven as well, which is why it needs
    /// a row of its own.
    /// </summary>
    [Theory]
    [InlineData(2, 14, false, false, false, true)]
    [InlineData(1, 14, false, false, false, false)] // not in the first season
    [InlineData(2, 15, false, false, false, false)] // only on the seventh days
    [InlineData(2, 0, false, false, false, false)] // not before day 2
    [InlineData(2, 14, true, false, false, false)] // not in spring training
    [InlineData(2, 14, false, true, false, false)] // not in the playoffs
    [InlineData(2, 14, false, false, true, false)] // not once the show is over
    public void The_window_opens_on_a_seventh_day_of_the_regular_season_from_the_second_season(int seasons, int day, bool preseason, bool playoffs, bool finished, bool opens)
    {
        var (season, stadium) = League(seasonsCount: seasons);
        season.CurrentDay = day;
        season.IsPreseason = preseason;
        // The season type is written only for the playoffs row; the other rows keep the type the
        // league started with.
        if (playoffs)
        {
            season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        }

        stadium.IsCuisineShowFinished = finished;

        // The seasons column reaches the engine through this player, on whom League has set
        // SeasonsCount.
        Stadiums.ManageChefChallenge(season, _slot.Session.Data.GetPlayer()!);

        Assert.Equal(opens, stadium.IsCuisineShowAvailable);
    }

    /// <summary>
    /// The last two rows differ only in the saved show: on day 31 a new show is refused, but one
    /// already stored keeps the door open.
    /// </summary>
    [Theory]
    [InlineData(true, true, 20, false, true)]
    [InlineData(false, true, 20, false, false)] // no chef
    [InlineData(true, false, 20, false, false)] // not opened
    [InlineData(true, true, 31, false, false)] // too late to start one
    [InlineData(true, true, 31, true, true)] // a show under way goes on
    public void The_coach_may_enter_with_a_chef_an_open_show_and_before_day_31_unless_one_is_running(bool chef, bool open, int day, bool saved, bool available)
    {
        var (season, stadium) = League();
        stadium.Chef = chef ? Stadiums.GenerateChef(_slot.Session.Data.ProceduralTextEngine) : null;
        stadium.IsCuisineShowAvailable = open;
        season.CurrentDay = day;
        if (saved)
        {
            Stadiums.StadiumContainer.SaveChefChallenge(NewShow(stadium));
        }

        Assert.Equal(available, Stadiums.IsChefChallengeAvailable(season, stadium.TeamId));
        // Progress needs both a chef and a stored show. Only the last row has a stored show, so it
        // alone expects true here.
        Assert.Equal(chef && saved, Stadiums.IsChefChallengeInProgress(stadium.TeamId));
    }

    /// <summary>
    /// The third row leaves the coach as the last participant of an unfinished show: he earns
    /// nothing, CloseChefShow returns false, and the show is closed all the same.
    /// </summary>
    [Theory]
    [InlineData(true, true, 500)]
    [InlineData(true, false, 150)]
    [InlineData(false, true, 0)]
    public void Closing_pays_the_winner_or_the_finalist_of_a_finished_show_and_always_closes_it(bool finishedShow, bool coachWon, int points)
    {
        var (season, stadium) = League();
        stadium.Chef = Stadiums.GenerateChef(_slot.Session.Data.ProceduralTextEngine);
        stadium.IsCuisineShowAvailable = true;
        var show = NewShow(stadium);
        show.CurrentRound = finishedShow ? StadiumChefChallenge.LastRound : 2;
        // The one participant left decides the prize: the coach's own team earns 500, another team
        // leaves him the finalist's 150. First throws if the show has no other participant.
        show.ListRemainingParticipants = coachWon ? [stadium.TeamId!] : [show.ListParticipantIds.First(id => id != stadium.TeamId)];
        Stadiums.StadiumContainer.SaveChefChallenge(show);
        var coach = season.GetBaseballTeamById(stadium.TeamId)!;
        // Taken before closing, because the check is on the points gained and not on the total a
        // generated coach starts with.
        var before = coach.TrainingPoints;

        Assert.Equal(finishedShow, Stadiums.CloseChefShow(coach, stadium, show));

        Assert.Equal(before + points, coach.TrainingPoints);
        Assert.Null(Stadiums.StadiumContainer.GetChefChallenge());
        // Reads the stadiums back through the saver, not from the object in memory, so closing
        // must also have written both flags. Single fails if the team has no stored stadium or
        // more than one.
        var stored = _slot.Root.Saver.Load<List<Stadium>>(StadiumContainer.PREFS_STADIUMS, true)!.Single(s => s.TeamId == stadium.TeamId);
        Assert.Equal((false, true), (stored.IsCuisineShowAvailable, stored.IsCuisineShowFinished));
        Assert.False(Stadiums.IsChefChallengeAvailable(season, stadium.TeamId));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public async Task The_league_day_opens_the_window_outside_the_college_mode(bool college, bool opens)
    {
        var config = new BaseballSeasonConfig();
        if (college)
        {
            // The mode must be on the config before League hands it to StartLeague.
            config.SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.College;
        }

        var (season, stadium) = League(seasonsCount: 2, config: config);
        // Day 14 with two seasons is the opening case of the first theory, so the college mode is
        // all that can keep the window shut.
        season.CurrentDay = 14;

        await _slot.FinishDay(season);

        Assert.Equal(opens, stadium.IsCuisineShowAvailable);
    }

    /// <summary>
    /// The fixed seed gives each test the same league. SeasonsCount is written once the league has
    /// started, on the player the session then holds, and defaults to 2 so that tests about other
    /// rules are already past the first season.
    /// </summary>
    private (BaseballSeason Season, Stadium Coach) League(int seasonsCount = 2, BaseballSeasonConfig? config = null)
    {
        var season = _slot.StartLeague(seed: 41, config: config);
        _slot.Session.Data.GetPlayer()!.SeasonsCount = seasonsCount;
        var stadium = Stadiums.StadiumContainer.GetNullableStadiumByTeamId(_slot.Session.Data.getPlayerTeamId())!;
        return (season, stadium);
    }

    private StadiumChefChallenge NewShow(Stadium coach) =>
        new(Stadiums.StadiumData!.StadiumChefData, Stadiums.StadiumContainer, coach);
}
