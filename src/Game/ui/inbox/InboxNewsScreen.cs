/*
 * Lists the news mails as cells and opens the article of a pressed one. Each navigation to the
 * screen, a back step included, marks the news as read and then rebuilds the whole list through
 * UpdateUi. Content's children and the Cells list are replaced together, so references to earlier
 * cells do not survive a rebuild.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>The league's news, newest first, as a magazine: a large cell at positions 0, 7, 14, ...; entering marks them read.</summary>
public sealed class InboxNewsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "InboxNewsScreen";
    public const string AnalyticsName = "SCREEN_NEWS";

    public SceneObject? Content { get; set; }

    public SceneObject? EmptyView { get; set; }

    /// <summary>The cells as listed.</summary>
    public List<InboxNewsCell> Cells { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        (postmanEngine as IInboxPostman)?.MarkNewsAsRead();
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        // Without a host nothing is touched, not even the empty view.
        if (Content is null)
        {
            return;
        }

        // Iterates over a copy, because destroying a child may change the collection being walked.
        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        Cells.Clear();
        // An engine that is missing or is no inbox postman gives an empty list, and so the empty
        // view.
        var news = (postmanEngine as IInboxPostman)?.GetListMessagesForInbox(true) ?? [];
        for (var i = 0; i < news.Count; i++)
        {
            // Declared inside the loop so that each click handler captures its own mail.
            var mail = news[i];
            // With nine items, indexes 0 and 7 are large and the other seven small.
            var big = InboxActions.IsBigNewsCell(i);
            var cell = InstantiateSceneObject<InboxNewsCell>(big ? InboxNewsCell.BigTemplateKey : InboxNewsCell.SmallTemplateKey, Content, true);
            cell.SceneObject.Name = "NewsCell" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (cell.BackgroundImage is not null)
            {
                cell.BackgroundImage.Id = cell.SceneObject.Name;
                cell.BackgroundImage.Click += (_, _) => OnMessageClick(mail);
            }

            if (big)
            {
                // Just the top cell fades in; the one at index 7 appears at once.
                cell.SetBigMessage(mail, coachTeam, shouldAnimate: i == 0);
            }
            else
            {
                cell.SetMessage(mail);
            }

            Cells.Add(cell);
        }

        EmptyView?.SetActive(news.Count == 0);
    }

    /// <summary>Power rankings and the legends contest open their article; any other item does nothing.</summary>
    public void OnMessageClick(PostmanMessage mail)
    {
        if (InboxActions.OpensArticleFromNews(mail))
        {
            // The check above has ruled out a null tag id.
            DisplayPellamArticle(mail.tagId!);
        }
    }
}
