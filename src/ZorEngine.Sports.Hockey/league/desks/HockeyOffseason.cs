using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The year between the last playoff game and the next regular season: the teams' upgrade, the retirements, the
/// offseason's days, every roster filled and the eight days of spring training.
/// </summary>
internal sealed class HockeyOffseason(HockeySeason season) : IFreeAgencyDay
{
    /// <summary>The draft of this offseason, once it has run.</summary>
    public DraftSummary? LastDraft { get; private set; }

    /// <summary>Every league team ages its players and resets its rating; the record is wiped; a winning team stops rebuilding after a real season.</summary>
    public void UpgradeTeamsAfterSeason(string coachTeamId, bool isPreseason)
    {
        foreach (var team in season.ListTeams)
        {
            team.UpgradeTeamAfterSeason(true, team.Id != coachTeamId, isPreseason);
            var stats = season.GetTeamStatsById(team.Id);
            if (!isPreseason && stats != null && stats.Wins > season.DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats?.ReinitStats();
        }
    }

    /// <summary>The offseason opens: the pool's unsigned players retire (the worthy to the hall), the computer teams offer extensions, old players retire, then the draft.</summary>
    public void Start(EngineSession session, string playerTeamId)
    {
        season.OffseasonDay = 0;
        season.IsOffseason = true;
        var desk = new RetirementDesk<HockeyTeam, HockeyPlayer>(new HockeyRetirementRules(season));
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

        LastDraft = HockeyDraftEngine.RunDraft(session, season, playerTeamId);
    }

    /// <summary>One offseason day.</summary>
    public void Advance() => FreeAgencyDays.Advance(season, this);

    /// <summary>The rest of the offseason, every roster filled and spring training begun.</summary>
    public void End(string playerTeamId)
    {
        FreeAgencyDays.RunToEnd(season, Advance);
        FillRosters();
        season.IsOffseason = false;
        season.OffseasonDay = 0;
        season.CurrentDay = 0;
        StartSpringTraining(playerTeamId);
    }

    // Stands for the computer teams' search of the pool, which comes with hockey's free agency.
    public void SearchPool()
    {
    }

    // Stands for the players' choice among their offers, which comes with hockey's free agency.
    public void DecideOffers()
    {
    }

    // Stands for the expired contracts' move to the pool, which comes with hockey's free agency: until then a player stays where he is.
    public void OpenFreeAgency()
    {
    }

    /// <summary>Eight preseason days on a fresh schedule; the computer teams set their lines.</summary>
    public void StartSpringTraining(string playerTeamId)
    {
        Logger.Log("isPreseason = true");
        season.IsPreseason = true;
        season.DeleteAllGameDays();
        season.GenerateDaysForSeason(HockeySeason.SpringTrainingDays);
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
        foreach (var team in season.ListTeams.Where(team => team.Id != playerTeamId || season.SeasonConfig?.IsMyFranchisePlayerMode == true))
        {
            team.OrganizePositions(true, false);
        }
    }
}
