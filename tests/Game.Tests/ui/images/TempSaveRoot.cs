using ZorEngine20;
using ZorEngine20.Interfaces;

namespace Game.Tests.UI.Images;

/// <summary>A save root of its own for one test, its store handed to the registry, removed afterwards; tests using it run in the logger collection.</summary>
internal sealed class TempSaveRoot : IDisposable
{
    private readonly IDataSaver? _previousSaver;

    public TempSaveRoot()
    {
        Folder = Path.Combine(Path.GetTempPath(), "images-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Saver = new DataSaver(Folder);
        Saver.Init();
        _previousSaver = EngineSession.Current.Data.DataSaver;
        EngineSession.Current.Data.DataSaver = Saver;
    }

    /// <summary>The folder that holds the save root ("VA22" inside it).</summary>
    public string Folder { get; }

    public DataSaver Saver { get; }

    public string SaveRoot => Saver.BaseSavePath;

    public void Dispose()
    {
        EngineSession.Current.Data.DataSaver = _previousSaver;
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, true);
        }
    }
}
