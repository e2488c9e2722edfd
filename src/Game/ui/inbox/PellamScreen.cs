using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>One stored news article: its title, its text and its author; a missing article closes the screen.</summary>
public sealed class PellamScreen : AbstractPlayerScreen
{
    public const string ScreenKey = AbstractScreen.PellamScreenKey;
    public const string AnalyticsName = "SCREEN_PELLAM";
    public const string MissingArticleLine = "The article doesn't exist: ";
    public const float MissingCloseDelay = 0.016f;

    private Func<string, PellamArticle?>? _findArticle;

    public Label? ArticleTitle { get; set; }

    public LinkableText? ArticleContent { get; set; }

    public Label? ArticleAuthor { get; set; }

    public PellamArticle? SelectedArticle { get; private set; }

    /// <summary>Finds the article of an id; the current sport's news writer unless a test puts another here.</summary>
    internal Func<string, PellamArticle?> FindArticle
    {
        get => _findArticle ?? (id => Session.Data.GetPellamEngine()?.GetArticleById(id));
        set => _findArticle = value;
    }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        if (args is not PellamArgs pellam)
        {
            Finish(true);
            return;
        }

        SelectedArticle = FindArticle(pellam.ArticleId);
        if (SelectedArticle is null)
        {
            Logger.Log(MissingArticleLine + pellam.ArticleId);
            StartRoutine(CloseSoon());
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    // The title and the content are the writer's rich text, names in them already escaped; the author is plain.
    public void UpdateUi()
    {
        if (SelectedArticle is not { } article)
        {
            return;
        }

        var theme = Theme.Require();
        if (ArticleTitle is not null)
        {
            theme.SetText(ArticleTitle, article.Title);
        }

        ArticleContent?.SetText(article.Content);
        if (ArticleAuthor is not null)
        {
            theme.SetText(ArticleAuthor, GetString("pellam_written_by", MarkupText.Escape(article.Author)));
        }
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(MissingCloseDelay);
        Finish(true);
    }
}
