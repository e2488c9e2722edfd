using FontStashSharp;

namespace Assets.Scripts.Platform;

/// <summary>
/// One face of the shipped fonts, at any size; each size is made once, under the face's lock. The font library
/// grows a size's glyph and kerning caches without a lock, so a face shared by threads that lay out text at the
/// same time (the headless tests) fills each new size's glyph cache before handing it out and keeps no kerning
/// cache, leaving nothing to write once a size is out; the game lays out text on one thread and kerns.
/// </summary>
public sealed class GameFontFace : IDisposable
{
    private readonly Lock _gate = new();
    private readonly Dictionary<float, DynamicSpriteFont> _sizes = [];
    private readonly string? _everyGlyph;

    /// <param name="everyGlyph">For a face shared across threads, every character the face draws, one each; null for the game's.</param>
    internal GameFontFace(FontSystem system, string? everyGlyph)
    {
        System = system;
        _everyGlyph = everyGlyph;
        if (everyGlyph is not null)
        {
            System.UseKernings = false;
        }
    }

    /// <summary>The library's font system of the face.</summary>
    public FontSystem System { get; }

    /// <summary>The face at the size: made on first use, then the same font every time.</summary>
    public DynamicSpriteFont GetFont(float size)
    {
        lock (_gate)
        {
            if (!_sizes.TryGetValue(size, out var font))
            {
                font = System.GetFont(size);
                if (_everyGlyph is not null)
                {
                    _ = font.MeasureString(_everyGlyph);
                }

                _sizes[size] = font;
            }

            return font;
        }
    }

    public void Dispose() => System.Dispose();
}
