#pragma warning disable RS0030 // the server has no engine session: it draws from its configured source
using Assets.Scripts.Models.MP.MyPlayer;

namespace ZorServer.Talk;

/// <summary>
/// The partner's answers in the career's legacy talk: a template per stage of the relationship, a word list that marks
/// a message as not for all eyes, and a reaction drawn from the partner's traits, the stage and the message's length.
/// Nothing of a message is kept or logged.
/// </summary>
public sealed class LegacyTalk(Random random)
{
    public const int MaxMessageLength = 500;

    // Stages 0 to 5: started, after the first date, after the second, living together, ready to propose, married.
    private static readonly string[][] PositiveReplies =
    [
        ["That made me smile, {player}. Tell me more about yourself.", "I like the way you put that. Coffee in {city} soon?"],
        ["I keep thinking about our evening. You were sweet, {player}.", "Our first date was lovely. When do we go out again?"],
        ["You always know what to say. {city} feels brighter lately.", "Two dates and I already miss you between them."],
        ["Coming home to you is the best part of my day, {player}.", "Our place finally feels like ours. Thank you."],
        ["Sometimes I picture the years ahead with you, {player}.", "Whatever comes next, I want it with you."],
        ["Married life suits you, {player}. Dinner tonight, just us?", "I'd marry you all over again."],
    ];

    private static readonly string[][] CoolReplies =
    [
        ["Hmm. We barely know each other, {player}.", "Let's take it slow, okay?"],
        ["I had a nice time, but that was a bit much.", "Maybe we talk about something else?"],
        ["I'm not sure what you mean by that.", "Can we keep it light for now?"],
        ["Long day. Can we talk about it later?", "You left the dishes again, {player}."],
        ["That's a big thing to say. Give me time.", "I need to think about that."],
        ["We should talk properly when you're home.", "Not now, {player}. After the game."],
    ];

    private static readonly string[] NsfwReplies = ["Excuse me? That's not how you talk to me.", "Wow. No. Try again, politely."];

    // Words that mark a message as not for all eyes; matched as whole words, ignoring case.
    private static readonly HashSet<string> NsfwWords = new(StringComparer.OrdinalIgnoreCase)
    {
        "sex", "sexy", "nude", "nudes", "naked", "porn", "fuck", "fucking", "shit", "bitch", "dick", "pussy", "boobs", "horny",
    };

    private static readonly Dictionary<string, double> TraitLeanings = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Romantic"] = 0.15, ["Kind"] = 0.1, ["Funny"] = 0.05, ["Loyal"] = 0.05, ["Patient"] = 0.05,
        ["Grumpy"] = -0.15, ["Jealous"] = -0.1, ["Proud"] = -0.05, ["Shy"] = -0.05,
    };

    /// <summary>The stage from its decimal text, clamped to the known stages; null when it is not a number.</summary>
    public static int? StageOf(string? text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var stage)
            ? Math.Clamp(stage, 0, PositiveReplies.Length - 1)
            : null;

    public static bool IsNsfw(string message) =>
        message.Split((char[])[' ', '\t', '\n', '\r', '.', ',', '!', '?', ';', ':', '"', '\'', '(', ')', '-', '*'], StringSplitOptions.RemoveEmptyEntries)
            .Any(NsfwWords.Contains);

    /// <summary>How likely a warm answer is, from 0.05 to 0.95.</summary>
    public static double WarmthOf(string message, int stage, IEnumerable<string> traits)
    {
        var warmth = 0.45 + (stage * 0.05);
        warmth += traits.Sum(t => TraitLeanings.GetValueOrDefault(t.Trim()));
        warmth += message.Trim().Length switch
        {
            < 4 => -0.25,
            < 20 => -0.05,
            <= 200 => 0.1,
            _ => 0,
        };
        return Math.Clamp(warmth, 0.05, 0.95);
    }

    public MpMyPlayerLegacyMessageResponse Reply(string message, int stage, IEnumerable<string> traits, string? playerName, string? city)
    {
        var nsfw = IsNsfw(message);
        var positive = !nsfw && random.NextDouble() < WarmthOf(message, stage, traits);
        var pool = nsfw ? NsfwReplies : positive ? PositiveReplies[stage] : CoolReplies[stage];
        var text = pool[random.Next(pool.Length)]
            .Replace("{player}", string.IsNullOrWhiteSpace(playerName) ? "you" : playerName.Trim(), StringComparison.Ordinal)
            .Replace("{city}", string.IsNullOrWhiteSpace(city) ? "town" : city.Trim(), StringComparison.Ordinal);
        return new MpMyPlayerLegacyMessageResponse
        {
            success = true,
            Reply = new MpMyPlayerLegacyReply { Message = text, IsNsfw = nsfw, IsPositiveReaction = positive },
        };
    }
}
