using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A proposed trade between two teams.</summary>
[MessagePackObject]
public sealed partial class TradeOffer
{
    private const string HashSeparator = "-";

    [Key(0)]
    public string id = RandomExtension.GenerateId();

    [Key(1)]
    public string? proposingTeamId;

    [Key(2)]
    public string? secondTeamId;

    /// <summary>The players the proposing team gives.</summary>
    [Key(3)]
    public List<string> listProposingTeamPlayersId = [];

    /// <summary>The players the proposing team wants.</summary>
    [Key(4)]
    public List<string> listWantedPlayersId = [];

    [Key(5)]
    public bool proposingTeamOffersPick;

    [Key(6)]
    public bool secondTeamOffersPick;

    [Key(7)]
    public double TransferMoney;

    [SerializationConstructor]
    public TradeOffer()
    {
    }

    /// <summary>Players and picks on both sides.</summary>
    public TradeOffer(
        string proposingTeamId,
        string secondTeamId,
        List<string> listProposingTeamPlayersId,
        List<string> listWantedPlayersId,
        bool proposingTeamOffersPick,
        bool secondTeamOffersPick)
    {
        this.proposingTeamId = proposingTeamId;
        this.secondTeamId = secondTeamId;
        this.listProposingTeamPlayersId = listProposingTeamPlayersId;
        this.listWantedPlayersId = listWantedPlayersId;
        this.proposingTeamOffersPick = proposingTeamOffersPick;
        this.secondTeamOffersPick = secondTeamOffersPick;
    }

    /// <summary>Money for players; the proposing team gives no players.</summary>
    public TradeOffer(string proposingTeamId, string secondTeamId, double transferMoney, List<string> listWantedPlayersId)
    {
        this.proposingTeamId = proposingTeamId;
        this.secondTeamId = secondTeamId;
        TransferMoney = transferMoney;
        this.listWantedPlayersId = listWantedPlayersId;
    }

    /// <summary>The offer's identity within a season: the given ids joined by "-", then the wanted ids joined by "-".</summary>
    public string GetOfferHash() =>
        string.Join(HashSeparator, listProposingTeamPlayersId) + string.Join(HashSeparator, listWantedPlayersId);
}
