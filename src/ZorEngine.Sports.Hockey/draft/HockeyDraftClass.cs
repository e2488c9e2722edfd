using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// The hockey draft class: 100 prospects of level 0 in generation order, the scouts' chance to reveal a
/// favourite and their automatic watch list of twenty.
/// </summary>
[MessagePackObject]
public sealed class HockeyDraftClass : DraftClass
{
    public const int PROSPECTS_COUNT = 100;
    public const int AUTO_SCOUTED_FAVORITES = 20;

    private const int PickQualityPerRound = 10;
    private const int LeaderSkillDivisor = 10;
    private const int NoScoutSkill = 40;
    private const double BaseSpread = 0.25;
    private const double SideSkillDivisor = 500;
    private const double LeaderSpreadDivisor = 2000;

    /// <summary>The prospects, in generation order.</summary>
    [Key(5)]
    public List<HockeyPlayer> ListPlayers { get; set; } = [];

    /// <summary>
    /// The leader scout's tenth, plus the defence scout's draft skill or the forward scout's, by a coin flip drawn
    /// at every call; 40 for a missing scout of the flip.
    /// </summary>
    public override int ChanceToRevealProspect(IScoutingEngine? scouting)
    {
        var scouts = scouting?.GetDraftScouts();
        var leader = (scouts?.LeaderScout?.LeaderSkill ?? 0) / LeaderSkillDivisor;
        if (RandomExtension.RollD100() < 50)
        {
            return leader + (scouts?.PitchingScout?.GetPitchingSkillForDraft() ?? NoScoutSkill);
        }

        return leader + (scouts?.BattingScout?.GetBattingSkillForDraft() ?? NoScoutSkill);
    }

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    public static int GetDraftRating(HockeyPlayer player) => HockeyRatingHelper.GetDraftRating(player);

    /// <summary>The draft grade of a pick: the same prospect scores 10 more for each later round.</summary>
    public override int GetDraftPickQuality(SportsPlayer player, int draftRound) =>
        GetDraftRating(player as HockeyPlayer ?? throw new ArgumentException("A hockey class grades hockey prospects.", nameof(player))) + (PickQualityPerRound * draftRound);

    /// <summary>The prospects still in the class.</summary>
    public override int GetPlayersCount() => ListPlayers.Count;

    /// <summary>100 rookies of level 0 at random positions, at the full coefficient, each with a potential drawn, become the prospects.</summary>
    public override List<SportsPlayer> GeneratePlayers(List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        ListPlayers = [];
        for (var index = 0; index < PROSPECTS_COUNT; index++)
        {
            var prospect = HockeyPlayer.GeneratePlayer(lastNames.Sample(), RandomExtension.NextInt(0, HockeyPlayer.POSITIONS_COUNT - 1), SportsPlayer.PLAYER_LEVEL_ROOKIE, 1);
            prospect.GeneratePotential();
            ListPlayers.Add(prospect);
        }

        return [.. ListPlayers];
    }

    public void RemovePlayerFromList(HockeyPlayer player) => ListPlayers.Remove(player);

    /// <summary>
    /// With all three scouts: the twenty prospects the scouts rate best join the favourites, each estimate the
    /// draft rating within a spread that better scouts narrow; false, with nothing marked, when a scout is missing.
    /// </summary>
    public bool AutoScoutDraft(IScoutingEngine? scouting)
    {
        var scouts = scouting?.GetDraftScouts();
        if (scouts == null || scouts.HasMissingScout())
        {
            return false;
        }

        // One estimate per prospect, drawn in class order before the stable sort.
        var estimates = ListPlayers.Select(prospect => (Prospect: prospect, Estimate: Estimate(prospect, scouts))).ToList();
        foreach (var (prospect, _) in estimates.OrderByDescending(pair => pair.Estimate).Take(AUTO_SCOUTED_FAVORITES))
        {
            if (!listFavoritePlayers.Contains(prospect.Id))
            {
                listFavoritePlayers.Add(prospect.Id);
            }
        }

        HasUsedAutoScouting = true;
        return true;
    }

    /// <summary>The spread of a prospect's estimate: forwards judged by the forward scout, defencemen by the defence scout, goalies by nobody.</summary>
    public static double EstimateSpread(HockeyPlayer prospect, DraftScouts scouts)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        ArgumentNullException.ThrowIfNull(scouts);
        var side = prospect.PreferedPosition switch
        {
            HockeyPlayer.POSITION_GOALIE => BaseSpread,
            HockeyPlayer.POSITION_DEFENSE => BaseSpread - (scouts.PitchingScout!.PitchingSkill / SideSkillDivisor),
            _ => BaseSpread - (scouts.BattingScout!.BattingSkill / SideSkillDivisor),
        };
        return Math.Max(side - (scouts.LeaderScout!.LeaderSkill / LeaderSpreadDivisor), 0);
    }

    private static double Estimate(HockeyPlayer prospect, DraftScouts scouts)
    {
        var spread = EstimateSpread(prospect, scouts);
        return GetDraftRating(prospect) * RandomExtension.NextDouble(1 - spread, 1 + spread);
    }
}
