/*
 * Drives the arrival splash through its load arguments and the clock alone, without a tap. One
 * case gives a club and its own player and waits out the hold; the other gives a pair that does
 * not match.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The arrival splash: it presents a player of the coach's club, then closes itself; an unknown player closes it at once.</summary>
public sealed class PlayerArrivalScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 537);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_splash_names_the_newcomer_and_closes_after_its_hold()
    {
        var player = _rig.CoachTeam.ListPlayers[0];
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerArrivalScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        var splash = _rig.Manager.CurrentScreen!.GetComponent<PlayerArrivalScreen>()!;
        Assert.Equal(player.Name, splash.TitleLabel!.Text);

        // 400 frames must outlast the hold; NextGameScreen is then the current screen.
        _rig.Clock.Advance(400);
        Assert.True(splash.HasQuit);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<Assets.Scripts.UI.Screens.NextGameScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_player_of_another_club_closes_the_splash_at_once()
    {
        // He plays for the club at index 4 while the arguments below name the coach's club, so he
        // cannot be found there.
        var stranger = _rig.Season.ListTeams[4].ListPlayers[0];
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerArrivalScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, stranger.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<PlayerArrivalScreen>());
    }
}
