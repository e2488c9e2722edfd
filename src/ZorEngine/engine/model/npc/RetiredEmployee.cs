/*
 * Adds a past job and a title count to the serialized character record.
 */
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A former staff member.</summary>
[MessagePackObject]
public sealed partial class RetiredEmployee : Npc
{
    /// <summary>
    /// Serialized by number, so renumbering would change the job read from existing data.
    /// </summary>
    public enum JobType
    {
        MinorTeamCoach = 0,
        FrontOfficeCoach = 1,
        Scout = 2,
        Chef = 3,
    }

    [Key(12)]
    public JobType Job;

    [Key(13)]
    public int Titles;

    [SerializationConstructor]
    public RetiredEmployee()
    {
    }

    /// <summary>
    /// The implicit base constructor draws the id, gender and personality; names and age stay
    /// unset.
    /// </summary>
    public RetiredEmployee(JobType job, int titles)
    {
        Job = job;
        Titles = titles;
    }
}
