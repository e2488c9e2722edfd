using Assets.Scripts.Scenes;
using Game.Tests.Platform;
using Game.Tests.UI;

namespace Game.Tests.Scenes;

public sealed class StartupWarmupTests
{
    // A record type the save format cannot carry, or a resource that moved, would make every start log a failure
    // instead of building ahead.
    [Fact]
    public async Task TheWarmUpRunsThroughEveryRecordItCoversWithoutAFailure()
    {
        using var log = new LogCapture();

        await StartupWarmup.Start(Task.CompletedTask);

        Assert.Empty(log.Lines);
    }
}
