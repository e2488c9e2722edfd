using MessagePack;

namespace ZorEngine20.Tests.Core;

/// <summary>How the command tests read what a command did: its refusal, and a record's bytes as the save writes them.</summary>
internal static class CommandRecords
{
    public static async Task<CommandRefusal?> Refusal<T>(Task<CommandResult<T>> command) => (await command).Refusal;

    public static byte[] Encoded(object record) => MessagePackSerializer.Serialize(record.GetType(), record, SaveFormat.Options);
}
