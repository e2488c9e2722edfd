using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The record shell of a league of one team type: its teams with one standings row each, the free-agent pool and
/// the score a team earns by its year. Saved with the season, these keys first, the sport's after them.
/// </summary>
public abstract partial class LeagueSeason<TTeam> : Season
    where TTeam : SportsTeam
{
    [IgnoreMember]
    private List<string>? _listTeamIds;

    /// <summary>The league's teams, in creation order; every step visits them in this order.</summary>
    [Key(29)]
    public List<TTeam> ListTeams { get; set; } = [];

    /// <summary>One standings row per team, appended with the team.</summary>
    [Key(30)]
    public List<SportsTeamStats> ListTeamsStats { get; set; } = [];

    /// <summary>The free-agent pool; never in <see cref="ListTeams"/>. Made on first need.</summary>
    [Key(31)]
    public TTeam? freeAgentsTeam;

    /// <summary>The message of a team of another sport handed to <see cref="AddNewTeam"/>.</summary>
    [IgnoreMember]
    protected abstract string WrongTeamMessage { get; }

    public override bool IsSeasonComplete() =>
        (seasonType == SEASON_TYPE_LEAGUE && CurrentDay > DaysInSeason) || (seasonType == SEASON_TYPE_PLAYOFFS && arePlayoffsFinished);

    public override void AddNewTeam(SportsTeam newTeam)
    {
        var team = newTeam as TTeam ?? throw new ArgumentException(WrongTeamMessage, nameof(newTeam));
        ListTeams.Add(team);
        ListTeamsStats.Add(NewStats(team));
        _listTeamIds = null;
    }

    public TTeam? getTeamById(string? teamId) => teamId == null ? null : ListTeams.Find(team => team.Id == teamId);

    public override T? GetTeamById<T>(string teamId)
        where T : class => getTeamById(teamId) as T;

    public override T? GetTeamStatsById<T>(string teamId)
        where T : class => FindStats(teamId) as T;

    public override List<T> GetListTeams<T>()
        where T : class => ListTeams.Select(team => team as T).ToList()!;

    public override List<SportsTeamStats> GetListTeamsStats() => ListTeamsStats;

    /// <summary>The teams' ids in league order, kept until a team joins or the season is read again.</summary>
    public List<string> GetListTeamIds() => _listTeamIds ??= ListTeams.ConvertAll(team => team.Id);

    /// <summary>Wins x 10, and 50, 75 and 100 more for the playoffs, the final and the title.</summary>
    public int GetSeasonScore(string teamId)
    {
        var score = (FindStats(teamId)?.Wins ?? 0) * 10;
        score += ListPlayoffsTeamIds.Contains(teamId) ? 50 : 0;
        score += ListPlayoffsFinaleTeamIds.Contains(teamId) ? 75 : 0;
        score += PlayoffsChampionTeamId == teamId ? 100 : 0;
        return score;
    }

    /// <summary>The standings row a team joining the league starts with: the shared record unless the sport keeps more.</summary>
    protected virtual SportsTeamStats NewStats(TTeam team) => new(team.Id);

    /// <summary>The team's standings row; null without one.</summary>
    protected SportsTeamStats? FindStats(string? teamId) => teamId == null ? null : ListTeamsStats.Find(stats => stats.TeamId == teamId);

    /// <summary>Drops the cached team ids, as a read of the season must.</summary>
    protected void ForgetTeamIds() => _listTeamIds = null;
}
