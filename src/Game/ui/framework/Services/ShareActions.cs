using Assets.Scripts.UI;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>The share and bug-report actions of the screens, each closed with a toast that says where the text went.</summary>
public static class ShareActions
{
    public const string CopiedKey = "share_copied_to_clipboard";
    public const string SavedKey = "share_saved_to_file";
    public const string BugReportWrittenKey = "bug_report_written";
    public const string BugReportFailedKey = "bug_report_failed";

    /// <summary>Shares the text and tells the user whether it is on the clipboard or in a file.</summary>
    public static ShareResult ShareWithToast(this QuorvelComponent component, string title, string text)
    {
        ArgumentNullException.ThrowIfNull(component);
        var result = OsTaskHelper.ShareText(component.Session.Data, title, text);
        component.Toast(result.IsOnClipboard ? component.GetString(CopiedKey) : component.GetString(SavedKey, result.FilePath));
        return result;
    }

    /// <summary>
    /// Writes the current save's snapshot to a file and toasts its place. A failure is logged under a short
    /// error id and only that id is toasted: the details stay in the log file the user can attach.
    /// </summary>
    public static string? WriteBugReportWithToast(this QuorvelComponent component)
    {
        ArgumentNullException.ThrowIfNull(component);
        try
        {
            var path = BugReport.WriteCurrentSnapshot(component.Session, DateTime.Now);
            component.Toast(component.GetString(BugReportWrittenKey, path));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or SaveFileException)
        {
            var errorId = Guid.NewGuid().ToString("N")[..8];
            Logger.LogError("Bug report failed, error " + errorId);
            Logger.LogException(e);
            component.Toast(component.GetString(BugReportFailedKey, errorId));
            return null;
        }
    }
}
