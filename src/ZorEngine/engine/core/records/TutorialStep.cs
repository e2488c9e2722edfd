using System.Text.Json.Serialization;

namespace ZorEngine20.Models;

/// <summary>
/// One tutorial step. Its text may hold the template filler's markers, and "COACH" and "PLAYER" stand for the
/// coach's and the context player's names.
/// </summary>
public sealed class TutorialStep
{
    /// <summary>What ends a step: reaching a screen, or one of the reported actions.</summary>
    // Authored by name, so that the asset reads as it is meant.
    [JsonConverter(typeof(JsonStringEnumConverter<ConditionType>))]
    public enum ConditionType
    {
        Screen = 0,
        SwitchPlayers = 1,
        Training = 2,
        Strategies = 3,
    }

    /// <summary>The step number; steps are numbered from 1 in order.</summary>
    public int Id { get; set; }

    public string DebugTitle { get; set; } = string.Empty;

    public string Text { get; set; } = string.Empty;

    /// <summary>An image key; empty for the asset's default icon.</summary>
    public string Icon { get; set; } = string.Empty;

    /// <summary>The icon's tint as "#RRGGBB".</summary>
    public string IconColor { get; set; } = AppRecordColors.White;

    /// <summary>The name of the pointer object the screen shows with the step; empty for none.</summary>
    public string ObjectToEnable { get; set; } = string.Empty;

    public bool IsEndOfTutorial { get; set; }

    public ConditionType Condition { get; set; }

    /// <summary>For <see cref="ConditionType.Screen"/>: a screen whose name contains this text ends the step.</summary>
    public string ConditionScreenName { get; set; } = string.Empty;
}
