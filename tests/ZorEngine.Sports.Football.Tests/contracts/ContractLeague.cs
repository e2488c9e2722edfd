using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>A generated league in a temporary slot, with players and offers built to a given market value.</summary>
internal sealed class ContractLeague : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();

    public ContractLeague(int seed = 7, FootballSeasonConfig? config = null)
    {
        Season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST), config);
        RandomExtension.Unseed();
    }

    public FootballSeason Season { get; }

    public FootballTeam CoachTeam => Season.ListTeams[0];

    public FootballTeam Pool => Season.GetFreeAgentsTeam();

    public RecordingContractsPostman Postman { get; } = new();

    /// <summary>A centre whose market value is <paramref name="tradePrice"/>.</summary>
    public static FootballPlayer CentreWithTradePrice(int tradePrice)
    {
        for (var rating = 50; rating <= 94; rating++)
        {
            var player = CentreRated(rating);
            if (player.GetPlayerPriceForTrade() == tradePrice)
            {
                return player;
            }
        }

        throw new InvalidOperationException($"No centre is worth {tradePrice}.");
    }

    /// <summary>A centre of exactly this rating: the line ratings are split around it.</summary>
    public static FootballPlayer CentreRated(int rating)
    {
        var player = FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, rating - (rating % 2), rating + (rating % 2));
        player.Name = $"Centre{rating}";
        player.Morale = 50;
        return player;
    }

    public static SportsContract Offer(FootballTeam team, double money, bool isExtension = false) =>
        new(3, money, isExtension, false, team.Id, SportsContract.DEFAULT_FAN_FACTOR);

    /// <summary>Puts the player in the pool, holding the offers given.</summary>
    public FootballPlayer InPool(FootballPlayer player, params SportsContract[] offers)
    {
        Pool.ListPlayers.Add(player);
        player.ListOfferedContract = [.. offers];
        return player;
    }

    public void Consider(FootballPlayer player, FootballTeam owningTeam) =>
        Season.ContractsDesk.ConsiderContract(Session, player, owningTeam, owningTeam == CoachTeam, CoachTeam.Id, Postman, null);

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }
}
