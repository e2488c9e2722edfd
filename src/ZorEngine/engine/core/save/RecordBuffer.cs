using System.Buffers;
using MessagePack;

namespace ZorEngine20;

/// <summary>
/// Where a record is encoded before its file is made: pieces of one size from the shared pool, each under the size
/// the runtime keeps among its large objects. A single buffer would grow by copies into ever larger arrays, every one
/// of them a large object that only a full collection frees; a new process's first saves of the season made enough
/// of them to force such a collection on the first game day.
/// </summary>
internal sealed class RecordBuffer : IBufferWriter<byte>, IDisposable
{
    /// <summary>The size of a piece unless told otherwise; a request larger than the size gets a piece of its own size.</summary>
    internal const int PieceBytes = 64 * 1024;

    // Pieces of each size kept for the next record; one given back beyond them is left to the collector.
    private const int PiecesKeptPerSize = 16;

    // The runtime's shared pool keeps, besides its per-core stores, one array of each size for every thread that
    // ever gave one back, for as long as the thread lives: a record's pieces are taken on the pool threads that
    // encode its runs and given back on whichever thread ran the save, so over the years more and more threads held
    // a 64 KiB piece each. This pool keeps a fixed number of pieces of each size, whatever thread gives them back.
    private static readonly ArrayPool<byte> Pieces = ArrayPool<byte>.Create(PieceBytes, PiecesKeptPerSize);

    private readonly List<byte[]> _pieces = [];
    private readonly List<int> _written = [];
    private readonly int _pieceBytes;

    /// <summary>A buffer of pieces of the given size, at most <see cref="PieceBytes"/>.</summary>
    public RecordBuffer(int pieceBytes = PieceBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pieceBytes);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pieceBytes, PieceBytes);
        _pieceBytes = pieceBytes;
    }

    public int WrittenCount { get; private set; }

    public void Advance(int count)
    {
        if (count < 0 || _pieces.Count == 0 || _written[^1] + count > _pieces[^1].Length)
        {
            throw new ArgumentOutOfRangeException(nameof(count), "The record buffer cannot advance past the space it gave.");
        }

        _written[^1] += count;
        WrittenCount += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0) => PieceWithRoom(sizeHint).AsMemory(_written[^1]);

    public Span<byte> GetSpan(int sizeHint = 0) => PieceWithRoom(sizeHint).AsSpan(_written[^1]);

    /// <summary>Copies the bytes written, in order, to the start of the destination.</summary>
    public void CopyTo(Span<byte> destination)
    {
        var at = 0;
        for (var index = 0; index < _pieces.Count; index++)
        {
            _pieces[index].AsSpan(0, _written[index]).CopyTo(destination[at..]);
            at += _written[index];
        }
    }

    /// <summary>The bytes written, in order, in one array of their size.</summary>
    public byte[] ToArray()
    {
        var bytes = new byte[WrittenCount];
        CopyTo(bytes);
        return bytes;
    }

    /// <summary>Writes the bytes written, in order, as they stand: they are already encoded.</summary>
    public void WriteRawTo(ref MessagePackWriter writer)
    {
        for (var index = 0; index < _pieces.Count; index++)
        {
            writer.WriteRaw(_pieces[index].AsSpan(0, _written[index]));
        }
    }

    /// <summary>Gives the pieces back to the pool; the buffer is empty and may be written again.</summary>
    public void Dispose()
    {
        foreach (var piece in _pieces)
        {
            // A piece of its own size, made for one large value, is left to the collector rather than kept in the pool.
            if (piece.Length <= PieceBytes)
            {
                Pieces.Return(piece);
            }
        }

        _pieces.Clear();
        _written.Clear();
        WrittenCount = 0;
    }

    // The rest of the last piece when it has the room asked for, else a new piece: the bytes written stay where they are.
    private byte[] PieceWithRoom(int sizeHint)
    {
        var wanted = Math.Max(sizeHint, 1);
        if (_pieces.Count > 0 && _pieces[^1].Length - _written[^1] >= wanted)
        {
            return _pieces[^1];
        }

        // A request larger than a piece gets an array of its own size, made for it and never kept.
        var size = Math.Max(wanted, _pieceBytes);
        var piece = size <= PieceBytes ? Pieces.Rent(size) : new byte[size];
        _pieces.Add(piece);
        _written.Add(0);
        return piece;
    }
}
