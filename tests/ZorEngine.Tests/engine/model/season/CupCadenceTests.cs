/*
 * Checks when the world cup and the alumni cup may be played and how their countdowns move.
 * Playing a cup sets its counter ahead, RestartSeason brings both counters one season nearer, and
 * a cup is available once its counter is 0 or less in a suitable preseason. The last test runs
 * these steps together over thirteen seasons.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class CupCadenceTests
{
    /// <summary>
    /// The config is passed in because the availability test sets the game mode on it.
    /// </summary>
    private readonly TestSeason _season = new(new SeasonConfig());

    [Theory]
    [InlineData(0, true, false, false, true)]
    [InlineData(-1, true, false, false, true)]
    [InlineData(1, true, false, false, false)]
    [InlineData(0, false, false, false, false)]
    [InlineData(0, true, true, false, false)]
    [InlineData(0, true, false, true, false)]
    public void A_cup_is_available_when_due_in_the_preseason_outside_the_offseason_and_the_college_mode(
        int seasonsBefore, bool isPreseason, bool isOffseason, bool isCollege, bool expected)
    {
        _season.SeasonsBeforeWorldCup = seasonsBefore;
        _season.SeasonsBeforeAlumniCup = seasonsBefore;
        _season.IsPreseason = isPreseason;
        _season.IsOffseason = isOffseason;
        _season.SeasonConfig!.SpecialSelectedGameMode = isCollege ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None;

        Assert.Equal((expected, expected), (_season.IsWorldCupAvailable(), _season.IsAlumniCupAvailable()));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_world_cup_pushes_an_alumni_cup_due_the_same_season_two_seasons_later(int alumniBefore, int alumniAfter)
    {
        _season.SeasonsBeforeAlumniCup = alumniBefore;

        _season.OnWorldCupPlayed();

        // An alumni cup due now (0) moves to 2, while counters of 1 and 3 are left alone, so only
        // a clash in the same season is pushed back.
        Assert.Equal((4, alumniAfter), (_season.SeasonsBeforeWorldCup, _season.SeasonsBeforeAlumniCup));
    }

    [Fact]
    public void Each_cup_comes_back_every_fourth_season_when_played_whenever_available()
    {
        var worldCups = new List<int>();
        var alumniCups = new List<int>();

        for (var year = 0; year < 13; year++)
        {
            // Availability requires the preseason, so the flag is set anew before the checks of
            // each year.
            _season.IsPreseason = true;
            if (_season.IsWorldCupAvailable())
            {
                worldCups.Add(year);
                _season.OnWorldCupPlayed();
            }

            // Checked after the world cup, so that a push from OnWorldCupPlayed already counts in
            // the same year.
            if (_season.IsAlumniCupAvailable())
            {
                alumniCups.Add(year);
                _season.OnAlumniCupPlayed();
            }

            _season.RestartSeason();
        }

        // The world counter starts at 0 and returns to 4 when played, reaching 0 again after four
        // restarts. The alumni counter starts at 3, so its first cup falls in year 3 and the two
        // never meet.
        Assert.Equal([0, 4, 8, 12], worldCups);
        Assert.Equal([3, 7, 11], alumniCups);
    }
}
