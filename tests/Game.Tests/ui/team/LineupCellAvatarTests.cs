/*
 * Checks when a lineup row shows a player's portrait, using a cell built directly on a session
 * host without opening a screen. Both the caller's flag and a stored avatar are needed.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using ZorEngine20;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The lineup row's portrait: shown only when asked and when the player has one, and never on a header.</summary>
public sealed class LineupCellAvatarTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 4119);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_portrait_shows_when_asked_for_a_player_who_has_one(bool showAvatar, bool hasAvatar, bool shown)
    {
        var player = _rig.CoachTeam.ListPlayers[0];
        if (hasAvatar)
        {
            // The avatar must be stored before SetPlayer, whose result is read straight after.
            _rig.Session.Data.AddNewAvatar(player.Id, "npc/male/2", false);
        }

        var cell = LineupCell.Build(SessionHost.Create(_rig.Clock, "Host", _rig.Session), HeadlessUi.Theme);
        cell.SetPlayer(null, player, Color.Red, false, false, false, false, showAvatar);
        Assert.Equal(shown, cell.Avatar!.AvatarImage!.Visible);

        // The same cell is reused as a header, so the first case proves that a visible portrait
        // gets hidden.
        cell.SetHeader("QB", Color.Red);
        Assert.False(cell.Avatar.AvatarImage.Visible);
    }
}
