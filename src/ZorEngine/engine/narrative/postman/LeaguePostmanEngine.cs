using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Narrative;

/// <summary>
/// The inbox of a conference league: its own templates laid over the shared ones, its rosters' morale mails, the
/// opening of free agency as a news item and the season's projected order.
/// </summary>
public abstract class LeaguePostmanEngine<TPlayer>
    : BasePostmanEngine, ISeasonPostman, IMinorTeamPostman, IWorldCupPostmanEngine, IScoutPostman, IStadiumPostman, IUniversityPostman
    where TPlayer : SportsPlayer
{
    private readonly string _ownResource;

    /// <summary>An inbox reading <paramref name="ownResource"/> over the shared templates.</summary>
    protected LeaguePostmanEngine(EngineSession session, string ownResource)
        : base(session) => _ownResource = ownResource;

    public override void Init() => ReadTemplatesOver(_ownResource);

    /// <summary>The first player of the roster below 20 of morale; none when nobody is that unhappy.</summary>
    public override void SendAngryPlayerMessage(SportsTeam coachTeam) => SendFirstAngryPlayerMail(coachTeam, Roster(coachTeam));

    /// <summary>A random player of the roster above 80 of morale; none when nobody is that happy.</summary>
    public override void SendHappyPlayerMessage(SportsTeam coachTeam) => SendRandomHappyPlayerMail(coachTeam, Roster(coachTeam));

    /// <summary>The opening of free agency, one line per player of the league's kind with nickname and age, as a news item.</summary>
    public override void SendFreeAgencyOpeningMessage(List<SportsPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        SendFreeAgencyOpening(players.OfType<TPlayer>(), true);
    }

    /// <summary>The season's projected order by projected wins, best first (a tie keeps the league's order), the coach's club in bold.</summary>
    public void SendYearProjectionsMessage<TTeam>(LeagueSeason<TTeam> season, string? coachTeamId)
        where TTeam : RosterTeam<TPlayer>
    {
        ArgumentNullException.ThrowIfNull(season);
        SendYearProjectionsMessage(StableSort.ByDescending(season.ListTeams, team => team.GetProjectedWins()), coachTeamId);
    }

    private static List<TPlayer> Roster(SportsTeam team) => team is RosterTeam<TPlayer> roster ? roster.ListPlayers : [];

    // The chef's farewell is told at the stadiums' season end, among their own draws: it draws from a source of its own.
    void IStadiumPostman.SendChefRetiringMessage(StadiumChef chef)
    {
        ArgumentNullException.ThrowIfNull(chef);
        using var draws = TextDraws.Begin(chef.Age, [chef.GetCompleteName()]);
        SendChefRetiringMessage(chef);
    }
}
