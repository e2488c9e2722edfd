/*
 * Tables for InboxActions, which turns a mail's tag, tag id and flags into a button label, a kind
 * of press, a news cell size and a choice to open an article. Label and press are each settled by
 * the first rule that matches, so the rows pin the order of the rules as well as their results.
 * Every case builds its own PostmanMessage and needs no session or screen.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Narrative;

namespace Game.Tests.UI.Inbox;

/// <summary>The inbox's action button by tag: the first matching row gives the label and the press.</summary>
public sealed class InboxActionsTests
{
    /// <summary>
    /// Some tags need more than their name. "Legends Contest" with an id gives the contest label;
    /// without one it falls through to the contract label if the mail allows a new offer, and
    /// otherwise to none. "Trades" has a label only while offers are pending.
    /// </summary>
    [Theory]
    [InlineData("Draft", null, false, false, "inbox_draft_action")]
    [InlineData("Draft Rankings", "x", false, false, "inbox_draft_rankings_action")]
    [InlineData("Free agency", null, false, false, "free_agents")]
    [InlineData("Power Rankings", "x", false, false, "inbox_power_rankings")]
    [InlineData("MVP Pitchers Race", null, false, false, "inbox_rankings")]
    [InlineData("Trades", null, true, false, "trade_offers")]
    [InlineData("Trades", null, false, false, null)]
    [InlineData("Legends Contest", "x", false, false, "season_legends_contest")]
    [InlineData("Legends Contest", null, false, true, "contract_reoffer")]
    [InlineData("Legends Contest", null, false, false, null)]
    [InlineData("Minor Team", null, false, false, "minor_team")]
    [InlineData("Team of the Year", "x", false, false, "Team of the Year")]
    [InlineData("Rings", "r", false, false, "collectable_rings_title")]
    [InlineData("Rate the app", null, false, false, "Rate the app")]
    [InlineData("Contract extension", "p", false, true, "contract_reoffer")]
    [InlineData("Owner", null, false, false, "owner_title")]
    [InlineData("Owner", null, false, true, "contract_reoffer")]
    [InlineData("Scouts", null, false, false, null)]
    [InlineData(null, null, false, false, null)]
    public void TheFirstMatchingRowLabelsTheButton(string? tag, string? tagId, bool offersPending, bool canReoffer, string? label)
    {
        var mail = new PostmanMessage("m", "s", "subject", "body", tag, tagId, null, false) { CanReofferContract = canReoffer };

        // Label returns null when no rule matches, and the conditional access carries that null
        // into the comparison.
        Assert.Equal(label, InboxActions.Label(mail, offersPending)?.Text);
    }

    /// <summary>
    /// "Free agency" keeps its own press even with the contract flag set, because its rule comes
    /// first. "Ballpark Awards" has no press of its own, so the flag decides. "Contract extension"
    /// needs both the flag and an eligible player.
    /// </summary>
    [Theory]
    [InlineData("Draft", null, false, true, InboxActionKind.OpenDraft)]
    [InlineData("Free agency", "p", true, true, InboxActionKind.FreeAgents)]
    [InlineData("Power Rankings", "a", false, true, InboxActionKind.Article)]
    [InlineData("Position players of the year", "a", false, true, InboxActionKind.Article)]
    [InlineData("Power Rankings", null, false, true, InboxActionKind.None)]
    [InlineData("Ballpark Awards", null, true, true, InboxActionKind.ReofferContract)]
    [InlineData("Trades", null, true, true, InboxActionKind.None)]
    [InlineData("Minor Team", null, false, true, InboxActionKind.MinorTeam)]
    [InlineData("Ballpark", null, false, true, InboxActionKind.Stadium)]
    [InlineData("Rings", "r", false, true, InboxActionKind.Rings)]
    [InlineData("Owner", null, true, true, InboxActionKind.Owner)]
    [InlineData("Rate the app", null, false, true, InboxActionKind.RateApp)]
    [InlineData("Contract extension", "p", true, true, InboxActionKind.ReofferContract)]
    [InlineData("Contract extension", "p", true, false, InboxActionKind.None)]
    [InlineData("Scouts", null, false, true, InboxActionKind.None)]
    public void TheFirstMatchingRowDecidesThePress(string? tag, string? tagId, bool canReofferFlag, bool playerStillEligible, InboxActionKind kind)
    {
        var mail = new PostmanMessage("m", "s", "subject", "body", tag, tagId, null, false) { CanReofferContract = canReofferFlag };

        // The contract flag is stored in the mail, whereas eligibility comes from a delegate, so
        // the two can differ.
        Assert.Equal(kind, InboxActions.Action(mail, () => playerStillEligible));
    }

    /// <summary>
    /// Positions count from zero and multiples of seven are large: 6 is small, 7 is large, 13 is
    /// small, 14 is large.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void TheNewsListUsesLargeCellsEverySeventhPosition(int position, bool big) =>
        Assert.Equal(big, InboxActions.IsBigNewsCell(position));

    /// <summary>
    /// Both conditions are needed: "Power Rankings" without an id does not open, nor does "Draft
    /// Rankings" with one.
    /// </summary>
    [Theory]
    [InlineData("Power Rankings", "a", true)]
    [InlineData("Legends Contest", "a", true)]
    [InlineData("Power Rankings", null, false)]
    [InlineData("Draft Rankings", "a", false)]
    public void OnlyRankingsAndTheContestOpenTheirArticleFromTheNews(string tag, string? tagId, bool opens) =>
        Assert.Equal(opens, InboxActions.OpensArticleFromNews(new PostmanMessage("m", "s", "t", "b", tag, tagId, null, true)));
}
