/*
 * Trains one player in one of three ways, chosen by the static factory that builds the command.
 * Validate and Apply each switch on that choice: the first checks that the training is open and
 * affordable, the second reads the price, trains the player and reports the spending to analytics.
 * Save then writes the season, plus the farm team when the player belongs to it.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A training bought on the training screen, paid in the coach team's training points: one level of a training
/// type (the other clubs answer in kind), the sixth star, or one more legendary tier. The season is saved with it,
/// and the farm team for a farm player.
/// </summary>
internal sealed class PlayerTrainingCommand : SessionCommand<FootballPlayer>
{
    private enum Training
    {
        Level,
        SixthStar,
        LegendaryTier,
    }

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly FootballPlayer _player;
    /// <summary>
    /// Read only by Save; the checks and the price are the same for a farm player.
    /// </summary>
    private readonly bool _isFarmPlayer;
    private readonly Training _training;
    /// <summary>
    /// Only the Level branches read this; the other two factories pass the default value, which
    /// carries no meaning there.
    /// </summary>
    private readonly SportsTrainingType _type;

    private PlayerTrainingCommand(string unitName, FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer, Training training, SportsTrainingType type)
        : base(unitName)
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _player = player ?? throw new ArgumentNullException(nameof(player));
        _isFarmPlayer = isFarmPlayer;
        _training = training;
        _type = type;
    }

    public static PlayerTrainingCommand Level(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer, SportsTrainingType type) =>
        new("player training", season, coachTeam, player, isFarmPlayer, Training.Level, type);

    public static PlayerTrainingCommand SixthStar(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer) =>
        new("player sixth star", season, coachTeam, player, isFarmPlayer, Training.SixthStar, default);

    public static PlayerTrainingCommand LegendaryTier(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer) =>
        new("player legendary tier", season, coachTeam, player, isFarmPlayer, Training.LegendaryTier, default);

    // Short of the price, or with nothing left to train, the button does nothing.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        // Both halves of the tuple are computed before either is tested, so the price getters run
        // even for a player with nothing left to train. The last arm, the legendary tier, needs an
        // offensive player who has received the sixth star, is no longer offered it and has a tier
        // left to gain.
        var (isOpen, price) = _training switch
        {
            Training.Level => (_player.CanTrain(_type), _player.GetNextTrainingLevelPrice(_type)),
            Training.SixthStar => (_player.CanReceiveSixthStarTraining(), _player.GetSixthStarTrainingPrice()),
            _ => (!_player.CanReceiveSixthStarTraining() && _player.HasReceivedSixthStarTraining() && _player.CanUpgradeLegendaryTiers() && _player.isOffensive(),
                _player.GetLegendaryTiersUpgradePrice()),
        };
        // Equality is enough: at a price of 30, a team with 30 points may train and one with 29 is
        // refused.
        return isOpen && _coachTeam.TrainingPoints >= price ? null : CommandRefusal.Silent;
    }

    protected internal override FootballPlayer Apply(EngineSession session)
    {
        switch (_training)
        {
            case Training.Level:
                // The price is read before the training, because afterwards the same call would
                // ask about the level that follows. Analytics must report what this level cost.
                var level = _player.GetNextTrainingLevelPrice(_type);
                // There is no deduction in this branch, unlike the two below: the coach team is
                // handed to the season's method together with the list of teams.
                _season.TrainPlayer(session, _season.ListTeams, _player, _coachTeam, _type);
                session.Data.AnalyticsSender?.OnTrainingPointsSpent(level, "training_" + _type);
                break;
            case Training.SixthStar:
                // Kept in a local before the upgrade changes the player, so the deduction and the
                // analytics use the same figure that Validate compared.
                var star = _player.GetSixthStarTrainingPrice();
                _player.UpgradeSixthStarTraining();
                _coachTeam.AddTrainingPoints(-star);
                session.Data.AnalyticsSender?.OnTrainingPointsSpent(star, "training_epic");
                break;
            default:
                // The same order as for the sixth star: price first, then the upgrade, then the
                // deduction of that price.
                var tier = _player.GetLegendaryTiersUpgradePrice();
                _player.UpgradeLegendaryTiers();
                _coachTeam.AddTrainingPoints(-tier);
                session.Data.AnalyticsSender?.OnTrainingPointsSpent(tier, "legendary_tiers");
                break;
        }

        return _player;
    }

    protected internal override void Save(EngineSession session, FootballPlayer result)
    {
        session.Football.SaveSeason(_season, false);
        if (_isFarmPlayer)
        {
            session.Data.SaveMinorTeam();
        }
    }
}
