using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The dated events of a conference league's day that change the league, the same in basketball and hockey: at
/// most one injury a day in the heart of the regular season, and the preseason's cover athlete.
/// </summary>
public sealed class LeagueDayEvents<TTeam, TPlayer>(LeagueSeason<TTeam> season, LeagueFreeAgency<TTeam, TPlayer> rosters)
    where TTeam : SportsTeam, ILeagueTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    public const int InjuryFirstDay = 8;
    public const int InjuryMarginToSeasonEnd = 8;
    public const int InjuryChance = 20;
    public const int CoverAthleteDay = 4;
    private const int CoverCandidates = 3;

    /// <summary>At most one injury a day, on days 8 to 74 of the regular season, one chance in five; a legend is spared.</summary>
    public void ManageInjuries(string? playerTeamId)
    {
        if (!CanInjure() || RandomExtension.RollD100() >= InjuryChance || season.ListTeams.Count == 0)
        {
            return;
        }

        var team = season.ListTeams.Sample();
        var roster = team.ListPlayers;
        if (roster.Count == 0)
        {
            return;
        }

        var player = roster.Sample();
        if (!string.IsNullOrEmpty(player.UniqueId))
        {
            return;
        }

        player.GetAnInjury(season.SeasonConfig?.AreHardInjuriesEnabled == true, 0);
        if (team.Id != playerTeamId)
        {
            rosters.Reorganize(team);
        }

        Logger.Log(player.Name + " got an injury for " + player.InjuryDays + " days");
    }

    /// <summary>Whether today can bring an injury.</summary>
    public bool CanInjure() =>
        season.AreInjuriesEnabled && !season.IsOffseason && !season.IsPreseason && !season.IsInPlayoffs
        && season.CurrentDay >= InjuryFirstDay && Math.Abs(season.DaysInSeason - season.CurrentDay) >= InjuryMarginToSeasonEnd;

    /// <summary>On the fourth preseason day one of the three best players of one of the three most popular teams covers the year's game.</summary>
    public void ChooseCoverAthlete()
    {
        if (!season.IsPreseason || season.CurrentDay != CoverAthleteDay || season.ListTeams.Count == 0)
        {
            return;
        }

        var team = StableSort.ByDescending(season.ListTeams, team => team.Popularity).Take(CoverCandidates).ToList().Sample();
        var best = StableSort.ByDescending(team.ListPlayers, player => player.GetPlayerRating()).Take(CoverCandidates).ToList();
        if (best.Count > 0)
        {
            best.Sample().BecomesKwCoverAthlete();
        }
    }
}
