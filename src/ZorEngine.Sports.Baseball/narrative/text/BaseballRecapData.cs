namespace ZorEngine20.Game.Baseball;

/// <summary>The game recap's samples and label lists, read from baseball's own resource.</summary>
// Each sample carries the filters its list is chosen by; a filter left at -1 takes every case.
public sealed class BaseballRecapData
{
    /// <summary>By game type: 0 plain, 1 dominant, 2 back and forth, 3 late rally, 4 close, 5 extra innings.</summary>
    public List<BaseballRecapSample> ArticleIntros { get; set; } = [];

    /// <summary>By scoring type: 0 the first runs, 1 other runs, 2 tying runs, 3 go-ahead runs.</summary>
    public List<BaseballRecapSample> InningIntros { get; set; } = [];

    public List<BaseballRecapSample> RunsLabels { get; set; } = [];

    /// <summary>By scoring type, 4 for a home run.</summary>
    public List<BaseballRecapSample> RunsInterviews { get; set; } = [];

    public List<BaseballRecapSample> OutsLabels { get; set; } = [];

    public List<BaseballRecapSample> KLabels { get; set; } = [];

    public List<string> WalkLabels { get; set; } = [];

    public List<BaseballRecapSample> HitsLabels { get; set; } = [];

    public List<string> InningManyRunsLabel { get; set; } = [];

    /// <summary>By game type: what a lead-taking half-inning adds.</summary>
    public List<BaseballRecapSample> InningAdditionnalInfo { get; set; } = [];

    /// <summary>By the pitcher's rounded game score, 40 to 90.</summary>
    public List<BaseballRecapSample> PitcherPerformance { get; set; } = [];

    /// <summary>By the pair of season rating category and game score type.</summary>
    public List<BaseballRecapSample> PitcherPerformanceExpectations { get; set; } = [];

    public List<BaseballRecapSample> ArticleConclusions { get; set; } = [];

    public List<string> ArticleConclusionsPlayoffs { get; set; } = [];

    public List<string> ArticleConclusionsSameDivision { get; set; } = [];

    public List<BaseballRecapSample> ArticleConclusionsStanding { get; set; } = [];

    public List<BaseballRecapSample> ListArticleTitles { get; set; } = [];

    /// <summary>Ten ways to name a pitcher: two left-handed, one right-handed, all-star, legend, two plain, starter, reliever, rookie and MVP.</summary>
    public List<string> PitcherAltDescriptions { get; set; } = [];

    /// <summary>Six ways to name a batter: right-handed, left-handed, all-star, legend, rookie and MVP.</summary>
    public List<string> BatterAltDescriptions { get; set; } = [];

    public List<string> PitchLabels { get; set; } = [];

    public List<string> OutLabels { get; set; } = [];

    public List<string> LinkLabels { get; set; } = [];

    public List<string> PitchersReportLinks { get; set; } = [];

    /// <summary>Score adjectives by margin band: one run, two, three or four, five to seven, eight or more.</summary>
    public List<string> ScoreAdjectives { get; set; } = [];

    public string TopLabel { get; set; } = "top";

    public string BottomLabel { get; set; } = "bottom";
}
