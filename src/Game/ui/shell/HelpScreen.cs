/*
 * Lists the pages of one help set, the general or the Mp one, and opens a page in the details
 * panel. OnNavigateTo picks the set, UpdateUi rebuilds the cells from Layout, and a HelpArgs may
 * then open a page through OnMessageClick. OpenMessage tells the back handlers whether a press
 * closes the panel or goes on to the base screen. Content and the details widgets are set from
 * outside, and those left null are skipped.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models;

namespace Assets.Scripts.UI.Screens;

/// <summary>The help pages grouped by section, each opening in a details panel; other screens open it on a page.</summary>
public sealed class HelpScreen : AbstractScreen
{
    public const string ScreenKey = HelpScreenKey;
    public const string AnalyticsName = "SCREEN_HELP";
    public const string SectionsKey = "help_sections";

    /// <summary>
    /// Loaded on first use and then shared: each new screen's HelpMessages starts as this same
    /// object, so a change to its list shows in later screens too.
    /// </summary>
    private static readonly Lazy<HelpMessages> ShippedHelp = new(() => new JsonGameAssets().Load<HelpMessages>(HelpMessages.AssetName));
    private static readonly Lazy<HelpMessages> ShippedMpHelp = new(() => new JsonGameAssets().Load<HelpMessages>(HelpMessages.MpAssetName));

    private HelpMessages selectedHelpMessages = new();

    public SceneObject? Content { get; set; }

    public CanvasGroup? DetailsLayout { get; set; }

    public Label? DetailsTitle { get; set; }

    public Label? DetailsText { get; set; }

    public HelpMessages HelpMessages { get; set; } = ShippedHelp.Value;

    public HelpMessages MpHelpMessages { get; set; } = ShippedMpHelp.Value;

    /// <summary>The page the panel shows; null while it is closed.</summary>
    public HelpMessage? OpenMessage { get; private set; }

    /// <summary>The list as shown: a section's header (page null) before its pages.</summary>
    public List<(string? Section, HelpMessage? Message)> Rows { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var help = args as HelpArgs;
        // Arguments of another type count as none: the cast gives null, the general help is listed
        // and no page is opened.
        selectedHelpMessages = help?.IsMpHelp == true ? MpHelpMessages : HelpMessages;
        UpdateUi();
        if (help is null)
        {
            return;
        }

        var list = selectedHelpMessages.ListMessages;
        // VisitId is an index in the set's own list, not a page's Id or its row on screen, because
        // Layout sorts without touching that list. An index out of range, such as -1 or Count,
        // falls through to the ReferenceId, and if that matches nothing only the list is shown.
        if (help.VisitId >= 0 && help.VisitId < list.Count)
        {
            OnMessageClick(list[help.VisitId]);
        }
        else if (!string.IsNullOrEmpty(help.ReferenceId) && list.Find(message => message.ReferenceId == help.ReferenceId) is { } referenced)
        {
            OnMessageClick(referenced);
        }
    }

    public void OnBackClick() => Finish(true);

    /// <summary>The back key closes the open page first: one press, one layer.</summary>
    public override void OnBackPressed()
    {
        if (!ClosePage())
        {
            base.OnBackPressed();
        }
    }

    public override void OnRootBackPressed()
    {
        if (!ClosePage())
        {
            base.OnRootBackPressed();
        }
    }

    private bool ClosePage()
    {
        if (OpenMessage is null)
        {
            return false;
        }

        OnCloseDetailsClick();
        return true;
    }

    /// <summary>The pages by section, then by their order in it (ties in the asset's order), each section under its header.</summary>
    public static List<(HelpMessage.HelpSection? Header, HelpMessage? Message)> Layout(IEnumerable<HelpMessage> messages)
    {
        var rows = new List<(HelpMessage.HelpSection?, HelpMessage?)>();
        HelpMessage.HelpSection? current = null;
        foreach (var message in messages.OrderBy(message => message.Section).ThenBy(message => message.OrderInSection))
        {
            // Sorting has put a section's pages side by side, so one header at each change is
            // enough. Pages of sections 1, 0, 1 give header 0, page, header 1, page, page.
            // Starting from null gives the first page a header even in section 0.
            if (current != message.Section)
            {
                current = message.Section;
                rows.Add((current, null));
            }

            rows.Add((null, message));
        }

        return rows;
    }

    public void UpdateUi()
    {
        Rows.Clear();
        if (Content is null)
        {
            return;
        }

        // Walks a copy, since destroying a child may change the Children being enumerated.
        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        var sections = GetStringArray(SectionsKey);
        var theme = Theme.Require();
        foreach (var (header, message) in Layout(selectedHelpMessages.ListMessages))
        {
            if (header is { } section)
            {
                // The section's number indexes the translated names. With three names, section 3
                // shows its enum name instead of reading past the end.
                var name = (int)section < sections.Length ? sections[(int)section] : section.ToString();
                Rows.Add((name, null));
                HelpTemplate.SectionCell(Content, theme, name);
            }
            else if (message is not null)
            {
                Rows.Add((null, message));
                HelpTemplate.MessageCell(Content, theme, message, () => OnMessageClick(message));
            }
        }
    }

    public void OnMessageClick(HelpMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        OpenMessage = message;
        var theme = Theme.Require();
        if (DetailsTitle is not null)
        {
            theme.SetText(DetailsTitle, message.Title);
        }

        if (DetailsText is not null)
        {
            theme.SetText(DetailsText, message.Text);
        }

        DetailsPanel.Show(DetailsLayout);
    }

    public void OnCloseDetailsClick()
    {
        // Cleared at once, not when the fade ends, so a second back press during the fade goes to
        // the base screen.
        OpenMessage = null;
        DetailsPanel.Hide(DetailsLayout);
    }
}
