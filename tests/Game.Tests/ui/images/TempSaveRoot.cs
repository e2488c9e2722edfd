using ZorEngine20;

namespace Game.Tests.UI.Images;

/// <summary>A save root of its own for one test, removed afterwards; tests using it run in the logger collection.</summary>
internal sealed class TempSaveRoot : IDisposable
{
    public TempSaveRoot()
    {
        Folder = Path.Combine(Path.GetTempPath(), "images-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        SaveManager.Init(Folder);
    }

    /// <summary>The folder that holds the save root ("VA22" inside it).</summary>
    public string Folder { get; }

    public string SaveRoot => SaveManager.BaseSavePath;

    public void Dispose()
    {
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, true);
        }
    }
}
