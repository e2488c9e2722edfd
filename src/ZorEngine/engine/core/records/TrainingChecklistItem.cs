using System.Text.Json.Serialization;

namespace ZorEngine20.Models;

/// <summary>One checklist entry and where a tap on it leads.</summary>
public sealed class TrainingChecklistItem
{
    // Authored by name, so that the asset reads as it is meant.
    [JsonConverter(typeof(JsonStringEnumConverter<TrainingType>))]
    public enum TrainingType
    {
        /// <summary>Opens the screen of <see cref="Link"/>.</summary>
        LINK = 0,
        MINOR_TEAM = 1,
        DAILY_BONUS = 2,
        MP = 3,

        /// <summary>Opens <see cref="HttpLink"/> in the browser.</summary>
        HTTP = 4,
        SUPPORT = 5,
        APP_STORE = 6,
    }

    public string Title { get; set; } = string.Empty;

    public string Hint { get; set; } = string.Empty;

    /// <summary>An image key.</summary>
    public string Icon { get; set; } = string.Empty;

    /// <summary>The icon's tint as "#RRGGBB".</summary>
    public string IconColor { get; set; } = AppRecordColors.White;

    public TrainingType Type { get; set; }

    /// <summary>A screen key.</summary>
    public string Link { get; set; } = string.Empty;

    /// <summary>A web address.</summary>
    public string HttpLink { get; set; } = string.Empty;

    public bool IsHighlighted { get; set; }
}
