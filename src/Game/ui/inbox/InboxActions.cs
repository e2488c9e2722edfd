using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The inbox's action button by the mail's tag: its label (a string key, or a fixed text) and what a press does.
/// The first matching row of each table decides.
/// </summary>
public static class InboxActions
{
    public const string TeamOfTheYearTag = "Team of the Year";
    public const string TeamOfTheYearLabel = "Team of the Year";
    public const string RateAppLabel = "Rate the app";

    // Order, tag (null: any), whether the tag's id must be set, the label and whether it is a fixed text.
    private static readonly (string? Tag, bool NeedsTagId, string Label, bool IsFixed)[] Labels =
    [
        (BasePostmanEngine.DRAFT_TAG, false, "inbox_draft_action", false),
        (BasePostmanEngine.DRAFT_RANKINGS_TAG, false, "inbox_draft_rankings_action", false),
        (BasePostmanEngine.FREE_AGENCY_TAG, false, "free_agents", false),
        (BasePostmanEngine.POWER_RANKINGS_TAG, false, "inbox_power_rankings", false),
        (BasePostmanEngine.MVP_BATTERS_RACE_TAG, false, "inbox_rankings", false),
        (BasePostmanEngine.MVP_PITCHERS_RACE_TAG, false, "inbox_rankings", false),
        (BasePostmanEngine.TRADES_TAG, false, "trade_offers", false),
        (BasePostmanEngine.LEGENDS_CONTEST_TAG, true, "season_legends_contest", false),
        (BasePostmanEngine.MINOR_TEAM_TAG, false, "minor_team", false),
        (BasePostmanEngine.POSITION_PLAYERS_YEAR_TAG, false, "awards_position_players_year", false),
        (BasePostmanEngine.BALLPARK_TAG, false, "stadium_title", false),
        (BasePostmanEngine.BALLPARK_AWARDS_TAG, false, "stadium_awards", false),
        (TeamOfTheYearTag, false, TeamOfTheYearLabel, true),
        (BasePostmanEngine.RINGS_TAG, false, "collectable_rings_title", false),
        (BasePostmanEngine.RATE_APP_TAG, false, RateAppLabel, true),
    ];

    private static readonly HashSet<string> ArticleTags = new(StringComparer.Ordinal)
    {
        BasePostmanEngine.POWER_RANKINGS_TAG,
        BasePostmanEngine.LEGENDS_CONTEST_TAG,
        BasePostmanEngine.BALLPARK_AWARDS_TAG,
        BasePostmanEngine.DRAFT_RANKINGS_TAG,
        TeamOfTheYearTag,
        BasePostmanEngine.POSITION_PLAYERS_YEAR_TAG,
    };

    private static readonly (string Tag, InboxActionKind Kind)[] TagActions =
    [
        (BasePostmanEngine.MINOR_TEAM_TAG, InboxActionKind.MinorTeam),
        (BasePostmanEngine.BALLPARK_TAG, InboxActionKind.Stadium),
        (BasePostmanEngine.RINGS_TAG, InboxActionKind.Rings),
        (BasePostmanEngine.OWNER_TAG, InboxActionKind.Owner),
        (BasePostmanEngine.RATE_APP_TAG, InboxActionKind.RateApp),
    ];

    /// <summary>The button's label, and whether it is a fixed text rather than a key; null when the mail has no button.</summary>
    /// <param name="hasPendingTradeOffers">A "Trades" mail shows its button only while an offer waits.</param>
    public static (string Text, bool IsFixed)? Label(PostmanMessage mail, bool hasPendingTradeOffers)
    {
        ArgumentNullException.ThrowIfNull(mail);
        foreach (var (tag, needsTagId, label, isFixed) in Labels)
        {
            if (mail.tag == tag && (!needsTagId || mail.tagId is not null))
            {
                return tag == BasePostmanEngine.TRADES_TAG && !hasPendingTradeOffers ? null : (label, isFixed);
            }
        }

        if (mail.CanReofferContract)
        {
            return ("contract_reoffer", false);
        }

        return mail.tag == BasePostmanEngine.OWNER_TAG ? ("owner_title", false) : null;
    }

    /// <summary>What a press on the button does.</summary>
    /// <param name="canReoffer">Whether the mail's player is still in the season and may be offered an extension.</param>
    public static InboxActionKind Action(PostmanMessage mail, Func<bool> canReoffer)
    {
        ArgumentNullException.ThrowIfNull(mail);
        ArgumentNullException.ThrowIfNull(canReoffer);
        switch (mail.tag)
        {
            case BasePostmanEngine.DRAFT_TAG:
                return InboxActionKind.OpenDraft;
            case BasePostmanEngine.FREE_AGENCY_TAG:
                return InboxActionKind.FreeAgents;
            case { } tag when ArticleTags.Contains(tag) && mail.tagId is not null:
                return InboxActionKind.Article;
            case BasePostmanEngine.TRADES_TAG:
                return InboxActionKind.None;
        }

        foreach (var (tag, kind) in TagActions)
        {
            if (mail.tag == tag)
            {
                return kind;
            }
        }

        return mail.CanReofferContract && canReoffer() ? InboxActionKind.ReofferContract : InboxActionKind.None;
    }

    /// <summary>A news item that opens its article: power rankings and the legends contest with an article id.</summary>
    public static bool OpensArticleFromNews(PostmanMessage mail) =>
        mail?.tagId is not null && mail.tag is BasePostmanEngine.POWER_RANKINGS_TAG or BasePostmanEngine.LEGENDS_CONTEST_TAG;

    /// <summary>The news list's large cells: positions 0, 7, 14, ...</summary>
    public static bool IsBigNewsCell(int position) => position % 7 == 0;

    /// <summary>The sender's first character in upper case; empty without a sender.</summary>
    public static string SenderLetter(string? sender) =>
        string.IsNullOrEmpty(sender) ? string.Empty : char.ToUpper(sender[0], System.Globalization.CultureInfo.CurrentCulture).ToString();
}
