using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using BadgeType = ZorEngine20.Models.Game.Epic.EpicSportsSkill.BadgeType;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The epic skill trees of one player of the coach team: his level and the club's skill points, a tab per
/// tree (position, mastery, superhero), the badges in unlock order with the pairs side by side, and the unlock
/// of the next skill after a confirmation that tells its price.
/// </summary>
public sealed class PlayerSkillsTreeScreen : AbstractPlayerScreen
{
    public const string ScreenKey = PlayerTrainingScreen.SkillsScreenKey;
    public const string AnalyticsName = "SCREEN_SKILLS_TREE";
    public const string UnlockEventPrefix = "EVENT_SKILL_UNLOCK_";
    public const string EpicModeScreenKey = EpicModeScreen.ScreenKey;
    public const string ConfirmationBadgeId = "SkillConfirmationBadge";
    public const int PositionTab = 0;
    public const int MasteryTab = 1;
    public const int SuperheroTab = 2;

    /// <summary>The superhero tree opens above this level.</summary>
    public const int SuperheroAboveLevel = 20;

    /// <summary>The mastery tree stays blocked up to this level, and outside the career mode below the training stars.</summary>
    public const int MasteryBlockedUpToLevel = 9;
    public const int MasteryTrainingStars = 5;

    private const float MissingPlayerDelay = 0.016f;

    // The description keys by type, for the quarterback then for every other position; other types read Skill1's.
    private static readonly Dictionary<BadgeType, (string Quarterback, string Other)> DescriptionKeys = new()
    {
        [BadgeType.Skill1] = ("epic_tiers_skill_desc_skill1", "epic_tiers_skill_desc_skill1_secondary"),
        [BadgeType.Skill2] = ("epic_tiers_skill_desc_skill2", "epic_tiers_skill_desc_skill2_secondary"),
        [BadgeType.Skill3] = ("epic_tiers_skill_desc_skill3", "epic_tiers_skill_desc_skill3_secondary"),
        [BadgeType.Skill4] = ("epic_tiers_skill_desc_skill4", "epic_tiers_skill_desc_skill4_secondary"),
        [BadgeType.Skill5] = ("epic_tiers_skill_desc_skill5", "epic_tiers_skill_desc_skill5_secondary"),
    };

    public FootballPlayer? selectedPlayer { get; private set; }

    public List<EpicSportsSkill> selectedSkillsTree { get; private set; } = [];

    public int selectedTabIndex { get; private set; }

    public Label? TitleLabel { get; set; }

    public Label? SkillPointsLabel { get; set; }

    public Label? LevelLabel { get; set; }

    public List<SceneObject> TabSelectors { get; } = [];

    public List<Label> TabLabels { get; } = [];

    public SceneObject? SuperheroTabObject { get; set; }

    public Label? PositionLabel { get; set; }

    /// <summary>Where the badge rows go, in tree order.</summary>
    public SceneObject? Content { get; set; }

    public Widget? ContentCanvas { get; set; }

    public SceneObject? MasteryOverlay { get; set; }

    /// <summary>The way to the epic-tiers summary, shown in epic-tiers saves only.</summary>
    public Button? EpicModeButton { get; set; }

    /// <summary>Builds the row of badges of the step at the index (one skill, or the two of a pair) under the host.</summary>
    public Func<SceneObject, int, EpicSkillCell[]>? BuildSingleRow { get; set; }

    public Func<SceneObject, int, EpicSkillCell[]>? BuildDoubleRow { get; set; }

    /// <summary>Every badge on show, in tree order.</summary>
    public List<EpicSkillCell> Cells { get; } = [];

    public ConfirmPopup? Confirmation { get; private set; }

    /// <summary>The confirmation's badge: the skill as it will look once unlocked.</summary>
    public EpicSkillCell? ConfirmationBadge { get; private set; }

    private EpicEngine Engine => Session.Epic;

    /// <summary>The unlock being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack && selectedPlayer is not null)
        {
            UpdateUi();
            return;
        }

