using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// Consecutive years played through the facade, each one reloaded from the slot at a different offseason week,
/// checked for what must hold between years. The long runs belong to tools/Sim ("season --seasons 100"). Each
/// league plays its years once per process, year N on the slot year N-1 left, and each year is a case of its own.
/// </summary>
public sealed class FootballYearsSoakTests : IDisposable
{
    private const int Years = 3;

    private static readonly int[] Seeds = [61, 62];

    private static readonly Dictionary<int, LeagueYears<YearRecord?>> Leagues =
        Seeds.ToDictionary(seed => seed, seed => new LeagueYears<YearRecord?>((year, saved) => Play(seed, year, saved)));

    private readonly FacadeSlot _slot = new();

    // The leagues play their years side by side while the cases, one class, read them in turn.
    public FootballYearsSoakTests()
    {
        foreach (var league in Leagues.Values)
        {
            league.PlayAhead(Years);
        }
    }

    public void Dispose() => _slot.Dispose();

    public static TheoryData<int, int> SeedsAndYears()
    {
        var data = new TheoryData<int, int>();
        foreach (var seed in Seeds)
        {
            for (var year = 1; year <= Years; year++)
            {
                data.Add(seed, year);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SeedsAndYears))]
    public async Task A_year_keeps_legal_rosters_bounded_values_and_one_history_row(int seed, int year)
    {
        var played = (await Leagues[seed].At(year)).Record!;

        Assert.Empty(played.History);
        Assert.Equal(year, played.Titles);
        Assert.Equal((true, year % 5), played.Reloaded);
        Assert.Empty(played.ReloadedBroken);
        Assert.Empty(played.AtSeasonStart);
        Assert.Equal(year + 1, played.SeasonsCount);
        Assert.Empty(played.UnknownChampions);
        Assert.Equal(played.CoachTitleRows, played.CoachRings);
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

    // Each year is played on a copy of the root the year before left: the copy is taken once nothing writes to the
    // root any more, with no journal left that a checkpoint could drop while it is read.
    [Fact]
    public void A_saved_slot_is_copied_with_every_write_settled()
    {
        var season = _slot.StartLeague(64);
        ZorEngine.SaveSeasonAndPlayer(_slot.Session, season, true);

        _slot.Save();

        Assert.DoesNotContain(Directory.EnumerateFiles(_slot.Root.Root, "*", SearchOption.AllDirectories), SaveManager.IsJournalFile);
    }

    // Year 0 creates the league; a year plays from the slot the year before left, on draws of its own seed: the
    // season, the roll-over, some offseason weeks, a reload of the slot, then the rest of the offseason.
    private static async Task<LeagueYear<YearRecord?>> Play(int seed, int year, SavedRoot? saved)
    {
        using var slot = new FacadeSlot(saved);
        if (saved == null)
        {
            slot.StartLeague(seed);
            return new LeagueYear<YearRecord?>(slot.Save(), null);
        }

        var season = slot.OpenedLeague(seed * 100 + year);
        await FootballYearRunner.PlaySeason(slot.Session, season);
        await FootballYearRunner.RollOver(slot.Session, season, FinishedYear.Rings());
        var history = FootballLeagueInvariants.History(slot.Session, year);
        var titles = season.ListTeams.Sum(team => team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));

        var weeks = year % 5;
        season = AdvanceAndReload(slot, season, weeks);
        var reloaded = (season.IsOffseason, season.OffseasonDay);
        var reloadedBroken = FootballLeagueInvariants.Always(season);
        FootballYearRunner.PlayOffseason(slot.Session, season, 0);
        await FootballYearRunner.PlayPreseason(slot.Session, season);

        var rows = EngineSession.Current.Data.GetSeasonHistory<FootballHistory>();
        var record = new YearRecord(
            history,
            titles,
            reloaded,
            reloadedBroken,
            FootballLeagueInvariants.AtSeasonStart(season),
            EngineSession.Current.Data.GetPlayer()!.SeasonsCount,
            rows.Where(row => season.getTeamById(row.ChampionId!) == null).Select(row => row.ChampionId ?? "none").ToList(),
            rows.Count(row => row.ChampionId == season.ListTeams[0].Id),
            season.ListTeams[0].ListCollectedRings?.Count ?? 0);
        return new LeagueYear<YearRecord?>(slot.Save(), record);
    }

    // The home screen's weeks, each saved; then the game is left and the slot loaded again.
    private static FootballSeason AdvanceAndReload(FacadeSlot slot, FootballSeason season, int weeks)
    {
        var coachTeamId = season.ListTeams[0].Id;
        for (var week = 0; week < weeks; week++)
        {
            season.AdvanceOffseason(slot.Session, coachTeamId, EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>(), new InboxMailCounter().Inbox, null);
            EngineSession.Current.Football.SaveSeason(season, true);
            EngineSession.Current.Data.SaveMinorTeam();
        }

        EngineSession.Current.Data.RestartGame();
        var loaded = EngineSession.Current.Football.GetSeason()!;
        Assert.NotSame(season, loaded);
        return loaded;
    }

    /// <summary>What one year showed once played, rolled over, reloaded and brought to its next regular season.</summary>
    private sealed record YearRecord(
        List<string> History,
        int Titles,
        (bool IsOffseason, int OffseasonDay) Reloaded,
        List<string> ReloadedBroken,
        List<string> AtSeasonStart,
        int SeasonsCount,
        List<string> UnknownChampions,
        int CoachTitleRows,
        int CoachRings);
}
