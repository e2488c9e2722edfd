/*
 * Guards the saved form of the football strategy classes. One group of tests pins the MessagePack
 * key of each saved member, and another sends objects through RoundTrip and compares the copy with
 * the source. The learner needs more than equal fields: its maps must keep their order, and after
 * loading, RelinkStrategies must swap the plays held in its short memory for the instances of the
 * play book, because Grim recognises a play by reference.
 */
using System.Reflection;
using MessagePack;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballStrategySaveTests
{
    /// <summary>
    /// Read once and shared by the tests of this class, which compare its plays by reference, so it
    /// must not be altered or reloaded in between.
    /// </summary>
    private static readonly FootballGameStrategies Book = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");

    /// <summary>
    /// The position of a name is its integer key. MessagePack stores such members by position, so
    /// inserting, removing or swapping one shifts the later keys and makes existing saves load
    /// values into the wrong members. A new member belongs at the end, here and in its class.
    /// </summary>
    public static TheoryData<Type, string[]> SavedLayouts => new()
    {
        {
            typeof(FootballGameStrategy),
            ["id", "name", "description", "type", "isLongPass", "distanceType", "passBonus", "runBonus", "counter", "malusRun",
                "malusShortPass", "malusMediumPass", "RiskProbability", "IsCustom", "IsOffense", "listPlayerPositions"]
        },
        {
            typeof(FootballGameConfig),
            ["IsHardMode", "IsExtremeMode", "IsSuperPassingMode", "IsSuperRunningMode", "IsRookieFridayMode", "IsEasyMode", "AreSkillsEnabled"]
        },
        {
            typeof(FootballStrategyLearner),
            ["mapOffenseStrategyIdAndNode", "mapDefenseStrategyIdAndNode", "AiProfile", "lastOpponentStrategy", "lastStrategy", "wasLastStrategySuccess"]
        },
        {
            typeof(FootballStrategyNode),
            ["StrategyId", "count", "successesCount", "failuresCount", "highLeveragesSuccess", "highLeveragesFailures",
                "mediumLeveragesSuccess", "mediumLeveragesFailures", "lowLeveragesSuccess", "lowLeveragesFailures"]
        },
        {
            typeof(FootballStrategyContext),
            ["StrategyId", "IsSuccess", "IsDefense", "DistanceToGoal", "CurrentDriveNumber", "DistanceToTenYards"]
        },
    };

    /// <summary>
    /// Holds factories instead of objects, so each case builds its record when the test runs.
    /// </summary>
    public static TheoryData<Func<object>> Records => new()
    {
        () => KeyedGraph.Fill(new FootballGameStrategy()),
        () => KeyedGraph.Fill(new FootballStrategyNode()),
        () => KeyedGraph.Fill(new FootballStrategyContext()),
        () => new FootballGameConfig([2, 4]) { AreSkillsEnabled = true },
    };

    [Theory]
    [MemberData(nameof(SavedLayouts))]
    public void Saved_members_are_keyed_from_0_in_the_order_of_the_record(Type type, string[] names)
    {
        var members = KeyedGraph.SavedMembers(type).ToList();

        Assert.Equal(names, members.Select(m => m.Name));
        // The range demands keys without gaps or duplicates. A saved member without an integer key
        // makes the test fail with an exception at the null-forgiving access.
        Assert.Equal(Enumerable.Range(0, names.Length), members.Select(m => m.GetCustomAttribute<KeyAttribute>()!.IntKey!.Value));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_saved_field_of_a_play_a_node_a_snap_and_the_options_comes_back(Func<object> make)
    {
        var record = make();

        // T is object here, so RoundTrip has to depend on the runtime type of the record.
        KeyedGraph.AssertEqual(record, RoundTrip(record));
    }

    [Fact]
    public void A_learner_keeps_its_nodes_in_map_order_its_profile_and_its_short_memory()
    {
        var learner = new FootballStrategyLearner { AiProfile = AiFootballProfile.TatForTit };
        learner.OnGameFinished(
        [
            Plays.Snap("off_c", true, distanceToGoal: 12, down: 2, toGo: 2), Plays.Snap("off_a", false), Plays.Snap("off_b", true, distanceToGoal: 40, down: 1, toGo: 9),
            Plays.Snap("off_d", true), Plays.Snap("def_z", true, isOffense: false), Plays.Snap("def_y", false, isOffense: false, distanceToGoal: 5),
        ]);
        // Deleting from the middle and then adding off_e makes the map's history differ from a
        // simple list of additions. off_c is taught again as well and must keep its first place.
        learner.DeleteStrategyNodeById("off_a", true);
        learner.OnGameFinished([Plays.Snap("off_e", false), Plays.Snap("off_c", false)]);
        learner.OnStrategyApplied(KeyedGraph.Fill(new FootballGameStrategy(), 100), KeyedGraph.Fill(new FootballGameStrategy(), 200), true);

        var copy = RoundTrip(learner);

        KeyedGraph.AssertEqual(learner, copy);
        // Checked on the copy by name, since the order of entries carries meaning: it decides
        // which of two equally rated plays wins.
        Assert.Equal(["off_c", "off_b", "off_d", "off_e"], copy.MapOffenseStrategyIdAndNode.Keys);
        Assert.Equal(["def_z", "def_y"], copy.MapDefenseStrategyIdAndNode.Keys);
    }

    [Fact]
    public void A_json_copy_of_a_learner_keeps_its_nodes_in_map_order()
    {
        var learner = new FootballStrategyLearner { AiProfile = AiFootballProfile.Grim };
        // off_b is taught before off_a, so a copy that sorted its keys would be caught.
        learner.OnGameFinished([Plays.Snap("off_b", true), Plays.Snap("off_a", false), Plays.Snap("def_z", true, isOffense: false)]);

        var copy = JsonConverter.DeepCopy(learner);

        KeyedGraph.AssertEqual(learner, copy);
        Assert.Equal(["off_b", "off_a"], copy.MapOffenseStrategyIdAndNode.Keys);
    }

    [Fact]
    public void After_a_load_grim_repeats_the_successful_play_only_once_relinked_to_the_offered_plays()
    {
        // Leaves out punts and field goals, which the book lists among the offense plays with
        // higher type numbers.
        var offered = Book.listOffenseStrategies.Where(s => s.type <= FootballGameStrategy.TYPE_PASSING_LONG_PLAY).ToList();
        var lastPlay = offered[0];
        var learner = new FootballStrategyLearner { AiProfile = AiFootballProfile.Grim };
        // Just offered[1] is known, with a rating of 1, so the default choice is certain and
        // differs from the repeated offered[0].
        learner.OnGameFinished([Plays.Snap(offered[1].id, true)]);
        learner.OnStrategyApplied(lastPlay, Book.listDefenseStrategies[0], true);
        var situation = Plays.Situation();

        var loaded = RoundTrip(learner);
        // Uses a second copy because choosing a play can clear the short memory, which would spoil
        // the loaded learner before it is relinked.
        var withoutRelink = RoundTrip(learner).GetStrategyFromAiProfile(situation, offered, true);
        loaded.RelinkStrategies(Book.listOffenseStrategies.Concat(Book.listDefenseStrategies));

        // Loading creates new play objects. The held play equals offered[0] in content but is not
        // that instance, so Grim does not find it and the default choice follows.
        Assert.Same(offered[1], withoutRelink);
        Assert.Same(Book.listDefenseStrategies[0], loaded.lastOpponentStrategy);
        Assert.Same(lastPlay, loaded.GetStrategyFromAiProfile(situation, offered, true));
    }

    [Fact]
    public void A_held_play_that_is_not_offered_stays_as_loaded()
    {
        var learner = new FootballStrategyLearner();
        // The id is absent from the book, while the opponent's play is present: one of the two
        // lookups must fail without stopping the other or clearing the held play.
        learner.OnStrategyApplied(Plays.Offense("custom_GONE123", 0), Book.listDefenseStrategies[1], false);
        var loaded = RoundTrip(learner);

        loaded.RelinkStrategies(Book.listOffenseStrategies.Concat(Book.listDefenseStrategies));

        Assert.Equal("custom_GONE123", loaded.lastStrategy!.id);
        Assert.Same(Book.listDefenseStrategies[1], loaded.lastOpponentStrategy);
    }

    /// <summary>
    /// Serializes by the runtime type, not by T, because callers may hold the record as object and
    /// the keyed layout belongs to the concrete class. The same options are used both ways, as the
    /// saved bytes can be read back just with matching settings.
    /// </summary>
    private static T RoundTrip<T>(T record) =>
        (T)MessagePackSerializer.Deserialize(record!.GetType(), MessagePackSerializer.Serialize(record.GetType(), record, SaveFormat.Options), SaveFormat.Options)!;
}
