/*
 * Runs the session's commands for skills, budget, colleges, coaching styles, league switches, the
 * watch list, persona features and online bonuses against a football league in a temporary slot.
 * The constructor creates the league, gives the engines their metadata and makes first reads, so
 * that records which appear on demand exist before a test compares them. The refusal theory
 * prepares a state in Arrange, takes snapshots, runs the command and expects records and files
 * unchanged. The other tests set up points or money, run commands and read the outcome through a
 * fresh store.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Features.Epic;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The skills tree's, the owner's and the colleges' commands over a created league in a temporary slot: a refusal
/// changes and writes nothing; an unlocked skill, a budget extension, a friendship step or a college's edits are on
/// disk, with what they spent, when their task ends.
/// </summary>
public sealed class FeatureCommandsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly FootballPlayer _player;
    /// <summary>
    /// Order matters: the second skill stays locked until the first is unlocked, which the refusal
    /// cases rely on.
    /// </summary>
    private readonly List<EpicSportsSkill> _tree = [EpicFixture.Skill("FIRST"), EpicFixture.Skill("SECOND")];
    private readonly PlayerProfile _profile;

    public FeatureCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(41, LeagueSlot.UserTeam(0));
        RandomExtension.Unseed();
        // The engines receive their metadata before the first reads further down ask them for an
        // owner, a progression and colleges.
        Session.Data.ProceduralTextEngine.InitMetadata(new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
        Session.Owner.InitMetadatas(new JsonGameAssets().Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas)));
        Session.Epic.Init(new JsonGameAssets().Load<EpicTiersMetadata>(nameof(EpicTiersMetadata)), new MinorCoachSkillMetadatas());
        _player = CoachTeam.GetListPlayers().OfType<FootballPlayer>().First();
        // Falls back to a new profile when the session has none. This same instance is saved
        // below, passed to the commands and encoded in the comparisons.
        _profile = Session.Data.GetPlayer() ?? new PlayerProfile();

        // The owner, the progression and the colleges exist before a command reads them: a first read may create one.
        _ = Session.Owner.GetOwner();
        _ = Session.Epic.GetProgression();
        _ = Session.Universities.GetListUniversities();
        // Puts the profile on disk before any test lists the slot's files.
        Session.Data.SavePlayer(_profile);
    }

    private FootballTeam CoachTeam => _season.ListTeams[0];

    private List<UniversityData> Universities => Session.Universities.GetListUniversities();

    private SessionCommands Commands => Session.Commands;

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// The first column selects a case in Arrange and the second is the toast key expected on the
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData("a skill locked behind the one before it", "")]
    [InlineData("a skill short of the points", "epic_tiers_skill_unlock_error_price")]
    [InlineData("a skill unlocked already", "")]
    [InlineData("a second budget extension", "")]
    [InlineData("a friendship at its top", UniversityEdits.MaxFriendshipKey)]
    [InlineData("a second best friend", UniversityEdits.OneBestFriendKey)]
    [InlineData("a friendship short of the points", "")]
    [InlineData("league switches as the season holds them", "")]
    [InlineData("a persona feature bought already", "")]
    [InlineData("a persona feature short of the points", "persona_creator_unlock_error")]
    public async Task A_refused_command_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // Awaited before the snapshots because some cases first run a command that succeeds; its
        // changes and files have to be part of the "before" state.
        var act = await Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var owner = CommandRecords.Encoded(Session.Owner.GetOwner());
        var progression = CommandRecords.Encoded(Session.Epic.GetProgression());
        var universities = CommandRecords.Encoded(Universities);
        var profile = CommandRecords.Encoded(_profile);
        // Files are compared apart from the records because Arrange changes several records in
        // memory without saving them, so the two may differ before the command runs.
        var files = _slot.SlotFiles();

        var refusal = await act();

        // With no refusal the left side would meet null, so a command that is accepted by mistake
        // fails here.
        Assert.Equal(toastKey, refusal?.ToastKey);
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(owner, CommandRecords.Encoded(Session.Owner.GetOwner()));
        Assert.Equal(progression, CommandRecords.Encoded(Session.Epic.GetProgression()));
        Assert.Equal(universities, CommandRecords.Encoded(Universities));
        Assert.Equal(profile, CommandRecords.Encoded(_profile));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task An_unlocked_skill_and_a_budget_extension_are_on_disk_with_the_seasons_points_and_money()
    {
        var price = Session.Epic.GetLevelUpPrice(_player);
        // Five points more than the price, so exactly 5 must remain on disk after the purchase.
        CoachTeam.SkillPoints = price + 5;

        var unlocked = await Commands.UnlockSkill(CoachTeam, _player, _tree, _tree[0]);

        Assert.False(unlocked.IsRefused);
        Assert.Equal(5, SavedSeason().getTeamById(CoachTeam.Id)!.SkillPoints);
        // The skill is recorded under the player's id by the name given to the fixture, in a file
        // separate from the season that holds the points.
        Assert.Contains("FIRST", _slot.FreshStore().Load<EpicTiersProgression>(DataContainer.PREFS_EPIC_TIERS, true)!.GetListSkillsByPlayerId(_player.Id));

        var money = CoachTeam.TeamMoney;
        var extension = await Commands.AskBudgetExtension(CoachTeam);

        Assert.False(extension.IsRefused);
        // The returned value is the new balance, not the amount granted: it must exceed the old
        // money and equal the saved money.
        Assert.True(extension.Value > money);
        Assert.Equal(extension.Value, SavedSeason().getTeamById(CoachTeam.Id)!.TeamMoney);
        // The owner's record is saved as well as the season; without it, a reload would bring back
        // the right to ask again.
        Assert.False(_slot.FreshStore().Load<OwnerNpc>(OwnerEngine.PREFS_OWNER, true)!.CanAskForBudgetExtension);
    }

    [Fact]
    public async Task A_friendship_step_commits_the_college_and_the_spent_points_and_the_edits_keep_a_refused_logo()
    {
        var college = Universities[3];
        college.Friendship = 1;
        // Going from friendship 1 to 2 costs 2 of these 5 points, which leaves the 3 expected on
        // disk.
        _profile.FriendshipPoints = 5;

        var raised = await Commands.RaiseUniversityFriendship(college, _profile);

        Assert.False(raised.IsRefused);
        Assert.Equal(2, SavedUniversities().Single(u => u.Id == college.Id).Friendship);
        Assert.Equal(3, _slot.FreshStore().Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.FriendshipPoints);

        // Set directly on the live college, so the edit below has an existing logo to keep when
        // its own address is refused.
        college.OverrideLogoUrl = "https://example.org/kept.png";
        // A bad address does not refuse the whole edit: the result is accepted with the value
        // false, while the trimmed name, the coach and the colour are saved and the old logo
        // stays.
        var edited = await Commands.EditUniversity(college, " Harrow Vale ", "Up", "Old halls by the river", "Mo", "not an address", "#203040");

        Assert.False(edited.IsRefused);
        Assert.False(edited.Value);
        var saved = SavedUniversities().Single(u => u.Id == college.Id);
        Assert.Equal(("Harrow Vale", "https://example.org/kept.png", "Mo", "#203040"), (saved.OverrideName, saved.OverrideLogoUrl, saved.CoachName, saved.OverrideColor));
        // "Up" is not taken as a motto, although the equally short "Mo" is accepted as a coach's
        // name, so the two fields follow different rules.
        Assert.NotEqual("Up", saved.OverrideMotto);
    }

    [Fact]
    public async Task The_coaching_styles_the_league_switches_and_the_watch_list_are_each_on_disk_when_their_command_ends()
    {
        // Adding 1 or 2 modulo 3 gives a style that differs from the current one and stays between
        // 0 and 2; if both are 2 now, offence becomes 0 and defence 1. The injuries switch is
        // negated for the same reason.
        var (offense, defense) = ((CoachTeam.CoachingOffenseStrategy + 1) % 3, (CoachTeam.CoachingDefenseStrategy + 2) % 3);
        var injuries = !_season.AreInjuriesEnabled;

        await Commands.SetCoachingStyles(CoachTeam, offense, defense);
        // Only the injuries switch is given a value; null is passed for the other one.
        var options = await Commands.SetLeagueOptions(_season, injuries, null);

        Assert.True(options.Value);
        var saved = SavedSeason();
        Assert.Equal((offense, defense), (saved.getTeamById(CoachTeam.Id)!.CoachingOffenseStrategy, saved.getTeamById(CoachTeam.Id)!.CoachingDefenseStrategy));
        Assert.Equal(injuries, saved.AreInjuriesEnabled);

        var added = await Commands.ToggleWatchList(_player.Id);

        Assert.True(added.Value);
        Assert.Equal([_player.Id], _slot.FreshStore().Load<List<string>>(DataContainer.PREFS_WATCH_LIST, true));
        // The command toggles: true means the player was added, false that he was removed. After
        // removal the saved list must still exist and be empty.
        Assert.False((await Commands.ToggleWatchList(_player.Id)).Value);
        Assert.Empty(_slot.FreshStore().Load<List<string>>(DataContainer.PREFS_WATCH_LIST, true)!);
    }

    [Fact]
    public async Task A_persona_feature_is_paid_once_and_saved_with_the_profile()
    {
        // Enough for two purchases at 500, so the second refusal can only come from the feature
        // being owned. One payment leaves 700; a second would leave 200.
        CoachTeam.TrainingPoints = 1200;

        var first = await Commands.UnlockPersonaFeature(_season, CoachTeam, _profile, PersonaFeature.Coach, 500);
        var again = await Commands.UnlockPersonaFeature(_season, CoachTeam, _profile, PersonaFeature.Coach, 500);

        Assert.False(first.IsRefused);
        Assert.True(again.IsRefused);
        Assert.Equal(700, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints);
        Assert.True(_slot.FreshStore().Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.HasPersonaUnlockedCoachAccount);
    }

    // Each case sets up its refusal and returns the command to run.
    private async Task<Func<Task<CommandRefusal?>>> Arrange(string refused)
    {
        var college = Universities[0];
        switch (refused)
        {
            case "a skill locked behind the one before it":
                // Plenty of points, so the lock is the one thing standing in the way.
                CoachTeam.SkillPoints = 100_000;
                return () => CommandRecords.Refusal(Commands.UnlockSkill(CoachTeam, _player, _tree, _tree[1]));
            case "a skill short of the points":
                // One point below the price, the closest balance that must still be refused. The
                // assertion after it makes sure the price is at least 1, so the balance is not
                // negative.
                CoachTeam.SkillPoints = Session.Epic.GetLevelUpPrice(_player) - 1;
                Assert.True(CoachTeam.SkillPoints >= 0);
                return () => CommandRecords.Refusal(Commands.UnlockSkill(CoachTeam, _player, _tree, _tree[0]));
            case "a skill unlocked already":
                CoachTeam.SkillPoints = 100_000;
                // The first unlock happens here, ahead of the snapshots, and must succeed;
                // otherwise the refusal under test would have another cause.
                Assert.False((await Commands.UnlockSkill(CoachTeam, _player, _tree, _tree[0])).IsRefused);
                return () => CommandRecords.Refusal(Commands.UnlockSkill(CoachTeam, _player, _tree, _tree[0]));
            case "a second budget extension":
                // The granted extension is used up during setup, so the returned command is the
                // second request.
                Assert.False((await Commands.AskBudgetExtension(CoachTeam)).IsRefused);
                return () => CommandRecords.Refusal(Commands.AskBudgetExtension(CoachTeam));
            case "a friendship at its top":
                (college.Friendship, _profile.FriendshipPoints) = (UniversityData.MaxFriendship, 100);
                return () => CommandRecords.Refusal(Commands.RaiseUniversityFriendship(college, _profile));
            // This college is one step below the top while another already holds it. Points are
            // ample, so the limit of one best friend is what refuses the step.
            case "a second best friend":
                (college.Friendship, Universities[1].Friendship, _profile.FriendshipPoints) = (UniversityData.MaxFriendship - 1, UniversityData.MaxFriendship, 100);
                return () => CommandRecords.Refusal(Commands.RaiseUniversityFriendship(college, _profile));
            // Two points pay for the step from 1 to 2 in the friendship test above, but are not
            // enough for the step from 2.
            case "a friendship short of the points":
                (college.Friendship, _profile.FriendshipPoints) = (2, 2);
                return () => CommandRecords.Refusal(Commands.RaiseUniversityFriendship(college, _profile));
            // The feature is marked as unlocked on the profile and 10,000 points cover the price
            // of 500, so a lack of points cannot explain the refusal.
            case "a persona feature bought already":
                (_profile.HasPersonaUnlockedFanAccount, CoachTeam.TrainingPoints) = (true, 10_000);
                return () => CommandRecords.Refusal(Commands.UnlockPersonaFeature(_season, CoachTeam, _profile, PersonaFeature.Fan, 500));
            case "a persona feature short of the points":
                // One point short of the price of 500.
                CoachTeam.TrainingPoints = 499;
                return () => CommandRecords.Refusal(Commands.UnlockPersonaFeature(_season, CoachTeam, _profile, PersonaFeature.Poll, 500));
            case "league switches as the season holds them":
                // Both switches are passed with the values the season already holds, so there is
                // nothing to change and the command refuses rather than writing the same season
                // again.
                return () => CommandRecords.Refusal(Commands.SetLeagueOptions(_season, _season.AreInjuriesEnabled, _season.SeasonConfig!.AreHardInjuriesEnabled));
            default:
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    /// <summary>
    /// A bonus of 40 turns 1200 into 1240. Zero and negative bonuses are refused, so -5 must not
    /// take points away.
    /// </summary>
    [Theory]
    [InlineData(40, 1240, false)]
    [InlineData(0, 1200, true)]
    [InlineData(-5, 1200, true)]
    public async Task A_won_online_games_bonus_is_paid_and_saved_and_nothing_is_not(int bonus, int saved, bool refused)
    {
        CoachTeam.TrainingPoints = 1200;
        // A refused bonus saves nothing, so the 1200 points must already be on disk for the last
        // assertion to hold in those rows.
        Session.Football.SaveSeason(false);

        var paid = await Commands.PayOnlineBonus(CoachTeam, bonus);

        Assert.Equal(refused, paid.IsRefused);
        Assert.Equal(saved, CoachTeam.TrainingPoints);
        Assert.Equal(saved, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints);
    }

    /// <summary>
    /// Loads through a fresh store at each call, so the live season's unsaved changes cannot make a
    /// check pass.
    /// </summary>
    private FootballSeason SavedSeason() => _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;

    private List<UniversityData> SavedUniversities() => _slot.FreshStore().Load<List<UniversityData>>(UniversityEngine.PREFS_UNIVERSITIES, true)!;
}
