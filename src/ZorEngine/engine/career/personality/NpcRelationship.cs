using MessagePack;
using ZorEngine20.Models.LoveHate;

namespace ZorEngine20.Models.Game.Mirel;

/// <summary>
/// A bond with another character that strengthens or weakens day by day: a friend may become a date and a date a
/// spouse past 100 health points; at 0 a date falls back to a friend, a spouse is divorced, anything else ends.
/// </summary>
[MessagePackObject]
public sealed partial class NpcRelationship
{
    public const int NewMinHealth = 30;
    public const int NewMaxHealth = 80;
    public const int StrongBond = 100;

    [SerializationConstructor]
    public NpcRelationship()
    {
    }

    /// <summary>A new bond of the type, with 30 to 80 health points.</summary>
    public NpcRelationship(RelationshipType type, GenericNpc other)
    {
        Id = RandomExtension.GenerateShortId();
        Type = type;
        RelationshipNpc = other;
        HealthPoints = RandomExtension.NextInt(NewMinHealth, NewMaxHealth);
    }

    [Key(0)]
    public string? Id { get; set; }

    [Key(1)]
    public RelationshipType Type { get; set; }

    // Every character the rules make is a plain one, so the concrete record is stored.
    [Key(2)]
    public GenericNpc? RelationshipNpc { get; set; }

    [Key(3)]
    public int DurationYears { get; set; }

    /// <summary>No upper bound; the bond ends at 0 or below.</summary>
    [Key(4)]
    public int HealthPoints { get; set; }

    public bool IsDead() => HealthPoints <= 0;

    public bool IsLoveInterest() => Type is RelationshipType.Dating or RelationshipType.Married;

    public void OnSeasonEnded()
    {
        DurationYears++;
        HealthPoints += 10;
    }

    /// <summary>
    /// On a roll below the metadata's chance the bond moves by the personality's mood, then may turn: past 100 a
    /// friend (when nobody else is loved) starts dating and a date marries; at 0 a date breaks up into a friend and
    /// a spouse divorces. A turn is a deed of the personality.
    /// </summary>
    public void OnDayPassed(NpcPersonnality personality, MirelMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(personality);
        ArgumentNullException.ThrowIfNull(metadata);
        if (RandomExtension.RollD100() >= metadata.RelationshipUpdateProbability)
        {
            return;
        }

        var change = personality.GetCurrentTemperament() switch
        {
            Temperament.Exuberant or Temperament.Dependent or Temperament.Relaxed or Temperament.Docile => RandomExtension.NextInt(0, 2),
            Temperament.Bored or Temperament.Anxious => RandomExtension.NextInt(-2, 1),
            Temperament.Disdainful or Temperament.Hostile => RandomExtension.NextInt(-3, 0),
            _ => RandomExtension.NextInt(-1, 1),
        };
        if (RelationshipNpc != null && personality.PersonalityArchetype == RelationshipNpc.Personality)
        {
            change++;
        }

        // A friendship that grows too close cools a little while the personality loves somebody else.
        if (Type == RelationshipType.Friend && personality.IsInLove() && HealthPoints > 80)
        {
            change--;
        }

        HealthPoints += change;
        var turn = HealthPoints <= 0 ? Weaken() : HealthPoints > StrongBond ? Strengthen(personality) : null;
        if (turn is { } deed)
        {
            AddDeedFromRelationship(personality, metadata, deed);
        }
    }

    /// <summary>The turn told to the personality as a deed with the other character, without a player (so no chronicle).</summary>
    public void AddDeedFromRelationship(NpcPersonnality personality, MirelMetadata metadata, DeedType type)
    {
        ArgumentNullException.ThrowIfNull(personality);
        var label = type + " with " + RelationshipNpc?.GetCompleteName();
        Logger.Log("Relationship change: " + label);
        personality.ApplyDeed(new NpcDeed(label, type) { DeedNpcSource = RelationshipNpc }, metadata, null);
    }

    private DeedType? Weaken()
    {
        switch (Type)
        {
            case RelationshipType.Married:
                Type = RelationshipType.Divorced;
                HealthPoints = RandomExtension.NextInt(10, 30);
                return DeedType.Divorce;
            case RelationshipType.Dating:
                Type = RelationshipType.Friend;
                HealthPoints = RandomExtension.NextInt(10, 30);
                return DeedType.BreakUp;
            default:
                return null;
        }
    }

    private DeedType? Strengthen(NpcPersonnality personality)
    {
        switch (Type)
        {
            case RelationshipType.Friend when !personality.IsInLove():
                Type = RelationshipType.Dating;
                HealthPoints = RandomExtension.NextInt(20, 60);
                return DeedType.Dating;
            case RelationshipType.Dating:
                Type = RelationshipType.Married;
                HealthPoints = RandomExtension.NextInt(50, 100);
                return DeedType.Wedding;
            default:
                return null;
        }
    }
}
