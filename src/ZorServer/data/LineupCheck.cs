using ZorEngine20.Models.Game;
using ZorEngine20.Online.Play;

namespace ZorServer.Data;

/// <summary>Whether an uploaded team may be stored and later played by other users' devices: the devices' own reading rules.</summary>
public static class LineupCheck
{
    public const int MaxBytes = MpTeamJson.MaxBytes;

    private static readonly Lazy<TeamData> Teams = new(() => JsonConverter.FromResFile<TeamData>("Data/teams"));

    /// <summary>Why the team is refused, or null when it may be stored as sent.</summary>
    public static string? Refusal(string? teamJson) => MpTeamJson.Refusal(teamJson, Teams.Value, out _);
}
