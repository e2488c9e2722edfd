using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.File;

namespace Assets.Scripts.Platform;

/// <summary>
/// The desktop's stand-in for a device's file or gallery picker: Myra's file dialog as a modal layer of the
/// frame loop, so that the back key closes it rather than the screen beneath. The answer is the chosen file's
/// full path, or null when the user closes the dialog without one. The path is the user's: callers read the file
/// through their own checks and never write next to it.
/// </summary>
public static class LocalFilePicker
{
    public const string ObjectName = "LocalFileDialog";
    public const int DialogWidth = 1000;
    public const int DialogHeight = 1300;

    /// <summary>Shows the dialog over everything; the extensions are given with their dot (".png").</summary>
    public static Task<string?> PickAsync(FrameLoop loop, string title, IReadOnlyList<string> extensions)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(extensions);
        var dialog = new FileDialog(FileDialogMode.OpenFile)
        {
            Title = title,
            Filter = string.Join("|", extensions.Select(extension => "*" + extension)),
            Width = DialogWidth,
            Height = DialogHeight,
            Left = (PortraitCanvas.LogicalWidth - DialogWidth) / 2,
            Top = (PortraitCanvas.LogicalHeight - DialogHeight) / 2,
        };

        // A dimmed full canvas under the dialog: the screen beneath shows, but takes no press.
        var scrim = new Panel { Background = new Myra.Graphics2D.Brushes.SolidBrush(Microsoft.Xna.Framework.Color.Black * 0.62f) };
        scrim.Widgets.Add(dialog);
        var overlay = new SceneObject(loop, ObjectName, scrim);
        var answer = new TaskCompletionSource<string?>();
        dialog.Closed += (_, _) =>
        {
            loop.Modals.Remove(overlay);
            overlay.Destroy();
            answer.TrySetResult(dialog.Result && HasExtension(dialog.FilePath, extensions) ? dialog.FilePath : null);
        };
        loop.Modals.Push(overlay, dialog.Close);
        return answer.Task;
    }

    /// <summary>Whether the path names a file of one of the extensions, whatever their case.</summary>
    public static bool HasExtension(string? path, IReadOnlyList<string> extensions)
    {
        ArgumentNullException.ThrowIfNull(extensions);
        return !string.IsNullOrWhiteSpace(path)
            && extensions.Any(extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase));
    }
}
