/*
 * Checks that features shared between sports find the right data in a baseball save, where a
 * team's players are split into batters and pitchers. Each test starts a seeded league, usually
 * takes the coach's team from it, and then asks one feature for its result: scenario goals, skill
 * trees, favourite-player goals, procedural challenges or monument texts. Several tests overwrite
 * generated names, levels or titles first, so that the expected values depend only on what the
 * test sets. The random generator is shared, so it is seeded where a draw matters and released in
 * Dispose.
 */
using ZorEngine20.Game;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Features.Owner;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The shared features as a baseball save reaches them: scenario goals, skill trees, goals, player challenges, monuments.</summary>
public sealed class BaseballFeatureReachTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose()
    {
        // The seed is static state and would otherwise carry over into whichever test runs next.
        RandomExtension.Unseed();
        _slot.Dispose();
    }

    private BaseballTeam CoachTeam(BaseballSeason season) => season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId())!;

    /// <summary>
    /// The two ALL_STAR rows show that the threshold is inclusive: 3 stars satisfy 3 but not 4. The
    /// MVP rows use threshold 0, yet still need a title to be satisfied.
    /// </summary>
    [Theory]
    [InlineData(VictoryConditionType.MVP, 0, 0, false, false)]
    [InlineData(VictoryConditionType.MVP, 0, 0, true, true)]
    [InlineData(VictoryConditionType.ALL_STAR, 3, 3, false, true)]
    [InlineData(VictoryConditionType.ALL_STAR, 4, 3, false, false)]
    public void A_scenarios_star_goals_count_the_coach_teams_batters_and_pitchers(VictoryConditionType type, int threshold, int allStars, bool mvp, bool satisfied)
    {
        var season = _slot.StartLeague(seed: 31);
        var team = CoachTeam(season);
        var players = team.GetListAllPlayers();
        // Generated players may already be stars or hold MVP titles, so both are cleared across
        // the team before the test adds its own.
        players.ForEach(player => player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL);
        players.ForEach(player => player.ListTitles.RemoveAll(title => title is BaseballBatter.BATTER_TITLE_MVP or BaseballPitcher.PITCHER_TITLE_MVP));

        // The stars are split between the pitchers and the batters, so both lists count.
        foreach (var player in team.listPitchers.Take(allStars / 2).Cast<SportsPlayer>().Concat(team.listBatters.Take(allStars - (allStars / 2))))
        {
            // For 3 stars, integer division gives 3 / 2 = 1 pitcher, and the other 2 are batters.
            // A goal that counted one list alone would find 1 or 2 and miss the threshold.
            player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        }

        if (mvp)
        {
            // The title goes to the last pitcher, so the goal has to search the whole pitchers'
            // list and not stop at the batters or the first entry.
            team.listPitchers[^1].ListTitles.Add(BaseballPitcher.PITCHER_TITLE_MVP);
        }

        var goal = new VictoryCondition { Type = type, ConditionIntValue = threshold };
        Assert.Equal(satisfied, goal.IsConditionSatisfied(_slot.Session, season, team.Id));
    }

    [Fact]
    public void A_batter_climbs_the_batters_trees_and_a_pitcher_the_pitchers_each_by_his_position()
    {
        var season = _slot.StartLeague(seed: 32);
        var team = CoachTeam(season);
        var epic = _slot.Session.Epic;
        var tiers = epic.EpicTiersMetadata!;
        var batter = team.listBatters[0];
        var pitcher = team.listPitchers[0];

        // Assert.Same demands the metadata's own tree objects, not equal copies. Batters and
        // pitchers each have a separate skill tree and mastery tree.
        Assert.Same(tiers.BatterSkillsTree, tiers.GetPositionSkillsTree(batter));
        Assert.Same(tiers.MasterySkillsTree, tiers.GetPositionMasteryTree(batter));
        Assert.Same(tiers.PitcherSkillsTree, tiers.GetPositionSkillsTree(pitcher));
        Assert.Same(tiers.SecondMasterySkillstree, tiers.GetPositionMasteryTree(pitcher));
        // The full list joins skills, mastery and superhero trees in that order. The superhero
        // tree is common to both kinds of player.
        Assert.Equal([.. tiers.BatterSkillsTree, .. tiers.MasterySkillsTree, .. tiers.SuperheroSkillsTree], epic.GetListAllAvailableSkills(batter));
        Assert.Equal([.. tiers.PitcherSkillsTree, .. tiers.SecondMasterySkillstree, .. tiers.SuperheroSkillsTree], epic.GetListAllAvailableSkills(pitcher));

        // Players of one position letter share the kept trees; a bought skill then adds to the simulations' bonus.
        var sameSpot = team.listBatters[1];
        // Giving the second batter the same position must make both calls return one and the same
        // list object. Code that changed that list for one player would change it for the other.
        sameSpot.preferedPosition = batter.preferedPosition;
        Assert.Same(epic.GetListAllAvailableSkills(batter), epic.GetListAllAvailableSkills(sameSpot));
        // A large balance keeps the price from blocking the purchase, so the test is about the
        // tree's first skill being open.
        team.SkillPoints = 10_000;
        var first = tiers.BatterSkillsTree[0];
        Assert.True(epic.IsSkillUnlockable(batter, tiers.BatterSkillsTree, first));
        Assert.True(epic.UnlockSkill(team, batter, first));
        // Nothing else has been bought for this batter, so his bonus for the type must equal that
        // of the single skill.
        Assert.Equal(first.GetBonus(), epic.GetBonusFromSkillsAndType(batter, first.Type));
    }

    [Fact]
    public void The_favourite_draws_his_goals_from_the_catalogue_of_his_kind_and_buys_levels_with_the_authored_prices()
    {
        var season = _slot.StartLeague(seed: 33);
        var team = CoachTeam(season);
        var goals = _slot.Session.PlayerGoals;
        Assert.NotNull(goals.PlayerGoalGenericMetadatas);
        Assert.NotEmpty(goals.GetGoalMetadatas());

        // Forty seeds vary the goal drawn, and the remainders walk through batters 0 to 8 and
        // pitchers 0 to 4. Seed 13, for example, takes batter 4 and pitcher 3, so the team needs
        // at least nine batters and five pitchers.
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            foreach (var (player, isBatter) in new (SportsPlayer, bool)[] { (team.listBatters[seed % 9], true), (team.listPitchers[seed % 5], false) })
            {
                goals.DesignateAsFavoritePlayer(player);
                var goal = goals.GetPlayerGoal(player)!;
                var template = (BaseballPlayerGoalMetadata)goals.GetPlayerGoalMetadata(goal)!;
                var level = goals.GetPlayerCurrentLevel(player);
                Assert.Equal(isBatter, template.IsForBatters);
                // Some templates grow with the player's level. At level 2 the factor is 3, so a
                // range of 2 to 4 allows targets from 6 to 12; other templates keep their range as
                // written.
                var factor = template.CanRangeBeMultipliedByLevel ? level + 1 : 1;
                Assert.InRange(goal.Target, template.MinRange * factor, template.MaxRange * factor);
            }
        }

        var favourite = team.listBatters[0];
        goals.DesignateAsFavoritePlayer(favourite);
        // Raising the counter by the whole target completes the goal in one step, which is what
        // makes the level-up available.
        goals.IncrementGoalCounter(favourite, goals.GetPlayerGoal(favourite)!.Target);
        Assert.True(goals.IsLevelUpAvailable(favourite));
        var price = goals.GetLevelUpPrice(favourite);
        // The authored price list is indexed by the current level, before the level-up is bought.
        Assert.Equal(goals.PlayerGoalGenericMetadatas!.TrainingPointsRequiredForLevelUp[goals.GetPlayerCurrentLevel(favourite)], price);
        Assert.True(price > 0);
    }

    /// <summary>
    /// A roll of 1 creates a challenge and a roll of 2 does not. Without a leader coach the
    /// challenge is still created, but no mail goes out and the call returns false.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void A_player_challenge_is_about_a_batter_and_the_leader_coach_announces_it(int roll, bool hasLeader, bool announced)
    {
        var season = _slot.StartLeague(seed: 34);
        var team = CoachTeam(season);
        team.CoachName = "Orla";
        var challenges = _slot.Session.Challenges;
        challenges.ChallengeModels = new ChallengeModels
        {
            ListChallengeModels =
            [
                new ChallengeModel
                {
                    // The capital words are placeholders that the checks below expect to be filled
                    // in. FASSISTANT, the first name, contains ASSISTANT, the full name, so
                    // replacing the shorter word first would leave a stray F before "Tamsin
                    // Reyes".
                    Id = "PHR0001", Title = "Go deep", Description = "PLAYER: hit X home runs.", Type = ChallengeModel.ChallengeType.HR,
                    XMinValue = 2, XMaxValue = 3, IsDaily = true, IsEligibleForPlayerProcedural = true,
                    PlayerProceduralMessage = "FASSISTANT here (ASSISTANT). COACH, PLAYER can do it.",
                },
            ],
        };
        var leader = new MinorCoach { FirstName = "Tamsin", Name = "Reyes" };
        _slot.Session.FrontOffice.GetCoaches().LeaderCoach = hasLeader ? leader : null;
        var inbox = new RecordingGenericPostman();

        // The roll is set up directly before the call, since any draw made in between would use it
        // up.
        SeededDraws.SeedNextRoll(roll);
        Assert.Equal(announced, challenges.GenerateProceduralChallengeIfNeeded(team, inbox));

        var made = challenges.GetProceduralChallengeForPlayerId();
        Assert.Equal(roll == 1, made != null);
        if (made != null)
        {
            // The challenge may be about any batter on the coach's team but never a pitcher. X
            // lies between 2 and 3, and with this roll the text must say 2.
            var batter = Assert.Single(team.listBatters, b => b.Id == made.PlayerId);
            Assert.StartsWith(batter.Name + ": hit 2 home runs.", made.Description, StringComparison.Ordinal);
        }

        // Without an announcement the mail stays at its default and is not read further; only the
        // empty inbox is checked.
        var mail = announced ? Assert.Single(inbox.Mails) : default;
        Assert.Equal(announced ? 1 : 0, inbox.Mails.Count);
        if (announced)
        {
            Assert.Equal((leader.GetCompleteName(), "Go deep"), (mail.Sender, mail.Subject));
            Assert.StartsWith("Tamsin here (" + leader.GetCompleteName() + "). Orla, ", mail.Message, StringComparison.Ordinal);
            Assert.Contains(team.getPlayerById(made!.PlayerId!)!.Name!, mail.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Title codes become sentences and counts: the two 5s give the 2 in "Twice in 2 games", and
    /// the two 7s give "2 spots". A lone 3 adds no sentence, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("SS", new int[0], "Ada at shortstop.")]
    [InlineData("C", new[] { 5, 5 }, "Ada at catcher. Twice in 2 games.")]
    [InlineData("CF", new[] { 18, 3, 7, 7 }, "Ada at center fielder. Most valuable. 1 gloves, 2 spots.")]
    [InlineData("1B", new[] { 3 }, "Ada at first baseman.")]
    public void A_batters_monument_names_his_position_and_tells_his_honours(string position, int[] titles, string description)
    {
        var season = _slot.StartLeague(seed: 35);
        var batter = CoachTeam(season).listBatters[0];
        (batter.Name, batter.Nickname, batter.preferedPosition) = ("Ada", string.Empty, position);
        // Titles from league generation would add sentences of their own, so the list is emptied
        // before the row's codes go in.
        batter.ListTitles.Clear();
        batter.ListTitles.AddRange(titles);
        // One text per list leaves nothing to chance in the choice. The template has no space
        // before ALL_STAR, so the generator must put one ahead of each section. POSITIONYEAR
        // begins with POSITION, so a plain replacement of the shorter word across the whole text
        // would spoil the count.
        var texts = new SouvenirTextMetadata
        {
            Descriptions = ["NAME at POSITION.ALL_STAR"],
            ListAllStarSections = ["Twice in AS games."],
            ListMvpSections = ["Most valuable."],
            ListPlayerAndDefenderYearSections = ["DEFENDER gloves, POSITIONYEAR spots."],
        };

        Assert.Equal(description, texts.GenerateDescription(SouvenirType.HOF, "Ada", SouvenirSection.Outdoor, batter, _slot.Session.Data.ProceduralTextEngine));
    }

    [Fact]
    public void A_pitchers_monument_names_his_role_and_a_coachs_the_coach()
    {
        var season = _slot.StartLeague(seed: 36);
        var pitcher = CoachTeam(season).listPitchers.First(p => p.IsStarter);
        (pitcher.Name, pitcher.Nickname) = ("Bo", string.Empty);
        var texts = new SouvenirTextMetadata { Descriptions = ["NAME, POSITION."] };
        var proceduralText = _slot.Session.Data.ProceduralTextEngine;

        // The pitcher's generated titles are not cleared, so only the start of his text is fixed.
        // The coach's text has no player behind it: null is passed, and POSITION must become
        // "coach".
        Assert.StartsWith("Bo, starting pitcher.", texts.GenerateDescription(SouvenirType.HOF, "Bo", SouvenirSection.Outdoor, pitcher, proceduralText), StringComparison.Ordinal);
        Assert.Equal("Bo, coach.", texts.GenerateDescription(SouvenirType.COTY, "Bo", SouvenirSection.Outdoor, null, proceduralText));
    }
}
