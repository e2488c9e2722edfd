/*
 * Guards the scouting asset as data: the first test checks that its lists are filled and its
 * tables have the right size, the second runs each biography template through the engine's
 * generator many times. The asset comes from AuthoredCoachAssets and the engine from the current
 * session, so a new template or list entry is covered without changing a test.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>The shipped scouting asset holds every list the draft scouts draw from, and its biographies fill every token.</summary>
public sealed class ScoutingAssetTests : IDisposable
{
    /// <summary>
    /// Matching is case-sensitive, so ordinary words such as "age" or "her" pass and only the
    /// capital form counts as a leftover.
    /// </summary>
    private static readonly string[] Tokens = ["NICKNAME", "FNAME", "NAME", "AGE", "OCITY", "JOB", "TEAMSIZE", "COMPANY", "NEWSPAPER", "BOOK", "FAKETEAM", "EPITHET", "UHEA", "HEA", "OWN", "HER"];

    private readonly AuthoredCoachAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void Every_list_the_draft_scouts_draw_from_is_filled_and_the_level_tables_cover_levels_1_to_4()
    {
        var metadata = _assets.Scouting;
        // The inner check passes on an empty list, so it finds blank entries but not missing ones.
        // The size checks below cover some of these lists.
        Assert.All(
            new[]
            {
                metadata.ListScoutBios, metadata.ListRetiredPlayerScoutBios, metadata.ListCoachBios, metadata.ListEpithets, metadata.ListNicknames,
                metadata.ListJobs, metadata.ListTeamSizes, metadata.ListCompanies, metadata.ListFirstNewspapers, metadata.ListSecondNewspapers,
                metadata.ListFirstBooks, metadata.ListSecondBooks, metadata.ListFirstFakeTeams, metadata.ListSecondFakeTeams,
                metadata.ListDraftReportAwfulPlayers, metadata.ListDraftReportBadPlayers, metadata.ListDraftReportMediumPlayers,
                metadata.ListDraftReportGoodPlayers, metadata.ListDraftReportGreatPlayers, metadata.ListDraftReportAmazingPlayers,
            },
            list => Assert.All(list, entry => Assert.False(string.IsNullOrWhiteSpace(entry))));
        Assert.All(new[] { metadata.ListScoutBios, metadata.ListRetiredPlayerScoutBios, metadata.ListNicknames }, list => Assert.True(list.Count >= 5));
        // Four entries serve levels 1 to 4. A fifth level has nothing to climb to and needs no
        // entry.
        Assert.All(new[] { metadata.ListScoutLevelUpRequiredProspects, metadata.ListScoutLevelUpTrainingPrices, metadata.ListDraftScoutLevelUpRequiredProspects }, list => Assert.Equal(4, list.Count));
        Assert.NotEmpty(metadata.ListContinents);
        Assert.All(metadata.ListContinents, continent => Assert.True(continent.ListCities.Count > 0 && continent.ListNames.Count > 0 && continent.Name.Length > 0));
        // Scouts refer to their continent by id, so a repeated id would make that reference
        // ambiguous.
        Assert.Equal(metadata.ListContinents.Count, metadata.ListContinents.Select(continent => continent.Id).Distinct().Count());
        // Pins the last place of the World Cup list to the entry named "US", so a reordering there
        // fails.
        Assert.Equal("US", metadata.GetListContinentsForWorldCup()[^1].Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_authored_scout_biography_comes_out_with_every_token_filled(bool retired)
    {
        RandomExtension.Seed(retired ? 2 : 1);
        var templates = retired ? _assets.Scouting.ListRetiredPlayerScoutBios : _assets.Scouting.ListScoutBios;
        foreach (var template in templates)
        {
            // Fillers are drawn at random, so one pass could miss a bad one. Twenty passes for
            // each template vary the scout and the words.
            for (var i = 0; i < 20; i++)
            {
                var scout = EngineSession.Current.Scouting.GenerateDraftScout("Ashcombe", 2, 50, "Ketterby");
                // Passes 0, 4, 8, 12 and 16 remove the first name, so templates that use it must
                // fall back on another name.
                if (i % 4 == 0)
                {
                    scout.FirstName = null;
                }

                var bio = EngineSession.Current.Scouting.GenerateScoutBio(scout, template, scout.Nickname);

                Assert.All(Tokens, token => Assert.DoesNotContain(token, bio, StringComparison.Ordinal));
                Assert.DoesNotContain("{", bio, StringComparison.Ordinal);
                // Two spaces in a row would betray a token replaced by empty text.
                Assert.DoesNotContain("  ", bio, StringComparison.Ordinal);
                // The biography must name its scout in some form. It is also passed as the failure
                // message, so a failing template can be recognised.
                Assert.True(bio.Contains("Ashcombe", StringComparison.Ordinal) || bio.Contains(scout.GetFirstNameOrName()!, StringComparison.Ordinal), bio);
            }
        }
    }
}
