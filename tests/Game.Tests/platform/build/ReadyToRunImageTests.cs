using System.Reflection;
using System.Reflection.PortableExecutable;

namespace Game.Tests.Platform;

/// <summary>
/// The game's Release build starts on precompiled code: the engine and the game in its output folder carry a
/// ReadyToRun image, and one that took in code from the assemblies it calls. A build whose compiler went missing
/// still works, only slower, so nothing else would notice.
/// </summary>
public sealed class ReadyToRunImageTests
{
    // READYTORUN_SIGNATURE ("RTR"), and READYTORUN_FLAG_UNRELATED_R2R_CODE: the image holds code of generic
    // instantiations from other assemblies, which only the cross-module options compile into it.
    private const uint ReadyToRunSignature = 0x00525452;
    private const uint UnrelatedCodeFlag = 0x80;

    [Theory]
    [InlineData("ZorEngine.dll")]
    [InlineData("Game.dll")]
    public void ReleaseGameAssembliesArePrecompiledWithForeignCode(string fileName)
    {
        var folder = Metadata("GameOutputFolder");
        if (Metadata("Configuration") != "Release" || Metadata("ReadyToRunOnBuild") == "false")
        {
            return;
        }

        var flags = ReadyToRunFlags(Path.Combine(folder, fileName));
        Assert.NotNull(flags);
        Assert.Equal(UnrelatedCodeFlag, flags & UnrelatedCodeFlag);
    }

    // The flags of the image's ReadyToRun header, or null for an assembly of IL only.
    private static uint? ReadyToRunFlags(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var header = pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory ?? default;
        if (header.Size == 0)
        {
            return null;
        }

        var reader = pe.GetSectionData(header.RelativeVirtualAddress).GetReader(0, header.Size);
        if (reader.ReadUInt32() != ReadyToRunSignature)
        {
            return null;
        }

        reader.ReadUInt16(); // major version
        reader.ReadUInt16(); // minor version
        return reader.ReadUInt32();
    }

    private static string Metadata(string key) =>
        typeof(ReadyToRunImageTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value ?? "";
}
