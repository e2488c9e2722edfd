using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The synonyms of one lower-case token, drawn for a "[syn:token]" marker.</summary>
public sealed class ProceduralTextSynonym
{
    public string Token { get; set; } = string.Empty;

    public List<string>? ListSynonyms { get; set; } = [];

    /// <summary>When set, the token itself is one of the choices.</summary>
    public bool IsTokenAValidChoice { get; set; } = true;

    /// <summary>A uniform pick among the synonyms, and the token when it is a valid choice; "" when there is none.</summary>
    public string GetTokenOrSynonym()
    {
        var choices = new List<string>(ListSynonyms ?? []);
        if (IsTokenAValidChoice)
        {
            choices.Add(Token);
        }

        return RandomExtension.GetRandomElementOfList(choices) ?? string.Empty;
    }
}
