namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What the draft row's status button says and how it is coloured, by the prospect's scouting state: revealed,
/// a favourite waiting for his scout, or not scouted yet. Draft day turns the action into a look at his sheet.
/// </summary>
public static class DraftScoutingStatus
{
    public enum ButtonColor
    {
        NotScouted,
        Waiting,
        Scouted,
    }

    public enum TextColor
    {
        OnPrimary,
        Muted,
    }

    /// <summary>The status label's key (null when the rating shows instead), the button's key and its two colours.</summary>
    public readonly record struct Look(string? StatusKey, string ButtonKey, ButtonColor Background, TextColor Text);

    public static Look For(bool isRevealed, bool isFavorite, bool isDraftDay) => (isRevealed, isFavorite) switch
    {
        (true, _) => new Look(null, "draft_scouting_report_short", ButtonColor.Scouted, TextColor.OnPrimary),
        (false, true) => new Look(isDraftDay ? "draft_status_interesting" : "draft_status_waiting", isDraftDay ? "draft_details_action" : "cancel", ButtonColor.Waiting, TextColor.Muted),
        (false, false) => new Look("draft_status_not_scouted", isDraftDay ? "draft_details_action" : "draft_scout_action", ButtonColor.NotScouted, TextColor.OnPrimary),
    };
}
