namespace ZorEngine20.Models.Game.Events;

/// <summary>A condition a random event needs to be drawn; some narrow the choice of its player instead.</summary>
public sealed class RandomEventCondition
{
    public enum ConditionType
    {
        MIN_DAY = 0,
        MAX_DAY = 1,
        SPRING_TRAINING = 2,
        INJURY = 3,
        WINNING_STREAK = 4,
        PREVIOUS_EVENT = 5,
        PREVIOUS_CHOICE = 6,
        PERSONALITY = 7,
        TRAIT = 8,
        TRAIT_TRIGGER = 9,
        ONDRAYA_MIN_WINS = 10,
        ONDRAYA_MIN_LOSES = 11,
        MINOR_TEAM_LOSSES = 12,
        MISSING_SCOUT = 13,
        INTERNATIONAL_NOT_OPEN = 14,
        MIN_SEASONS_COUNT = 15,
        FRANCHISE_PLAYER_LEVEL = 16,
    }

    /// <summary>Authored data only.</summary>
    public enum TraitTriggerType
    {
        NONE = 0,
    }

    public ConditionType Type { get; set; }

    public int Value { get; set; }

    /// <summary>The earlier event's id, the remembered choice's id or the trait's id.</summary>
    public string? StringValue { get; set; }

    public TraitTriggerType TraitTrigger { get; set; }

    public int TraitTriggerValue { get; set; }
}
