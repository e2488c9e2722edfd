namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's feed engine; it holds only what the shared records use so far.
/// <summary>The social-feed engine.</summary>
public interface IPersonaEngine
{
    PersonaFlavorData? FlavorData { get; }

    /// <summary>Stores the social feed's flavour texts.</summary>
    void InitFlavorData(PersonaFlavorData flavorData);
}
