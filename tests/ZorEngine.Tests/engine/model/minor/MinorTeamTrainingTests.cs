/*
 * Checks the training a farm team gives its players after a win: progress points, the goal that
 * turns them into a training bonus, and the coach's effect on morale and energy. Each test puts
 * progress into the team's map by player id, makes one call to GivePotentialTrainingToPlayers,
 * then reads the player and the map. That one call also handles injury days and the entries of
 * players who have left.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamTrainingTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void A_rookie_whose_progress_was_at_the_goal_is_trained_at_the_next_win_and_his_entry_goes()
    {
        var rookie = Rookie();
        var team = new FootballMinorTeam();
        // With no bonus yet the goal is 10, so this progress is already there when the win comes.
        // The call raises the bonus and removes the entry, and progress then reads as 0.
        team.MapPlayerIdAndTraining[rookie.Id] = 10;

        team.GivePotentialTrainingToPlayers([rookie], false, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        Assert.Equal(1, rookie.TrainingBonus);
        Assert.False(team.MapPlayerIdAndTraining.ContainsKey(rookie.Id));
        Assert.Equal(0, team.GetTrainingProgressForPlayer(rookie, false));
    }

    /// <summary>
    /// The goal is ten times the current bonus plus ten: 10 at bonus 0 and 30 at bonus 2. The win
    /// that reaches it only brings the progress to the goal; the bonus stays as it was until the
    /// next win.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 10)]
    [InlineData(2, 29, 30)]
    public void Below_the_goal_a_win_without_coach_adds_one_progress_point(int trainingBonus, int before, int after)
    {
        var rookie = Rookie();
        rookie.TrainingBonus = trainingBonus;
        var team = new FootballMinorTeam();
        team.MapPlayerIdAndTraining[rookie.Id] = before;

        team.GivePotentialTrainingToPlayers([rookie], false, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        Assert.Equal(after, team.GetTrainingProgressForPlayer(rookie, false));
        Assert.Equal((trainingBonus * 10) + 10, team.GetTrainingGoalXp(rookie, false));
        Assert.Equal(trainingBonus, rookie.TrainingBonus);
    }

    [Fact]
    public void Progress_of_players_who_left_wears_off_one_point_per_practice_and_goes_at_zero()
    {
        var team = new FootballMinorTeam();
        team.MapPlayerIdAndTraining["gone-a"] = 2;
        team.MapPlayerIdAndTraining["gone-b"] = 1;

        // No player in the list matches the two entries, so both lose a point: 2 becomes 1 and
        // stays, 1 becomes 0 and is removed rather than kept at zero.
        team.GivePotentialTrainingToPlayers(new List<FootballPlayer>(), false, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        Assert.Equal(new Dictionary<string, int> { ["gone-a"] = 1 }, team.MapPlayerIdAndTraining);
    }

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    public void A_player_out_of_training_gains_no_progress_but_a_caring_coach_still_lifts_morale_and_energy(int level)
    {
        var player = new FootballPlayer { playerPosition = FootballPlayer.POSITION_QUATERBACK, PlayerLevel = level, Morale = 50, Energy = 50 };
        // The farm's threshold shuts out training, while coach bonuses of 101 make his care
        // certain. Setting two bonuses covers whichever of them is read for the player. Morale and
        // energy must rise by 5 although no progress entry appears.
        var team = new UntrainableFarm { MinorCoach = new MinorCoach { BatterBonus = 101, PitchingBonus = 101 } };

        team.GivePotentialTrainingToPlayers([player], false, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        Assert.Empty(team.MapPlayerIdAndTraining);
        Assert.Equal((55, 55), (player.Morale, player.Energy));
    }

    [Fact]
    public void A_coach_whose_threshold_every_roll_beats_adds_the_win_points_and_lifts_every_player()
    {
        var rookie = Rookie();
        rookie.Morale = 50;
        rookie.Energy = 50;
        // A bonus of 101 lies above every roll, so the coach's help is certain without seeding.
        var team = new FootballMinorTeam { MinorCoach = new MinorCoach { BatterBonus = 101 } };

        team.GivePotentialTrainingToPlayers([rookie], false, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        // The coach's points come on top of the one point a win gives by itself, and the entry
        // started empty.
        Assert.Equal(1 + team.GetTrainingPointPerWin(), team.GetTrainingProgressForPlayer(rookie, false));
        Assert.Equal((55, 55), (rookie.Morale, rookie.Energy));
    }

    [Fact]
    public void An_injured_farm_player_rests_one_day_per_practice()
    {
        var player = Rookie();
        player.InjuryDays = 3;

        new FootballMinorTeam().GivePotentialTrainingToPlayers([player], false, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        Assert.Equal(2, player.InjuryDays);
    }

    private static FootballPlayer Rookie() =>
        new() { playerPosition = FootballPlayer.POSITION_QUATERBACK, PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE };

    /// <summary>
    /// Replaces only the threshold; the rest of the training runs as inherited.
    /// </summary>
    private sealed class UntrainableFarm : StubMinorTeam
    {
        public override int GetTrainingThreshold(SportsPlayer player, MinorCoachSkillMetadatas? clinics) => 101;
    }
}
