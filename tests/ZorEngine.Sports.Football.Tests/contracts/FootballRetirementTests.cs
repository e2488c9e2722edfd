/*
 * Exercises what happens to a football player when he retires: whether he is worthy of the hall of
 * fame, which team's hall takes him, and how the list of fifty retired players makes room. Each
 * test builds its players with ContractLeague and calls the season's retirement code, then reads
 * the result from the season's hall map, the session's data, the postman or the recording engines.
 * Tests about past years must wire those engines and fill their years before the call, because the
 * hall team is worked out from those lines.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The hall-of-fame test, the hall a player enters, and the slot's list of retired players.</summary>
public sealed class FootballRetirementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every row gets its own league, and
    /// Dispose closes it before the next one starts.
    /// </summary>
    private readonly ContractLeague _league = new();

    public void Dispose() => _league.Dispose();

    /// <summary>
    /// Each way into the hall is tested on both sides of its limit: five all-star titles pass and
    /// four fail, two MVP titles pass and one fails. A legend passes even at rating 60 and level 1.
    /// The last four rows share one route: 80 games, rating 92 and level 3 pass together, and
    /// lowering any one of them (level 2, 75 games or rating 90) fails.
    /// </summary>
    [Theory]
    [InlineData(6, 0, false, 0, 92, 2, true)]
    [InlineData(5, 0, false, 0, 92, 2, true)]
    [InlineData(4, 0, false, 0, 92, 2, false)]
    [InlineData(0, 2, false, 0, 92, 2, true)]
    [InlineData(0, 1, false, 0, 92, 2, false)]
    [InlineData(0, 0, true, 0, 60, 1, true)]
    [InlineData(0, 0, false, 80, 92, 2, false)]
    [InlineData(0, 0, false, 80, 92, 3, true)]
    [InlineData(0, 0, false, 75, 92, 3, false)]
    [InlineData(0, 0, false, 80, 90, 3, false)]
    public void Hall_of_fame_worthiness(int allStarTitles, int mvpTitles, bool isLegendary, int games, int rating, int level, bool isWorthy)
    {
        var player = ContractLeague.CentreRated(rating);
        player.ListTitles.AddRange(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_ALL_STAR, allStarTitles));
        player.ListTitles.AddRange(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_MVP, mvpTitles));
        player.UniqueId = isLegendary ? "legend" : null;
        (player.InitialGames, player.PlayerLevel) = (games, level);

        Assert.Equal(isWorthy, _league.Season.IsPlayerWorthyOfTheHall(player));
    }

    [Fact]
    public void A_full_list_of_retired_numbers_drops_the_newcomer_at_once()
    {
        var registry = EngineSession.Current.Data;
        // All fifty entries have a retired number, so none of them may be dropped and the newcomer
        // is the one left out.
        registry.SaveListRetiredPlayers(RetiredList(number => true));

        FootballRetirements.AddRetiredPlayerToList(_league.Session.Data, ContractLeague.CentreRated(70), false);

        Assert.Equal(RetiredIds(50), registry.GetListRetiredPlayers().Select(retired => retired.Id));
    }

    [Fact]
    public void Beyond_fifty_the_oldest_unretired_number_is_dropped_and_the_newcomer_recorded()
    {
        var registry = EngineSession.Current.Data;
        // Only r3 and r7 may be dropped. The newcomer would make 51, so r3, the earlier of the
        // two, goes and r7 stays.
        registry.SaveListRetiredPlayers(RetiredList(number => number is not (3 or 7)));
        var player = ContractLeague.CentreRated(70);
        (player.Nickname, player.Age, player.PlayerLevel) = ("Anvil", 36, SportsPlayer.PLAYER_LEVEL_ALL_STAR);
        player.ListTitles.Add(FootballPlayer.TITLE_PLAYER_MVP);

        FootballRetirements.AddRetiredPlayerToList(_league.Session.Data, player, true);

        var list = registry.GetListRetiredPlayers();
        // Order matters here: 49 old entries keep their places and the newcomer comes last, which
        // is why the entry is then read from the end of the list.
        Assert.Equal(RetiredIds(50).Where(id => id != "r3").Append(player.Id), list.Select(retired => retired.Id));
        var entry = list[^1];
        // The position is stored as text, hence "3". The test adds no all-star title, so IsAllStar
        // comes out true from the player level set above, while IsMvp goes with the MVP title.
        Assert.Equal(
            (player.Name, "Anvil", player.JerseyNumber, 36, "3", true, true, true),
            (entry.Name, entry.Nickname, entry.JerseyNumber, entry.Age, entry.Position, entry.IsMvp, entry.IsHallOfFame, entry.IsAllStar));
    }

    /// <summary>
    /// Over the five years team A has three lines and team B two, so six seasons lead to A. With
    /// four seasons the history does not decide: the latest four years still favour A three to one,
    /// yet he enters the hall of team B, the team passed in.
    /// </summary>
    [Theory]
    [InlineData(6, "A")]
    [InlineData(4, "B")]
    public void A_hall_of_famer_enters_the_hall_of_the_team_of_most_of_his_last_five_years(int seasons, string hallTeam)
    {
        var engines = new RecordingContractEngines().Wire(_league.Session);
        var (teamA, teamB) = (_league.CoachTeam, _league.Season.ListTeams[1]);
        var player = ContractLeague.CentreRated(70);
        player.SeasonsCount = seasons;
        // Past years are keyed by counting back from the profile's current season, so year - 1 is
        // the latest finished one and matches lastYears[0].
        var year = GameDays.Profile().SeasonsCount;
        string[] lastYears = [teamB.Id, teamA.Id, teamA.Id, teamA.Id, teamB.Id];
        for (var back = 1; back <= 5; back++)
        {
            engines.Years[year - back] = [new TestPlayerHistory(player, lastYears[back - 1])];
        }

        _league.Season.Retirements.AddPlayerToHallOfFame(_league.Session, teamB, _league.CoachTeam, player, _league.Postman, false);

        var hallTeamId = hallTeam == "A" ? teamA.Id : teamB.Id;
        Assert.Contains(player, _league.Season.MapHallOfFame![hallTeamId]);
        // With the last argument false, the mail, the souvenir and the farm-team calls happen only
        // when the hall is the coach's team's. The farm is saved after the engine has answered
        // true, which is the recorder's default.
        Assert.Equal(hallTeam == "A" ? 1 : 0, _league.Postman.HallOfFameMails.Count);
        Assert.Equal(hallTeam == "A" ? [$"souvenir HOF {player.Id} {player.Name}", $"farm {player.Id}", "farm saved"] : [], engines.Calls);
    }

    [Fact]
    public void While_the_offseason_opens_each_past_year_is_read_once_for_every_hall_of_famer_and_afresh_after()
    {
        var engines = new RecordingContractEngines().Wire(_league.Session);
        var (teamA, teamB) = (_league.CoachTeam, _league.Season.ListTeams[1]);
        var first = ContractLeague.CentreRated(70);
        var second = ContractLeague.CentreRated(72);
        (first.SeasonsCount, second.SeasonsCount) = (6, 6);
        var year = GameDays.Profile().SeasonsCount;
        for (var back = 1; back <= 5; back++)
        {
            // The first player has five years with A. The second has only the latest with A and
            // four with B, so each ends up in the hall of a team other than the one passed in
            // below.
            engines.Years[year - back] = [new TestPlayerHistory(first, teamA.Id), new TestPlayerHistory(second, back == 1 ? teamA.Id : teamB.Id)];
        }

        // Inside this scope the lines of a year are kept after the first read, so two players cost
        // five reads instead of ten. Disposing it must end that memory, or later retirements would
        // work from old lines.
        using (FootballRetirements.RememberPastYears())
        {
            _league.Season.Retirements.AddPlayerToHallOfFame(_league.Session, teamB, _league.CoachTeam, first, _league.Postman, false);
            _league.Season.Retirements.AddPlayerToHallOfFame(_league.Session, teamA, _league.CoachTeam, second, _league.Postman, false);
        }

        Assert.Equal(Enumerable.Range(1, 5).Select(back => year - back), engines.YearsRead);
        Assert.Contains(first, _league.Season.MapHallOfFame![teamA.Id]);
        Assert.Contains(second, _league.Season.MapHallOfFame[teamB.Id]);

        engines.Years[year - 1] = [new TestPlayerHistory(first, teamB.Id)];
        _league.Season.Retirements.AddPlayerToHallOfFame(_league.Session, teamB, _league.CoachTeam, first, _league.Postman, false);
        // Five reads inside the scope and five more after it make ten.
        Assert.Equal(10, engines.YearsRead.Count);
    }

    [Fact]
    public void A_missing_year_ends_the_look_back()
    {
        var engines = new RecordingContractEngines().Wire(_league.Session);
        var (teamA, teamB) = (_league.Season.ListTeams[2], _league.Season.ListTeams[3]);
        var player = ContractLeague.CentreRated(70);
        player.SeasonsCount = 8;
        var year = GameDays.Profile().SeasonsCount;
        engines.Years[year - 1] = [new TestPlayerHistory(player, teamB.Id)];
        // Year - 2 is left out on purpose. The look back stops there with one line for B; if it
        // skipped the gap, A would win two to one.
        engines.Years[year - 3] = [new TestPlayerHistory(player, teamA.Id)];
        engines.Years[year - 4] = [new TestPlayerHistory(player, teamA.Id)];

        _league.Season.Retirements.AddPlayerToHallOfFame(_league.Session, teamB, _league.CoachTeam, player, _league.Postman, true);

        Assert.Contains(player, _league.Season.MapHallOfFame![teamB.Id]);
        // Team A must have no entry in the map at all, not even an empty hall.
        Assert.False(_league.Season.MapHallOfFame.TryGetValue(teamA.Id, out _));
        Assert.Single(_league.Postman.HallOfFameMails);
    }

    [Fact]
    public void A_user_retirement_records_the_player_and_takes_him_off_the_roster()
    {
        var coach = _league.CoachTeam;
        var player = ContractLeague.CentreRated(70);
        // Two MVP titles are the fewest that make a player worthy, so this retirement also takes
        // the hall-of-fame path and the recorded entry carries the flag.
        player.ListTitles.AddRange(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_MVP, 2));
        coach.ListPlayers.Add(player);

        _league.Season.RetireAndReleasePlayer(_league.Session, coach, coach, player, _league.Postman);

        Assert.DoesNotContain(player, coach.ListPlayers);
        Assert.Contains(player, _league.Season.MapHallOfFame![coach.Id]);
        var entry = Assert.Single(EngineSession.Current.Data.GetListRetiredPlayers());
        Assert.Equal((player.Id, true), (entry.Id, entry.IsHallOfFame));
    }

    private static IEnumerable<string> RetiredIds(int count) => Enumerable.Range(0, count).Select(number => $"r{number}");

    /// <summary>
    /// Builds a list already at its limit of fifty, oldest first as r0 to r49. The function
    /// receives the place in the list, not a jersey number.
    /// </summary>
    private static List<RetiredPlayer> RetiredList(Func<int, bool> isNumberRetired) =>
        Enumerable.Range(0, 50).Select(number => new RetiredPlayer($"r{number}", "Old") { IsNumberRetired = isNumberRetired(number) }).ToList();
}
