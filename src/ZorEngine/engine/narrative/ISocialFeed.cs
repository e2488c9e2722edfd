using ZorEngine20.Models.Game;
using ZorEngine20.Persona;

namespace ZorEngine20.Narrative;

/// <summary>
/// The social feed itself: the slot's posts ("PREFS_PERSONA", at most 24, oldest first) and the plain posts
/// any module or screen makes; the typed posts of the seasons come through the feed engine's other interfaces.
/// </summary>
public interface ISocialFeed : IPersonaEngine
{
    /// <summary>Reads the feed's templates; called once when the engine is made.</summary>
    void Init();

    /// <summary>A copy of the feed, oldest first; loaded from the slot when the feed in memory is empty.</summary>
    List<PersonaMessage> GetListMessages();

    /// <summary>Empties the feed in memory; nothing is saved.</summary>
    void ClearMessages();

    /// <summary>Writes the feed to the current slot, synchronously.</summary>
    void SaveMessages();

    /// <summary>A post by a fan (or a team, with its id as <paramref name="fanId"/>) after the procedural pass of its text.</summary>
    PersonaMessage AddGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId);

    /// <summary>The coach team's poll: each option gets its votes; the feed is saved.</summary>
    PersonaMessage AddPollMessage(SportsTeam coachTeam, string text, string choice1, string choice2);
}
