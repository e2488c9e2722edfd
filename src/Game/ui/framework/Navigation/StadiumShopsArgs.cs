namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the stadium's shops screen on the decorations to build or on the shops already built.</summary>
public sealed class StadiumShopsArgs : INavigationArgs
{
    public bool IsDecorationsMode { get; set; }

    public bool IsVisitingMode { get; set; }
}
