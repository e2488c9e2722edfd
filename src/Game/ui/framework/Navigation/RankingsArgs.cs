namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens a rankings screen on one of its tabs.</summary>
public sealed class RankingsArgs(int indexToNavigateTo) : INavigationArgs
{
    public int IndexToNavigateTo { get; } = indexToNavigateTo;
}
