using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The user's edit of a player: name, nickname, jersey number and portrait address. The season is saved, and the
/// portraits when his changed; an address that is not a picture's is left out, and the value says so.
/// </summary>
internal sealed class PlayerEditCommand(SportsPlayer player, string name, string nickname, int jersey, string? avatar, Func<string?> rule)
    : SessionCommand<PortraitChange>("player edit")
{
    private readonly SportsPlayer _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly Func<string?> _rule = rule ?? throw new ArgumentNullException(nameof(rule));

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _rule() is { } key ? CommandRefusal.Translated(key) : null;

    protected internal override PortraitChange Apply(EngineSession session)
    {
        _player.JerseyNumber = jersey;
        if (nickname != (_player.Nickname ?? string.Empty))
        {
            _player.Nickname = nickname;
        }

        if (name != _player.Name)
        {
            _player.Name = name;
        }

        // Null keeps the portrait stored, empty removes it; the portraits map saves itself.
        var registry = session.Data;
        if (avatar is null)
        {
            return PortraitChange.Kept;
        }

        if (avatar.Length == 0)
        {
            registry.RemoveAvatar(_player.Id);
            return PortraitChange.Removed;
        }

        if (!RegexUtilities.ValidateImageUrl(avatar))
        {
            return PortraitChange.Refused;
        }

        registry.AddNewAvatar(_player.Id, avatar, true);
        return PortraitChange.Added;
    }

    protected internal override void Save(EngineSession session, PortraitChange result) => session.Sport.SaveLoadedSeason(session);
}
