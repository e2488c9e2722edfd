using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Game.Baseball;

/// <summary>A season's end: the clubs' titles and bonuses, then their yearly upgrade with the coaches' changes.</summary>
internal sealed class BaseballSeasonEnd(BaseballSeason season)
{
    private const int CoachChangeWins = 34;

    /// <summary>
    /// The season end's titles: conference champions, the playoff and title bonuses of the user's club, the
    /// repeat titles and the champion's award with its players' titles.
    /// </summary>
    public void AddTeamTitles(BaseballTeam coachTeam, CollectableRings? collectableRings, SouvenirEngine? souvenirs = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var standings = new StandingsCalculator<BaseballTeam>(season.ListTeams, season.ListTeamsStats);
        standings.ConferenceLeaders(0, 2, 1).ForEach(team => team.AddAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION));

        var config = season.SeasonConfig;
        var bonusAllowed = !season.IsHardMode && !season.IsExtremeMode && config?.ArePayrollBonusEnabled == true && !season.IsEpicMode && !season.IsCollegeMode
            && config?.IsOwnerEngineEnabled != true;
        var playoffTeams = season.ListPlayoffsTeamIds;
        if (bonusAllowed && playoffTeams.Contains(coachTeam.Id))
        {
            coachTeam.AddMoneyBonus(0.5);
        }

        if (config?.IsDynamicDifficultyOn == true)
        {
            foreach (var team in season.ListTeams.Where(team => team.Id != coachTeam.Id && playoffTeams.Contains(team.Id)))
            {
                team.AddMoneyBonus(0.5);
            }
        }

        var champion = season.getTeamById(season.PlayoffsChampionTeamId);
        if (champion == null)
        {
            return;
        }

        AddRepeatTitle(champion);
        if (champion.Id == coachTeam.Id)
        {
            if (bonusAllowed)
            {
                champion.AddMoneyBonus(1);
            }

            souvenirs?.AddSouvenir(SouvenirType.CUP, champion.Id, null);
            if (collectableRings?.ListRings is { Count: > 0 } rings)
            {
                champion.AddRing(rings.Sample().Id);
            }
        }

        champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        champion.AddChampionTitleToPlayers();
    }

    /// <summary>A second title adds the second-title award, a third the third-title award; later ones add nothing more.</summary>
    public static void AddRepeatTitle(SportsTeam champion)
    {
        ArgumentNullException.ThrowIfNull(champion);
        if (!champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION))
        {
            return;
        }

        if (!champion.hasAward(SportsTeam.AWARD_DRAVEL_AWARD))
        {
            champion.AddAwardTitle(SportsTeam.AWARD_DRAVEL_AWARD);
        }
        else if (!champion.hasAward(SportsTeam.AWARD_JOSKAR_AWARD))
        {
            champion.AddAwardTitle(SportsTeam.AWARD_JOSKAR_AWARD);
        }
    }

    /// <summary>
    /// The clubs' yearly upgrade, at the season's end and again (with <paramref name="isPreseason"/>) when spring
    /// training ends: the season's WAR kept, a computer club of 34 wins or fewer changes coach, the standings reset.
    /// </summary>
    public void UpgradeTeams(EngineSession session, string? playerTeamId, bool isPreseason)
    {
        ArgumentNullException.ThrowIfNull(session);
        var teams = season.ListTeams;
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(teams);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(teams);
        foreach (var team in teams)
        {
            var stats = season.GetTeamStatsById(team.Id);
            if (!isPreseason)
            {
                team.SaveSeasonWar(runsPerOut, ra9);
            }

            var changeCoach = !isPreseason && IsCoachChangeDue(team.Id != playerTeamId, stats?.Wins ?? 0, team.EconomyIsRebuilding);
            team.UpgradeTeamAfterSeason(true, team.Id == playerTeamId, changeCoach, isPreseason);
            if (changeCoach)
            {
                team.ChangeCoach(session.Data.GetListLastNames().Sample(), session.Sport);
            }

            if (!isPreseason && (stats?.Wins ?? 0) > season.DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats?.ReinitStats();
        }
    }

    /// <summary>A computer club that is not rebuilding changes coach after 34 wins or fewer.</summary>
    public static bool IsCoachChangeDue(bool isAiClub, int wins, bool isRebuilding) => isAiClub && wins <= CoachChangeWins && !isRebuilding;
}
