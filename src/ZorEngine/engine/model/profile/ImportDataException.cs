/*
 * Pairs the refusal message with a machine-readable reason, which ImportData.FromJson and Validate
 * set through the four-argument constructor when they throw.
 */
namespace ZorEngine20.Models.Game;

/// <summary>A names-import file was refused; nothing of it was applied.</summary>
public sealed class ImportDataException : Exception
{
    public ImportDataException()
    {
    }

    public ImportDataException(string message)
        : base(message)
    {
    }

    public ImportDataException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public ImportDataException(ImportDataRefusal reason, string message, Exception? innerException = null)
        : base(message, innerException)
    {
        Reason = reason;
    }

    /// <summary>
    /// Set only by the constructor that takes a reason; after the others it holds the enum's zero
    /// value, NotJson.
    /// </summary>
    public ImportDataRefusal Reason { get; }
}
