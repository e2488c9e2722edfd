/*
 * Drives the front-office engine through game ends, season ends, coach training and a career-mode
 * team change. The tests first store a staff through SaveCoaches, call one engine step, and then
 * read the record back through the saver, so they also show that the step saved its result. The
 * save root must have a current game id before anything is stored, which the constructor sees to.
 * Session and random seed are global and are reset in Dispose.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.FrontOffice;

/// <summary>The front-office staff's pool, game and season ends, and the career-mode team change.</summary>
public sealed class FrontOfficeEngineTests : IDisposable
{
    /// <summary>
    /// The id also names the folder of the save, which the team-change test looks up as "Save_"
    /// followed by this value.
    /// </summary>
    private const string Slot = "5d1c2b3a-4e5f-4a6b-8c7d-9e0f1a2b3c4d";
    private static readonly List<string> LastNames = ["Abara", "Brandt", "Castell"];

    private readonly EngineSession _session = TestSession.Begin();
    private readonly TempSaveRoot _root = new();

    public FrontOfficeEngineTests()
    {
        _root.Saver.SetCurrentGameId(Slot);
    }

    private FrontOfficeEngine Engine => _session.FrontOffice;

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
        _root.Dispose();
    }

    /// <summary>
    /// Twelve is a floor and not a cap: 5 coaches gain 7 new ones, 12 stay as they are, and 14 are
    /// not cut back.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(5, 12)]
    [InlineData(11, 12)]
    [InlineData(12, 12)]
    [InlineData(14, 14)]
    public void The_season_end_refills_the_pool_to_twelve_and_saves_it(int before, int after)
    {
        RandomExtension.Seed(before);
        var pool = Enumerable.Range(0, before).Select(_ => new MinorCoach { Name = "Kept" }).ToList();
        Engine.SaveCoaches(new BaseballCoaches { ListAvailableCoaches = pool });

        Engine.OnSeasonEnds(LastNames, null);

        var stored = Stored()!;
        Assert.Equal(after, stored.ListAvailableCoaches!.Count);
        Assert.Equal(before, stored.ListAvailableCoaches.Count(coach => coach.Name == "Kept"));
        // Skipping the first coaches relies on new ones being added behind the kept ones. The new
        // names must come from the list passed in.
        Assert.All(stored.ListAvailableCoaches.Skip(before), coach => Assert.Contains(coach.Name, LastNames));
    }

    [Fact]
    public void A_game_end_counts_on_filled_posts_and_saves_even_an_empty_staff()
    {
        // No staff has been stored yet at this point, so the record found afterwards was created
        // by the game end itself.
        Engine.OnGameEnd(true);
        Assert.NotNull(Stored());

        var leader = new MinorCoach { Name = "Lead" };
        Engine.SaveCoaches(new BaseballCoaches { LeaderCoach = leader });
        Engine.OnGameEnd(false);

        Assert.Equal((0, 1), (Stored()!.LeaderCoach!.Wins, Stored()!.LeaderCoach!.Loses));
    }

    [Fact]
    public void The_season_end_retires_a_coach_past_his_age_and_empties_his_post()
    {
        // A year is added at the season's end, which brings 70 to the retirement age of 71, and
        // reaching it is enough to empty the post. The younger coach goes from 40 to 41 and stays.
        var old = new MinorCoach { Name = "Old", Age = 70, RetirementAge = 71 };
        var young = new MinorCoach { Name = "Young", Age = 40, RetirementAge = 70 };
        Engine.SaveCoaches(new BaseballCoaches { PitchingCoach = old, DefenseCoach = young });

        Engine.OnSeasonEnds(LastNames, null);

        var stored = Stored()!;
        Assert.Null(stored.PitchingCoach);
        Assert.Equal(("Young", 41), (stored.DefenseCoach!.Name, stored.DefenseCoach.Age));
    }

    [Fact]
    public void A_team_change_in_career_mode_deletes_the_record_and_the_next_staff_starts_empty()
    {
        Engine.SaveCoaches(new BaseballCoaches { LeaderCoach = new MinorCoach { Name = "Lead" } });
        // Without this check, the missing file below could also mean that none was ever written.
        Assert.True(File.Exists(_root.RecordFile("Save_" + Slot, FrontOfficeEngine.PREFS_FRONT_OFFICE)));

        Engine.ChangeTeamInCareerMode();

        Assert.Null(Stored());
        Assert.False(File.Exists(_root.RecordFile("Save_" + Slot, FrontOfficeEngine.PREFS_FRONT_OFFICE)));
        // Asking for the staff after the deletion gives a usable object with an empty pool, not
        // null.
        var next = Engine.GetCoaches();
        Assert.Null(next.LeaderCoach);
        Assert.Empty(next.ListAvailableCoaches!);
    }

    [Fact]
    public void Training_a_coach_levels_him_up_for_training_points_never_below_zero()
    {
        var coach = new MinorCoach { Name = "Lead", Level = 2 };
        Engine.SaveCoaches(new BaseballCoaches { LeaderCoach = coach });
        var team = new TestTeam("Harrowgate", "Comets") { TrainingPoints = 1000 };

        Engine.TrainCoach(team, coach);
        Engine.TrainCoach(team, coach);

        // Both calls raise the level, from 2 to 4, and the 1000 points end at exactly 0.
        Assert.Equal((4, 0), (coach.Level, team.TrainingPoints));
        Assert.Equal(4, Stored()!.LeaderCoach!.Level);
    }

    /// <summary>
    /// Goes around the engine to read the stored record, and gives null when there is none.
    /// </summary>
    private BaseballCoaches? Stored() => _root.Saver.Load<BaseballCoaches>(FrontOfficeEngine.PREFS_FRONT_OFFICE, true);
}
