using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The season's long lists are encoded in runs on several threads: the record must hold the very bytes the plain
/// list encoding gives, item after item, whatever the list's length against the runs and the threshold.
/// </summary>
public sealed class ParallelListFormatterTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(127)]
    [InlineData(128)]
    [InlineData(129)]
    [InlineData(192)]
    [InlineData(193)]
    [InlineData(431)]
    public void A_list_of_players_is_written_as_the_plain_list_encoding_writes_it(int count)
    {
        var players = Players(count, seed: 7);
        if (count > 2)
        {
            // A hole in the list is written in its place, as the plain encoding writes it.
            players[count / 2] = null!;
        }

        Assert.Equal(Plain(players), MessagePackSerializer.Serialize(players, SaveFormat.Options));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(33)]
    public void A_list_of_teams_with_their_rosters_is_written_as_the_plain_list_encoding_writes_it(int count)
    {
        var teams = Enumerable.Range(0, count).Select(index => Team(index, 40 + index)).ToList();

        Assert.Equal(Plain(teams), MessagePackSerializer.Serialize(teams, SaveFormat.Options));
    }

    [Fact]
    public void A_season_with_its_teams_and_a_large_free_agents_pool_keeps_its_bytes_and_reads_back_whole()
    {
        var season = new FootballSeason
        {
            ListTeams = Enumerable.Range(0, 32).Select(index => Team(index, 45)).ToList(),
            FreeAgentsTeam = Team(99, 600),
        };

        var bytes = MessagePackSerializer.Serialize(season, SaveFormat.Options);

        Assert.Equal(Plain(season), bytes);
        var copy = MessagePackSerializer.Deserialize<FootballSeason>(bytes, SaveFormat.Options);
        KeyedGraph.AssertEqual(season.FreeAgentsTeam.ListPlayers, copy.FreeAgentsTeam!.ListPlayers);
        KeyedGraph.AssertEqual(season.ListTeams, copy.ListTeams);
    }

    [Fact]
    public void A_missing_list_is_written_as_nil()
    {
        Assert.Equal(Plain<List<FootballPlayer>?>(null), MessagePackSerializer.Serialize<List<FootballPlayer>?>(null, SaveFormat.Options));
        Assert.Equal(Plain<List<FootballTeam>?>(null), MessagePackSerializer.Serialize<List<FootballTeam>?>(null, SaveFormat.Options));
    }

    // The record's own options with the plain list encodings put in front: every list, at any depth, is written in line.
    private static byte[] Plain<T>(T value)
    {
        var resolver = CompositeResolver.Create(
            [new ListFormatter<FootballPlayer>(), new ListFormatter<FootballTeam>()],
            [SaveFormat.Options.Resolver]);
        return MessagePackSerializer.Serialize(value, SaveFormat.Options.WithResolver(resolver));
    }

    private static List<FootballPlayer> Players(int count, int seed) =>
        Enumerable.Range(0, count).Select(index => KeyedGraph.Fill(new FootballPlayer(), seed: seed + (index * 1000))).ToList();

    private static FootballTeam Team(int index, int players)
    {
        var team = KeyedGraph.Fill(new FootballTeam(), seed: 1_000_000 + index);
        team.ListPlayers = Players(players, seed: index * 1_000_000);
        return team;
    }
}
