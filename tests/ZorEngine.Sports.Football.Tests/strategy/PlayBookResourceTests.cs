/*
 * Validates the play book data in Data/strategies, so that an edit to the resource which breaks
 * the rules of the game code fails here. The tests read one shared book and check its ids and
 * sides, the types it covers, the value ranges of each play and the spread over categories. The
 * type of an offense play and the counter of a defense play use the same numbers, from 0 for a run
 * to 3 for a long pass, and the learner's reciprocal profiles match them against each other.
 */
namespace ZorEngine20.Tests.Football;

public sealed class PlayBookResourceTests
{
    private const int Qb = 0, Hb = 1, Fb = 2, Wr = 6, Te = 7;

    private static readonly FootballGameStrategies Book = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");

    [Fact]
    public void The_play_book_has_unique_named_plays_on_the_side_their_list_says()
    {
        // Ids are compared across both lists together, because relinking a loaded learner searches
        // them as one sequence; an id used on both sides would be ambiguous.
        var all = Book.listOffenseStrategies.Concat(Book.listDefenseStrategies).ToList();

        Assert.InRange(Book.listOffenseStrategies.Count, 12, 18);
        Assert.InRange(Book.listDefenseStrategies.Count, 8, 10);
        Assert.Equal(all.Count, all.Select(s => s.id).Distinct().Count());
        // The id passed as the message names the offending play when the check fails.
        Assert.All(all, s => Assert.False(string.IsNullOrWhiteSpace(s.name) || string.IsNullOrWhiteSpace(s.description), s.id));
        Assert.All(all, s => Assert.False(s.IsCustom, s.id));
        Assert.All(Book.listOffenseStrategies, s => Assert.True(s.IsOffense, s.id));
        Assert.All(Book.listDefenseStrategies, s => Assert.False(s.IsOffense, s.id));
    }

    [Fact]
    public void Every_offense_play_type_is_in_the_book_with_a_punt_and_a_field_goal_for_fourth_down()
    {
        // The sorted distinct types must equal 0 to 5 exactly, so an unknown type fails as well as
        // a missing one.
        Assert.Equal(Enumerable.Range(0, 6), Book.listOffenseStrategies.Select(s => s.type).Distinct().Order());
        Assert.Contains(Book.listOffenseStrategies, s => s.type == FootballGameStrategy.TYPE_PUNT);
        Assert.Contains(Book.listOffenseStrategies, s => s.type == FootballGameStrategy.TYPE_FG);
    }

    [Fact]
    public void Runs_name_runners_and_passes_name_targets_with_deep_passes_thrown_long()
    {
        int[] runners = [Qb, Hb, Fb];
        int[] targets = [Hb, Fb, Wr, Te];
        // Punts and field goals have higher type numbers and are skipped, as the rules below
        // concern runs and passes.
        foreach (var play in Book.listOffenseStrategies.Where(s => s.type <= FootballGameStrategy.TYPE_PASSING_LONG_PLAY))
        {
            var allowed = play.type == FootballGameStrategy.TYPE_RUNNING_PLAY ? runners : targets;
            Assert.NotEmpty(play.listPlayerPositions);
            Assert.All(play.listPlayerPositions, p => Assert.Contains(p, allowed));

            // The field holds one back of each kind and one tight end: a pass naming only one of them sends
            // every call of the play to the same man.
            if (play.IsPassingStrategy())
            {
                // A list holding just Wr passes, as does Hb with Te. Te listed twice fails, since
                // Distinct leaves one entry.
                Assert.True(play.listPlayerPositions.Contains(Wr) || play.listPlayerPositions.Distinct().Count() > 1, play.id + " has one target");
            }
            Assert.Equal(play.type == FootballGameStrategy.TYPE_PASSING_LONG_PLAY, play.isLongPass);
            Assert.InRange(play.RiskProbability, 0, 10);
            // For a run both bounds are 0, so a run must carry no pass bonus at all.
            Assert.InRange(play.passBonus, 0, play.IsPassingStrategy() ? 15 : 0);
            Assert.InRange(play.runBonus, -3, 8);
            if (play.IsPassingStrategy())
            {
                // Pass types start at 1 and distance types at 0: short is 1 and 0, medium 2 and 1,
                // long 3 and 2. Runs have no such link and are left out.
                Assert.Equal(play.type - 1, play.distanceType);
            }
        }
    }

    [Fact]
    public void Every_defense_play_counters_a_run_or_a_pass_with_maluses_in_range()
    {
        Assert.All(Book.listDefenseStrategies, s =>
        {
            // A defense may counter a run or one of the three pass lengths, but not a punt or a
            // field goal.
            Assert.InRange(s.counter, FootballGameStrategy.TYPE_RUNNING_PLAY, FootballGameStrategy.TYPE_PASSING_LONG_PLAY);
            Assert.InRange(s.malusRun, 0, 6);
            Assert.InRange(s.malusShortPass, 0, 25);
            Assert.InRange(s.malusMediumPass, 0, 25);
        });
        // Together with the range above this proves that each of the four types has at least one
        // defense against it.
        Assert.Equal(Enumerable.Range(0, 4), Book.listDefenseStrategies.Select(s => s.counter).Distinct().Order());
    }

    [Fact]
    public void The_coach_has_a_choice_in_every_category_on_offense_and_on_defense()
    {
        // Plays by type on offense (runs and the three pass lengths) and by what they counter on defense.
        var offense = Book.listOffenseStrategies.Where(s => s.type <= FootballGameStrategy.TYPE_PASSING_LONG_PLAY).GroupBy(s => s.type);
        var defense = Book.listDefenseStrategies.GroupBy(s => s.counter);

        Assert.Equal(4, offense.Count());
        // Two plays per category leave the reciprocal profiles a real draw when they answer with
        // plays of one type; with a single play the answer would be predictable.
        Assert.All(offense, g => Assert.True(g.Count() >= 2, $"offense type {g.Key}"));
        Assert.All(defense, g => Assert.True(g.Count() >= 2, $"defense against type {g.Key}"));
        // Integer division rounds the limit down: with 8 or 9 defenses a category may hold 4, with
        // 10 it may hold 5.
        Assert.True(defense.Max(g => g.Count()) <= Book.listDefenseStrategies.Count / 2, "one category holds most of the defenses");
    }
}
