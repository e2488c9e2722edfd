namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens one stored news article.</summary>
public sealed class PellamArgs(string articleId) : INavigationArgs
{
    public string ArticleId { get; set; } = articleId;
}
