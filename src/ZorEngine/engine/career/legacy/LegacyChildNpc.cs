/*
 * Models one child's life from birth to first job, as saved state that changes once a season. Init
 * sets up the newborn, then each OnSeasonEnd adds a year and may open a choice, which
 * ApplyChildChoice turns into a bonus counter and closes. Those counters feed back into later
 * OnSeasonEnd calls: education raises the odds of university at 18, and the other bonuses lift a
 * student's yearly averages.
 */
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game.Legacy;

/// <summary>A child of the career player: grows a year each season, takes upbringing choices, studies or works.</summary>
[MessagePackObject]
public sealed partial class LegacyChildNpc : GenericNpc
{
    /// <summary>
    /// Negative because 0 is a valid index into the university list.
    /// </summary>
    public const int NoUniversity = -1;

    private const int UniversityAge = 18;
    private const int LastChoiceAge = 21;

    [SerializationConstructor]
    public LegacyChildNpc()
    {
    }

    /// <summary>
    /// Keys are positions in the saved array, so renumbering one makes existing saves load into the
    /// wrong property.
    /// </summary>
    [Key(12)]
    public int BonusFpPoints { get; set; }

    [Key(13)]
    public int BonusSkillPoints { get; set; }

    [Key(14)]
    public int BonusShoeCurrency { get; set; }

    [Key(15)]
    public int EducationSkill { get; set; }

    [Key(16)]
    public int UniversityId { get; set; } = NoUniversity;

    [Key(17)]
    public string? JobTitle { get; set; }

    [Key(18)]
    public bool HasChoiceToMake { get; set; }

    [Key(19)]
    public double UniversityPpg { get; set; }

    [Key(20)]
    public double UniversityRpg { get; set; }

    [Key(21)]
    public double UniversityApg { get; set; }

    [IgnoreMember]
    public bool HasOccupation => UniversityId >= 0 || !string.IsNullOrEmpty(JobTitle);

    /// <summary>A newborn of the family: age 0, a gender by a coin flip and a first name that fits it.</summary>
    public void Init(string familyName, ProceduralTextMetadata proceduralTextMetadata)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextMetadata);
        Name = familyName;
        Age = 0;
        // Must be set before the first name is generated, which reads it.
        Gender = RandomExtension.GetRandomBool() ? GENDER_FEMALE : GENDER_MALE;
        GenerateFirstNameFromGender(proceduralTextMetadata);
    }

    public void ApplyChildChoice(LegacyInfluenceChoice choice)
    {
        ArgumentNullException.ThrowIfNull(choice);
        switch (choice.Type)
        {
            case LegacyInfluenceChoice.BonusType.FpPoints:
                BonusFpPoints++;
                break;
            case LegacyInfluenceChoice.BonusType.SkillPoints:
                BonusSkillPoints++;
                break;
            case LegacyInfluenceChoice.BonusType.ShoeCurrency:
                BonusShoeCurrency++;
                break;
            case LegacyInfluenceChoice.BonusType.Education:
                EducationSkill++;
                break;
        }

        // Cleared for every type, so a choice of None uses up the year's choice without adding
        // anything.
        HasChoiceToMake = false;
    }

    /// <summary>
    /// A year older: up to 21 a choice waits; at 18 the education decides between a university and a job; a child
    /// without either takes a job from 19, a graduate at 22; a student gets a new university line.
    /// </summary>
    public void OnSeasonEnd(UniversityMetadatas universityMetadatas, ProceduralTextMetadata proceduralTextMetadata)
    {
        ArgumentNullException.ThrowIfNull(universityMetadatas);
        ArgumentNullException.ThrowIfNull(proceduralTextMetadata);
        Age++;
        if (Age <= LastChoiceAge)
        {
            HasChoiceToMake = true;
            if (Age == UniversityAge)
            {
                // With EducationSkill 3 the roll must be under 40; with 0 it must still be under
                // 10. An empty university list always leads to a job.
                if (RandomExtension.RollD100() < (EducationSkill * 10) + 10 && universityMetadatas.ListMetadatas.Count > 0)
                {
                    UniversityId = RandomExtension.NextInt(0, universityMetadatas.ListMetadatas.Count - 1);
                }
                else
                {
                    JobTitle = proceduralTextMetadata.ListCompleteJobs.GenerateText();
                }
            }
            else if (Age > UniversityAge && string.IsNullOrEmpty(JobTitle) && UniversityId == NoUniversity)
            {
                JobTitle = proceduralTextMetadata.ListCompleteJobs.GenerateText();
            }
        }
        else if (string.IsNullOrEmpty(JobTitle))
        {
            // From 22 on, a student gets a job here but keeps UniversityId, so a graduate has both
            // set.
            JobTitle = proceduralTextMetadata.ListCompleteJobs.GenerateText();
        }

        // The job check leaves out graduates, whose averages stay as they were in their last
        // student year.
        if (UniversityId >= 0 && string.IsNullOrEmpty(JobTitle))
        {
            UniversityPpg = RandomExtension.NextInt(5, 15) + BonusFpPoints;
            // Integer division drops the remainder: 3 points add 1 here, and below 2 skill points
            // add nothing.
            UniversityRpg = RandomExtension.NextInt(1, 8) + (BonusFpPoints / 2);
            UniversityApg = RandomExtension.NextInt(1, 3) + (BonusSkillPoints / 3);
        }
    }
}
