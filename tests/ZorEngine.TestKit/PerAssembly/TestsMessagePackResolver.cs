using MessagePack;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>The formatters generated for the test records.</summary>
// Named apart from the engine's generated resolver, which the tests also see through their internals access.
[GeneratedMessagePackResolver]
internal sealed partial class TestsMessagePackResolver;
