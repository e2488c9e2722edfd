using ZorEngine20.Narrative;

/// <summary>The team owner of a save whose owner relations are on.</summary>
public interface IOwnerSaveStarter
{
    void StartSave(FootballSeason season, FootballTeam playerTeam, IPostmanEngine? postmanEngine);
}
