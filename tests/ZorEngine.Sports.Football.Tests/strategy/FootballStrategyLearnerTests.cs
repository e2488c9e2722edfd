/*
 * Checks how FootballStrategyLearner rates plays from past snaps and picks the next one. Tests
 * feed snaps through OnGameFinished, which builds one map of nodes for offense and one for
 * defense, and some also set the last two plays through OnStrategyApplied.
 * GetStrategyFromAiProfile then lets the AI profile answer from that short memory and falls back
 * to a default draw weighted by ratings. Tests that count draws seed the shared RandomExtension
 * before the first draw, and Dispose unseeds it. The unseeded choices are set up so that one
 * outcome is certain.
 */
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Engine.Model.Utils;

namespace ZorEngine20.Tests.Football;

public sealed class FootballStrategyLearnerTests : IDisposable
{
    /// <summary>
    /// Large enough that a play missing from the results was not drawable: with six equally likely
    /// plays, the chance of missing a given one in 400 draws is (5/6)^400, which is practically
    /// zero. Tests of shares take ten times as many.
    /// </summary>
    private const int Runs = 400;

    /// <summary>
    /// The number is the play type, which the reciprocal profiles compare with the opponent's play.
    /// Tests refer to entries by index (0 is run1, 1 is run2, 4 is med2), so reordering the list
    /// changes what they assert.
    /// </summary>
    private readonly List<FootballGameStrategy> _offense =
    [
        Plays.Offense("run1", 0), Plays.Offense("run2", 0), Plays.Offense("short1", 1),
        Plays.Offense("med1", 2), Plays.Offense("med2", 2), Plays.Offense("long1", 3),
    ];

    /// <summary>
    /// Here the number is the play type that the defense counters. d_short and d_short2 share type
    /// 1 so that a matching answer on defense has two candidates. Index 0, 1 and 4 are used
    /// directly by tests.
    /// </summary>
    private readonly List<FootballGameStrategy> _defense =
    [
        Plays.Defense("d_run", 0), Plays.Defense("d_short", 1), Plays.Defense("d_short2", 1),
        Plays.Defense("d_med", 2), Plays.Defense("d_long", 3),
    ];

    /// <summary>
    /// The generator is static, so a seed would outlive the test that set it. xUnit creates a new
    /// instance of the class for each test and disposes it afterwards, which also gives each test
    /// its own play lists.
    /// </summary>
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void A_finished_match_teaches_offense_snaps_to_the_offense_map_and_defense_snaps_to_the_defense_map()
    {
        var learner = new FootballStrategyLearner();

        // Snaps of both sides are mixed in one list to show that the side flag of each snap, not
        // its position, selects the map.
        learner.OnGameFinished(
        [
            Plays.Snap("run2", true), Plays.Snap("d_med", false, isOffense: false), Plays.Snap("run1", false),
            Plays.Snap("run2", false), Plays.Snap("d_run", true, isOffense: false),
        ]);

        // Keys come in order of first use: run2 is taught before run1, and its second snap raises
        // its counters without moving it.
        Assert.Equal(["run2", "run1"], learner.MapOffenseStrategyIdAndNode.Keys);
        Assert.Equal(["d_med", "d_run"], learner.MapDefenseStrategyIdAndNode.Keys);
        var run2 = learner.MapOffenseStrategyIdAndNode["run2"];
        Assert.Equal(("run2", 2, 1, 1), (run2.StrategyId, run2.count, run2.successesCount, run2.failuresCount));
        Assert.Equal((1, 1, 0), (learner.MapDefenseStrategyIdAndNode["d_run"].count, learner.MapDefenseStrategyIdAndNode["d_run"].successesCount, learner.MapDefenseStrategyIdAndNode["d_med"].successesCount));
        // The list getters must give the same order as the maps, because ties between plays are
        // settled by that order.
        Assert.Equal(["run2", "run1"], learner.GetListOffenseNodes().Select(n => n.StrategyId));
        Assert.Equal(["d_med", "d_run"], learner.GetListDefenseNodes().Select(n => n.StrategyId));
    }

