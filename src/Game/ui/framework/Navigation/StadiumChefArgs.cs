using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the chef screen on a candidate to hire.</summary>
public sealed class StadiumChefArgs(StadiumChef chef) : INavigationArgs
{
    public StadiumChef Chef { get; } = chef;
}
