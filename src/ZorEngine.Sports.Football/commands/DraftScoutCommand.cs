/*
 * Handles four operations on a draft scout, chosen by the static factory that builds the command
 * and kept in the private Change value. Validate asks DraftScoutOffice, or for training the scout
 * himself, whether the operation may go ahead. Apply hands the work to DraftScoutOffice and gives
 * back the same scout it was built with. Save writes the staff for all four and adds more only
 * where points were spent, so a new operation needs its branch in all three methods.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20;

/// <summary>
/// A draft scout hired for the coach team's training points (the staff, the season and the profile saved together),
/// trained a level (the staff and the season), renamed or swapped with another job holder (the staff).
/// </summary>
internal sealed class DraftScoutCommand : SessionCommand<DraftScout>
{
    private enum Change
    {
        Hire,
        Train,
        Rename,
        Swap,
    }

    private readonly DraftScouts? _staff;
    private readonly DraftScout _scout;
    private readonly Change _change;
    private readonly FootballTeam? _coachTeam;
    private readonly FootballSeason? _season;
    private readonly DraftScouts.ScoutType _job;
    private readonly ScoutingMetadata? _metadata;
    /// <summary>
    /// A rename uses all three parts. A swap uses only Name, which then holds the name of the
    /// chosen scout to change places with, not a new name for this one.
    /// </summary>
    private readonly (string? FirstName, string? Name, string? Bio) _names;

    /// <summary>
    /// The scout is checked here for all the factories, so Rename can go without a check of its
    /// own. Staff, team, season and metadata are optional at this point because each factory
    /// demands just those its change will read.
    /// </summary>
    private DraftScoutCommand(string unitName, DraftScout scout, Change change, DraftScouts? staff = null, FootballTeam? coachTeam = null, FootballSeason? season = null,
        DraftScouts.ScoutType job = default, ScoutingMetadata? metadata = null, (string?, string?, string?) names = default)
        : base(unitName)
    {
        _scout = scout ?? throw new ArgumentNullException(nameof(scout));
        _change = change;
        _staff = staff;
        _coachTeam = coachTeam;
        _season = season;
        _job = job;
        _metadata = metadata;
        _names = names;
    }

    public static DraftScoutCommand Hire(DraftScouts staff, DraftScout scout, DraftScouts.ScoutType job, FootballTeam coachTeam, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(staff);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(season);
        return new("draft scout hire", scout, Change.Hire, staff, coachTeam, season, job);
    }

    /// <summary>
    /// No season is passed in, unlike for a hire: Save writes the session's current season for a
    /// training, while a hire hands its own season on to be saved with the profile.
    /// </summary>
    public static DraftScoutCommand Train(DraftScout scout, FootballTeam coachTeam, ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadata);
        return new("draft scout training", scout, Change.Train, coachTeam: coachTeam, metadata: metadata);
    }

    public static DraftScoutCommand Rename(DraftScout scout, string? firstName, string? name, string? bio) =>
        new("draft scout renamed", scout, Change.Rename, names: (firstName, name, bio));

    public static DraftScoutCommand Swap(DraftScouts staff, DraftScout scout, string chosenName)
    {
        ArgumentNullException.ThrowIfNull(staff);
        return new("draft scout swap", scout, Change.Swap, staff, names: (null, chosenName, null));
    }

    /// <summary>
    /// For training, the level check comes first and a null price also refuses, so the points are
    /// compared only when a next level has a price. The comparison includes equality: at a price of
    /// 50, a team with 50 points may train and one with 49 is refused silently.
    /// </summary>
    protected internal override CommandRefusal? Validate(EngineSession session) => _change switch
    {
        Change.Hire => DraftScoutOffice.CanAfford(_scout, _coachTeam!) ? null : CommandRefusal.Silent,

        // The scout needs the prospects his level asks for, a level left to reach and its price in points.
        Change.Train => _scout.CanLevelUp(_metadata!) && _scout.GetNextTrainingLevelPrice(_metadata!) is { } price && _coachTeam!.TrainingPoints >= price
            ? null
            : CommandRefusal.Silent,
        Change.Rename => DraftScoutOffice.CanRename(_names.FirstName, _names.Name) ? null : CommandRefusal.Translated("international_scout_rename_error"),
        _ => DraftScoutOffice.CanSwap(_staff!, _scout, _names.Name ?? string.Empty) ? null : CommandRefusal.Silent,
    };

    protected internal override DraftScout Apply(EngineSession session)
    {
        // A switch expression must yield a value, so the office's answer is discarded; callers get
        // the scout whatever that answer was. The arms read nullable fields unguarded, relying on
        // the factory having set them.
        _ = _change switch
        {
            Change.Hire => DraftScoutOffice.Hire(_staff!, _scout, _job, _coachTeam!),
            Change.Train => DraftScoutOffice.Train(_scout, _coachTeam!, _metadata!),
            Change.Rename => DraftScoutOffice.Rename(_scout, _names.FirstName, _names.Name, _names.Bio),
            _ => DraftScoutOffice.Swap(_staff!, _scout, _names.Name!),
        };
        return _scout;
    }

    /// <summary>
    /// The staff goes through the session's scouting, and this step is skipped when the session has
    /// none. Renaming and swapping stop there, since neither takes points from the team.
    /// </summary>
    protected internal override void Save(EngineSession session, DraftScout result)
    {
        session.Wiring.Scouting?.SaveDraftScouts();
        if (_change == Change.Hire)
        {
            ZorEngine.SaveSeasonAndPlayer(session, _season!, false);
        }
        else if (_change == Change.Train)
        {
            session.Football.SaveSeason(false);
        }
    }
}
