/*
 * Checks the parts of a character that need no seeded draw: tags, names, gender words, ageing and
 * the INpc view of the fields. Tests change one shared character and read it back, which is sound
 * because xUnit builds a new test class instance for each case. The tag tests also cover a null
 * list, and the last test covers the retired employee's constructor.
 */
using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Game.Npc;

namespace ZorEngine20.Tests.Models;

public sealed class NpcTests
{
    private readonly GenericNpc _npc = new() { Name = "Stone" };

    /// <summary>
    /// Cook is found as "cook" in any case and as its number 1. Another tag's name, an unknown word
    /// such as "Chef" and an empty text all give false rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("cook", true)]
    [InlineData("COOK", true)]
    [InlineData("Cook", true)]
    [InlineData("1", true)]
    [InlineData("Painter", false)]
    [InlineData("None", false)]
    [InlineData("0", false)]
    [InlineData("Chef", false)]
    [InlineData("", false)]
    public void A_tag_is_read_from_its_name_in_any_case_or_its_number(string text, bool expected)
    {
        _npc.AddTag(NpcTag.Cook);

        Assert.Equal(expected, _npc.HasTag(text));
    }

    [Fact]
    public void The_none_tag_is_never_held_even_when_stored()
    {
        // Stored directly in the list, so the false result comes from HasTag itself and doesn't
        // depend on what AddTag lets in.
        _npc.ListTags = [NpcTag.None];

        Assert.False(_npc.HasTag("none"));
    }

    [Fact]
    public void A_tag_is_kept_once_and_removing_a_missing_tag_changes_nothing()
    {
        // Starting from null makes the first AddTag supply the list as well as the entry.
        _npc.ListTags = null;

        _npc.AddTag(NpcTag.Actor);
        _npc.AddTag(NpcTag.Actor);
        _npc.RemoveTag(NpcTag.Writer);

        // Two adds of Actor leave one entry, so the single removal below is enough to clear it.
        Assert.Equal([NpcTag.Actor], _npc.ListTags);
        _npc.RemoveTag(NpcTag.Actor);
        Assert.False(_npc.HasTag(NpcTag.Actor));
    }

    [Fact]
    public void A_missing_tag_list_holds_no_tag()
    {
        _npc.ListTags = null;

        Assert.False(_npc.HasTag(NpcTag.Cook));
        // The query must not throw on null, and the list reads as non-null afterwards, so callers
        // can go on to use it.
        Assert.NotNull(_npc.ListTags);
    }

    /// <summary>
    /// The blank is kept when the first name is null, which gives " Stone" with a leading blank.
    /// </summary>
    [Theory]
    [InlineData(null, " Stone")]
    [InlineData("Ada", "Ada Stone")]
    public void The_complete_name_is_first_name_blank_family_name(string? firstName, string expected)
    {
        _npc.FirstName = firstName;

        Assert.Equal(expected, _npc.GetCompleteName());
    }

    [Theory]
    [InlineData(0, "she", "her", "her", true)]
    [InlineData(1, "he", "him", "his", false)]
    public void Gender_words_follow_the_gender(int gender, string article, string qualifier, string owning, bool female)
    {
        _npc.Gender = gender;

        Assert.Equal((article, qualifier, owning, female), (_npc.GetGenderArticle(), _npc.GetGenderQualifier(), _npc.GetGenderOwning(), _npc.IsFemale()));
    }

    [Fact]
    public void The_interface_reads_the_fields()
    {
        // Declared as INpc so that the getters are called through the interface and not on the
        // class.
        INpc npc = new GenericNpc("N1") { FirstName = "Ada", Name = "Stone", Avatar = "npc_portrait_female_3", Personality = PersonalityArchetype.Sage };

        Assert.Equal(("N1", "Ada", "Stone", "npc_portrait_female_3", PersonalityArchetype.Sage, NpcType.Generic),
            (npc.GetId(), npc.GetFirstName(), npc.GetName(), npc.GetAvatar(), npc.GetPersonality(), npc.GetNpcType()));
    }

    [Fact]
    public void A_season_end_ages_the_character()
    {
        _npc.Age = 40;

        _npc.OnSeasonEnded();

        Assert.Equal(41, _npc.Age);
    }

    [Fact]
    public void A_retired_employee_keeps_job_and_titles()
    {
        var employee = new RetiredEmployee(RetiredEmployee.JobType.Scout, 3);

        Assert.Equal((RetiredEmployee.JobType.Scout, 3, 7), (employee.Job, employee.Titles, employee.Id.Length));
    }
}
