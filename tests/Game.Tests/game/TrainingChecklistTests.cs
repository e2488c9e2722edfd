using Game.Tests.UI;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Models;

namespace Game.Tests.LiveGames;

[Collection(LoggerCollection.Name)]
public sealed class TrainingChecklistTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 91);
    private readonly RecordingOpener _opener = new();
    private readonly IUrlOpener _previousOpener = OsTaskHelper.UrlOpener;

    public TrainingChecklistTests() => OsTaskHelper.UrlOpener = _opener;

    public void Dispose()
    {
        OsTaskHelper.UrlOpener = _previousOpener;
        _rig.Dispose();
    }

    [Fact]
    public void The_home_checklist_lists_every_authored_item_and_leads_only_where_the_game_already_goes()
    {
        var home = _rig.PushHome();
        var dialog = home.TrainingChecklistDialog!;
        dialog.TrainingChecklist = new TrainingChecklist
        {
            ListItems =
            [
                new() { Title = "Play", Type = TrainingChecklistItem.TrainingType.LINK, Link = GameScreen.ScreenKey },
                new() { Title = "Lineup", Type = TrainingChecklistItem.TrainingType.LINK, Link = "MP/Leaderboards" },
                new() { Title = "Site", Type = TrainingChecklistItem.TrainingType.HTTP, HttpLink = "https://www.quorvel.example/guide" },
                new() { Title = "Bad", Type = TrainingChecklistItem.TrainingType.HTTP, HttpLink = "file:///etc/passwd" },
                new() { Title = "Help", Type = TrainingChecklistItem.TrainingType.SUPPORT },
            ],
        };

        home.OnTrainingChecklistClick();
        Assert.True(dialog.IsVisible);
        Assert.Equal(["Play", "Lineup", "Site", "Bad", "Help"], dialog.ShownItems.Select(item => item.Title));
        Assert.Equal(5, dialog.Content!.ChildCount);

        foreach (var item in dialog.ShownItems.Skip(1))
        {
            dialog.OnNavigateToPageClick(item);
        }

        Assert.Same(home.SceneObject, _rig.Manager.CurrentScreen);
        Assert.Equal(["https", "mailto"], _opener.Opened.Select(address => address.Scheme));
        Assert.True(dialog.IsVisible);

        dialog.OnNavigateToPageClick(dialog.ShownItems[0]);
        Assert.Equal(GameScreen.ScreenKey, _rig.Manager.CurrentScreen!.Name);
    }

    [Fact]
    public void The_shipped_checklist_loads_with_items()
    {
        var home = _rig.PushHome();

        home.OnTrainingChecklistClick();

        Assert.NotEmpty(home.TrainingChecklistDialog!.ShownItems);
    }
}