        if (args is not PlayerDetailsArgs details)
        {
            Finish(true);
            return;
        }

        selectedPlayer = coachTeam?.getFootballPlayerById(details.PlayerId);
        if (selectedPlayer is null)
        {
            StartRoutine(FinishSoon());
            return;
        }

        if (TitleLabel is not null)
        {
            Theme.Require().SetText(TitleLabel, RichMarkup.Escape(selectedPlayer.Name));
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnEpicModeClick()
    {
        if (IsEpicMode())
        {
            NavigateToScreen(EpicModeScreenKey);
        }
    }

    /// <summary>Shows the tab's tree.</summary>
    public void UpdateTabIndex(int index)
    {
        selectedTabIndex = Math.Clamp(index, PositionTab, SuperheroTab);
        UpdateUi();
        if (ContentCanvas is not null)
        {
            ContentCanvas.Opacity = 1f;
        }
    }

    public void UpdateUi()
    {
        if (selectedPlayer is not { } player || coachTeam is null || Engine.EpicTiersMetadata is not { } metadata)
        {
            return;
        }

        var theme = Theme.Require();
        var level = Engine.GetPlayerLevel(player);
        Set(theme, LevelLabel, GetString("epic_tiers_season_end_tiers_title", level));
        Set(theme, SkillPointsLabel, GetString("epic_tiers_skill_points", coachTeam.SkillPoints));
        Set(theme, PositionLabel, GetString("epic_tiers_category_position"));
        var superheroOpen = level > SuperheroAboveLevel;
        if (selectedTabIndex == SuperheroTab && !superheroOpen)
        {
            selectedTabIndex = PositionTab;
        }

        selectedSkillsTree = selectedTabIndex switch
        {
            SuperheroTab => metadata.SuperheroSkillsTree,
            MasteryTab => metadata.GetPositionMasteryTree(player),
            _ => metadata.GetPositionSkillsTree(player),
        };
        FillContent(player);
        SuperheroTabObject?.SetActive(superheroOpen);
        var blocked = IsMasteryBlocked(level, player.GetGeneralTrainingLevel(), IsInMyPlayerMode());
        MasteryOverlay?.SetActive(selectedTabIndex == MasteryTab && blocked);
        if (EpicModeButton is not null)
        {
            EpicModeButton.Visible = IsEpicMode();
        }

        for (var i = 0; i < TabSelectors.Count; i++)
        {
            TabSelectors[i].SetActive(i == selectedTabIndex);
        }

        for (var i = 0; i < TabLabels.Count; i++)
        {
            TabLabels[i].TextColor = i == selectedTabIndex ? theme.Accent : Color.White;
        }
    }

    /// <summary>Outside the career mode the mastery tree also waits for the training stars.</summary>
    public static bool IsMasteryBlocked(int level, int trainingStars, bool isCareer) =>
        level <= MasteryBlockedUpToLevel || (!isCareer && trainingStars < MasteryTrainingStars);

    /// <summary>The skill's own description, else its type's, the quarterback's or the other positions' wording, with its bonus.</summary>
    public string GetSkillDescription(EpicSportsSkill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (!string.IsNullOrEmpty(skill.OverrideDescription))
        {
            return RichMarkup.Escape(skill.OverrideDescription);
        }

        var keys = DescriptionKeys.GetValueOrDefault(skill.Type, DescriptionKeys[BadgeType.Skill1]);
        var isQuarterback = selectedPlayer?.playerPosition == FootballPlayer.POSITION_QUATERBACK;
        return GetString(isQuarterback ? keys.Quarterback : keys.Other, skill.GetBonus());
    }

    /// <summary>A locked skill tells what it does; an open one asks to confirm its price, then unlocks it when the points still suffice.</summary>
    public async void OnSkillClick(EpicSportsSkill skill)
    {
        try
        {
            if (selectedPlayer is not { } player || coachTeam is not { } team || !Pending.IsCompleted)
            {
                return;
            }

            if (!Engine.IsSkillUnlockable(player, selectedSkillsTree, skill))
            {
                Toast(GetSkillDescription(skill));
                return;
            }

            var price = Engine.GetLevelUpPrice(player);
            var hint = GetString("epic_tiers_skill_unlock_hint", price, team.SkillPoints);
            if (skill.HasPartner && selectedSkillsTree.FirstOrDefault(s => s.Id == skill.ExcludesAnotherBadge) is { } partner)
            {
                hint += "<br/>" + GetString("epic_tiers_skill_unlock_hint_exclude", RichMarkup.Escape(partner.Name));
            }

            Confirmation = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, RichMarkup.Escape(skill.Name), GetSkillDescription(skill) + "<br/><br/>" + hint);
            ConfirmationBadge = AddBadge(Confirmation, skill);
            if (!await Confirmation.Show() || !Pending.IsCompleted)
            {
                return;
            }

            Pending = Unlock(team, player, skill);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The points are checked again on the worker: spent meanwhile, the refusal names the skill.
    private async Task Unlock(FootballTeam team, FootballPlayer player, EpicSportsSkill skill)
    {
        try
        {
            if ((await Session.Commands.UnlockSkill(team, player, selectedSkillsTree, skill)).Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    Toast(GetString(refusal.ToastKey, RichMarkup.Escape(skill.Name)));
                }

                return;
            }

            Toast(GetString("epic_tiers_skill_unlock_success", RichMarkup.Escape(player.Name), RichMarkup.Escape(skill.Name)));
            UpdateUi();
            SendEvent(UnlockEventPrefix + skill.Id);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The badge stands under the popup's title, centred; it only shows, so it takes no hover and a tap does nothing.
    private static EpicSkillCell? AddBadge(ConfirmPopup popup, EpicSportsSkill skill)
    {
        if (popup.CanvasGroup?.SceneObject is not { } card)
        {
            return null;
        }

        var badge = EpicSkillCell.Build(card, Theme.Require(), ConfirmationBadgeId);
        badge.SceneObject.SetSiblingIndex(1);
        badge.SetSkill(skill, true, true);
        if (badge.CellButton is { } button)
        {
            (button.OverBackground, button.PressedBackground, button.MouseCursor) = (null, null, null);
            button.HorizontalAlignment = HorizontalAlignment.Center;
        }

        // The title above already names the skill.
        if (badge.BadgeName is { } name)
        {
            name.Visible = false;
        }

        return badge;
    }

    // The tree in order: a single skill gets its own row; a pair one row with both, its partner then skipped.
    private void FillContent(FootballPlayer player)
    {
        if (Content is null || BuildSingleRow is null || BuildDoubleRow is null)
        {
            return;
        }

        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        Cells.Clear();
        var skipped = new HashSet<string>(StringComparer.Ordinal);
        var isQuarterback = player.playerPosition == FootballPlayer.POSITION_QUATERBACK;
        var step = 0;
        foreach (var skill in selectedSkillsTree.Where(s => !skipped.Contains(s.Id)))
        {
            EpicSportsSkill[] row = [skill];
            if (skill.HasPartner)
            {
                if (selectedSkillsTree.FirstOrDefault(s => s.Id == skill.ExcludesAnotherBadge) is not { } partner)
                {
                    continue;
                }

                row = [skill, partner];
                skipped.Add(partner.Id);
            }

            var cells = (row.Length == 1 ? BuildSingleRow : BuildDoubleRow)(Content, step++);
            for (var i = 0; i < row.Length; i++)
            {
                cells[i].SetSkill(row[i], Engine.HasPlayerUnlockedSkill(player, row[i]), isQuarterback);
                cells[i].OnTap = OnSkillClick;
                Cells.Add(cells[i]);
            }
        }
    }

    private IEnumerator FinishSoon()
    {
        yield return new WaitForSecondsRealtime(MissingPlayerDelay);
        Finish(true);
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
