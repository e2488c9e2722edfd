namespace ZorEngine20.Narrative;

/// <summary>The news writer.</summary>
public interface IPellamEngine
{
    /// <summary>Keeps the authored templates; called at every start-up.</summary>
    void Init(PellamData pellamData);

    /// <summary>The stored article of the key; null when there is none.</summary>
    PellamArticle? GetArticleById(string articleId);
}
