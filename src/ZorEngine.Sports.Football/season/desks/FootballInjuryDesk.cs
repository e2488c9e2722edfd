using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The day's random injuries: at most one a team, in the middle of the regular season.</summary>
internal sealed class FootballInjuryDesk(FootballSeason season)
{
    private const int FirstInjuryDay = 3;
    private const int InjuryFreeLastDays = 3;

    // Each team's chance in 100 of an injury on an injury day. One injury a day for the whole league, as the rule
    // first stood, gave 7 to 12 a season, fewer than a fan sees in a week; a team's three in ten over the twelve
    // injury days gave 87-122 (a drawn legend, or a player already out for longer, adds none); 36 in 100 give 115-156.
    private const int InjuryRollBelow = 36;

    /// <summary>At most one injury a team a day, from day 3 to three days before the season's end, never to a legend.</summary>
    internal void ManageInjuries(IPostmanEngine postmanEngine, string playerTeamId)
    {
        if (!IsInjuryDay())
        {
            return;
        }

        foreach (var team in season.ListTeams)
        {
            if (RandomExtension.RollD100() < InjuryRollBelow)
            {
                InjureOne(team, postmanEngine, playerTeamId);
            }
        }
    }

    private void InjureOne(FootballTeam team, IPostmanEngine postmanEngine, string playerTeamId)
    {
        if (team.ListPlayers.Count == 0)
        {
            return;
        }

        // A drawn legend is spared and no one else is drawn in his place.
        var player = team.ListPlayers[RandomExtension.NextInt(team.ListPlayers.Count - 1)];
        if (player.IsLegendary())
        {
            return;
        }

        player.GetAnInjury(season.SeasonConfig?.AreHardInjuriesEnabled == true, 0);
        ReactToInjury(team, player, postmanEngine, playerTeamId);
        Logger.Log(player.Name + " got an injury for " + player.InjuryDays + " days");
    }

    /// <summary>True on the days an injury may happen: regular season, days 3 to 14, injuries on.</summary>
    internal bool IsInjuryDay() =>
        season.AreInjuriesEnabled && !season.IsOffseason && !season.IsPreseason && !season.IsInPlayoffs
        && season.CurrentDay >= FirstInjuryDay && season.CurrentDay <= season.DaysInSeason - InjuryFreeLastDays;

    // The coach rebuilds his own depth chart, except in franchise-player mode where no one coaches the team.
    private void ReactToInjury(FootballTeam team, FootballPlayer player, IPostmanEngine postmanEngine, string playerTeamId)
    {
        var isCoachTeam = team.Id == playerTeamId;
        if (!isCoachTeam || season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            team.OrganizePositions();
        }

        if (isCoachTeam && postmanEngine is IInjuryPostman injuryPostman)
        {
            injuryPostman.SendInjuryReport(team, player);
        }
    }
}
