using System.Text.RegularExpressions;
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// A day's matches play at once, each on a generator seeded in the day's order, and their results reach the
/// league in that order: a seed gives the same league, byte for byte but for the new ids, whatever the number of
/// matches played at once.
/// </summary>
public sealed partial class ParallelGameDayTests
{
    private const int Days = 4;

    [Theory]
    [InlineData(4, 8)]
    [InlineData(19, 3)]
    [InlineData(23, 16)]
    public async Task A_seeded_league_plays_the_same_days_with_one_match_at_a_time_or_many_at_once(int seed, int workers)
    {
        var alone = await PlayDays(seed, 1);
        var atOnce = await PlayDays(seed, workers);

        Assert.Equal(alone.Draw, atOnce.Draw);
        Assert.Equal(alone.Records.Keys, atOnce.Records.Keys);
        foreach (var (key, text) in alone.Records)
        {
            Assert.True(text == atOnce.Records[key], $"The record {key} differs with {workers} matches at once.");
        }
    }

    // Through the facade with every save; the season and its days as text, the ids replaced by their order of
    // appearance, and the shared source's next draw, which tells that both runs drew from it as often.
    private static async Task<Played> PlayDays(int seed, int workers)
    {
        using var slot = new FacadeSlot();
        var season = slot.StartLeague(seed);
        season.MatchWorkers = workers;
        for (var day = 0; day < Days; day++)
        {
            await FacadeSlot.FinishDay(season);
        }

        var draw = RandomExtension.NextInt(0, int.MaxValue);
        var ids = new Dictionary<string, string>();
        string Canonical(string text) => Ids().Replace(text, match =>
        {
            if (!ids.TryGetValue(match.Value, out var name))
            {
                name = "id" + ids.Count;
                ids[match.Value] = name;
            }

            return name;
        });

        var records = new SortedDictionary<string, string>(StringComparer.Ordinal);
        records["season"] = Canonical(MessagePackSerializer.ConvertToJson(MessagePackSerializer.Serialize(season, SaveFormat.Options)));
        for (var day = 0; day < Days; day++)
        {
            records["day " + day] = Canonical(MessagePackSerializer.ConvertToJson(MessagePackSerializer.Serialize(season.getGameDay(day)!, SaveFormat.Options)));
        }

        return new Played(draw, records);
    }

    // New ids come from the clock, not the seed: the long ones (as text, or as their sixteen bytes where a player's id
    // is stored, which the text form shows in base 64) and the seven-digit ones of teams and players.
    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}|(?<=\")[0-9A-Za-z+/]{22}==(?=\")|(?<=\")[0-9A-F]{7}(?=\")")]
    private static partial Regex Ids();

    private sealed record Played(int Draw, SortedDictionary<string, string> Records);
}
