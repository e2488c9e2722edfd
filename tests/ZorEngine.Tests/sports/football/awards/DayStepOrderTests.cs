/*
 * Pins a season's daily order by method name: injuries, then news, come right after the first
 * duty, and player awards are the sole new-day step.
 */
namespace ZorEngine20.Tests.Football;

public sealed class DayStepOrderTests
{
    [Fact]
    public void Injuries_and_news_follow_the_contract_step_and_the_awards_run_on_the_new_day()
    {
        var season = new FootballSeason();

        Assert.Equal(
            [nameof(FootballSeason.ManageInjuries), nameof(FootballSeason.SendNewsMessages)],
            season.DailyDuties.Skip(1).Take(2).Select(duty => duty.Name));
        Assert.Equal([nameof(FootballSeason.ManageAwardsForPlayers)], season.NewDaySteps.Select(duty => duty.Name));
    }
}
