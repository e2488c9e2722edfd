/*
 * Checks the day desk's events on a started league: training a player, with the training it sets
 * off in the computer teams, and the test for whether injuries may come. Each case sets the
 * season's state by hand and calls the event directly, without playing a day.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Hockey's dated events: the training the computer teams mirror and the days injuries may come on.</summary>
public sealed class HockeyDayEventsTests : IDisposable
{
    private readonly HockeyLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_coach_pays_for_his_training_and_the_other_teams_train_their_best_trainable_player_for_free()
    {
        var season = _slot.StartLeague(61);
        var (coach, rival, spent) = (season.ListTeams[0], season.ListTeams[1], season.ListTeams[2]);
        // Every team gets points, so an unchanged balance at the rival shows that its training was
        // free, not that it had nothing to spend.
        season.ListTeams.ForEach(team => team.AddTrainingPoints(5000));
        // A bonus of 5 leaves this team nobody to train, and the event must pass it by.
        spent.ListPlayers.ForEach(player => player.TrainingBonus = 5);
        var trainee = coach.ListPlayers[3];
        // Price, best player and balances are read before the event, since training changes the
        // figures they come from.
        var price = trainee.GetNextTrainingLevelPrice();
        var best = rival.ListPlayers.Where(player => player.CanBeTrained()).MaxBy(player => player.GetPlayerRating())!;
        var (bonus, bestBonus, rivalPoints, coachPoints) = (trainee.TrainingBonus, best.TrainingBonus, rival.TrainingPoints, coach.TrainingPoints);

        season.DayDesk.Events.TrainPlayer(_slot.Session, trainee, coach);

        Assert.Equal((bonus + 1, coachPoints - price), (trainee.TrainingBonus, coach.TrainingPoints));
        Assert.Equal((bestBonus + 1, rivalPoints), (best.TrainingBonus, rival.TrainingPoints));
        Assert.All(spent.ListPlayers, player => Assert.Equal(5, player.TrainingBonus));
    }

    /// <summary>
    /// Days 8 and 74 are both inside the window. The two rows on day 40 lie well within it, so only
    /// the preseason or the playoffs can forbid injuries there.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, false, false, true)]
    [InlineData(74, false, false, true)]
    [InlineData(75, false, false, false)]
    [InlineData(40, true, false, false)]
    [InlineData(40, false, true, false)]
    public void Injuries_come_only_on_days_8_to_74_of_the_regular_season(int day, bool preseason, bool playoffs, bool canInjure)
    {
        var season = _slot.StartLeague(62);
        (season.CurrentDay, season.IsPreseason, season.AreInjuriesEnabled) = (day, preseason, true);
        season.seasonType = playoffs ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE;

        Assert.Equal(canInjure, season.DayDesk.Events.CanInjure());
    }
}
