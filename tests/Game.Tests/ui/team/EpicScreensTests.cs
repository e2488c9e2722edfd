/*
 * Tests the skills tree, its unlock flow and the epic mode summary on a generated league. The
 * constructor switches the season to epic tiers before any screen opens; each test then prepares
 * points or owned skills, opens a screen through Open or OpenEpicMode, and acts on it. Confirm
 * runs a whole unlock, from the skill click through the popup to the pending work. Results are
 * read from the screen, the engine's progression, the saver and the toast service, all reached
 * through one shared rig.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The skills tree and the epic-tiers summary over an epic-tiers league made by the real engine, driven headless.</summary>
public sealed class EpicScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 557);

    /// <summary>
    /// The rig already exists here, since field initializers run before the constructor body, so
    /// its season can be switched before a test opens a screen.
    /// </summary>
    public EpicScreensTests() => _rig.Season.SeasonConfig!.SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.EpicTiers;

    private EpicEngine Engine => _rig.Session.Epic;

    private EpicTiersMetadata Asset => Engine.EpicTiersMetadata!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_player_without_skills_is_level_1_and_can_only_take_the_first_skill_of_his_position_tree_for_100()
    {
        var quarterback = Player(FootballPlayer.POSITION_QUATERBACK);
        var screen = Open(quarterback);

        Assert.Equal(Text("epic_tiers_season_end_tiers_title", 1), screen.LevelLabel!.Text);
        Assert.Equal(Asset.BatterSkillsTree, screen.selectedSkillsTree);
        // Asks the engine about every drawn cell. Assert.Single then both demands exactly one open
        // skill and returns it for the comparison with the tree's first.
        var open = screen.Cells.Where(cell => Engine.IsSkillUnlockable(quarterback, screen.selectedSkillsTree, cell.Skill!)).ToList();
        Assert.Equal(Asset.BatterSkillsTree[0], Assert.Single(open).Skill);
        Assert.Equal(100, Engine.GetLevelUpPrice(quarterback));
        Assert.All(screen.Cells, cell => Assert.False(cell.IsUnlocked));
        // Level 1 is far below the superhero threshold of 21, so that tab stays hidden.
        Assert.False(screen.SuperheroTabObject!.ActiveSelf);
        Assert.True(screen.EpicModeButton!.Visible);

        screen.UpdateTabIndex(PlayerSkillsTreeScreen.MasteryTab);
        // The overlay covers the mastery tree at level 1, but the tab still selects that tree, as
        // the next line checks.
        Assert.True(screen.MasteryOverlay!.ActiveSelf);
        Assert.Equal(Asset.MasterySkillsTree, screen.selectedSkillsTree);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Each_pair_is_drawn_on_one_row_so_the_position_tree_shows_its_steps()
    {
        var screen = Open(Player(FootballPlayer.POSITION_WIDE_RECEIVER));
        var tree = Asset.PitcherSkillsTree;
        // Both halves of a pair report a partner, hence the division by two. A tree of 10 skills
        // with 4 partnered ones has 2 pairs, so 8 rows but still 10 cells.
        var pairs = tree.Count(s => s.HasPartner) / 2;

        Assert.Equal(tree.Count - pairs, screen.Content!.Children.Count);
        Assert.Equal(tree.Count, screen.Cells.Count);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Unlocking_after_the_confirmation_spends_the_points_saves_the_skill_and_the_season_and_lights_the_badge()
    {
        var quarterback = Player(FootballPlayer.POSITION_QUATERBACK);
        // 150 points against the level 1 price of 100 leaves the 50 expected below, both in memory
        // and in the saved season.
        _rig.CoachTeam.SkillPoints = 150;
        var screen = Open(quarterback);
        var first = Asset.BatterSkillsTree[0];

        Confirm(screen, first);

        Assert.Equal(50, _rig.CoachTeam.SkillPoints);
        Assert.True(Engine.HasPlayerUnlockedSkill(quarterback, first));
        // The first cell matches the tree's first skill, so its state shows that the open screen
        // was refreshed without being loaded again.
        Assert.True(screen.Cells[0].IsUnlocked);
        Assert.Equal(Text("epic_tiers_season_end_tiers_title", 2), screen.LevelLabel!.Text);
        // Read back through the saver rather than the engine, so an unlock that stayed in memory
        // would fail here.
        Assert.Equal([first.Id], _rig.Saver.Load<EpicTiersProgression>(DataContainer.PREFS_EPIC_TIERS, true)!.GetListSkillsByPlayerId(quarterback.Id));
        Assert.Equal(50, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.SkillPoints);
        Assert.Equal(Text("epic_tiers_skill_unlock_success", quarterback.Name, first.Name), Toasted());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Points_short_after_the_confirmation_are_refused_with_a_toast_and_change_nothing()
    {
        var quarterback = Player(FootballPlayer.POSITION_QUATERBACK);
        // One point below the price of 100, the closest amount that must be refused.
        _rig.CoachTeam.SkillPoints = 99;
        var screen = Open(quarterback);
        var first = Asset.BatterSkillsTree[0];

        // The confirmation still goes through in full; the price is checked after it, which is why
        // the refusal arrives as a toast.
        Confirm(screen, first);

        Assert.Equal(99, _rig.CoachTeam.SkillPoints);
        Assert.False(Engine.HasPlayerUnlockedSkill(quarterback, first));
        Assert.Equal(Text("epic_tiers_skill_unlock_error_price", first.Name), Toasted());
    }

    [Fact]
    public void The_partner_of_an_owned_skill_only_tells_what_it_does_and_the_confirmation_names_the_partner_it_closes()
    {
        var receiver = Player(FootballPlayer.POSITION_WIDE_RECEIVER);
        var tree = Asset.PitcherSkillsTree;
        // The first skill with a partner opens the pair, and its partner is taken to be the next
        // entry. Were there no pairs, the index would be -1 and the lookups below would throw.
        var pairStart = tree.FindIndex(s => s.HasPartner);
        // Every skill before the pair is granted directly, without spending points, so the pair is
        // next in line to be unlocked.
        foreach (var skill in tree.Take(pairStart))
        {
            Engine.GetProgression().AddSkillToPlayer(receiver, skill);
        }

        // Ample points keep the price out of this test, since each owned skill raises the level.
        _rig.CoachTeam.SkillPoints = 100_000;
        var screen = Open(receiver);
        _rig.OnLoop(() => screen.OnSkillClick(tree[pairStart]));
        _rig.Clock.Advance(3);
        // Choosing one half closes the other, so the popup has to name the skill the player is
        // about to give up.
        Assert.Contains(Text("epic_tiers_skill_unlock_hint_exclude", tree[pairStart + 1].Name), Hint(screen), StringComparison.Ordinal);
        var badge = screen.ConfirmationBadge!;
        Assert.Same(tree[pairStart], badge.Skill);
        // The badge is drawn as unlocked and fully opaque although the skill is not yet owned: it
        // previews what confirming will bring.
        Assert.True(badge.IsUnlocked);
        Assert.Equal(1f, badge.IconCanvas!.Opacity);
        Assert.Equal(EpicSkillCell.ColorOfRarity(_rig.Session.Epic, tree[pairStart].Rarity), badge.RarityColor);
        Assert.Same(screen.Confirmation!.CanvasGroup!.SceneObject, badge.SceneObject.Parent);
        // Sibling index 1 makes the badge the second child of the popup's canvas group, which
        // fixes its place among the popup's parts.
        Assert.Equal(1, badge.SceneObject.SiblingIndex);
        _rig.OnLoop(screen.Confirmation!.OnConfirmClick);
        _rig.Clock.Advance(5);
        _rig.Pump(screen.Pending);

        _rig.OnLoop(() => screen.OnSkillClick(tree[pairStart + 1]));
        _rig.Clock.Advance(3);

        // The unlock's own success toast may still be showing, in which case the description waits
        // in the queue. The last queued message is therefore preferred, and the current toast is
        // used only when nothing is queued.
        Assert.Equal(screen.GetSkillDescription(tree[pairStart + 1]), ToastService.Find(_rig.Clock.Loop)!.QueuedMessages.LastOrDefault() ?? Toasted());
        Assert.False(Engine.HasPlayerUnlockedSkill(receiver, tree[pairStart + 1]));
    }

    /// <summary>
    /// The same Skill3 badge is described from two keys, chosen by position alone. The Epic rarity
    /// must supply the 4 that both texts take as their argument.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, "epic_tiers_skill_desc_skill3")]
    [InlineData(FootballPlayer.POSITION_HALFBACK, "epic_tiers_skill_desc_skill3_secondary")]
    public void A_quarterback_reads_the_plain_descriptions_and_everyone_else_the_secondary_ones(int position, string key)
    {
        var screen = Open(Player(position));
        var skill = new EpicSportsSkill { Type = EpicSportsSkill.BadgeType.Skill3, Rarity = EpicSportsSkill.BadgeRarity.Epic };

        Assert.Equal(Text(key, 4), screen.GetSkillDescription(skill));
    }

    // A type with a text of its own, which the match reads or (the clutch skill) which names its effect.
    private static readonly EpicSportsSkill.BadgeType[] DescribedTypes =
        [EpicSportsSkill.BadgeType.Skill1, EpicSportsSkill.BadgeType.Skill2, EpicSportsSkill.BadgeType.Skill3, EpicSportsSkill.BadgeType.Skill4, EpicSportsSkill.BadgeType.Skill5];

    /// <summary>
    /// A skill reads what its name promises: one whose type has no text of its own brings its own, and one named
    /// for footwork or running is described as running (the after-contact and scramble skills), not as throwing
    /// or catching.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    public void Every_skill_of_a_players_trees_is_described_as_what_its_name_promises(int position)
    {
        var player = Player(position);
        var screen = Open(player);
        // Takes in the position, mastery and superhero trees, so a skill added to any of them for
        // these two positions is checked too.
        var skills = Asset.GetPositionSkillsTree(player).Concat(Asset.GetPositionMasteryTree(player)).Concat(Asset.SuperheroSkillsTree);

        Assert.All(skills, skill =>
        {
            var description = screen.GetSkillDescription(skill);
            // A type outside the described list is accepted only with an override text; otherwise
            // it would show words written for another type.
            Assert.True(DescribedTypes.Contains(skill.Type) || skill.OverrideDescription.Length > 0, $"{skill.Name} reads another type's text: {description}");
            // The test goes by words in the name, ignoring case: a name with "feet" or "sprint"
            // must have a description that speaks of running, scrambling or gains after contact.
            // Other names skip this check.
            if (System.Text.RegularExpressions.Regex.IsMatch(skill.Name, @"(?i)\b(feet|foot\w*|scrambl\w*|run\w*|sprint\w*|burst|legs?|stride|yards after)\b"))
            {
                Assert.Matches(@"(?i)(\brun|scrambl|after contact)", description);
            }
        });
    }

    [Fact]
    public void The_superhero_tab_opens_at_level_21()
    {
        var quarterback = Player(FootballPlayer.POSITION_QUATERBACK);
        var climbable = Asset.BatterSkillsTree.Concat(Asset.MasterySkillsTree).ToList();
        // A player's level is one more than the skills owned, so 19 skills give level 20, one
        // short of the threshold.
        foreach (var skill in climbable.Take(19))
        {
            Engine.GetProgression().AddSkillToPlayer(quarterback, skill);
        }

        var screen = Open(quarterback);
        Assert.False(screen.SuperheroTabObject!.ActiveSelf);

        // The twentieth skill makes level 21. It is added behind the open screen's back, so the
        // tab change that follows also has to bring the superhero tab into view.
        Engine.GetProgression().AddSkillToPlayer(quarterback, climbable[19]);
        screen.UpdateTabIndex(PlayerSkillsTreeScreen.SuperheroTab);

        Assert.True(screen.SuperheroTabObject.ActiveSelf);
        Assert.Equal(Asset.SuperheroSkillsTree, screen.selectedSkillsTree);
    }

    /// <summary>
    /// Level 9 is blocked even with 5 stars, and level 10 with 4 stars is blocked outside the
    /// career only. Level 10 with 5 stars is the lowest pair that opens the tree there.
    /// </summary>
    [Theory]
    [InlineData(9, 5, false, true)]
    [InlineData(10, 4, false, true)]
    [InlineData(10, 4, true, false)]
    [InlineData(10, 5, false, false)]
    public void The_mastery_tree_waits_for_level_10_and_outside_the_career_for_5_training_stars(int level, int stars, bool career, bool blocked) =>
        Assert.Equal(blocked, PlayerSkillsTreeScreen.IsMasteryBlocked(level, stars, career));

    [Fact]
    public void Wrong_arguments_close_the_screen_at_once_and_an_unknown_player_soon_after()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerSkillsTreeScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        // Missing arguments are given a short advance, while the unknown player below gets a
        // longer one because that screen may stay up for a moment before it closes.
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<PlayerSkillsTreeScreen>());

        _rig.Manager.LoadScreen(PlayerSkillsTreeScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, "nobody", false, false, false), false);
        _rig.Clock.Advance(10);
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<PlayerSkillsTreeScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_training_screens_skills_entry_opens_the_tree_where_skills_are_on()
    {
        var player = Player(FootballPlayer.POSITION_QUATERBACK);
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerTrainingScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        var training = _rig.Manager.CurrentScreen!.GetComponent<PlayerTrainingScreen>()!;
        var entry = training.View!.SkillsButton!;
        // Being visible and enabled is not enough: an entry can also be marked as unbuilt, which
        // would leave it leading nowhere.
        Assert.True(entry.Visible && entry.Enabled && !ScreenEntries.IsUnbuilt(entry));

        training.OnSkillsClick();
        _rig.Clock.Advance(3);

        // Assert.Same checks that the tree received the very player object from the team, so an
        // unlock there acts on the live roster.
        Assert.Same(player, _rig.Manager.CurrentScreen!.GetComponent<PlayerSkillsTreeScreen>()!.selectedPlayer);
    }

    [Fact]
    public void A_new_epic_save_shows_level_1_best_level_1_and_the_same_drawn_goals_at_every_entry()
    {
        _rig.CoachTeam.SkillPoints = 1234;
        var first = OpenEpicMode();
        // The titles are copied to a list of strings now, since the first screen is finished
        // before the second is compared with it.
        var goals = first.GoalTitles.Select(label => label.Text).ToList();

        Assert.Equal(Text("epic_tiers_season_end_tiers_title", 1), first.CurrentLevelLabel!.Text);
        Assert.Equal(Text("epic_tiers_max_level", 1), first.BestLevelLabel!.Text);
        Assert.Equal("1234", first.SkillPointsLabel!.Text);
        Assert.Equal(Engine.GetSeasonGoals().Select(g => g.Name), goals);
        Assert.Equal(Text("epic_mode_goal_reward", Engine.GetSeasonGoals()[0].RewardSkillPoints), first.GoalRewards[0].Text);

        // Closing the first screen and opening another shows that the goals belong to the
        // progression and are not drawn anew on each visit.
        first.Finish(true);
        _rig.Clock.Advance(3);
        var second = OpenEpicMode();
        Assert.Equal(goals, second.GoalTitles.Select(label => label.Text));
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// First throws when the coach's team has nobody at the position, so a test stops here rather
    /// than opening a screen on a null player.
    /// </summary>
    private FootballPlayer Player(int position) => _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == position);

    /// <summary>
    /// Clicks run on the loop, and the first advance lets the popup open before it is confirmed.
    /// The unlock ends in the screen's pending work, so that is pumped last; reading points or
    /// saves earlier could see the old state.
    /// </summary>
    private void Confirm(PlayerSkillsTreeScreen screen, EpicSportsSkill skill)
    {
        _rig.OnLoop(() => screen.OnSkillClick(skill));
        _rig.Clock.Advance(3);
        _rig.OnLoop(screen.Confirmation!.OnConfirmClick);
        _rig.Clock.Advance(5);
        _rig.Pump(screen.Pending);
    }

    /// <summary>
    /// Finds the hint by its object name at any depth under the popup, so the lookup survives
    /// changes of layout but not of that name.
    /// </summary>
    private static string Hint(PlayerSkillsTreeScreen screen) =>
        SceneObjectUtils.FindLabel(SceneObjectUtils.FindDeepChild(screen.Confirmation!.SceneObject, ConfirmPopup.HintName)!)!.Text;

    /// <summary>
    /// Null when there is no toast service or no toast on show, so a missing toast fails the
    /// comparison instead of throwing.
    /// </summary>
    private string? Toasted() => ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text;

    /// <summary>
    /// Expected texts come from the game's own translations, so the tests pin the key and its
    /// arguments rather than the wording.
    /// </summary>
    private string Text(string key, params object[] args) => Translation().GetString(key, args);

    private TranslationService Translation() => TranslationService.Find(_rig.Clock.Loop)!;

    /// <summary>
    /// Home is pushed first so that the screen has one beneath it to return to. The advance lets
    /// the load finish; before it, the current screen could still be home.
    /// </summary>
    private PlayerSkillsTreeScreen Open(FootballPlayer player)
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerSkillsTreeScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<PlayerSkillsTreeScreen>()!;
    }

    private EpicModeScreen OpenEpicMode()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(EpicModeScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<EpicModeScreen>()!;
    }
}
