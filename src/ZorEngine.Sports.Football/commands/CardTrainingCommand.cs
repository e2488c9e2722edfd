using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// One general training level for a player of the coach team, paid in training points; a level gained counts for
/// the training challenges and is saved with the season, and with the farm team for a farm player.
/// </summary>
internal sealed class CardTrainingCommand(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer, Func<FootballPlayer, FootballTeam, bool>? canTrain)
    : SessionCommand<bool>("card training")
{
    private readonly FootballSeason _season = season ?? throw new ArgumentNullException(nameof(season));
    private readonly FootballTeam _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    private readonly FootballPlayer _player = player ?? throw new ArgumentNullException(nameof(player));

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        canTrain?.Invoke(_player, _coachTeam) == false ? CommandRefusal.Silent : null;

    /// <summary>True when he gained a level; the season may refuse it without a word.</summary>
    protected internal override bool Apply(EngineSession session)
    {
        var before = _player.TrainingBonus;
        var price = _player.GetNextTrainingLevelPrice();
        _season.TrainPlayer(_player, _coachTeam);
        if (_player.TrainingBonus == before)
        {
            return false;
        }

        // The challenges count the training the user asked for, here and not in the season, so that one
        // training counts once.
        session.Challenges.OnPlayerTrained();
        session.Data.AnalyticsSender?.OnTrainingPointsSpent(price, "training");
        return true;
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        if (!result)
        {
            return;
        }

        session.Football.SaveSeason(false);
        if (isFarmPlayer)
        {
            session.Data.SaveMinorTeam();
        }
    }
}
