/*
 * Checks how a character's mood, memories and bonds respond to deeds, passing days and a new
 * season. A case builds an NpcPersonnality, sets its mood or fills its lists, makes the call under
 * test and reads the outcome back from the same object or from the bond. xUnit creates the class
 * anew for every case, so a session begins before the test body and Dispose ends it. The tests
 * that loop over seeds reseed RandomExtension before building the character and expect the same
 * outcome, or the same range, from all 60 seeds.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.LoveHate;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class NpcPersonnalityTests : IDisposable
{
    private const int Seeds = 60;

    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Settings for tests that expect a fixed outcome whatever the seed: the probabilities sit at
    /// 100 or above so that a chance roll does not decide whether a memory is kept or a bond is
    /// updated.
    /// </summary>
    private readonly MirelMetadata _always = new()
    {
        MemoryWinProbability = 100,
        MemoryContractFailureProbability = 100,
        RelationshipUpdateProbability = 101,
    };

    public void Dispose() => TestSession.End();

    /// <summary>
    /// One axis at 10 or -10 is enough to leave the neutral band, while 9 on all three is still
    /// inside it. Outside the band the signs choose the temperament, and zero counts as the
    /// positive side: (-10, 0, 0) is Hostile, but (-10, 0, -1) is Anxious. The last eight rows
    /// cover the eight sign combinations.
    /// </summary>
    [Theory]
    [InlineData(9, -9, 9, Temperament.Neutral)]
    [InlineData(0, 0, 0, Temperament.Neutral)]
    [InlineData(10, 0, 0, Temperament.Exuberant)]
    [InlineData(-10, -1, -1, Temperament.Bored)]
    [InlineData(10, 5, -1, Temperament.Dependent)]
    [InlineData(-10, -5, 0, Temperament.Disdainful)]
    [InlineData(10, -5, 0, Temperament.Relaxed)]
    [InlineData(-10, 0, -1, Temperament.Anxious)]
    [InlineData(10, -1, -1, Temperament.Docile)]
    [InlineData(-10, 0, 0, Temperament.Hostile)]
    public void The_mood_reads_as_an_octant_outside_the_neutral_band(int pleasure, int arousal, int dominance, Temperament expected)
    {
        var personality = new NpcPersonnality { Pleasure = pleasure, Arousal = arousal, Dominance = dominance };

        Assert.Equal(expected, personality.GetCurrentTemperament());
    }

    [Theory]
    [InlineData(DeedType.Win, 100, 100)]
    [InlineData(DeedType.Loss, -100, -100)]
    public void The_mood_is_held_to_its_bounds_only_after_the_whole_deed(DeedType deed, int pleasure, int expected)
    {
        // At the bound a sensitive character with a low conscience first goes 10 past it, then 1 to 3 back:
        // held at every step he would end 1 to 3 inside the bound.
        for (var seed = 0; seed < Seeds; seed++)
        {
            // Seeding comes before construction and the deed, so a failing seed reproduces the
            // whole case.
            RandomExtension.Seed(seed);
            var personality = new NpcPersonnality(Npc.PersonalityArchetype.Hero, 0, -100, 0, 0, 100) { Pleasure = pleasure };

            personality.ApplyDeed(new NpcDeed("game", deed), _always, null);

            Assert.Equal(expected, personality.Pleasure);
            // Arousal has no fixed expected value here, so it is checked against the bounds alone.
            Assert.InRange(personality.Arousal, -NpcPersonnality.MoodBound, NpcPersonnality.MoodBound);
        }
    }

    /// <summary>
    /// The last constructor argument is the sensitivity; at -100 the four deeds leave the mood at
    /// 25, 10, 10. Memories are still recorded, except for the scoring deed, and the team that
    /// caused the win is kept with its memory.
    /// </summary>
    [Fact]
    public void A_character_without_sensitivity_keeps_his_mood_and_his_cup_fades_at_once()
    {
        var personality = new NpcPersonnality(Npc.PersonalityArchetype.Sage, 0, 0, 0, 0, -100);

        personality.ApplyDeed(new NpcDeed("Win", DeedType.Win) { DeedSourceTeamId = "rivals" }, _always, null);
        personality.ApplyDeed(new NpcDeed("Loss", DeedType.Loss), _always, null);
        personality.ApplyDeed(new NpcDeed("Scoring", DeedType.Scoring), _always, null);
        personality.ApplyDeed(new NpcDeed("Cup", DeedType.CupWon), _always, null);

        Assert.Equal((25, 10, 10), (personality.Pleasure, personality.Arousal, personality.Dominance));
        Assert.Equal(
            new (MemoryType, int, string?)[] { (MemoryType.Win, 2, "rivals"), (MemoryType.Loss, 2, null), (MemoryType.CupWon, 0, null) },
            personality.ListMemories!.Select(memory => (memory.Type, memory.Duration, memory.OtherEntityTeamId)));

        // One update drops the cup, whose duration is already 0, keeps the two memories that had 2
        // left, and moves the talk counter to 1.
        personality.UpdateMemories();

        Assert.Equal(new[] { MemoryType.Win, MemoryType.Loss }, personality.ListMemories!.Select(memory => memory.Type));
        Assert.Equal(1, personality.daysSinceLastTalk);
    }

    /// <summary>
    /// Romantic bonds have something to fall back to: dating becomes friendship and marriage
    /// becomes divorce, each leaving one memory. A friend or teammate bond keeps its type and
    /// reports itself dead, with no memory.
    /// </summary>
    [Theory]
    [InlineData(RelationshipType.Dating, RelationshipType.Friend, false, MemoryType.Breakup)]
    [InlineData(RelationshipType.Married, RelationshipType.Divorced, false, MemoryType.Divorce)]
    [InlineData(RelationshipType.Friend, RelationshipType.Friend, true, null)]
    [InlineData(RelationshipType.Teammates, RelationshipType.Teammates, true, null)]
    public void A_bond_at_no_health_falls_back_or_ends(RelationshipType type, RelationshipType after, bool isDead, MemoryType? memory)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            RandomExtension.Seed(seed);

            // A hostile mood never strengthens a bond, and the archetype None matches no character.
            var personality = new NpcPersonnality(Npc.PersonalityArchetype.None, 0, 0, 0, 0, 0) { Pleasure = -50, Arousal = 50, Dominance = 50 };
            var bond = new NpcRelationship(type, new GenericNpc { FirstName = "Ines" }) { HealthPoints = 0 };
            personality.ListRelationships!.Add(bond);

            bond.OnDayPassed(personality, _always);

            Assert.Equal(after, bond.Type);
            Assert.Equal(isDead, bond.IsDead());
            if (!isDead)
            {
                // A bond that fell back starts again with 10 to 30 health; left at 0 it would be
                // at the ending point again the next day.
                Assert.InRange(bond.HealthPoints, 10, 30);
            }

            // SingleOrDefault throws on a second memory and gives null for an empty list, so this
            // line also proves that at most one memory was added.
            Assert.Equal(memory, personality.ListMemories!.SingleOrDefault()?.Type);
        }
    }

    /// <summary>
    /// Counterpart of the next test: 150 health is well past the 101 that starts a romance there,
    /// so the existing date is what holds this friendship back. The day may still move its health
    /// by 1 either way.
    /// </summary>
    [Fact]
    public void A_close_friend_stays_a_friend_while_another_bond_is_love()
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            RandomExtension.Seed(seed);
            var personality = new NpcPersonnality(Npc.PersonalityArchetype.None, 0, 0, 0, 0, 0) { Pleasure = 50, Arousal = 50, Dominance = 50 };
            var date = new NpcRelationship(RelationshipType.Dating, new GenericNpc()) { HealthPoints = 50 };
            var friend = new NpcRelationship(RelationshipType.Friend, new GenericNpc()) { HealthPoints = 150 };
            personality.ListRelationships!.AddRange([date, friend]);

            friend.OnDayPassed(personality, _always);

            Assert.Equal(RelationshipType.Friend, friend.Type);
            Assert.InRange(friend.HealthPoints, 149, 151);
        }
    }

    [Fact]
    public void A_friend_past_the_strong_bond_starts_dating_when_nobody_is_loved()
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            RandomExtension.Seed(seed);
            var personality = new NpcPersonnality(Npc.PersonalityArchetype.None, 0, 0, 0, 0, 0) { Pleasure = 50, Arousal = 50, Dominance = 50 };
            var friend = new NpcRelationship(RelationshipType.Friend, new GenericNpc { FirstName = "Ravi", Gender = 1 }) { HealthPoints = 101 };
            personality.ListRelationships!.Add(friend);

            friend.OnDayPassed(personality, _always);

            Assert.Equal(RelationshipType.Dating, friend.Type);
            // The health does not carry over from the friendship: it restarts between 20 and 60,
            // well below the 101 it had.
            Assert.InRange(friend.HealthPoints, 20, 60);
            var memory = Assert.Single(personality.ListMemories!);
            Assert.Equal((MemoryType.Dating, "Ravi", 1), (memory.Type, memory.OtherEntityNpcName, memory.OtherEntityNpcGender));
        }
    }

    /// <summary>
    /// An axis is far out beyond 50, so -50 in the last row triggers nothing. Two far-out axes of
    /// opposite sign both move 20 towards zero, and pleasure pairs with arousal before dominance:
    /// in (60, -60, -60) the first two become 40 and -40, after which pleasure is no longer far out
    /// and dominance stays at -60.
    /// </summary>
    [Theory]
    [InlineData(-60, 60, 0, -40, 40, 0)]
    [InlineData(-60, -60, 60, -40, -60, 40)]
    [InlineData(60, -60, -60, 40, -40, -60)]
    [InlineData(-60, 0, 0, -60, 0, 0)]
    [InlineData(-50, 60, 60, -50, 60, 60)]
    public void A_mood_far_out_is_drawn_back_by_one_far_out_the_other_way(int p, int a, int d, int pAfter, int aAfter, int dAfter)
    {
        var personality = new NpcPersonnality { Pleasure = p, Arousal = a, Dominance = d };

        personality.BalancePadIfPossible();

        Assert.Equal((pAfter, aAfter, dAfter), (personality.Pleasure, personality.Arousal, personality.Dominance));
    }

    /// <summary>
    /// The limit is inclusive: with a delay of 7, a counter of 7 is still recent and 8 is not.
    /// </summary>
    [Theory]
    [InlineData(7, 7, true)]
    [InlineData(7, 6, true)]
    [InlineData(7, 8, false)]
    public void A_talk_is_recent_up_to_the_talk_delay(int daysBeforeTalks, int gamesSinceTalk, bool expected)
    {
        var personality = new NpcPersonnality { daysSinceLastTalk = gamesSinceTalk };

        Assert.Equal(expected, personality.HasBeenTalkedToRecently(new MirelMetadata { DaysBeforeTalks = daysBeforeTalks }));
    }

    [Fact]
    public void The_best_memory_is_the_strongest_and_the_first_of_equals()
    {
        var personality = new NpcPersonnality();
        Assert.Null(personality.GetBestMemory());

        // The second argument is the strength that is compared. Awards and Win tie at 5, so the
        // order of these calls decides, and a comparison that let equals replace the best would
        // return Win.
        personality.AddMemory(MemoryType.Loss, 3, 1, "a", null);
        personality.AddMemory(MemoryType.Awards, 5, 1, "b", null);
        personality.AddMemory(MemoryType.Win, 5, 1, "c", null);

        Assert.Equal(MemoryType.Awards, personality.GetBestMemory()!.Type);
    }

    [Fact]
    public void A_new_season_keeps_only_the_won_cup_and_halves_the_mood()
    {
        var personality = new NpcPersonnality { Pleasure = 41, Arousal = -41, Dominance = 9, daysSinceLastTalk = 5 };
        var bond = new NpcRelationship(RelationshipType.Friend, new GenericNpc()) { HealthPoints = 40 };
        personality.ListRelationships!.Add(bond);
        personality.AddMemory(MemoryType.CupWon, 4, 2, null, null);
        personality.AddMemory(MemoryType.Win, 4, 2, null, null);

        personality.OnNewSeasonStarted();

        // Halving truncates towards zero on both sides: 41 gives 20, -41 gives -20 and 9 gives 4.
        // The talk counter restarts at 0.
        Assert.Equal((20, -20, 4, 0), (personality.Pleasure, personality.Arousal, personality.Dominance, personality.daysSinceLastTalk));
        Assert.Equal(MemoryType.CupWon, Assert.Single(personality.ListMemories!).Type);
        // The bond survives the season change, ages by one year and gains 10 health, from 40 to
        // 50.
        Assert.Equal((1, 50), (bond.DurationYears, bond.HealthPoints));
    }
}
