/*
 * Checks how NamesakeNaming.TextName and the retirement mail word a player's name when another
 * player of the league bears it too. The constructor starts a league through FacadeSlot and keeps
 * its first two teams; each test then renames generated players to force a clash, or to rule one
 * out, and reads the resulting text. Acronyms supplies the position labels, so the expected
 * strings don't hang on the game's own string table. Dispose releases the slot after each test.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tools;

namespace ZorEngine20.Tests.Narrative;

/// <summary>How texts name a player whose family name another league player bears.</summary>
public sealed class NamesakeNamingTests : IDisposable
{
    private readonly FacadeSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly FootballTeam _first;
    private readonly FootballTeam _second;

    public NamesakeNamingTests()
    {
        _season = _slot.StartLeague(17);
        (_first, _second) = (_season.ListTeams[0], _season.ListTeams[1]);
    }

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void Namesakes_are_told_apart_by_position_and_club_and_a_unique_name_stays_as_it_is()
    {
        var linebacker = _first.ListPlayers.First(player => player.playerPosition == FootballPlayer.POSITION_LINEBACKER);
        var kicker = _second.ListPlayers.First(player => player.playerPosition == FootballPlayer.POSITION_KICKER);
        // Skips the linebacker, since the assignment below would otherwise rename him a second
        // time and leave the kicker without a namesake.
        var alone = _first.ListPlayers.First(player => player != linebacker);
        (linebacker.Name, kicker.Name, alone.Name) = ("Toleafoa", "Toleafoa", "Quillfeather");

        Assert.Equal("Toleafoa (LB, " + _first.City + ")", NamesakeNaming.TextName(_season, linebacker, Acronyms.Instance));
        Assert.Equal("Toleafoa (K, " + _second.City + ")", NamesakeNaming.TextName(_season, kicker, Acronyms.Instance));
        Assert.Equal("Quillfeather", NamesakeNaming.TextName(_season, alone, Acronyms.Instance));
        // With no string provider there is no position label, so the club alone tells the two
        // apart.
        Assert.Equal("Toleafoa (" + _first.City + ")", NamesakeNaming.TextName(_season, linebacker, null));
    }

    [Fact]
    public void A_retiree_is_named_by_his_last_club_while_a_namesake_plays_on()
    {
        var retiree = _first.ListPlayers[3];
        var namesake = _second.ListPlayers[3];
        // A name no generated player bears, so that the two are the league's only bearers of it.
        (retiree.Name, namesake.Name, retiree.LastTeamId) = ("Vaskelund", "Vaskelund", _first.Id);
        // Once he is off the roster, no team lists him, so the club has to come from the
        // LastTeamId set above.
        _first.RemovePlayerById(retiree.Id);

        // Only the ending is compared, because the fourth player's position is whatever the league
        // generated.
        Assert.EndsWith(", " + _first.City + ")", NamesakeNaming.TextName(_season, retiree, Acronyms.Instance), StringComparison.Ordinal);
        // Once the other has left, the one who plays on is the league's only bearer of the name.
        Assert.Equal("Vaskelund", NamesakeNaming.TextName(_season, namesake, Acronyms.Instance));
    }

    [Fact]
    public void A_retirement_mail_names_each_namesake_apart()
    {
        var retiree = _first.ListPlayers[3];
        // Both players stay on their rosters here, so the league has two bearers of the name when
        // the mail is written.
        _second.ListPlayers[3].Name = retiree.Name = "Toleafoa";
        var inbox = (BasePostmanEngine)EngineSession.Current.Data.GetPostmanEngine()!;

        inbox.SendRetiringPlayersMessage(_first, [retiree]);

        Assert.Contains("<b>Toleafoa (", inbox.GetListAllMessages()[^1].body, StringComparison.Ordinal);
    }

    private sealed class Acronyms : IStringProvider
    {
        public static Acronyms Instance { get; } = new();

        public string GetString(string key) => key;

        /// <summary>
        /// The result is indexed by position code, 0 to 19, so a lookup by a player's position
        /// lands on his label; codes other than the two tested ones give "P" and the code.
        /// </summary>
        public string[] GetStringArray(string key) =>
            key == PlayerUiHelper.PositionAcronymsKey
                ? Enumerable.Range(0, 20).Select(code => code switch
                {
                    FootballPlayer.POSITION_LINEBACKER => "LB",
                    FootballPlayer.POSITION_KICKER => "K",
                    _ => "P" + code,
                }).ToArray()
                : [];
    }
}
