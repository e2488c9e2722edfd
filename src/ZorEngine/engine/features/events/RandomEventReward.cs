using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game.Events;

/// <summary>One reward of a random event's choice; the facade applies it by its type.</summary>
public sealed class RandomEventReward
{
    public enum RewardType
    {
        TRAINING_POINTS = 0,
        STADIUM_MONEY = 1,
        MORALE = 2,
        ENERGY = 3,
        POPULARITY = 4,
        FANS = 5,
        NICKNAME = 6,
        TRAIT = 7,
        TRAIT_REMOVE = 8,
        ONDRAYA_CHALLENGE = 9,
        OTHER_EVENT = 10,
        INJURY = 11,
        MY_PLAYER_TP = 12,
        MY_PLAYER_FRIEND = 13,
        PERSONA_MESSAGE = 14,
        POSTMAN_MESSAGE = 15,
    }

    public RewardType RewardValueType { get; set; }

    public int RewardValue { get; set; }

    /// <summary>The nickname of a NICKNAME reward, alternatives separated by '|'.</summary>
    public string? RewardStringValue { get; set; }

    public WillTraitMetadata? Trait { get; set; }

    /// <summary>Authored data only: the trait removal reads <see cref="Trait"/>.</summary>
    public WillTraitMetadata? TraitToRemove { get; set; }

    /// <summary>The chained event of an OTHER_EVENT reward.</summary>
    public string? RandomEventId { get; set; }

    public string? RewardFriendValue { get; set; }

    /// <summary>The feed post of a PERSONA_MESSAGE reward; "PLAYER" stands for the event player's name.</summary>
    public string? PersonaMessageToPost { get; set; }

    /// <summary>Authored data only: a POSTMAN_MESSAGE reward is applied as a morale change.</summary>
    public string? PostmanMessageToPost { get; set; }
}
