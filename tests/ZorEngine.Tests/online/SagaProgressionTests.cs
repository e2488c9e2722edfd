/*
 * Follows a saga run through its series by feeding it won and lost games. A run is begun with
 * StartMap, each game goes through OnGamePlayed, and the outcome returned says whether the series
 * goes on or how it ended. The caller supplies the series length and whether the level is the
 * map's last, so the progression itself needs no map data. The tests then read the position, stars
 * and unlocked maps, and the rewards and item drops derived by MpSagaRules.
 */
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace ZorEngine20.Tests.Online;

/// <summary>The saga's series, stars, maps and rewards.</summary>
public sealed class SagaProgressionTests
{
    // Plays the games in order on level 0 of map 0 (or the given level), with the level the last when told.
    private static (SagaProgression Progression, List<SagaProgression.GameOutcome> Outcomes) Play(string games, bool bestOfSeven = false, bool lastLevel = false, int level = 0)
    {
        var progression = new SagaProgression();
        progression.StartMap(0);
        progression.CurrentSagaMapLevelId = level;
        // ToList plays the games here and now. Select alone is lazy, and the progression would be
        // returned before a single game had been counted.
        var outcomes = games.Select(g => progression.OnGamePlayed(g == 'W', bestOfSeven, lastLevel)).ToList();
        return (progression, outcomes);
    }

    /// <summary>
    /// Stars are wins less losses: WLLWW is 3 - 2 = 1, and WLWLWLW, which needs four wins, is 4 - 3
    /// = 1. WWWLW shows that three wins don't end a best of seven.
    /// </summary>
    [Theory]
    [InlineData("WWW", false, 3)]
    [InlineData("WLLWW", false, 1)]
    [InlineData("WLWW", false, 2)]
    [InlineData("WLWLWLW", true, 1)]
    [InlineData("WWWLW", true, 3)]
    public void A_won_series_records_its_wins_less_its_losses_as_stars_and_opens_the_next_level(string games, bool bestOfSeven, int stars)
    {
        var (progression, outcomes) = Play(games, bestOfSeven);

        Assert.Equal(SagaProgression.GameOutcome.SeriesWon, outcomes[^1]);
        Assert.All(outcomes.SkipLast(1), o => Assert.Equal(SagaProgression.GameOutcome.SeriesGoesOn, o));
        Assert.Equal(stars, progression.StarsOf(0, 0));
        // Still on map 0, now at level 1, with the series count back at 0 to 0 for the new
        // opponent.
        Assert.Equal((0, 1, 0, 0), (progression.CurrentSagaMapId, progression.CurrentSagaMapLevelId, progression.CurrentSeriesWins, progression.CurrentSeriesLoses));
    }

    [Theory]
    [InlineData("LLL", false)]
    [InlineData("WLWLL", false)]
    [InlineData("LLLL", true)]
    public void A_lost_series_ends_the_map_and_keeps_the_stars_already_earned(string games, bool bestOfSeven)
    {
        var progression = new SagaProgression();
        progression.StartMap(0);
        // Three wins finish level 0 with 3 stars, so the series lost below is the one on level 1.
        progression.OnGamePlayed(true, false, false);
        progression.OnGamePlayed(true, false, false);
        progression.OnGamePlayed(true, false, false);

        var outcomes = games.Select(g => progression.OnGamePlayed(g == 'W', bestOfSeven, false)).ToList();

        Assert.Equal(SagaProgression.GameOutcome.MapLost, outcomes[^1]);
        // An id of -1 for both map and level means that no run is in progress. The losses are
        // cleared as well, so they can't leak into the next run.
        Assert.Equal((-1, -1, 0, 0), (progression.CurrentSagaMapId, progression.CurrentSagaMapLevelId, progression.CurrentSeriesWins, progression.CurrentSeriesLoses));
        Assert.Equal(3, progression.StarsOf(0, 0));
        Assert.False(progression.HasMapInProgress);
    }

    [Fact]
    public void A_replay_never_lowers_the_stars_of_a_level()
    {
        var progression = new SagaProgression();
        // The first series earns 3 stars and the second 3 - 2 = 1. The map is started again in
        // between, and the better result must remain.
        foreach (var series in new[] { "WWW", "WLLWW" })
        {
            progression.StartMap(0);
            foreach (var game in series)
            {
                progression.OnGamePlayed(game == 'W', false, false);
            }
        }

        Assert.Equal(3, progression.StarsOf(0, 0));
    }

    [Fact]
    public void The_last_level_of_map_0_unlocks_map_1_and_pays_the_boss_reward()
    {
        // The last level is known only by the flag, so level 4 ends the map here whatever the
        // shipped map holds.
        var (progression, outcomes) = Play("WWWW", bestOfSeven: true, lastLevel: true, level: 4);

        Assert.Equal(SagaProgression.GameOutcome.MapCompleted, outcomes[^1]);
        Assert.True(progression.IsUnlocked(1));
        // Completing a map opens just the one after it.
        Assert.False(progression.IsUnlocked(2));
        Assert.False(progression.HasMapInProgress);
        // Four wins and no loss would make 4, so the stars stop at 3.
        Assert.Equal(3, progression.StarsOf(0, 4));
        Assert.Equal(600, MpSagaRules.Reward(outcomes[^1]));
        Assert.Equal(100, MpSagaRules.Reward(SagaProgression.GameOutcome.SeriesWon));
        Assert.Equal(0, MpSagaRules.Reward(SagaProgression.GameOutcome.MapLost));
    }

    [Fact]
    public void A_reset_at_0_0_is_refused_and_one_mid_series_goes_back_to_0_0()
    {
        var progression = new SagaProgression();
        progression.StartMap(2);

        // Nothing has been played, so there is no series to reset. The false lets a caller avoid
        // using up something for no effect.
        Assert.False(progression.ResetSeries());
        // A single loss is enough to make the next reset count.
        progression.OnGamePlayed(false, false, false);
        Assert.True(progression.ResetSeries());
        Assert.Equal((0, 0), (progression.CurrentSeriesWins, progression.CurrentSeriesLoses));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(24, true)]
    [InlineData(25, false)]
    [InlineData(100, false)]
    public void An_item_of_probability_25_drops_on_rolls_1_to_24(int roll, bool drops)
    {
        // The roll must be below the probability: 24 drops, while 25 equals it and doesn't.
        Assert.Equal(drops, MpSagaRules.Drops(true, 25f, roll));
        // With the first argument false, even a roll of 1 gives no item.
        Assert.False(MpSagaRules.Drops(false, 25f, roll));
    }

    [Fact]
    public void The_progression_survives_the_profiles_encoding()
    {
        // Stopped in mid-series at 2 to 1, so the counts differ from each other and from their
        // defaults, and a lost or swapped field would show.
        var (progression, _) = Play("WWL");
        var bytes = MessagePack.MessagePackSerializer.Serialize(progression);
        var back = MessagePack.MessagePackSerializer.Deserialize<SagaProgression>(bytes);

        Assert.Equal((0, 0, 2, 1, 0), (back.CurrentSagaMapId, back.CurrentSagaMapLevelId, back.CurrentSeriesWins, back.CurrentSeriesLoses, back.CurrentSagaMapProgression));
    }
}
