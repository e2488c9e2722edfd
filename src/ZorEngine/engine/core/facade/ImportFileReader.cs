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
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="ImportDataException">The file is missing, unreadable, not a regular file, too large or not UTF-8.</exception>
    public static string ReadText(string path, long maxBytes)
    {
        var bytes = LocalFileReader.TryReadBytes(path, maxBytes, out var refusal);
        if (bytes is null)
        {
            throw refusal switch
            {
                LocalFileRefusal.NotAFile => new ImportDataException(ImportDataRefusal.NotAFile, "Only a plain file can be imported, not a device or a pipe."),
                LocalFileRefusal.TooLarge => new ImportDataException(ImportDataRefusal.FileTooLarge, "The file is too large for a names import."),
                _ => new ImportDataException(ImportDataRefusal.Unreadable, "The file cannot be read."),
            };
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
}
