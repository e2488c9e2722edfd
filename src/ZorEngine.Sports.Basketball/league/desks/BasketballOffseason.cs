using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The year between the last playoff game and the next regular season: the teams' upgrade, the offseason's
/// retirements, the days of free agency, the last signings and the eight days of spring training.
/// </summary>
internal sealed class BasketballOffseason(BasketballSeason season) : IFreeAgencyDay
{
    private string _playerTeamId = string.Empty;
    private BasketballMinorTeam? _minorTeam;

    /// <summary>The draft of this offseason, once it has run.</summary>
    public DraftSummary? LastDraft { get; private set; }

    /// <summary>Every league team ages its players and resets its rating; the record is wiped; a winning team stops rebuilding after a real season.</summary>
    public void UpgradeTeamsAfterSeason(string coachTeamId, bool isPreseason)
    {
        foreach (var team in season.ListTeams)
        {
            team.UpgradeTeamAfterSeason(true, team.Id != coachTeamId, isPreseason);
            var stats = season.getTeamStatsById(team.Id);
            if (!isPreseason && stats != null && stats.Wins > season.DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats?.ReinitStats();
        }
    }

    /// <summary>The offseason opens: last year's unsigned free agents retire (the worthy to the hall), the computer teams offer extensions, old players retire, then the draft.</summary>
    public void Start(EngineSession session, string playerTeamId)
    {
        season.OffseasonDay = 0;
        season.IsOffseason = true;
        var desk = new RetirementDesk<BasketballTeam, BasketballPlayer>(new BasketballRetirementRules(season));
        var pool = season.GetFreeAgentsTeam();
        desk.RetireFreeAgents(session.Data, pool.ListPlayers, season.getTeamById, playerTeamId);
        pool.ListPlayers.Clear();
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

        LastDraft = BasketballDraftEngine.RunDraft(session, season, playerTeamId);
    }

    /// <summary>One offseason day; free agency opens as day 2 ends.</summary>
    public void Advance(string playerTeamId, BasketballMinorTeam? minorTeam)
    {
        Logger.Log("Advancing offseason");
        _playerTeamId = playerTeamId;
        _minorTeam = minorTeam;
        FreeAgencyDays.Advance(season, this);
    }

    /// <summary>The rest of the offseason, the last signings, every roster filled to ten and spring training begun.</summary>
    public void End(string playerTeamId, BasketballMinorTeam? minorTeam)
    {
        FreeAgencyDays.RunToEnd(season, () => Advance(playerTeamId, minorTeam));
        season.FreeAgency.SignRemainingBigFreeAgents(playerTeamId);
        FillRosters();
        season.IsOffseason = false;
        season.OffseasonDay = 0;
        season.CurrentDay = 0;
        StartSpringTraining(playerTeamId);
    }

    public void SearchPool() => season.FreeAgency.SearchPool(_playerTeamId);

    public void DecideOffers() => season.FreeAgency.ManageContractOffers(_playerTeamId);

    /// <summary>Expired contracts of the league and of the user's farm team go to the pool.</summary>
    public void OpenFreeAgency()
    {
        foreach (var team in season.ListTeams)
        {
            season.FreeAgency.ExpiredPlayersGoToFreeAgency(team);
        }

        if (_minorTeam != null)
        {
            season.FreeAgency.ExpiredPlayersInListGoToFreeAgency(_minorTeam, _playerTeamId, _minorTeam.ListPlayers);
        }
    }

    /// <summary>Eight preseason days on a fresh schedule; the computer teams set their line-ups.</summary>
    public void StartSpringTraining(string playerTeamId)
    {
        Logger.Log("isPreseason = true");
        season.IsPreseason = true;
        season.DeleteAllGameDays();
        season.GenerateDaysForSeason(BasketballSeason.SpringTrainingDays);
        OrganizeComputerTeams(playerTeamId);
    }

    /// <summary>After the eighth preseason day: the 82 days of the season, the standings and ratings from zero, every roster filled.</summary>
    public void EndSpringTraining(string playerTeamId)
    {
        Logger.Log("This is the end of spring training");
        season.IsPreseason = false;
        season.DeleteAllGameDays();
        season.CurrentDay = 0;
        season.GenerateDaysForSeason(season.DaysInSeason);
        UpgradeTeamsAfterSeason(playerTeamId, true);
        FillRosters();
        OrganizeComputerTeams(playerTeamId);
    }

    private void FillRosters()
    {
        var names = season.LastNames.Count > 0 ? season.LastNames : ["Free"];
        season.ListTeams.ForEach(team => team.FillEmptyPlayerSpots(names));
    }

    private void OrganizeComputerTeams(string playerTeamId)
    {
        foreach (var team in season.FreeAgency.ComputerTeams(playerTeamId))
        {
            team.OrganizePositions();
        }
    }
}
