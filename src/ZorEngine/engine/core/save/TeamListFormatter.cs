using System.Buffers;
using System.Runtime.ExceptionServices;
using MessagePack;
using MessagePack.Formatters;

namespace ZorEngine20;

/// <summary>
/// A league's teams, the bulk of the season record saved after every day: each team is encoded on a thread of
/// its own, then the parts are written in list order, giving the very bytes of one team after another.
/// </summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class TeamListFormatter : IMessagePackFormatter<List<FootballTeam>?>
{
    // Below this many teams the threads cost more than they save.
    private const int TeamsWorthThreads = 4;

    private static readonly ListFormatter<FootballTeam> Plain = new();

    public void Serialize(ref MessagePackWriter writer, List<FootballTeam>? value, MessagePackSerializerOptions options)
    {
        if (value == null || value.Count < TeamsWorthThreads)
        {
            Plain.Serialize(ref writer, value, options);
            return;
        }

        var formatter = options.Resolver.GetFormatterWithVerify<FootballTeam>();
        var oldSpec = writer.OldSpec;
        var cancellation = writer.CancellationToken;
        var parts = new byte[value.Count][];
        try
        {
            Parallel.For(0, value.Count, index =>
            {
                var buffer = new ArrayBufferWriter<byte>();
                var part = new MessagePackWriter(buffer) { OldSpec = oldSpec, CancellationToken = cancellation };
                formatter.Serialize(ref part, value[index], options);
                part.Flush();
                parts[index] = buffer.WrittenSpan.ToArray();
            });
        }
        catch (AggregateException e)
        {
            // A team that cannot be written fails the record as it would written in line.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }

        writer.WriteArrayHeader(value.Count);
        foreach (var part in parts)
        {
            writer.WriteRaw(part);
        }
    }

    public List<FootballTeam>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => Plain.Deserialize(ref reader, options);
}
