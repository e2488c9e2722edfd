/*
 * Drives the farm's practice directly, one call standing for one farm win, and reads back each
 * player's progress, bonus and energy. Progress is kept by player id in a map on the farm, apart
 * from the roster, which is why it can outlast a player's stay. No league is needed, and only the
 * last case touches a save, in a temporary root.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey farm's practice after a win: the rookies' progress, its goal, who never progresses, and the fading of those who left.</summary>
public sealed class HockeyFarmTrainingTests
{
    /// <summary>
    /// A win is worth one point here. With a bonus of 0 the tenth win only reaches the mark and the
    /// eleventh passes it; with a bonus of 4 the mark is 50, so the 51st win lifts the bonus to 5.
    /// The player with a unique id stays at 0 even after 30 wins.
    /// </summary>
    [Theory]
    [InlineData(0, "", 11, 1)]
    [InlineData(0, "", 10, 0)]
    [InlineData(4, "", 51, 5)]
    [InlineData(4, "", 50, 4)]
    [InlineData(5, "", 60, 5)]
    [InlineData(0, "legend", 30, 0)]
    public void A_rookie_trains_once_his_progress_passes_ten_points_a_bonus_plus_ten(int bonus, string uniqueId, int wins, int trainedBonus)
    {
        var farm = new HockeyMinorTeam("Farm", "Navy");
        var rookie = new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, TrainingBonus = bonus, UniqueId = uniqueId };
        farm.ListPlayers.Add(rookie);

        for (var win = 0; win < wins; win++)
        {
            farm.GivePotentialTrainingToPlayers();
        }

        Assert.Equal(trainedBonus, rookie.TrainingBonus);
    }

    [Fact]
    public void Only_rookies_progress_and_every_farm_player_rests_after_the_practice()
    {
        var farm = new HockeyMinorTeam("Farm", "Navy");
        var (rookie, veteran) = (new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE }, new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR });
        farm.ListPlayers.AddRange([rookie, veteran]);
        // Both players are drained first so that the rest has room to show. The veteran's energy
        // after the drain is the level that both must exceed.
        farm.ListPlayers.ForEach(player => player.addOrRemoveEnergy(-50));
        var tired = veteran.Energy;

        farm.GivePotentialTrainingToPlayers();

        Assert.Equal((1, 0), (farm.GetTrainingProgressForPlayer(rookie, false), farm.GetTrainingProgressForPlayer(veteran, false)));
        Assert.All(farm.ListPlayers, player => Assert.True(player.Energy > tired));
    }

    [Fact]
    public void A_player_called_up_keeps_his_progress_which_fades_by_one_a_farm_win()
    {
        var farm = new HockeyMinorTeam("Farm", "Navy");
        var rookie = new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE };
        farm.ListPlayers.Add(rookie);
        for (var win = 0; win < 3; win++)
        {
            farm.GivePotentialTrainingToPlayers();
        }

        // Emptying the roster stands for the call-up. The three points earned then fall to 2, 1
        // and 0, and the entry is dropped from the map; reading the progress of an id without an
        // entry gives 0.
        farm.ListPlayers.Clear();
        var progress = new List<int>();
        for (var win = 0; win < 4; win++)
        {
            farm.GivePotentialTrainingToPlayers();
            progress.Add(farm.GetTrainingProgressForPlayer(rookie, false));
        }

        Assert.Equal([2, 1, 0, 0], progress);
        Assert.DoesNotContain(rookie.Id, farm.MapPlayerIdAndTraining.Keys);
    }

    [Theory]
    [InlineData(HockeyPlayer.POSITION_CENTER, 101, 0, 2)]
    [InlineData(HockeyPlayer.POSITION_CENTER, 0, 101, 1)]
    [InlineData(HockeyPlayer.POSITION_GOALIE, 0, 101, 2)]
    [InlineData(HockeyPlayer.POSITION_DEFENSE, 101, 0, 1)]
    // A bonus of 101 passes every d100 roll, one of 0 none.
    public void A_coach_adds_a_point_on_his_forward_or_his_pitching_roll(int position, int batterBonus, int pitchingBonus, int progress)
    {
        // The practice itself gives one point and a passed roll one more, so 2 means that the
        // coach's roll counted. A center uses the batter bonus and a goalie the pitching bonus; a
        // defenceman gains nothing from the batter bonus.
        var farm = new HockeyMinorTeam("Farm", "Navy") { MinorCoach = new MinorCoach { BatterBonus = batterBonus, PitchingBonus = pitchingBonus } };
        var rookie = new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, PreferedPosition = position };
        farm.ListPlayers.Add(rookie);

        farm.GivePotentialTrainingToPlayers();

        Assert.Equal(progress, farm.GetTrainingProgressForPlayer(rookie, false));
    }

    [Fact]
    public void The_farm_players_survive_a_save()
    {
        using var root = new Fixtures.TempSaveRoot();
        var farm = new HockeyMinorTeam("Farm", "Navy");
        farm.ListPlayers.Add(new HockeyPlayer { Name = "Kept", PreferedPosition = HockeyPlayer.POSITION_GOALIE });

        root.Saver.Save(DataContainer.PREFS_MINOR_TEAM, farm, true);

        // Loading builds a new farm from the save, so name and position must have been written to
        // the file and read back.
        var loaded = root.Saver.Load<HockeyMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;
        Assert.Equal(("Kept", HockeyPlayer.POSITION_GOALIE), (loaded.ListPlayers[0].Name, loaded.ListPlayers[0].PreferedPosition));
    }
}
