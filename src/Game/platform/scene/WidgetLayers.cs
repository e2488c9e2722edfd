using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// The two levels widgets live on: the scene layer, holding every root object's widget, and the top
/// level above it (the desktop's own widget list in the game), where modal overlays go so that Myra
/// ignores input to everything beneath them.
/// </summary>
public sealed class WidgetLayers
{
    public WidgetLayers(IList<Widget> topLevel)
    {
        ArgumentNullException.ThrowIfNull(topLevel);
        TopLevel = topLevel;
        TopLevel.Add(Scene);
    }

    /// <summary>The full-canvas panel the scene's root widgets stack in; it has no background, so empty areas let input through.</summary>
    public Panel Scene { get; } = new();

    public IList<Widget> TopLevel { get; }
}
