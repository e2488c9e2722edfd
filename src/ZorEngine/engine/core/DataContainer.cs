using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The process-wide registry of the loaded game: game type, save store, string provider, the shared text
/// engines and the records that several parts of the engine share. It holds only what the shared records
/// need so far; the registry's caches of loaded records join it with the season.
/// </summary>
public sealed partial class DataContainer
{
    public const string PREFS_CUSTOM_COLORS = "PREFS_CUSTOM_COLORS";
    public const string PREFS_RETIRED_COACHES = "PREFS_RETIRED_COACHES";

    private static readonly Lazy<DataContainer> LazyInstance = new(() => new DataContainer(), LazyThreadSafetyMode.ExecutionAndPublication);

    private DataContainer()
    {
        ProceduralTextEngine = new BaseProceduralTextEngine();
    }

    public static DataContainer Instance => LazyInstance.Value;

    public GameType GameType { get; set; } = GameType.Football;

    /// <summary>The save store every read and write goes through; set by the engine's start-up.</summary>
    public IDataSaver? DataSaver { get; set; }

    public IStringProvider? StringProvider { get; set; }

    /// <summary>The shared procedural text engine; the facade gives it its metadata.</summary>
    public BaseProceduralTextEngine ProceduralTextEngine { get; private set; }

    /// <summary>The social-feed engine of the sport that runs; none before start-up.</summary>
    public IPersonaEngine? PersonaEngine { get; set; }

    /// <summary>The user's own colours, shared by every save; a new empty list when none is stored.</summary>
    // Read from the store on every call: the colour screens save the list they edit.
    public List<CustomColor> GetListCustomColors() =>
        RequireDataSaver().Load<List<CustomColor>>(PREFS_CUSTOM_COLORS, false) ?? [];

    public void SaveCustomColors(List<CustomColor> listCustomColors) =>
        RequireDataSaver().Save(PREFS_CUSTOM_COLORS, listCustomColors, false);

    /// <summary>The coaches who retired from the current save's teams; a new empty list when none is stored.</summary>
    // Read from the store on every call: the list belongs to the slot, and a cache would outlive a slot switch.
    public List<RetiredCoach> GetListRetiredCoaches() =>
        RequireDataSaver().Load<List<RetiredCoach>>(PREFS_RETIRED_COACHES, true) ?? [];

    /// <summary>Appends the coach to the stored list and saves it.</summary>
    public void AddRetiredCoach(RetiredCoach coach)
    {
        var coaches = GetListRetiredCoaches();
        coaches.Add(coach);
        RequireDataSaver().Save(PREFS_RETIRED_COACHES, coaches, true);
    }

    /// <summary>The save store, or a clear error when start-up has not handed one over.</summary>
    internal IDataSaver RequireDataSaver() =>
        DataSaver ?? throw new InvalidOperationException("No save store: the engine has not been initialised.");

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal void ResetForTests()
    {
        GameType = GameType.Football;
        DataSaver = null;
        StringProvider = null;
        PersonaEngine = null;
        ProceduralTextEngine = new BaseProceduralTextEngine();
    }
}
