using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

/// <summary>
/// A pickup game with one friend made from a league player, once between two games of the season and never during one: the better the
/// career player is rated, the likelier he wins. The result is counted for him and for the friend and saved with
/// the career record; the value is whether he won, and the friend with his updated tally.
/// </summary>
internal sealed class CareerFriendGameCommand : SessionCommand<(bool Won, MyPlayerFriend Friend)>
{
    public const int MinWinChance = 25;
    public const int MaxWinChance = 75;

    private readonly string _friendId;
    private readonly Func<int> _roll;

    public CareerFriendGameCommand(string friendId, Func<int>? roll = null)
        : base("career friend game")
    {
        _friendId = friendId ?? throw new ArgumentNullException(nameof(friendId));
        _roll = roll ?? RandomExtension.RollD100;
    }

    /// <summary>His chance in percent: his average rating, kept within a quarter of certainty either way so a pickup game stays open.</summary>
    public static int WinChance(int averageRating) => Math.Clamp(averageRating, MinWinChance, MaxWinChance);

    /// <summary>Why no game can be asked now, or null: one was played since the last game, or a game is being played.</summary>
    public static CommandRefusal? Refusal(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.CareerPlayer.GetPlayer() is not { } career)
        {
            return CommandRefusal.Silent;
        }

        if (career.HasDoneActivityToday)
        {
            return CommandRefusal.Translated("my_player_friend_game_done");
        }

        return session.Football.GetCurrentGame() != null ? CommandRefusal.Translated("game_in_progress_error") : null;
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        Refusal(session) ?? (Friend(session) is null ? CommandRefusal.Silent : null);

    protected internal override (bool Won, MyPlayerFriend Friend) Apply(EngineSession session)
    {
        var career = session.CareerPlayer.GetPlayer()!;
        var friend = Friend(session)!;
        var won = _roll() <= WinChance(career.GetAverageRating());
        career.DoActivity();
        career.OnActivityDone(won);
        friend.OnActivityDone(won);
        return (won, friend);
    }

    protected internal override void Save(EngineSession session, (bool Won, MyPlayerFriend Friend) result) =>
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);

    // Only friends made from league players play: the catalogue's friends are shared by every career, and their
    // tally would have nowhere to be kept.
    private MyPlayerFriend? Friend(EngineSession session) =>
        session.CareerPlayer.GetPlayer()?.ListCustomFriends?.FirstOrDefault(friend => string.Equals(friend.Id, _friendId, StringComparison.Ordinal));
}
