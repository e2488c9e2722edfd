using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Cells;

/// <summary>The background rule of the standings and ranking rows.</summary>
public static class RowBackground
{
    /// <summary>
    /// The coach team's row is highlighted; another row of odd rank takes the odd colour when odd rows are tinted;
    /// every other row keeps the template's colour. The rank is taken as the caller passes it.
    /// </summary>
    public static Color For(bool isCoachTeam, int rank, bool isOddCellColorEnabled, Color template, Color odd, Color highlight) =>
        isCoachTeam ? highlight
        : isOddCellColorEnabled && rank % 2 != 0 ? odd
        : template;
}
