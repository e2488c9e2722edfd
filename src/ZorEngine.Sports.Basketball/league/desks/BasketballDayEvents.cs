using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The dated events of a basketball day that change the league: the injuries, the preseason cover athlete and the
/// training of the computer teams after the user's. The news, mails and posts of the day wait for basketball's
/// texts: nothing is sent.
/// </summary>
internal sealed class BasketballDayEvents(BasketballSeason season)
{
    public const int InjuryFirstDay = 8;
    public const int InjuryMarginToSeasonEnd = 8;
    public const int InjuryChance = 20;
    public const int CoverAthleteDay = 4;
    private const int CoverCandidates = 3;
    private const int MaxTrainingLevel = 5;

    /// <summary>At most one injury a day, on days 8 to 74 of the regular season, one chance in five; a legend is spared.</summary>
    public void ManageInjuries(string playerTeamId)
    {
        if (!CanInjure() || RandomExtension.RollD100() >= InjuryChance || season.ListTeams.Count == 0)
        {
            return;
        }

        var team = season.ListTeams.Sample();
        if (team.ListPlayers.Count == 0)
        {
            return;
        }

        var player = team.ListPlayers.Sample();
        if (!string.IsNullOrEmpty(player.UniqueId))
        {
            return;
        }

        player.GetAnInjury(season.SeasonConfig?.AreHardInjuriesEnabled == true, 0);
        if (team.Id != playerTeamId)
        {
            team.OrganizePositions();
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

    /// <summary>The user's team pays and trains its player; every other team then trains its best player below level 5 in that kind, paying itself.</summary>
    public void TrainPlayer(BasketballPlayer selectedPlayer, SportsTeam selectedTeam, BasketballPlayer.TrainingType type)
    {
        ArgumentNullException.ThrowIfNull(selectedPlayer);
        ArgumentNullException.ThrowIfNull(selectedTeam);
        Train(selectedPlayer, selectedTeam, type);
        foreach (var team in season.ListTeams.Where(team => team.Id != selectedTeam.Id))
        {
            var candidates = team.ListPlayers.Where(player => player.GetTrainingLevel(type) < MaxTrainingLevel).ToList();
            if (candidates.Count > 0)
            {
                Train(StableSort.ByDescending(candidates, player => player.GetPlayerRating())[0], team, type);
            }
        }
    }

    private static void Train(BasketballPlayer player, SportsTeam team, BasketballPlayer.TrainingType type)
    {
        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice(type));
        player.TrainPlayer(type);
    }
}
