/*
 * Tests one requirement against a prodigy character: Type selects the comparison, and Value,
 * PreviousEventId or RequiredTrait supplies what it compares with.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>A condition the character must meet for a random event to be offered.</summary>
public sealed class ProdigyRandomEventCondition
{
    public enum ConditionType
    {
        MAX_LEVEL = 0,
        MIN_LEVEL = 1,
        POPULARITY = 2,
        LEVEL_SKILL = 3,
        LEVEL_MORALE = 4,
        LEVEL_CONFIDENCE = 5,
        PREVIOUS_EVENT = 6,
        TRAIT = 7,
        LOVE_MIN_LEVEL = 8,
        NO_LOVE = 9,
    }

    public ConditionType Type { get; set; }

    /// <summary>
    /// The bound for the numeric types, inclusive on both sides: with 2, MAX_LEVEL accepts levels
    /// up to 2 and MIN_LEVEL levels from 2. PREVIOUS_EVENT, TRAIT and NO_LOVE ignore it.
    /// </summary>
    public double Value { get; set; }

    public string? PreviousEventId { get; set; }

    public string? RequiredTrait { get; set; }

    public bool Holds(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        // MAX_LEVEL alone treats Value as an upper limit; the other numeric types treat it as a
        // minimum. A type without an arm gives false, so a new enum member never holds until it is
        // handled here.
        return Type switch
        {
            ConditionType.MAX_LEVEL => Value >= character.Level,
            ConditionType.MIN_LEVEL => Value <= character.Level,
            ConditionType.POPULARITY => Value <= character.Popularity,
            ConditionType.LEVEL_SKILL => Value <= character.LevelSkills,
            ConditionType.LEVEL_MORALE => Value <= character.LevelMorale,
            ConditionType.LEVEL_CONFIDENCE => Value <= character.LevelConfidence,
            ConditionType.LOVE_MIN_LEVEL => Value <= character.LoveLevel,
            ConditionType.PREVIOUS_EVENT => character.ListPreviousEventsId.Contains(PreviousEventId ?? string.Empty),
            ConditionType.TRAIT => character.ListPersonalityTraits.Contains(RequiredTrait ?? string.Empty),
            ConditionType.NO_LOVE => character.LoveLevel == 0,
            _ => false,
        };
    }
}
