using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball inbox engine: the shared mails in basketball's words, its rosters' morale mails and the season's projections.</summary>
public sealed class BasketballPostmanEngine
    : BasePostmanEngine, ISeasonPostman, IMinorTeamPostman, IWorldCupPostmanEngine, IScoutPostman, IStadiumPostman, IUniversityPostman
{
    private const string SharedResource = "Data/postman";

    /// <summary>The inbox of the session's slot.</summary>
    public BasketballPostmanEngine(EngineSession session)
        : base(session)
    {
    }

    public override void Init() => ReadTemplatesOnFirstUse(static () => TextOverlay.Read<PostmanData>(SharedResource, BasketballTexts.PostmanResource));

    /// <summary>The first player of the roster below 20 of morale; none when nobody is that unhappy.</summary>
    public override void SendAngryPlayerMessage(SportsTeam coachTeam) => SendFirstAngryPlayerMail(coachTeam, Roster(coachTeam));

    /// <summary>A random player of the roster above 80 of morale; none when nobody is that happy.</summary>
    public override void SendHappyPlayerMessage(SportsTeam coachTeam) => SendRandomHappyPlayerMail(coachTeam, Roster(coachTeam));

    /// <summary>The opening of free agency, one line per basketball player with nickname and age, as a news item.</summary>
    public override void SendFreeAgencyOpeningMessage(List<SportsPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        SendFreeAgencyOpening(players.OfType<BasketballPlayer>(), true);
    }

    /// <summary>The season's projected order by projected wins, best first (a tie keeps the league's order), the coach's club in bold.</summary>
    public void SendYearProjectionsMessage(BasketballSeason season, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        SendYearProjectionsMessage(StableSort.ByDescending(season.ListTeams, team => team.GetProjectedWins()), coachTeamId);
    }

    // The chef's farewell is told at the stadiums' season end, among their own draws: it draws from a source of its own.
    void IStadiumPostman.SendChefRetiringMessage(StadiumChef chef)
    {
        ArgumentNullException.ThrowIfNull(chef);
        using var draws = TextDraws.Begin(chef.Age, [chef.GetCompleteName()]);
        SendChefRetiringMessage(chef);
    }

    private static List<BasketballPlayer> Roster(SportsTeam team) => team is BasketballTeam basketball ? basketball.ListPlayers : [];
}
