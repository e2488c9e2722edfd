using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// A list of texts to pick one from. Each show makes a new answer: the index picked, or -1 when the popup is
/// dismissed (its dismiss controls, the back key, or its destruction unanswered). A plain <see cref="GamePopup.Hide"/>
/// leaves the answer open.
/// </summary>
public sealed class GenericStringPickerPopup : GamePopup
{
    public const int NoSelection = -1;

    /// <summary>The check mark of the current choice appears once the new cells exist.</summary>
    public const float SelectionDelaySeconds = 0.016f;

    private DialogAnswer<int>? selectionTask;

    /// <summary>The title's object.</summary>
    public SceneObject? Title { get; set; }

    /// <summary>The container of the item cells.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The template of one cell; its root carries a <see cref="PickerItemCell"/>.</summary>
    public string ItemTemplate { get; set; } = UiTemplates.PickerItemKey;

    /// <summary>A new picker from the template, as a root object that goes with the owner (a screen or any component).</summary>
    /// <summary>The rows' ids are this and their index, for the test scripts.</summary>
    public const string ItemIdPrefix = "PickerItem";

    public static GenericStringPickerPopup InstantiateNewPopup(QuorvelComponent owner, string template, bool shouldDestroyAfterHide) =>
        InstantiatePopup<GenericStringPickerPopup>(owner, template, shouldDestroyAfterHide);

    /// <summary>Shows the items as new cells, in order, with the check mark on the selection (none when negative).</summary>
    public DialogAnswer<int> Show(string title, IReadOnlyList<string> items, int selection)
    {
        ArgumentNullException.ThrowIfNull(items);
        var answer = Show(title);
        var content = RequireContent();
        foreach (var child in content.Children)
        {
            child.Destroy();
        }

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var cell = Loop.Templates.Instantiate<PickerItemCell>(ItemTemplate, content);
            cell.SceneObject.SetActive(true);
            cell.SetText(item);
            if (cell.Button is not null)
            {
                cell.Button.Id = ItemIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            cell.Bind(() => OnItemSelected(items, item));
        }

        DelaySelectionIfNeeded(selection);
        return answer;
    }

    public DialogAnswer<int> Show(string title, string[] items) => Show(title, (IReadOnlyList<string>)items, NoSelection);

    /// <summary>Shows the popup with its title and a new answer, leaving cells laid out by the template as they are.</summary>
    public DialogAnswer<int> Show(string title)
    {
        base.Show();
        if (Title is not null && SceneObjectUtils.FindLabel(Title) is { } label)
        {
            Theme.Require().SetText(label, title);
        }

        selectionTask = new DialogAnswer<int>(Loop.Context);
        return selectionTask;
    }

    /// <summary>The index of the first item equal to the one tapped: a text listed twice answers with its first place.</summary>
    public void OnItemSelected(IReadOnlyList<string> items, string item)
    {
        ArgumentNullException.ThrowIfNull(items);
        var index = NoSelection;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] == item)
            {
                index = i;
                break;
            }
        }

        OnItemSelected(index);
    }

    public void OnItemSelected(int index)
    {
        selectionTask?.TryComplete(index);
        Hide();
    }

    public void OnNothingSelected()
    {
        selectionTask?.TryComplete(NoSelection);
        Hide();
    }

    /// <summary>Activates the check mark of the cell at the index; an index outside the cells is ignored.</summary>
    public void SetSelection(int index)
    {
        var cells = LiveCells();
        if (index < 0 || index >= cells.Count)
        {
            return;
        }

        SceneObjectUtils.FindDeepChild(cells[index], PickerItemCell.CheckmarkName)?.SetActive(true);
    }

    // Dismissing with the back key must still answer the awaiting screen.
    protected override void OnBackKey() => OnNothingSelected();

    protected override void OnDestroy() => selectionTask?.TryComplete(NoSelection);

    private void DelaySelectionIfNeeded(int selection)
    {
        if (selection >= 0)
        {
            StartRoutine(SelectAfterDelay(selection));
        }
    }

    private IEnumerator SelectAfterDelay(int selection)
    {
        yield return new WaitForSecondsRealtime(SelectionDelaySeconds);
        SetSelection(selection);
    }

    // Cells of a former show are destroyed at the end of the frame; until then they no longer count.
    private List<SceneObject> LiveCells() =>
        Content is null ? [] : Content.Children.Where(child => !child.IsDestroying).ToList();

    private SceneObject RequireContent() =>
        Content ?? throw new InvalidOperationException($"The picker '{SceneObject.Name}' has no content container.");
}
