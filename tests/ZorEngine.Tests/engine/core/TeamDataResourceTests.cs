/*
 * Guards the shipped team, city, colour and surname resources against edits that would break the
 * rules checked here. The tests read the real resource files, so a failure normally points at the
 * data rather than at code. They share one loaded TeamData and only read from it.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class TeamDataResourceTests
{
    /// <summary>
    /// Loaded once for the class; if the resource fails to load, the type initializer throws and
    /// the tests here fail together.
    /// </summary>
    private static readonly TeamData Data = JsonConverter.FromResFile<TeamData>("Data/teams");

    [Fact]
    public void The_team_data_has_enough_cities_in_each_conference_with_the_custom_city_first()
    {
        Assert.Equal("Custom", Data.listCities[0].name);
        Assert.True(Data.listCities[0].IsCustom);
        // The custom city at index 0 is left out, so it counts neither towards a conference nor in
        // the check for repeated names.
        var real = Data.listCities.Skip(1).ToList();
        Assert.True(real.Count(c => c.conference == SportsTeam.CONFERENCE_WEST) >= 20);
        Assert.True(real.Count(c => c.conference == SportsTeam.CONFERENCE_EAST) >= 20);
        Assert.NotEmpty(Data.ListAlternateCities);
        Assert.Equal(real.Count, real.Select(c => c.name).Distinct().Count());
    }

    [Fact]
    public void Computer_teams_have_at_least_32_names_and_locked_or_vip_names_have_a_logo_price()
    {
        Assert.True(Data.getListTeamNames().Count >= 32);
        var special = Data.listTeamNames.Where(n => n.isLocked || n.isVip).ToList();
        // Assert.All passes on an empty list, so these two checks make sure that both kinds of
        // name are present before prices are tested.
        Assert.Contains(special, n => n.isLocked);
        Assert.Contains(special, n => n.isVip);
        Assert.All(special, n => Assert.True(n.LogoPrice > 0, n.name));
    }

    [Fact]
    public void Every_city_colour_is_a_team_colour_and_there_are_forty_logos()
    {
        var colours = Data.listColors.Select(c => c.name).ToHashSet();
        Assert.All(Data.listCities.Concat(Data.ListAlternateCities), c => Assert.Contains(c.color, colours));
        Assert.All(Data.listColors, c => Assert.Matches("^#[0-9A-F]{6}$", c.code));

        // The set counts distinct logos, so one shared by a city and a team name counts once, and
        // entries without a logo are dropped.
        var logos = Data.listCities.Concat(Data.ListAlternateCities).Select(c => c.logo)
            .Concat(Data.listTeamNames.Select(n => n.logo))
            .Where(l => !string.IsNullOrEmpty(l))
            .ToHashSet();
        Assert.Equal(40, logos.Count);
    }

    [Fact]
    public void College_overrides_name_league_cities()
    {
        Assert.NotEmpty(Data.ListUniversityNames);
        Assert.NotEmpty(Data.ListUniversityTeamData);
        foreach (var entry in Data.ListUniversityTeamData)
        {
            // The same instance is required, so a second entry for one city would fail, as the
            // lookup can return only one of them.
            Assert.Same(entry, Data.GetUniversityOverrideByCity(entry.City));
            Assert.Contains(Data.listCities, c => c.name == entry.City);
        }
    }

    [Fact]
    public void The_surname_list_is_long_and_free_of_repeats()
    {
        var names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

        Assert.True(names.Count >= 1000);
        // Case is ignored, so "Smith" and "SMITH" would count as a repeat.
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
    }
}
