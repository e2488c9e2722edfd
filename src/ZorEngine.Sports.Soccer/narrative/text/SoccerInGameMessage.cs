namespace ZorEngine20.Persona.Soccer;

/// <summary>One commentary line and the events it may tell.</summary>
public sealed class SoccerInGameMessage
{
    /// <summary>The match event a line tells.</summary>
    public enum MessageTrigger
    {
        GOAL = 0,
        STOP = 1,
        FOUL = 2,
        CARD = 3,
    }

    public List<MessageTrigger> ListTriggers { get; set; } = [];

    /// <summary>The template: "KICKER" and "GOALIE" (goal, save) or "ATTACKER" and "DEFENDER" (foul, card), then "PLAYER", "TEAM", "TEAM2" and "SCORE".</summary>
    public string Content { get; set; } = string.Empty;
}
