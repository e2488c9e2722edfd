using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The user's edit of the farm team (name, city, logo, colour) or of its coach (name and bio, or portrait); the farm team is saved.</summary>
internal sealed class FarmTeamEditCommand : SessionCommand<MinorTeam>
{
    private readonly MinorTeam _farm;
    private readonly Func<string?>? _rule;
    private readonly Action<MinorTeam> _edit;

    private FarmTeamEditCommand(string unitName, MinorTeam farm, Func<string?>? rule, Action<MinorTeam> edit)
        : base(unitName)
    {
        _farm = farm ?? throw new ArgumentNullException(nameof(farm));
        _rule = rule;
        _edit = edit;
    }

    /// <summary>The name, the city when given, the logo and colour when chosen; the sheet's rule names the refusal's key.</summary>
    public static FarmTeamEditCommand Details(MinorTeam farm, string name, string? city, string? logo, string? color, Func<string?> rule)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(rule);
        return new("farm team edit", farm, rule, edited =>
        {
            edited.Logo = logo ?? edited.Logo;
            edited.Color = color ?? edited.Color;
            edited.Name = name;
            edited.City = city ?? edited.City;
        });
    }

    /// <summary>The farm coach's name and bio; the card's rule names the refusal's key.</summary>
    public static FarmTeamEditCommand CoachProfile(MinorTeam farm, MinorCoach coach, string name, string bio, Func<string?> rule)
    {
        ArgumentNullException.ThrowIfNull(coach);
        ArgumentNullException.ThrowIfNull(rule);
        return new("minor-coach-profile", farm, rule, _ => (coach.Name, coach.Bio) = (name, bio));
    }

    /// <summary>A built-in portrait for the farm coach: a picture address would still win over it, so it goes.</summary>
    public static FarmTeamEditCommand CoachPortrait(MinorTeam farm, MinorCoach coach, string portrait)
    {
        ArgumentNullException.ThrowIfNull(coach);
        ArgumentException.ThrowIfNullOrEmpty(portrait);
        return new("minor-coach-portrait", farm, null, _ => (coach.Avatar, coach.CustomAvatarUrl) = (portrait, null));
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _rule?.Invoke() is { } key ? CommandRefusal.Translated(key) : null;

    protected internal override MinorTeam Apply(EngineSession session)
    {
        _edit(_farm);
        return _farm;
    }

    protected internal override void Save(EngineSession session, MinorTeam result) => session.Data.SaveMinorTeam();
}
