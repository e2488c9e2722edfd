/*
 * Plays seeded matches with and without epic skills on the home side and compares the home team's
 * yards and margin. Play does the whole job for one seed: it builds the match, sets the switch for
 * skills, hands them out if asked and runs the match to its end. Because both series use the same
 * seeds, the averages differ through the skills and not through other teams or draws.
 */
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Features.Epic;
using BadgeType = ZorEngine20.Models.Game.Epic.EpicSportsSkill.BadgeType;

namespace ZorEngine20.Tests.Football;

/// <summary>The match reads the epic skills: over many seeded matches a side with skills does measurably better than without.</summary>
public sealed class EpicSkillsMatchTests : IDisposable
{
    /// <summary>
    /// Enough matches for the average gain to stand out from the chance of single games.
    /// </summary>
    private const int Matches = 40;

    // Four top-rarity skills of each type the football simulation reads, in the trees of every position.
    private static readonly List<EpicSportsSkill> Tree =
    [
        .. new[] { BadgeType.Skill1, BadgeType.Skill2, BadgeType.Skill3, BadgeType.Skill4 }
            .SelectMany(type => Enumerable.Range(0, 4).Select(i => new EpicSportsSkill
            {
                Id = type + "-" + i, Type = type, Rarity = EpicSportsSkill.BadgeRarity.Brellic,
            })),
    ];

    /// <summary>
    /// The same sixteen skills fill both trees, so a player finds them whichever tree his position
    /// reads.
    /// </summary>
    private readonly EpicFixture _epic = new(new EpicTiersMetadata { BatterSkillsTree = Tree, PitcherSkillsTree = Tree });

    public void Dispose() => _epic.Dispose();

    [Fact]
    public void A_side_whose_players_hold_skills_gains_yards_and_margin_over_the_same_seeded_matches_without_them()
    {
        var plain = Enumerable.Range(1, Matches).Select(seed => Play(seed, skills: false)).ToList();
        var skilled = Enumerable.Range(1, Matches).Select(seed => Play(seed, skills: true)).ToList();

        var yardsGain = skilled.Average(m => m.Yards) - plain.Average(m => m.Yards);
        var marginGain = skilled.Average(m => m.Margin) - plain.Average(m => m.Margin);
        // The thresholds apply to averages, so single matches may go worse with skills than
        // without.
        Assert.True(yardsGain > 40, $"{yardsGain:0.0} more yards a match");
        Assert.True(marginGain > 3, $"{marginGain:0.0} more points of margin a match");
    }

    [Fact]
    public void Skills_held_while_the_save_has_skills_off_change_nothing()
    {
        var plain = Enumerable.Range(1, 6).Select(seed => Play(seed, skills: false)).ToList();
        var off = Enumerable.Range(1, 6).Select(seed => Play(seed, skills: true, enabled: false)).ToList();

        // Yards and margin must be equal seed by seed, not just on average.
        Assert.Equal(plain, off);
    }

    private (int Yards, int Margin) Play(int seed, bool skills, bool enabled = true)
    {
        var game = GeneratedMatches.New(seed);
        game.SetGameConfig(new FootballGameConfig { AreSkillsEnabled = enabled });
        game.CoachTeamId = game.homeTeam.Id;
        game.Epic = _epic.Engine;
        if (skills)
        {
            // The visitors get no skills, so an effect shows up in the margin as well as in the
            // yards.
            game.homeTeam.ListPlayers.ForEach(player => _epic.Give(player, Tree));
        }

        FootballMatchRunner.PlayWholeMatch(game, GeneratedMatches.PlayBook, new RecordingCommentary());
        // A team with no entry for a statistic counts as 0 yards there.
        var yards = game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS) + game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS);
        // The margin is seen from the home side and is negative when the visitors win.
        return (yards, game.homeTeamScore - game.visitorTeamScore);
    }
}
