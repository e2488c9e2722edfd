using System.Runtime.CompilerServices;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>Set-up of the test process before any test runs.</summary>
internal static class TestProcess
{
    // Tests run side by side: none of them may meet another's registry, engines or random source, even one that
    // touches the engine without a fixture.
    [ModuleInitializer]
    internal static void GiveEachTestItsOwnSession() => EngineSession.GiveEachFlowItsOwn();
}
