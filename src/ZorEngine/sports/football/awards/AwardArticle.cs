/// <summary>What the awards read back of a news article: its id and its title.</summary>
public sealed record AwardArticle(string Id, string Title);
