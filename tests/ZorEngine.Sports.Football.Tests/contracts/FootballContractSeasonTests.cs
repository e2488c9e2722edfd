/*
 * Plays whole generated seasons with offers pending and checks after each step that no player is
 * lost or duplicated and that the teams can still fill the listed positions. MakeOffers sets up
 * the bids, GameDays.Finish moves the season on, and AllPlayers collects the rosters and the pool
 * for comparison. Log lines are captured through the static Logger.Sink for the whole test and
 * examined at the end.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>Seasons played through the day step with offers pending: every offer is decided and rosters stay legal.</summary>
public sealed class FootballContractSeasonTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// The positions checked for each team after each step; 8 and 9 are not among them.
    /// </summary>
    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];

    private readonly List<(string Level, string Text)> _log = [];

    public FootballContractSeasonTests() => Logger.Sink = (level, text) => _log.Add((level, text));

    /// <summary>
    /// The sink is static, so it is cleared here to keep later tests from writing to this
    /// instance's list.
    /// </summary>
    public void Dispose()
    {
        Logger.Sink = null;
        TestSession.End();
    }

    [Theory]
    [InlineData(11)]
    [InlineData(22)]
    [InlineData(33)]
    public async Task Offers_made_before_the_season_are_all_decided_and_every_player_stays_on_one_legal_roster(int seed)
    {
        using var league = new ContractLeague(seed);
        var season = league.Season;
        // Must follow the league's creation, because the ContractLeague constructor removes the
        // seed. From here on the offers and the season draw from a known sequence.
        RandomExtension.Seed(seed);
        MakeOffers(season);
        var playerIds = AllPlayers(season).Select(player => player.Id).Order().ToList();

        while (!season.IsSeasonComplete())
        {
            await GameDays.Finish(season, postman: league.Postman);
            // Comparing sorted ids catches a missing player as well as one listed twice, while
            // moves between teams and the pool make no difference.
            Assert.Equal(playerIds, AllPlayers(season).Select(player => player.Id).Order());
            Assert.All(season.ListTeams, team =>
                Assert.All(Positions, position => Assert.True(team.DoesItHaveEnoughPlayersAtPosition(position), $"{team.City} lacks {position}")));
        }

        Assert.DoesNotContain(_log, line => line.Text.StartsWith("The daily duty", StringComparison.Ordinal));
        Assert.All(AllPlayers(season), player => Assert.Empty(player.ListOfferedContract));
        // Without this the test could pass with every offer refused.
        Assert.Contains(_log, line => line.Text.Contains(" has accepted a contract from ", StringComparison.Ordinal));
    }

    // Free agents get one or two bids from league teams; some rostered players get an extension offer from their team.
    private static void MakeOffers(FootballSeason season)
    {
        foreach (var player in season.GetFreeAgentsTeam().ListPlayers.Take(24))
        {
            // Two draws can pick the same team, and Distinct then leaves a single bid. The query
            // draws as it is enumerated, so it must be run only once.
            var bidders = Enumerable.Range(0, RandomExtension.NextInt(1, 2)).Select(_ => season.ListTeams.Sample()).Distinct();
            player.ListOfferedContract = bidders
                .Select(team => new SportsContract(2, player.GetPlayerPriceForTrade() + RandomExtension.NextInt(-2, 4), false, false, team.Id, SportsContract.DEFAULT_FAN_FACTOR))
                .ToList();
        }

        foreach (var team in season.ListTeams.Take(8))
        {
            var player = team.ListPlayers.Sample();
            player.ListOfferedContract = [new SportsContract(3, player.GetPlayerPriceForTrade(), true, false, team.Id, SportsContract.DEFAULT_FAN_FACTOR)];
        }
    }

    /// <summary>
    /// The rosters are read when the result is enumerated, so each call sees the current state.
    /// Including the pool keeps players counted between contracts.
    /// </summary>
    private static IEnumerable<FootballPlayer> AllPlayers(FootballSeason season) =>
        season.ListTeams.Append(season.GetFreeAgentsTeam()).SelectMany(team => team.ListPlayers);
}
