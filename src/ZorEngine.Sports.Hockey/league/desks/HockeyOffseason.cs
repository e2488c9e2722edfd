using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The year between the last playoff game and the next regular season on the shared league frame, with hockey's
/// teams: the upgrade, the retirements, the days of free agency, the last signings and the eight days of spring
/// training.
/// </summary>
internal sealed class HockeyOffseason(HockeySeason season, HockeyFreeAgency freeAgency) : LeagueOffseason<HockeyTeam, HockeyPlayer>(season, freeAgency)
{
    private readonly HockeySeason _season = season;

    public HockeyOffseason(HockeySeason season)
        : this(season, new HockeyFreeAgency(season))
    {
    }

    /// <summary>The season's free agents: the pool, the searches, the offers and the expiries.</summary>
    public HockeyFreeAgency FreeAgency { get; } = freeAgency;

    protected override int SpringTrainingDays => HockeySeason.SpringTrainingDays;

    protected override List<string> LastNames => _season.LastNames;

    /// <summary>The draft of this offseason, once it has run.</summary>
    public DraftSummary? LastDraft { get; private set; }

    // The draft follows the opening's retirements, so the class fills the places they left.
    protected override void OnOffseasonOpened(EngineSession session, string playerTeamId) =>
        LastDraft = HockeyDraftEngine.RunDraft(session, _season, playerTeamId);

    protected override IRetirementRules<HockeyTeam, HockeyPlayer> RetirementRules() =>
        new LeagueRetirementRules<HockeyTeam, HockeyPlayer>(_season, HockeyHallOfFame.Admits, static player => player.PreferedPosition.ToString(CultureInfo.InvariantCulture));

    protected override void DeleteAllGameDays() => _season.DeleteAllGameDays();

    protected override void GenerateDaysForSeason(int days) => _season.GenerateDaysForSeason(days);
}
