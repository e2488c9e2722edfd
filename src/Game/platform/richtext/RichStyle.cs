using Microsoft.Xna.Framework;

namespace Assets.Scripts.Platform;

/// <summary>The style of a run of rich text; <see cref="Link"/> is the target of a tappable span ("player/ID").</summary>
public readonly record struct RichStyle(bool Bold = false, bool Italic = false, Color? Color = null, string? Link = null);
