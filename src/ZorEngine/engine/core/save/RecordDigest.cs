using System.IO.Hashing;

namespace ZorEngine20;

/// <summary>
/// What the store remembers of a record's bytes: their length and a 128-bit hash, in place of the bytes
/// themselves, so that what it keeps per record stays a few words however large the record or the league's past.
/// </summary>
// A non-cryptographic hash is enough: the bytes compared are the store's own encodings, never chosen to collide,
// and two different encodings of one length meet the same 128 bits with a chance far below that of a disk error.
internal readonly record struct RecordDigest(int Length, UInt128 Hash)
{
    public static RecordDigest Of(ReadOnlySpan<byte> bytes) => new(bytes.Length, XxHash128.HashToUInt128(bytes));
}
