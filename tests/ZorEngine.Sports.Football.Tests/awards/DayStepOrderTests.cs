using ZorEngine20.Models.Game.Scenarios;

namespace ZorEngine20.Tests.Football;

public sealed class DayStepOrderTests
{
    // The difficulty looks at the day's results before anything else of the day runs.
    [Fact]
    public void Injuries_and_news_follow_the_contract_step_and_the_awards_run_on_the_new_day()
    {
        var season = new FootballSeason();

        Assert.Equal(
            [nameof(AiDirector), "manageContractOffers", nameof(FootballSeason.ManageInjuries), nameof(FootballNewsDesk.SendNewsMessages)],
            season.DailyDuties.Take(4).Select(duty => duty.Name));
        Assert.Equal([nameof(FootballSeason.ManageAwardsForPlayers)], season.NewDaySteps.Select(duty => duty.Name));
    }
}
