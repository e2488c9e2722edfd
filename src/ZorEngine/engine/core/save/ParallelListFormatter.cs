using System.Runtime.ExceptionServices;
using MessagePack;
using MessagePack.Formatters;

namespace ZorEngine20;

/// <summary>
/// A long list of a season record (the league's teams, the free agents' pool): its items are encoded in runs on
/// threads of their own, then the runs are written in list order, giving the very bytes of one item after another.
/// A list too short to be worth the threads is written in line.
/// </summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class ParallelListFormatter<T> : IMessagePackFormatter<List<T>?>
{
    private static readonly ListFormatter<T> Plain = new();

    private readonly int _itemsWorthThreads;
    private readonly int _itemsPerRun;
    private readonly int _runPieceBytes;

    /// <summary>Lists of at least the given items go by runs of the given items, each run in pooled pieces of the given bytes.</summary>
    public ParallelListFormatter(int itemsWorthThreads, int itemsPerRun, int runPieceBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(itemsWorthThreads);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(itemsPerRun);
        _itemsWorthThreads = itemsWorthThreads;
        _itemsPerRun = itemsPerRun;
        _runPieceBytes = runPieceBytes;
    }

    public void Serialize(ref MessagePackWriter writer, List<T>? value, MessagePackSerializerOptions options)
    {
        if (value == null || value.Count < _itemsWorthThreads)
        {
            Plain.Serialize(ref writer, value, options);
            return;
        }

        var formatter = options.Resolver.GetFormatterWithVerify<T>();
        var oldSpec = writer.OldSpec;
        var cancellation = writer.CancellationToken;

        // Each run in pooled pieces of the size a run takes, rather than a buffer grown by copies from nothing and
        // copied out once more.
        var runs = new RecordBuffer[(value.Count + _itemsPerRun - 1) / _itemsPerRun];
        for (var run = 0; run < runs.Length; run++)
        {
            runs[run] = new RecordBuffer(_runPieceBytes);
        }

        try
        {
            Parallel.For(0, runs.Length, run =>
            {
                var part = new MessagePackWriter(runs[run]) { OldSpec = oldSpec, CancellationToken = cancellation };
                var end = Math.Min(value.Count, (run + 1) * _itemsPerRun);
                for (var index = run * _itemsPerRun; index < end; index++)
                {
                    formatter.Serialize(ref part, value[index], options);
                }

                part.Flush();
            });

            writer.WriteArrayHeader(value.Count);
            foreach (var run in runs)
            {
                run.WriteRawTo(ref writer);
            }
        }
        catch (AggregateException e)
        {
            // An item that cannot be written fails the record as it would written in line.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
        finally
        {
            foreach (var run in runs)
            {
                run.Dispose();
            }
        }
    }

    public List<T>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => Plain.Deserialize(ref reader, options);
}
