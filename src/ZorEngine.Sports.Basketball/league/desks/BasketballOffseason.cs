using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The year between the last playoff game and the next regular season on the shared league frame, with
/// basketball's teams: the upgrade, the retirements, the days of free agency, the last signings and the eight
/// days of spring training.
/// </summary>
internal sealed class BasketballOffseason(BasketballSeason season) : LeagueOffseason<BasketballTeam, BasketballPlayer>(season, season.FreeAgency)
{
    protected override int SpringTrainingDays => BasketballSeason.SpringTrainingDays;

    protected override List<string> LastNames => season.LastNames;

    /// <summary>The draft of this offseason, once it has run.</summary>
    public DraftSummary? LastDraft { get; private set; }

    // The draft follows the opening's retirements, so the class fills the places they left.
    protected override void OnOffseasonOpened(EngineSession session, string playerTeamId) =>
        LastDraft = BasketballDraftEngine.RunDraft(session, season, playerTeamId);

    protected override IRetirementRules<BasketballTeam, BasketballPlayer> RetirementRules() =>
        new LeagueRetirementRules<BasketballTeam, BasketballPlayer>(season, BasketballHallOfFame.Admits, static player => player.Position.ToString(CultureInfo.InvariantCulture));

    protected override void DeleteAllGameDays() => season.DeleteAllGameDays();

    protected override void GenerateDaysForSeason(int days) => season.GenerateDaysForSeason(days);
}
