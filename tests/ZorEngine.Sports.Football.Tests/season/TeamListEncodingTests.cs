/*
 * Compares the bytes that SaveFormat.Options writes with those of a reference built in each test,
 * where a plain ListFormatter for teams sits ahead of the same resolver. The two sides differ only
 * in how the list of teams is written, so a mismatch points there.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// The season's teams are encoded on several threads at once: the record holds the very bytes that encoding them
/// one after another gives, and reads back to the same record.
/// </summary>
public sealed class TeamListEncodingTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(29)]
    public async Task A_season_encoded_team_by_team_at_once_is_the_season_encoded_in_line(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        await GameDays.Finish(season);
        // CompositeResolver asks the formatters of its first list before the resolvers of its
        // second, so List<FootballTeam> goes to ListFormatter and other types still follow the
        // save format.
        var inLine = MessagePackSerializerOptions.Standard
            .WithResolver(CompositeResolver.Create([new ListFormatter<FootballTeam>()], [SaveFormat.Options.Resolver]))
            .WithSecurity(MessagePackSecurity.UntrustedData);

        var atOnce = MessagePackSerializer.Serialize(season, SaveFormat.Options);

        Assert.Equal(MessagePackSerializer.Serialize(season, inLine), atOnce);
        // Encoding the season again after reading it lets plain bytes be compared, with no
        // member-by-member equality needed.
        Assert.Equal(atOnce, MessagePackSerializer.Serialize(MessagePackSerializer.Deserialize<FootballSeason>(atOnce, SaveFormat.Options), SaveFormat.Options));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_short_list_of_teams_or_none_is_written_in_line(int teams)
    {
        // Zero stands for a null list here, not an empty one.
        var list = teams == 0 ? null : Enumerable.Range(0, teams).Select(i => new FootballTeam("City " + i, "Name " + i, "Navy")).ToList();
        var inLine = MessagePackSerializerOptions.Standard.WithResolver(CompositeResolver.Create([new ListFormatter<FootballTeam>()], [SaveFormat.Options.Resolver]));

        Assert.Equal(MessagePackSerializer.Serialize(list, inLine), MessagePackSerializer.Serialize(list, SaveFormat.Options));
    }
}
