/*
 * Checks the texts of baseball's game recap in two ways. RecapLists pairs each list with the
 * tokens its part of the recap fills, and the first test runs the template, word, choice group and
 * distinctness checks over those rows. The second test describes the cases of a recap as
 * predicates over the samples and counts how many samples fit each one. Both read the same lazily
 * loaded recap data, and a new recap list needs a row in RecapLists, plus its cases or a plain
 * count in the second test.
 */
using ZorEngine20;
using ZorEngine20.Game.Baseball;

namespace Game.Tests.Content;

/// <summary>
/// Baseball's game recap samples: each list holds only the tokens its part of the recap fills, no group holds a token,
/// every case the recap can meet has at least two different texts, and none reads as another sport's.
/// </summary>
public sealed partial class NarrativeTemplateLintTests
{
    /// <summary>
    /// With two texts per case, a case met again can still read differently. The floor applies to
    /// each case, not to the list as a whole.
    /// </summary>
    private const int RecapCaseFloor = 2;
    /// <summary>
    /// Shared by the outs and strikeout labels. The outs row adds OUT, so OUT is accepted there and
    /// not in KLabels.
    /// </summary>
    private const string ActionTokens = "PITCHERD PITCHER BATTER POSITION PITCH SPEED OUTNUMBER " + Gender;
    private const string TeamSides = "BATTINGTEAM PITCHINGTEAM";
    /// <summary>
    /// Used for both the ordinary and the playoff conclusions, so a token added here is accepted in
    /// both lists.
    /// </summary>
    private const string Record = "WINNERCITY LOSERCITY WINNERSCORE LOSERSCORE WWINS WLOSSES LWINS LLOSSES";

    private static readonly Lazy<BaseballRecapData> BaseballRecaps = new(() => JsonConverter.FromResFile<BaseballRecapData>(BaseballTexts.RecapResource));

    // Each list, the cases the recap reads it by (one key per case, null for a list read whole) and its tokens.
    private static IEnumerable<(string Name, List<(string? Case, string Text)> Texts, string Tokens)> RecapLists()
    {
        var d = BaseballRecaps.Value;
        // Pairs each message with the key of its case. PitcherPerformanceExpectations joins two
        // values, so rating category 1 with game score type 2 gives "1/2".
        static List<(string?, string)> By(List<BaseballRecapSample> samples, Func<BaseballRecapSample, string> key) => samples.Select(s => ((string?)key(s), s.Message)).ToList();
        static List<(string?, string)> Whole(List<string> texts) => texts.Select(t => ((string?)null, t)).ToList();
        // The "labels" row merges several short lists and two single labels into one list without
        // tokens, so a label must differ from those in the other merged lists too, not just from
        // its neighbours.
        return
        [
            (nameof(d.ArticleIntros), By(d.ArticleIntros, s => s.Type.ToString()), "GAMECITY WINNERSCORE LOSERSCORE ADJSCORE SCORE WINNER LOSER"),
            (nameof(d.InningIntros), By(d.InningIntros, s => s.Type.ToString()), "OTEAM INNINGDIR INNING"),
            (nameof(d.RunsLabels), By(d.RunsLabels, s => s.Type.ToString()), "RUN"),
            (nameof(d.RunsInterviews), By(d.RunsInterviews, s => s.Type.ToString()), "PITCHERD PITCHER BATTERD BATTER RUN COACH " + Gender),
            (nameof(d.OutsLabels), By(d.OutsLabels, _ => "any"), ActionTokens + " OUT"),
            (nameof(d.KLabels), By(d.KLabels, _ => "any"), ActionTokens),
            (nameof(d.WalkLabels), Whole(d.WalkLabels), "PITCHER BATTER PITCH"),
            (nameof(d.HitsLabels), By(d.HitsLabels, _ => "any"), "BATTER PITCHER PITCH SPEED HITVERB " + Gender),
            (nameof(d.InningManyRunsLabel), Whole(d.InningManyRunsLabel), TeamSides + " RUNS"),
            (nameof(d.InningAdditionnalInfo), By(d.InningAdditionnalInfo, s => s.Type.ToString()), TeamSides),
            (nameof(d.PitcherPerformance), By(d.PitcherPerformance, s => s.Performance.ToString()), "PITCHERD PITCHER GHITS GRUNS GIP GK ERA WINRECORD TEAM CITY COACH " + Gender),
            (nameof(d.PitcherPerformanceExpectations), By(d.PitcherPerformanceExpectations, s => s.PlayerRatingCategory + "/" + s.GameScoreType), "PITCHERD PITCHER GHITS GRUNS GIP GK ERA WINRECORD TEAM CITY COACH " + Gender),
            (nameof(d.ArticleConclusions), By(d.ArticleConclusions, _ => "any"), Record),
            (nameof(d.ArticleConclusionsPlayoffs), Whole(d.ArticleConclusionsPlayoffs), Record),
            (nameof(d.ArticleConclusionsSameDivision), Whole(d.ArticleConclusionsSameDivision), "GB GAME FIRSTTEAM SECONDTEAM"),
            (nameof(d.ArticleConclusionsStanding), By(d.ArticleConclusionsStanding, s => s.Behind ? "behind" : "leads"), "LEAD GB GAME FIRSTTEAM TEAM"),
            (nameof(d.ListArticleTitles), By(d.ListArticleTitles, _ => "any"), "PTEAM LOSER OTEAM"),
            ("labels", Whole([.. d.PitchLabels, .. d.OutLabels, .. d.LinkLabels, .. d.PitchersReportLinks, .. d.ScoreAdjectives, d.TopLabel, d.BottomLabel]), ""),
            (nameof(d.PitcherAltDescriptions), Whole(d.PitcherAltDescriptions), "MVP"),
            (nameof(d.BatterAltDescriptions), Whole(d.BatterAltDescriptions), "MVP"),
        ];
    }

