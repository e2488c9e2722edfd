using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>The court commentary of a watched basketball game; simulated games play without one.</summary>
// One line waits at a time: the screen shows it and reports it shown before the next event may post.
public interface IOnCourtPersonaEngine
{
    /// <summary>Takes the templates the events draw their lines from.</summary>
    void Init(PersonaCourtSamples samples);

    void OnDunk(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer);

    void OnThreePointer(BasketballPlayer offensePlayer);

    void OnSteal(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer);

    void OnBlock(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer);

    void OnAndOne(BasketballPlayer offensePlayer);

    void OnHotStreak(BasketballPlayer offensePlayer);

    /// <summary>The line waiting to be shown; null when none waits.</summary>
    string? GetTextToDisplay();

    /// <summary>The id of the player the last line was about.</summary>
    string? GetFeaturedPlayerId();

    /// <summary>The screen has shown the waiting line: the next event may post.</summary>
    void OnTextDisplayed();
}
