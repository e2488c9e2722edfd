using Assets.Scripts.UI.Dialogs;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium's price ranges; nothing opens it and it shows no stadium.</summary>
public sealed class StadiumPricesSheet : GameBottomSheet
{
    /// <summary>Does nothing: the prices are set on the stadium screens themselves.</summary>
    public void SetStadium(object? stadium)
    {
    }
}
