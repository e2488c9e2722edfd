using System.Text.Json.Serialization;

namespace ZorEngine20.Models;

/// <summary>One help page, listed under its section in the order of <see cref="OrderInSection"/>.</summary>
public sealed class HelpMessage
{
    // Authored by name, so that the asset reads as it is meant.
    [JsonConverter(typeof(JsonStringEnumConverter<HelpSection>))]
    public enum HelpSection
    {
        GettingStarted = 0,
        TeamManagement = 1,
        Strategies = 2,
        Draft = 3,
        Stadium = 4,
        OtherGameModes = 5,
        Mods = 6,
        Online = 7,
        Misc = 8,
    }

    public string Title { get; set; } = string.Empty;

    public int Id { get; set; }

    /// <summary>The key by which a screen opens this page ("food", "my_player", "contest").</summary>
    public string ReferenceId { get; set; } = string.Empty;

    public HelpSection Section { get; set; }

    public int OrderInSection { get; set; }

    public string Text { get; set; } = string.Empty;

    public string GetTitle() => Title;

    public string GetText() => Text;
}
