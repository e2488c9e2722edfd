/*
 * Checks which random event, if any, a day brings. GetRandomEvent looks at the day and season,
 * rolls against the given probability, keeps the events whose conditions hold, and may then pick a
 * player or make a second roll for a rare event. The constructor sets a baseline on which an
 * unconditional event can be drawn, and each test changes the one thing it is about. Passing a
 * probability of 100 takes the first roll out of play, so a null result comes from the rule under
 * test. Random draws and the session are global and are reset in Dispose.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Tests.Fixtures;
using Condition = ZorEngine20.Models.Game.Events.RandomEventCondition.ConditionType;

namespace ZorEngine20.Tests.Features.Events;

public sealed class RandomEventsDrawTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TestTeam _team = new("Harbor", "Gulls", new TestPlayer { Name = "Ada Quill" }, new TestPlayer { Name = "Bo Renn" });
    private readonly TestSeason _season;
    /// <summary>
    /// Two seasons keep the first-season rule for day 5 out of the other tests.
    /// </summary>
    private readonly PlayerProfile _profile = new() { SeasonsCount = 2 };

    public RandomEventsDrawTests()
    {
        _season = TestSeason.With(_team);
        // Day 10 is past the early days without events, and the day conditions below are written
        // around it.
        _season.CurrentDay = 10;
    }

    public void Dispose()
    {
        // A seed set by one test would otherwise carry over into the draws of the next.
        RandomExtension.Unseed();
        TestSession.End();
    }

    /// <summary>
    /// Probability 100 shows that days 1 and 3 are closed whatever the roll, and 0 shows where no
    /// roll is made: only day 5 with a season count of 1 still gives an event. Day 5 of a second
    /// season and day 6 of the first both fail at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 100, false)]
    [InlineData(3, 1, 100, false)]
    [InlineData(4, 2, 100, true)]
    [InlineData(5, 1, 0, true)]
    [InlineData(5, 2, 0, false)]
    [InlineData(6, 1, 0, false)]
    public void No_event_comes_before_day_4_and_day_5_of_the_first_season_skips_the_roll(int day, int seasonsCount, int probability, bool expected)
    {
        _season.CurrentDay = day;
        _profile.SeasonsCount = seasonsCount;

        Assert.Equal(expected, Catalogue(new RandomEvent()).GetRandomEvent(Session, _profile, _season, _team, null, null, probability) != null);
    }

    /// <summary>
    /// The bound is inclusive: with a probability of 5, a roll of 5 passes and 6 does not.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_roll_up_to_the_probability_passes(int roll, bool expected)
    {
        SeededDraws.SeedNextRoll(roll);

        Assert.Equal(expected, Catalogue(new RandomEvent()).GetRandomEvent(Session, _profile, _season, _team, null, null, 5) != null);
    }

    [Fact]
    public void The_playoffs_have_no_event()
    {
        _season.seasonType = Season.SEASON_TYPE_PLAYOFFS;

        Assert.Null(Catalogue(new RandomEvent()).GetRandomEvent(Session, _profile, _season, _team, null, null, 100));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_unique_event_is_drawn_until_it_was_played_and_never_without_the_list_of_played_events(bool played, bool drawn)
    {
        var unique = new RandomEvent { Id = "once", IsUnique = true };
        _profile.ListUniqueEvents = played ? ["once"] : [];

        // The list is empty rather than null in the second row, and that difference decides: an
        // empty list means nothing was played yet and allows the event, while null blocks it.
        Assert.Equal(drawn, Catalogue(unique).GetRandomEvent(Session, _profile, _season, _team, null, null, 100) != null);
        _profile.ListUniqueEvents = null;
        Assert.Null(Catalogue(unique).GetRandomEvent(Session, _profile, _season, _team, null, null, 100));
    }

    /// <summary>
    /// A losing streak, a dash and null all count as 0, and "W12" guards against reading only one
    /// digit.
    /// </summary>
    [Theory]
    [InlineData("W3", 3)]
    [InlineData("W12", 12)]
    [InlineData("L2", 0)]
    [InlineData("-", 0)]
    [InlineData(null, 0)]
    public void The_winning_streak_is_the_number_after_W(string? streak, int expected) =>
        Assert.Equal(expected, RandomEvents.GetWinningStreak(streak));

    /// <summary>
    /// The rows are judged against day 10, a streak of 3, two seasons and the records set in the
    /// test. MIN_DAY, MAX_DAY and WINNING_STREAK accept an equal value, but the season count must
    /// exceed its value: with 2 seasons, 1 passes and 2 fails. PERSONALITY holds even for 99,
    /// because the player is matched later, during the draw.
    /// </summary>
    public static TheoryData<Condition, int, string?, bool> Conditions => new()
    {
        { Condition.MIN_DAY, 10, null, true },
        { Condition.MIN_DAY, 11, null, false },
        { Condition.MAX_DAY, 10, null, true },
        { Condition.MAX_DAY, 9, null, false },
        { Condition.SPRING_TRAINING, 0, null, false },
        { Condition.WINNING_STREAK, 3, null, true },
        { Condition.WINNING_STREAK, 4, null, false },
        { Condition.PREVIOUS_EVENT, 0, "seen", true },
        { Condition.PREVIOUS_EVENT, 0, "unseen", false },
        { Condition.PREVIOUS_CHOICE, 0, "helped", true },
        { Condition.PREVIOUS_CHOICE, 0, "refused", false },
        { Condition.ONDRAYA_MIN_WINS, 2, null, true },
        { Condition.ONDRAYA_MIN_LOSES, 1, null, false },
        { Condition.INTERNATIONAL_NOT_OPEN, 0, null, false },
        { Condition.MIN_SEASONS_COUNT, 1, null, true },
        { Condition.MIN_SEASONS_COUNT, 2, null, false },
        { Condition.INJURY, 0, null, true },
        { Condition.PERSONALITY, 99, null, true },
        { Condition.FRANCHISE_PLAYER_LEVEL, 0, null, true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Each_condition_tests_its_record(Condition type, int value, string? stringValue, bool expected)
    {
        _profile.ListUniqueEvents = ["seen"];
        // One saved record serves both lookups, "seen" as the event and "helped" as the choice.
        _profile.ListSavedEventsData = [new RandomEventSavedData { EventId = "seen", ChoiceId = "helped" }];
        _profile.OndrayaWins = 2;

        var condition = new RandomEventCondition { Type = type, Value = value, StringValue = stringValue };

        // The final 3 is the winning streak, handed in as a number so that no standings are
        // needed.
        Assert.Equal(expected, RandomEvents.IsConditionMet(Session, condition, _profile, _season, null, 3));
    }

    [Fact]
    public void Only_events_whose_conditions_all_hold_are_drawn()
    {
        var late = new RandomEvent { Id = "late", ListConditions = [new() { Type = Condition.MIN_DAY, Value = 11 }] };
        var now = new RandomEvent { Id = "now", ListConditions = [new() { Type = Condition.MIN_DAY, Value = 4 }, new() { Type = Condition.MAX_DAY, Value = 10 }] };

        // Thirty draws make it very unlikely that "late" would go unseen if its condition, day 11
        // against today's 10, were ignored.
        var drawn = Enumerable.Range(0, 30).Select(_ => Catalogue(late, now).GetRandomEvent(Session, _profile, _season, _team, null, null, 100)!.Id).Distinct();

        Assert.Equal(["now"], drawn);
    }

    [Fact]
    public void A_personality_no_player_has_gives_no_event_and_a_missing_all_star_falls_back_on_the_first_player()
    {
        // The two requirements differ when no player fits: an unmatched personality drops the
        // event, while a missing all-star only falls back to the first player of the roster.
        var personality = new RandomEvent { RequiresAPlayer = true, ListConditions = [new() { Type = Condition.PERSONALITY, Value = 42 }] };
        var allStar = new RandomEvent { RequiresAPlayer = true, RequiresAnAllStar = true };

        Assert.Null(Catalogue(personality).GetRandomEvent(Session, _profile, _season, _team, null, null, 100));
        Assert.Equal("Ada Quill", Catalogue(allStar).GetRandomEvent(Session, _profile, _season, _team, null, null, 100)!.SelectedPlayer!.Name);
    }

    [Fact]
    public void The_player_is_drawn_from_those_of_the_asked_personality()
    {
        _team.Roster[1].Personality = 7;
        var personality = new RandomEvent { RequiresAPlayer = true, ListConditions = [new() { Type = Condition.PERSONALITY, Value = 7 }] };

        // Only the second player has personality 7, so a draw that ignored it would soon return
        // the first one too.
        var names = Enumerable.Range(0, 20).Select(_ => Catalogue(personality).GetRandomEvent(Session, _profile, _season, _team, null, null, 100)!.SelectedPlayer!.Name).Distinct();

        Assert.Equal(["Bo Renn"], names);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_rare_event_passes_a_second_roll(int rareProbability, bool drawn)
    {
        // The first roll passes at 100, so the event's own probability alone decides here.
        var rare = new RandomEvent { IsRareEvent = true, RareEventProbability = rareProbability };

        Assert.Equal(drawn, Catalogue(rare).GetRandomEvent(Session, _profile, _season, _team, null, null, 100) != null);
    }

    [Theory]
    [InlineData("W3", true)]
    [InlineData("L2", false)]
    public void The_streak_condition_reads_the_coach_teams_standings(string streak, bool drawn)
    {
        // Here the streak comes from the season's standings for the team, the text "W3" being
        // turned into 3 before the condition is tested.
        _season.StatsOf(_team).Streak = streak;
        var hot = new RandomEvent { ListConditions = [new() { Type = Condition.WINNING_STREAK, Value = 3 }] };

        Assert.Equal(drawn, Catalogue(hot).GetRandomEvent(Session, _profile, _season, _team, null, null, 100) != null);
    }

    private static RandomEvents Catalogue(params RandomEvent[] events) => new() { ListEvents = [.. events] };
}
