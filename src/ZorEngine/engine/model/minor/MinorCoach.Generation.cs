/*
 * Draws a random farm coach on top of what the MinorCoach constructor has already drawn.
 * MinorCoachBios also calls it for the legendary candidates, then overwrites age, bonuses and
 * first name with fixed values.
 */
using System.Globalization;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public sealed partial class MinorCoach
{
    private const int MalePortraitCount = 10;
    private const int FemalePortraitCount = 12;
    private const string AgeToken = "AGE";

    /// <summary>A new coach with drawn age, bonuses, first name (from the names given, when any), college and portrait.</summary>
    public static MinorCoach GenerateMinorCoach(string name, string bio, int maxUniversityId, ProceduralTextMetadata? names)
    {
        var coach = new MinorCoach { Name = name, Bio = bio };
        coach.Age = RandomExtension.NextInt(24, 72);
        coach.RetirementAge = RandomExtension.NextInt(64, 85);
        // Integer division brings the roll down to the coaching scale: a roll of 57 gives 5.
        coach.CoachingBonus = RandomExtension.RollGaussianD100() / 10;
        coach.BatterBonus = RandomExtension.RollGaussianD100();
        coach.PitchingBonus = RandomExtension.RollGaussianD100();
        coach.DefenseBonus = RandomExtension.RollGaussianD100();
        if (names is { } metadata)
        {
            coach.GenerateFirstNameFromGender(metadata);
        }

        // Both ages are drawn independently, so this guarantees three years of service: age 70
        // with a drawn 64 retires at 73.
        coach.RetirementAge = Math.Max(coach.Age + 3, coach.RetirementAge);
        // Needs the final age; once filled, the token is gone, so a later age change must start
        // again from the template.
        coach.Bio = FillAge(bio, coach.Age);
        coach.UniversityId = RandomExtension.NextInt(0, maxUniversityId - 1);
        coach.Avatar = DrawPortrait(coach.IsFemale(), MalePortraitCount, FemalePortraitCount);
        return coach;
    }

    /// <summary>The biography with its "AGE" token replaced by the age.</summary>
    internal static string FillAge(string bio, int age) =>
        bio.Replace(AgeToken, age.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);
}
