using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

/// <summary>
/// The car screen's purchase or choice: a car not owned is bought with the career player's franchise points or
/// with the coached team's skill points, and becomes the one he drives with its followers; an owned car is
/// driven again. The record is saved, and the season when skill points were spent.
/// </summary>
internal sealed class CareerCarCommand : SessionCommand<MyPlayerCar>
{
    public const string BuyEvent = "EVENT_MY_PLAYER_BUY_CAR";
    public const string BuyWithFranchisePointsEvent = "EVENT_MY_PLAYER_BUY_CAR_FP";
    public const string BuyWithSkillPointsEvent = "EVENT_MY_PLAYER_BUY_CAR_SP";

    private enum Action
    {
        Equip,
        BuyWithFranchisePoints,
        BuyWithSkillPoints,
    }

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly SportsPlayer _player;
    private readonly MyPlayerCar _car;
    private readonly Action _action;

    private CareerCarCommand(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car, Action action)
        : base(action == Action.Equip ? "career car" : "career car purchase")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _player = player ?? throw new ArgumentNullException(nameof(player));
        _car = car ?? throw new ArgumentNullException(nameof(car));
        _action = action;
    }

    public static CareerCarCommand Equip(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car) =>
        new(season, coachTeam, player, car, Action.Equip);

    public static CareerCarCommand Buy(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car, bool withSkillPoints) =>
        new(season, coachTeam, player, car, withSkillPoints ? Action.BuyWithSkillPoints : Action.BuyWithFranchisePoints);

    // Buying an owned car or driving one not owned does nothing; a price not covered is said with the car's name.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.CareerPlayer.GetPlayer() is not { } career || career.PlayerId != _player.Id || career.HasCar(_car) != (_action == Action.Equip))
        {
            return CommandRefusal.Silent;
        }

        return _action switch
        {
            Action.BuyWithSkillPoints when !CareerCarRules.IsForSaleInSkillPoints(_car) => CommandRefusal.Silent,
            Action.BuyWithFranchisePoints when career.FranchisePoints < _car.FranchisePointsPrice => CommandRefusal.Named("my_player_my_car_buy_fp_error"),
            Action.BuyWithSkillPoints when _coachTeam.SkillPoints < _car.SkillsPointsPrice => CommandRefusal.Named("my_player_my_car_buy_sp_error"),
            _ => null,
        };
    }

    protected internal override MyPlayerCar Apply(EngineSession session)
    {
        var engine = session.CareerPlayer;
        var career = engine.GetPlayer()!;
        if (_action == Action.Equip)
        {
            career.ChangeCurrentCar(_car);
            return _car;
        }

        // The car's fan post needs a fan of the feed, which this edition does not draw for cars: none is posted.
        career.AcquireCar(_car, _player.Name, null);
        var analytics = session.Data.AnalyticsSender;
        analytics?.SendEvent(BuyEvent);
        if (_action == Action.BuyWithFranchisePoints)
        {
            engine.AddTrainingPoints(_season, -_car.FranchisePointsPrice, "car");
            analytics?.SendEvent(BuyWithFranchisePointsEvent);
        }
        else
        {
            _coachTeam.AddSkillPoints(-_car.SkillsPointsPrice);
            analytics?.SendEvent(BuyWithSkillPointsEvent);
        }

        return _car;
    }

    protected internal override void Save(EngineSession session, MyPlayerCar result)
    {
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        if (_action == Action.BuyWithSkillPoints)
        {
            session.Football.SaveSeason(_season, false);
        }
    }
}
