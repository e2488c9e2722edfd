using System.Diagnostics;

namespace Assets.Scripts.Services;

/// <summary>
/// Opens an address with the system's handler for its scheme. The address is the file name of a shell-execute
/// start, never part of a command line, so no shell ever reads it.
/// </summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        using var process = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
    }
}
