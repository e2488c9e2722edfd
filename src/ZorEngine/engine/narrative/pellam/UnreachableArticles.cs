using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The slot's stored news articles that no post or mail opens any more, deleted.</summary>
// An article opens only from a feed post that announces it or from a mail that names it: once neither is left,
// its record is dead weight in the slot.
internal static class UnreachableArticles
{
    public static void Delete(DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.RequireDataSaver() is not DataSaver saver)
        {
            return;
        }

        var kept = new HashSet<string>(StringComparer.Ordinal);
        if (registry.GetPersonaEngine() is BasePersonaEngine feed)
        {
            kept.UnionWith(feed.GetListMessages().Where(post => post.HasPellamArticle).Select(post => post.GamescoreId).OfType<string>().Select(Key));
        }

        // A mail's tag id names an article only for some tags; keeping the others' records costs nothing, as none exists.
        if (registry.GetPostmanEngine() is IInboxPostman inbox)
        {
            kept.UnionWith(inbox.GetListAllMessages().Select(mail => mail.tagId).OfType<string>().Select(Key));
        }

        saver.DeletePellamArticlesExcept(kept);
    }

    private static string Key(string articleId) => BasePellamEngine.ArticleKeyPrefix + articleId;
}
