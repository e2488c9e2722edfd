using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// What happened around the games of one season: the honours and who won them, the injuries, the contract
/// moves, the retirements and the farm team's record. Opened before the first day, told of every day, read at the end.
/// </summary>
internal sealed class SeasonReport
{
    private readonly Dictionary<string, string> _contractsAtStart;
    private readonly Dictionary<int, int> _careerTitlesAtStart;
    private readonly int _freeAgentsAtStart;
    private readonly int _retiredAtStart;
    private Dictionary<string, int> _injuryDaysBeforeDay = [];
    private int _injuries;

    private SeasonReport(FootballSeason season)
    {
        var players = Everyone(season);
        _contractsAtStart = players.ToDictionary(p => p.Id, ContractPrint);
        _careerTitlesAtStart = CountCodes(players.SelectMany(p => p.ListTitles));
        _freeAgentsAtStart = season.GetFreeAgentsTeam().ListPlayers.Count;
        _retiredAtStart = EngineSession.Current.Data.GetListRetiredPlayers().Count;
    }

    public static SeasonReport Open(FootballSeason season) => new(season);

    /// <summary>The injuries of the days told so far.</summary>
    public int Injuries => _injuries;

    public void BeforeDay(FootballSeason season) =>
        _injuryDaysBeforeDay = Everyone(season).ToDictionary(p => p.Id, p => p.InjuryDays);

    /// <summary>A rise in a player's injury days is a new injury: healing only ever lowers them.</summary>
    public void AfterDay(FootballSeason season) =>
        _injuries += Everyone(season).Count(p => p.InjuryDays > _injuryDaysBeforeDay.GetValueOrDefault(p.Id));

    public object Describe(FootballSeason season)
    {
        var players = Everyone(season);
        var byId = players.ToDictionary(p => p.Id);
        var careerTitles = CountCodes(players.SelectMany(p => p.ListTitles));
        var farm = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
        var stayed = players.Where(p => _contractsAtStart.ContainsKey(p.Id)).ToList();
        return new
        {
            honours = new
            {
                mvp = DescribePlayer(season, season.MvpId, byId),
                rookieOfTheYear = DescribePlayer(season, season.RookieYearId, byId),
                coachOfTheYearTeam = DescribeTeam(season, season.CoachYearTeamId),
                cupMvp = DescribePlayer(season, season.CupMvpPlayerId, byId),
                seasonTitlesPerCode = Named(CountCodes(players.SelectMany(p => p.ListSeasonTitles ?? []))),
                careerTitlesGainedPerCode = Named(careerTitles.ToDictionary(
                    pair => pair.Key, pair => pair.Value - _careerTitlesAtStart.GetValueOrDefault(pair.Key))),
            },
            injuries = _injuries,
            injuredAtEnd = players.Count(p => p.IsInjured()),
            contracts = new
            {
                changed = stayed.Count(p => ContractPrint(p) != _contractsAtStart[p.Id]),
                playersNotThereAtStart = players.Count - stayed.Count,
                playersGoneSinceStart = _contractsAtStart.Keys.Count(id => !byId.ContainsKey(id)),
                freeAgentsAtStart = _freeAgentsAtStart,
                freeAgentsAtEnd = season.GetFreeAgentsTeam().ListPlayers.Count,
            },
            retirements = new
            {
                before = _retiredAtStart,
                after = EngineSession.Current.Data.GetListRetiredPlayers().Count,
            },
            farmTeam = new { name = farm.Name, wins = farm.Wins, losses = farm.Losses },
        };
    }

    /// <summary>The league teams' players and the free agents, since contracts move players between them.</summary>
    private static List<FootballPlayer> Everyone(FootballSeason season) =>
        season.GetAllListPlayers<FootballPlayer>().Concat(season.GetFreeAgentsTeam().ListPlayers).DistinctBy(p => p.Id).ToList();

    // Contracts are compared by value: the engine may rebuild an equal contract, which is no decision.
    private static string ContractPrint(FootballPlayer player) =>
        Print(player.CurrentContract) + "|" + Print(player.NextContract);

    private static string Print(SportsContract? contract) => contract == null
        ? "-"
        : string.Join(",", contract.teamId, contract.duration, contract.remainingDuration,
            contract.money.ToString("R", CultureInfo.InvariantCulture), contract.isExtension, contract.isMinorTeam);

    private static Dictionary<int, int> CountCodes(IEnumerable<int> codes) =>
        codes.GroupBy(code => code).ToDictionary(group => group.Key, group => group.Count());

    private static List<object> Named(Dictionary<int, int> counts) => counts
        .Where(pair => pair.Value != 0)
        .OrderBy(pair => pair.Key)
        .Select(pair => (object)new { code = pair.Key, title = TitleName(pair.Key), count = pair.Value })
        .ToList();

    private static string? TitleName(int code) => code switch
    {
        FootballPlayer.TITLE_PLAYER_WEEK => "playerOfTheWeek",
        FootballPlayer.TITLE_PLAYER_MONTH => "playerOfTheMonth",
        FootballPlayer.TITLE_PLAYER_ROTY => "rookieOfTheYear",
        FootballPlayer.TITLE_CUP_MVP => "cupMvp",
        FootballPlayer.TITLE_PLAYER_ALL_STAR => "allStar",
        FootballPlayer.TITLE_PLAYER_POSITION_YEAR => "positionOfTheYear",
        FootballPlayer.TITLE_TEAM_YEAR => "teamOfTheYear",
        FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE => "mvpCandidate",
        FootballPlayer.TITLE_PLAYER_MVP => "mvp",
        _ => null,
    };

    private static object? DescribePlayer(FootballSeason season, string? id, Dictionary<string, FootballPlayer> byId)
    {
        if (id == null)
        {
            return null;
        }

        // A winner who has since retired is no longer on a roster; the id is still worth telling.
        if (!byId.TryGetValue(id, out var player))
        {
            return new { id, name = (string?)null, team = (string?)null };
        }

        // Contracts do not always carry their team, so the roster holding the player names it.
        var team = season.GetListTeams().FirstOrDefault(t => t.ListPlayers.Any(p => p.Id == id));
        return new
        {
            id,
            name = (string?)(player.FirstName + " " + player.Name).Trim(),
            team = team == null ? SportsTeam.FREE_AGENTS_NAME : team.City + " " + team.Name,
        };
    }

    private static object? DescribeTeam(FootballSeason season, string? id)
    {
        var team = id == null ? null : season.getTeamById(id);
        return id == null ? null : new { id, city = team?.City, name = team?.Name };
    }
}
