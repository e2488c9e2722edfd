using System.Text.Json;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The profile's way to the next player level: games still to play and the bar's fill. Entry i of "mp_ranks" is
/// the total of games that completes level i + 1. A level past the list takes its last entry; equal entries leave
/// no range to fill, and the bar is hidden then (null) rather than divided by zero.
/// </summary>
public sealed record MpRankProgress(int GamesToGo, float? Bar)
{
    public const string RanksKey = "mp_ranks";

    /// <summary>The progress, or null when the ranks are missing or unreadable.</summary>
    public static MpRankProgress? Of(int playerLevel, int gamesPlayed, string? ranksJson)
    {
        var ranks = Read(ranksJson);
        if (ranks == null || ranks.Count == 0)
        {
            return null;
        }

        var index = Math.Clamp(playerLevel - 1, 0, ranks.Count - 1);
        var target = ranks[index];
        var previous = index == 0 ? 0 : ranks[index - 1];
        float? bar = target > previous ? (float)(gamesPlayed - previous) / (target - previous) : null;
        return new MpRankProgress(target - gamesPlayed, bar);
    }

    private static List<int>? Read(string? ranksJson)
    {
        if (string.IsNullOrWhiteSpace(ranksJson))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<List<int>>(ranksJson);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
