using MessagePack;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

/// <summary>
/// The football season saved in parts (its own record, the rosters, the teams' days): every saved day reads back as
/// it was played, the rosters are left alone on the days that do not move them, a season an earlier build stored
/// whole still reads, and a part from another save or none at all leaves the season unreadable rather than mixed.
/// </summary>
public sealed class SeasonPartsTests : IDisposable
{
    private const int Days = 20;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    public static TheoryData<int> Seeds() => [31, 32, 33, 34];

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task Every_saved_day_reads_back_as_played_and_the_rosters_are_rewritten_only_when_they_move(int seed)
    {
        var season = _slot.StartLeague(seed);
        var rosterWrites = RosterWrites();
        var movedDays = 0;
        for (var day = 0; day < Days; day++)
        {
            var rostersBefore = File.ReadAllBytes(_slot.RecordFile(FootballSeason.RostersKey));
            await FacadeSlot.FinishDay(season);

            var stored = _slot.StoredSeason();
            KeyedGraph.AssertEqual(season, stored);
            Assert.Equal(SaveFormat.Encode(season), SaveFormat.Encode(stored));
            movedDays += rostersBefore.AsSpan().SequenceEqual(File.ReadAllBytes(_slot.RecordFile(FootballSeason.RostersKey))) ? 0 : 1;
        }

        // A day that leaves the rosters as they were writes no rosters; one slot and its mirror take each that moves.
        Assert.Equal(2 * movedDays, RosterWrites() - rosterWrites);
        Assert.True(movedDays < Days, "Every day rewrote the rosters.");
    }

    [Fact]
    public void A_season_stored_whole_by_an_earlier_build_reads_with_its_teams_and_is_saved_apart_after()
    {
        var season = _slot.StartLeague(35);
        var expected = SaveFormat.Encode(season);
        foreach (var part in Parts())
        {
            File.Delete(_slot.RecordFile(part));
        }

        File.WriteAllBytes(_slot.RecordFile(DataContainer.PREFS_SEASON), SaveRecordCodec.Wrap(DataContainer.PREFS_SEASON, SaveFormat.TypeName(typeof(FootballSeason)), WithoutPartsMark(expected)));

        var stored = _slot.StoredSeason();
        Assert.Equal(expected, SaveFormat.Encode(stored));
        Assert.Equal(season.ListTeams.Sum(team => team.ListPlayers.Count), stored.ListTeams.Sum(team => team.ListPlayers.Count));

        _slot.Session.Football.SaveSeason(stored, false);
        Assert.All(Parts(), part => Assert.True(File.Exists(_slot.RecordFile(part)), part + " was not written."));
        Assert.True(new FileInfo(_slot.RecordFile(DataContainer.PREFS_SEASON)).Length < 30 * 1024, "The season's own record still holds its teams.");
        Assert.Equal(expected, SaveFormat.Encode(_slot.StoredSeason()));
    }

    [Theory]
    [InlineData(FootballSeason.RostersKey, false)]
    [InlineData(FootballSeason.RostersKey, true)]
    [InlineData(FootballSeason.TeamsDayKeyPrefix + "0", false)]
    [InlineData(FootballSeason.TeamsDayKeyPrefix + "3", true)]
    public async Task A_part_missing_or_from_another_save_leaves_the_season_unreadable(string part, bool fromAnotherSave)
    {
        var season = _slot.StartLeague(36);
        var earlier = File.ReadAllBytes(_slot.RecordFile(part));

        // A signing moves the rosters: the saves before and after it hold different rosters and days.
        var pool = season.GetFreeAgentsTeam();
        var signed = pool.ListPlayers[0];
        pool.ListPlayers.Remove(signed);
        season.ListTeams[^1].ListPlayers.Add(signed);
        await FacadeSlot.FinishDay(season);
        Assert.False(earlier.AsSpan().SequenceEqual(File.ReadAllBytes(_slot.RecordFile(part))), part + " is the same after the day.");
        _slot.Root.Saver.Checkpoint();

        if (fromAnotherSave)
        {
            File.WriteAllBytes(_slot.RecordFile(part), earlier);
        }
        else
        {
            File.Delete(_slot.RecordFile(part));
        }

        var refused = Assert.Throws<SaveFileException>(() => _slot.Root.Saver.Load<FootballSeason>(DataContainer.PREFS_SEASON, true));
        Assert.Equal(DataContainer.PREFS_SEASON, refused.Key);
        Assert.Contains(part, refused.Message, StringComparison.Ordinal);
    }

    private static IEnumerable<string> Parts() =>
        Enumerable.Range(0, FootballSeason.TeamsDayRecords).Select(index => FootballSeason.TeamsDayKeyPrefix + index).Prepend(FootballSeason.RostersKey);

    private long RosterWrites() =>
        _slot.Root.Saver.Counters.Written.TryGetValue(FootballSeason.RostersKey, out var tally) ? tally.Count : 0;

    // An earlier build's season ends before the mark of its parts, which a season written whole holds as nil.
    private static byte[] WithoutPartsMark(byte[] whole)
    {
        var reader = new MessagePackReader(whole);
        var members = reader.ReadArrayHeader();
        var start = (int)reader.Consumed;
        for (var index = 0; index < members - 1; index++)
        {
            reader.Skip();
        }

        var end = (int)reader.Consumed;
        Assert.True(reader.TryReadNil(), "A season written whole holds a mark.");
        Assert.True(reader.End);
        using var buffer = new RecordBuffer();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(members - 1);
        writer.WriteRaw(whole.AsSpan(start, end - start));
        writer.Flush();
        return buffer.ToArray();
    }
}
