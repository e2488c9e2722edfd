using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The dated events of a hockey day: the injuries, the season's projections and the cover athlete of the
/// preseason, the weekly power rankings, the coach of the year on the last league day and the computer teams'
/// training after the user's.
/// </summary>
internal sealed class HockeyDayEvents(HockeySeason season)
{
    /// <summary>The day being finished when the coach of the year is elected: the last of the league's 82.</summary>
    public const int CoachOfYearDay = HockeySeason.LeagueDays - 1;

    private const int TrainingPostMaxRoll = 5;

    private readonly LeagueDayEvents<HockeyTeam, HockeyPlayer> _shared = new(season, season.Offseason.FreeAgency.Reorganize, InjuryRule.Conference);

    /// <summary>At most one injury a day, on days 8 to 74 of the regular season, one chance in five; a legend is spared.</summary>
    public void ManageInjuries(string playerTeamId) => _shared.ManageInjuries(playerTeamId);

    /// <summary>Whether today can bring an injury.</summary>
    public bool CanInjure() => _shared.CanInjure();

    /// <summary>
    /// The day's news step: the projections on the first preseason day, the cover athlete on the fourth, the power
    /// rankings on the weekly league days, the coach of the year on the last league day.
    /// </summary>
    public void SendNewsMessages(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var words = new HockeyAwardWords(season, session);
        if (season.IsPreseason)
        {
            words.SendYearProjections(playerTeamId);
        }

        if (_shared.EndsNewsInQuietPhase())
        {
            return;
        }

        words.SendPowerRankings(playerTeamId);

        if (season.CurrentDay == CoachOfYearDay && !season.IsInPlayoffs)
        {
            new HockeyAwardCalendar(season, session).HoldCoachOfYear(session, playerTeamId);
        }
    }

    /// <summary>
    /// The user's team pays and trains its player; every other team then trains its best player open to training,
    /// free of charge; now and then the feed tells of the user's training.
    /// </summary>
    public void TrainPlayer(EngineSession session, SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(selectedPlayer);
        ArgumentNullException.ThrowIfNull(selectedTeam);
        season.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in season.ListTeams.Where(team => team.Id != selectedTeam.Id))
        {
            var trainable = team.ListPlayers.Where(player => player.CanBeTrained()).ToList();
            if (trainable.Count > 0)
            {
                StableSort.ByDescending(trainable, player => player.GetPlayerRating())[0].TrainPlayer();
            }
        }

        if (RandomExtension.RollD100() <= TrainingPostMaxRoll)
        {
            (session.Data.GetPersonaEngine() as ISeasonPersonaEngine)?.AddTrainingMessage(selectedPlayer, selectedTeam);
        }
    }
}
