using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the football social-feed engine until the narrative engines are built.
/// <summary>A social-feed engine that posts nothing; it keeps the flavour texts it is given.</summary>
public sealed class QuietPersonaEngine : ISeasonPersonaEngine
{
    public PersonaFlavorData? FlavorData { get; private set; }

    public void InitFlavorData(PersonaFlavorData flavorData) => FlavorData = flavorData;

    public void AddTrainingMessage(SportsPlayer player, SportsTeam team)
    {
    }
}
