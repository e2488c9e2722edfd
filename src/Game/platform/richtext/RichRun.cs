namespace Assets.Scripts.Platform;

/// <summary>A run of parsed markup: literal text in one style, a line break, or an inline sprite (its key in <see cref="Text"/>).</summary>
public sealed record RichRun(RichRunKind Kind, string Text, RichStyle Style);
