using ZorEngine20.Interfaces;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// A save store on a fresh temporary folder, empty or holding a copy of saved records, handed to the registry and
/// removed afterwards.
/// </summary>
public sealed class TempSaveRoot : IDisposable
{
    private readonly IDataSaver? _previousSaver;

    public TempSaveRoot(SavedRoot? contents = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "zor-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        contents?.CopyTo(Root);
        Saver = new DataSaver(Root);
        Saver.Init();
        _previousSaver = EngineSession.Current.Data.DataSaver;
        EngineSession.Current.Data.DataSaver = Saver;
    }

    public string Root { get; }

    public DataSaver Saver { get; }

    /// <summary>The folder that holds the records of "Save", "Save_&lt;slot&gt;" and the like.</summary>
    public string Folder(string folderName) => Path.Combine(Root, "VA22", folderName);

    public string RecordFile(string folderName, string key) => Path.Combine(Folder(folderName), key + ".binary");

    public void Dispose()
    {
        EngineSession.Current.Data.DataSaver = _previousSaver;
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
