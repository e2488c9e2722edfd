using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

// The generation of a new class: prospects placed in colleges and shaped by them, titles, the colleges told,
// the class saved, then the owner's and the befriended colleges' mails.
public abstract partial class DraftClass
{
    private const int NicknameChance = 5;
    private const int UniversityTitleChance = 50;
    private const int TitleCandidates = 5;
    private const int AllStarDraws = 3;
    private const int FriendshipRevealsBest = 3;
    private const int FriendshipRevealsAll = 5;

    /// <summary>A new class of the sport in the session's slot: its prospects generated, placed, titled and saved.</summary>
    public static T GenerateDraftClass<T>(EngineSession session, Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, bool isWomenLeague)
        where T : DraftClass, new()
    {
        ArgumentNullException.ThrowIfNull(session);
        var draftClass = new T();
        var listPlayers = draftClass.GeneratePlayers(session.Data.GetListLastNames());
        return GenerateDraftClass(session, season, draftClass, personaEngine, postmanEngine, isWomenLeague, listPlayers);
    }

    /// <summary>Places and shapes the given prospects in the session's colleges, then titles them and saves the class.</summary>
    public static T GenerateDraftClass<T>(EngineSession session, Season season, T draftClass, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, bool isWomenLeague, List<SportsPlayer> listPlayers)
        where T : DraftClass
    {
        ArgumentNullException.ThrowIfNull(session);
        var mapUniversityIdAndPlayers = new Dictionary<int, List<SportsPlayer>>();
        GenerateDraftClassFromPlayers(session.Universities, session.Data.GameType, personaEngine, isWomenLeague, mapUniversityIdAndPlayers, listPlayers);
        OnDraftClassGenerated(session, season, postmanEngine, draftClass, mapUniversityIdAndPlayers, listPlayers);
        return draftClass;
    }

