/*
 * Checks the match commentary in two ways. Shown and Played run seeded matches, the first
 * collecting each displayed line and the second keeping only the finished game, so told and untold
 * matches can be compared. The card and goal tests call OnFoulOrCard and OnGoal directly, on
 * messages built by the Messages helper with known texts. The two regular expressions recognise
 * unfilled placeholders and player names in bold.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;
using ZorEngine20.Tests.Fixtures;
using Trigger = ZorEngine20.Persona.Soccer.SoccerInGameMessage.MessageTrigger;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The match commentary over seeded matches and on its own: every event gets filled lines, and telling a match never changes it.</summary>
public sealed partial class SoccerInGameMessagesTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void Seeded_matches_told_with_the_shipped_lines_give_filled_lines_for_every_event()
    {
        // Each shipped line tagged with its event, so that what a match shows says which event it told.
        var shipped = Session.Soccer.SoccerInGameMessages!;
        // The tag is the number of the line's first trigger followed by '#'. The chances and the
        // filler are carried over, so the copy differs from the shipped set only in its tagged
        // contents.
        var tagged = new SoccerInGameMessages
        {
            ProbabilityForStopMessage = shipped.ProbabilityForStopMessage,
            ProbabilityForFoulMessage = shipped.ProbabilityForFoulMessage,
            ListMessages = [.. shipped.ListMessages.Select(message => new SoccerInGameMessage { ListTriggers = message.ListTriggers, Content = (int)message.ListTriggers[0] + "#" + message.Content })],
            Filler = shipped.Filler,
        };
        var lines = new Dictionary<Trigger, List<string>>();
        for (var seed = 1UL; seed <= 48; seed++)
        {
            foreach (var shown in Shown(seed, tagged))
            {
                // Undoes the tag: for "3#text" the first character gives trigger 3 and the text
                // starts at index 2. This only works while the trigger values have a single digit
                // and the tag stays at the front of the line.
                var trigger = (Trigger)(shown[0] - '0');
                (lines.TryGetValue(trigger, out var list) ? list : lines[trigger] = []).Add(shown[2..]);
            }
        }

        // An event that was never told in the 48 matches would be missing from the keys and fail
        // here.
        Assert.Equal(Enum.GetValues<Trigger>(), lines.Keys.Order());
        var all = lines.Values.SelectMany(list => list).ToList();
        Assert.All(all, line => Assert.DoesNotMatch(LeftOver(), line));
        Assert.All(all, line => Assert.True(BoldName().Matches(line).Count >= 2, line));
        // A line may also open with '<', because a bold player name can come first.
        Assert.All(all, line => Assert.True(char.IsUpper(line[0]) || line[0] == '<', line));
        Assert.All(lines.Values, list => Assert.True(list.Distinct().Count() > 1, "one event told the same line every time"));
    }

    [Theory]
    [InlineData(31UL)]
    [InlineData(32UL)]
    [InlineData(33UL)]
    public void A_match_told_with_commentary_ends_as_the_same_match_untold(ulong seed)
    {
        // Both matches start from the same seed. If the commentary took a draw from the match's
        // source, all later rolls would shift and the results would differ.
        var told = Played(seed, Session.Soccer.SoccerInGameMessages);
        var untold = Played(seed, null);

        Assert.Equal(Lines(untold), Lines(told));
        // Shows that this seed really produces commentary; with nothing told, the comparison above
        // would hold trivially.
        Assert.Contains(Shown(seed, Session.Soccer.SoccerInGameMessages), line => line.Length > 0);
    }

    /// <summary>
    /// With a chance of 0 a card is still told and a plain foul is not, so the chance applies to
    /// fouls alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    // A foul is told when the d100 roll is below the chance: only a chance above 100 tells every one.
    [InlineData(101, false, true)]
    public void A_card_is_always_told_and_a_plain_foul_only_by_its_chance(int foulChance, bool isCard, bool told)
    {
        var messages = Messages(foulChance, (Trigger.FOUL, "ATTACKER fouled by DEFENDER"), (Trigger.CARD, "DEFENDER booked for ATTACKER"));
        var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Club(Session, "Arvenna"), SoccerClubs.Club(Session, "Brennvik"));
        var (defender, attacker) = (game.HomeTeam.ListPlayers[1], game.VisitorTeam.ListPlayers[9]);

        // Only the action number changes between the 40 calls. ToList runs them at once and a
        // single time, which matters because the lambda alters the game.
        var lines = Enumerable.Range(0, 40).Select(action =>
        {
            game.ActionsPlayed = action;
            return messages.OnFoulOrCard(game, defender, attacker, isCard);
        }).ToList();

        var expected = isCard ? $"<b>{defender.Name}</b> booked for <b>{attacker.Name}</b>" : $"<b>{attacker.Name}</b> fouled by <b>{defender.Name}</b>";
        // An event that is not told gives null, not an empty string.
        Assert.All(lines, line => Assert.Equal(told ? expected : null, line));
    }

    [Fact]
    public void A_goal_line_names_the_clubs_one_way_or_the_other_and_the_score_as_it_stands()
    {
        var messages = Messages(0, (Trigger.GOAL, "PLAYER scores, TEAM SCORE TEAM2"));
        var game = SoccerMatchRunner.NewGame(Session, new SoccerTeam("Arvenna", "Rovers", "Crimson"), new SoccerTeam("Brennvik", "Kites", "Slate"));
        game.HomeScore = 2;
        game.VisitorScore = 1;
        var kicker = new SoccerPlayer { Name = "Vasko" };

        // The set keeps distinct lines only. Both forms must turn up within the 40 actions, and a
        // mix such as "Arvenna 2-1 the Kites" would add a third entry and fail the comparison.
        var lines = Enumerable.Range(0, 40).Select(action =>
        {
            game.ActionsPlayed = action;
            return messages.OnGoal(game, kicker, new SoccerPlayer { Name = "Orrin" });
        }).ToHashSet();

        Assert.Equal(["<b>Vasko</b> scores, Arvenna 2-1 Brennvik", "<b>Vasko</b> scores, the Rovers 2-1 the Kites"], lines.Order());
    }

    /// <summary>
    /// Each text gets exactly one trigger, so a test knows which line an event must use.
    /// </summary>
    private static SoccerInGameMessages Messages(int foulChance, params (Trigger Trigger, string Text)[] lines) => new()
    {
        ProbabilityForFoulMessage = foulChance,
        ListMessages = [.. lines.Select(line => new SoccerInGameMessage { ListTriggers = [line.Trigger], Content = line.Text })],
    };

    // Every line the match shows, one action at a time.
    private List<string> Shown(ulong seed, SoccerInGameMessages? messages)
    {
        var shown = new List<string>();
        using var draws = RandomExtension.BeginOwnSource(seed);
        var game = NewGame(messages);
        while (!game.IsFinished)
        {
            game.PlayNextAction();
            // Read after each action, since the property holds only the current line. An action
            // without commentary leaves null and is skipped.
            if (game.MessageToDisplay is { } line)
            {
                shown.Add(line);
            }
        }

        return shown;
    }

    private SoccerGame Played(ulong seed, SoccerInGameMessages? messages)
    {
        using var draws = RandomExtension.BeginOwnSource(seed);
        // Built inside the open source, so both runs of a seed get the same rosters as well as the
        // same play.
        var game = NewGame(messages);
        SoccerMatchRunner.PlayOut(game);
        return game;
    }

    private SoccerGame NewGame(SoccerInGameMessages? messages)
    {
        var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Club(Session, "Arvenna"), SoccerClubs.Club(Session, "Brennvik"));
        // Replaces whatever messages the game was created with; null plays the match without
        // commentary.
        game.Messages = messages;
        return game;
    }

    // The score and every player's line in roster order: the ids are new in every run, the rosters are not.
    private static List<string> Lines(SoccerGame game) =>
        [$"{game.HomeScore}-{game.VisitorScore}", .. Side(game.HomeTeam, game.HomeTeamStats), .. Side(game.VisitorTeam, game.VisitorTeamStats)];

    /// <summary>
    /// A player without a statistics line is written as "name:-", which keeps him apart from one
    /// whose counters are all zero.
    /// </summary>
    private static IEnumerable<string> Side(SoccerTeam team, Dictionary<string, SoccerGameStats> stats) =>
        team.ListPlayers.Select(player => stats.TryGetValue(player.Id, out var line)
            ? $"{player.Name}:{line.Goals}/{line.Shots}/{line.PassesCompleted}/{line.Fouls}/{line.YellowCards}/{line.RedCards}/{line.Stops}"
            : player.Name + ":-");

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();

    /// <summary>
    /// Matches a non-empty name between bold tags, so "&lt;b&gt;Vasko&lt;/b&gt; scores" counts as
    /// one.
    /// </summary>
    [GeneratedRegex("<b>[^<]+</b>")]
    private static partial Regex BoldName();
}
