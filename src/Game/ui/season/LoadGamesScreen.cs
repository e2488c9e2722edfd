using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The list of save slots, newest first unless the user sorts by creation: a click on a cell loads its slot,
/// its delete button asks for a confirmation and then deletes the slot with its folders.
/// </summary>
public sealed class LoadGamesScreen : AbstractScreen
{
    public const string ScreenKey = MainMenuScreen.LoadGamesScreenKey;
    public const string CellTemplateKey = "MainMenu/GameSaveCell";
    public const string DeleteErrorKey = "load_game_delete_error";

    private GameSaveMetadata? selectedGameSave;
    private bool isSortingByDate = true;

    /// <summary>Holds the cells, one per slot, in the order shown.</summary>
    public SceneObject? Content { get; set; }

    public SceneObject? EmptyView { get; set; }

    public GameBottomSheet? DeleteSaveDialog { get; set; }

    /// <summary>The sheet's line naming the slot to delete.</summary>
    public Label? DeleteSaveMessage { get; set; }

    public Label? SortCaption { get; set; }

    public bool IsSortingByDate => isSortingByDate;

    public GameSaveMetadata? SelectedGameSave => selectedGameSave;

    /// <summary>The cells on show, top to bottom.</summary>
    public IReadOnlyList<GameSaveCell> Cells =>
        Content is null ? [] : Content.Children.Where(cell => !cell.IsDestroying).Select(cell => cell.GetComponent<GameSaveCell>()).OfType<GameSaveCell>().ToList();

    /// <summary>The deletion under way, from the confirm until the list is rebuilt; for callers that must wait for it.</summary>
    internal Task? PendingDeletion { get; private set; }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => UpdateUi();

    /// <summary>Not reported: the save list has no screen name of its own.</summary>
    public override string GetScreenNameForAnalytics() => string.Empty;

    public void UpdateUi()
    {
        var saves = Session.Data.GetListGameSaves() ?? [];
        var shown = isSortingByDate ? DataContainer.OrderByLastModification(saves) : saves;
        ClearCells();
        foreach (var save in shown)
        {
            AddCell(save);
        }

        EmptyView?.SetActive(saves.Count == 0);
        if (SortCaption is not null)
        {
            Theme.Require().SetText(SortCaption, GetString(isSortingByDate ? "load_game_sort_by_date" : "load_game_sort_by_creation"));
        }
    }

    public void OnSortByDateClick()
    {
        isSortingByDate = !isSortingByDate;
        UpdateUi();
    }

    public void OnSaveClick(GameSaveMetadata gameSave)
    {
        ArgumentNullException.ThrowIfNull(gameSave);
        Session.Data.SetGameSaveId(gameSave.GameId);
        ScreenManager.DisplayScene(Loop, SceneNames.Loading);
    }

    public void OnDeleteClick(GameSaveMetadata gameSave)
    {
        selectedGameSave = gameSave;
        if (DeleteSaveMessage is not null)
        {
            var name = string.IsNullOrEmpty(gameSave.TeamName) ? GetString(GameSaveCell.UnnamedTeamKey) : RichMarkup.Escape(gameSave.TeamName);
            Theme.Require().SetText(DeleteSaveMessage, GetString("load_game_delete_message", "<b>" + name + "</b>"));
        }

        DeleteSaveDialog?.Show();
    }

    public void OnValidateDeleteClick()
    {
        DeleteSaveDialog?.Hide(true);
        if (selectedGameSave is { } gameSave)
        {
            PendingDeletion = DeleteAndRefresh(gameSave);
        }
    }

    public void OnCancelDeleteClick()
    {
        selectedGameSave = null;
        DeleteSaveDialog?.Hide(true);
    }

    // The deletion runs on a worker task; the list is rebuilt back on the frame loop, if the screen is still there.
    private async Task DeleteAndRefresh(GameSaveMetadata gameSave)
    {
        try
        {
            await Session.Data.DeleteGameSave(gameSave);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            ToastWithTranslation(DeleteErrorKey);
        }

        selectedGameSave = null;
        if (!SceneObject.IsDestroyed && !SceneObject.IsDestroying)
        {
            UpdateUi();
        }
    }

    private void AddCell(GameSaveMetadata save)
    {
        var cell = InstantiateSceneObject<GameSaveCell>(CellTemplateKey, RequireContent(), true);
        cell.SetGameSave(this, save);
        if (cell.Button is not null)
        {
            cell.Button.Click += (_, _) => OnSaveClick(save);
        }
    }

    // Hidden at once and destroyed at the end of the frame, so the old and the new list never show together.
    private void ClearCells()
    {
        foreach (var child in RequireContent().Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    private SceneObject RequireContent() =>
        Content ?? throw new InvalidOperationException("The save list has no content object for its cells.");
}
