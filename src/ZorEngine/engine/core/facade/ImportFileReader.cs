using System.Runtime.InteropServices;
using System.Text;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// Reads a names-import file as its text: only a regular file (a device or a pipe is refused before it is opened,
/// since reading one never ends or blocks), never more than the size cap however long the file says it is, and
/// only strict UTF-8.
/// </summary>
internal static class ImportFileReader
{
    // The file-type bits of a Unix mode.
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="ImportDataException">The file is missing, unreadable, not a regular file, too large or not UTF-8.</exception>
    public static string ReadText(string path, long maxBytes)
    {
        if (!File.Exists(path))
        {
            throw new ImportDataException(ImportDataRefusal.Unreadable, "The file cannot be read.");
        }

        if (!IsRegularFile(path))
        {
            throw new ImportDataException(ImportDataRefusal.NotAFile, "Only a plain file can be imported, not a device or a pipe.");
        }

        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            bytes = ReadAtMost(stream, maxBytes + 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ImportDataException(ImportDataRefusal.Unreadable, "The file cannot be read.", e);
        }

        if (bytes.Length > maxBytes)
        {
            throw new ImportDataException(ImportDataRefusal.FileTooLarge, "The file is too large for a names import.");
        }

        try
        {
            var text = StrictUtf8.GetString(bytes);
            return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
        }
        catch (DecoderFallbackException e)
        {
            throw new ImportDataException(ImportDataRefusal.NotUtf8, "The file is not UTF-8 text.", e);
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
            Logger.LogWarning("The file type of an import cannot be checked here: " + e.Message);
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
