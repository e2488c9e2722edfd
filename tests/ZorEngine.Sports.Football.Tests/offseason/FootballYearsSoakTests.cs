using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// Consecutive years played through the facade, each one reloaded from the slot at a different offseason week,
/// checked for what must hold between years. The long runs belong to tools/Sim ("season --seasons 100").
/// </summary>
public sealed class FootballYearsSoakTests : IDisposable
{
    private const int Years = 3;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    public async Task Years_in_a_row_keep_legal_rosters_bounded_values_and_one_history_row_each(int seed)
    {
        var season = _slot.StartLeague(seed);
        var titles = 0;
        for (var year = 1; year <= Years; year++)
        {
            await FootballYearRunner.PlaySeason(_slot.Session, season);
            titles++;
            await FootballYearRunner.RollOver(_slot.Session, season, FinishedYear.Rings());
            Assert.Empty(FootballLeagueInvariants.History(_slot.Session, year));
            Assert.Equal(titles, season.ListTeams.Sum(team => team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION)));

            season = AdvanceAndReload(season, weeks: year % 5);
            FootballYearRunner.PlayOffseason(_slot.Session, season, 0);
            await FootballYearRunner.PlayPreseason(_slot.Session, season);

            Assert.Empty(FootballLeagueInvariants.AtSeasonStart(season));
            Assert.Equal(year + 1, DataContainer.Instance.GetPlayer()!.SeasonsCount);
        }

        var history = DataContainer.Instance.GetSeasonHistory<FootballHistory>();
        Assert.All(history, row => Assert.NotNull(season.getTeamById(row.ChampionId!)));
        Assert.Equal(history.Count(row => row.ChampionId == season.ListTeams[0].Id), season.ListTeams[0].ListCollectedRings?.Count ?? 0);
    }

    [Fact]
    public async Task The_draft_day_of_a_played_season_signs_every_pick_to_a_league_team()
    {
        var season = _slot.StartLeague(63);
        var before = season.GetAllListPlayers<FootballPlayer>().Select(player => player.Id).ToHashSet();

        await FootballYearRunner.PlaySeason(_slot.Session, season, FootballYearRunner.PlayDraft);

        var drafted = season.GetAllListPlayers<FootballPlayer>().Where(player => !before.Contains(player.Id) && player.DraftRound > 0).ToList();
        Assert.Equal(season.DraftRoundsNumber * season.ListTeams.Count, drafted.Count);
        Assert.False(season.IsDraftOpen);
        Assert.Empty(FootballLeagueInvariants.Always(season));
    }

    // The home screen's weeks, each saved; then the game is left and the slot loaded again.
    private FootballSeason AdvanceAndReload(FootballSeason season, int weeks)
    {
        var coachTeamId = season.ListTeams[0].Id;
        for (var week = 0; week < weeks; week++)
        {
            season.AdvanceOffseason(_slot.Session, coachTeamId, DataContainer.Instance.GetMinorTeam<FootballMinorTeam>(), new InboxMailCounter().Inbox, null);
            FootballDataContainer.Instance.SaveSeason(season, true);
            DataContainer.Instance.SaveMinorTeam();
        }

        DataContainer.Instance.RestartGame();
        var loaded = FootballDataContainer.Instance.GetSeason()!;
        Assert.NotSame(season, loaded);
        Assert.Equal((true, weeks), (loaded.IsOffseason, loaded.OffseasonDay));
        Assert.Empty(FootballLeagueInvariants.Always(loaded));
        return loaded;
    }
}
