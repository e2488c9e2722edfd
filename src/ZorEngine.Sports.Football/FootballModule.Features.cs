/*
 * Prospects of another type pass through the college step untouched, while saving insists on a
 * football season.
 */
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

public sealed partial class FootballModule
{
    internal override void ApplyCollegeSpecialties(UniversityData university, SportsPlayer prospect)
    {
        if (prospect is FootballPlayer football)
        {
            university.ApplySpecialtiesOnPlayer(football);
        }
    }

    internal override IForeignProspects ForeignProspects => FootballForeignProspects.Instance;

    /// <summary>
    /// A null or another sport's season throws ArgumentException before the container's SaveSeason
    /// is entered.
    /// </summary>
    internal override void SaveSeason(EngineSession session, Season season, bool saveGameDays) =>
        session.Football.SaveSeason(season as FootballSeason ?? throw new ArgumentException("The football league saves football seasons.", nameof(season)), saveGameDays);
}
