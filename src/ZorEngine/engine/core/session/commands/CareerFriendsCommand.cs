using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The friends list as it opens, or one conversation as it is read. Opening clears the new-messages mark and
/// brings the custom friends' names, subtitles and portraits up to date; reading marks the friend's messages
/// read. Only what changed is saved. The value says whether anything was.
/// </summary>
internal sealed class CareerFriendsCommand : SessionCommand<bool>
{
    private readonly Season? _season;
    private readonly IStringProvider? _strings;
    private readonly string? _friendId;

    private bool _playerChanged;

    private CareerFriendsCommand(Season? season, IStringProvider? strings, string? friendId)
        : base(friendId == null ? "career friends" : "career conversation")
    {
        _season = season;
        _strings = strings;
        _friendId = friendId;
    }

    public static CareerFriendsCommand Open(Season season, IStringProvider strings) =>
        new(season ?? throw new ArgumentNullException(nameof(season)), strings ?? throw new ArgumentNullException(nameof(strings)), null);

    public static CareerFriendsCommand Read(string friendId) => new(null, null, friendId ?? throw new ArgumentNullException(nameof(friendId)));

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.CareerPlayer.GetPlayer() is null ? CommandRefusal.Silent : null;

    protected internal override bool Apply(EngineSession session)
    {
        var engine = session.CareerPlayer;
        if (_friendId is { } friendId)
        {
            var unread = engine.GetInboxMessagesFromFriend(friendId).Where(message => !message.IsRead).ToList();
            unread.ForEach(message => message.IsRead = true);
            return unread.Count > 0;
        }

        var career = engine.GetPlayer()!;
        var hadNews = career.HasNewMessages;
        career.OnMessagesRead();
        _playerChanged = engine.UpdateCustomFriendsMetadata(_season!, _strings!) || hadNews;
        return _playerChanged;
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        if (!result)
        {
            return;
        }

        if (_friendId != null)
        {
            session.CareerPlayer.SaveInbox();
        }
        else if (_playerChanged)
        {
            session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        }
    }
}
