using ZorEngine20.League;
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
    private const int MaxTrainingLevel = 5;
    private readonly LeagueDayEvents<BasketballTeam, BasketballPlayer> _shared = new(season, season.FreeAgency.Reorganize, InjuryRule.Conference);

    /// <summary>At most one injury a day, on days 8 to 74 of the regular season, one chance in five; a legend is spared.</summary>
    public void ManageInjuries(string playerTeamId) => _shared.ManageInjuries(playerTeamId);

    /// <summary>Whether today can bring an injury.</summary>
    public bool CanInjure() => _shared.CanInjure();

    /// <summary>On the fourth preseason day one of the three best players of one of the three most popular teams covers the year's game.</summary>
    public void ChooseCoverAthlete() => _shared.ChooseCoverAthlete();

    /// <summary>The user's team pays and trains its player; every other team then trains its best player below level 5 in that kind, paying itself.</summary>
    public void TrainPlayer(BasketballPlayer selectedPlayer, SportsTeam selectedTeam, BasketballPlayer.TrainingType type)
    {
        LeagueTraining.TrainAcross(
            season.ListTeams, static team => team.ListPlayers, selectedPlayer, selectedTeam, player => player.GetTrainingLevel(type) < MaxTrainingLevel, (player, team) => Train(player, team, type));
    }

    private static void Train(BasketballPlayer player, SportsTeam team, BasketballPlayer.TrainingType type)
    {
        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice(type));
        player.TrainPlayer(type);
    }
}
