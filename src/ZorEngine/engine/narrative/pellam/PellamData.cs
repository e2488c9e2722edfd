/*
 * Holds the authored wording that the news writers turn into articles. BasePellamEngine reaches it
 * through Data, draws one title and one body at random from the matching pair of lists, puts facts
 * in place of the body's tokens and stores the result. Lists start empty, and an empty one fails
 * only when an article draws from it, with an exception carrying the list's name. The enumerating
 * methods pair lists with their names by hand, so a new list has to be added to one of them to be
 * seen by their callers.
 */
namespace ZorEngine20.Narrative;

/// <summary>The news writer's authored titles and bodies, one pair of lists per kind of article.</summary>
// The college all-star lists are baseball's alone; its writer lays them over the shared ones.
public sealed class PellamData
{
    /// <summary>
    /// CreateAllStarArticle fills no tokens in the drawn title, so SCORE or WINNER belongs in the
    /// message, not here.
    /// </summary>
    public List<PersonaPellamSample> ListAllStarTitles { get; set; } = [];

    /// <summary>
    /// Filled in two passes: WEST, EAST, WCAPTAIN, ECAPTAIN, COACH1 and COACH2 first, then SCORE
    /// and WINNER. Equal draws of 5 and 5 give "6-5" with the west's captain as WINNER.
    /// </summary>
    public List<PersonaPellamSample> ListAllStarMessages { get; set; } = [];

    /// <summary>
    /// Named by CollegeSampleLists and not by SampleLists, so a check that walks only the latter
    /// does not cover this pair.
    /// </summary>
    public List<PersonaPellamSample> ListCollegeAllStarTitles { get; set; } = [];

    public List<PersonaPellamSample> ListCollegeAllStarMessages { get; set; } = [];

    /// <summary>
    /// CITY becomes the leader's city; TEAM is filled only in the message.
    /// </summary>
    public List<PersonaPellamSample> ListPowerRankingsTitles { get; set; } = [];

    /// <summary>
    /// Serves as the opening: the numbered teams are appended after a blank line, and TEAM is then
    /// replaced by the leader's name.
    /// </summary>
    public List<PersonaPellamSample> ListPowerRankingsMessages { get; set; } = [];

    public List<PersonaPellamSample> ListPositionPlayersYearTitles { get; set; } = [];

    /// <summary>
    /// BATTERS receives the lines of all the winners, whatever their position, so a message without
    /// that token would show none of them.
    /// </summary>
    public List<PersonaPellamSample> ListPositionPlayersYearMessages { get; set; } = [];

    public List<PersonaPellamSample> ListOffenseYearTitles { get; set; } = [];

    public List<PersonaPellamSample> ListOffenseYearMessages { get; set; } = [];

    public List<PersonaPellamSample> ListDefendersYearTitles { get; set; } = [];

    public List<PersonaPellamSample> ListDefendersYearMessages { get; set; } = [];

    public List<PersonaPellamSample> ListStadiumAwardsTitles { get; set; } = [];

    /// <summary>
    /// ATTENDANCE, FOOD, SHOPPING and FAMILY are filled on every call, TOURISTS and MUSEUM only
    /// when such a winner is passed.
    /// </summary>
    public List<PersonaPellamSample> ListStadiumAwardsMessages { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProjectionTitles { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProjectionMessages { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProspectInterviewTitles { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProspectInterviewIntros { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProspectInterviewPickPosition { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProspectInterviewInterest { get; set; } = [];

    public List<PersonaPellamSample> ListDraftProspectInterviewConclusions { get; set; } = [];

    /// <summary>
    /// Plain strings, unlike the sample lists above, so this list is reported by TextLists.
    /// </summary>
    public List<string> ListDraftSummaryTitles { get; set; } = [];

    public List<string> ListDraftSummaryTexts { get; set; } = [];

    public List<string> ListCollegeDraftSummaryTitles { get; set; } = [];

    /// <summary>
    /// The drawn text is only the introduction; a blank line and one numbered line per pick follow
    /// it.
    /// </summary>
    public List<string> ListCollegeDraftSummaryTexts { get; set; } = [];

    /// <summary>
    /// Starts as an empty object rather than null because TextLists and the magazine writer read
    /// its lists without a null check.
    /// </summary>
    public PellamMagazineData PellamMagazineData { get; set; } = new();

    /// <summary>Every list of samples with its name, for the writers' checks and the content lint.</summary>
    public IEnumerable<(string Name, List<PersonaPellamSample> Samples)> SampleLists() =>
    [
        (nameof(ListAllStarTitles), ListAllStarTitles),
        (nameof(ListAllStarMessages), ListAllStarMessages),
        (nameof(ListPowerRankingsTitles), ListPowerRankingsTitles),
        (nameof(ListPowerRankingsMessages), ListPowerRankingsMessages),
        (nameof(ListPositionPlayersYearTitles), ListPositionPlayersYearTitles),
        (nameof(ListPositionPlayersYearMessages), ListPositionPlayersYearMessages),
        (nameof(ListOffenseYearTitles), ListOffenseYearTitles),
        (nameof(ListOffenseYearMessages), ListOffenseYearMessages),
        (nameof(ListDefendersYearTitles), ListDefendersYearTitles),
        (nameof(ListDefendersYearMessages), ListDefendersYearMessages),
        (nameof(ListStadiumAwardsTitles), ListStadiumAwardsTitles),
        (nameof(ListStadiumAwardsMessages), ListStadiumAwardsMessages),
        (nameof(ListDraftProjectionTitles), ListDraftProjectionTitles),
        (nameof(ListDraftProjectionMessages), ListDraftProjectionMessages),
        (nameof(ListDraftProspectInterviewTitles), ListDraftProspectInterviewTitles),
        (nameof(ListDraftProspectInterviewIntros), ListDraftProspectInterviewIntros),
        (nameof(ListDraftProspectInterviewPickPosition), ListDraftProspectInterviewPickPosition),
        (nameof(ListDraftProspectInterviewInterest), ListDraftProspectInterviewInterest),
        (nameof(ListDraftProspectInterviewConclusions), ListDraftProspectInterviewConclusions),
    ];

    /// <summary>The college all-star lists with their names: only baseball's writer reads them, so the shared resource has none.</summary>
    public IEnumerable<(string Name, List<PersonaPellamSample> Samples)> CollegeSampleLists() =>
    [
        (nameof(ListCollegeAllStarTitles), ListCollegeAllStarTitles),
        (nameof(ListCollegeAllStarMessages), ListCollegeAllStarMessages),
    ];

    /// <summary>Every list of plain texts with its name, for the content lint.</summary>
    public IEnumerable<(string Name, List<string> Texts)> TextLists() =>
    [
        (nameof(ListDraftSummaryTitles), ListDraftSummaryTitles),
        (nameof(ListDraftSummaryTexts), ListDraftSummaryTexts),
        (nameof(ListCollegeDraftSummaryTitles), ListCollegeDraftSummaryTitles),
        (nameof(ListCollegeDraftSummaryTexts), ListCollegeDraftSummaryTexts),
        ("magazine postman texts", PellamMagazineData.ListPostmanTexts),
        ("magazine titles", PellamMagazineData.ListIssuesData.SelectMany(issue => issue.ListTitles).ToList()),
        ("magazine stories", PellamMagazineData.ListMagazineSamples.Select(sample => sample.Title + " " + sample.Text).ToList()),
    ];
}
