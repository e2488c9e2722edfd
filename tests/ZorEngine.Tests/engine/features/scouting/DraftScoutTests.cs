/*
 * Checks the rules of a single DraftScout first (price, ageing, titles, skill limits, training,
 * level-up mail), then those of the DraftScouts staff that holds three jobs and a list of
 * available scouts. Rules that depend on chance are tested in two ways: by looping over many seeds
 * and checking bounds, or by arranging the next roll so that one known branch is taken. The random
 * generator is shared static state, so it is seeded just before the code that draws from it and
 * released after each test. Mails are caught by a RecordingScoutPostman instead of being sent.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>A draft scout's price, birthdays, skills and levels, and the staff's jobs and titles.</summary>
public sealed class DraftScoutTests : IDisposable
{
    /// <summary>
    /// Small thresholds let a loop of a few prospects pass one. Both lists hold four entries for
    /// levels 1 to 4, as level 5 is the last.
    /// </summary>
    private static readonly ScoutingMetadata Tables = new()
    {
        ListDraftScoutLevelUpRequiredProspects = [2, 4, 6, 8],
        ListScoutLevelUpTrainingPrices = [500, 1000, 1500, 2000],
    };

    /// <summary>
    /// The seed lives in static state that outlasts this object. xUnit disposes the class after
    /// each test, so a seed set here does not carry over into the next one.
    /// </summary>
    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// The price climbs faster than the skill total: 150 points cost 1200 (8 a point), 240 cost
    /// 2400 (10 a point) and 300 cost 4200 (14 a point). A total of 9 is still free.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 1200)]
    [InlineData(80, 80, 80, 2400)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(100, 100, 100, 4200)]
    [InlineData(9, 0, 0, 0)]
    public void The_recruiting_price_grows_with_the_skills(int leader, int pitching, int batting, int price) =>
        Assert.Equal(price, new DraftScout { LeaderSkill = leader, PitchingSkill = pitching, BattingSkill = batting }.GetRecruitingPrice());

    // Over many birthdays: up to 60 one skill rises by one and nobody retires; from 61 a skill drops by two, and
    // retirement comes more often with age (a scout of 61 only on a roll of 1).
    [Theory]
    [InlineData(45, 1, 0, 0)]
    [InlineData(60, 1, 0, 0)]
    [InlineData(61, -2, 0, 3)]
    [InlineData(70, -2, 12, 26)]
    public void The_age_before_the_birthday_decides_between_improving_and_declining(int age, int skillChange, int minRetiringPercent, int maxRetiringPercent)
    {
        var retiring = 0;
        const int Runs = 1000;
        for (var seed = 0; seed < Runs; seed++)
        {
            // One seed per run gives a different but repeatable birthday, so the percentages below
            // come out the same each time the test runs.
            RandomExtension.Seed(seed);
            var scout = new DraftScout { Age = age, LeaderSkill = 50, PitchingSkill = 50, BattingSkill = 50 };

            scout.OnSeasonEnds();

            Assert.Equal(age + 1, scout.Age);
            // Which skill changes is left to chance, so the sum is compared: 151 after an
            // improvement, 148 after a decline.
            Assert.Equal(150 + skillChange, scout.LeaderSkill + scout.PitchingSkill + scout.BattingSkill);
            retiring += scout.WantsToRetire ? 1 : 0;
        }

        Assert.InRange(retiring * 100 / Runs, minRetiringPercent, maxRetiringPercent);
        // The percentage is a whole-number division, so up to 9 retirements in 1000 would read as
        // 0. At 61 retirement is rare enough for that to matter, hence the check on the raw count.
        if (age == 61)
        {
            Assert.True(retiring > 0);
        }
    }

    [Fact]
    public void Title_chips_count_repeats_and_the_scout_of_the_year_reads_no_text_before_the_list()
    {
        // Five titles, but the name list passed below has two entries. The scout-of-the-year title
        // finds no text there and makes no chip, while the three all-star titles fold into one.
        var scout = new DraftScout { ListTitles = [DraftScout.TITLE_MVP, DraftScout.TITLE_ALL_STAR, DraftScout.TITLE_SCOUT_YEAR, DraftScout.TITLE_ALL_STAR, DraftScout.TITLE_ALL_STAR] };

        Assert.Equal(["All-star*3", "MVP"], scout.GetTitleChips(["All-star", "MVP"]));
        Assert.Empty(new DraftScout { ListTitles = null }.GetTitleChips(["All-star", "MVP"]));
    }

    [Fact]
    public void Skills_stay_within_0_and_100()
    {
        // Each skill starts at or next to a limit, so the change would overshoot: 100 + 1 stays
        // 100, 1 - 2 stops at 0 and 0 - 5 stays 0.
        var scout = new DraftScout { LeaderSkill = 100, BattingSkill = 1, PitchingSkill = 0 };

        scout.ImproveLeadership(1);
        scout.ImproveBatting(-2);
        scout.ImprovePitching(-5);

        Assert.Equal((100, 0, 0), (scout.LeaderSkill, scout.BattingSkill, scout.PitchingSkill));
    }

    [Theory]
    [InlineData(32, 64)]
    [InlineData(60, 60)]
    public void A_new_scout_draws_skills_within_bounds_at_level_1_with_medium_accuracy(int minAge, int maxAge)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // Seeding comes before the age is drawn, so the age and the skills of a failing case
            // can be repeated from the seed alone.
            RandomExtension.Seed(seed);
            var age = RandomExtension.NextInt(minAge, maxAge);
            var scout = new DraftScout("Varnell", 3, age, "Harrowgate");

            Assert.All([scout.LeaderSkill, scout.PitchingSkill, scout.BattingSkill], skill => Assert.InRange(skill, 0, 100));
            // The constructor takes the university as its second argument, and a new draft scout
            // starts with continent id -1.
            Assert.Equal((1, age, -1, 3), (scout.Level, scout.Age, scout.CurrentContinentId, scout.UniversityId));
            Assert.Equal(ScoutingReport.ScoutingReportAccuracy.MEDIUM, scout.ScoutingAccuracy);
            Assert.InRange((int)scout.Personality, 1, 12);
        }
    }

    [Fact]
    public void Training_follows_the_price_list_of_levels_1_to_4_and_is_refused_at_level_5()
    {
        var scout = new DraftScout { Level = 4 };
        Assert.Equal(2000, scout.GetNextTrainingLevelPrice(Tables));
        Assert.True(scout.LevelUp());

        // A null price, not zero, marks the top level, so callers have to handle the missing
        // value.
        Assert.Null(scout.GetNextTrainingLevelPrice(Tables));
        Assert.False(scout.LevelUp());
        Assert.Equal(5, scout.Level);
        // 1000 prospects lie far above the highest threshold of 8, so the refusal can come only
        // from the level.
        scout.ScoutedPlayers = 1000;
        Assert.False(scout.CanLevelUp(Tables));
    }

    [Fact]
    public void The_level_up_mail_goes_out_once_when_the_count_first_reaches_the_level_threshold()
    {
        var postman = new RecordingScoutPostman();
        var scout = new DraftScout { Level = 2 };

        // By table order level 2 needs 4 prospects, so six calls run two past the threshold. Those
        // two must not mail again.
        for (var i = 0; i < 6; i++)
        {
            scout.OnProspectScouted(Tables, postman);
        }

        Assert.Equal(6, scout.ScoutedPlayers);
        Assert.Same(scout, Assert.Single(postman.LevelUps));
        // Reaching the threshold only announces the chance. The level itself stays at 2 until
        // LevelUp is called.
        Assert.Equal(2, scout.Level);
    }

    [Theory]
    [InlineData(DraftScouts.ScoutType.LEADER, "leader")]
    [InlineData(DraftScouts.ScoutType.PITCHING, "pitching")]
    [InlineData(DraftScouts.ScoutType.BATTING, "batting")]
    [InlineData((DraftScouts.ScoutType)7, "batting")]
    public void A_hired_scout_leaves_the_available_list_for_his_job_and_his_predecessor_is_gone(DraftScouts.ScoutType type, string job)
    {
        var former = new DraftScout { Name = "Former" };
        var hired = new DraftScout { Name = "Hired" };
        // The same former scout holds all three jobs, so whichever one the case picks has a
        // predecessor to replace.
        var staff = new DraftScouts { ListAvailableScouts = [hired], LeaderScout = former, PitchingScout = former, BattingScout = former };

        staff.SetScoutAtJob(hired, type);

        var holders = new Dictionary<string, DraftScout?> { ["leader"] = staff.LeaderScout, ["pitching"] = staff.PitchingScout, ["batting"] = staff.BattingScout };
        Assert.Same(hired, holders[job]);
        Assert.Empty(staff.ListAvailableScouts);
        // A value outside the known jobs, such as 7, is stored as batting, so the job read back is
        // BATTING and not 7.
        Assert.Equal(type is DraftScouts.ScoutType.LEADER or DraftScouts.ScoutType.PITCHING ? type : DraftScouts.ScoutType.BATTING, staff.GetScoutJob(hired));
    }

    [Fact]
    public void The_total_skill_adds_a_tenth_of_the_leaders_leadership()
    {
        var staff = new DraftScouts();
        Assert.Equal(40, staff.GetScoutTotalSkill(40));

        staff.SetNewLeader(new DraftScout { LeaderSkill = 59 });
        // A tenth of 59 is 5.9, cut to 5, which gives 45. Without a leader the 40 above came back
        // unchanged.
        Assert.Equal(45, staff.GetScoutTotalSkill(40));
    }

    // The roll picks the job: below 33 pitching, 33 to 65 batting, 66 and above the leader; an empty job gets nothing.
    [Theory]
    [InlineData(10, "pitching")]
    [InlineData(33, "batting")]
    [InlineData(65, "batting")]
    [InlineData(66, "leader")]
    public void The_scout_of_the_year_is_the_holder_of_the_drawn_job_or_none(int roll, string job)
    {
        var scouts = new Dictionary<string, DraftScout> { ["leader"] = new(), ["pitching"] = new(), ["batting"] = new() };
        var full = new DraftScouts { LeaderScout = scouts["leader"], PitchingScout = scouts["pitching"], BattingScout = scouts["batting"] };
        // Arranges the roll right before the call that uses it. Any random draw placed in between
        // would take the arranged value and change the job.
        Fixtures.SeededDraws.SeedNextRoll(roll);
        Assert.Same(scouts[job], full.AddScoutOfYearTitle());
        Assert.Equal([DraftScout.TITLE_SCOUT_YEAR], scouts[job].ListTitles);

        // Here the drawn job alone is vacant. The null result shows that the title is not passed
        // on to one of the two other holders.
        var others = new DraftScouts { LeaderScout = job == "leader" ? null : new DraftScout(), PitchingScout = job == "pitching" ? null : new DraftScout(), BattingScout = job == "batting" ? null : new DraftScout() };
        Fixtures.SeededDraws.SeedNextRoll(roll);
        Assert.Null(others.AddScoutOfYearTitle());
    }

    [Fact]
    public void At_the_season_end_a_retiring_job_holder_mails_and_leaves_while_available_scouts_do_not_age()
    {
        var postman = new RecordingScoutPostman();
        // At 99 this scout would be a likely candidate for retirement, so an unchanged age shows
        // that the season end passes the available list by.
        var available = new DraftScout { Age = 99 };
        var staff = new DraftScouts { ListAvailableScouts = [available], LeaderScout = new DraftScout { FirstName = "Ida", Name = "Tollever", Age = 99 }, BattingScout = new DraftScout { Age = 40 } };

        // A roll of 1 is the one that retires even the youngest scouts in decline, so the leader
        // of 99 goes. The pitching job is left empty, which the season end must cope with.
        Fixtures.SeededDraws.SeedNextRoll(1);

        staff.OnSeasonEnds(postman);

        Assert.Null(staff.LeaderScout);
        // The mailed age is 100 and not 99, because the birthday comes before the farewell.
        Assert.Equal(("Ida Tollever", 100), Assert.Single(postman.Retirements));
        Assert.Equal(41, staff.BattingScout!.Age);
        Assert.Equal(99, available.Age);
    }
}
