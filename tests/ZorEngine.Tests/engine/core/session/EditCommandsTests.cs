/*
 * Runs the session's edit commands for teams, staff, the farm team, players and plays against a
 * football league in a temporary slot, then checks memory and disk. The constructor saves the
 * season, farm team and stadium first, so a test starts with those records in place. The refusal
 * theory asks Arrange for a command, encodes the records and slot files, runs the command and
 * compares again. The acceptance tests run commands and read the result back through a fresh
 * store, so an edit made only in memory fails. Dispose ends the session before the slot.
 */
using System.Drawing;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The edit sheets' commands over a created league in a temporary slot: an edit the sheet's rule refuses changes
/// and writes nothing; an accepted one is on disk, in the records it changed, when its task ends.
/// </summary>
public sealed class EditCommandsTests : IDisposable
{
    /// <summary>
    /// Stored unchanged when the player edit accepts it. The refused player edit passes it too, so
    /// a portrait written despite the bad name would show up in the file comparison.
    /// </summary>
    private const string Portrait = "https://example.invalid/portrait.png";

    /// <summary>
    /// Initializers run in textual order, so the session has begun before the slot below is
    /// constructed and before the constructor body uses either.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly Stadium _stadium;

    public EditCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(61, LeagueSlot.UserTeam(0));
        RandomExtension.Unseed();
        // The result is dropped on purpose: if a first read sets up the coach, that happens before
        // the farm team is saved, not in the middle of a test that compares snapshots.
        Farm.GetCurrentCoach();
        Session.Data.SaveMinorTeam();
        // The staff test expects this director's name back whenever a row leaves the director
        // alone.
        _stadium = new Stadium(CoachTeam.Id, "Harbor Park") { DirectorName = "Ines Moll" };
        Session.Stadiums.StadiumContainer.SaveListStadiums([_stadium]);
    }

    private FootballTeam CoachTeam => _season.ListTeams[0];

    /// <summary>
    /// Asks the session's data at each use, so a comparison made after a command sees the farm team
    /// the session holds then, not an instance captured earlier.
    /// </summary>
    private FootballMinorTeam Farm => Session.Data.GetMinorTeam<FootballMinorTeam>();

    private SessionCommands Commands => Session.Commands;

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// The first column selects a case in Arrange and must match its text exactly; the second is
    /// the toast key the refusal has to carry.
    /// </summary>
    [Theory]
    [InlineData("a team name the sheet's rule refuses", "create_team_error_name")]
    [InlineData("a staff name too short", "")]
    [InlineData("a farm team name the sheet's rule refuses", "create_team_error_name")]
    [InlineData("a farm coach's name the card's rule refuses", "international_scout_rename_error")]
    [InlineData("a player name the dialog's rule refuses", "player_rename_invalid")]
    [InlineData("a play without a name", "playbook_error_name")]
    [InlineData("a play without a position", "playbook_error_position")]
    [InlineData("a play deleted already", "")]
    public async Task A_refused_edit_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // Arrange comes before the snapshots, so whatever it touches is part of the "before"
        // state. The command itself starts only when act is invoked below.
        var act = Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var farm = CommandRecords.Encoded(Farm);
        var stadium = CommandRecords.Encoded(_stadium);
        var files = _slot.SlotFiles();

        var refusal = await act();

        // An accepted command leaves no refusal, so the left side of the comparison would meet
        // null and the test would fail even if nothing had changed.
        Assert.Equal(toastKey, refusal?.ToastKey);
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(farm, CommandRecords.Encoded(Farm));
        Assert.Equal(stadium, CommandRecords.Encoded(_stadium));
        // Compares the whole map of slot files, so a file added, removed or given another value
        // counts as a write.
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_team_edit_its_custom_logo_and_its_jersey_are_saved_with_the_season()
    {
        var team = _season.ListTeams[4];

        // The last argument is the sheet's rule as a callback: null lets the edit through, and a
        // toast key refuses it with that key, as the cases in Arrange show.
        var edited = await Commands.EditTeam(team, "Night Owls", "Lake Oro", "Mirela Tosk", "logo_7", "#336699", () => null);
        var logo = await Commands.SetCustomLogo(team, "custom-1");
        var jersey = await Commands.EditJersey(team, Color.FromArgb(255, 0, 0), Color.FromArgb(0, 255, 0), Color.FromArgb(0, 0, 255));

        Assert.False(edited.IsRefused || logo.IsRefused || jersey.IsRefused);
        var saved = SavedSeason().getTeamById(team.Id)!;
        Assert.Equal(("Night Owls", "Lake Oro", "Mirela Tosk", "logo_7", "#336699"), (saved.Name, saved.City, saved.CoachName, saved.Logo, saved.Color));
        Assert.Equal("custom-1", saved.CustomLogoUrl);
        // The colours are compared with the live team rather than with literals, so the test
        // requires disk and memory to agree without fixing how a colour is stored.
        Assert.Equal((team.JerseyMainColor, team.JerseySecondaryColor, team.JerseyAccentColor), (saved.JerseyMainColor, saved.JerseySecondaryColor, saved.JerseyAccentColor));

        await Commands.SetCustomLogo(team, string.Empty);
        // A cleared logo may be read back as null or as an empty string; both count as no logo.
        Assert.Equal(string.Empty, SavedSeason().getTeamById(team.Id)!.CustomLogoUrl ?? string.Empty);
    }

    /// <summary>
    /// A null column means that name is not edited. The flags are the records expected to be saved,
    /// so the last row, which changes all three names, expects all three flags.
    /// </summary>
    [Theory]
    [InlineData("Oren Vale", null, null, StaffRecords.Season)]
    [InlineData(null, "Quorrin Abbe", null, StaffRecords.FarmTeam)]
    [InlineData(null, null, "Tamsin Roe", StaffRecords.Stadiums)]
    [InlineData("Oren Vale", "Quorrin Abbe", "Tamsin Roe", StaffRecords.Season | StaffRecords.FarmTeam | StaffRecords.Stadiums)]
    public async Task A_staff_edit_saves_each_record_whose_name_changed_and_only_those(string? coach, string? farmCoach, string? director, StaffRecords changed)
    {
        var files = _slot.SlotFiles();
        // Taken before the edit, since Farm would give the new name afterwards and the check on an
        // untouched coach would prove nothing.
        var farmCoachBefore = Farm.GetCurrentCoach().Name!;

        // Names not under test are filled in with their current values, so the command must
        // compare to find what changed. In the first row it gets a new coach beside the present
        // farm coach and director, and must report Season alone.
        var edit = await Commands.EditStaffNames(CoachTeam, Farm, _stadium, coach ?? CoachTeam.CoachName!, farmCoach ?? farmCoachBefore, director ?? _stadium.DirectorName!, name => name?.Trim().Length >= 2);

        Assert.Equal(changed, edit.Value);
        Assert.Equal(coach ?? CoachTeam.CoachName, SavedSeason().getTeamById(CoachTeam.Id)!.CoachName);
        Assert.Equal(farmCoach ?? farmCoachBefore, SavedFarm().GetCurrentCoach().Name);
        Assert.Equal(director ?? "Ines Moll", _slot.FreshStore().Load<List<Stadium>>(StadiumContainer.PREFS_STADIUMS, true)!.Single().DirectorName);
        // Keeps files that are new or whose value differs from the snapshot, reduced to their
        // names so the storage keys can be searched for below.
        var written = _slot.SlotFiles().Where(file => !files.TryGetValue(file.Key, out var before) || before != file.Value).Select(file => Path.GetFileName(file.Key)).ToList();
        // Checked both ways: the stadium file must be among the written ones when its flag is
        // expected and must be absent otherwise. The farm team's check below works alike.
        Assert.Equal(changed.HasFlag(StaffRecords.Stadiums), written.Any(name => name.Contains(StadiumContainer.PREFS_STADIUMS, StringComparison.Ordinal)));
        Assert.Equal(changed.HasFlag(StaffRecords.FarmTeam), written.Any(name => name.Contains(DataContainer.PREFS_MINOR_TEAM, StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_farm_team_and_farm_coach_edit_are_saved_with_the_farm_team()
    {
        var coach = Farm.GetCurrentCoach();

        await Commands.EditFarmTeam(Farm, "Mudcats", null, "logo_3", null, () => null);
        await Commands.EditFarmCoach(Farm, coach, "Quorrin", "Ran the farm for a decade.", () => null);
        await Commands.SetFarmCoachPortrait(Farm, coach, "npc_portrait_male_2");

        var saved = SavedFarm();
        // No city was passed to the edit, so the saved one is compared with the live farm team's.
        Assert.Equal(("Mudcats", Farm.City, "logo_3"), (saved.Name, saved.City, saved.Logo));
        Assert.Equal(("Quorrin", "Ran the farm for a decade.", "npc_portrait_male_2"), (saved.GetCurrentCoach().Name, saved.GetCurrentCoach().Bio, saved.GetCurrentCoach().GetAvatar()));
    }

    /// <summary>
    /// The address decides only the portrait's fate. In all four rows the name and number are
    /// saved, even when the address is refused.
    /// </summary>
    [Theory]
    [InlineData(Portrait, PortraitChange.Added)]
    [InlineData("not an address", PortraitChange.Refused)]
    [InlineData("", PortraitChange.Removed)]
    [InlineData(null, PortraitChange.Kept)]
    public async Task A_player_edit_is_saved_with_the_season_and_his_portrait_as_the_address_allows(string? address, PortraitChange change)
    {
        var player = CoachTeam.ListPlayers[3];
        // An older portrait is in place first, so the outcomes can be told apart: Added replaces
        // it, Removed drops it, and Refused and Kept leave it.
        Session.Data.AddNewAvatar(player.Id, "npc/old.png", true);

        var edit = await Commands.EditPlayer(player, "Tobiah Brannock", string.Empty, 7, address, () => null);

        Assert.Equal(change, edit.Value);
        var saved = SavedSeason().getTeamById(CoachTeam.Id)!.getFootballPlayerById(player.Id)!;
        Assert.Equal(("Tobiah Brannock", 7), (saved.Name, saved.JerseyNumber));
        var portraits = _slot.FreshStore().Load<Dictionary<string, string>>(DataContainer.PREFS_AVATARS, true) ?? [];
        // Refused and Kept share the default arm and expect the old portrait. Removed expects
        // null, which the lookup gives for a player without an entry.
        Assert.Equal(change switch { PortraitChange.Added => Portrait, PortraitChange.Removed => null, _ => "npc/old.png" }, portraits.GetValueOrDefault(player.Id));
    }

    [Fact]
    public async Task A_created_play_is_saved_in_the_playbook_and_a_deleted_one_leaves_it()
    {
        var play = new FootballGameStrategy("Harbor Sweep", FootballGameStrategy.TYPE_RUNNING_PLAY, true, 1, [FootballPlayer.POSITION_HALFBACK], FootballGameStrategy.PassingPlayBalance.Balanced);

        var created = await Commands.CreatePlay(CoachTeam, play);

        Assert.Same(play, created.Value);
        // Matched by id and name because the saved play is a separate object read from disk;
        // reference equality holds only for the returned one above.
        Assert.Contains(SavedSeason().getTeamById(CoachTeam.Id)!.GetListCustomStrategies(), saved => saved.id == play.id && saved.name == "Harbor Sweep");

        var deleted = await Commands.DeletePlay(CoachTeam, play.id);

        Assert.False(deleted.IsRefused);
        Assert.DoesNotContain(SavedSeason().getTeamById(CoachTeam.Id)!.GetListCustomStrategies(), saved => saved.id == play.id);
    }

    // Each case sets up its refusal and returns the command to run.
    private Func<Task<CommandRefusal?>> Arrange(string refused)
    {
        var player = CoachTeam.ListPlayers[3];
        switch (refused)
        {
            case "a team name the sheet's rule refuses":
                return () => CommandRecords.Refusal(Commands.EditTeam(CoachTeam, "Free Agents", "Lake Oro", "Mirela Tosk", null, null, () => "create_team_error_name"));
            case "a staff name too short":
                // Only the director's "X" breaks the two-character rule; "Oren Vale" would pass.
                // The unchanged season therefore shows that one bad name holds back the good ones
                // too.
                return () => CommandRecords.Refusal(Commands.EditStaffNames(CoachTeam, Farm, _stadium, "Oren Vale", Farm.GetCurrentCoach().Name!, "X", name => name?.Trim().Length >= 2));
            case "a farm team name the sheet's rule refuses":
                return () => CommandRecords.Refusal(Commands.EditFarmTeam(Farm, string.Empty, "Lake Oro", "logo_3", null, () => "create_team_error_name"));
            case "a farm coach's name the card's rule refuses":
                return () => CommandRecords.Refusal(Commands.EditFarmCoach(Farm, Farm.GetCurrentCoach(), "Q", string.Empty, () => "international_scout_rename_error"));
            case "a player name the dialog's rule refuses":
                return () => CommandRecords.Refusal(Commands.EditPlayer(player, "Abcdefghijklmnopq", string.Empty, 7, Portrait, () => "player_rename_invalid"));
            case "a play without a name":
                // Two blanks, not an empty string: a name of whitespace alone must count as no
                // name.
                return () => CommandRecords.Refusal(Commands.CreatePlay(CoachTeam, new FootballGameStrategy("  ", 0, true, 0, [FootballPlayer.POSITION_HALFBACK], default)));
            case "a play without a position":
                return () => CommandRecords.Refusal(Commands.CreatePlay(CoachTeam, new FootballGameStrategy("Sweep", 0, true, 0, [], default)));
            case "a play deleted already":
                // An id the playbook does not hold gives the same situation as a play that has
                // already been deleted.
                return () => CommandRecords.Refusal(Commands.DeletePlay(CoachTeam, "no-such-play"));
            default:
                // A row whose text matches no case stops here instead of passing unnoticed.
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    /// <summary>
    /// Each call loads through a fresh store, so it returns what is on disk at that moment and not
    /// the session's live season.
    /// </summary>
    private FootballSeason SavedSeason() => _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;

    private FootballMinorTeam SavedFarm() => _slot.FreshStore().Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;
}
