using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models;

/// <summary>
/// The bug report of this desktop build: the snapshot of the current save written as one JSON file in the
/// save root's "BugReports" folder, where the user can attach it to a mail. Nothing is uploaded.
/// </summary>
public static class BugReport
{
    public const string FolderName = "BugReports";
    public const string FilePrefix = "bug_report_";
    public const string FileExtension = ".json";

    /// <summary>Writes the snapshot of the profile's season in the session under the save root and returns the file's full path; a failure reaches the caller.</summary>
    public static string WriteSnapshot(EngineSession session, string baseSavePath, PlayerProfile playerProfile, FootballSeason season, DateTime now)
    {
        var json = new GameSave(session, playerProfile, season).ToJson();
        var folder = Path.Combine(baseSavePath, FolderName);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FilePrefix + now.ToString("yyyyMMdd_HHmmss_fff", CultureInfo.InvariantCulture) + FileExtension);

        // Written whole beside its final name, so that a report cut short never looks complete.
        var partial = path + SaveManager.TemporaryExtension;
        File.WriteAllText(partial, json);
        File.Move(partial, path, true);
        return path;
    }

    /// <summary>The snapshot of the session's loaded slot, under the root of the store it was loaded from.</summary>
    /// <exception cref="InvalidOperationException">The slot holds no profile or no season.</exception>
    public static string WriteCurrentSnapshot(EngineSession session, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var registry = session.Data;
        var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
        var season = session.Football.GetSeason() ?? throw new InvalidOperationException("The current save slot holds no season.");
        return WriteSnapshot(session, registry.RequireDataSaver().BaseSavePath, profile, season, now);
    }
}
