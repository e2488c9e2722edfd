using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The beginner's checklist of the home screen: the things worth doing first, each a row leading where it is
/// done. It stays open after a tap, except for the daily bonus.
/// </summary>
public sealed class TrainingChecklistDialog : GamePopup
{
    private static readonly Lazy<TrainingChecklist> ShippedChecklist =
        new(() => new JsonGameAssets().Load<TrainingChecklist>(TrainingChecklist.AssetName), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Holds one row per item.</summary>
    public SceneObject? Content { get; set; }

    public TrainingChecklist TrainingChecklist { get; set; } = ShippedChecklist.Value;

    /// <summary>The items shown, in their rows' order.</summary>
    public List<TrainingChecklistItem> ShownItems { get; } = [];

    private AbstractScreen? parent;

    public void Show(AbstractScreen parentScreen)
    {
        ArgumentNullException.ThrowIfNull(parentScreen);
        base.Show();
        parent = parentScreen;
        ShownItems.Clear();
        if (Content is null)
        {
            return;
        }

        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        var theme = Theme.Require();
        foreach (var item in TrainingChecklist.ListItems)
        {
            ShownItems.Add(item);
            var cell = TrainingChecklistCell.Build(Content, theme, OnNavigateToPageClick);
            cell.SetItem(item);
            ScreenEntries.Show(cell.CellButton!, LeadsSomewhere(item));
        }
    }

    /// <summary>Leads where the item is done; an entry to a screen that is not in the game yet does nothing.</summary>
    public void OnNavigateToPageClick(TrainingChecklistItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (parent is null)
        {
            return;
        }

        switch (item.Type)
        {
            case TrainingChecklistItem.TrainingType.LINK when BuiltScreens.Exists(Loop, item.Link):
                parent.ScreenManager?.LoadScreen(item.Link, null, true);
                break;
            case TrainingChecklistItem.TrainingType.DAILY_BONUS when parent is NextGameScreen home:
                Hide();
                home.OnDailyBonusClick();
                break;
            case TrainingChecklistItem.TrainingType.MP when parent.ScreenManager is { } manager && BuiltScreens.Exists(Loop, MpLoginScreenKey):
                GoToMpMode(manager);
                break;
            case TrainingChecklistItem.TrainingType.HTTP:
                OsTaskHelper.OpenLink(item.HttpLink);
                break;
            case TrainingChecklistItem.TrainingType.SUPPORT:
                parent.OnSupportClick();
                break;
            case TrainingChecklistItem.TrainingType.APP_STORE:
                OsTaskHelper.OpenStorePage();
                break;
        }
    }

    /// <summary>Whether the row's place is in this edition: a screen that is built, a web or mail address, the store.</summary>
    public bool LeadsSomewhere(TrainingChecklistItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.Type switch
        {
            TrainingChecklistItem.TrainingType.LINK => BuiltScreens.Exists(Loop, item.Link),
            TrainingChecklistItem.TrainingType.MP => BuiltScreens.Exists(Loop, MpLoginScreenKey),
            TrainingChecklistItem.TrainingType.DAILY_BONUS => parent is NextGameScreen,
            // A farm-team item leads nowhere from the checklist: drawn disabled, not alive and idle.
            TrainingChecklistItem.TrainingType.MINOR_TEAM => false,
            _ => true,
        };
    }

    /// <summary>The checklist popup under the owner, hidden until shown.</summary>
    public static TrainingChecklistDialog Build(SceneObject owner, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var root = new SceneObject(owner.Loop, "TrainingChecklistDialog", new Panel(), owner);
        var popup = root.AddComponent<TrainingChecklistDialog>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, popup.Hide);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.TitleAnimation = new SceneObject(owner.Loop, "Title", SeasonWidgets.Text(theme, popup.GetString("checklist_title"), Theme.TitleStyle), card.SceneObject);
        var rows = new VerticalStackPanel { Spacing = 14 };
        popup.Content = new SceneObject(owner.Loop, "Content", new ScrollViewer { MaxHeight = 1100, Content = rows }, card.SceneObject) { ChildHost = rows };
        var close = theme.Button(popup.GetString("picker_popup_close"), onClick: popup.Hide);
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(owner.Loop, "Close", close, card.SceneObject);
        return popup;
    }
}
