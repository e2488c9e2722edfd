namespace ZorEngine20.Narrative;

/// <summary>The news writer.</summary>
public interface IPellamEngine
{
    /// <summary>Keeps the authored templates, to read on first use; called at every start-up.</summary>
    void Init(EngineAsset<PellamData> pellamData);

    /// <summary>The stored article of the key; null when there is none.</summary>
    PellamArticle? GetArticleById(string articleId);
}
