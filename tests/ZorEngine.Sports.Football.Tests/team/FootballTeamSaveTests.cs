/*
 * Saves football teams to a temporary store and loads them back, to check that no field is lost
 * and that the play learner still works afterwards. xUnit builds a new instance of the class for
 * each test, so the constructor selects the save slot first and Dispose clears the random seed and
 * the store at the end. Tests seed the shared random source before they generate a team or ask the
 * learner for a play.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballTeamSaveTests : IDisposable
{
    private const string Slot = "5f0c1d9e-8f65-4a2b-9d6e-3b1c2a4d5e6f";

    private static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");

    private readonly TempSaveRoot _root = new();

    public FootballTeamSaveTests() => _root.Saver.SetCurrentGameId(Slot);

    public void Dispose()
    {
        // The seed sits on a static class and would outlive the test, so it is taken off here.
        RandomExtension.Unseed();
        _root.Dispose();
    }

    [Fact]
    public void A_generated_team_with_its_learner_comes_back_from_the_store_field_for_field()
    {
        RandomExtension.Seed(9);
        var team = GeneratedTeamThatLearned();

        _root.Saver.Save("PREFS_TEAM", team, true);
        var back = _root.Saver.Load<FootballTeam>("PREFS_TEAM", true);

        KeyedGraph.AssertEqual(team, back);
    }

    [Fact]
    public void A_team_held_as_the_abstract_base_loads_as_a_football_team()
    {
        RandomExtension.Seed(10);
        var team = GeneratedTeamThatLearned();

        _root.Saver.Save("PREFS_TEAM", team, true);

        // IsType wants the exact type: a load asked for as SportsTeam must still build the
        // concrete class that was saved.
        Assert.IsType<FootballTeam>(_root.Saver.Load<SportsTeam>("PREFS_TEAM", true));
    }

    [Fact]
    public void After_a_load_and_a_relink_a_grim_team_repeats_its_successful_play()
    {
        var team = new FootballTeam();
        team.StrategyLearner!.AiProfile = AiFootballProfile.Grim;
        var run = PlayBook.listOffenseStrategies.First(s => s.type == FootballGameStrategy.TYPE_RUNNING_PLAY);
        var defense = PlayBook.listDefenseStrategies[0];
        team.StrategyLearner.OnStrategyApplied(run, defense, true);
        _root.Saver.Save("PREFS_TEAM", team, true);
        var back = _root.Saver.Load<FootballTeam>("PREFS_TEAM", true)!;
        var context = new FootballStrategyContext(40, 0, 10, true);
        var candidates = PlayBook.listOffenseStrategies.Where(s => s.type is >= 0 and <= 3).ToList();

        // Opponent's last play was on defense, and the team is now on offense: the short memory acts.
        back.RelinkStrategies(PlayBook);

        for (var seed = 1; seed <= 10; seed++)
        {
            RandomExtension.Seed(seed);
            // Same compares references, so the loaded learner must answer with the play book's own
            // object and not an equal copy; that is why RelinkStrategies runs first. Ten seeds
            // show that the choice does not hang on one draw.
            Assert.Same(run, back.StrategyLearner!.GetStrategyFromAiProfile(context, candidates, true));
        }
    }

    /// <summary>
    /// Fills the custom plays, the learner, a traded pick and the score with values of their own,
    /// so that a field lost in saving shows as a difference. Callers seed first to get a repeatable
    /// team.
    /// </summary>
    private static FootballTeam GeneratedTeamThatLearned()
    {
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        team.GenerateTeam(["Okoro", "Lind", "Sato"], null, false, null);
        team.AddNewCustomStrategy(new FootballGameStrategy("Wildcat", 0, true, 2, [1, 2], FootballGameStrategy.PassingPlayBalance.RunHigh));
        team.UpdateTeamStrategy(
        [
            new FootballStrategyContext(PlayBook.listOffenseStrategies[0].id, true, 12, 2, 2, true),
            new FootballStrategyContext(PlayBook.listOffenseStrategies[1].id, false, 40, 1, 10, true),
            new FootballStrategyContext(PlayBook.listDefenseStrategies[0].id, true, 40, 3, 4, false),
        ]);
        team.StrategyLearner!.OnStrategyApplied(PlayBook.listOffenseStrategies[0], PlayBook.listDefenseStrategies[1], true);
        team.FirstPickTeamGivenToId = "T9";
        team.PointsScored = 21;
        return team;
    }
}
