using System.Drawing;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The user's edit of a team: its names, coach, logo and colour, its custom logo, or its jersey's colours; the season is saved with it.</summary>
internal sealed class TeamEditCommand : SessionCommand<FootballTeam>
{
    private readonly FootballTeam _team;
    private readonly Func<string?>? _rule;
    private readonly Action<FootballTeam> _edit;

    private TeamEditCommand(string unitName, FootballTeam team, Func<string?>? rule, Action<FootballTeam> edit)
        : base(unitName)
    {
        _team = team ?? throw new ArgumentNullException(nameof(team));
        _rule = rule;
        _edit = edit;
    }

    /// <summary>The team's name and city, its coach's name when given, its logo and colour when chosen; the sheet's rule names the refusal's key.</summary>
    public static TeamEditCommand Details(FootballTeam team, string name, string city, string? coachName, string? logo, string? color, Func<string?> rule)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(city);
        ArgumentNullException.ThrowIfNull(rule);
        return new("team edit", team, rule, edited =>
        {
            if (coachName != null)
            {
                edited.CoachName = coachName;
            }

            (edited.City, edited.Name) = (city, name);
            edited.Logo = logo ?? edited.Logo;
            edited.Color = color ?? edited.Color;
        });
    }

    /// <summary>The custom logo's stored id, or empty to go back to the team's logo.</summary>
    public static TeamEditCommand CustomLogo(FootballTeam team, string logoId)
    {
        ArgumentNullException.ThrowIfNull(logoId);
        return new("team custom logo", team, null, edited => edited.CustomLogoUrl = logoId);
    }

    public static TeamEditCommand JerseyColors(FootballTeam team, Color main, Color secondary, Color accent) =>
        new("team jersey", team, null, edited => edited.EditJerseyColors(main, secondary, accent));

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _rule?.Invoke() is { } key ? CommandRefusal.Translated(key) : null;

    protected internal override FootballTeam Apply(EngineSession session)
    {
        _edit(_team);
        return _team;
    }

    protected internal override void Save(EngineSession session, FootballTeam result) => session.Football.SaveSeason(false);
}
