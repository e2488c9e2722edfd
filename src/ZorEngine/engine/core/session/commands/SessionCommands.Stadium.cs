using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Builds the shop or decoration for its price; the rule names the refusal's key, if any; the fans post the text.</summary>
    public Task<CommandResult<StadiumShop>> BuildStadiumShop(Stadium stadium, StadiumShop shop, double price, Func<string?> buildRefusal, string fanText) =>
        Run(new StadiumShopCommand(stadium, shop, price, buildRefusal, fanText));

    /// <summary>The stadium's next size; the value is the price paid, refused at the last size or short of the price.</summary>
    public Task<CommandResult<double>> BuildStadiumExtension(Stadium stadium) => Run(StadiumWorksCommand.Extension(stadium));

    /// <summary>One more shop spot; the value is the price paid, refused short of it or with no spot left.</summary>
    public Task<CommandResult<double>> UnlockStadiumShopSpot(Stadium stadium) => Run(StadiumWorksCommand.ShopSpot(stadium));

    /// <summary>Books the event for its price; refused short of it.</summary>
    public Task<CommandResult<StadiumEvent>> OrganizeStadiumEvent(Stadium stadium, StadiumEvent organised) => Run(new StadiumEventCommand(stadium, organised));

    /// <summary>Hangs the retired player's number for its price; the rule names the refusal's key, if any.</summary>
    public Task<CommandResult<RetiredPlayer>> RetireNumber(Stadium stadium, List<RetiredPlayer> retired, RetiredPlayer player, double price, Func<string?> retireRefusal) =>
        Run(new RetiredNumberCommand(stadium, retired, player, price, retireRefusal));

    /// <summary>Puts the food on the menu; refused, with its key, on a full menu of that size, and silently for a food already on it.</summary>
    public Task<CommandResult<int>> AddStadiumFood(Stadium stadium, int foodId, int menuSize) => Run(StadiumMenuCommand.Add(stadium, foodId, menuSize));

    /// <summary>Takes the food off the menu; refused once it is not on it.</summary>
    public Task<CommandResult<int>> RemoveStadiumFood(Stadium stadium, int foodId) => Run(StadiumMenuCommand.Remove(stadium, foodId));

    /// <summary>The food the tourists come for.</summary>
    public Task<CommandResult<int>> SetStadiumSpecialty(Stadium stadium, int foodId) => Run(StadiumMenuCommand.Specialty(stadium, foodId));

    /// <summary>Renames the stadium to the name the sheet's rule cleaned (null when it refused it); refused as well for the same name.</summary>
    public Task<CommandResult<string>> RenameStadium(Stadium stadium, string? cleanName) => Run(new StadiumRenameCommand(stadium, cleanName));
}
