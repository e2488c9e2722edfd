/*
 * Carries one of three unrelated changes through the same Validate, Apply and Save steps, with the
 * private Change value deciding the branch in each. The constructor is private, so a command comes
 * from a static factory, which checks its reference arguments and fills only the fields its own
 * change reads. Validate turns down only league switches that would alter nothing. Apply then
 * changes the team, the season or the session's watch list in memory, and Save writes the one
 * store that change touched.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The coaching styles of the coach team or the league's injuries switches (the season saved), or a player put on
/// the watch list or taken off it (the list saved); the value is true when the player went on the list.
/// </summary>
internal sealed class ClubOptionsCommand : SessionCommand<bool>
{
    private enum Change
    {
        CoachingStyles,
        LeagueOptions,
        WatchList,
    }

    private readonly Change _change;
    private readonly FootballTeam? _team;
    private readonly Season? _season;
    private readonly (int Offense, int Defense) _styles;
    private readonly (bool Injuries, bool? HardInjuries) _options;
    private readonly string? _playerId;

    /// <summary>
    /// Fields the chosen change does not use stay null or default. The null-forgiving reads in
    /// Validate and Apply therefore hold only while each branch keeps to the fields its factory
    /// passed in.
    /// </summary>
    private ClubOptionsCommand(string unitName, Change change, FootballTeam? team = null, Season? season = null, (int, int) styles = default,
        (bool, bool?) options = default, string? playerId = null)
        : base(unitName)
    {
        _change = change;
        _team = team;
        _season = season;
        _styles = styles;
        _options = options;
        _playerId = playerId;
    }

    public static ClubOptionsCommand CoachingStyles(FootballTeam team, int offense, int defense)
    {
        ArgumentNullException.ThrowIfNull(team);
        return new("coaching styles", Change.CoachingStyles, team, styles: (offense, defense));
    }

    public static ClubOptionsCommand LeagueOptions(Season season, bool injuries, bool? hardInjuries)
    {
        ArgumentNullException.ThrowIfNull(season);
        return new("league options", Change.LeagueOptions, season: season, options: (injuries, hardInjuries));
    }

    public static ClubOptionsCommand WatchList(string playerId)
    {
        ArgumentException.ThrowIfNullOrEmpty(playerId);
        return new("watch list", Change.WatchList, playerId: playerId);
    }

    // Switches as the season holds them already have nothing to save.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _change == Change.LeagueOptions && !ClubOptions.ChangesLeagueOptions(_season!, _options.Injuries, _options.HardInjuries) ? CommandRefusal.Silent : null;

    protected internal override bool Apply(EngineSession session)
    {
        switch (_change)
        {
            case Change.CoachingStyles:
                _team!.ChangeCoachingStyles(_styles.Offense, _styles.Defense);
                return false;
            case Change.LeagueOptions:
                return ClubOptions.ApplyLeagueOptions(_season!, _options.Injuries, _options.HardInjuries);
            default:
                var watchList = session.Data.GetWatchList();
                // Remove doubles as the membership test, which makes the command a toggle: with a
                // list of A and B, sending B leaves A and returns false, and sending B again adds
                // it back and returns true.
                if (watchList.Remove(_playerId!))
                {
                    return false;
                }

                watchList.Add(_playerId!);
                return true;
        }
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        // The result plays no part here: a player taken off the list needs the save as much as one
        // put on it.
        if (_change == Change.WatchList)
        {
            session.Data.SaveWatchList();
        }
        else
        {
            session.Football.SaveSeason(false);
        }
    }
}
