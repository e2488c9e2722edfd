/*
 * Checks what happens when a team changes its coach: the old one may retire, the name changes and
 * a new economy strategy is drawn. ChangeCoach returns the retired coach or null and stores
 * nothing, so the slot's list is tested separately through the session's data. Those lists belong
 * to the current save slot, which is why a session, a temporary save root and a slot id are set up
 * before each case. Draws are made predictable by seeding the next roll.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class ChangeCoachTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the session exists before the save root and the team
    /// are built.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string SlotId = "0f8fad5b-d9cb-469f-a165-70867728950e";

    private readonly TempSaveRoot _root = new();
    private readonly TestTeam _team = new("Seattle", "Comets") { CoachName = "Old Coach" };

    public ChangeCoachTests()
    {
        _root.Saver.SetCurrentGameId(SlotId);
    }

    public void Dispose()
    {
        // The save root goes before the session ends. The seed is reached through a static class
        // and would outlive this instance, so it is dropped here.
        _root.Dispose();
        RandomExtension.Unseed();
        TestSession.End();
    }

    [Theory]
    [InlineData(GameType.Football, 101, 70, true)]
    [InlineData(GameType.Football, 101, 80, false)]
    [InlineData(GameType.Football, 101, 75, true)]
    [InlineData(GameType.Football, 101, 76, false)]
    [InlineData(GameType.Football, 100, 0, false)]
    [InlineData(GameType.Baseball, 501, 425, true)]
    [InlineData(GameType.Hockey, 501, 426, false)]
    [InlineData(GameType.Soccer, 500, 0, false)]
    [InlineData(GameType.Basketball, 200, 10, false)]
    public void A_coach_with_a_long_winning_record_retires_and_is_handed_back_for_the_slot_list(GameType gameType, int wins, int losses, bool retires)
    {
        // Two bars must be passed, and they differ by sport. Football needs more than 100 wins,
        // and 101-75 (57.4%) retires where 101-76 (57.1%) does not. Baseball retires a coach at
        // 501-425, just 54.1%. Basketball refuses 200-10, so its bar on wins lies above 200.
        _team.CurrentCoachWins = wins;
        _team.CurrentCoachLosses = losses;

        var retired = _team.ChangeCoach("New Coach", Sports.Of(gameType));

        Assert.Equal(retires, retired != null);
        Assert.Equal("New Coach", _team.CoachName);
        // The team's coach counters are not reset by the change, whether or not the coach retires.
        Assert.Equal((wins, losses), (_team.CurrentCoachWins, _team.CurrentCoachLosses));
        if (retired != null)
        {
            Assert.Equal(("Old Coach", _team.Id, wins, losses), (retired.Name, retired.TeamId, retired.Wins, retired.Losses));
            Assert.Equal(7, retired.Id.Length);
        }

        // The team saves nothing itself: the slot's list is its caller's to write.
        Assert.Empty(EngineSession.Current.Data.GetListRetiredCoaches());
    }

    [Fact]
    public void Retired_coaches_accumulate_in_the_current_slot_only()
    {
        EngineSession.Current.Data.AddRetiredCoach(new RetiredCoach("C1", "First", "T1", 120, 60));
        EngineSession.Current.Data.AddRetiredCoach(new RetiredCoach("C2", "Second", "T2", 130, 60));

        Assert.Equal(["C1", "C2"], EngineSession.Current.Data.GetListRetiredCoaches().Select(c => c.Id));
        // Switching the slot switches the list: the two coaches added above stay with the first
        // slot.
        _root.Saver.SetCurrentGameId("7c9e6679-7425-40de-944b-e07fc1f90ae7");
        Assert.Empty(EngineSession.Current.Data.GetListRetiredCoaches());
    }

    [Fact]
    public void The_story_rival_coach_keeps_his_team_but_the_economy_is_still_redrawn()
    {
        _team.CoachName = "Big Vorthal";
        // 300 wins are well past football's bar of 100, yet this coach is neither replaced nor
        // retired.
        _team.CurrentCoachWins = 300;
        // Roll 100 falls in the restrictive band, so the expected strategy shows that the economy
        // draw still took place.
        SeededDraws.SeedNextRoll(100);

        var retired = _team.ChangeCoach("New Coach", FootballModule.Instance);

        Assert.Equal("Big Vorthal", _team.CoachName);
        Assert.Null(retired);
        Assert.Equal((SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE, true), (_team.EconomyStrategy, _team.EconomyIsRebuilding));
    }

    [Theory]
    [InlineData(1, SportsTeam.ECONOMY_STRATEGY_REGULAR)]
    [InlineData(50, SportsTeam.ECONOMY_STRATEGY_REGULAR)]
    [InlineData(51, SportsTeam.ECONOMY_STRATEGY_NEGOTIATE)]
    [InlineData(65, SportsTeam.ECONOMY_STRATEGY_NEGOTIATE)]
    [InlineData(66, SportsTeam.ECONOMY_STRATEGY_SABERMETRICS)]
    [InlineData(75, SportsTeam.ECONOMY_STRATEGY_SABERMETRICS)]
    [InlineData(76, SportsTeam.ECONOMY_STRATEGY_NO_LONG_CONTRACT)]
    [InlineData(85, SportsTeam.ECONOMY_STRATEGY_NO_LONG_CONTRACT)]
    [InlineData(86, SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE)]
    [InlineData(94, SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE)]
    [InlineData(95, SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE)]
    [InlineData(100, SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE)]
    public void The_new_economy_strategy_follows_the_roll(int roll, int expectedStrategy)
    {
        // Starts as false so that the true expected below must come from ChangeCoach. The rows
        // hold both ends of each band, for example 51 and 65 for negotiate, so a bound moved by
        // one fails.
        _team.EconomyIsRebuilding = false;
        SeededDraws.SeedNextRoll(roll);

        _team.ChangeCoach("New Coach", FootballModule.Instance);

        Assert.Equal((expectedStrategy, true), (_team.EconomyStrategy, _team.EconomyIsRebuilding));
    }
}
