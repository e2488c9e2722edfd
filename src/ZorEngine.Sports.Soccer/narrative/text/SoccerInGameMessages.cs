using System.Globalization;
using System.Text.Json.Serialization;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;
using Trigger = ZorEngine20.Persona.Soccer.SoccerInGameMessage.MessageTrigger;

namespace ZorEngine20.Persona.Soccer;

/// <summary>
/// The match commentary: a line for a goal, a save, a foul or a card, naming the two players, the clubs and the
/// score as it stands; a save or a plain foul is told only now and then.
/// </summary>
// Every line draws from a source seeded by the match's moment and its subject, never from the match's own
// generator: a match told with commentary plays out exactly as the same match without.
public sealed class SoccerInGameMessages
{
    public const string KICKER_TOKEN = "KICKER";
    public const string GOALIE_TOKEN = "GOALIE";
    public const string ATTACKER_TOKEN = "ATTACKER";
    public const string DEFENDER_TOKEN = "DEFENDER";
    public const string PLAYER_TOKEN = "PLAYER";
    public const string VISITOR_TOKEN = "TEAM2";
    public const string HOME_TOKEN = "TEAM";
    public const string SCORE_TOKEN = "SCORE";

    private const int DefaultChance = 10;

    /// <summary>The d100 chance, below which a save gets a line.</summary>
    public int ProbabilityForStopMessage { get; set; } = DefaultChance;

    /// <summary>The d100 chance, below which a foul without a card gets a line; a card always does.</summary>
    public int ProbabilityForFoulMessage { get; set; } = DefaultChance;

    public List<SoccerInGameMessage> ListMessages { get; set; } = [];

    /// <summary>The session's template filler for the word lists and alternatives; without it those stay as written.</summary>
    [JsonIgnore]
    public BaseProceduralTextEngine? Filler { get; set; }

    public string OnGoal(SoccerGame game, SoccerPlayer kicker, SoccerPlayer goalie)
    {
        using var draws = Draws(game, Trigger.GOAL, kicker);
        return Line(game, Trigger.GOAL, (KICKER_TOKEN, kicker), (GOALIE_TOKEN, goalie)) ?? string.Empty;
    }

    /// <summary>A save's line, or none when the save goes without comment.</summary>
    public string? OnStop(SoccerGame game, SoccerPlayer kicker, SoccerPlayer goalie)
    {
        using var draws = Draws(game, Trigger.STOP, kicker);
        return RandomExtension.RollD100() < ProbabilityForStopMessage ? Line(game, Trigger.STOP, (KICKER_TOKEN, kicker), (GOALIE_TOKEN, goalie)) : null;
    }

    /// <summary>A card's line always; a plain foul's only now and then.</summary>
    public string? OnFoulOrCard(SoccerGame game, SoccerPlayer defender, SoccerPlayer attacker, bool isCard)
    {
        var trigger = isCard ? Trigger.CARD : Trigger.FOUL;
        using var draws = Draws(game, trigger, attacker);
        return isCard || RandomExtension.RollD100() < ProbabilityForFoulMessage
            ? Line(game, trigger, (ATTACKER_TOKEN, attacker), (DEFENDER_TOKEN, defender))
            : null;
    }

    // The same moment of the same match with the same subject always reads the same; by names, not ids, which are
    // new in every run.
    private static RandomSourceScope Draws(SoccerGame game, Trigger trigger, SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(player);
        return TextDraws.Begin(game.ActionsPlayed, [game.HomeTeam.City, game.VisitorTeam.City, trigger.ToString(), player.Name, Score(game)]);
    }

    // The two players first, then the featured one as "PLAYER", the clubs by city or by name, the score; then the
    // word lists and the pronouns of the featured player.
    private string? Line(SoccerGame game, Trigger trigger, (string Token, SoccerPlayer Player) featured, (string Token, SoccerPlayer Player) other)
    {
        var lines = ListMessages.Where(message => message.ListTriggers.Contains(trigger)).ToList();
        if (lines.Count == 0)
        {
            return null;
        }

        var byCity = RandomExtension.GetRandomBool();
        var text = RandomExtension.GetRandomElementOfList(lines).Content
            .Replace(featured.Token, Bold(featured.Player.Name), StringComparison.Ordinal)
            .Replace(other.Token, Bold(other.Player.Name), StringComparison.Ordinal)
            .Replace(PLAYER_TOKEN, Bold(featured.Player.Name), StringComparison.Ordinal)
            .Replace(VISITOR_TOKEN, byCity ? game.VisitorTeam.City : "the " + game.VisitorTeam.Name, StringComparison.Ordinal)
            .Replace(HOME_TOKEN, byCity ? game.HomeTeam.City : "the " + game.HomeTeam.Name, StringComparison.Ordinal)
            .Replace(SCORE_TOKEN, Score(game), StringComparison.Ordinal);
        text = Filler?.ReplaceAllProceduralText(text) ?? text;
        return BaseProceduralTextEngine.ReplaceGenderTexts(text, featured.Player);
    }

    private static string Score(SoccerGame game) => game.HomeScore.ToString(CultureInfo.InvariantCulture) + "-" + game.VisitorScore.ToString(CultureInfo.InvariantCulture);

    private static string Bold(string? name) => "<b>" + name + "</b>";
}
