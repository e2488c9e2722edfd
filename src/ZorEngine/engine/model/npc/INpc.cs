namespace ZorEngine20.Models.Game;

/// <summary>A person of the game who is not on a roster: shown with a name, a portrait, a gender for the texts and an archetype.</summary>
public interface INpc
{
    string GetId();

    string? GetFirstName();

    string? GetName();

    string GetCompleteName();

    string? GetAvatar();

    Npc.NpcType GetNpcType();

    string GetGenderQualifier();

    string GetGenderArticle();

    string GetGenderOwning();

    bool IsFemale();

    /// <summary>The tag named by the text (any letter case, or its number).</summary>
    bool HasTag(string text);

    bool HasTag(Npc.NpcTag tag);

    void AddTag(Npc.NpcTag tag);

    void RemoveTag(Npc.NpcTag tag);

    Npc.PersonalityArchetype GetPersonality();
}
