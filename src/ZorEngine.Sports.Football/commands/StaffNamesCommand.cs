using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>
/// The staff's names as the user typed them: the team's coach, the farm team's coach and the stadium's director.
/// Each record whose name changed is saved, all in one unit; a name too short refuses the whole edit.
/// </summary>
internal sealed class StaffNamesCommand(FootballTeam coachTeam, MinorTeam? farm, Stadium? stadium, string coach, string farmCoach, string director, Func<string?, bool> isValidName)
    : SessionCommand<StaffRecords>("staff names")
{
    private readonly FootballTeam _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    private readonly Func<string?, bool> _isValidName = isValidName ?? throw new ArgumentNullException(nameof(isValidName));

    // The fields show what is missing: the refusal says nothing.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _isValidName(coach) && (farm is null || _isValidName(farmCoach)) && (stadium is null || _isValidName(director)) ? null : CommandRefusal.Silent;

    protected internal override StaffRecords Apply(EngineSession session)
    {
        var changed = StaffRecords.None;
        if (coach != _coachTeam.CoachName)
        {
            _coachTeam.CoachName = coach;
            changed |= StaffRecords.Season;
        }

        // The farm team's coach is the one its screens show and its mails sign with; the team's own coach name
        // follows him, so that no second name for the same man is left behind.
        if (farm?.GetCurrentCoach() is { } farmTeamCoach && farmCoach != farmTeamCoach.Name)
        {
            farmTeamCoach.Name = farmCoach;
            farm.CoachName = farmCoach;
            changed |= StaffRecords.FarmTeam;
        }

        if (stadium is not null && director != stadium.DirectorName)
        {
            stadium.DirectorName = director;
            changed |= StaffRecords.Stadiums;
        }

        return changed;
    }

    protected internal override void Save(EngineSession session, StaffRecords result)
    {
        if (result.HasFlag(StaffRecords.Season))
        {
            session.Football.SaveSeason(false);
        }

        if (result.HasFlag(StaffRecords.FarmTeam))
        {
            session.Data.SaveMinorTeam();
        }

        if (result.HasFlag(StaffRecords.Stadiums))
        {
            session.Stadiums.StadiumContainer.SaveListStadiums();
        }
    }
}
