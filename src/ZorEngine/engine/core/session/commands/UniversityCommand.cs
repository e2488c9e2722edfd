using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The coach's friendship with a college raised one step for the profile's friendship points (the colleges and the
/// profile saved together), or the college's page edited (the colleges saved); the value says whether the logo
/// address was taken.
/// </summary>
internal sealed class UniversityCommand : SessionCommand<bool>
{
    private readonly UniversityData _university;
    private readonly PlayerProfile? _profile;
    private readonly (string? Name, string? Motto, string? Description, string? Coach, string? Logo, string? Color) _edits;

    private UniversityCommand(string unitName, UniversityData university, PlayerProfile? profile, (string?, string?, string?, string?, string?, string?) edits)
        : base(unitName)
    {
        _university = university ?? throw new ArgumentNullException(nameof(university));
        _profile = profile;
        _edits = edits;
    }

    public static UniversityCommand Friendship(UniversityData university, PlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        return new("university-friendship", university, profile, default);
    }

    public static UniversityCommand Edit(UniversityData university, string? name, string? motto, string? description, string? coach, string? logo, string? color) =>
        new("university-edit", university, null, (name, motto, description, coach, logo, color));

    // The friendship at its top, or a second best friend, names its key; points short of the price refuse silently,
    // as the sheet's button is off then. Edits always apply: a refused logo address keeps the logo only.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_profile is null)
        {
            return null;
        }

        if (UniversityEdits.FriendshipRefusal(_university, session.Universities.GetListUniversities()) is { } key)
        {
            return CommandRefusal.Translated(key);
        }

        return _profile.FriendshipPoints < UniversityEdits.FriendshipPrice(_university) ? CommandRefusal.Silent : null;
    }

    protected internal override bool Apply(EngineSession session)
    {
        if (_profile is not null)
        {
            return UniversityEdits.RaiseFriendship(_university, session.Universities.GetListUniversities(), _profile);
        }

        var (name, motto, description, coach, logo, color) = _edits;
        return UniversityEdits.Apply(_university, name, motto, description, coach, logo, color);
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        session.Universities.SaveListUniversities();
        if (_profile is not null)
        {
            session.Data.SavePlayer();
        }
    }
}
