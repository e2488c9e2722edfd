/*
 * Rolls a finished epic-tiers season over through the facade and compares the result in three
 * places: the live season object, the engine session and the stored records. The ids of the old
 * goals are taken before the call, because the same getter is read again afterwards for the next
 * season's goals.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Features.Epic;

/// <summary>An epic-tiers league through the facade's roll-over: the best level, the season's skill points and the next goals reach the disk.</summary>
public sealed class EpicRollOverTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task The_roll_over_raises_the_best_level_by_one_pays_the_season_and_saves_the_next_goals()
    {
        var season = FinishedYear.Create(_slot, 67, 1, new FootballSeasonConfig { SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.EpicTiers });
        var coachTeam = season.ListTeams[0];
        // Starting from zero lets the team's later balance be read directly as the amount paid.
        coachTeam.SkillPoints = 0;
        season.DdaLevel = 4;
        var metadata = EngineSession.Current.Epic.EpicTiersMetadata!;
        var before = EngineSession.Current.Epic.GetSeasonGoals().Select(goal => goal.Id).ToList();

        await ZorEngine.StartNextSeason(_slot.Session, season, coachTeam, FinishedYear.Rings());

        var stored = _slot.Root.Saver.Load<EpicTiersProgression>(DataContainer.PREFS_EPIC_TIERS, true)!;
        Assert.Equal(1, stored.MaxLevelReached);
        Assert.Equal(metadata.SeasonGoalsPerSeason, stored.GetCurrentSeasonGoals().Count);
        Assert.Equal(EngineSession.Current.Epic.GetSeasonGoals().Select(goal => goal.Id), stored.GetCurrentSeasonGoals());
        var paid = season.getTeamById(coachTeam.Id)!.SkillPoints;
        // How many old goals pay out is left open, so the payment is only bounded: at level 4 it
        // is at least the base reward plus four level rewards, and at most that plus the reward of
        // each old goal.
        var goalsCeiling = before.Sum(id => EngineSession.Current.Epic.GetGoalById(id)!.RewardSkillPoints);
        Assert.InRange(paid, metadata.EndSeasonSkillPointsReward + (4 * metadata.EndSeasonSkillPointsRewardPerLevel), metadata.EndSeasonSkillPointsReward + (4 * metadata.EndSeasonSkillPointsRewardPerLevel) + goalsCeiling);
        Assert.Equal(paid, _slot.StoredSeason().getTeamById(coachTeam.Id)!.SkillPoints);
    }
}
