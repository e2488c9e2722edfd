using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Persona.Football;

namespace ZorEngine20;

// A fresh process spends most of its first read of a text resource on building the reader of its record type.
public sealed partial class ZorEngine
{
    /// <summary>
    /// Builds the readers of the text resources that <see cref="Init(EngineSession, Sport)"/> reads for the sport, by reading each into a
    /// record that is thrown away; a start that runs this on a worker while its window opens finds them built. Nothing
    /// the engine holds changes. Some of those records draw from the shared random source as they are built, so a
    /// run that seeds the source must not call this. Nothing is done for a sport that reads none.
    /// </summary>
    public static void BuildResourceReaders(SportModule sport)
    {
        ArgumentNullException.ThrowIfNull(sport);
        sport.BuildResourceReaders();
    }
}
