namespace Game.Tests.UI;

/// <summary>
/// Tests that lay out or measure text through the one headless theme take turns: its fonts are shared by the
/// whole process, and the font library's glyph cache grows without a lock, so two tests measuring at once can
/// break it ("Destination array was not long enough"). Other tests still run beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class HeadlessUiCollection
{
    public const string Name = "Headless UI";
}
