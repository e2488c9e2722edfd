/*
 * Plays seeded games with a commentary engine listening, and also drives the engine directly. Play
 * builds two clubs and a game under one seed and hands the match an IOnIcePersonaEngine or null.
 * Recorder takes that place: it forwards each event to a real engine, reads the line at once,
 * stores it with its trigger and reports it as displayed. The other tests compare a told game with
 * an untold one through Summary, send single events through Post, and check the shipped sample
 * lines.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Persona.Hockey;
using Trigger = ZorEngine20.Game.Hockey.PersonaIceSample.Trigger;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The rink commentary over seeded games and on its own: every event the match tells gets filled lines about the right players.</summary>
public sealed partial class OnIcePersonaEngineTests
{
    [Fact]
    public void Seeded_games_told_by_the_engine_give_filled_lines_for_every_event_the_match_offers()
    {
        var lines = new Dictionary<Trigger, List<string>>();
        // Sixty games, because the first check below fails if a single trigger, however rare,
        // never yields a line.
        for (var seed = 1UL; seed <= 60; seed++)
        {
            var recorder = new Recorder(seed);
            Play(seed, recorder);
            foreach (var (trigger, line) in recorder.Lines)
            {
                (lines.TryGetValue(trigger, out var list) ? list : lines[trigger] = []).Add(line);
            }
        }

        // GetValues returns the enum in ascending order, so the keys are sorted to match; a
        // trigger without a line is missing from one side.
        Assert.Equal(Enum.GetValues<Trigger>(), lines.Keys.Order());
        var all = lines.Values.SelectMany(list => list).ToList();
        Assert.All(all, line => Assert.DoesNotMatch(Token(), line));
        // The bold tag shows that a name was put in.
        Assert.All(all, line => Assert.Contains("<b>", line, StringComparison.Ordinal));
        // Events with fewer than four lines are left out, since a few draws may repeat by chance.
        Assert.All(lines.Values.Where(list => list.Count >= 4), list => Assert.True(list.Distinct().Count() > 1, "one event told the same line every time"));
    }

    [Theory]
    [InlineData(21UL)]
    [InlineData(22UL)]
    [InlineData(23UL)]
    public void A_game_told_by_the_engine_ends_as_the_same_game_untold(ulong seed)
    {
        // The same seed is played with and without commentary. Equal results show that telling the
        // game does not disturb the match's draws, as one extra draw would shift those after it.
        var told = Play(seed, new Recorder(seed));
        var untold = Play(seed, null);

        Assert.Equal(Summary(untold), Summary(told));
    }

    [Theory]
    [InlineData(Trigger.GOAL, "Vasko")]
    [InlineData(Trigger.POWER_PLAY_GOAL, "Vasko")]
    [InlineData(Trigger.OVERTIME_WINNER, "Vasko")]
    [InlineData(Trigger.HAT_TRICK, "Vasko")]
    [InlineData(Trigger.SAVE, "Orrin")]
    [InlineData(Trigger.BLOCK, "Orrin")]
    [InlineData(Trigger.TAKEAWAY, "Orrin")]
    [InlineData(Trigger.BIG_HIT, "Orrin")]
    [InlineData(Trigger.PENALTY, "Orrin")]
    [InlineData(Trigger.FIGHT, "Orrin")]
    public void Each_event_draws_from_its_own_lines_and_features_the_one_it_is_about(Trigger trigger, string featured)
    {
        var engine = new OnIcePersonaEngine(5);
        // Each trigger gets one sample and only the tested one holds the tokens, so a draw from
        // another trigger's samples would show as "wrong list".
        engine.Init(new PersonaIceSamples
        {
            ListSamples = [.. Enum.GetValues<Trigger>().Select(each => new PersonaIceSample { Id = (int)each, Text = each == trigger ? "OPLAYER and DPLAYER" : "wrong list", SampleTrigger = each })],
        });
        var (carrier, other) = (new HockeyPlayer { Name = "Vasko" }, new HockeyPlayer { Name = "Orrin" });

        // The engine may stay silent on an event, so the post is repeated until a line waits.
        // After 500 silent tries the text is still null and the next check fails.
        for (var i = 0; i < 500 && engine.GetTextToDisplay() == null; i++)
        {
            Post(engine, trigger, carrier, other);
        }

        Assert.Equal("<b>Vasko</b> and <b>Orrin</b>", engine.GetTextToDisplay());
        // The four goal events feature the first argument, the scorer; the others feature the
        // second, such as the goalie, the blocker or the offender.
        Assert.Equal(featured == "Vasko" ? carrier.Id : other.Id, engine.GetFeaturedPlayerId());
    }

    [Fact]
    public void The_shipped_lines_cover_every_event_in_many_ways_and_hold_no_other_token()
    {
        var samples = OnIcePersonaEngine.ReadSamples().ListSamples;

        Assert.All(Enum.GetValues<Trigger>(), trigger => Assert.True(samples.Count(sample => sample.SampleTrigger == trigger) >= 8, trigger + " has too few lines"));
        Assert.All(samples, sample => Assert.Contains(OnIcePersonaEngine.OFFENSIVE_PLAYER_TOKEN, sample.Text, StringComparison.Ordinal));
        // Both known tokens become lower-case letters first, so whatever Token still finds is
        // another upper-case word; a line with MVP in it would fail.
        Assert.All(samples, sample => Assert.DoesNotMatch(Token(), sample.Text.Replace("OPLAYER", "x", StringComparison.Ordinal).Replace("DPLAYER", "y", StringComparison.Ordinal)));
        Assert.Equal(samples.Count, samples.Select(sample => sample.Text).Distinct().Count());
        Assert.Equal(samples.Count, samples.Select(sample => sample.Id).Distinct().Count());
    }

    /// <summary>
    /// The default arm takes FIGHT, so a new trigger needs an arm of its own or it would be posted
    /// as a fight.
    /// </summary>
    private static void Post(OnIcePersonaEngine engine, Trigger trigger, HockeyPlayer carrier, HockeyPlayer other)
    {
        Action<HockeyPlayer, HockeyPlayer> post = trigger switch
        {
            Trigger.GOAL => engine.OnGoal,
            Trigger.POWER_PLAY_GOAL => engine.OnPowerPlayGoal,
            Trigger.OVERTIME_WINNER => engine.OnOvertimeWinner,
            Trigger.HAT_TRICK => engine.OnHatTrick,
            Trigger.SAVE => engine.OnSave,
            Trigger.BLOCK => engine.OnBlock,
            Trigger.TAKEAWAY => engine.OnTakeaway,
            Trigger.BIG_HIT => engine.OnBigHit,
            Trigger.PENALTY => engine.OnPenalty,
            _ => engine.OnFight,
        };
        post(carrier, other);
    }

    private static HockeyGame Play(ulong seed, IOnIcePersonaEngine? commentary)
    {
        // Opened before the clubs are made, so that rosters and play both repeat for a seed. It
        // closes when the method returns, after the game has been played out.
        using var draws = RandomExtension.BeginOwnSource(seed);
        var game = new HockeyGame(HockeyPlayers.Club("Home"), HockeyPlayers.Club("Away"));
        HockeyMatchRunner.PlayOut(game, commentary);
        return game;
    }

    /// <summary>
    /// Reduces a game to one text: five counts for each player line of both teams, then the score
    /// and whether it went to overtime. Ids and names stay out, so two games built separately can
    /// be compared. The lines stand in the order the stats collections give them, so that order
    /// matters too.
    /// </summary>
    private static string Summary(HockeyGame game) =>
        string.Join(";", new[] { game.HomeTeamStats, game.VisitorTeamStats }.SelectMany(lines => lines.Values)
            .Select(line => $"{line.Goals}/{line.Saves}/{line.Hits}/{line.Blocks}/{line.Penalties}"))
        + $"|{game.HomeTeamScore}-{game.VisitorTeamScore}|{game.WentToOvertime}";

    // A token left in a line: an upper-case word of three letters or more.
    [GeneratedRegex(@"\b[A-Z][A-Z_]{2,}\b")]
    private static partial Regex Token();

    // Shows every line at once, as a screen would, keeping which event made it.
    private sealed class Recorder(ulong seed) : IOnIcePersonaEngine
    {
        /// <summary>
        /// Seeded has to be static, because a field initializer cannot call an instance method.
        /// </summary>
        private readonly OnIcePersonaEngine _inner = Seeded(seed);

        public List<(Trigger Trigger, string Line)> Lines { get; } = [];

        public void Init(PersonaIceSamples samples) => _inner.Init(samples);

        public void OnGoal(HockeyPlayer scorer, HockeyPlayer goalie) => Take(Trigger.GOAL, () => _inner.OnGoal(scorer, goalie));

        public void OnPowerPlayGoal(HockeyPlayer scorer, HockeyPlayer goalie) => Take(Trigger.POWER_PLAY_GOAL, () => _inner.OnPowerPlayGoal(scorer, goalie));

        public void OnOvertimeWinner(HockeyPlayer scorer, HockeyPlayer goalie) => Take(Trigger.OVERTIME_WINNER, () => _inner.OnOvertimeWinner(scorer, goalie));

        public void OnHatTrick(HockeyPlayer scorer, HockeyPlayer goalie) => Take(Trigger.HAT_TRICK, () => _inner.OnHatTrick(scorer, goalie));

        public void OnSave(HockeyPlayer shooter, HockeyPlayer goalie) => Take(Trigger.SAVE, () => _inner.OnSave(shooter, goalie));

        public void OnBlock(HockeyPlayer shooter, HockeyPlayer blocker) => Take(Trigger.BLOCK, () => _inner.OnBlock(shooter, blocker));

        public void OnTakeaway(HockeyPlayer carrier, HockeyPlayer defender) => Take(Trigger.TAKEAWAY, () => _inner.OnTakeaway(carrier, defender));

        public void OnBigHit(HockeyPlayer carrier, HockeyPlayer hitter) => Take(Trigger.BIG_HIT, () => _inner.OnBigHit(carrier, hitter));

        public void OnPenalty(HockeyPlayer carrier, HockeyPlayer offender) => Take(Trigger.PENALTY, () => _inner.OnPenalty(carrier, offender));

        public void OnFight(HockeyPlayer carrier, HockeyPlayer offender) => Take(Trigger.FIGHT, () => _inner.OnFight(carrier, offender));

        public string? GetTextToDisplay() => _inner.GetTextToDisplay();

        public string? GetFeaturedPlayerId() => _inner.GetFeaturedPlayerId();

        public void OnTextDisplayed() => _inner.OnTextDisplayed();

        private static OnIcePersonaEngine Seeded(ulong seed)
        {
            var engine = new OnIcePersonaEngine(seed);
            // Runs before the match posts its first event, so that the engine has samples to draw
            // from.
            engine.Init(OnIcePersonaEngine.ReadSamples());
            return engine;
        }

        /// <summary>
        /// Posts the event, then looks for a line. Null means the engine said nothing about it, and
        /// nothing is stored.
        /// </summary>
        private void Take(Trigger trigger, Action post)
        {
            post();
            if (_inner.GetTextToDisplay() is { } line)
            {
                Lines.Add((trigger, line));
                // Reported as shown at once, so that this line is not still waiting at the next
                // event and stored under the wrong trigger.
                _inner.OnTextDisplayed();
            }
        }
    }
}
