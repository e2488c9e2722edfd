/*
 * Exercises the team header, the game configuration sheet and the clickable text link against the
 * create-team screen of a running game. A rig takes the game to that screen for a test, so views
 * get their real string table and session. The header and label tests stop there and read what the
 * views show. The others fill in the form and validate, which creates a league, and then compare
 * its season and config with what was chosen. Sheet choices therefore have to be made before
 * validation, and season reads have to come after it.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using ZorEngine20;
using Game.Tests.UI;

namespace Game.Tests.UI.Season;

// The string table and team data come from the registry's scene and resources.
public sealed class SharedViewsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each theory row, so every case starts with its
    /// own menu, slot and sheet, and a mode picked in one row can't carry over into the next.
    /// </summary>
    private readonly CreationRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The rows cover three spellings of a stored colour: hex with a hash, hex without one, and a
    /// colour name with a space, where "Forest Green" has to come out as 22 8B 22.
    /// </summary>
    [Theory]
    [InlineData("#336699", 0x33, 0x66, 0x99)]
    [InlineData("336699", 0x33, 0x66, 0x99)]
    [InlineData("Forest Green", 0x22, 0x8B, 0x22)]
    public void TheHeaderIsTheTeamsColourDarkenedAndShowsItsCompleteName(string color, int red, int green, int blue)
    {
        var header = TeamHeaderVaved.Build(_rig.Screen.SceneObject, HeadlessUi.Theme);
        var team = new FootballTeam("Port Alder", "Hawks", color);

        header.SetTeam(team, withName: true);

        // The expected value goes through the same darkening and factor as the view, so changing
        // the factor keeps the test valid, while dropping the darkening or misreading the colour
        // breaks it.
        Assert.Equal(ColorUtils.Darker(new Color(red, green, blue), TeamHeaderVaved.DefaultOverlayDarkFactor), header.BackgroundColor);
        Assert.Equal("The Port Alder Hawks", header.ShownName);
        // The second team differs in name but not in colour. Without the name flag the header has
        // to keep the text of the first call.
        header.SetTeam(new FootballTeam("Elsewhere", "Others", color), withName: false);
        Assert.Equal("The Port Alder Hawks", header.ShownName);
    }

    [Fact]
    public void AFarmTeamHeaderIsAlwaysNamedAfterTheCoachTeamsCity()
    {
        var header = TeamHeaderVaved.Build(_rig.Screen.SceneObject, HeadlessUi.Theme);
        var farm = new FootballMinorTeam { Name = "Pups", Color = "#112233" };

        // The farm team supplies the name and the colour, the coach's team only the city. Black on
        // the coach's team makes it visible if the header took the wrong team's colour.
        header.SetTeam(farm, new FootballTeam("Port Alder", "Hawks", "#000000"));

        Assert.Equal("The Port Alder Pups", header.ShownName);
        Assert.Equal(ColorUtils.Darker(new Color(0x11, 0x22, 0x33), TeamHeaderVaved.DefaultOverlayDarkFactor), header.BackgroundColor);
    }

    /// <summary>
    /// The last two numbers are positions in the string arrays, written out apart from the enum
    /// values: DYNAMIC has to show entry 3 and EXTREME entry 2.
    /// </summary>
    [Theory]
    [InlineData(ConfigurationDifficulty.DYNAMIC, GameMode.REGULAR, 3, 0)]
    [InlineData(ConfigurationDifficulty.EXTREME, GameMode.REGULAR, 2, 0)]
    public void TheSheetsLabelsFollowEveryChoiceAtOnce(ConfigurationDifficulty difficulty, GameMode mode, int difficultyEntry, int modeEntry)
    {
        var sheet = _rig.Screen.ConfigureGameSheet!;
        var difficulties = _rig.Screen.GetStringArray(ConfigureGameSheet.DifficultiesKey);
        var modes = _rig.Screen.GetStringArray(ConfigureGameSheet.ModesKey);
        // Neither row expects HARD, so starting from it means the label has to move to reach the
        // expected text.
        sheet.ChangeDifficulty((int)ConfigurationDifficulty.HARD);

        sheet.ChangeDifficulty((int)difficulty);
        sheet.ChangeGameMode((int)mode);

        Assert.Equal(4, difficulties.Length);
        Assert.Equal(4, modes.Length);
        Assert.Equal((difficulties[difficultyEntry], modes[modeEntry]), (sheet.DifficultyText, sheet.GameModeText));
    }

    [Theory]
    [InlineData(GameMode.REGULAR, false, false, false)]
    [InlineData(GameMode.CHALLENGE, true, false, false)]
    [InlineData(GameMode.CAREER, false, true, false)]
    [InlineData(GameMode.MY_PLAYER, false, false, true)]
    public void EveryModeIsOfferedAndTheLeagueItCreatesCarriesItsFlag(GameMode mode, bool isChallenge, bool isCoachCareer, bool isFranchisePlayer)
    {
        var sheet = _rig.Screen.ConfigureGameSheet!;
        var entry = (Myra.Graphics2D.UI.Button)ModeEntry(sheet, mode);
        Assert.True(entry.Enabled);
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");

        // The mode must be picked before Validate, because the flags below are read from the
        // season that Validate creates.
        entry.DoClick();
        _rig.Validate();

        var config = _rig.Session.Football.GetSeason()!.SeasonConfig!;
        Assert.Equal(mode, sheet.SelectedGameMode);
        // Comparing all three flags together also proves that the other two stay off; REGULAR
        // expects none of them set.
        Assert.Equal((isChallenge, isCoachCareer, isFranchisePlayer), (config.IsChallengeMode, config.IsCoachCareerMode, config.IsMyFranchisePlayerMode));
    }

    [Fact]
    public void TheFranchisePlayerSwitchIsOfferedAndChoosesTheCareerMode()
    {
        var sheet = _rig.Screen.ConfigureGameSheet!;
        var franchisePlayer = _rig.Screen.SwitchFranchisePlayerButton!.Widget!;
        Assert.True(franchisePlayer.Enabled);

        // The handler is called directly, which would work on a disabled button too, hence the
        // separate Enabled check above.
        _rig.Screen.OnForceMyPlayerModeClick(true);

        Assert.Equal(GameMode.MY_PLAYER, sheet.SelectedGameMode);
    }

    [Fact]
    public void TheSheetsStartValuesAreTheLeaguesOptionsWhenNothingIsTouched()
    {
        var sheet = _rig.Screen.ConfigureGameSheet!;
        // Read before the league exists, so the test follows whatever defaults the sheet has
        // instead of fixing them. The order must match the config tuple compared below, where the
        // default avatars toggle pairs with AreAutoPortraitsEnabled.
        var toggles = (sheet.UseRandomRostersToggle!.IsOn, sheet.GodModeToggle!.IsOn, sheet.OwnerToggle!.IsOn, sheet.DefaultAvatarsToggle!.IsOn, sheet.DraftLotteryToggle!.IsOn);
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");

        _rig.Validate();

        var season = _rig.Session.Football.GetSeason()!;
        var config = season.SeasonConfig!;
        Assert.Equal((ConfigurationDifficulty.REGULAR, GameMode.REGULAR), (sheet.SelectedDifficulty, sheet.SelectedGameMode));
        Assert.Equal(toggles, (config.IsUsingRandomRosters, config.IsGodMode, config.IsOwnerEngineEnabled, config.AreAutoPortraitsEnabled, config.IsUsingDraftLottery));
        Assert.Equal((false, false, false, false), (config.IsHardMode, config.IsExtremeMode, config.IsChallengeMode, config.IsMyFranchisePlayerMode));
        // Injuries are not a sheet toggle: the value comes from the game settings and sits on the
        // season, not on its config.
        Assert.Equal(_rig.Screen.GetGameSettings().HasEnabledInjuries, season.AreInjuriesEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerLinkOpensThePlayersCardAndAnyOtherLinkOnlyLogs(bool isPlayerLink)
    {
        _rig.Fill(_rig.LeagueCity("Seattle"), "Hawks", "Marlow");
        _rig.Validate();
        var home = _rig.Scene.Screen<AbstractPlayerScreen>();
        var team = _rig.Session.Football.GetSeason()!.GetListTeams()[3];
        var player = team.GetListPlayers()[0];
        var text = _rig.Scene.Clock.Create("Text").AddComponent<LinkableText>();
        text.ParentScreen = home;

        // A link is a kind, a slash and an id. The player link carries no team, so the team id
        // checked on the card has to be found from the player.
        text.OnLinkClick(isPlayerLink ? "player/" + player.Id : "team/" + team.Id);

        // With the team link no player card is on top, so the null-conditional chain ends in null
        // and both ids compare as null. The log line is expected in both cases.
        var card = _rig.Scene.TopScreen?.GetComponent<PlayerDetailsScreen>()?.detailsArgs;
        Assert.Equal(isPlayerLink ? (team.Id, player.Id) : (null, null), (card?.TeamId, card?.PlayerId));
        Assert.Contains(LinkableText.LinkLogPrefix + (isPlayerLink ? "player/" + player.Id : "team/" + team.Id), _rig.Scene.Log);
    }

    private static Myra.Graphics2D.UI.Widget ModeEntry(ConfigureGameSheet sheet, GameMode mode)
    {
        // Entries are found by the prefix followed by the enum's number, so renumbering GameMode
        // changes the ids looked up here. A missing entry throws with its id instead of failing
        // later on a null.
        var id = CreateTeamTemplate.ModeChoicePrefix + ((int)mode).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return sheet.SelectGameModeDialog!.SceneObject.Widget!.FindChildById(id) ?? throw new InvalidOperationException("No entry " + id);
    }
}
