/*
 * Checks the calculations on ProdigyCharacter, namely averages and bounded levels, and how
 * ProdigyEventsMetadatas picks a random event and fills in its text. These tests build small
 * objects by hand instead of loading assets; the two helpers at the end supply an event list and
 * metadata with a probability of 10. Most event tests pass the roll as the last argument, so
 * whether an event comes up follows from the arranged counter, while the choice among several
 * events stays random. A draw reads the games since the last check, resets that counter and adds
 * the event to the character's history.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career.Prodigy;

/// <summary>The prodigy's statistics, bounded levels and the random-event draw.</summary>
public sealed class ProdigyModelTests : IDisposable
{
    private readonly EngineSession _session = TestSession.Begin();

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
    }

    /// <summary>
    /// The rows fit 1.65 bases per hit plus 3 more per home run, where the 0.65 stands for the
    /// assumed doubles and triples. For the first row that is (16.5 + 6) / 40 = 0.5625, for the
    /// last 6.6 / 10 = 0.66. Without at-bats the result is 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 40, 0.5625)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(4, 0, 10, 0.66)]
    public void Slugging_counts_fixed_shares_of_doubles_and_triples(int hits, int homeruns, int atBats, double slugging)
    {
        var character = new ProdigyCharacter { Hits = hits, Homeruns = homeruns, AtBat = atBats };

        Assert.Equal(slugging, character.GetSlg(), 10);
    }

    /// <summary>
    /// The third row gives 9 * 2 / 6 = 3; with no innings the result is defined as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 9, 3)]
    [InlineData(2, 6, 3)]
    public void The_era_is_nine_runs_per_nine_innings_and_0_without_an_inning(int runs, int innings, double era)
    {
        Assert.Equal(era, new ProdigyCharacter { Runs = runs, Innings = innings }.GetEra(), 10);
    }

    /// <summary>
    /// Changes that overshoot are cut at the bound: 2 - 3 gives 0 and 9 + 5 gives 10.
    /// </summary>
    [Theory]
    [InlineData(2, -3, 0)]
    [InlineData(9, 5, 10)]
    [InlineData(4, 3, 7)]
    public void The_love_level_stays_within_0_and_10(int level, int change, int after)
    {
        var character = new ProdigyCharacter { LoveLevel = level };
        character.AddLoveLevel(change);
        Assert.Equal(after, character.LoveLevel);
    }

    /// <summary>
    /// Unlike the love level, popularity may go negative: 5 - 20 stays -15, so callers cannot
    /// assume a range from 0 to 100.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 100)]
    [InlineData(5, -20, -15)]
    public void Popularity_is_capped_at_100_with_no_floor(int popularity, int change, int after)
    {
        var character = new ProdigyCharacter { Popularity = popularity };
        character.AddPopularity(change);
        Assert.Equal(after, character.Popularity);
    }

    /// <summary>
    /// With a probability of 10, three games give a threshold of 30: a roll of 29 draws and 30 does
    /// not. Zero games give a threshold of 0, which a roll of 1 cannot be below.
    /// </summary>
    [Theory]
    [InlineData(29, 3, true)]
    [InlineData(30, 3, false)]
    [InlineData(1, 0, false)]
    [InlineData(39, 4, true)]
    public void An_event_is_drawn_when_the_roll_is_below_the_games_since_the_check_times_the_probability(int roll, int games, bool drawn)
    {
        var character = new ProdigyCharacter { GamesSinceLastPotentialEvent = games };

        var randomEvent = ProdigyEventsMetadatas.GenerateEventIfNeeded([Events(new ProdigyRandomEvent())], Metadata(), character, null, roll);

        Assert.Equal(drawn, randomEvent != null);
        // The counter restarts even when nothing was drawn, so the chance builds up from the last
        // check and not from the last event.
        Assert.Equal(0, character.GamesSinceLastPotentialEvent);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_last_event_is_never_drawn_twice_in_a_row_and_a_unique_one_only_once(int seed)
    {
        RandomExtension.Seed(seed);
        var unique = new ProdigyRandomEvent { Id = "unique", IsUnique = true };
        // Two repeatable events keep a choice open after either of them was last, and the unique
        // one sits in a list of its own, which is empty of choices once it has been used.
        var lists = new[] { Events(new ProdigyRandomEvent { Id = "a" }, new ProdigyRandomEvent { Id = "b" }), Events(unique) };
        var character = new ProdigyCharacter();

        for (var i = 0; i < 60; i++)
        {
            // Each call resets the counter, so it is set again here; 4 games give a threshold of
            // 40 against a roll of 1, and the event is certain.
            character.GamesSinceLastPotentialEvent = 4;
            ProdigyEventsMetadatas.GenerateEventIfNeeded(lists, Metadata(), character, null, 1);
        }

        var lived = character.ListPreviousEventsId;
        // Sixty entries for sixty calls show that an exhausted unique event does not cost a draw.
        Assert.Equal(60, lived.Count);
        Assert.All(lived.Zip(lived.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.InRange(lived.Count(id => id == "unique"), 0, 1);
    }

    /// <summary>
    /// Both flags together exclude nobody, the same as neither: the last rows offer such events to
    /// "P" and "CF".
    /// </summary>
    [Theory]
    [InlineData(true, false, "P", true)]
    [InlineData(true, false, "SS", false)]
    [InlineData(false, true, "SS", true)]
    [InlineData(true, true, "P", true)]
    [InlineData(true, true, "CF", true)]
    [InlineData(false, false, "P", true)]
    public void The_position_flags_choose_who_an_event_suits(bool pitchers, bool batters, string position, bool offered)
    {
        var randomEvent = new ProdigyRandomEvent { ForPitchersOnly = pitchers, ForBattersOnly = batters };
        var character = new ProdigyCharacter { Position = position, GamesSinceLastPotentialEvent = 1 };

        Assert.Equal(offered, ProdigyEventsMetadatas.GenerateEventIfNeeded([Events(randomEvent)], Metadata(), character, null, 1) != null);
    }

    /// <summary>
    /// The level and popularity limits are inclusive: level 1 meets a maximum of 1, and popularity
    /// 30 meets 30 but not 31. The love and morale rows rest on the values a new character starts
    /// with.
    /// </summary>
    [Theory]
    [InlineData(ProdigyRandomEventCondition.ConditionType.MAX_LEVEL, 1, true)]
    [InlineData(ProdigyRandomEventCondition.ConditionType.MIN_LEVEL, 2, false)]
    [InlineData(ProdigyRandomEventCondition.ConditionType.POPULARITY, 30, true)]
    [InlineData(ProdigyRandomEventCondition.ConditionType.POPULARITY, 31, false)]
    [InlineData(ProdigyRandomEventCondition.ConditionType.LOVE_MIN_LEVEL, 1, false)]
    [InlineData(ProdigyRandomEventCondition.ConditionType.NO_LOVE, 0, true)]
    [InlineData(ProdigyRandomEventCondition.ConditionType.LEVEL_MORALE, 5, true)]
    public void Conditions_compare_the_character_to_their_value(ProdigyRandomEventCondition.ConditionType type, double value, bool holds)
    {
        var character = new ProdigyCharacter { Level = 1, Popularity = 30 };

        Assert.Equal(holds, new ProdigyRandomEventCondition { Type = type, Value = value }.Holds(character));
    }

    [Fact]
    public void An_events_text_takes_its_state_and_the_entourage()
    {
        var character = new ProdigyCharacter { Name = "Okafor", EntourageGirlfriend = "Lena", EntourageBestFriend = "Milo", EntourageCoachName = "Brandt", ListEntourageTeammates = ["Sato"] };
        var randomEvent = new ProdigyRandomEvent { State = new ProdigyRandomEventState { RandomName = "Ava", University = "Ridge State", Teammate = "Sato" } };

        // Some placeholders contain others: NAME is part of RNAME and FRIEND is part of
        // GIRLFRIEND. Replacing the short one first would turn RNAME into "ROkafor", so this
        // sentence uses both pairs to pin the order down.
        var text = ProdigyEventsMetadatas.GetRandomEventText(randomEvent, "NAME, GIRLFRIEND and FRIEND meet RNAME of UNIVERSITY; COACH and TEAMMATE watch.", Metadata(), character, null);

        Assert.Equal("Okafor, Lena and Milo meet Ava of Ridge State; Brandt and Sato watch.", text);
    }

    private static ProdigyMetadata Metadata() => new() { ProbabilityForRandomEvent = 10 };

    private static ProdigyEventsMetadatas Events(params ProdigyRandomEvent[] events) => new() { ListEvents = [.. events] };
}
