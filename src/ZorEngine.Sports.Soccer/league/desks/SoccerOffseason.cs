using ZorEngine20.League;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The summer between the knockout's final and the next league year on the shared league frame, with soccer's
/// clubs: the retirements, the young players the computer clubs take in, the days of free agency, the last
/// signings and five preseason friendlies.
/// </summary>
internal sealed class SoccerOffseason(SoccerSeason season, SoccerFreeAgency freeAgency) : LeagueOffseason<SoccerTeam, SoccerPlayer>(season, freeAgency)
{
    private readonly SoccerSeason _season = season;

    // Soccer's league was silent before its texts: its mails keep to their own draws, so its seasons play as they did.
    protected override bool TellsOpeningOnOwnDraws => true;

    public SoccerOffseason(SoccerSeason season)
        : this(season, new SoccerFreeAgency(season))
    {
    }

    /// <summary>The season's free agents: the pool, the searches, the offers and the expiries.</summary>
    public SoccerFreeAgency FreeAgency { get; } = freeAgency;

    protected override int SpringTrainingDays => SoccerSeason.SpringTrainingDays;

    protected override List<string> LastNames => _season.LastNames;

    /// <summary>The soccer season change: no tactics or coach change in the preseason, the standings wiped.</summary>
    public override void UpgradeTeamsAfterSeason(string coachTeamId, bool isPreseason) =>
        _season.UpgradeTeamsAfterSeason(SoccerModule.Instance, coachTeamId, isPreseason);

    // The computer clubs' young players (a keeper among them while a club's best keeper is weak), then the year's
    // draft. They come after the retirements, which never touch the young.
    protected override void OnOffseasonOpened(EngineSession session, string playerTeamId) =>
        SoccerYouthIntake.Run(session, _season, playerTeamId);

    protected override IRetirementRules<SoccerTeam, SoccerPlayer> RetirementRules() =>
        new LeagueRetirementRules<SoccerTeam, SoccerPlayer>(_season, SoccerHallOfFame.Admits, static player => player.Position.ToString(), static player => player.CurrentLineupWing != SoccerPlayer.WingPosition.None);

    protected override void DeleteAllGameDays() => _season.DeleteAllGameDays();

    protected override void GenerateDaysForSeason(int days) => _season.GenerateDaysForSeason(days);

    protected override void FillEmptySpots(SoccerTeam team, List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(team);
        team.FillEmptyPlayerSpots(lastNames, _season.Continents);
    }
}
