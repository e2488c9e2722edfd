using System.Runtime.InteropServices;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// Reads a file the user picked on his disk: only a regular file (a device or a pipe is refused before it is
/// opened, since reading one never ends or blocks), and never more than a size cap however long the file says it is.
/// </summary>
public static class LocalFileReader
{
    // The file-type bits of a Unix mode.
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The file's bytes, or null when it is missing, not a regular file, unreadable or above the cap.</summary>
    public static byte[]? TryReadBytes(string path, long maxBytes, out LocalFileRefusal refusal)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        refusal = LocalFileRefusal.None;
        if (!File.Exists(path))
        {
            refusal = LocalFileRefusal.Unreadable;
            return null;
        }

        if (!IsRegularFile(path))
        {
            refusal = LocalFileRefusal.NotAFile;
            return null;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = ReadAtMost(stream, maxBytes + 1);
            if (bytes.Length > maxBytes)
            {
                refusal = LocalFileRefusal.TooLarge;
                return null;
            }

            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogWarning("A picked file cannot be read: " + e.Message);
            refusal = LocalFileRefusal.Unreadable;
            return null;
        }
    }

    // A read that stops at the limit, so a file that grows or never ends costs no more than that.
    private static byte[] ReadAtMost(Stream stream, long limit)
    {
        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        while (kept.Length < limit)
        {
            var read = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, limit - kept.Length));
            if (read == 0)
            {
                break;
            }

            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }

    private static bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        }

        try
        {
            // The runtime's own native layer gives the file type that FileInfo leaves out (it follows links).
            return NativeFile.Stat(path, out var status) == 0 && (status.Mode & TypeMask) == RegularType;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it the size cap of the read still bounds a device; a pipe is then the user's own doing.
            Logger.LogWarning("The file type of a picked file cannot be checked here: " + e.Message);
            return true;
        }
    }

    private static class NativeFile
    {
        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
        public static extern int Stat(string path, out FileStatus status);
    }

    // The runtime's file status: only the mode, right after the flags, is read; the size covers the rest of it.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
