using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>A feed engine that names every player "The Wall" and has one reporter.</summary>
internal sealed class RecordingNewsPersona : INewsPersona
{
    public PersonaFlavorData? FlavorData => null;

    public void InitFlavorData(PersonaFlavorData flavorData)
    {
    }

    public INpc? GetRandomReporter() => new GenericNpc("reporter");

    public PlayerNickname? GetNicknameForPlayer(SportsPlayer player) => new("The Wall", "strength");
}
