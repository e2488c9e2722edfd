/*
 * Checks the members shared by scouts, draft scouts, farm coaches and generic characters by
 * running one test over all four kinds, once per gender. Cases pairs each factory in Kinds with
 * the expected name, gender words and attitude. The test gives the character a first name and
 * tags, sends it through a save, and asserts on the copy, so a value that isn't stored fails.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Game.Npc;

namespace ZorEngine20.Tests.Models;

/// <summary>
/// The members every character shares work on each record's own saved fields, whose keys differ from record to
/// record: what they read comes from those fields, and what they write is still there after a save.
/// </summary>
public sealed class NpcBaseTests
{
    /// <summary>
    /// One word per list makes the draw certain, so Ida or Max shows which gender's list was used.
    /// </summary>
    private static readonly ProceduralTextMetadata Names = new()
    {
        ListFirstNamesMale = new ProceduralTextSample { ListWords = ["Max"] },
        ListFirstNamesFemale = new ProceduralTextSample { ListWords = ["Ida"] },
        ListLastNames = new ProceduralTextSample { ListWords = ["Stone"] },
    };

    /// <summary>
    /// The factories return the base type, so the test reaches each record only through the shared
    /// members. A new kind of character is covered by adding it here.
    /// </summary>
    private static readonly Func<int, PersonalityArchetype, NpcBase>[] Kinds =
    [
        (gender, personality) => new Scout { Gender = gender, Name = "Stone", Personality = personality },
        (gender, personality) => new DraftScout { Gender = gender, Name = "Stone", Personality = personality },
        (gender, personality) => new MinorCoach { Gender = gender, Name = "Stone", Personality = personality },
        (gender, personality) => new GenericNpc { Gender = gender, Name = "Stone", Personality = personality },
    ];

    /// <summary>
    /// Four kinds with two genders give eight cases. The personality changes with the gender, so
    /// both attitudes are covered: Sage is expected not to be positive, Hero to be.
    /// </summary>
    public static TheoryData<Func<int, PersonalityArchetype, NpcBase>, int, PersonalityArchetype, string, string, bool> Cases
    {
        get
        {
            var data = new TheoryData<Func<int, PersonalityArchetype, NpcBase>, int, PersonalityArchetype, string, string, bool>();
            foreach (var make in Kinds)
            {
                data.Add(make, NpcBase.GENDER_FEMALE, PersonalityArchetype.Sage, "Ida Stone", "she her her", false);
                data.Add(make, NpcBase.GENDER_MALE, PersonalityArchetype.Hero, "Max Stone", "he him his", true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_shared_members_read_and_write_the_records_own_saved_fields(
        Func<int, PersonalityArchetype, NpcBase> make, int gender, PersonalityArchetype personality, string completeName, string genderWords, bool positive)
    {
        var npc = make(gender, personality);
        npc.GenerateFirstNameFromGender(Names);
        npc.AddTag(NpcTag.Painter);
        // Added and then removed, so the copy shows that a removal is saved as well as an
        // addition.
        npc.AddTag(NpcTag.Writer);
        npc.RemoveTag(NpcTag.Writer);

        var back = RoundTrip(npc);

        // GetName gives the last name alone, while the complete name puts the drawn first name
        // before it.
        Assert.Equal(
            (completeName, "Stone", personality, positive, genderWords, gender == NpcBase.GENDER_FEMALE),
            (back.GetCompleteName(), back.GetName(), back.GetPersonality(), back.HasPositiveAttitude(),
                back.GetGenderArticle() + " " + back.GetGenderQualifier() + " " + back.GetGenderOwning(), back.IsFemale()));
        // Tags can be asked for by upper-case text or by enum value; the two forms must reach the
        // same stored tags.
        Assert.Equal((true, false), (back.HasTag("PAINTER"), back.HasTag(NpcTag.Writer)));
        Assert.Equal(npc.GetId(), back.GetId());
    }

    /// <summary>
    /// Uses the runtime type in both directions. The variable is typed as the base, and the generic
    /// call would work from that instead of the record's own keys.
    /// </summary>
    private static NpcBase RoundTrip(NpcBase npc) =>
        (NpcBase)MessagePackSerializer.Deserialize(npc.GetType(), MessagePackSerializer.Serialize(npc.GetType(), npc, SaveFormat.Options), SaveFormat.Options)!;
}
