using CsCheck;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

[Collection("ProcessState")]
public sealed class DamagedSaveFileTests : IDisposable
{
    private const string Slot = "0f8fad5b-d9cb-469f-a165-70867728950e";
    private const string Key = "PREFS_SEASON";

    private readonly TempSaveRoot _root = new();
    private readonly string _file;
    private readonly string _backup;

    public DamagedSaveFileTests()
    {
        _root.Saver.SetCurrentGameId(Slot);
        _root.Saver.Save(Key, new SampleRecord { Name = "old", Value = 1, Tags = ["a", "b"] }, true);
        _root.Saver.Save(Key, new SampleRecord { Name = "current", Value = 2, Tags = ["c"] }, true);
        _file = _root.RecordFile("Save_" + Slot, Key);
        _backup = _file + ".tmp.qvlbk";
    }

    public void Dispose() => _root.Dispose();

    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "truncated", b => b[..(b.Length / 2)] },
        { "last byte cut", b => b[..^1] },
        { "trailing garbage", b => [.. b, 0xC1, 0x00] },
        { "not a record", _ => "hello, this is text"u8.ToArray() },
        { "type name damaged", b => { var c = (byte[])b.Clone(); c[3] ^= 0x20; return c; } },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_an_error_naming_key_and_slot_and_changes_no_file(string damage, Func<byte[], byte[]> spoil)
    {
        File.WriteAllBytes(_file, spoil(File.ReadAllBytes(_file)));
        var fileBefore = File.ReadAllBytes(_file);
        var backupBefore = File.ReadAllBytes(_backup);

        var error = Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>(Key, true));

        Assert.Equal(Key, error.Key);
        Assert.Contains(Key, error.Message);
        Assert.Contains(Slot, error.Message);
        Assert.Equal(fileBefore, File.ReadAllBytes(_file));
        Assert.Equal(backupBefore, File.ReadAllBytes(_backup));
        Assert.True(damage.Length > 0);
    }

    [Fact]
    public void A_record_of_another_type_is_refused_with_both_type_names()
    {
        var error = Assert.Throws<SaveFileException>(() => _root.Saver.Load<List<string>>(Key, true));

        Assert.Contains(nameof(SampleRecord), error.Message);
        Assert.Contains("List", error.Message);
    }

    [Fact]
    public void Random_bytes_only_ever_give_the_clear_error()
    {
        Gen.Byte.Array[0, 300].Sample(bytes =>
        {
            File.WriteAllBytes(_file, bytes);
            try
            {
                _root.Saver.Load<SampleRecord>(Key, true);
            }
            catch (SaveFileException)
            {
            }
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void Mutations_of_a_valid_record_only_ever_give_a_record_or_the_clear_error()
    {
        var valid = File.ReadAllBytes(_file);
        Gen.Select(Gen.Int[0, valid.Length - 1], Gen.Byte, Gen.Int[1, valid.Length]).Sample((position, value, length) =>
        {
            var bytes = valid[..length];
            if (position < bytes.Length)
            {
                bytes[position] = value;
            }

            File.WriteAllBytes(_file, bytes);
            try
            {
                _root.Saver.Load<SampleRecord>(Key, true);
            }
            catch (SaveFileException)
            {
            }
        }, iter: 2000, threads: 1);
    }
}
