using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// The news room's calendar over a generated league, step by step: on which day, in which mode, each step writes
/// what, heard through a recorder that is the inbox, the news writer, the feed and the story at once.
/// </summary>
public sealed class BaseballNewsCalendarTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly RecordingBaseballPostman _recorder = new();

    public void Dispose() => _slot.Dispose();

    // The step, its day ("last" is the eve of the playoffs, "draft-2" and "draft+2" count from the draft), what the
    // league is set up with, and everything the day writes in order (a magazine issue as "Magazine" and its number).
    // The chat memories and the college reminder have tests of their own beside this one.
    public static TheoryData<int, string, string, string> Calendar => new()
    {
        { 1, "7", "offseason", "" },
        { 2, "4", "preseason only-coach", "SendKwCoverMessage" },
        { 2, "4", "preseason only-coach college", "" },
        { 2, "7", "preseason", "" },
        { 3, "7", "", "SendPowerRankingsMessage" },
        { 3, "77", "", "SendPowerRankingsMessage" },
        { 3, "84", "", "" },
        { 3, "7", "college", "" },
        { 4, "43", "", "SendTradeDeadlineMessages" },
        { 4, "43", "franchise", "" },
        { 5, "20", "", "SendDraftBeginningMessage Magazine1" },
        { 5, "20", "franchise", "Magazine1" },
        { 6, "27", "old", "SendSoonRetiringPlayerMessage" },
        { 6, "27", "old franchise", "" },
        { 7, "4", "first-season", "SendBallparkSponsorMessage" },
        { 7, "4", "", "" },
        { 8, "52", "expiring", "SendContractExpiringMessage" },
        { 8, "52", "expiring playoffs", "" },
        { 9, "last", "dominant", "SendPlayoffsMessage SendCoachOfTheYearAwardMessage" },
        { 10, "30", "", "SendAllStarPreview" },
        { 10, "30", "college", "" },
        { 11, "45", "mood", "SendHappyPlayerMessage" },
        { 11, "16", "mood", "SendAngryPlayerMessage" },
        { 11, "45", "mood franchise", "" },
        { 11, "45", "", "" },
        { 12, "55", "prospects", "SendDraftProjectionsMessage" },
        { 12, "55", "", "" },
        { 13, "56", "prospects", "SendPowerRankingsMessage SendDraftFirstProspectMessage" },
        { 14, "62", "nickname", "SendNicknameMessage SendNationsGamesMessage" },
        { 15, "22", "college", "SendDraftFirstProspectMessage" },
        { 15, "24", "college", "SendCollegePreDraftMessage" },
        { 16, "41", "", "Magazine2" },
        { 16, "draft-2", "", "Magazine3" },
        { 16, "draft+2", "", "SendNationsGamesMessage" },
        { 16, "75", "", "Magazine4" },
        { 16, "41", "college", "" },
        { 19, "10", "second-season", "SendProdigyNudgeMessage" },
        { 19, "10", "", "" },
    };

    [Theory]
    [MemberData(nameof(Calendar))]
    public async Task Each_step_of_the_news_calendar_writes_on_its_own_day(int step, string day, string setup, string writes)
    {
        _ = step;
        var flags = setup.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        var (season, coach) = League(flags);
        season.CurrentDay = day switch
        {
            "last" => season.DaysInSeason - 1,
            "draft-2" => season.DraftDay - 2,
            "draft+2" => season.DraftDay + 2,
            _ => int.Parse(day, System.Globalization.CultureInfo.InvariantCulture),
        };
        var profile = new PlayerProfile { TeamId = coach.Id, SeasonsCount = flags.Contains("first-season") ? 1 : flags.Contains("second-season") ? 2 : 3 };
        List<BaseballPlayer>? prospects = flags.Contains("prospects") ? [.. season.ListTeams[1].listBatters] : null;
        SeedFirstDraws(flags);
        using var gate = new ManualResetEventSlim();
        _recorder.NicknameGate = gate;

        var news = BaseballNewsRoom.SendNewsMessages(profile, season, _recorder, _recorder, _recorder, _recorder, coach, prospects, BaseballNewsServices.Of(_slot.Session));
        gate.Set();
        await news;

        var written = _recorder.Sent.Distinct().Concat(_recorder.MagazineIssues.Select(issue => "Magazine" + issue)).ToList();
        Assert.Equal(writes.Split(' ', StringSplitOptions.RemoveEmptyEntries), written);
        AssertEffects(flags, season, coach, written.Count > 0);
    }

    [Theory]
    [InlineData(new[] { 8.0, 9.5 }, new[] { 9.5 })]
    [InlineData(new[] { 20.0, 9.0, 30.0, 8.1, 12.0, 15.0, 11.0, 10.0, 18.0, 25.0, 14.0, 13.0 }, new[] { 30.0, 25.0, 20.0, 18.0, 15.0, 14.0, 13.0, 12.0, 11.0, 10.0 })]
    public void The_biggest_signings_are_the_ten_dearest_free_agents_above_8_dearest_first(double[] signed, double[] listed)
    {
        var (season, _) = League([]);
        var players = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList();
        players.ForEach(player => player.CurrentContract = new SportsContract(2, 20, false, false));
        for (var i = 0; i < signed.Length; i++)
        {
            players[i * 7].CurrentContract = new SportsContract(2, signed[i], false, false) { IsRestrictedByFa = true };
        }

        BaseballNewsRoom.SendBiggestFaSignatures(season, _recorder);

        Assert.Equal(listed, _recorder.Signings.Select(player => player.CurrentContract!.money));
    }

    // What the step changes besides its mails: the cover athlete, the rankings' places, the nickname given on a
    // worker while the caller goes on.
    private void AssertEffects(HashSet<string> flags, BaseballSeason season, BaseballTeam coach, bool wrote)
    {
        if (flags.Contains("only-coach"))
        {
            Assert.Equal(wrote ? 1 : 0, coach.listBatters.Count(batter => batter.IsKwCoverAthlete));
        }

        if (flags.Contains("nickname"))
        {
            Assert.Equal("The Hammer", coach.listBatters[0].Nickname);
            Assert.Equal([true], _recorder.NicknameGateOpened);
        }

        if (_recorder.Sent.Contains(nameof(RecordingBaseballPostman.SendPowerRankingsMessage)))
        {
            Assert.Equal(Enumerable.Range(1, season.ListTeams.Count), season.ListTeams.OrderByDescending(team => team.Elo).Select(team => team.PreviousPowerRanking));
        }
    }

    private (BaseballSeason Season, BaseballTeam Coach) League(HashSet<string> flags)
    {
        var season = _slot.StartLeague(41);
        var coach = season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!;
        var config = season.SeasonConfig!;
        config.SpecialSelectedGameMode = flags.Contains("college") ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None;
        config.IsMyFranchisePlayerMode = flags.Contains("franchise");
        season.IsOffseason = flags.Contains("offseason");
        season.IsPreseason = flags.Contains("preseason");
        if (flags.Contains("playoffs"))
        {
            season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        }

        if (flags.Contains("only-coach"))
        {
            season.ListTeams.RemoveAll(team => team.Id != coach.Id);
        }

        var star = coach.listBatters[0];
        if (flags.Contains("old"))
        {
            star.Age = 45;
        }

        if (flags.Contains("expiring"))
        {
            star.CurrentContract = new SportsContract(1, 2, false, false);
            star.NextContract = null;
            (star.Age, star.Morale, star.SeasonGames) = (30, 80, 20);
        }

        if (flags.Contains("dominant"))
        {
            season.GetTeamStatsById(coach.Id)!.Wins = 75;
        }

        if (flags.Contains("prospects"))
        {
            coach.DraftOrder = 3;
        }

        if (flags.Contains("nickname"))
        {
            season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList().ForEach(player => player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL);
            star.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
            star.Nickname = string.Empty;
        }

        return (season, coach);
    }

    // The day's first draw decides its chance: under a tenth for a mood or an expiring contract's mail, 2 or less
    // of a hundred for a nickname; any other day draws a calm first number, so no mood mail joins in by chance.
    private static void SeedFirstDraws(HashSet<string> flags)
    {
        Func<bool> wanted = flags.Contains("mood") || flags.Contains("expiring") ? () => RandomExtension.NextDouble() < 0.1
            : flags.Contains("nickname") ? () => RandomExtension.RollD100() <= 2
            : () => RandomExtension.NextDouble() >= 0.1;
        var seed = Enumerable.Range(1, 10_000).First(candidate =>
        {
            RandomExtension.Seed(candidate);
            return wanted();
        });
        RandomExtension.Seed(seed);
    }
}
