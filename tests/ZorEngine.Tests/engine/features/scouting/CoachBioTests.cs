/*
 * Checks the step that turns a biography template into the text shown for a coach. Small hand-made
 * word lists give an exact expected sentence, and the authored templates are then filled with many
 * seeded draws and searched for anything that should not reach a reader. The legends' biographies
 * are compared with their own templates, where only the age changes. The tests share the scouting
 * engine of the current session, which AuthoredCoachAssets prepares and disposes.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scouting;

public sealed class CoachBioTests : IDisposable
{
    /// <summary>
    /// Several tokens contain others: UHEA holds HEA, and FNAME and NICKNAME hold NAME. Replacing a
    /// short one first would leave scraps such as "FQuill", so this template fails if the order is
    /// wrong. Both choices in the braces are the same word, which keeps the result independent of
    /// the draw.
    /// </summary>
    private const string EveryToken =
        "UHEA, HEA, OWN, HER: FNAME NAME \"NICKNAME\", AGE, JOB at COMPANY, TEAMSIZE, NEWSPAPER, BOOK, FAKETEAM, EPITHET coach, {left|left}";

    private readonly AuthoredCoachAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    [Theory]
    [InlineData(MinorCoach.GENDER_FEMALE, "Mara", "She, she, her, her: Mara Quill \"Doc\", 41, a welder at Kettle Creek, forty, The Valley Post, Pigskin Sermons, the Coldwater Mudcats, an unflappable coach, left")]
    [InlineData(MinorCoach.GENDER_MALE, "Tobias", "He, he, his, him: Tobias Quill \"Doc\", 41, a welder at Kettle Creek, forty, The Valley Post, Pigskin Sermons, the Coldwater Mudcats, an unflappable coach, left")]
    [InlineData(MinorCoach.GENDER_MALE, "", "He, he, his, him: Quill Quill \"Doc\", 41, a welder at Kettle Creek, forty, The Valley Post, Pigskin Sermons, the Coldwater Mudcats, an unflappable coach, left")]
    public void Every_token_takes_its_word_the_coach_gender_and_the_coach_names(int gender, string firstName, string expected)
    {
        EngineSession.Current.Scouting.InitMetadata(OneWordEach());
        var coach = new MinorCoach { Gender = gender, FirstName = firstName, Name = "Quill", Age = 41 };

        Assert.Equal(expected, EngineSession.Current.Scouting.GenerateCoachBio(coach, EveryToken));
    }

    [Fact]
    public void Without_the_asset_the_coach_tokens_are_still_filled()
    {
        // The reset takes away the word lists that the fixture loaded, leaving only what the coach
        // himself provides: names, age and gender.
        AuthoredCoachAssets.ResetEngines();
        var coach = new MinorCoach { Gender = MinorCoach.GENDER_FEMALE, FirstName = "Mara", Name = "Quill", Age = 41 };

        Assert.Equal("Mara Quill, 41: she trusts her film.", EngineSession.Current.Scouting.GenerateCoachBio(coach, "FNAME NAME, AGE: HEA trusts OWN film."));
    }

    // Every authored template, for coaches of both genders, with and without first names: nothing of the
    // template's machinery may reach the screen, and no draw may come out empty.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_authored_biography_comes_out_with_every_token_filled(int seed)
    {
        RandomExtension.Seed(seed);
        // An empty or shortened asset would let the loop pass with little or nothing checked.
        Assert.True(_assets.Scouting.ListCoachBios.Count >= 20);
        foreach (var template in _assets.Scouting.ListCoachBios)
        {
            for (var i = 0; i < 40; i++)
            {
                var coach = MinorCoach.GenerateMinorCoach("Okafor", template, 16, EngineSession.Current.Data.ProceduralTextEngine.Metadata);
                // One coach in four, ten of the forty for each template, goes without a first
                // name.
                if (i % 4 == 0)
                {
                    coach.FirstName = null;
                }

                AssertReadable(EngineSession.Current.Scouting.GenerateCoachBio(coach, coach.Bio!));
            }
        }
    }

    // The cards print the age beside the biography ("48 years old"); a biography may tell a story about it, not
    // state it again as a bare line.
    [Fact]
    public void No_authored_biography_states_the_age_again_as_a_bare_line()
    {
        var templates = _assets.Scouting.ListCoachBios.Concat(_assets.Scouting.ListScoutBios).Concat(_assets.Scouting.ListRetiredPlayerScoutBios)
            .Concat(MinorCoachBios.BuiltInCoachBios);

        // Both halves ignore case. The first finds the word age directly before the token, as in
        // "Age: AGE"; the second finds a sentence made only of "AGE years old." A phrase such as
        // "He was AGE years old when" passes.
        Assert.All(templates, template => Assert.DoesNotMatch(@"(?i)\bage\s*[:=]?\s*AGE\b|(^|[.!?]\s+)AGE years old\.", template));
    }

    [Theory]
    [InlineData(true, "Silka", 20)]
    [InlineData(false, "Quorvel", 30)]
    public void A_legend_biography_tells_the_legend_own_age(bool isFirst, string name, int age)
    {
        // The seeds vary the draws, while name, age and text must stay the same for each legend.
        for (var seed = 1; seed <= 20; seed++)
        {
            RandomExtension.Seed(seed);

            var legend = MinorCoachBios.LegendaryCandidate(isFirst, EngineSession.Current.Scouting.ScoutingMetadata, EngineSession.Current.Data.ProceduralTextEngine.Metadata);

            var template = isFirst ? _assets.Scouting.SilkaBio : _assets.Scouting.QuorvelBio;
            Assert.Equal((name, age), (legend.Name, legend.Age));
            Assert.Equal(template.Replace("AGE", age.ToString(System.Globalization.CultureInfo.CurrentCulture), StringComparison.Ordinal), legend.Bio);
            AssertReadable(legend.Bio!);
        }
    }

    /// <summary>
    /// Each pattern catches one kind of leftover: three capitals in a row are an unfilled token,
    /// braces or a bar an undrawn choice, and two spaces a word that came out empty. The others
    /// find doubled articles, a wrong "a" or "an", and a sentence that starts in lower case.
    /// </summary>
    private static void AssertReadable(string bio)
    {
        Assert.DoesNotMatch("[A-Z]{3,}", bio);
        Assert.DoesNotMatch(@"[{}|]", bio);
        Assert.DoesNotContain("  ", bio, StringComparison.Ordinal);
        Assert.DoesNotMatch(@"(?i)\b(the|a|an) (the|a|an)\b", bio);
        Assert.DoesNotMatch(@"\b(a [aeio]|an [^aeiou\W])", bio);
        Assert.DoesNotMatch("(^|[.!?] )[a-z]", bio);
    }

    /// <summary>
    /// One word in each list leaves nothing to chance. The letter case differs on purpose from the
    /// expected text: "Unflappable" must come out as "an unflappable", and "pigskin" with "Sermons"
    /// as "Pigskin Sermons".
    /// </summary>
    private static ScoutingMetadata OneWordEach() => new()
    {
        ListEpithets = ["Unflappable"],
        ListNicknames = ["Doc"],
        ListJobs = ["a welder"],
        ListTeamSizes = ["forty"],
        ListFirstNewspapers = ["Valley"],
        ListSecondNewspapers = ["Post"],
        ListCompanies = ["Kettle Creek"],
        ListFirstFakeTeams = ["Coldwater"],
        ListSecondFakeTeams = ["Mudcats"],
        ListFirstBooks = ["pigskin"],
        ListSecondBooks = ["Sermons"],
    };
}
