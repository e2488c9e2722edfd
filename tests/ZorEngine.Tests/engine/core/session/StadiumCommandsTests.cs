/*
 * Runs the stadium commands over a saved league with one stadium and one retired player, both set
 * up in the constructor. Refusals go through Arrange, which prepares a case and returns the
 * command unstarted, so that snapshots of the records and files can be taken in between. The
 * success tests run several commands in a row on the same stadium and read each result back
 * through a fresh store. Their expected budgets build on each other, so the order of the steps
 * matters.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;
using ZorEngine20.Tests.Stadiums;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The stadium screens' commands over a created league in a temporary slot: a refused purchase changes and writes
/// nothing; a bought shop, extension, spot, event, retired number or chef is on disk when its task ends.
/// </summary>
public sealed class StadiumCommandsTests : IDisposable
{
    private const double RetirePrice = 5000;

    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly StadiumTestAsset _asset = new();
    private readonly FootballSeason _season;
    private readonly Stadium _stadium;
    private readonly List<RetiredPlayer> _retired;

    /// <summary>
    /// The stadium and the retired players are saved here so that the slot holds them before a test
    /// takes its snapshot. The team's 1000 training points are set after the league was saved and
    /// reach the disk only when a command saves the season.
    /// </summary>
    public StadiumCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(51, LeagueSlot.UserTeam(0));
        RandomExtension.Unseed();
        CoachTeam.TrainingPoints = 1000;
        _stadium = new Stadium(CoachTeam.Id, "Test Stadium") { SeasonTicketHolders = 1000, Money = 10_000, Size = 2 };
        Stadiums.SaveListStadiums([_stadium]);
        // The tests pass this same list to the commands, so changes made to its entries show up in
        // the asserts.
        _retired = [new RetiredPlayer("retired-1", "Orvel") { JerseyNumber = 12 }];
        Session.Data.SaveListRetiredPlayers(_retired);
    }

    private FootballTeam CoachTeam => _season.ListTeams[0];

    private IStadiumContainer Stadiums => Session.Stadiums.StadiumContainer;

    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// The session ends before the slot it works on is disposed.
    /// </summary>
    public void Dispose()
    {
        _asset.Dispose();
        TestSession.End();
        _slot.Dispose();
    }

    [Theory]
    [InlineData("a shop the catalogue rule refuses", "stadium_shop_already_building")]
    [InlineData("an extension short of its price", "")]
    [InlineData("an extension at the last size", "")]
    [InlineData("a shop spot with none left to unlock", "stadium_unlock_shop_spot_error")]
    [InlineData("an event short of its price", "")]
    [InlineData("a number retired already", "")]
    [InlineData("a number the stadium rule refuses", "stadium_retired_money_error")]
    [InlineData("a chef hire short of the points", "chef_recruit_error")]
    [InlineData("letting go a chef of another stadium", "")]
    [InlineData("a chef renamed without a first name", "")]
    [InlineData("a food added to a full menu", "stadium_food_add_error")]
    [InlineData("a food added twice", "")]
    [InlineData("a food taken off that is not on the menu", "")]
    [InlineData("a stadium name the sheet rule refused", "stadium_rename_invalid")]
    [InlineData("a stadium renamed to its own name", "")]
    public async Task A_refused_command_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // The setup may change money, menus or chefs, so it has to be over before the records are
        // encoded; otherwise the case's own changes would look like the command's.
        var act = Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var stadium = CommandRecords.Encoded(_stadium);
        var retired = CommandRecords.Encoded(_retired);
        var files = _slot.SlotFiles();

        var refusal = await act();

        Assert.Equal(toastKey, refusal?.ToastKey);
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(stadium, CommandRecords.Encoded(_stadium));
        Assert.Equal(retired, CommandRecords.Encoded(_retired));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_shop_an_extension_a_spot_and_an_event_are_each_saved_with_the_budget_they_spent()
    {
        var shop = _asset.ShopById(StadiumTestAsset.Decoration);
        // The rule returns null and so lets the shop through; its price of 300 leaves 9700 of the
        // 10,000.
        var built = await Commands.BuildStadiumShop(_stadium, shop, 300, () => null, "A new statue at PARK");

        Assert.Same(shop, built.Value);
        Assert.Contains(shop.Id, SavedStadium().ListShops);
        Assert.Equal(9700, SavedStadium().Money);

        // Cleared between the two building commands, so that the shop's work does not stand in the
        // way of the extension.
        _stadium.IsBuilding = false;
        var extension = _stadium.GetExtensionPrice();
        // Exactly 2000 more than the price, so that 2000 is left once it is paid, while the size
        // goes from 2 to 3.
        _stadium.Money = extension + 2000;
        var paid = await Commands.BuildStadiumExtension(_stadium);

        Assert.Equal(extension, paid.Value);
        Assert.Equal((3, 2000d), (SavedStadium().Size, SavedStadium().Money));

        var spot = await Commands.UnlockStadiumShopSpot(_stadium);

        Assert.Equal(1, SavedStadium().UnlockedShopsSpots);
        // The command's value is the price it charged, so the test needs no fixed number for it.
        Assert.Equal(2000 - spot.Value, SavedStadium().Money);

        var concert = _asset.Data.ListEvents[0];
        var organised = await Commands.OrganizeStadiumEvent(_stadium, concert);

        Assert.False(organised.IsRefused);
        Assert.Equal(concert.Id, SavedStadium().UpcomingEvent!.Id);
        // The budget has now paid for the spot and the event out of the 2000 left by the
        // extension; a purchase that was charged but not saved would show here.
        Assert.Equal(2000 - spot.Value - concert.Price, SavedStadium().Money);
    }

    [Fact]
    public async Task A_retired_number_commits_the_retired_players_and_the_budget_and_a_chef_hire_the_season_and_the_stadium()
    {
        var retired = await Commands.RetireNumber(_stadium, _retired, _retired[0], RetirePrice, () => null);

        Assert.False(retired.IsRefused);
        Assert.True(_slot.FreshStore().Load<List<RetiredPlayer>>(DataContainer.PREFS_RETIRED_PLAYERS, true)!.Single().IsNumberRetired);
        // The flag and the money are in two different records, and both must be on disk after one
        // command: 5000 is left of the 10,000.
        Assert.Equal(10_000 - RetirePrice, SavedStadium().Money);

        var chef = new StadiumChef { FirstName = "Ana", Name = "Vell" };
        var hired = await Commands.HireStadiumChef(_stadium, chef, CoachTeam, 400);
        // Spaces around the names are trimmed before they are saved, so " Mira " becomes "Mira".
        var renamed = await Commands.RenameStadiumChef(_stadium, chef, " Mira ", " Sotto ", "Cooks by the sea.");

        Assert.False(hired.IsRefused || renamed.IsRefused);
        // The hire is paid in training points, which belong to the season: 1000 less 400 leaves
        // 600. The chef is saved with the stadium.
        Assert.Equal(600, _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.getTeamById(CoachTeam.Id)!.TrainingPoints);
        Assert.Equal(("Mira", "Sotto", "Cooks by the sea."), (SavedStadium().Chef!.FirstName, SavedStadium().Chef!.Name, SavedStadium().Chef!.Bio));

        // Passes the chef who was hired; a different one is refused, as the matching Arrange case
        // shows.
        var fired = await Commands.FireStadiumChef(_stadium, chef);

        Assert.False(fired.IsRefused);
        Assert.Null(SavedStadium().Chef);
    }

    [Fact]
    public async Task The_menu_the_specialty_and_the_name_are_each_on_disk_when_their_command_ends()
    {
        // The last argument is the number of foods the menu can hold, so with 5 both fit.
        Assert.False((await Commands.AddStadiumFood(_stadium, 7, 5)).IsRefused);
        Assert.False((await Commands.AddStadiumFood(_stadium, 9, 5)).IsRefused);

        Assert.Equal([7, 9], SavedStadium().ListFoodItems);

        Assert.False((await Commands.RemoveStadiumFood(_stadium, 7)).IsRefused);
        // Food 7 has been taken off by now, so the specialty is set to the one food left on the
        // menu.
        var specialty = await Commands.SetStadiumSpecialty(_stadium, 9);
        var renamed = await Commands.RenameStadium(_stadium, "North Bank Park");

        Assert.Equal((9, "North Bank Park"), (specialty.Value, renamed.Value));
        Assert.Equal([9], SavedStadium().ListFoodItems);
        Assert.Equal((9, "North Bank Park"), (SavedStadium().SpecialtyFoodItem, SavedStadium().Name));
    }

    // Each case sets up its refusal and returns the command to run.
    private Func<Task<CommandRefusal?>> Arrange(string refused)
    {
        switch (refused)
        {
            case "a shop the catalogue rule refuses":
                // The rule given here always answers with its key, so the refusal does not depend
                // on the shop or its price.
                return () => CommandRecords.Refusal(Commands.BuildStadiumShop(_stadium, _asset.ShopById(StadiumTestAsset.Decoration), 10, () => "stadium_shop_already_building", "text"));
            case "an extension short of its price":
                // One below the price, the closest amount that still falls short.
                _stadium.Money = _stadium.GetExtensionPrice() - 1;
                return () => CommandRecords.Refusal(Commands.BuildStadiumExtension(_stadium));
            // The huge budget takes money out of the question, so only the size can refuse the
            // extension.
            case "an extension at the last size":
                (_stadium.Size, _stadium.Money) = (Stadium.MAX_SIZE, double.MaxValue / 2);
                return () => CommandRecords.Refusal(Commands.BuildStadiumExtension(_stadium));
            case "a shop spot with none left to unlock":
                // The count is set to the limit the stadium itself reports, so the case still
                // holds if that limit changes.
                _stadium.UnlockedShopsSpots = _stadium.GetMaxUnlockableSpots();
                return () => CommandRecords.Refusal(Commands.UnlockStadiumShopSpot(_stadium));
            case "an event short of its price":
                _stadium.Money = _asset.Data.ListEvents[0].Price - 1;
                return () => CommandRecords.Refusal(Commands.OrganizeStadiumEvent(_stadium, _asset.Data.ListEvents[0]));
            case "a number retired already":
                // Set on the live entry before the snapshot, so the retired list is expected to
                // keep the flag.
                _retired[0].IsNumberRetired = true;
                return () => CommandRecords.Refusal(Commands.RetireNumber(_stadium, _retired, _retired[0], RetirePrice, () => null));
            case "a number the stadium rule refuses":
                return () => CommandRecords.Refusal(Commands.RetireNumber(_stadium, _retired, _retired[0], RetirePrice, () => "stadium_retired_money_error"));
            case "a chef hire short of the points":
                // Asks for one point more than the team has, 1001 against 1000.
                return () => CommandRecords.Refusal(Commands.HireStadiumChef(_stadium, new StadiumChef { FirstName = "Ana", Name = "Vell" }, CoachTeam, CoachTeam.TrainingPoints + 1));
            case "letting go a chef of another stadium":
                _stadium.Chef = new StadiumChef { FirstName = "Ana", Name = "Vell" };
                // A chef other than the one at work here, so the stadium must keep its own.
                return () => CommandRecords.Refusal(Commands.FireStadiumChef(_stadium, new StadiumChef { FirstName = "Ben", Name = "Ost" }));
            case "a chef renamed without a first name":
                var chef = _stadium.Chef = new StadiumChef { FirstName = "Ana", Name = "Vell" };
                // A first name of spaces only counts as missing, although a last name is given.
                return () => CommandRecords.Refusal(Commands.RenameStadiumChef(_stadium, chef, "  ", "Sotto", string.Empty));
            case "a food added to a full menu":
                _stadium.ListFoodItems = [1, 2, 3];
                // Three foods on a menu that holds three leave no room for a fourth.
                return () => CommandRecords.Refusal(Commands.AddStadiumFood(_stadium, 4, 3));
            case "a food added twice":
                _stadium.ListFoodItems = [1, 2];
                // There is room for five, so only the repeat of food 2 can be the reason for the
                // refusal.
                return () => CommandRecords.Refusal(Commands.AddStadiumFood(_stadium, 2, 5));
            case "a food taken off that is not on the menu":
                _stadium.ListFoodItems = [1, 2];
                return () => CommandRecords.Refusal(Commands.RemoveStadiumFood(_stadium, 3));
            case "a stadium name the sheet rule refused":
                // A null name is how a name turned down by the sheet's rule reaches the command.
                return () => CommandRecords.Refusal(Commands.RenameStadium(_stadium, null));
            case "a stadium renamed to its own name":
                // Must be the same text as the name given in the constructor, or the command would
                // go through.
                return () => CommandRecords.Refusal(Commands.RenameStadium(_stadium, "Test Stadium"));
            default:
                // Catches a case text in the theory that has no branch here.
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    /// <summary>
    /// Single throws unless exactly one saved stadium belongs to the coach team, so a lost or
    /// doubled record fails the test too.
    /// </summary>
    private Stadium SavedStadium() => _slot.FreshStore().Load<List<Stadium>>(StadiumContainer.PREFS_STADIUMS, true)!.Single(stadium => stadium.TeamId == CoachTeam.Id);
}
