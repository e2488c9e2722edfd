using Assets.Scripts.Services;

namespace Game.Tests.UI;

/// <summary>A link opener that keeps the addresses it was handed, or fails with the exception given.</summary>
internal sealed class RecordingOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];

    public Exception? Failure { get; set; }

    public void Open(Uri address)
    {
        if (Failure is not null)
        {
            throw Failure;
        }

        Opened.Add(address);
    }
}

/// <summary>A clipboard that keeps what it is given, or refuses everything when it does not accept.</summary>
internal sealed class RecordingClipboard : IClipboard
{
    public bool Accepts { get; init; } = true;

    public List<string> Texts { get; } = [];

    public bool TrySetText(string text)
    {
        if (Accepts)
        {
            Texts.Add(text);
        }

        return Accepts;
    }

    public string? TryGetText() => Accepts && Texts.Count > 0 ? Texts[^1] : null;
}
