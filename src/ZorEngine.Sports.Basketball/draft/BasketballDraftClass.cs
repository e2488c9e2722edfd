using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>The basketball draft class: 75 prospects of level 0 in generation order, each leaving the list when he is picked.</summary>
[MessagePackObject]
public sealed class BasketballDraftClass : DraftClass
{
    public const int PROSPECTS_COUNT = 75;

    private const int PickQualityPerRound = 10;

    /// <summary>The prospects, in generation order.</summary>
    [Key(5)]
    public List<BasketballPlayer> ListPlayers { get; set; } = [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    /// <summary>The draft rating truncated toward zero: a prospect rated 60 reads 20, one rated 40 reads −11.</summary>
    public static int GetDraftRating(BasketballPlayer player) => (int)BasketballRatingHelper.GetDraftRating(player);

    /// <summary>The draft grade of a pick: the same prospect scores 10 more for each later round.</summary>
    public override int GetDraftPickQuality(SportsPlayer player, int draftRound) =>
        GetDraftRating(player as BasketballPlayer ?? throw new ArgumentException("A basketball class grades basketball prospects.", nameof(player))) + (PickQualityPerRound * draftRound);

    /// <summary>The prospects still in the class.</summary>
    public override int GetPlayersCount() => ListPlayers.Count;

    /// <summary>75 rookies of level 0 at random positions, each with a potential drawn, become the prospects.</summary>
    public override List<SportsPlayer> GeneratePlayers(List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        ListPlayers = [];
        for (var index = 0; index < PROSPECTS_COUNT; index++)
        {
            var prospect = BasketballPlayer.GeneratePlayer(lastNames.Sample(), RandomExtension.NextInt(0, BasketballPlayer.POSITIONS_COUNT - 1), SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
            prospect.GeneratePotential();
            ListPlayers.Add(prospect);
        }

        return [.. ListPlayers];
    }
}
