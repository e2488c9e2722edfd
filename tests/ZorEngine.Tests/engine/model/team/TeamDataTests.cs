/*
 * Checks the team resource (cities, names, colours, universities) as read from a small JSON text,
 * and the lookups made on it. Every case parses the text again, so no test sees another's changes.
 * User colours are not part of the resource: they are saved in the session's data and passed to
 * the colour methods, so the session and the temporary save root must exist first.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class TeamDataTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// The entries are chosen for the tests below: one locked and one VIP name between two free
    /// ones, colours out of alphabetical order, and two overrides for Seattle. Keys are spelled
    /// like the members they fill, in mixed case.
    /// </summary>
    private const string TeamsJson = """
        {
          "listCities": [ { "name": "Seattle", "logo": "sea", "color": "Teal", "conference": 1 }, { "name": "Custom" } ],
          "ListAlternateCities": [ { "name": "Portland" } ],
          "listTeamNames": [
            { "name": "Comets", "logo": "comets_logo" },
            { "name": "Kings", "logo": "kings_logo", "isLocked": true },
            { "name": "Owls", "logo": "owls_logo", "isVip": true, "LogoPrice": 300 },
            { "name": "Badgers", "logo": "badgers_logo" }
          ],
          "listColors": [ { "name": "Teal", "code": "008080" }, { "name": "Amber", "code": "FFBF00" } ],
          "ListUniversityTeamData": [
            { "City": "Seattle", "OverrideCity": "", "OverrideName": "Huskers" },
            { "City": "Seattle", "OverrideName": "Second" }
          ],
          "ListUniversityNames": [ "North College" ]
        }
        """;

    private readonly TempSaveRoot _root = new();
    private readonly TeamData _data = global::JsonConverter.FromJson<TeamData>(TeamsJson);

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void The_resource_is_read_by_the_members_names()
    {
        var seattle = _data.listCities[0];

        Assert.Equal(("Seattle", "sea", "Teal", 1), (seattle.name, seattle.logo, seattle.color, seattle.conference));
        // IsCustom has no key in the JSON, so its value comes from the class itself.
        Assert.True(_data.listCities[1].IsCustom);
        Assert.Equal("Portland", _data.ListAlternateCities[0].name);
        Assert.Equal((true, false, 300), (_data.listTeamNames[2].isVip, _data.listTeamNames[2].isLocked, _data.listTeamNames[2].LogoPrice));
        Assert.Equal("TeamColor [name=Amber, code=FFBF00]", _data.listColors[1].ToString());
        Assert.Equal(["North College"], _data.ListUniversityNames);
    }

    [Fact]
    public void Computer_teams_get_only_names_neither_locked_nor_vip_in_resource_order()
    {
        // Kings is locked and Owls is VIP, so both drop out. The rest keep the order of the text:
        // Comets stays before Badgers, so the list is not sorted.
        Assert.Equal(["Comets", "Badgers"], _data.getListTeamNames());
    }

    [Theory]
    [InlineData("Comets", "comets_logo")]
    [InlineData("cOMETS", "comets_logo")]
    [InlineData("OWLS", "owls_logo")]
    [InlineData("Unknown", "")]
    public void A_logo_is_found_by_team_name_ignoring_case(string teamName, string expectedLogo)
    {
        // An unknown name gives an empty string, not null.
        Assert.Equal(expectedLogo, _data.getLogoFromTeamName(teamName));
    }

    [Fact]
    public void Sorted_colours_hold_the_resource_and_the_user_colours_by_name_keeping_equal_names_in_order()
    {
        // Saved through the current session and read back below through Session, which must see
        // the same data. The second Teal has a code of its own, so the two can be told apart after
        // sorting.
        EngineSession.Current.Data.SaveCustomColors(
        [
            new CustomColor { Name = "Teal", ColorCode = "00FFEE" },
            new CustomColor { Name = "Coral", ColorCode = "FF7F50" },
        ]);

        var sorted = _data.GetSortedListColors(Session.Data.GetListCustomColors());

        Assert.Equal(["Amber/FFBF00", "Coral/FF7F50", "Teal/008080", "Teal/00FFEE"], sorted.Select(c => c.name + "/" + c.code));
        // With two colours named Teal, the lookup returns the resource's code. An unknown name
        // gives null.
        Assert.Equal("008080", _data.GetColorByName("Teal", Session.Data.GetListCustomColors())?.code);
        Assert.Null(_data.GetColorByName("Mauve", Session.Data.GetListCustomColors()));
    }

    [Fact]
    public void Without_user_colours_the_resource_colours_are_sorted_alone()
    {
        Assert.Empty(EngineSession.Current.Data.GetListCustomColors());
        Assert.Equal(["Amber", "Teal"], _data.GetSortedListColors(Session.Data.GetListCustomColors()).Select(c => c.name));
    }

    [Theory]
    [InlineData("Seattle", "Huskers")]
    [InlineData("Portland", null)]
    public void The_university_override_is_the_first_for_the_city(string city, string? expectedName)
    {
        // Seattle has two entries and the first wins. Portland is listed as an alternate city but
        // has no override, so the lookup gives null.
        Assert.Equal(expectedName, _data.GetUniversityOverrideByCity(city)?.OverrideName);
    }

    [Theory]
    [InlineData("Austin", "Boston", -1)]
    [InlineData("Boston", "Austin", 1)]
    [InlineData("Boston", "Boston", 0)]
    public void Cities_compare_by_name(string first, string second, int expectedSign)
    {
        var comparer = new City();

        // Compare promises just a sign, not -1 or 1, so the result is reduced to its sign. A City
        // instance serves as the comparer.
        Assert.Equal(expectedSign, Math.Sign(comparer.Compare(new City { name = first }, new City { name = second })));
    }

    [Fact]
    public void Anything_that_is_not_a_city_compares_as_equal()
    {
        var comparer = new City();

        // As cities, Austin and Boston would give a negative result. Since "Boston" is a plain
        // string here, 0 is expected, and null is treated the same way without throwing.
        Assert.Equal(0, comparer.Compare(new City { name = "Austin" }, "Boston"));
        Assert.Equal(0, comparer.Compare(null, new City { name = "Austin" }));
    }
}
