namespace ZorEngine20.Narrative;

/// <summary>The magazine's authored issues, its stories and the texts of the mail that announces an issue.</summary>
public sealed class PellamMagazineData
{
    public List<PellamMagazineIssueData> ListIssuesData { get; set; } = [];

    public List<PellamMagazineSample> ListMagazineSamples { get; set; } = [];

    public List<string> ListPostmanTexts { get; set; } = [];
}
