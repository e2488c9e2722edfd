using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>What one sport gives <see cref="LeagueSeasonRun"/>: how a new league is made and saved, how a day is played unsaved, and the season the roll-over leaves current.</summary>
internal abstract class LeagueSeasons
{
    /// <summary>The sport's name in the lines printed.</summary>
    public abstract string Sport { get; }

    /// <summary>The season the roll-over left current.</summary>
    public abstract Season? Current(EngineSession session);

    /// <summary>The season's day step alone, nothing saved but what it schedules.</summary>
    public abstract Task PlayDayUnsaved(EngineSession session, Season season, string coachId);

    /// <summary>What "--records" prints of the season record: nothing unless the sport breaks its record down.</summary>
    public virtual void PrintRecords(Season season)
    {
    }

    /// <summary>A new league in a new slot, saved as the team-creation screen saves it, with the user's team's id.</summary>
    public (Season Season, string CoachId) NewLeague(EngineSession session)
    {
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        var (season, userTeam) = Generate(session, registry.GetTeamData().listCities[0]);
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        unit.Commit();
        return (season, userTeam.Id);
    }

    /// <summary>The sport's league generated around a user team of the city.</summary>
    protected abstract (Season Season, SportsTeam UserTeam) Generate(EngineSession session, City city);
}