    /// <summary>Each prospect gets a college, an age, maybe a nickname, the college's specialties and the league's gender.</summary>
    /// <remarks>The specialties apply in a football game only, the sport of the prospects of this edition.</remarks>
    public static void GenerateDraftClassFromPlayers(
        UniversityEngine engine, GameType gameType, IPersonaEngine? personaEngine, bool isWomenLeague, Dictionary<int, List<SportsPlayer>> mapUniversityIdAndPlayers, List<SportsPlayer> listPlayers)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var universities = engine.GetListUniversities();
        var mine = engine.GetMyUniversityData();
        var isOwnRosterFull = false;
        var sport = Sports.Of(gameType);
        foreach (var player in listPlayers)
        {
            // Without colleges in the save a prospect keeps the college he was created with.
            if (universities.Count > 0)
            {
                player.UniversityId = universities.Sample().Id;
            }

            if (mine != null && !isOwnRosterFull)
            {
                isOwnRosterFull = MoveToOwnUniversityWhileRoom(player, mine, mapUniversityIdAndPlayers);
            }

            player.Age = RandomExtension.NextInt(sport.ProspectAges.Min, sport.ProspectAges.Max);
            AddPlayerNickname(personaEngine, player);
            ApplySpecialties(engine.GetUniversityById(player.UniversityId), player, sport);
            if (!mapUniversityIdAndPlayers.TryGetValue(player.UniversityId, out var players))
            {
                players = [];
                mapUniversityIdAndPlayers[player.UniversityId] = players;
            }

            players.Add(player);
            player.Gender = isWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        }
    }

    /// <summary>The session's colleges rank their prospects, the best prospects get titles, the class is saved and the mails go out.</summary>
    public static void OnDraftClassGenerated<T>(
        EngineSession session, Season season, IPostmanEngine? postmanEngine, T draftClass, Dictionary<int, List<SportsPlayer>> mapUniversityIdAndPlayers, List<SportsPlayer> listPlayers)
        where T : DraftClass
    {
        ArgumentNullException.ThrowIfNull(session);
        var engine = session.Universities;
        var titles = draftClass.MapPlayerIdAndTitles ??= [];
        foreach (var university in engine.GetListUniversities())
        {
            if (!mapUniversityIdAndPlayers.TryGetValue(university.Id, out var prospects))
            {
                continue;
            }

            var metadata = engine.UniversityMetadatas.GetMetadataById(university.Id);
            university.OnListPlayersGenerated(listPlayers);
            if (prospects.Count > 0 && metadata is { PlayerTitleId: >= 0 } && RandomExtension.RollD100() < UniversityTitleChance)
            {
                titles[BestOf(prospects).Id] = metadata.PlayerTitleId;
            }
        }

        GiveBestProspectsTitles(listPlayers, titles);
        foreach (var playerId in titles.Keys)
        {
            var universityId = listPlayers.FirstOrDefault(player => player.Id == playerId)?.UniversityId;
            (universityId is int id ? engine.GetUniversityById(id) : null)?.OnPlayerAwarded();
        }

        engine.SaveListUniversities();
        session.Data.SaveDraftClass(draftClass);
        if (season.SeasonConfig?.IsOwnerEngineEnabled == true)
        {
            session.Wiring.DraftOwner?.OnDraftClassGenerated(listPlayers, postmanEngine);
        }

        draftClass.SendUniversityReportFromDraftClass(engine, session.Wiring.Scouting, postmanEngine, mapUniversityIdAndPlayers);
    }

    /// <summary>A college at friendship 3 reveals its best prospect; at 5 it reveals them all and mails about the best.</summary>
    public void SendUniversityReportFromDraftClass(UniversityEngine engine, IScoutingEngine? scouting, IPostmanEngine? postmanEngine, Dictionary<int, List<SportsPlayer>> mapUniversityIdAndPlayers)
    {
        ArgumentNullException.ThrowIfNull(engine);
        foreach (var university in engine.GetListUniversities())
        {
            if (university.Friendship < FriendshipRevealsBest || !mapUniversityIdAndPlayers.TryGetValue(university.Id, out var prospects) || prospects.Count == 0)
            {
                continue;
            }

            var best = BestOf(prospects);
            ForceRevealPlayer(scouting, null, best, postmanEngine);
            if (university.Friendship < FriendshipRevealsAll)
            {
                continue;
            }

            prospects.ForEach(prospect => ForceRevealPlayer(scouting, null, prospect, postmanEngine));
            (postmanEngine as BasePostmanEngine)?.SendUniversityBestPlayerMessage(university, engine.UniversityMetadatas.GetMetadataById(university.Id), best);
        }
    }

    /// <summary>Five prospects in a hundred get a nickname from the feed.</summary>
    public static void AddPlayerNickname(IPersonaEngine? personaEngine, SportsPlayer player)
    {
        if (RandomExtension.RollD100() > NicknameChance)
        {
            return;
        }

        if ((personaEngine as INewsPersona)?.GetNicknameForPlayer(player) is { } nickname)
        {
            player.Nickname = nickname.Name;
        }
    }

    /// <summary>
    /// Once a prospect was drawn for the coach's own college, later prospects drawn elsewhere move there while it
    /// holds fewer than its hiring budget; true once it is full.
    /// </summary>
    private static bool MoveToOwnUniversityWhileRoom(SportsPlayer player, MyUniversityData mine, Dictionary<int, List<SportsPlayer>> mapUniversityIdAndPlayers)
    {
        var ownCount = mapUniversityIdAndPlayers.TryGetValue(mine.UniversityId, out var own) ? own.Count : 0;
        if (player.UniversityId == mine.UniversityId || ownCount == 0)
        {
            return false;
        }

        if (ownCount < mine.BudgetHiring)
        {
            player.UniversityId = mine.UniversityId;
            return false;
        }

        return true;
    }

    private static void ApplySpecialties(UniversityData? university, SportsPlayer player, SportModule sport)
    {
        if (university != null && sport.HasCollegeSpecialties)
        {
            sport.ApplyCollegeSpecialties(university, player);
        }
    }

    private static SportsPlayer BestOf(List<SportsPlayer> prospects) =>
        prospects.MaxByOrDefault(prospect => prospect.GetPlayerRating()) ?? prospects[0];

    /// <summary>Up to three all-stars drawn among the five best untitled prospects, then one more title among those left.</summary>
    private static void GiveBestProspectsTitles(List<SportsPlayer> listPlayers, Dictionary<string, int> titles)
    {
        var candidates = listPlayers.OrderByDescending(player => player.GetPlayerRating()).Where(player => !titles.ContainsKey(player.Id)).Take(TitleCandidates).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        for (var draw = 0; draw < AllStarDraws; draw++)
        {
            titles.TryAdd(candidates.Sample().Id, TITLE_ALL_STAR);
        }

        var untitled = candidates.Where(player => !titles.ContainsKey(player.Id)).ToList();
        if (untitled.Count > 0)
        {
            titles[untitled.Sample().Id] = TITLE_KWN_PLAYER;
        }
    }
}
