/*
 * Exercises the commentary that turns match events into text, both through whole seeded games and
 * by posting single events to an engine with known lines. In the game tests a Recorder stands
 * between the match and a real engine, takes each line as soon as it appears and frees the engine
 * for the next event. The direct tests repeat an event until the engine posts, because some events
 * speak only on a roll. The engine holds one waiting line at a time, so a line must be marked as
 * displayed before another can appear.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona.Basket;
using ZorEngine20.Tests.Fixtures;
using Trigger = ZorEngine20.Game.Basketball.PersonaCourtSample.Trigger;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The court commentary over seeded games and on its own: every event the match tells gets filled lines, one at a time.</summary>
public sealed partial class OnCourtPersonaEngineTests : IDisposable
{
    private static readonly List<string> Names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void Seeded_games_told_by_the_engine_give_filled_lines_for_every_event_the_match_offers()
    {
        var lines = new Dictionary<Trigger, List<string>>();
        for (var seed = 1UL; seed <= 6; seed++)
        {
            // The commentary gets a random source of its own from the seed, apart from the one
            // installed for the match on the next line.
            var recorder = new Recorder(seed);
            using var draws = RandomExtension.BeginOwnSource(seed);
            var game = new BasketballGame(Club("Home"), Club("Away"), false, false) { Strategies = BasketballMatchRunner.PlayBook };
            BasketballMatchRunner.PlayOut(game, recorder);
            // Lines from the six games are pooled by event, with a list created the first time an
            // event turns up. Rare events need only appear somewhere in the six.
            foreach (var (trigger, line) in recorder.Lines)
            {
                (lines.TryGetValue(trigger, out var list) ? list : lines[trigger] = []).Add(line);
            }
        }

        // The keys are sorted by enum value, so this is an exact set: these games post nothing for
        // AND_ONE or HOT_STREAK, which are tested by direct calls further down.
        Assert.Equal([Trigger.DUNK, Trigger.THREE, Trigger.STEALS, Trigger.BLOCKS], lines.Keys.Order());
        var all = lines.Values.SelectMany(list => list).ToList();
        // A placeholder such as OPLAYER that was never replaced matches the pattern, while an
        // ordinary surname does not, because its second letter is lower case.
        Assert.All(all, line => Assert.DoesNotMatch(Token(), line));
        Assert.All(all, line => Assert.Contains("<b>", line, StringComparison.Ordinal));
        Assert.All(lines.Values, list => Assert.True(list.Distinct().Count() > 1, "one event told the same line every time"));
    }

    [Theory]
    [InlineData(21UL)]
    [InlineData(22UL)]
    public void A_game_told_by_the_engine_ends_as_the_same_game_untold(ulong seed)
    {
        // Both games start from the same seed. If the commentary took even one draw from the
        // match's random source, later plays would shift and the scores could differ.
        var told = Play(seed, new Recorder(seed));
        var untold = Play(seed, null);

        Assert.Equal((untold.HomeTeamScore, untold.VisitorTeamScore), (told.HomeTeamScore, told.VisitorTeamScore));
    }

    [Fact]
    public void A_waiting_line_holds_off_every_later_event_until_it_is_shown()
    {
        var engine = Engine([(Trigger.BLOCKS, "OPLAYER stuffed by DPLAYER"), (Trigger.STEALS, "DPLAYER robs OPLAYER")]);
        var (shooter, defender) = (Player("Vasko"), Player("Orrin"));
        // The block line has to be waiting before the steals begin, and a single block may post
        // nothing.
        PostUntilShown(engine, () => engine.OnBlock(shooter, defender));
        var first = engine.GetTextToDisplay();

        for (var i = 0; i < 50; i++)
        {
            // The roles are swapped against the block: here the shooter is the one a steal would
            // feature. If a steal got through, both the text and the featured id would change.
            engine.OnSteal(defender, shooter);
        }

        Assert.Equal("<b>Vasko</b> stuffed by <b>Orrin</b>", first);
        Assert.Equal(first, engine.GetTextToDisplay());
        Assert.Equal(defender.Id, engine.GetFeaturedPlayerId());
        engine.OnTextDisplayed();
        Assert.Null(engine.GetTextToDisplay());
        // Displaying clears the text but keeps the featured player, so his id can still be read
        // after the line is gone.
        Assert.Equal(defender.Id, engine.GetFeaturedPlayerId());
    }

    [Theory]
    [InlineData(Trigger.DUNK, "<b>Vasko</b> over <b>Orrin</b>", "Vasko")]
    [InlineData(Trigger.THREE, "<b>Vasko</b> over ", "Vasko")]
    [InlineData(Trigger.STEALS, "<b>Vasko</b> over <b>Orrin</b>", "Orrin")]
    [InlineData(Trigger.BLOCKS, "<b>Vasko</b> over <b>Orrin</b>", "Orrin")]
    [InlineData(Trigger.AND_ONE, "<b>Vasko</b> over ", "Vasko")]
    [InlineData(Trigger.HOT_STREAK, "<b>Vasko</b> over ", "Vasko")]
    public void Each_event_fills_its_own_players_and_features_the_one_it_is_about(Trigger trigger, string expected, string featured)
    {
        // Only the event under test has the real text. If the engine picked from another event's
        // lines, the result would read "wrong list". Both tokens are in the text even for events
        // without a defender, whose token must then be replaced by nothing, giving "<b>Vasko</b>
        // over " with its trailing space.
        var engine = Engine([.. Enum.GetValues<Trigger>().Select(each => (each, each == trigger ? "OPLAYER over DPLAYER" : "wrong list"))]);
        var (shooter, defender) = (Player("Vasko"), Player("Orrin"));
        // The default arm stands for HOT_STREAK, so a new trigger added to the test data needs an
        // arm of its own or it would post a hot streak.
        Action post = trigger switch
        {
            Trigger.DUNK => () => engine.OnDunk(shooter, defender),
            Trigger.THREE => () => engine.OnThreePointer(shooter),
            Trigger.STEALS => () => engine.OnSteal(shooter, defender),
            Trigger.BLOCKS => () => engine.OnBlock(shooter, defender),
            Trigger.AND_ONE => () => engine.OnAndOne(shooter),
            _ => () => engine.OnHotStreak(shooter),
        };

        PostUntilShown(engine, post);

        Assert.Equal(expected, engine.GetTextToDisplay());
        // Steals and blocks are about the defender, the other events about the player with the
        // ball.
        Assert.Equal(featured == "Vasko" ? shooter.Id : defender.Id, engine.GetFeaturedPlayerId());
    }

    [Fact]
    public void The_shipped_lines_cover_every_event_in_many_ways_and_name_only_the_players_each_event_has()
    {
        var samples = OnCourtPersonaEngine.ReadSamples().ListSamples;
        // These events are posted with one player. A defender token in their lines would be filled
        // with nothing and leave a hole in the sentence, while the other events must name both
        // players.
        var withoutDefender = new[] { Trigger.THREE, Trigger.AND_ONE, Trigger.HOT_STREAK };

        // At least eight lines for each trigger, taken from the enum itself, so a trigger added
        // without lines fails here.
        Assert.All(Enum.GetValues<Trigger>(), trigger => Assert.True(samples.Count(sample => sample.SampleTrigger == trigger) >= 8, trigger + " has too few lines"));
        Assert.All(samples, sample => Assert.Contains(OnCourtPersonaEngine.OFFENSIVE_PLAYER_TOKEN, sample.Text, StringComparison.Ordinal));
        Assert.All(samples.Where(sample => withoutDefender.Contains(sample.SampleTrigger)), sample => Assert.DoesNotContain(OnCourtPersonaEngine.DEFENSIVE_PLAYER_TOKEN, sample.Text, StringComparison.Ordinal));
        Assert.All(samples.Where(sample => !withoutDefender.Contains(sample.SampleTrigger)), sample => Assert.Contains(OnCourtPersonaEngine.DEFENSIVE_PLAYER_TOKEN, sample.Text, StringComparison.Ordinal));
        Assert.Equal(samples.Count, samples.Select(sample => sample.Text).Distinct().Count());
        Assert.Equal(samples.Count, samples.Select(sample => sample.Id).Distinct().Count());
    }

    private static BasketballGame Play(ulong seed, IOnCourtPersonaEngine? commentary)
    {
        // The source is installed before the clubs are generated, so one seed fixes the rosters as
        // well as the play. Passing null as commentary plays the game untold.
        using var draws = RandomExtension.BeginOwnSource(seed);
        var game = new BasketballGame(Club("Home"), Club("Away"), false, false) { Strategies = BasketballMatchRunner.PlayBook };
        BasketballMatchRunner.PlayOut(game, commentary);
        return game;
    }

    // The rarer events post on a roll: a fresh engine is told again until it posts, within many tries.
    private static void PostUntilShown(OnCourtPersonaEngine engine, Action post)
    {
        // The text is checked before each post, so the loop stops at the first line shown. The
        // limit of 500 turns an event that never posts into a failed assertion instead of an
        // endless loop.
        for (var i = 0; i < 500 && engine.GetTextToDisplay() == null; i++)
        {
            post();
        }

        Assert.NotNull(engine.GetTextToDisplay());
    }

    private static OnCourtPersonaEngine Engine(List<(Trigger Trigger, string Text)> lines)
    {
        var engine = new OnCourtPersonaEngine(5);
        // Ids come from the list position, which keeps them distinct within one engine.
        engine.Init(new PersonaCourtSamples { ListSamples = [.. lines.Select((line, i) => new PersonaCourtSample { Id = i, Text = line.Text, SampleTrigger = line.Trigger })] });
        return engine;
    }

    private static BasketballPlayer Player(string name) => new() { Name = name };

    private static BasketballTeam Club(string name) => BasketballMatchRunner.NewClub(name, name + "s", "Teal", Names);

    // A token left in a line: an upper-case word of three letters or more.
    [GeneratedRegex(@"\b[A-Z][A-Z_]{2,}\b")]
    private static partial Regex Token();

    // Shows every line at once, as a screen would, keeping which event made it.
    private sealed class Recorder(ulong seed) : IOnCourtPersonaEngine
    {
        /// <summary>
        /// Seeded is static because a field initializer cannot call an instance method. It also
        /// loads the shipped lines, so the recorder is ready without a call to Init.
        /// </summary>
        private readonly OnCourtPersonaEngine _inner = Seeded(seed);

        public List<(Trigger Trigger, string Line)> Lines { get; } = [];

        public void Init(PersonaCourtSamples samples) => _inner.Init(samples);

        public void OnDunk(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => Take(Trigger.DUNK, () => _inner.OnDunk(offensePlayer, defensePlayer));

        public void OnThreePointer(BasketballPlayer offensePlayer) => Take(Trigger.THREE, () => _inner.OnThreePointer(offensePlayer));

        public void OnSteal(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => Take(Trigger.STEALS, () => _inner.OnSteal(offensePlayer, defensePlayer));

        public void OnBlock(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => Take(Trigger.BLOCKS, () => _inner.OnBlock(offensePlayer, defensePlayer));

        public void OnAndOne(BasketballPlayer offensePlayer) => Take(Trigger.AND_ONE, () => _inner.OnAndOne(offensePlayer));

        public void OnHotStreak(BasketballPlayer offensePlayer) => Take(Trigger.HOT_STREAK, () => _inner.OnHotStreak(offensePlayer));

        public string? GetTextToDisplay() => _inner.GetTextToDisplay();

        public string? GetFeaturedPlayerId() => _inner.GetFeaturedPlayerId();

        public void OnTextDisplayed() => _inner.OnTextDisplayed();

        private static OnCourtPersonaEngine Seeded(ulong seed)
        {
            var engine = new OnCourtPersonaEngine(seed);
            engine.Init(OnCourtPersonaEngine.ReadSamples());
            return engine;
        }

        /// <summary>
        /// Since each line is taken and marked as displayed at once, a line found after the post
        /// can only come from this event. Without OnTextDisplayed the first line would hold off the
        /// rest of the game.
        /// </summary>
        private void Take(Trigger trigger, Action post)
        {
            post();
            if (_inner.GetTextToDisplay() is { } line)
            {
                Lines.Add((trigger, line));
                _inner.OnTextDisplayed();
            }
        }
    }
}
