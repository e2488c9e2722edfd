/*
 * Pins the look that For returns for six combinations of its three flags. Among them revealed
 * outranks the rest; otherwise favorite picks the colours, and draft day swaps the button's action
 * for the details one and turns a waiting status into an interesting one.
 */
using Assets.Scripts.UI.Screens;
using static Assets.Scripts.UI.Screens.DraftScoutingStatus;

namespace Game.Tests.UI.Team;

/// <summary>The draft row's status label, button label and button colours by scouting state and draft day.</summary>
public sealed class DraftScoutingStatusTests
{
    /// <summary>
    /// A null status expects no status key at all. The two revealed rows differ in both other flags
    /// and still expect the same look.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, null, "draft_scouting_report_short", ButtonColor.Scouted, TextColor.OnPrimary)]
    [InlineData(true, true, true, null, "draft_scouting_report_short", ButtonColor.Scouted, TextColor.OnPrimary)]
    [InlineData(false, true, false, "draft_status_waiting", "cancel", ButtonColor.Waiting, TextColor.Muted)]
    [InlineData(false, true, true, "draft_status_interesting", "draft_details_action", ButtonColor.Waiting, TextColor.Muted)]
    [InlineData(false, false, false, "draft_status_not_scouted", "draft_scout_action", ButtonColor.NotScouted, TextColor.OnPrimary)]
    [InlineData(false, false, true, "draft_status_not_scouted", "draft_details_action", ButtonColor.NotScouted, TextColor.OnPrimary)]
    public void EachStateHasItsOwnLabelsAndColours(bool revealed, bool favorite, bool draftDay, string? status, string button, ButtonColor background, TextColor text)
    {
        Assert.Equal(new Look(status, button, background, text), For(revealed, favorite, draftDay));
    }
}
