/*
 * Checks the commentary FootballFieldPersonaEngine makes for football plays, with the shipped
 * texts and with short lists written in the tests. The usual path is to fill an OnFieldData, hand
 * it to Init, call the method for a play, then read the raw Lines or the joined and punctuated
 * GetMessageToDisplay. To make a drawn line predictable, a test leaves a single sample in the list
 * concerned, setting the field by reflection where the list is known only by name. List names
 * therefore have to agree between OnFieldData's fields, the tables of calls and the cases in
 * LineOf.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona;
using ZorEngine20.Persona.Football;

namespace ZorEngine20.Tests.Narrative;

public sealed class FootballFieldPersonaEngineTests : IDisposable
{
    private static readonly string[] Tokens = ["QUARTERBACK", "RECEIVER", "DEFENDER", "OFFENSE", "DEFENSE", "YARDS", "TEAM", "SACKERS", "BONUS", "PLAYER"];

    /// <summary>
    /// These objects are static and shared between tests, so a test that needs another state makes
    /// its own player, as the praise test does for lastGameScore.
    /// </summary>
    private static readonly FootballPlayer Qb = new() { Id = "qb", Name = "Ansel" };
    private static readonly FootballPlayer Wr = new() { Id = "wr", Name = "Bricks" };
    private static readonly FootballPlayer Lb = new() { Id = "lb", Name = "Corwin" };
    private static readonly FootballGameStrategy Slant = new() { name = "Slant" };
    private static readonly FootballGameStrategy Cover2 = new() { name = "Cover 2" };
    private static readonly FootballTeam Rivets = new("Quarry Falls", "Rivets", null);

    // Each list with one call that draws from it.
    private static readonly Dictionary<string, Action<FootballFieldPersonaEngine>> Calls = new()
    {
        ["listPassFailedMessages"] = e => e.onPassFailed(Qb, Slant, Cover2),
        ["listPassSuccessfulMessages"] = e => e.onPassSuccessful(Qb, Wr, 12, Slant, Cover2),
        ["listReceptionFailedMessages"] = e => e.onReceptionFailed(Qb, Wr, Slant, Cover2),
        ["listPassAndRushMessages"] = e => e.onPassAndRush(Qb, Wr, 7, 9, Slant, Cover2),
        ["listPassAndLossMessages"] = e => e.onPassAndRush(Qb, Wr, 7, -2, Slant, Cover2),
        ["listSackMessages"] = e => e.onSack(Qb, [Lb]),
        ["listTurnChangeMessages"] = e => e.onTurnChange(Rivets),
        ["listTurnoverMessages"] = e => e.onTurnover(Rivets),
        ["listTouchdownMessages"] = e => e.onTouchdown(Rivets),
        ["listRushFailedMessages"] = e => e.onRushFailed(Qb, Wr, -2, Slant, Cover2),
        ["listRunningPlaysMessages"] = e => e.onRunningPlay(Qb, Wr, 5, Slant, Cover2),
        ["listRunningQbPlaysMessages"] = e => e.onRunningPlay(Qb, Qb, 5, Slant, Cover2),
        ["listInterceptionMessages"] = e => e.onInterception(Qb, Lb),
        ["listPuntMessages"] = e => e.onPunt(63),
        ["listCounteredPlayMessages"] = e => e.OnPlayCountered(),
        ["listFumbleMessages"] = e => e.onFumble(Qb, Lb),
        ["listTrainingPointsMessages"] = e => e.OnTrainingBonusEarned(Wr, 4),
    };

    /// <summary>
    /// The praise test seeds the shared generator; without this, later tests would go on drawing
    /// from that seeded stream.
    /// </summary>
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void Every_authored_line_fills_all_its_tokens_and_the_lists_are_long_enough_to_read_like_a_broadcast()
    {
        var data = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName);
        string[] broadcastLists = ["listPassFailedMessages", "listPassSuccessfulMessages", "listReceptionFailedMessages", "listPassAndRushMessages",
            "listRushFailedMessages", "listRunningPlaysMessages", "listTurnChangeMessages", "listTurnoverMessages"];
        // A list added to OnFieldData needs an entry in Calls or a case in LineOf, or the lookup
        // there throws for its name.
        foreach (var (name, samples) in data.AllLists())
        {
            Assert.True(samples.Count >= (broadcastLists.Contains(name) ? 15 : 6), name + " is too short");
            // Two samples with the same message in one list fail here.
            Assert.Equal(samples.Count, samples.Select(s => s.message).Distinct().Count());
            foreach (var sample in samples)
            {
                var line = LineOf(name, sample, data);
                // The search is case-sensitive, so the ordinary word "yards" may stand in a line
                // while a leftover "YARDS" fails.
                Assert.DoesNotContain(Tokens, token => line.Contains(token, StringComparison.Ordinal));
                Assert.False(string.IsNullOrWhiteSpace(line));
            }
        }
    }

    // A city stands for its players, as a broadcast speaks of it: "Boise take the field", never "Boise takes".
    [Fact]
    public void A_city_that_names_a_team_takes_its_verb_in_the_plural()
    {
        var data = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName);
        // Any lower-case word ending in "s" right after TEAM counts as a singular verb, so "TEAM
        // takes" is caught and "TEAM take" is not.
        var singular = data.AllLists()
            .SelectMany(list => list.Samples.Select(sample => sample.message))
            .Where(message => Regex.IsMatch(message, @"\bTEAM \w+s\b", RegexOptions.None, TimeSpan.FromSeconds(1)));

        Assert.Empty(singular);
    }

    // The calls whose lines carry yards, by the list each draws from with the yards given.
    private static readonly Dictionary<string, (string List, Action<FootballFieldPersonaEngine, int, int> Call)> YardsCalls = new()
    {
        ["catch"] = ("listPassSuccessfulMessages", (e, yards, _) => e.onPassSuccessful(Qb, Wr, yards, Slant, Cover2)),
        ["catch and run"] = ("listPassAndRushMessages", (e, yards, after) => e.onPassAndRush(Qb, Wr, yards, after, Slant, Cover2)),
        ["catch and loss"] = ("listPassAndLossMessages", (e, yards, after) => e.onPassAndRush(Qb, Wr, yards, after, Slant, Cover2)),
        ["handoff"] = ("listRunningPlaysMessages", (e, yards, _) => e.onRunningPlay(Qb, Wr, yards, Slant, Cover2)),
        ["keeper"] = ("listRunningQbPlaysMessages", (e, yards, _) => e.onRunningPlay(Qb, Qb, yards, Slant, Cover2)),
        ["stopped run"] = ("listRushFailedMessages", (e, yards, _) => e.onRushFailed(Qb, Wr, yards, Slant, Cover2)),
        ["punt"] = ("listPuntMessages", (e, yards, _) => e.onPunt(yards)),
        ["field goal"] = ("listFieldGoalMessages", (e, yards, _) => e.onFieldGoal(Wr, true, yards)),
    };

    /// <summary>
    /// The counts are picked for their grammar: 1 needs the singular, 8, 11, 18 and the eighties
    /// need "an" before them, and zero or a loss must be worded without a bare 0 or a minus sign.
    /// </summary>
    [Theory]
    [InlineData("catch", 1, 0)]
    [InlineData("catch", 8, 0)]
    [InlineData("catch", 11, 0)]
    [InlineData("catch", 18, 0)]
    [InlineData("catch", 83, 0)]
    [InlineData("catch and run", 1, 1)]
    [InlineData("catch and run", 8, 11)]
    [InlineData("catch and run", 18, 80)]
    [InlineData("catch and loss", 1, -1)]
    [InlineData("catch and loss", 8, -3)]
    [InlineData("handoff", 1, 0)]
    [InlineData("handoff", 8, 0)]
    [InlineData("handoff", 11, 0)]
    [InlineData("keeper", 1, 0)]
    [InlineData("keeper", 18, 0)]
    [InlineData("stopped run", 0, 0)]
    [InlineData("stopped run", -1, 0)]
    [InlineData("stopped run", -4, 0)]
    [InlineData("punt", 18, 0)]
    [InlineData("punt", 85, 0)]
    [InlineData("field goal", 8, 0)]
    [InlineData("field goal", 18, 0)]
    public void Every_shipped_line_with_yards_reads_as_a_sentence_whatever_the_count(string play, int yards, int yardsAfter)
    {
        var shipped = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName);
        var (list, call) = YardsCalls[play];
        var samples = shipped.AllLists().Single(l => l.Name == list).Samples;
        Assert.NotEmpty(samples);
        foreach (var sample in samples)
        {
            // Loads a fresh copy for each sample, since the next line overwrites one of its lists.
            // With a single sample in that list, the draw can only give the line under test.
            var data = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName);
            typeof(OnFieldData).GetField(list)!.SetValue(data, new List<PersonaSample> { sample });
            var engine = new FootballFieldPersonaEngine();
            engine.Init(data);

            call(engine, yards, yardsAfter);

            var text = engine.GetMessageToDisplay();
            // A stopped run of -4 must not print "-4", nor one of 0 print "0". The last part
            // catches wording such as "gain yards", where no number stands between the words.
            Assert.DoesNotMatch(@"-\d|\b0\b|\b(gain|yards?) yards?\b", text);
            // Catches "1 yards" and "8 yard", while the hyphenated "8-yard" passes because a space
            // is required before the noun.
            Assert.DoesNotMatch(@"\b1 yards\b|\b(\d{2,}|[02-9]) yard\b", text);
            // These numbers begin with a vowel sound, so "a 8" or "a 83" must read "an 8" or "an
            // 83".
            Assert.DoesNotMatch(@"\b[Aa] (8|11|18|8\d)\b", text);
            // Finds a word written twice in a row, whatever its case, such as "The the".
            Assert.DoesNotMatch(@"(?i)\b(\w+) \1\b", text);
            Assert.DoesNotContain("  ", text, StringComparison.Ordinal);
            // The text has to close with an end mark and then one newline.
            Assert.Matches(@"[.!?\u2026]\n$", text);
        }
    }

    /// <summary>
    /// The second row has spaces around the city and two inside it; the outer ones are trimmed and
    /// the inner pair becomes one. An empty city falls back to the team's name.
    /// </summary>
    [Theory]
    [InlineData("Quarry Falls", "Rivets", "Quarry Falls take over.\n")]
    [InlineData(" Quarry  Falls ", "Rivets", "Quarry Falls take over.\n")]
    [InlineData("", "Rivets", "Rivets take over.\n")]
    public void A_change_of_possession_names_the_city_as_it_reads_and_a_team_without_one_by_its_name(string city, string name, string expected)
    {
        var engine = Engine(d => d.listTurnChangeMessages = Samples("TEAM take over"));

        engine.onTurnChange(new FootballTeam(city, name, null));

        Assert.Equal(expected, engine.GetMessageToDisplay());
    }

    [Fact]
    public void A_play_of_six_lines_shows_the_last_five_and_no_line_shows_nothing()
    {
        var engine = Engine(d => d.listPuntMessages = Samples("Punt to YARDS"));
        Assert.Equal(string.Empty, engine.GetMessageToDisplay());

        // Each punt carries its own number, so the expected text shows that the oldest line drops
        // out and the order is kept.
        for (var yards = 1; yards <= 6; yards++)
        {
            engine.onPunt(yards);
        }

        Assert.Equal("Punt to 2. Punt to 3. Punt to 4. Punt to 5. Punt to 6.\n", engine.GetMessageToDisplay());
        engine.Clear();
        Assert.Equal(string.Empty, engine.GetMessageToDisplay());
    }

    /// <summary>
    /// A template that brings its own mark keeps it, so "..." does not grow a fourth dot; one
    /// without a mark gets a full stop.
    /// </summary>
    [Theory]
    [InlineData("Punt to YARDS!", "Punt to 1! Punt to 2!\n")]
    [InlineData("Punt to YARDS?", "Punt to 1? Punt to 2?\n")]
    [InlineData("Punt to YARDS.", "Punt to 1. Punt to 2.\n")]
    [InlineData("Punt to YARDS...", "Punt to 1... Punt to 2...\n")]
    [InlineData("Punt to YARDS", "Punt to 1. Punt to 2.\n")]
    public void Every_line_ends_its_sentence_with_one_mark_the_last_one_too(string template, string expected)
    {
        var engine = Engine(d => d.listPuntMessages = Samples(template));

        engine.onPunt(1);
        engine.onPunt(2);

        Assert.Equal(expected, engine.GetMessageToDisplay());
    }

    [Theory]
    [InlineData(1, "Ansel is sacked by Corwin")]
    [InlineData(2, "Ansel is sacked by Corwin and Dace")]
    public void Sackers_are_joined_with_and_kept_when_the_match_refills_its_list(int sackers, string expected)
    {
        var engine = Engine(d => d.listSackMessages = Samples("QUARTERBACK is sacked by SACKERS"));
        var players = new[] { Lb, new FootballPlayer { Name = "Dace" } }.Take(sackers).ToList();

        engine.onSack(Qb, players);
        // Changes the very list that was passed in. If the engine read the names only on display,
        // the line would name Bricks instead of the sackers.
        players.Clear();
        players.Add(Wr);

        Assert.Equal(expected + ".\n", engine.GetMessageToDisplay());
    }

    [Fact]
    public void Rush_and_pass_lines_fill_rush_yards_before_yards_and_a_quarterback_run_uses_its_own_list()
    {
        var engine = Engine(d =>
        {
            // RUSHYARDS contains YARDS, so filling YARDS first would turn it into "RUSH7" and the
            // 11 would never appear.
            d.listPassAndRushMessages = Samples("RECEIVER: YARDS in the air, RUSHYARDS after");
            d.listRunningPlaysMessages = Samples("handoff RECEIVER YARDS");
            d.listRunningQbPlaysMessages = Samples("keeper QUARTERBACK YARDS");
        });

        engine.onPassAndRush(Qb, Wr, 7, 11, Slant, Cover2);
        engine.onRunningPlay(Qb, Wr, 3, Slant, Cover2);
        // The same player as quarterback and runner is what selects the keeper list.
        engine.onRunningPlay(Qb, Qb, 4, Slant, Cover2);

        // Lines holds the filled texts without the full stops that GetMessageToDisplay adds.
        Assert.Equal(["Bricks: 7 in the air, 11 after", "handoff Bricks 3", "keeper Ansel 4"], engine.Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_field_goal_line_is_the_attempt_a_blank_and_the_outcome(bool success)
    {
        var engine = Engine(d =>
        {
            // Both outcome lists are filled, with different words, so a pick from the wrong one
            // shows in the result.
            d.listFieldGoalMessages = Samples("PLAYER from YARDS");
            d.listFieldGoalSuccessMessages = Samples("good");
            d.listFieldGoalFailMessages = Samples("wide");
        });

        // The ball at the 38: held at the 45, through the ten yards of the end zone, a 55-yard kick.
        engine.onFieldGoal(Wr, success, 38);

        Assert.Equal([success ? "Bricks from 55 good" : "Bricks from 55 wide"], engine.Lines);
    }

    /// <summary>
    /// 70 and 71 sit on either side of the limit, so a comparison that included 70 would fail the
    /// first row.
    /// </summary>
    [Theory]
    [InlineData(70, false)]
    [InlineData(71, true)]
    public void Only_a_player_above_seventy_can_be_praised_and_then_only_sometimes(int gameScore, bool canBePraised)
    {
        var engine = Engine(d =>
        {
            d.listPassSuccessfulMessages = Samples("catch");
            d.listSuccessMessages = Samples("PLAYER is on fire");
        });
        var receiver = new FootballPlayer { Id = "hot", Name = "Ember", lastGameScore = gameScore };
        var praised = 0;
        // Fixed seeds make the 300 draws repeatable, and clearing each time keeps an earlier
        // praise from being counted again.
        for (var seed = 0; seed < 300; seed++)
        {
            RandomExtension.Seed(seed);
            engine.Clear();
            engine.onPassSuccessful(Qb, receiver, 10, Slant, Cover2);
            praised += engine.Lines.Count(line => line == "Ember is on fire");
        }

        Assert.Equal(canBePraised, praised > 0);
        // Praise must come in fewer than a third of the calls; for the row with 70 the count is 0
        // already.
        Assert.True(praised < 100);
    }

    /// <summary>
    /// Gives the finished line for one sample. The sample is put alone into its list, so the call
    /// that draws from that list cannot pick another.
    /// </summary>
    private static string LineOf(string listName, PersonaSample sample, OnFieldData source)
    {
        var data = new OnFieldData();
        var only = new List<PersonaSample> { sample };
        typeof(OnFieldData).GetField(listName)!.SetValue(data, only);
        var engine = new FootballFieldPersonaEngine();
        engine.Init(data);
        switch (listName)
        {
            case "listFieldGoalMessages":
            case "listFieldGoalSuccessMessages":
            case "listFieldGoalFailMessages":
                // A kick's line is built from an attempt and an outcome, so the lists not under
                // test each get one shipped line to complete it. They are set after Init, which
                // relies on the engine reading from this same data object.
                data.listFieldGoalMessages = listName == "listFieldGoalMessages" ? only : source.listFieldGoalMessages.Take(1).ToList();
                data.listFieldGoalSuccessMessages = listName == "listFieldGoalSuccessMessages" ? only : source.listFieldGoalSuccessMessages.Take(1).ToList();
                data.listFieldGoalFailMessages = listName == "listFieldGoalFailMessages" ? only : source.listFieldGoalFailMessages.Take(1).ToList();
                // The kick succeeds unless the failure list is under test, so the outcome is drawn
                // from the list that holds the sample.
                engine.onFieldGoal(Wr, listName != "listFieldGoalFailMessages", 41);
                break;
            // Praise comes only for some draws, so no single call is sure to show it. The name is
            // filled in here directly and the engine is not asked.
            case "listSuccessMessages":
                return sample.message.Replace("PLAYER", "Ember", StringComparison.Ordinal);
            default:
                // Throws for a name that has no entry, which reveals a list without a call.
                Calls[listName](engine);
                break;
        }

        return engine.Lines[0];
    }

    /// <summary>
    /// The author callback has to fill its lists before Init receives the data. Lists it leaves
    /// alone stay as a new OnFieldData has them.
    /// </summary>
    private static FootballFieldPersonaEngine Engine(Action<OnFieldData> author)
    {
        var data = new OnFieldData();
        author(data);
        var engine = new FootballFieldPersonaEngine();
        engine.Init(data);
        return engine;
    }

    private static List<PersonaSample> Samples(params string[] messages) => [.. messages.Select(m => new PersonaSample { message = m })];
}
