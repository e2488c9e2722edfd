namespace Assets.Scripts.Services;

/// <summary>Hands a checked address to the system: the browser for web pages, the mail client for mail addresses.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
