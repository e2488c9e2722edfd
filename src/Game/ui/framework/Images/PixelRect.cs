namespace Assets.Scripts.UI.Images;

/// <summary>A rectangle of whole pixels, measured from the picture's top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
