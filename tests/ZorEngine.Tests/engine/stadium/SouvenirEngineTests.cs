/*
 * Checks the souvenir list of a slot through its two entrances: the engine itself and the
 * session's wiring, which the league side uses. Each test gets a new slot, initialises the engine
 * on it and restarts the souvenirs before it adds any. Reading goes through GetListSouvenirs,
 * oldest entry first.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>The slot's souvenirs: capped at 200 oldest-out, saved, and fed by the league's hall of fame.</summary>
public sealed class SouvenirEngineTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public SouvenirEngineTests()
    {
        _slot.Engine.Init(_slot.Session, FootballModule.Instance);
        Engine.RestartGame();
    }

    /// <summary>
    /// Looked up on each use, so it needs the slot and its Init to have come first.
    /// </summary>
    private static SouvenirEngine Engine => EngineSession.Current.Souvenirs;

    public void Dispose()
    {
        Engine.RestartGame();
        _slot.Dispose();
    }

    [Fact]
    public void The_201st_souvenir_pushes_out_the_first_and_the_saved_list_keeps_200()
    {
        var profile = new PlayerProfile { SeasonsCount = 3 };
        // Runs from 0 to 200, which is 201 souvenirs for 200 places: player-0 drops out and
        // player-1 becomes the first.
        for (var i = 0; i < SouvenirEngine.MaxSouvenirs + 1; i++)
        {
            Engine.AddSouvenir(profile, SouvenirType.MVP, "player-" + i, null);
        }

        // Restarting before the read makes the assertions apply to the saved list.
        Engine.RestartGame();
        var saved = Engine.GetListSouvenirs();

        Assert.Equal(SouvenirEngine.MaxSouvenirs, saved.Count);
        Assert.Equal("player-1", saved[0].Label);
        Assert.Equal("player-200", saved[^1].Label);
        Assert.All(saved, souvenir => Assert.Equal(3, souvenir.Year));
        Assert.All(saved, souvenir => Assert.Null(souvenir.PlayerName));
    }

    [Fact]
    public void A_hall_of_fame_entry_reaches_the_souvenirs_with_the_player_and_the_profiles_season()
    {
        // The wiring call below passes no profile, so the season 4 expected as Year has to come
        // from this saved one.
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = "team", SeasonsCount = 4 });

        Assert.Same(Engine, _slot.Session.Wiring.Souvenirs);
        _slot.Session.Wiring.Souvenirs!.AddSouvenir(SouvenirKind.HOF, "player-9", "Okonkwo");

        var souvenir = Assert.Single(Engine.GetListSouvenirs());
        Assert.Equal((SouvenirType.HOF, "player-9", "Okonkwo", 4), (souvenir.Type, souvenir.Label, souvenir.PlayerName, souvenir.Year));
        Assert.False(string.IsNullOrEmpty(souvenir.Id));
    }
}
