namespace Assets.Scripts.UI.Screens;

/// <summary>Where a tour pointer sits against its control; it points at the control from there.</summary>
public enum PointerSide
{
    /// <summary>Over the control's free right end, pointing left at what it holds.</summary>
    InsideEnd,

    /// <summary>In the control's top right corner, pointing left at its mark: a tab, whose caption fills its width.</summary>
    InsideTopEnd,
    Above,
    Below,
    Left,
    Right,
}
