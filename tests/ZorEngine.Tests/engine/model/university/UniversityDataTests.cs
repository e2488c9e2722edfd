/*
 * Checks a college's friendship limits, its moves between leagues and the effect of its two
 * specialties on football prospects. The constructor draws the specialties at random, so tests
 * about drawing loop over seeds, while tests about their effect set both by hand. The sport module
 * decides whether a new coach brings new specialties: football redraws them, baseball keeps them
 * and draws from a wider range.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models;

/// <summary>A college's own rules: friendship bounds, rankings, coaches and the specialties it gives football prospects.</summary>
public sealed class UniversityDataTests
{
    [Theory]
    [InlineData(7, 5)]
    [InlineData(-2, 0)]
    [InlineData(3, 3)]
    public void Friendship_stays_between_0_and_5(int value, int stored)
    {
        var university = new UniversityData(0, "Coach", 0, true, FootballModule.Instance) { Friendship = value };
        Assert.Equal(stored, university.Friendship);
        // Adding 10 goes past the limit from any allowed start, so the sum must be capped as well
        // as the assigned value.
        university.AddFrienship(10);
        Assert.Equal(5, university.Friendship);
    }

    [Fact]
    public void A_new_ranking_keeps_the_former_one_and_a_promotion_ranks_tenth()
    {
        var university = new UniversityData(0, "Coach", 5, false, FootballModule.Instance);
        // The ranking given at construction, 5, becomes last year's when 3 is set.
        university.SetRanking(3);
        Assert.Equal((3, 5), (university.Ranking, university.LastYearRanking));

        university.PromoteToNewLeague();
        Assert.Equal((true, 10), (university.IsInFirstLeague, university.Ranking));
    }

    [Fact]
    public void A_demoted_college_gets_a_new_coach_without_years_friendship_or_old_specialties_in_a_football_save()
    {
        var redrawn = false;
        // A redraw can by chance give the same pair again, so one seed proves nothing. Seeds are
        // tried until a pair differs, at most 20, and the other expectations are checked on each
        // pass.
        for (var seed = 0; seed < 20 && !redrawn; seed++)
        {
            RandomExtension.Seed(seed);
            // Friendship and years start above zero so that their reset by the demotion is
            // visible.
            var university = new UniversityData(0, "Old", 0, true, FootballModule.Instance) { Friendship = 4, CoachYearAtUniversity = 3 };
            var before = (university.FirstStrategy, university.SecondStrategy);
            university.DemoteToSecondLeague("New", FootballModule.Instance);
            Assert.Equal(("New", 0, 0, false), (university.CoachName, university.CoachYearAtUniversity, university.Friendship, university.IsInFirstLeague));
            Assert.InRange(university.FirstStrategy, 0, 3);
            Assert.InRange(university.SecondStrategy, 0, 3);
            redrawn = before != (university.FirstStrategy, university.SecondStrategy);
        }

        // The seed is dropped before the last assertion, so a failure there doesn't leave it
        // active for other tests.
        RandomExtension.Unseed();
        Assert.True(redrawn);
    }

    [Fact]
    public void A_baseball_college_keeps_its_specialties_through_a_new_coach_and_draws_them_from_its_wider_range()
    {
        var drawn = new HashSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            var university = new UniversityData(0, "Old", 0, true, BaseballModule.Instance);
            var before = (university.FirstStrategy, university.SecondStrategy);
            university.DemoteToSecondLeague("New", BaseballModule.Instance);
            // The demotion brings a new coach here too, but the pair must equal the one drawn at
            // construction.
            Assert.Equal(before, (university.FirstStrategy, university.SecondStrategy));
            drawn.UnionWith([university.FirstStrategy, university.SecondStrategy]);
        }

        RandomExtension.Unseed();
        // The highest of the 80 collected values must be at least 4, above football's top of 3,
        // and at most 6. Forty seeds make it likely that the upper values turn up.
        Assert.InRange(drawn.Max(), 4, 6);
    }

    [Theory]
    // strategies, position, first league -> change of (passing attempts, rushing yards, receiving targets, dl pass, dl run)
    [InlineData(1, 1, FootballPlayer.POSITION_HALFBACK, true, 0, 100, 0, 0, 0)]
    [InlineData(1, 1, FootballPlayer.POSITION_LINEBACKER, true, 0, 0, 0, 0, 0)]
    [InlineData(3, 3, FootballPlayer.POSITION_LINEBACKER, true, 0, 0, 0, 10, 10)]
    [InlineData(0, 2, FootballPlayer.POSITION_QUATERBACK, true, -25, 0, -10, 0, 0)]
    [InlineData(0, 2, FootballPlayer.POSITION_QUATERBACK, false, 0, 0, 0, 0, 0)]
    [InlineData(0, 0, FootballPlayer.POSITION_CENTER, true, 0, 0, 0, 0, 0)]
    public void Specialties_shape_the_prospects_of_first_league_colleges_only(int first, int second, int position, bool isFirstLeague, int passing, int rushing, int targets, int dlPass, int dlRun)
    {
        // The changes are for both specialties together: with 0 and 2 a quarterback goes from 400
        // to 375 attempts and from 60 to 50 targets. The same pair does nothing in the second
        // league. Position matters as well: 1 gives a halfback 100 yards but a linebacker nothing,
        // while 3 raises the linebacker's two ratings by 10.
        var university = new UniversityData(0, "Coach", 0, isFirstLeague, FootballModule.Instance) { FirstStrategy = first, SecondStrategy = second };
        // Half the attempts are completions, so 375 stays above 200 and the lower limit tested
        // below doesn't interfere.
        var attempts = position == FootballPlayer.POSITION_QUATERBACK ? 400 : 0;
        var player = new FootballPlayer
        {
            playerPosition = position,
            careerPassingAttempts = attempts,
            careerPassingMade = attempts / 2,
            careerRushingYards = 300,
            careerReceivingTargets = 60,
            careerReceivingReceptions = 30,
            defensiveLinePassingRating = 60,
            defensiveLineRunningRating = 60,
        };

        university.ApplySpecialtiesOnPlayer(player);

        Assert.Equal(
            (attempts + passing, 300 + rushing, 60 + targets, 60 + dlPass, 60 + dlRun),
            (player.careerPassingAttempts, player.careerRushingYards, player.careerReceivingTargets, player.defensiveLinePassingRating, player.defensiveLineRunningRating));
    }

    [Fact]
    public void Removing_attempts_or_targets_never_leaves_fewer_than_the_completions_or_catches()
    {
        var university = new UniversityData(0, "Coach", 0, true, FootballModule.Instance) { FirstStrategy = 0, SecondStrategy = 2 };
        // The usual cuts of 25 and 10 would give 20 - 25 = -5 attempts and 4 - 10 = -6 targets.
        // They stop at the 12 completions and 3 catches, since a pass completed or caught was also
        // attempted.
        var player = new FootballPlayer
        {
            playerPosition = FootballPlayer.POSITION_QUATERBACK,
            careerPassingAttempts = 20,
            careerPassingMade = 12,
            careerReceivingTargets = 4,
            careerReceivingReceptions = 3,
        };

        university.ApplySpecialtiesOnPlayer(player);

        Assert.Equal((12, 3), (player.careerPassingAttempts, player.careerReceivingTargets));
    }
}
