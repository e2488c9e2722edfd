/*
 * Holds a club's tactical choices and turns base probabilities into the ones those choices call
 * for. A caller passes a base chance to a GetFinal method, which scales it by the current choice
 * and returns it without storing anything. Choices can be set one by one, drawn together at
 * random, or cloned, and they are serialized under integer keys.
 */
using ZorEngine20.Models.Game;
using MessagePack;

namespace ZorEngine20.Game.Soccer;

/// <summary>A club's tactics: eight choices, each a small enumeration, the middle one by default.</summary>
[MessagePackObject]
public sealed class SoccerGameStrategies
{
    /// <summary>
    /// The numbers matter: ByThree reads 0 as halve and 2 as double, the random draw casts integers
    /// to them, and MessagePack by default stores them, so renumbering changes how existing saves
    /// read.
    /// </summary>
    public enum TackleStrategies { Soft = 0, Medium = 1, Aggressive = 2 }

    /// <summary>
    /// Balanced is 2 here, not the middle value, so passing this choice to ByThree would double a
    /// chance.
    /// </summary>
    public enum OffenseStrategies { Wings = 0, Center = 1, Balanced = 2 }

    public enum PassingStrategies { Short = 0, Medium = 1, Long = 2 }

    public enum OffensePacingStrategies { Patient = 0, Medium = 1, NotPatient = 2 }

    public enum LongRangShootingStrategies { Rare = 0, Medium = 1, Often = 2 }

    public enum GoaliePassingStrategies { Short = 0, Medium = 1, Long = 2 }

    public enum PressingStrategies { Regular = 0, Hard = 1 }

    public enum MidFieldMovingFrequencies { Rarely = 0, Balanced = 1, Often = 2 }

    [Key(0)]
    public TackleStrategies TackleStrategy { get; set; } = TackleStrategies.Medium;

    [Key(1)]
    public OffenseStrategies OffenseStrategy { get; set; } = OffenseStrategies.Balanced;

    [Key(2)]
    public PassingStrategies PassingStrategy { get; set; } = PassingStrategies.Medium;

    [Key(3)]
    public OffensePacingStrategies OffensePacingStrategy { get; set; } = OffensePacingStrategies.Medium;

    [Key(4)]
    public LongRangShootingStrategies LongRangShootingStrategy { get; set; } = LongRangShootingStrategies.Medium;

    [Key(5)]
    public GoaliePassingStrategies GoaliePassingStrategy { get; set; } = GoaliePassingStrategies.Medium;

    [Key(6)]
    public PressingStrategies PressingStrategy { get; set; } = PressingStrategies.Regular;

    [Key(7)]
    public MidFieldMovingFrequencies MidFieldMovingFrequency { get; set; } = MidFieldMovingFrequencies.Balanced;

    /// <summary>
    /// A shallow clone is enough because the state is only enum values; changing the copy leaves
    /// this instance alone.
    /// </summary>
    public SoccerGameStrategies Copy() => (SoccerGameStrategies)MemberwiseClone();

    /// <summary>Draws every choice at random, each value alike.</summary>
    public void SetStrategiesFromTeam()
    {
        // Both bounds can be drawn, so a value added to an enum needs a higher upper bound here.
        TackleStrategy = (TackleStrategies)RandomExtension.NextInt(0, 2);
        OffenseStrategy = (OffenseStrategies)RandomExtension.NextInt(0, 2);
        PassingStrategy = (PassingStrategies)RandomExtension.NextInt(0, 2);
        OffensePacingStrategy = (OffensePacingStrategies)RandomExtension.NextInt(0, 2);
        LongRangShootingStrategy = (LongRangShootingStrategies)RandomExtension.NextInt(0, 2);
        GoaliePassingStrategy = (GoaliePassingStrategies)RandomExtension.NextInt(0, 2);
        // Pressing has just two values, hence the upper bound of 1.
        PressingStrategy = (PressingStrategies)RandomExtension.NextInt(0, 1);
        MidFieldMovingFrequency = (MidFieldMovingFrequencies)RandomExtension.NextInt(0, 2);
    }

    /// <summary>
    /// The result is not capped at 100: Aggressive turns 60 into 120, while Soft turns 25 into 12
    /// by integer division.
    /// </summary>
    public int GetFinalProbabilityToTackle(int probability) => ByThree((int)TackleStrategy, probability);

    public int GetFinalProbabilityToShootLongRange(int probability) => ByThree((int)LongRangShootingStrategy, probability);

    public int GetFinalProbabilityToDoLongPass(int probability) => ByThree((int)PassingStrategy, probability);

    public int GetFinalProbabilityForLongGoaliePass(int probability) => ByThree((int)GoaliePassingStrategy, probability);

    /// <summary>
    /// Patient raises the chance by about a third rather than doubling it, and the cast drops the
    /// fraction: 50 gives 66, or 25 when NotPatient.
    /// </summary>
    public int GetFinalProbabilityToUsePassingPatience(int probability) => OffensePacingStrategy switch
    {
        OffensePacingStrategies.Patient => (int)(probability * 1.33),
        OffensePacingStrategies.NotPatient => probability / 2,
        _ => probability,
    };

    public int GetFinalProbabilityForToMoveMidfielder(int probability) => MidFieldMovingFrequency switch
    {
        MidFieldMovingFrequencies.Often => (int)(probability * 1.5),
        MidFieldMovingFrequencies.Rarely => probability / 2,
        _ => probability,
    };

    /// <summary>The top value doubles the chance, the bottom one halves it.</summary>
    private static int ByThree(int value, int probability) => value switch
    {
        2 => probability * 2,
        0 => probability / 2,
        _ => probability,
    };
}
