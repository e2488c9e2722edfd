using MessagePack;

namespace ZorEngine20.Tests;

/// <summary>The coders generated for the test kit's own records, named apart from the engine's and each test assembly's.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class TestKitRecordResolver;