    [Fact]
    public void The_best_play_is_the_highest_rated_and_the_first_in_map_order_on_a_tie()
    {
        var learner = new FootballStrategyLearner();
        var situation = Plays.Situation();
        // With no nodes on the asked side there is nothing to rate, so the result is null rather
        // than an exception.
        Assert.Null(learner.GetBestStrategyById(situation, true));

        // Both plays have failed once and rate 0. A rating of 0 still counts as a candidate, and
        // run1 wins the tie because it was taught first.
        learner.OnGameFinished([Plays.Snap("run1", false), Plays.Snap("med1", false)]);
        Assert.Equal("run1", learner.GetBestStrategyById(situation, true));

        // med1 now has one success in two snaps, while long1 has one in one, so the later entry
        // wins on rating. The defense map is still empty, hence the null below.
        learner.OnGameFinished([Plays.Snap("med1", true), Plays.Snap("long1", true)]);
        Assert.Equal("long1", learner.GetBestStrategyById(situation, true));
        Assert.Null(learner.GetBestStrategyById(situation, false));
    }

    [Fact]
    public void The_rating_of_the_situation_decides_between_plays()
    {
        var learner = new FootballStrategyLearner();
        // Overall run1 is the better play, 2 of 3 against 1 of 2, but its one snap at 8 yards
        // failed while short1's succeeded. Near the goal short1 rates (1 + 0.5) / 2 = 0.75 and
        // run1 (0 + 0.67) / 2 = 0.33, so the answer flips with the situation.
        learner.OnGameFinished(
        [
            Plays.Snap("run1", true, distanceToGoal: 40), Plays.Snap("run1", true, distanceToGoal: 40), Plays.Snap("run1", false, distanceToGoal: 8),
            Plays.Snap("short1", true, distanceToGoal: 8), Plays.Snap("short1", false, distanceToGoal: 40),
        ]);

        Assert.Equal("run1", learner.GetBestStrategyById(Plays.Situation(), true));
        Assert.Equal("short1", learner.GetBestStrategyById(new FootballStrategyContext(8, 0, 8, true), true));
    }

