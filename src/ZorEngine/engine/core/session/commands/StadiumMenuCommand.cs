/*
 * Folds three edits of a stadium's food ids into one command: a factory method fixes the edit, and
 * Validate and Apply branch on it. SessionCommands runs Validate, Apply and Save in that order on
 * the session's worker. Apply repeats none of the checks, so it must follow a Validate that
 * returned null.
 */
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>A food put on the stadium's menu or taken off it, or the tourists' specialty chosen; the stadiums are saved.</summary>
internal sealed class StadiumMenuCommand : SessionCommand<int>
{
    private enum Change
    {
        Add,
        Remove,
        Specialty,
    }

    private readonly Stadium _stadium;
    private readonly int _foodId;
    private readonly Change _change;
    /// <summary>
    /// Read only when adding; the other two factories pass 0.
    /// </summary>
    private readonly int _menuSize;

    private StadiumMenuCommand(string unitName, Stadium stadium, int foodId, Change change, int menuSize)
        : base(unitName)
    {
        _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));
        _foodId = foodId;
        _change = change;
        _menuSize = menuSize;
    }

    public static StadiumMenuCommand Add(Stadium stadium, int foodId, int menuSize) => new("stadium menu add", stadium, foodId, Change.Add, menuSize);

    public static StadiumMenuCommand Remove(Stadium stadium, int foodId) => new("stadium menu remove", stadium, foodId, Change.Remove, 0);

    public static StadiumMenuCommand Specialty(Stadium stadium, int foodId) => new("stadium specialty", stadium, foodId, Change.Specialty, 0);

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var menu = _stadium.ListFoodItems;
        // Arm order matters: with a menu size of 3 and foods 4, 5 and 6 listed, adding 5 gets the
        // translated refusal, not the silent one. A null list counts as empty, and a specialty is
        // accepted whether or not the food is listed.
        return _change switch
        {
            // A full menu takes nothing more; a food already on it is not added twice.
            Change.Add when (menu?.Count ?? 0) >= _menuSize => CommandRefusal.Translated("stadium_food_add_error"),
            Change.Add when menu?.Contains(_foodId) == true => CommandRefusal.Silent,
            Change.Remove when menu?.Contains(_foodId) != true => CommandRefusal.Silent,
            _ => null,
        };
    }

    protected internal override int Apply(EngineSession session)
    {
        switch (_change)
        {
            case Change.Add:
                (_stadium.ListFoodItems ??= []).Add(_foodId);
                break;
            case Change.Remove:
                // The list cannot be null here, since Validate refuses a removal unless the list
                // holds the food.
                _stadium.ListFoodItems!.Remove(_foodId);
                break;
            default:
                _stadium.SetNewSpecialty(_foodId);
                break;
        }

        return _foodId;
    }

    protected internal override void Save(EngineSession session, int result) => session.Stadiums.StadiumContainer.SaveListStadiums();
}
