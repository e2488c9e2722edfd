namespace ZorEngine20;

/// <summary>Raised inside the codec when a file is not the record asked for; the store wraps it with the key and slot.</summary>
internal sealed class SaveRecordTypeException(string message) : Exception(message);
