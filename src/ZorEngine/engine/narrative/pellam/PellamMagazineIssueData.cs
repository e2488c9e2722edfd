namespace ZorEngine20.Narrative;

/// <summary>One numbered magazine issue: its possible titles and the kinds of story it may hold.</summary>
public sealed class PellamMagazineIssueData
{
    public int IssueNumber { get; set; }

    public List<string> ListTitles { get; set; } = [];

    public List<PellamMagazineSample.ArticleType> ListAllowedTypes { get; set; } = [];
}
