/*
 * Verifies the rules for typed names, jersey numbers and portraits, then the sheets that apply
 * them to players, teams and staff. The sheet tests open a screen through a helper, fill in the
 * fields, confirm through Click and compare the live objects with the saved copy. Click runs the
 * tap on the rig's loop and pumps the resulting task, because the save finishes after the tap
 * returns. Refused input must leave the existing values in place. The logo tests also work with
 * real files under the rig's root folder.
 */
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Dialogs;

/// <summary>The rename rules and the player's rename sheet and portrait picker on his card.</summary>
public sealed class EditDialogsTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 4108);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Length is counted after stripping: "Abcdefghijklmno/p" is 17 characters as typed but 16 once
    /// the slash is gone, so it passes. Input made solely of quotes and slashes strips to nothing
    /// and fails.
    /// </summary>
    [Theory]
    [InlineData("Al", true)]
    [InlineData("A", false)]
    [InlineData("Abcdefghijklmnop", true)]
    [InlineData("Abcdefghijklmnopq", false)]
    [InlineData("Abcdefghijklmno/p", true)]
    [InlineData("\"/\\", false)]
    public void A_player_name_has_2_to_16_characters_once_quotes_and_slashes_are_gone(string typed, bool accepted) =>
        Assert.Equal(accepted, EditRules.IsValidPlayerName(EditRules.StripQuotesAndSlashes(typed), string.Empty));

    /// <summary>
    /// 12 is the player's present number, returned whenever the input is refused. A leading zero is
    /// fine, but "-1" and " 7" fail although they are two characters long, because both must be
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("07", 7)]
    [InlineData("99", 99)]
    [InlineData("", 12)]
    [InlineData("123", 12)]
    [InlineData("-1", 12)]
    [InlineData("x", 12)]
    [InlineData(" 7", 12)]
    public void The_jersey_changes_only_for_a_one_or_two_digit_input(string typed, int expected) =>
        Assert.Equal(expected, EditRules.Jersey(typed, 12));

    /// <summary>
    /// Cleaning comes before the check, so spaces around a reserved name do not get it through, and
    /// a city of "?" is left empty and refused.
    /// </summary>
    [Theory]
    [InlineData(" Free Agents ", "Lake Oro", false)]
    [InlineData("Special", "Lake Oro", false)]
    [InlineData("Herons", "?", false)]
    [InlineData("Herons", "Lake Oro", true)]
    public void A_team_name_and_city_pass_after_cleaning_unless_empty_or_kept_by_the_league(string name, string city, bool accepted) =>
        Assert.Equal(accepted, EditRules.IsValidTeamName(Strings.CleanInput(name), Strings.CleanInput(city)));

    /// <summary>
    /// The pairs hold sex and index. For false there are 4 portraits, giving 4, 3, 2; then the
    /// other sex with 3 gives 3, 2. Index 1 is not offered.
    /// </summary>
    [Fact]
    public void The_portrait_picker_offers_the_persons_sex_first_from_the_highest_index_down_to_two() =>
        Assert.Equal([(false, 4), (false, 3), (false, 2), (true, 3), (true, 2)], NpcAvatarPicker.Order(false, 3, 4));

    [Fact]
    public void The_rename_sheet_renames_a_coach_team_player_and_his_jersey_and_keeps_a_refused_name_out()
    {
        // The player must be neither an all-star nor nicknamed, since the sheet is expected to
        // show the nickname hint in place of the nickname row.
        var player = _rig.CoachTeam.ListPlayers.First(p => p.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ALL_STAR && string.IsNullOrEmpty(p.Nickname));
        var card = OpenCard(player);
        Assert.True(card.Menu!.RenameItem!.Enabled, "The rename entry is alive.");
        Assert.True(card.Menu.AvatarItem!.Enabled, "The portrait entry is alive.");
        card.OnRenameClick();
        var sheet = card.RenameDialog!;
        Assert.True(sheet.NicknameErrorHint!.ActiveSelf);
        Assert.False(sheet.NicknameRow!.ActiveSelf);

        // Seventeen characters are one too many, so the name must not reach the player.
        sheet.NameInput!.Text = "Abcdefghijklmnopq";
        Click(sheet.OnValidateClick, () => sheet.Pending);
        Assert.NotEqual("Abcdefghijklmnopq", player.Name);

        sheet.NameInput.Text = "Tobiah/Brannock";
        sheet.JerseyInput!.Text = "7";
        // A text that is no address does not block the rest: name and jersey are saved and the
        // player still has no avatar. The slash in the typed name is dropped, not refused.
        sheet.AvatarUrlField!.Text = "not an address";
        Click(sheet.OnValidateClick, () => sheet.Pending);

        Assert.Equal("TobiahBrannock", player.Name);
        Assert.Equal(7, player.JerseyNumber);
        Assert.Null(_rig.Session.Data.GetPlayerAvatar(player.Id));
        // The saved player is looked up in the first team of the list, so the test relies on the
        // coach's team standing at index 0.
        var saved = _rig.SavedSeason()!.ListTeams[0].getFootballPlayerById(player.Id)!;
        Assert.Equal(("TobiahBrannock", 7), (saved.Name, saved.JerseyNumber));
    }

    [Fact]
    public void A_player_of_another_team_keeps_his_jersey_and_nickname_fields_hidden()
    {
        var player = _rig.Season.ListTeams[3].ListPlayers[0];
        // Passing the other team's id matters, because OpenCard otherwise assumes the coach's
        // team. Here the nickname hint is hidden too, unlike for the coach's own player.
        var card = OpenCard(player, _rig.Season.ListTeams[3].Id);
        card.OnRenameClick();

        Assert.False(card.RenameDialog!.JerseyRow!.ActiveSelf);
        Assert.False(card.RenameDialog.NicknameRow!.ActiveSelf);
        Assert.False(card.RenameDialog.NicknameErrorHint!.ActiveSelf);
    }

    [Fact]
    public void A_picked_portrait_becomes_the_players_npc_avatar_and_a_dismissed_picker_changes_nothing()
    {
        var player = _rig.CoachTeam.ListPlayers[1];
        var card = OpenCard(player);

        // The dismissal goes first, while the player has no avatar, so a null afterwards shows
        // that nothing was stored.
        card.ShowAvatarPicker();
        card.AvatarPicker!.OnNothingSelected();
        _rig.Clock.Advance(3);
        Assert.Null(_rig.Session.Data.GetPlayerAvatar(player.Id));

        card.ShowAvatarPicker();
        var path = card.AvatarPicker.Offered[0];
        card.AvatarPicker.OnAvatarSelected(path);
        _rig.Clock.Advance(3);

        // The stored value is the offered path behind an "npc/" prefix, and the rename sheet's
        // address field must show the same value.
        Assert.Equal("npc/" + path, _rig.Session.Data.GetPlayerAvatar(player.Id));
        Assert.Equal("npc/" + path, card.RenameDialog!.AvatarUrlField!.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_team_sheet_renames_another_team_and_copies_a_picked_picture_into_the_custom_logos_under_a_new_id()
    {
        _rig.Saver.Init();
        var team = _rig.Season.ListTeams[5];
        var lineup = OpenLineup(team);
        Assert.True(lineup.EditTeamButton!.Enabled);
        var picked = Path.Combine(_rig.Root, "my logo.png");
        // The bytes are a genuine 64 by 40 PNG, since the import refuses files that do not hold a
        // picture.
        File.WriteAllBytes(picked, Assets.Scripts.UI.Images.ImageEncoder.EncodePng(Game.Tests.UI.Images.TestImages.Solid(64, 40, 0xFF3366CCu)));
        var sheet = lineup.EditTeamSheet!;
        // A completed task stands in for the file dialog, so the pick returns at once with a known
        // path.
        sheet.PickFile = () => Task.FromResult<string?>(picked);
        lineup.OnEditTeamClick();

        Click(sheet.OnPickLocalFileClick, () => sheet.Pending);

        var id = team.CustomLogoUrl!;
        // The stored logo gets an id that does not carry the picked file's name. The file is
        // copied, so both it and the custom logo exist afterwards.
        Assert.DoesNotContain("my logo", id, StringComparison.Ordinal);
        Assert.True(File.Exists(Assets.Scripts.UI.Images.TeamUiUtils.GetCustomLogoFilePath(id)));
        Assert.True(File.Exists(picked), "The picked file is left where it was.");
        Assert.Equal(id, _rig.SavedSeason()!.getTeamById(team.Id)!.CustomLogoUrl);

        sheet.TeamNameInput!.Text = " Free Agents ";
        Click(sheet.OnValidateClick, () => sheet.Pending);
        Assert.NotEqual("Free Agents", team.Name);

        // A typed name the names import would refuse is refused for the same reason, and the team keeps its name.
        var before = team.Name;
        // U+202E is the right-to-left override, an invisible character that changes the order in
        // which the text after it is drawn.
        sheet.TeamNameInput.Text = "Night\u202EOwls";
        Click(sheet.OnValidateClick, () => sheet.Pending);
        Assert.Equal(before, team.Name);
        Assert.Equal(EditRules.TypedNameRefusedKeyPrefix + "unsafetext", EditRules.NameRefusalKey("Night\u202EOwls", "Lake Oro"));

        // Here the slash and question mark are cleaned away and the rest accepted, giving
        // "NightOwls". One confirmation applies name, city and coach together.
        sheet.TeamNameInput.Text = "Night/Owls?";
        sheet.CityNameInput!.Text = "Lake Oro";
        sheet.CoachNameField!.Text = "Mirela Tosk";
        Click(sheet.OnValidateClick, () => sheet.Pending);
        Assert.Equal(("NightOwls", "Lake Oro", "Mirela Tosk"), (team.Name, team.City, team.CoachName));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_picked_file_that_is_not_a_picture_is_refused_and_stores_nothing()
    {
        _rig.Saver.Init();
        var fake = Path.Combine(_rig.Root, "fake.png");
        File.WriteAllText(fake, "not a picture");

        // Four kinds of bad source must give null instead of an exception: text under a .png name,
        // a missing file, a folder, and a device path that on Linux yields zero bytes without end,
        // so reading it to its end would never finish.
        Assert.Null(Assets.Scripts.UI.Images.CustomLogoImport.FromFile(fake));
        Assert.Null(Assets.Scripts.UI.Images.CustomLogoImport.FromFile(Path.Combine(_rig.Root, "missing.png")));
        Assert.Null(Assets.Scripts.UI.Images.CustomLogoImport.FromFile(_rig.Root));
        Assert.Null(Assets.Scripts.UI.Images.CustomLogoImport.FromFile("/dev/zero"));
    }

    [Fact]
    public void The_staff_sheet_does_nothing_for_a_one_letter_name_and_saves_each_changed_name_with_its_owner()
    {
        var stadium = new ZorEngine20.Models.Stadium.Stadium(_rig.CoachTeam.Id, "Harbor Park") { DirectorName = "Ines Moll" };
        _rig.Session.Stadiums.StadiumContainer.SaveListStadiums([stadium]);
        var sheet = OpenStaffSheet();
        Assert.True(sheet.IsVisible);
        Assert.Equal("Ines Moll", sheet.StadiumDirectorNameInput!.Text);

        // One refused field stops the whole sheet: the coach's name is long enough, yet it is not
        // applied either.
        sheet.StadiumDirectorNameInput.Text = "X";
        sheet.CoachNameInput!.Text = "Oren Vale";
        Click(sheet.OnValidateClick, () => sheet.Pending);
        Assert.Equal("Ines Moll", stadium.DirectorName);
        Assert.NotEqual("Oren Vale", _rig.CoachTeam.CoachName);

        // The coach field still holds "Oren Vale" from the refused attempt, so correcting the
        // director's name lets both changes through.
        sheet.StadiumDirectorNameInput.Text = "Tamsin Roe";
        Click(sheet.OnValidateClick, () => sheet.Pending);
        Assert.Equal("Tamsin Roe", stadium.DirectorName);
        Assert.Equal("Oren Vale", _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.CoachName);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_staff_sheet_names_and_renames_the_coach_the_farm_team_has_hired()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        farm.CoachName = "Youssef";
        // The farm team keeps its coach's name in CoachName and on the hired coach object. The
        // sheet shows the latter, and a rename has to update both, or the two would disagree.
        var hired = farm.GetCurrentCoach();
        var sheet = OpenStaffSheet();
        Assert.Equal(hired.Name, sheet.MinorTeamCoachNameInput!.Text);

        sheet.MinorTeamCoachNameInput.Text = "Quorrin Abbe";
        Click(sheet.OnValidateClick, () => sheet.Pending);

        Assert.Equal(("Quorrin Abbe", "Quorrin Abbe"), (hired.Name, farm.CoachName));
        // Loading the farm team back from the saver shows that the rename was stored and that the
        // coach found there carries the new name.
        Assert.Equal("Quorrin Abbe", _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.GetCurrentCoach().Name);
        Assert.Empty(_rig.Clock.Errors);
    }

    // An edit is saved by a command of the session: the tap returns before it is.
    private void Click(Action tap, Func<Task> pending)
    {
        // The task comes in as a delegate so that it is read after the tap. A plain task argument
        // would be evaluated before it and could be the one from an earlier click.
        _rig.OnLoop(tap);
        _rig.Pump(pending());
    }

    private LineupScreen OpenLineup(FootballTeam team)
    {
        // Home is pushed first and the lineup loaded over it; the clock steps let the load finish
        // before the current screen is read.
        _rig.PushHome();
        _rig.Manager.LoadScreen(LineupScreen.ScreenKey, new LineupArgs { TeamId = team.Id }, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<LineupScreen>()!;
    }

    private PlayerDetailsScreen OpenCard(FootballPlayer player, string? teamId = null)
    {
        _rig.PushHome();
        // Without a team id the player is looked up in the coach's team, so callers with a player
        // from elsewhere must pass one.
        _rig.Manager.LoadScreen(AbstractScreen.PlayerDetailsScreenKey, new PlayerDetailsArgs(teamId ?? _rig.CoachTeam.Id, player.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        var card = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!;
        // The menu is opened here because tests read its entries straight from the returned card.
        card.OnMenuClick();
        return card;
    }

    // The front office, opened from home, with its staff sheet shown.
    private EditCoachesSheet OpenStaffSheet()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(FrontOfficeScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        var office = _rig.Manager.CurrentScreen!.GetComponent<FrontOfficeScreen>()!;
        office.OnEditStaffClick();
        // The sheet is read after the click that shows it, not before.
        return office.EditCoachesSheet!;
    }
}
