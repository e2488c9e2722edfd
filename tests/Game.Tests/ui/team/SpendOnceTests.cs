/*
 * Clicks each spending button twice and checks that exactly one purchase was made and paid for.
 * Each opener prepares the money, brings up the screen and returns the button with functions that
 * read its pending task and a count of what was bought, plus a price or a check of the spend. The
 * tests read the count, click twice on the loop, pump the pending task, advance the clock and
 * compare. An opener must set its balances before the screen loads, and its price is fixed before
 * the first click.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Team;

/// <summary>
/// The buttons that spend the club's points, clicked twice in one gesture over a league made by the real engine:
/// the second click comes either while the first one's work runs or once it is done, as the sheet fades out. The
/// career's franchise-point buttons take the quick double click.
/// </summary>
public sealed class SpendOnceTests : IDisposable
{
    /// <summary>
    /// Far more than one purchase costs, so a second one would not be stopped for lack of points
    /// and would show in the balance.
    /// </summary>
    private const int Points = 100_000;

    // More frames than the extension talk's longest typing.
    private const int TypingFrames = 100;

    private readonly HomeRig _rig = new(seed: 571);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Each button appears with both timings of the second click: false while the first purchase is
    /// still pending, true once it has finished.
    /// </summary>
    public static TheoryData<string, bool> Buttons => new()
    {
        { "card train", false },
        { "card train", true },
        { "training screen train", false },
        { "training screen train", true },
        { "farm coach train", false },
        { "farm coach train", true },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_double_click_on_a_spending_button_spends_once(string button, bool secondClickAfterWork)
    {
        _rig.CoachTeam.TrainingPoints = Points;
        // Pending and level are functions because both change with the click: the task must be the
        // latest one and the level the live one. The price is a plain number taken beforehand.
        var (train, pending, level, price) = Open(button);
        var before = level();

        _rig.OnLoop(train.DoClick);
        // Pumping here finishes the first purchase, so the second click meets the sheet after the
        // work and not during it.
        if (secondClickAfterWork)
        {
            _rig.Pump(pending());
        }

        _rig.OnLoop(train.DoClick);
        _rig.Pump(pending());
        // These extra frames let anything the second click set off come through before the count
        // is taken.
        _rig.Clock.Advance(10);

        Assert.Equal(before + 1, level());
        Assert.Equal(Points - price, _rig.CoachTeam.TrainingPoints);
        Assert.Empty(_rig.Clock.Errors);
    }

    // The career's spending buttons, franchise points: a second click while the first one's work runs buys nothing.
    [Theory]
    [InlineData("career upgrade")]
    [InlineData("career car buy")]
    public void A_quick_double_click_on_a_career_spending_button_spends_once(string button)
    {
        // The career mode is switched on before the franchise player is created and his screen
        // opened.
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        var player = _rig.CoachTeam.ListPlayers.First(candidate => candidate.IsQuarterback());
        var career = _rig.Session.CareerPlayer.CreateFranchisePlayer(player, false, false);
        (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (40, 40, 40, 40, 40);
        career.FranchisePoints = Points;
        _rig.PushHome();
        var hub = Load<MyFranchisePlayerScreen>(MyFranchisePlayerScreen.ScreenKey, null);
        var cars = _rig.Session.CareerPlayer.Metadata.ListCars;
        var (click, pending, count, price) = button switch
        {
            "career upgrade" => OpenUpgrade(hub, career),
            _ => OpenGarage(hub, career, cars),
        };
        var before = count();

        _rig.OnLoop(click.DoClick);
        // Nothing is pumped between the clicks, so the second arrives while the first one's task
        // is outstanding.
        _rig.OnLoop(click.DoClick);
        _rig.Pump(pending());
        _rig.Clock.Advance(10);

        Assert.Equal(before + 1, count());
        Assert.Equal(Points - price, career.FranchisePoints);
        Assert.Empty(_rig.Clock.Errors);
    }

    // The franchise's other spending buttons: the stadium's build (its budget), a free agent's offer (the club's
    // room), the extension's money proposal, which signs, and the home's play, which spends the game day. The second
    // click lands while the first one's work runs.
    [Theory]
    [InlineData("stadium build")]
    [InlineData("free agent offer")]
    [InlineData("extension sign")]
    [InlineData("play")]
    public void A_quick_double_click_on_a_franchise_spending_button_spends_once(string button)
    {
        // These openers return a check in place of a price, since the spend is a budget, an offer,
        // a contract or a game day.
        var (click, pending, count, spent) = button switch
        {
            "stadium build" => OpenStadiumBuild(),
            "free agent offer" => OpenOffer(),
            "play" => OpenPlay(),
            _ => OpenExtension(),
        };
        var before = count();

        _rig.OnLoop(click.DoClick);
        _rig.OnLoop(click.DoClick);
        _rig.Pump(pending());
        _rig.Clock.Advance(10);

        Assert.Equal(before + 1, count());
        Assert.True(spent(), "The spend is not the one click's.");
        Assert.Empty(_rig.Clock.Errors);
    }

    private (Button Click, Func<Task> Pending, Func<int> Count, Func<bool> Spent) OpenStadiumBuild()
    {
        var stadium = _rig.Session.Stadiums.StadiumContainer.GetStadiumByTeamId(_rig.CoachTeam.Id)!;
        stadium.Money = 1_000_000;
        _rig.PushHome();
        var shops = Load<StadiumShopsScreen>(StadiumShopsScreen.ScreenKey, new StadiumShopsArgs());
        // Takes the first entry that is a shop. Its index also forms the id of the cell to click.
        var index = shops.Entries.FindIndex(shop => shop.IsShop);
        // The price is worked out before the build, while the stadium does not have the shop yet.
        var price = StadiumCatalogRules.Price(_rig.Session.Stadiums, stadium, shops.Entries[index]);
        var build = (Button)shops.ListHost!.Widget!.FindChildById(StadiumShopsScreen.CellIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        int Built() => _rig.Session.Stadiums.GetListStadiumShops(stadium).Count;
        // The budget is compared with a small tolerance, being floating point, and is read only
        // when the check is called, after the clicks.
        return (build, () => shops.Pending, Built, () => Math.Abs(stadium.Money - (1_000_000 - price)) < 0.001);
    }

    // One game screen for the day's game, and the day still to play in it: a second one would play the day twice.
    private (Button Click, Func<Task> Pending, Func<int> Count, Func<bool> Spent) OpenPlay()
    {
        var home = _rig.PushHome();
        var day = _rig.Season.CurrentDay;
        var play = (Button)home.SceneObject.Widget!.FindChildById(NextGameTemplate.PlayButtonId)!;
        // Screens being destroyed are left out, so the count is of the game screens that are
        // really open.
        int Games() => _rig.Manager.ScreensContainer!.Children.Count(child => !child.IsDestroying && !child.IsDestroyed && child.GetComponent<GameScreen>() is not null);
        return (play, () => home.Navigation, Games, () => _rig.Season.CurrentDay == day);
    }

    private (Button Click, Func<Task> Pending, Func<int> Count, Func<bool> Spent) OpenOffer()
    {
        var agent = _rig.Season.GetFreeAgentsTeam().ListPlayers[0];
        // Earlier offers are cleared so that the offers checked at the end can only come from
        // these clicks.
        agent.ListOfferedContract.Clear();
        _rig.CoachTeam.TeamMoney = 400;
        _rig.PushHome();
        var form = Load<ContractOfferScreen>(ContractOfferScreen.ScreenKey, new ContractOfferArgs { PlayerId = agent.Id, IsFreeAgent = true, HasProvidedOverrideValues = true, Money = 1.2 });
        // All is true for an empty list too, so it is the count going up by one that proves the
        // offer was made.
        return (form.ValidateButton!, () => form.Pending, () => agent.ListOfferedContract.Count, () => agent.ListOfferedContract.All(offer => Math.Abs(offer.money - 1.2) < 0.001));
    }

    // The talk is led to its money step, then offered enough to sign.
    private (Button Click, Func<Task> Pending, Func<int> Count, Func<bool> Spent) OpenExtension()
    {
        _rig.CoachTeam.TeamMoney = 1000;
        _rig.Season.SeasonConfig!.IsOwnerEngineEnabled = false;
        // The player needs a current contract that is not international. One season left and no
        // next contract make him open to an extension.
        var player = _rig.CoachTeam.ListPlayers.First(candidate => candidate.CurrentContract is { isInternational: false });
        (player.CurrentContract!.remainingDuration, player.NextContract) = (1, null);
        player.ListOfferedContract.Clear();
        player.changeMorale(90);
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(ContractNegotiationScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false), false));
        // The talk is looked up among the container's children, and the last one holding it is
        // taken.
        var talk = _rig.Manager.ScreensContainer!.Children.Select(child => child.GetComponent<ContractNegotiationScreen>()).Last(screen => screen is not null)!;
        // The talk types its lines out, so the clock runs long enough for the text to finish
        // before the next step is clicked.
        _rig.Clock.Advance(TypingFrames);
        _rig.OnLoop(talk.OnNextStepClick);
        _rig.OnLoop(talk.OnSubmitContractDurationClick);
        // The duration's answer is a task, and it has to finish before the talk can move on to the
        // money step.
        _rig.Pump(talk.Pending);
        _rig.OnLoop(talk.OnNextStepClick);
        for (var i = 0; i < 10; i++)
        {
            talk.OnAdd1MClick();
        }

        // The sum is noted before signing, so the signed contract can be compared with what was
        // offered.
        var money = talk.Negotiation!.Money;
        // A money proposal adds one message from the coach, so a second proposal would raise the
        // count by two.
        int Proposals() => talk.Messages.Count(message => message.IsFromCoach);
        return (talk.ValidateMoneyButton!, () => talk.Pending, Proposals, () => talk.Negotiation.HasSigned && Math.Abs(player.NextContract!.money - money) < 0.001);
    }

    private (Button Click, Func<Task> Pending, Func<int> Count, int Price) OpenUpgrade(MyFranchisePlayerScreen hub, ZorEngine20.Models.MyPlayer.MyFranchisePlayer career)
    {
        _rig.OnLoop(() => hub.OnUpgradeStatClick(0));
        // The offer is for stat 0, which is the Stat1 that the count reads, and only its price is
        // kept.
        var (_, price) = _rig.Session.CareerPlayer.GetTrainingOffer(career, 0, 1);
        return (hub.UpgradeConfirmButton!, () => hub.Pending, () => career.Stat1, price);
    }

    private (Button Click, Func<Task> Pending, Func<int> Count, int Price) OpenGarage(MyFranchisePlayerScreen hub, ZorEngine20.Models.MyPlayer.MyFranchisePlayer career, List<ZorEngine20.Models.MyPlayer.MyPlayerCar> cars)
    {
        _rig.OnLoop(hub.OnCarsClick);
        _rig.Clock.Advance(3);
        var garage = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerCarScreen>()!;
        // The garage opens on the first car, so its price is the one expected, while the count
        // covers every car the career owns.
        return (garage.BuyWithFranchisePointsButton!, () => garage.Pending, () => cars.Count(career.HasCar), cars[0].FranchisePointsPrice);
    }

    private (Button Train, Func<Task> Pending, Func<int> Level, int Price) Open(string button)
    {
        _rig.PushHome();
        // All three bonuses start at zero, so the level can rise and the price is that of the
        // first star.
        var player = _rig.CoachTeam.ListPlayers.First(candidate => candidate.IsQuarterback());
        (player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3) = (0, 0, 0);
        var args = new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false);
        switch (button)
        {
            case "card train":
            {
                var card = Load<PlayerDetailsScreen>(PlayerDetailsScreen.ScreenKey, args);
                _rig.OnLoop(card.OnCardTrainingClick);
                // The tuple is built before any click, so this price is that of the level about to
                // be bought, while the level itself is read anew at each call.
                return (card.TrainingSheet!.TrainButton!, () => card.Pending, () => player.TrainingBonus, player.GetNextTrainingLevelPrice());
            }

            case "training screen train":
            {
                var screen = Load<PlayerTrainingScreen>(PlayerTrainingScreen.ScreenKey, args);
                _rig.OnLoop(() => screen.OnTrainingPlayerClick(SportsTrainingType.Stat2));
                // This button trains the second type, so both the level and the price must be
                // asked for Stat2.
                return (screen.TrainingSheet!.TrainButton!, () => screen.Pending, () => player.TrainingBonusStats2, player.GetNextTrainingLevelPrice(SportsTrainingType.Stat2));
            }

            default:
            {
                // The farm coach starts at level 1 with a large number of wins before his screen
                // is loaded.
                var coach = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>().GetCurrentCoach();
                (coach.Level, coach.Wins) = (1, 100_000);
                var screen = Load<MinorTeamCoachDetailsScreen>(MinorTeamCoachDetailsScreen.ScreenKey, null);
                _rig.OnLoop(screen.OnTrainClick);
                return (screen.TrainingSheet!.TrainButton!, () => screen.Pending, () => coach.Level, coach.GetNextTrainingLevelPrice());
            }
        }
    }

    /// <summary>
    /// Loads a screen and returns its component once the clock has advanced. The caller must have
    /// pushed the home first.
    /// </summary>
    private T Load<T>(string key, INavigationArgs? args)
        where T : AbstractPlayerScreen
    {
        _rig.Manager.LoadScreen(key, args, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
