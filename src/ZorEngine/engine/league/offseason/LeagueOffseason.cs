using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.League;

/// <summary>
/// A conference league's year between the last playoff game and the next regular season: the teams' upgrade, the
/// offseason's retirements, the days of free agency, the last signings and spring training. The sport says how
/// it keeps its schedule and holds its retirements.
/// </summary>
public abstract class LeagueOffseason<TTeam, TPlayer>(LeagueSeason<TTeam> season, LeagueFreeAgency<TTeam, TPlayer> freeAgency) : IFreeAgencyDay
    where TTeam : SportsTeam, ILeagueTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>The pool's best-rated players the opening mail names.</summary>
    public const int OpeningHeadliners = 5;

    private string _playerTeamId = string.Empty;
    private MinorTeam? _minorTeam;
    private IFreeAgencyPostman? _postman;

    /// <summary>The days of spring training.</summary>
    protected abstract int SpringTrainingDays { get; }

    /// <summary>The names generated players are drawn from.</summary>
    protected abstract List<string> LastNames { get; }

    /// <summary>The sport's retirement ceremony.</summary>
    protected abstract IRetirementRules<TTeam, TPlayer> RetirementRules();

    /// <summary>What the sport does once the offseason has opened and the old players have retired.</summary>
    protected virtual void OnOffseasonOpened(EngineSession session, string playerTeamId)
    {
    }

    /// <summary>Every stored day of the schedule is forgotten.</summary>
    protected abstract void DeleteAllGameDays();

    /// <summary>That many days appended to the schedule.</summary>
    protected abstract void GenerateDaysForSeason(int days);

    /// <summary>Every league team ages its players and resets its rating; the record is wiped; a winning team stops rebuilding after a real season.</summary>
    public virtual void UpgradeTeamsAfterSeason(string coachTeamId, bool isPreseason)
    {
        foreach (var team in season.ListTeams)
        {
            team.UpgradeTeamAfterSeason(true, team.Id != coachTeamId, isPreseason);
            var stats = season.GetTeamStatsById<SportsTeamStats>(team.Id);
            if (!isPreseason && stats != null && stats.Wins > season.DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats?.ReinitStats();
        }
    }

    /// <summary>The offseason opens: last year's unsigned free agents retire (the worthy to the hall), the computer teams offer extensions, old players retire, then the sport's step.</summary>
    public void Start(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        season.OffseasonDay = 0;
        season.IsOffseason = true;
        var desk = new RetirementDesk<TTeam, TPlayer>(RetirementRules());
        var pool = freeAgency.Pool().ListPlayers;
        desk.RetireFreeAgents(session.Data, pool, season.getTeamById, playerTeamId);
        pool.Clear();
        foreach (var team in season.ListTeams)
        {
            var isUserTeam = team.Id == playerTeamId;
            if (!isUserTeam)
            {
                team.OffersExtensionToBestPlayers();
            }

            foreach (var retiree in team.RetireOldPlayers(isUserTeam))
            {
                desk.Retire(session.Data, team, retiree, isUserTeam);
            }
        }

        OnOffseasonOpened(session, playerTeamId);
    }

    /// <summary>
    /// One offseason day; free agency opens as day 2 ends, the farm's expired contracts with the league's. With a
    /// postman the user hears of his leavers and of the pool's best names when it opens.
    /// </summary>
    public void Advance(string playerTeamId, MinorTeam? minorTeam, IPostmanEngine? postman = null)
    {
        Logger.Log("Advancing offseason");
        _playerTeamId = playerTeamId;
        _minorTeam = minorTeam;
        _postman = postman as IFreeAgencyPostman;
        FreeAgencyDays.Advance(season, this);
    }

    /// <summary>The rest of the offseason, the last signings, every roster filled and spring training begun.</summary>
    public void End(string playerTeamId, MinorTeam? minorTeam, IPostmanEngine? postman = null)
    {
        FreeAgencyDays.RunToEnd(season, () => Advance(playerTeamId, minorTeam, postman));
        freeAgency.SignRemainingBigFreeAgents(playerTeamId);
        FillRosters();
        season.IsOffseason = false;
        season.OffseasonDay = 0;
        season.CurrentDay = 0;
        StartSpringTraining(playerTeamId);
    }

    public void SearchPool() => freeAgency.SearchPool(_playerTeamId);

    public void DecideOffers() => freeAgency.ManageContractOffers(_playerTeamId);

    /// <summary>Expired contracts of the league and of the user's farm team go to the pool.</summary>
    public void OpenFreeAgency()
    {
        var userLeavers = new List<SportsPlayer>();
        foreach (var team in season.ListTeams)
        {
            var leavers = freeAgency.ExpiredPlayersGoToFreeAgency(team);
            if (team.Id == _playerTeamId)
            {
                userLeavers.AddRange(leavers);
            }
        }

        var farmLeavers = new List<SportsPlayer>();
        if (_minorTeam != null)
        {
            farmLeavers.AddRange(freeAgency.ExpiredPlayersInListGoToFreeAgency(_minorTeam, _playerTeamId, _minorTeam.GetListPlayers<TPlayer>()));
        }

        TellOpening(userLeavers, farmLeavers);
    }

    /// <summary>The preseason's days on a fresh schedule; the computer teams set their line-ups.</summary>
    public void StartSpringTraining(string playerTeamId)
    {
        Logger.Log("isPreseason = true");
        season.IsPreseason = true;
        DeleteAllGameDays();
        GenerateDaysForSeason(SpringTrainingDays);
        OrganizeComputerTeams(playerTeamId);
    }

    /// <summary>After the last preseason day: the season's days, the standings and ratings from zero, every roster filled.</summary>
    public void EndSpringTraining(string playerTeamId)
    {
        Logger.Log("This is the end of spring training");
        season.IsPreseason = false;
        DeleteAllGameDays();
        season.CurrentDay = 0;
        GenerateDaysForSeason(season.DaysInSeason);
        UpgradeTeamsAfterSeason(playerTeamId, true);
        FillRosters();
        OrganizeComputerTeams(playerTeamId);
    }

    /// <summary>Generated players take the team's empty roster spots.</summary>
    protected virtual void FillEmptySpots(TTeam team, List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(team);
        team.FillEmptyPlayerSpots(lastNames);
    }

    private void FillRosters()
    {
        var names = LastNames.Count > 0 ? LastNames : ["Free"];
        season.ListTeams.ForEach(team => FillEmptySpots(team, names));
    }

    /// <summary>
    /// Whether the opening's mails (and the shuffle of its headliners) draw from a source of their own, so that
    /// telling the opening takes nothing from the season's chances.
    /// </summary>
    protected virtual bool TellsOpeningOnOwnDraws => false;

    // One mail for the user's leavers and one for the farm's, none when a list is empty; then one opening mail
    // with the pool's best names. A franchise player's user runs no team, so hears of none of it.
    private void TellOpening(List<SportsPlayer> userLeavers, List<SportsPlayer> farmLeavers)
    {
        if (_postman == null || season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            return;
        }

        if (TellsOpeningOnOwnDraws)
        {
            using var draws = TextDraws.Begin(season.CurrentDay, ["free agency", season.getTeamById(_playerTeamId)?.City]);
            TellOpeningMails(userLeavers, farmLeavers);
            return;
        }

        TellOpeningMails(userLeavers, farmLeavers);
    }

    private void TellOpeningMails(List<SportsPlayer> userLeavers, List<SportsPlayer> farmLeavers)
    {
        var postman = _postman!;

        if (season.getTeamById(_playerTeamId) is { } userTeam)
        {
            foreach (var leavers in new[] { userLeavers, farmLeavers }.Where(leavers => leavers.Count > 0))
            {
                postman.SendNewFreeAgentsMessage(userTeam, leavers);
            }
        }

        var headliners = StableSort.ByDescending(freeAgency.Pool().ListPlayers, static player => player.GetPlayerRating()).Take(OpeningHeadliners).ToList<SportsPlayer>();
        if (headliners.Count > 0)
        {
            headliners.Shuffle();
            postman.SendFreeAgencyOpeningMessage(headliners);
        }
    }

    private void OrganizeComputerTeams(string playerTeamId)
    {
        foreach (var team in freeAgency.ComputerTeams(playerTeamId))
        {
            freeAgency.Reorganize(team);
        }
    }
}
