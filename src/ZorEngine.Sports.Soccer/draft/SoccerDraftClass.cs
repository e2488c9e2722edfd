using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Soccer;

/// <summary>The soccer draft class: 100 young prospects in generation order; a pick leaves the list.</summary>
[MessagePackObject]
public sealed class SoccerDraftClass : DraftClass
{
    public const int ProspectsCount = 100;

    private const int PickQualityPerRound = 10;

    /// <summary>The prospects still to be drafted, in generation order.</summary>
    [Key(5)]
    public List<SoccerPlayer> ListPlayers { get; set; } = [];

    /// <summary>The origins new prospects are drawn from; set before the class is generated, not saved.</summary>
    [IgnoreMember]
    public IReadOnlyList<Continent> Continents { get; set; } = [];

    /// <summary>The badges new prospects may draw; set before the class is generated, not saved.</summary>
    [IgnoreMember]
    public SoccerBadges? Badges { get; set; }

    /// <summary>Whether the class is of a women's league; set before the class is generated, not saved.</summary>
    [IgnoreMember]
    public bool IsWomen { get; set; }

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    public static int GetDraftRating(SoccerPlayer player) => SoccerRatingHelper.GetDraftRating(player);

    /// <summary>The draft grade of a pick: the same prospect scores 10 more for each later round.</summary>
    public override int GetDraftPickQuality(SportsPlayer player, int draftRound) =>
        GetDraftRating(player as SoccerPlayer ?? throw new ArgumentException("A soccer class grades soccer prospects.", nameof(player))) + (PickQualityPerRound * draftRound);

    /// <summary>The prospects still in the class: a pick lowers it.</summary>
    public override int GetPlayersCount() => ListPlayers.Count;

    /// <summary>A hundred rookies with their potential held back become the prospects.</summary>
    public override List<SportsPlayer> GeneratePlayers(List<string> lastNames)
    {
        ListPlayers = SoccerGenerator.GenerateListPlayers(ProspectsCount, SportsPlayer.PLAYER_LEVEL_ROOKIE, IsWomen, lastNames, Badges, Continents);
        return [.. ListPlayers];
    }

    public void RemovePlayerFromList(SoccerPlayer player) => ListPlayers.Remove(player);
}
