/*
 * Checks which emblem the online templates ask for, without loading any picture. The constructor
 * swaps the static ViewImages.LogoOfKey for a recorder that notes each key and returns null, the
 * tests read the noted keys, and Dispose puts the earlier lookup back. Two tests draw a row into a
 * headless host; the third compares the saga clubs' logos with the league's data and the picker's
 * list.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Images;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Economics;
using ZorEngine20.Online.Play;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.Online;

/// <summary>The online mode's pictures: a franchise shows one emblem on every screen, and no shop item wears a club's.</summary>
// The picture lookup is a process-wide seam these tests replace.
[Collection(PictureLookupCollection.Name)]
public sealed class OnlineEmblemTests : IDisposable
{
    private readonly EngineSession _session = TestSession.Begin();
    private readonly FakeFrameClock _clock = Game.Tests.UI.HeadlessUi.CreateClock();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this keeps the lookup that was in
    /// place before the recorder replaced it.
    /// </summary>
    private readonly Func<string?, Microsoft.Xna.Framework.Graphics.Texture2D?> _previousKeyLogos = ViewImages.LogoOfKey;
    private readonly List<string?> _asked = [];

    public OnlineEmblemTests() => ViewImages.LogoOfKey = key =>
    {
        _asked.Add(key);
        return null;
    };

    public void Dispose()
    {
        ViewImages.LogoOfKey = _previousKeyLogos;
        TestSession.End();
    }

    [Fact]
    public void A_franchise_row_shows_the_emblem_its_join_card_shows()
    {
        var franchise = new MpFranchise { Id = 3, Name = "Stone Bison", Logo = "logo_bison", AltLogo = "logo_mountain", Color = "#8C6A3F" };
        var list = Game.Tests.UI.SessionHost.Create(_clock, "List", _session);

        MpTournamentTemplate.FranchiseCell(list, Game.Tests.UI.HeadlessUi.Theme, "Franchise3", franchise, "1st", () => { });

        // The whole list is compared, so asking for logo_mountain, or for the same logo twice,
        // would fail as well.
        Assert.Equal(["logo_bison"], _asked);
    }

    [Fact]
    public void Every_saga_item_has_a_mark_of_its_own_and_its_shop_row_draws_no_emblem()
    {
        var items = new JsonGameAssets().Load<InventoryItemDefinitions>(MpSagaService.ItemsAssetName).GetItemsByTag("Saga").ToList();
        var marks = items.Select(item => SagaItemMarks.Of(item.Id)).ToList();
        // A single item without a mark would still pass the distinct count below, since its
        // fallback would appear once; this line catches that case.
        Assert.DoesNotContain(SagaItemMarks.Fallback, marks);
        Assert.Equal(marks.Count, marks.Distinct().Count());

        var list = Game.Tests.UI.SessionHost.Create(_clock, "Shop", _session);
        MpSagaTemplates.ShopRow(list, Game.Tests.UI.HeadlessUi.Theme, "Item0", items[0].Id, "Auto win", 0, 10, () => { });

        // An empty list means the row made no emblem lookup at all, not merely that none was
        // found.
        Assert.Empty(_asked);
        Assert.Contains(Widgets(list.Widget!), widget => widget is Label { Id: "SagaItemMark" } mark && mark.Text == marks[0]);
    }

    /// <summary>
    /// Walks the tree depth first, each widget before its children. A container gives its widgets,
    /// a content control its content when it has one, and anything else ends the branch.
    /// </summary>
    private static IEnumerable<Widget> Widgets(Widget root)
    {
        yield return root;
        var children = root is Container container ? container.Widgets : root is ContentControl { Content: { } content } ? [content] : [];
        foreach (var child in children.SelectMany(Widgets))
        {
            yield return child;
        }
    }

    [Fact]
    public void Every_saga_club_wears_an_emblem_of_its_own_that_no_league_club_or_picker_offers()
    {
        var levels = MpSagaMaps.Load().ListMaps.SelectMany(map => map.ListLevels).ToList();
        var teamData = _session.Data.GetTeamData();
        // League logos come from three lists: the cities, the alternate cities and the team names.
        // A saga logo found in any one of them would make two clubs look alike.
        var leagueLogos = teamData.listCities.Select(city => city.logo)
            .Concat(teamData.ListAlternateCities.Select(city => city.logo))
            .Concat(teamData.listTeamNames.Select(name => name.logo))
            .ToHashSet();
        var offered = TeamLogoPicker.ListLogos(teamData, shouldShowLocked: true);

        Assert.Equal(25, levels.Count);
        Assert.Equal(levels.Count, levels.Select(level => level.TeamLogo).Distinct().Count());
        Assert.All(levels, level =>
        {
            Assert.DoesNotContain(level.TeamLogo, leagueLogos);
            Assert.DoesNotContain(level.TeamLogo, offered);
            Assert.Equal(level.TeamLogo, level.GetTeam().Logo);
            // The file check catches a logo key that is unique but has no picture on disk.
            Assert.True(File.Exists(TeamImagePaths.ResourceFile(TeamImagePaths.TeamLogoResource(level.TeamLogo)!)), level.TeamLogo);
        });
    }
}
