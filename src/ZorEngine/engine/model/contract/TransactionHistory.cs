using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>One line of the transactions log; players are kept as snapshots so the line outlives them.</summary>
[MessagePackObject]
public sealed partial class TransactionHistory
{
    public enum TransactionType
    {
        Trade = 0,
        Draft = 1,
        FreeAgency = 2,
        Shop = 3,
        Prodigy = 4,
        Mp = 5,
    }

    [Key(0)]
    public string Id = RandomExtension.GenerateShortId();

    [Key(1)]
    public TransactionType Type = TransactionType.Trade;

    /// <summary>The user's team: the one that signed, drafted or traded.</summary>
    [Key(2)]
    public string? FirstTeamId;

    [Key(3)]
    public string? SecondTeamId;

    [Key(4)]
    public int TradeYear;

    [Key(5)]
    public int TradeDay;

    /// <summary>Players the first team gave, or the one player signed or drafted.</summary>
    [Key(6)]
    public List<GenericNpc> ListFirstTeamGivenPlayers = [];

    [Key(7)]
    public List<GenericNpc> ListSecondTeamGivenPlayers = [];

    [Key(8)]
    public List<int> ListCoachTeamGivenPicks = [];

    [Key(9)]
    public List<int> ListSecondTeamGivenPicks = [];

    /// <summary>Which free-agency flavour text the log shows.</summary>
    [Key(10)]
    public int MessageIndex;

    [SerializationConstructor]
    public TransactionHistory()
    {
    }

    /// <summary>A signing or a draft pick.</summary>
    public TransactionHistory(SportsTeam team, SportsPlayer player, IPersonaEngine personaEngine, TransactionType type)
    {
        Type = type;
        FirstTeamId = team.Id;
        ListFirstTeamGivenPlayers = [GenerateNpcFromSportsPlayer(player)];
        MessageIndex = DrawMessageIndex(personaEngine.FlavorData?.ListTransactionFreeAgentMessages.Count ?? 0);
    }

    /// <summary>A completed trade.</summary>
    public TransactionHistory(
        SportsTeam coachTeam,
        SportsTeam secondTeam,
        IEnumerable<SportsPlayer> listCoachTeamSelectedPlayers,
        IEnumerable<SportsPlayer> listSecondTeamSelectedPlayers,
        IEnumerable<int> listCoachTeamPicksGiven,
        IEnumerable<int> listSecondTeamPicksGiven)
    {
        Type = TransactionType.Trade;
        FirstTeamId = coachTeam.Id;
        SecondTeamId = secondTeam.Id;
        ListFirstTeamGivenPlayers = listCoachTeamSelectedPlayers.Select(GenerateNpcFromSportsPlayer).ToList();
        ListSecondTeamGivenPlayers = listSecondTeamSelectedPlayers.Select(GenerateNpcFromSportsPlayer).ToList();
        ListCoachTeamGivenPicks = listCoachTeamPicksGiven.ToList();
        ListSecondTeamGivenPicks = listSecondTeamPicksGiven.ToList();
    }

    /// <summary>The snapshot the log keeps of a player: his id, family name and gender.</summary>
    public static GenericNpc GenerateNpcFromSportsPlayer(SportsPlayer player) =>
        new(player.Id) { Name = player.Name, Gender = player.Gender };

    /// <summary>True when both sides gave players; signings and draft picks are one-way whatever their lists hold.</summary>
    public bool IsTwoWayTransaction() =>
        Type != TransactionType.Draft
        && Type != TransactionType.FreeAgency
        && ListFirstTeamGivenPlayers.Count > 0
        && ListSecondTeamGivenPlayers.Count > 0;

    // The first text is never drawn; with fewer than two texts there is nothing to draw and the index stays 0.
    private static int DrawMessageIndex(int textCount) =>
        textCount < 2 ? 0 : RandomExtension.NextInt(1, textCount - 1);
}
