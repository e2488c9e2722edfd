using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

/// <summary>The shipped faces, loaded once per test class (the build copies them next to the tests).</summary>
public sealed class FontFixture : IDisposable
{
    public GameFonts Fonts { get; } = GameFonts.Load(GameFonts.DefaultFolder);

    public void Dispose() => Fonts.Dispose();
}
