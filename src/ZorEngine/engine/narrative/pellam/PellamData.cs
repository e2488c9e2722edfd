namespace ZorEngine20.Narrative;

/// <summary>The news writer's authored titles and bodies, one pair of lists per kind of article.</summary>
// Only the lists a football league draws from are held: the single-game, college all-star and magazine lists
// join with the writers that read them.
public sealed class PellamData
{
    public List<PersonaPellamSample> ListAllStarTitles { get; set; } = [];

    public List<PersonaPellamSample> ListAllStarMessages { get; set; } = [];

    public List<PersonaPellamSample> ListPowerRankingsTitles { get; set; } = [];

    public List<PersonaPellamSample> ListPowerRankingsMessages { get; set; } = [];

    public List<PersonaPellamSample> ListPositionPlayersYearTitles { get; set; } = [];

    public List<PersonaPellamSample> ListPositionPlayersYearMessages { get; set; } = [];

    public List<PersonaPellamSample> ListOffenseYearTitles { get; set; } = [];

    public List<PersonaPellamSample> ListOffenseYearMessages { get; set; } = [];

    public List<PersonaPellamSample> ListDefendersYearTitles { get; set; } = [];

    public List<PersonaPellamSample> ListDefendersYearMessages { get; set; } = [];

    public List<PersonaPellamSample> ListStadiumAwardsTitles { get; set; } = [];

    public List<PersonaPellamSample> ListStadiumAwardsMessages { get; set; } = [];

    public List<string> ListCollegeDraftSummaryTitles { get; set; } = [];

    public List<string> ListCollegeDraftSummaryTexts { get; set; } = [];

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
    ];
}
