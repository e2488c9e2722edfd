using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The names import: the user picks a names file on his disk (or types its path), and the engine's checked
/// import applies it to the current league. A refused file changes nothing, and the sheet names the reason.
/// </summary>
public sealed class ImportNamesDialog : GameBottomSheet
{
    public const string SuccessKey = "settings_names_import_success";
    public const string NoFileKey = "settings_names_import_error_path";
    public const string RefusedKey = "settings_names_import_refused";
    public const string FailedKey = "settings_names_import_failed";
    public const string ReasonKeyPrefix = "settings_names_import_reason_";
    public const float ActionsBackDelay = 0.2f;

    public static readonly IReadOnlyList<string> Extensions = [".json"];

    public TextBox? PathField { get; set; }

    public CanvasGroup? LoadingLayout { get; set; }

    public CanvasGroup? ActionsLayout { get; set; }

    /// <summary>Picks a file and answers its path or nothing; the desktop's file dialog unless a test sets one.</summary>
    public Func<Task<string?>>? PickFile { get; set; }

    /// <summary>Called once a file was applied, so that the screen beneath redraws.</summary>
    public Action? Imported { get; set; }

    public bool IsLoading { get; private set; }

    /// <summary>The string key of the reason a refused file is named by.</summary>
    public static string ReasonKey(ImportDataRefusal reason) => ReasonKeyPrefix + reason.ToString().ToLowerInvariant();

    public async void OnBrowseClick()
    {
        var pick = PickFile ?? (() => LocalFilePicker.PickAsync(Loop, GetString("settings_names_import_pick"), Extensions));
        if (await pick() is { } path && PathField is not null)
        {
            PathField.Text = path;
        }
    }

    public void OnValidateClick()
    {
        if (IsLoading)
        {
            return;
        }

        var path = PathField?.Text?.Trim();
        if (string.IsNullOrEmpty(path))
        {
            ToastWithTranslation(NoFileKey);
            return;
        }

        StartLoading();
        try
        {
            ZorEngine.ImportNamesFromFile(Session, path);
            Logger.Log("Names imported from a local file");
            ToastWithTranslation(SuccessKey);
            Imported?.Invoke();
            Hide(true);
        }
        catch (ImportDataException e)
        {
            Logger.LogWarning("Names file refused: " + e.Message);
            Toast(GetString(RefusedKey, GetString(ReasonKey(e.Reason))));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or SaveFileException)
        {
            Logger.LogException(e);
            ToastWithTranslation(FailedKey);
        }
        finally
        {
            StartRoutine(HideLoading());
        }
    }

    public void StartLoading()
    {
        IsLoading = true;
        if (LoadingLayout is not null)
        {
            _ = AnimationUtils.FadeIn(LoadingLayout, true);
        }

        if (ActionsLayout is not null)
        {
            _ = AnimationUtils.FadeOut(ActionsLayout);
        }
    }

    public IEnumerator HideLoading()
    {
        yield return new WaitForSecondsRealtime(ActionsBackDelay);
        if (ActionsLayout is not null)
        {
            _ = AnimationUtils.FadeIn(ActionsLayout, true);
        }

        if (LoadingLayout is not null)
        {
            _ = AnimationUtils.FadeOut(LoadingLayout);
        }

        IsLoading = false;
    }
}
