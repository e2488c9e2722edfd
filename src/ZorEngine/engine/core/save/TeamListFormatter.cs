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

    // A team's bytes (about ten kilobytes with its players) mostly fit one piece.
    private const int TeamPieceBytes = 16 * 1024;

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

        // Each team in pooled pieces of the size a team takes, rather than a buffer grown by copies from nothing and
        // copied out once more: about forty allocations a team at every save of the season.
        var parts = value.Select(_ => new RecordBuffer(TeamPieceBytes)).ToArray();
        try
        {
            Parallel.For(0, value.Count, index =>
            {
                var part = new MessagePackWriter(parts[index]) { OldSpec = oldSpec, CancellationToken = cancellation };
                formatter.Serialize(ref part, value[index], options);
                part.Flush();
            });

            writer.WriteArrayHeader(value.Count);
            foreach (var part in parts)
            {
                part.WriteRawTo(ref writer);
            }
        }
        catch (AggregateException e)
        {
            // A team that cannot be written fails the record as it would written in line.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
        finally
        {
            foreach (var part in parts)
            {
                part.Dispose();
            }
        }
    }

    public List<FootballTeam>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => Plain.Deserialize(ref reader, options);
}
