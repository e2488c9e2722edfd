using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>One step of an expedition: a text and the choices the coach makes there (authored).</summary>
public sealed class ExpeditionStory
{
    public enum StoryType
    {
        Generic = 0,
        Artifact = 1,
        CharacterStory = 2,
        GameStory = 3,
    }

    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Title { get; set; } = string.Empty;

    public StoryType Type { get; set; }

    public Expedition.ExpeditionTheme Theme { get; set; }

    public string Text { get; set; } = string.Empty;

    public List<ExpeditionChoice> ListChoices { get; set; } = [];

    /// <summary>Generic stories suit every kind, US stories every theme.</summary>
    public bool Suits(Expedition expedition)
    {
        ArgumentNullException.ThrowIfNull(expedition);
        return (Type == StoryType.Generic || Type == expedition.Type)
            && (Theme == Expedition.ExpeditionTheme.US || Theme == expedition.Theme);
    }
}
