using ZorEngine20.Narrative;

/// <summary>The team owner of a save whose owner relations are on.</summary>
// Stands for the owner engine's start of a save until the owner engine arrives.
public interface IOwnerSaveStarter
{
    void StartSave(FootballSeason season, FootballTeam playerTeam, IPostmanEngine? postmanEngine);
}
