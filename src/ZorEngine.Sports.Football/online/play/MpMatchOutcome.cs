namespace ZorEngine20.Online.Play;

/// <summary>What a finished online match means for the user: the toast, and the training points a win pays.</summary>
public sealed record MpMatchOutcome(bool Won, string ToastKey, int BonusPoints)
{
    public const string BonusKey = "mp_ranked_tp_bonus";
    public const string WinKey = "mp_game_win";
    public const string WinWithBonusKey = "mp_game_win_with_tp";
    public const string LossKey = "mp_game_loss";

    /// <summary>A tie is the visitor's win, so the user's loss; the bonus (any game kind) only follows a win and only when above 0.</summary>
    public static MpMatchOutcome Of(FootballGame game, string coachTeamId, int bonus)
    {
        ArgumentNullException.ThrowIfNull(game);
        var won = game.WinnerTeam.Id == coachTeamId;
        if (!won)
        {
            return new MpMatchOutcome(false, LossKey, 0);
        }

        return bonus > 0 ? new MpMatchOutcome(true, WinWithBonusKey, bonus) : new MpMatchOutcome(true, WinKey, 0);
    }
}