    [Fact]
    public void The_default_choice_is_the_best_known_play_when_it_is_offered()
    {
        var learner = new FootballStrategyLearner();
        // No seed is needed: run1 rates 0 and has no weight in the draw, which leaves med2 as the
        // one offense play with a positive rating. On defense d_long is the one known play.
        learner.OnGameFinished([Plays.Snap("run1", false), Plays.Snap("med2", true), Plays.Snap("d_long", true, isOffense: false)]);

        Assert.Same(_offense[4], learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true));
        Assert.Same(_defense[4], learner.GetStrategyFromAiProfile(Plays.Situation(false), _defense, false));
    }

    [Fact]
    public void The_default_choice_draws_among_the_three_best_rated_offered_plays_in_proportion_to_their_ratings()
    {
        RandomExtension.Seed(12);
        var learner = new FootballStrategyLearner();
        // Success rates are run1 1, short1 and med1 0.5, med2 0.25 and long1 0, while run2 is
        // unknown. med2 has a positive rating, so its absence from the draws shows the cut-off at
        // work and not merely a weight of 0.
        learner.OnGameFinished(
        [
            Plays.Snap("run1", true),
            Plays.Snap("short1", true), Plays.Snap("short1", false),
            Plays.Snap("med1", true), Plays.Snap("med1", false),
            Plays.Snap("med2", true), Plays.Snap("med2", false), Plays.Snap("med2", false), Plays.Snap("med2", false),
            Plays.Snap("long1", false),
        ]);

        // The null-forgiving mark relies on the list being non-empty; an empty one gives null.
        var chosen = Enumerable.Range(0, 10 * Runs).Select(_ => learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true)!.id).ToList();
        double Share(string id) => chosen.Count(c => c == id) / (double)chosen.Count;

        // Ratings 1, 0.5 and 0.5 among the best three: a half and two quarters; the fourth and the rest never.
        Assert.InRange(Share("run1"), 0.45, 0.55);
        // With 4000 draws the standard deviation of a 0.25 share is about 0.007, so a band of 0.05
        // either way tolerates chance but not a wrong weight.
        Assert.InRange(Share("short1"), 0.2, 0.3);
        Assert.InRange(Share("med1"), 0.2, 0.3);
        Assert.DoesNotContain("med2", chosen);
        Assert.DoesNotContain("long1", chosen);
        Assert.DoesNotContain("run2", chosen);
    }

    /// <summary>
    /// An offence whose passes all rate above its runs (or the other way round) still draws its two best runs beside
    /// its two best passes: drawn among the best three of any kind, the first row would never run. The kinds are
    /// weighed by their ratings drawn toward an even call (the passes' 0.73 of the ratings in the first row pass
    /// on 0.58 of the snaps), and each kind's plays by their ratings. Snaps are written "play:outcomes", + a
    /// success and - a failure.
    /// </summary>
    [Theory]
    [InlineData("run1:+-,run2:+---,short1:+,med1:+,med2:+", "run1:0.28,run2:0.14,short1:0.29,med1:0.29", "med2,long1")]
    [InlineData("run1:+,run2:+,short1:+-,med1:+---,med2:-,long1:+---", "run1:0.29,run2:0.29,short1:0.28,med1:0.14", "med2,long1")]
    public void On_offense_the_draw_keeps_the_two_best_runs_beside_the_two_best_passes(string snaps, string expectedShares, string neverDrawn)
    {
        RandomExtension.Seed(14);
        var learner = new FootballStrategyLearner();
        // Each outcome character becomes one snap, so "run2:+---" gives one success and three
        // failures, a rating of 0.25. The order of the entries is also the map order: in the first
        // row med2 ties with short1 and med1 at 1 but comes third among the passes, and in the
        // second row long1 loses its tie with med1 the same way.
        learner.OnGameFinished(snaps.Split(',')
            .Select(snap => snap.Split(':'))
            .SelectMany(snap => snap[1].Select(outcome => Plays.Snap(snap[0], outcome == '+')))
            .ToList());

        var chosen = Enumerable.Range(0, 10 * Runs).Select(_ => learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true)!.id).ToList();

        foreach (var expected in expectedShares.Split(',').Select(entry => entry.Split(':')))
        {
            // In the first row the runs rate 0.5 and 0.25 and share the remaining 0.42 of the
            // snaps two to one, which gives 0.28 and 0.14. The two passes rate 1 each and split
            // 0.58 evenly into 0.29.
            var share = chosen.Count(id => id == expected[0]) / (double)chosen.Count;
            Assert.InRange(share, double.Parse(expected[1], CultureInfo.InvariantCulture) - 0.04, double.Parse(expected[1], CultureInfo.InvariantCulture) + 0.04);
        }

        Assert.All(neverDrawn.Split(','), id => Assert.DoesNotContain(id, chosen));
    }

    [Fact]
    public void A_known_play_that_is_not_offered_leaves_its_place_among_the_best_to_an_offered_one()
    {
        RandomExtension.Seed(13);
        var learner = new FootballStrategyLearner();
        // deleted_play rates as high as run1 but is not in the offered list. Once it is skipped,
        // run1 is the one offered play with a positive rating, so each draw must return it.
        learner.OnGameFinished([Plays.Snap("deleted_play", true), Plays.Snap("run1", true), Plays.Snap("run2", false), Plays.Snap("med1", false)]);

        var chosen = Enumerable.Range(0, Runs).Select(_ => learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true)!.id).ToList();

        Assert.All(chosen, id => Assert.Equal("run1", id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_knowledge_of_an_offered_play_the_default_choice_is_any_play_of_the_list(bool knowsAPlayNotOffered)
    {
        // Both rows must behave alike: knowing just a play that is not offered is the same as
        // knowing nothing.
        RandomExtension.Seed(11);
        var learner = new FootballStrategyLearner();
        if (knowsAPlayNotOffered)
        {
            learner.OnGameFinished([Plays.Snap("deleted_play", true)]);
        }

        var chosen = Enumerable.Range(0, Runs).Select(_ => learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true)).ToList();

        Assert.All(chosen, c => Assert.Contains(c!, _offense));
        // The whole list has to turn up, including plays of different types, so the fallback is
        // not narrowed to one kind.
        Assert.Equal(_offense.Count, chosen.Distinct().Count());
    }

    [Fact]
    public void An_empty_list_gives_no_play()
    {
        // The short memory is filled so that the profile has an opponent play to answer; the empty
        // list must still end in null and not in a draw from nothing.
        var learner = new FootballStrategyLearner { AiProfile = AiFootballProfile.TitForTat };
        learner.OnStrategyApplied(_offense[0], _defense[0], true);

        Assert.Null(learner.GetStrategyFromAiProfile(Plays.Situation(), [], true));
    }

    [Fact]
    public void Grim_repeats_a_successful_play_still_offered_on_the_first_snap_after_the_ball_changes_sides()
    {
        // The default choice here would be med2, and run1 has a failure on record, so getting run1
        // back can come just from the repeat.
        var learner = GrimLearnerThatKnowsMed2Best();
        learner.OnStrategyApplied(_offense[0], _defense[1], true);

        Assert.Same(_offense[0], learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Grim_takes_the_default_choice_after_a_failure_or_when_the_play_is_not_offered(bool success, bool offered)
    {
        var learner = GrimLearnerThatKnowsMed2Best();
        // The second variant has the same id and type as the offered run1 but is another object.
        // Grim looks for the very instance in the offered list, which is why a loaded learner has
        // to be relinked to the book.
        var last = offered ? _offense[0] : Plays.Offense("run1", 0);
        learner.OnStrategyApplied(last, _defense[1], success);

        Assert.Same(_offense[4], learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true));
    }

    [Fact]
    public void While_the_ball_stays_on_the_same_side_the_short_memory_is_dropped_and_the_default_choice_follows()
    {
        var learner = GrimLearnerThatKnowsMed2Best();
        // The first argument is the team's own play and the second the opponent's. The memory says
        // the opponent was on offense, yet the team is asked for an offense play now, so the
        // memory does not fit. The call that makes the choice also clears both fields.
        learner.OnStrategyApplied(_defense[1], _offense[0], true);

        Assert.Same(_offense[4], learner.GetStrategyFromAiProfile(Plays.Situation(), _offense, true));
        Assert.Null(learner.lastOpponentStrategy);
        Assert.Null(learner.lastStrategy);
    }

    /// <summary>
    /// TatForTit on offense picks plays of the type the opponent countered, and TitForTat those of
    /// the other types. On defense the roles turn round: TitForTat picks plays that counter the
    /// opponent's last type, and TatForTit the rest.
    /// </summary>
    [Theory]
    // The opponent's last defense play countered medium passes (2); its last offense play was a short pass (1).
    [InlineData(AiFootballProfile.TatForTit, true, "med1,med2")]
    [InlineData(AiFootballProfile.TitForTat, true, "run1,run2,short1,long1")]
    [InlineData(AiFootballProfile.TatForTit, false, "d_run,d_med,d_long")]
    [InlineData(AiFootballProfile.TitForTat, false, "d_short,d_short2")]
    public void The_reciprocal_profiles_draw_among_the_plays_that_answer_the_opponents_last_play(AiFootballProfile profile, bool isTeamOnOffense, string answers)
    {
        RandomExtension.Seed(5);
        var learner = new FootballStrategyLearner { AiProfile = profile };
        // One known best play per side makes a wrong fallback visible: the default choice would
        // return long1 or d_long each time, and a set with one entry matches none of the rows.
        learner.OnGameFinished([Plays.Snap("long1", true), Plays.Snap("d_long", true, isOffense: false)]);
        var opponentPlay = isTeamOnOffense ? Plays.Defense("their_cover", 2) : Plays.Offense("their_slant", 1);
        // The team's own play is an offense play even in the defense rows, so the answer turns on
        // the opponent's play.
        learner.OnStrategyApplied(Plays.Offense("anything", 0), opponentPlay, true);
        var offered = isTeamOnOffense ? _offense : _defense;

        var chosen = Enumerable.Range(0, Runs)
            .Select(_ => learner.GetStrategyFromAiProfile(Plays.Situation(isTeamOnOffense), offered, isTeamOnOffense)!.id)
            .ToHashSet();

        Assert.Equal(answers.Split(',').ToHashSet(), chosen);
    }

    [Theory]
    [InlineData(AiFootballProfile.TatForTit, true)]
    [InlineData(AiFootballProfile.TitForTat, false)]
    [InlineData(AiFootballProfile.Regular, true)]
    public void A_profile_without_an_answer_falls_back_to_the_default_choice(AiFootballProfile profile, bool isTeamOnOffense)
    {
        // Regular has no rule for the opponent's play at all, while the other two have one that
        // matches nothing here. All three must end in the default choice, which is certain because
        // one play per side is known, with a rating of 1.
        var learner = new FootballStrategyLearner { AiProfile = profile };
        learner.OnGameFinished([Plays.Snap("run2", true), Plays.Snap("d_run", true, isOffense: false)]);
        // No offered offense play has type 5 and no offered defense play counters type 5.
        var opponentPlay = isTeamOnOffense ? Plays.Defense("their_cover", 5) : Plays.Offense("their_kick", 5);
        learner.OnStrategyApplied(Plays.Offense("anything", 0), opponentPlay, true);
        var offered = isTeamOnOffense ? _offense : _defense;

        var chosen = learner.GetStrategyFromAiProfile(Plays.Situation(isTeamOnOffense), offered, isTeamOnOffense);

        Assert.Same(isTeamOnOffense ? _offense[1] : _defense[0], chosen);
    }

    [Fact]
    public void A_new_profile_is_any_of_the_four_and_a_reset_forgets_every_play()
    {
        RandomExtension.Seed(3);
        var learner = new FootballStrategyLearner();
        Assert.Equal(AiFootballProfile.Regular, learner.AiProfile);

        // ToHashSet runs the draws at once, so all 200 are done before the learner is taught
        // anything.
        var drawn = Enumerable.Range(0, 200).Select(_ =>
        {
            learner.GenerateNewAiProfile();
            return learner.AiProfile;
        }).ToHashSet();
        // Taught before the first Reset so that the empty maps at the end prove that knowledge was
        // cleared. Reset also draws a new profile, as the second set shows.
        learner.OnGameFinished([Plays.Snap("run1", true), Plays.Snap("d_run", true, isOffense: false)]);
        var afterReset = Enumerable.Range(0, 200).Select(_ =>
        {
            learner.Reset();
            return learner.AiProfile;
        }).ToHashSet();

        Assert.Equal(Enum.GetValues<AiFootballProfile>().ToHashSet(), drawn);
        Assert.Equal(Enum.GetValues<AiFootballProfile>().ToHashSet(), afterReset);
        Assert.Empty(learner.MapOffenseStrategyIdAndNode);
        Assert.Empty(learner.MapDefenseStrategyIdAndNode);
    }

    [Fact]
    public void Deleting_a_node_removes_it_from_its_own_side_only_and_later_plays_come_after_the_rest()
    {
        var learner = new FootballStrategyLearner();
        // "a" exists on both sides, so the delete must use its side flag and leave the defense
        // node alone.
        learner.OnGameFinished([Plays.Snap("a", true), Plays.Snap("b", true), Plays.Snap("c", true), Plays.Snap("a", true, isOffense: false)]);

        learner.DeleteStrategyNodeById("a", true);
        learner.OnGameFinished([Plays.Snap("d", true)]);

        // A plain Dictionary may reuse the slot freed by "a" for "d" and then list "d" first. The
        // map must append instead, since its order settles ties and is what a save keeps.
        Assert.Equal(["b", "c", "d"], learner.MapOffenseStrategyIdAndNode.Keys);
        Assert.Equal(["a"], learner.MapDefenseStrategyIdAndNode.Keys);
        // b, c and d all rate 1: the first in map order wins, not the one that took a's place.
        Assert.Equal("b", learner.GetBestStrategyById(Plays.Situation(), true));
    }

    [Fact]
    public void The_debug_knowledge_lists_the_offense_nodes_with_their_three_sample_ratings()
    {
        // The ratings are formatted with the current culture, so a culture with a decimal comma
        // would print 0,5.
        using var culture = new CultureScope("en-US");
        var learner = new FootballStrategyLearner();
        learner.OnGameFinished([Plays.Snap("run1", true, distanceToGoal: 10, down: 0, toGo: 1), Plays.Snap("short1", false), Plays.Snap("d_run", true, isOffense: false)]);

        // A sample whose leverage has no snaps of the play gets half the overall rate: run1 prints
        // (0 + 1) / 2 = 0.5 for the low one. The defense node d_run is left out, and each line,
        // the last included, ends with a newline.
        Assert.Equal(
            "Offense\n"
            + "Node for run1: High leverage: 1, Medium leverage: 1, Low leverage: 0.5\n"
            + "Node for short1: High leverage: 0, Medium leverage: 0, Low leverage: 0\n",
            learner.GetDebugKnowledge());
    }

    /// <summary>
    /// Gives a Grim learner whose default choice is certain: run1 rates 0 and med2 rates 1. Tests
    /// can therefore tell a repeated run1 from a fallback to med2 without seeding.
    /// </summary>
    private FootballStrategyLearner GrimLearnerThatKnowsMed2Best()
    {
        var learner = new FootballStrategyLearner { AiProfile = AiFootballProfile.Grim };
        learner.OnGameFinished([Plays.Snap("run1", false), Plays.Snap("med2", true)]);
        return learner;
    }
}
