namespace ZorEngine20.Features;

// Stands for the scouting engine's singleton until the scouting engine arrives.
/// <summary>The scouting engine: the draft scouts of the save.</summary>
public interface IScoutingEngine
{
    /// <summary>Saves the draft scouts in the current slot.</summary>
    void SaveDraftScouts();
}