    [Fact]
    public void Every_baseball_recap_list_is_filled_by_its_part_of_the_recap_and_in_baseballs_words()
    {
        var gender = Gender.Split(' ').ToHashSet(StringComparer.Ordinal);
        Assert.All(RecapLists(), list =>
        {
            Assert.All(list.Texts, entry =>
            {
                AssertTemplate(list.Name, entry.Text, list.Tokens);
                AssertOwnWords(list.Name, entry.Text);
                // Same rule as for the mails and the feed: a choice group may hold gender tokens
                // and no others.
                var filled = Brace().Matches(entry.Text).Where(group => Token().Matches(group.Value).Any(token => !gender.Contains(token.Value))).ToList();
                Assert.True(filled.Count == 0, $"{list.Name}: \"{entry.Text}\" puts a token inside a choice group.");
            });
            // Distinctness is checked over the whole list, across its cases, so one sentence
            // cannot be reused for two types.
            AssertDistinct(list.Name, list.Texts.Select(entry => entry.Text).ToList());
        });
    }

    [Fact]
    public void Every_case_a_recap_can_meet_has_two_texts_of_its_own()
    {
        var d = BaseballRecaps.Value;
        // The six game types that intros, extra inning information, titles and conclusions are
        // tested for. A new type must be added here, or its cases go unchecked.
        int[] gameTypes = [0, 1, 2, 3, 4, 5];
        // Where a predicate accepts -1, such a sample fits every value: two titles of type -1
        // cover all six game types, whereas ArticleIntros has no such wildcard and needs two for
        // each, twelve in all. Performance runs over 40, 50 and so on to 90. The nine expectation
        // pairs come from division and remainder by 3, so pair 5 is category 1 with type 2. Outs
        // and hits make 3 times 4, or twelve, cases, and a sample with Outs -1 and Hits 2 fits
        // three of them.
        List<(string Name, List<BaseballRecapSample> Samples, IEnumerable<Func<BaseballRecapSample, bool>> Cases)> cases =
        [
            (nameof(d.ArticleIntros), d.ArticleIntros, gameTypes.Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type == t))),
            (nameof(d.InningAdditionnalInfo), d.InningAdditionnalInfo, gameTypes.Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type == t))),
            (nameof(d.ListArticleTitles), d.ListArticleTitles, gameTypes.Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type is -1 || s.Type == t))),
            (nameof(d.ArticleConclusions), d.ArticleConclusions, gameTypes.Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type is -1 || s.Type == t))),
            (nameof(d.InningIntros), d.InningIntros, Enumerable.Range(0, 4).Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type == t))),
            (nameof(d.RunsLabels), d.RunsLabels, Enumerable.Range(0, 4).Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type == t))),
            (nameof(d.RunsInterviews), d.RunsInterviews, Enumerable.Range(0, 5).Select(t => (Func<BaseballRecapSample, bool>)(s => s.Type == t))),
            (nameof(d.PitcherPerformance), d.PitcherPerformance, Enumerable.Range(4, 6).Select(t => (Func<BaseballRecapSample, bool>)(s => s.Performance == t * 10))),
            (nameof(d.PitcherPerformanceExpectations), d.PitcherPerformanceExpectations,
                Enumerable.Range(0, 9).Select(pair => (Func<BaseballRecapSample, bool>)(s => s.PlayerRatingCategory == pair / 3 && s.GameScoreType == pair % 3))),
            (nameof(d.ArticleConclusionsStanding), d.ArticleConclusionsStanding, [s => s.Behind, s => !s.Behind]),
            (nameof(d.OutsLabels), d.OutsLabels, Enumerable.Range(0, 3).SelectMany(outs => Enumerable.Range(0, 4).Select(hits => (Func<BaseballRecapSample, bool>)(s => (s.Outs == -1 || s.Outs == outs) && (s.Hits == -1 || s.Hits == hits))))),
            (nameof(d.KLabels), d.KLabels, Enumerable.Range(0, 3).Select(k => (Func<BaseballRecapSample, bool>)(s => s.KCount == -1 || s.KCount == k))),
            (nameof(d.HitsLabels), d.HitsLabels, Enumerable.Range(0, 4).Select(hits => (Func<BaseballRecapSample, bool>)(s => s.HitsCount == -1 || s.HitsCount == hits))),
        ];

        // One sample may count for several cases. Assert.All reports the index of the failing case
        // in the order built above, which tells which type or pair lacks texts.
        Assert.All(cases, list => Assert.All(list.Cases, fits => Assert.True(list.Samples.Count(fits) >= RecapCaseFloor, $"{list.Name} has a case with fewer than {RecapCaseFloor} texts.")));
        // These lists carry no case values, so their plain length is held to the same floor.
        Assert.All(
            new[] { d.WalkLabels, d.InningManyRunsLabel, d.ArticleConclusionsPlayoffs, d.ArticleConclusionsSameDivision, d.PitchLabels, d.OutLabels, d.LinkLabels, d.PitchersReportLinks },
            list => Assert.True(list.Count >= RecapCaseFloor));
        // Exact counts, not floors: an eleventh pitcher description fails here until the number is
        // changed with it.
        Assert.Equal((10, 6, 5), (d.PitcherAltDescriptions.Count, d.BatterAltDescriptions.Count, d.ScoreAdjectives.Count));
    }
}
