/*
 * Tests the draft class and the draft engine without a league: teams, prospects and scouts are
 * built by hand. Rated makes players of a wanted rating and Staff makes scouts of given skills,
 * with a negative skill leaving the job empty. Where chance plays a part, a seeded source is
 * opened first, so that each run sees the same draws.
 */
using ZorEngine20.Models.Scouting;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Models;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey draft class, the scouts' part in it and the computer's pick.</summary>
public sealed class HockeyDraftTests
{
    // Prospects in class order as (position, rating); the team lacks a center, every other position is full.
    [Theory]
    [InlineData(new[] { 1, 60, 0, 85 }, 1)]
    [InlineData(new[] { 1, 60, 0, 84 }, 0)]
    [InlineData(new[] { 0, 86, 3, 88 }, 1)]
    [InlineData(new[] { 4, 90, 0, 70, 1, 65 }, 2)]
    [InlineData(new[] { 0, 70, 2, 75 }, 0)]
    public void The_computer_takes_a_star_skater_first_and_else_drafts_by_needs(int[] prospects, int expected)
    {
        var team = new HockeyTeam();
        // No center is added, so position 1 is the need. A skater rated 85 goes before a center of
        // 60, while one rated 84 does not. A goalie of 90 is no star skater, and the center of 65
        // is taken. With neither a star nor a center in the class, the first prospect is expected
        // even though the second rates higher.
        foreach (var (position, count) in new[] { (0, 4), (2, 4), (3, 6), (4, 2) })
        {
            team.ListPlayers.AddRange(Enumerable.Range(0, count).Select(_ => Rated(position, 75)));
        }

        var draftClass = new HockeyDraftClass();
        draftClass.ListPlayers.AddRange(prospects.Chunk(2).Select(pair => Rated(pair[0], pair[1])));

        var pick = new HockeyDraftEngine().ChoosePlayerToDraft(draftClass, null, team);

        Assert.Same(draftClass.ListPlayers[expected], pick);
    }

    // Skills of the leader, defence and forward scouts; -1 leaves the scout's job vacant.
    [Theory]
    [InlineData(45, -1, -1, new[] { 44 })]
    [InlineData(50, 30, 60, new[] { 35, 65 })]
    [InlineData(-1, 30, -1, new[] { 30, 40 })]
    public void The_reveal_chance_is_the_leaders_tenth_and_one_scouts_skill_by_a_coin_flip(int leader, int pitching, int batting, int[] chances)
    {
        using var draws = RandomExtension.BeginOwnSource(9);
        var scouts = new RecordingScouts(Staff(leader, pitching, batting));

        // Two hundred draws make it all but certain that both sides of the coin turn up, and the
        // set keeps the distinct chances. A leader of 50 adds 5, giving 35 or 65 with scouts of 30
        // and 60. An empty scout's job counts as 40 and an empty leader's as 0, so a leader of 45
        // alone gives 40 + 4 = 44, the tenth being cut to a whole number.
        var seen = Enumerable.Range(0, 200).Select(_ => new HockeyDraftClass().ChanceToRevealProspect(scouts)).ToHashSet();

        Assert.Equal(chances, seen.Order());
    }

    /// <summary>
    /// Defencemen are judged by the pitching skill and forwards by the batting skill, with the
    /// leader's skill counting for both. With a leader of 0, the batting skill of 100 still leaves
    /// a center 0.05, and the pitching skill of 50 leaves a defenceman 0.15. A goalie stays at 0.2
    /// even with perfect scouts.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, HockeyPlayer.POSITION_LEFT_WING, 0)]
    [InlineData(100, 100, 100, HockeyPlayer.POSITION_DEFENSE, 0)]
    [InlineData(100, 100, 100, HockeyPlayer.POSITION_GOALIE, 0.2)]
    [InlineData(0, 50, 100, HockeyPlayer.POSITION_DEFENSE, 0.15)]
    [InlineData(0, 50, 100, HockeyPlayer.POSITION_CENTER, 0.05)]
    public void Better_scouts_narrow_the_estimate_of_the_prospects_they_judge(int leader, int pitching, int batting, int position, double spread)
    {
        var estimate = HockeyDraftClass.EstimateSpread(Rated(position, 70), Staff(leader, pitching, batting));

        Assert.Equal(spread, estimate, 9);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(50, true)]
    public void Auto_scouting_marks_twenty_favourites_only_with_every_scout(int batting, bool runs)
    {
        using var draws = RandomExtension.BeginOwnSource(3);
        var draftClass = new HockeyDraftClass();
        draftClass.GeneratePlayers(["Lane"]);
        // One prospect is a favourite beforehand. If he is among the twenty chosen the count stays
        // 20, otherwise it is 21, and he must not be listed twice. With a scout missing the list
        // keeps only him.
        draftClass.listFavoritePlayers.Add(draftClass.ListPlayers[0].Id);

        var ran = draftClass.AutoScoutDraft(new RecordingScouts(Staff(50, 50, batting)));

        Assert.Equal((runs, runs), (ran, draftClass.HasUsedAutoScouting));
        Assert.InRange(draftClass.listFavoritePlayers.Count, runs ? 20 : 1, runs ? 21 : 1);
        Assert.Equal(draftClass.listFavoritePlayers.Count, draftClass.listFavoritePlayers.Distinct().Count());
    }

    [Fact]
    public void A_class_counts_the_prospects_still_in_it()
    {
        using var draws = RandomExtension.BeginOwnSource(5);
        var draftClass = new HockeyDraftClass();

        var generated = draftClass.GeneratePlayers(["Lane"]);
        // The returned list must still count 100 after this removal, so it cannot be the class's
        // own list.
        draftClass.RemovePlayerFromList(draftClass.ListPlayers[0]);

        Assert.Equal((100, 99), (generated.Count, draftClass.GetPlayersCount()));
    }

    private static DraftScouts Staff(int leader, int pitching, int batting) => new()
    {
        LeaderScout = leader < 0 ? null : new DraftScout { LeaderSkill = leader },
        PitchingScout = pitching < 0 ? null : new DraftScout { PitchingSkill = pitching },
        BattingScout = batting < 0 ? null : new DraftScout { BattingSkill = batting },
    };

    // Forwards by their points pace; defencemen by their blocks; goalies by their saves.
    private static HockeyPlayer Rated(int position, int rating)
    {
        if (position < HockeyPlayer.POSITION_DEFENSE)
        {
            return HockeyPlayers.Rated(position, rating);
        }

        var player = new HockeyPlayer { PreferedPosition = position, BaseFieldGoalPercentage = 0.09, goalieDurability = 10 };
        // Both figures climb in small steps until the rating is reached, so the player ends at the
        // wanted rating or just above it. Nothing else ends the loop, so ask only for ratings
        // these two figures can produce.
        for (var step = 0; player.GetPlayerRating() < rating; step++)
        {
            player.BaseBlocksPerGame = step * 0.001;
            player.BaseGoalieSavesPercentage = 0.85 + (step * 0.0001);
        }

        return player;
    }
}
