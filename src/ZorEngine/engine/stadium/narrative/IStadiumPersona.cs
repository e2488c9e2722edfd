using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The social-feed engine, with what the stadium economy posts.</summary>
public interface IStadiumPersona : IPersonaEngine
{
    /// <summary>Posts the text as a random fan.</summary>
    void AddArbitraryFanMessage(string text);

    /// <summary>One of the league's reporters; null when the feed has none.</summary>
    INpc? GetRandomReporter();
}
