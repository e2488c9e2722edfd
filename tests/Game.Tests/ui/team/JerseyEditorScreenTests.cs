/*
 * Drives the jersey editor headless over a seeded league and checks the hex colours it leaves on
 * the coach's team. Each test opens the editor through Push, calls its handlers as a player's taps
 * would, and then reads the live team or the saved season. Validate carries a save through to its
 * end, so a check of stored colours has to come after it.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The jersey editor over a league made by the engine: the starting colours, a palette choice, the back key, and the stored hex.</summary>
public sealed class JerseyEditorScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 7109);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_club_never_edited_stores_its_club_colour_three_times_as_upper_case_hex()
    {
        // With no main colour stored, the editor has to fall back on the club colour. "#1a2b3c"
        // goes in and "1A2B3C" comes out, so the hash is dropped and the case raised.
        _rig.CoachTeam.JerseyMainColor = null;
        _rig.CoachTeam.Color = "#1a2b3c";
        var editor = Push();
        Assert.Equal(new Microsoft.Xna.Framework.Color(0x1A, 0x2B, 0x3C), editor.currentAccentColor);

        Validate(editor);

        var saved = _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!;
        Assert.Equal(("1A2B3C", "1A2B3C", "1A2B3C"), (saved.JerseyMainColor, saved.JerseySecondaryColor, saved.JerseyAccentColor));
    }

    [Fact]
    public void A_chosen_colour_recolours_at_once_the_back_key_keeps_the_stored_ones_and_a_stored_colour_is_selected_again()
    {
        // White is stored before the editor opens so that the palette holds it; its index is then
        // searched for, not assumed.
        _rig.Session.Data.SaveCustomColors([new CustomColor { Name = "Snow", ColorCode = "#FFFFFF" }]);
        var editor = Push();
        var white = editor.Palette.FindIndex(c => c.code.TrimStart('#').Equals("FFFFFF", StringComparison.OrdinalIgnoreCase));
        Assert.True(white >= 0, "The palette has no pure white.");
        var before = _rig.CoachTeam.JerseyMainColor;

        editor.OnColorSelected(white);
        // An index of -1 must be ignored: the main colour is still white after it.
        editor.OnColorSelected(-1);
        Assert.Equal(Microsoft.Xna.Framework.Color.White, editor.currentMainColor);
        editor.OnBackClick();
        _rig.Clock.Advance(5);
        Assert.Equal(before, _rig.CoachTeam.JerseyMainColor);

        editor = Push();
        editor.OnColorSelected(white);
        Validate(editor);
        Assert.Equal("FFFFFF", _rig.CoachTeam.JerseyMainColor);
        editor = Push();
        // Slot 0 belongs to the main colour.
        Assert.Equal(white, editor.SelectedIndexes[0]);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Case and a leading hash do not count in the match; another colour or null gives -1.
    /// </summary>
    [Theory]
    [InlineData("ff0000", "#FF0000", 0)]
    [InlineData("00FF00", "#ff0000", -1)]
    [InlineData(null, "#ff0000", -1)]
    public void A_stored_colour_selects_the_first_palette_code_holding_it(string? stored, string code, int index) =>
        Assert.Equal(index, JerseyEditorScreen.IndexOfStored([new TeamColor("Red", code)], stored));

    // The colours are saved by a command of the session: the tap returns before they are.
    private void Validate(JerseyEditorScreen editor)
    {
        _rig.OnLoop(editor.OnValidateClick);
        _rig.Pump(editor.Pending);
    }

    private JerseyEditorScreen Push()
    {
        // Home goes in only when no screen is up, because one test calls Push three times on the
        // same rig.
        if (_rig.Manager.CurrentScreen is null)
        {
            _rig.PushHome();
        }

        _rig.Manager.LoadScreen(JerseyEditorScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<JerseyEditorScreen>()!;
    }
}
