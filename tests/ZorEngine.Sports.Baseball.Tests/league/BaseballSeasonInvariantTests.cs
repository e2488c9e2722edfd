/*
 * Plays a seeded league from its first day through the playoffs, the roll-over, three offseason
 * days and spring training up to the next opening day. At each phase it asks
 * BaseballLeagueInvariants for broken rules and compares the stored season with the one in memory.
 * The phases depend on each other, since every step starts from the league the last one left.
 */
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// Whole seeded years through the facade, saved after every day as the home screen does: what must hold of the
/// league whatever the draws gave, and that the slot always reads back to the league in memory.
/// </summary>
public sealed class BaseballSeasonInvariantTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public async Task A_year_adds_up_and_the_slot_reads_back_to_the_league_at_every_phase(int seed)
    {
        var season = _slot.StartLeague(seed);

        // The session's generator, not a thread's own: the days run on the session's worker and the test awaits.
        RandomExtension.Seed(seed);
        var session = _slot.Session;
        var minorTeam = session.Data.GetMinorTeam<BaseballMinorTeam>();
        Assert.Empty(BaseballLeagueInvariants.Always(season, minorTeam));
        var days = 0;
        while (!season.IsSeasonComplete())
        {
            // One counter runs through both loops: the season with its playoffs must end before
            // day 130, and spring training before the running total reaches 150. A calendar that
            // stops advancing thus fails instead of hanging.
            Assert.True(++days < 130, "the season does not end");
            await _slot.FinishDay(season);
            if (season.CurrentDay == 41 && !season.IsInPlayoffs)
            {
                ReadsBackEqual(season);
            }
        }

        Assert.Empty(BaseballLeagueInvariants.AtSeasonEnd(season, minorTeam));
        // A decided game adds one win to one club, so the sum over all clubs counts the games.
        Assert.Equal(1230, season.ListTeamsStats.Sum(stats => stats.Wins));
        var dayFiles = new DirectoryInfo(_slot.Root.Root).EnumerateFiles(DataContainer.PREFS_GAMEDAY + "*.binary", SearchOption.AllDirectories).ToList();
        Assert.True(dayFiles.Count >= 82);
        // Bounds the largest day file from 1 to 51,200 bytes.
        Assert.InRange(dayFiles.Max(file => file.Length), 1, 50 * 1024);

        var playersBefore = season.GetAllListPlayers<SportsPlayer>().Count;
        await ZorEngine.StartNextSeason(session, season, new CollectableRings());
        Assert.True(season.IsOffseason);
        Assert.Empty(season.ListGamedaysIds);
        ReadsBackEqual(season);
        await ZorEngine.AdvanceOffseason(session, season);
        await ZorEngine.AdvanceOffseason(session, season);
        await ZorEngine.AdvanceOffseason(session, season);
        Assert.Equal(3, season.OffseasonDay);
        // The farm team is fetched again, so the check reads the one the session holds after the
        // roll-over.
        Assert.Empty(BaseballLeagueInvariants.Always(season, session.Data.GetMinorTeam<BaseballMinorTeam>()));
        ReadsBackEqual(season);

        await ZorEngine.EndOffseason(session, season);
        Assert.True(season.IsPreseason);
        Assert.Equal(BaseballSeason.SpringTrainingDays, season.ListGamedaysIds.Count);
        ReadsBackEqual(season);
        while (season.IsPreseason)
        {
            Assert.True(++days < 150, "spring training does not end");
            await _slot.FinishDay(season);
        }

        Assert.Empty(BaseballLeagueInvariants.AtSeasonStart(season, session.Data.GetMinorTeam<BaseballMinorTeam>()));
        Assert.All(season.ListTeams.Skip(1), club => Assert.True(
            club.listBatters.Count >= 14 && club.ListStarters.Count >= 5 && club.ListRelievers.Count >= 4,
            $"{club}: {club.listBatters.Count} batters, {club.ListStarters.Count} starters, {club.ListRelievers.Count} relievers"));
        Assert.All(season.ListTeams.Skip(1), club => Assert.Contains(club.listBatters, b => b.preferedPosition == BaseballBatter.CATCHER_POSITION));
        Assert.InRange(season.GetAllListPlayers<SportsPlayer>().Count, playersBefore - 150, playersBefore + 150);
        ReadsBackEqual(season);
    }

    /// <summary>
    /// Compares the serialized bytes of both seasons, so a difference in any serialized value
    /// shows. Game days are stored apart from the season and are looked up one by one by id; after
    /// the roll-over the id list is empty and only the bytes are compared.
    /// </summary>
    private void ReadsBackEqual(BaseballSeason season)
    {
        var stored = _slot.StoredSeason();
        Assert.Equal(MessagePackSerializer.Serialize(season, SaveFormat.Options), MessagePackSerializer.Serialize(stored, SaveFormat.Options));
        for (var day = 0; day < season.ListGamedaysIds.Count; day++)
        {
            Assert.NotNull(stored.GetNullableGameDayById(season.ListGamedaysIds[day]));
        }
    }
}
