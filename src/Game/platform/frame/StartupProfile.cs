using System.Runtime;

namespace Assets.Scripts.Platform;

/// <summary>
/// The runtime's record of the methods a start compiled, kept in the save root's "Startup" folder and written as
/// the process ends. From the next start on, the runtime compiles the recorded methods on a background thread
/// ahead of their first call, so that the main thread finds most of what it runs before the first frame already
/// compiled. A missing, damaged or outdated record (another build) only loses that head start: the runtime
/// ignores what does not fit, and writes a new one.
/// </summary>
public static class StartupProfile
{
    public const string FolderName = "Startup";
    public const string FileName = "jit.profile";

    /// <summary>Plays the record of the last start, if any, and records this one; the folder is made when missing.</summary>
    public static void Start(string saveRoot)
    {
        var folder = Path.Combine(saveRoot, FolderName);
        Directory.CreateDirectory(folder);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
