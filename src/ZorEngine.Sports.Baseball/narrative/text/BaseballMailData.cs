using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>The mails of baseball's inbox the shared templates have no list for, read from baseball's own resource.</summary>
public sealed class BaseballMailData
{
    /// <summary>One club sent a trade offer.</summary>
    public List<PostmanMessage> ListTradeOfferMessages { get; set; } = [];

    /// <summary>Several clubs sent trade offers; "COUNT" is how many.</summary>
    public List<PostmanMessage> ListTradeOffersMessages { get; set; } = [];
}
