using MessagePack;
using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

/// <summary>The football draft class: the 130 prospects of the year with the base's scouting state.</summary>
[MessagePackObject]
public sealed partial class FootballDraftClass : DraftClass
{
    public const int PROSPECTS_COUNT = 130;

    private const int AutoScoutedFavorites = 16;
    private const int BaseRevealChance = 15;
    private const int NoScoutSkill = 40;
    private const int LeaderSkillDivisor = 10;
    private const double BaseSpread = 0.25;
    private const double SideSkillDivisor = 500;
    private const double LeaderSpreadDivisor = 2000;
    private const int HallOfFameSonChance = 20;
    private const string SonSuffix = " Jr";

    /// <summary>The prospects, in generation order.</summary>
    [Key(5)]
    public List<FootballPlayer> ListPlayers = [];

    /// <summary>The picks of a draft under way, in pick order; empty before the draft starts.</summary>
    [Key(6)]
    public List<DraftMadePick> ListMadePicks = [];

    /// <summary>A prospect's worth on the draft's scale: rating × 2 − 120.</summary>
    public static int GetDraftRating(SportsPlayer player) => (player.GetPlayerRating() * 2) - 120;

    /// <summary>15 plus a tenth of the leader's skill, plus the skill of the defense or the offense scout by a coin flip.</summary>
    public override int ChanceToRevealProspect(IScoutingEngine? scouting)
    {
        var scouts = scouting?.GetDraftScouts();
        var chance = BaseRevealChance + ((scouts?.LeaderScout?.LeaderSkill ?? 0) / LeaderSkillDivisor);
        return chance + (RandomExtension.RollD100() < 50
            ? scouts?.PitchingScout?.PitchingSkill ?? NoScoutSkill
            : scouts?.BattingScout?.BattingSkill ?? NoScoutSkill);
    }

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    public FootballPlayer? GetPlayerById(string playerId) => ListPlayers.FirstOrDefault(player => player.Id == playerId);

    /// <summary>The draft screen's grade of a pick: a later round earns more for the same prospect.</summary>
    public override int GetDraftPickQuality(SportsPlayer player, int draftRound) => (draftRound * 20) + GetDraftRating(player);

    public override int GetPlayersCount() => PROSPECTS_COUNT;

    /// <summary>130 rookies of level 0 from the league generator become the prospects.</summary>
    public override List<SportsPlayer> GeneratePlayers(List<string> lastNames)
    {
        ListPlayers = FootballGenerator.GenerateListPlayers(GetPlayersCount(), SportsPlayer.PLAYER_LEVEL_ROOKIE, lastNames);

        // A prospect is generated at a player's level and has his first seasons' growth still before him.
        foreach (var prospect in ListPlayers)
        {
            FootballDevelopment.MakeProspect(prospect);
        }

        return [.. ListPlayers];
    }

    /// <summary>
    /// The one-off automatic scouting: with every draft scout hired, the 16 prospects whose scouted estimate is
    /// highest become favourites. False, and nothing done, while a scout job is vacant.
    /// </summary>
    public bool AutoScoutDraft(IScoutingEngine? scouting)
    {
        var scouts = scouting?.GetDraftScouts();
        if (scouts == null || scouts.HasMissingScout())
        {
            return false;
        }

        // One estimate per prospect, drawn in class order before the stable sort.
        foreach (var id in StableSort.ByDescending(ListPlayers, player => Estimate(player, scouts)).Take(AutoScoutedFavorites).Select(player => player.Id))
        {
            if (!listFavoritePlayers.Contains(id))
            {
                listFavoritePlayers.Add(id);
            }
        }

        HasUsedAutoScouting = true;
        return true;
    }

    /// <summary>A hall-of-famer's son may join the class, one time in five; the inbox tells about him.</summary>
    public void AddProspectsFromHallOfFame(Season season, IPostmanEngine? postmanEngine)
    {
        var keys = season.MapHallOfFame?.Keys.ToList();
        if (keys == null || keys.Count == 0)
        {
            return;
        }

        var members = season.MapHallOfFame![keys.Sample()];
        if (members == null || members.Count == 0 || members.Sample() is not FootballPlayer father || RandomExtension.RollD100() >= HallOfFameSonChance)
        {
            return;
        }

        var son = FootballPlayer.generatePlayer(father.Name + SonSuffix, father.playerPosition, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
        FootballDevelopment.MakeProspect(son);
        son.Age = RandomExtension.NextInt(FootballModule.Instance.ProspectAges.Min, FootballModule.Instance.ProspectAges.Max);
        ListPlayers.Add(son);
        (postmanEngine as BasePostmanEngine)?.SendDraftHofChildMessage(father, son);
    }

    /// <summary>
    /// The class the draft screen opens: the stored one while it still holds a prospect for every pick, else a new
    /// class (generated, saved, and perhaps joined by a hall-of-famer's son, saved again).
    /// </summary>
    /// <remarks>The class is read from and saved to the session's slot, its prospects placed in the session's colleges.</remarks>
    public static FootballDraftClass GetOrGenerateDraftClass(EngineSession session, FootballSeason season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        var registry = session.Data;
        var stored = registry.GetDraftClass<FootballDraftClass>();
        // A draft under way has taken some prospects already: they count towards the picks the class must fill.
        if (stored != null && stored.ListPlayers.Count + stored.ListMadePicks.Count >= season.ListTeams.Count * season.DraftRoundsNumber)
        {
            return stored;
        }

        var draftClass = GenerateDraftClass<FootballDraftClass>(session, season, personaEngine, postmanEngine, false);
        draftClass.AddProspectsFromHallOfFame(season, postmanEngine);
        registry.SaveDraftClass(draftClass);
        return draftClass;
    }

    private static double Estimate(FootballPlayer player, DraftScouts scouts)
    {
        var side = player.isOffensive() ? BaseSpread - (scouts.BattingScout!.BattingSkill / SideSkillDivisor)
            : player.isDefensive() ? BaseSpread - (scouts.PitchingScout!.PitchingSkill / SideSkillDivisor)
            : BaseSpread;
        var spread = Math.Max(0, side - (scouts.LeaderScout!.LeaderSkill / LeaderSpreadDivisor));
        return RandomExtension.NextDouble(1 - spread, 1 + spread) * GetDraftRating(player);
    }
}
