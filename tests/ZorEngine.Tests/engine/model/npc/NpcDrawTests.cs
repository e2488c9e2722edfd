/*
 * Checks the random draws that build a character: age of death, portrait, gender, archetype, id
 * and names. Most tests seed the shared generator through RandomExtension, repeat a draw many
 * times and compare the set of values seen with the full expected range, so both a missing value
 * and a stray one fail. The seeds make every run repeat the same draws, and Dispose unseeds the
 * generator after each test so that later tests don't inherit the sequence.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Game.Npc;

namespace ZorEngine20.Tests.Models;

public sealed partial class NpcDrawTests : IDisposable
{
    /// <summary>
    /// Large enough for a full range to show up: one given value out of 30 is missed by 2000 even
    /// draws with a chance of about e to the minus 68.
    /// </summary>
    private const int Runs = 2000;

    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void Age_of_death_comes_one_to_thirty_years_after_the_age()
    {
        RandomExtension.Seed(41);
        var npc = new GenericNpc();
        var deaths = new HashSet<int>();

        for (var i = 0; i < Runs; i++)
        {
            // Equal bounds leave 20 as the only possible age, so the spread in AgeOfDeath comes
            // from its own draw alone.
            npc.GenerateAge(20, 20);
            Assert.Equal(20, npc.Age);
            deaths.Add(npc.AgeOfDeath);
        }

        // The second argument of Range is a count, so this is 21 to 50, that is 20 + 1 to 20 + 30.
        Assert.Equal(Enumerable.Range(21, 30), deaths.Order());
    }

    [Theory]
    [InlineData(Npc.GENDER_FEMALE, "female", 19)]
    [InlineData(Npc.GENDER_MALE, "male", 29)]
    public void A_portrait_is_one_of_the_built_in_ones_of_the_gender(int gender, string genderWord, int portraits)
    {
        RandomExtension.Seed(42);
        var npc = new GenericNpc { Gender = gender };
        var numbers = new HashSet<int>();

        for (var i = 0; i < Runs; i++)
        {
            npc.GenerateAvatar();
            var match = PortraitKey().Match(npc.Avatar!);
            // Checked before the groups are read, because a failed match has empty groups and
            // int.Parse would throw instead of showing the avatar.
            Assert.True(match.Success, npc.Avatar);
            Assert.Equal(genderWord, match.Groups[1].Value);
            numbers.Add(int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(Enumerable.Range(1, portraits), numbers.Order());
    }

    [Fact]
    public void New_characters_get_a_short_id_either_gender_and_an_archetype_other_than_none()
    {
        RandomExtension.Seed(43);
        var npcs = Enumerable.Range(0, Runs).Select(_ => new GenericNpc()).ToList();

        Assert.All(npcs, n => Assert.Equal(7, n.Id.Length));
        Assert.Equal([0, 1], npcs.Select(n => n.Gender).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 12), npcs.Select(n => (int)n.Personality).Distinct().Order());
        // The bounds are 900 and 1100. An even draw has a standard deviation of about 22 here, so
        // they lie more than four deviations from 1000.
        Assert.InRange(npcs.Count(n => n.IsFemale()), Runs * 0.45, Runs * 0.55);
    }

    [Fact]
    public void A_character_built_with_an_id_draws_like_any_other_and_keeps_that_id()
    {
        RandomExtension.Seed(44);
        var plain = new GenericNpc();
        // Seeding again restarts the same sequence, so the two characters match only if both
        // constructors take the draws for gender and personality at the same positions.
        RandomExtension.Seed(44);
        var withId = new GenericNpc("given");

        Assert.Equal(("given", plain.Gender, plain.Personality), (withId.Id, withId.Gender, withId.Personality));
    }

    [Theory]
    [InlineData(Npc.GENDER_MALE, "Max")]
    [InlineData(Npc.GENDER_FEMALE, "Ida")]
    public void Names_come_from_the_last_name_sample_and_the_first_name_sample_of_the_gender(int gender, string expectedFirstName)
    {
        // One word per list leaves each pick a single outcome, so the test needs no seed;
        // different male and female words show which list was read.
        var metadata = new ProceduralTextMetadata
        {
            ListFirstNamesMale = new ProceduralTextSample { ListWords = ["Max"] },
            ListFirstNamesFemale = new ProceduralTextSample { ListWords = ["Ida"] },
            ListLastNames = new ProceduralTextSample { ListWords = ["Stone"] },
        };
        var npc = new GenericNpc { Gender = gender };

        npc.GenerateNames(metadata);

        Assert.Equal((expectedFirstName, "Stone"), (npc.FirstName, npc.Name));
    }

    [GeneratedRegex("^npc_portrait_(male|female)_([0-9]+)$")]
    private static partial Regex PortraitKey();
}
