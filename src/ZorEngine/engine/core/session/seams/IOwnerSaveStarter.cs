using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The team owner of a save whose owner relations are on.</summary>
public interface IOwnerSaveStarter
{
    void StartSave(Season season, SportsTeam coachTeam, IPostmanEngine? postmanEngine);
}
