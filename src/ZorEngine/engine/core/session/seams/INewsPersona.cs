using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the feed engine's reporters and nicknames until the feed engine carries them itself.
/// <summary>The social-feed engine, with what the day's news needs of it.</summary>
public interface INewsPersona : IPersonaEngine
{
    /// <summary>One of the league's reporters; null when the feed has none.</summary>
    INpc? GetRandomReporter();

    /// <summary>A fresh nickname for the player; null when the feed has none left.</summary>
    PlayerNickname? GetNicknameForPlayer(SportsPlayer player);
}
