using Assets.Scripts.Models.MP;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The end of one online action for the screen to show: the text key of its toast with the key's arguments, and
/// for a played match the opponent, his team, the box score and the outcome (whose bonus the screen applies
/// through a command).
/// </summary>
public sealed record MpPlayResult(string? ToastKey, IReadOnlyList<object> ToastArgs)
{
    public TambriUser? Opponent { get; init; }

    public FootballTeam? OpponentTeam { get; init; }

    public FootballGameScore? Score { get; init; }

    public MpMatchOutcome? Outcome { get; init; }

    /// <summary>The account the action stored on the device (a join), or null.</summary>
    public TambriUser? Account { get; init; }

    public bool Succeeded { get; init; }

    /// <summary>The contest points the server's answer to the report gave (0 for other games).</summary>
    public int ReportPoints { get; init; }

    /// <summary>The server refused the result (a live-event result its function did not count).</summary>
    public bool ReportFailed { get; init; }

    /// <summary>The match's options as played (a live event's modifiers), or null for the default.</summary>
    public FootballGameConfig? GameConfig { get; init; }

    /// <summary>A join whose lineup upload failed: the join stands, and the lineup error is shown beside it.</summary>
    public bool LineupFailed { get; init; }

    public static MpPlayResult Toast(string key, params object[] args) => new(key, args);
}
