using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.LoveHate;

namespace ZorEngine20.Game;

/// <summary>
/// The personalities of the coach team's players, one per player id, kept per slot under "PREFS_MIREL_PER": the
/// game's events become their deeds, their days and seasons pass, and replies are picked to suit their mood.
/// </summary>
// Every hook saves the personalities it changed; inside the day's unit of work the write joins the day's commit.
public sealed class MirelEngine
{
    public const string PREFS_MIREL_PER = "PREFS_MIREL_PER";

    /// <summary>Losing by this many runs or more humiliates a baseball team.</summary>
    public const int BaseballHumiliationThreshold = 8;

    private const int AwardToSomeoneElseRoll = 9;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly SlotBinding _slot;
    private Dictionary<string, NpcPersonnality>? _map;

    internal MirelEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    private EngineAsset<MirelMetadata> _metadata = new(new MirelMetadata());

    /// <summary>The personalities' chances, limits and replies handed over at start-up, read on first use.</summary>
    public MirelMetadata Metadata => Volatile.Read(ref _metadata).Value;

    public void InitMetadata(EngineAsset<MirelMetadata> metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        Volatile.Write(ref _metadata, metadata);
    }

    /// <summary>The slot's personalities by player id, read on first use; an empty map when none is stored.</summary>
    public Dictionary<string, NpcPersonnality> GetPersonnalities()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _map = null);
            if (_map == null)
            {
                try
                {
                    _map = saver.Load<Dictionary<string, NpcPersonnality>>(PREFS_MIREL_PER, true);
                }
                catch (SaveFileException e)
                {
                    Logger.LogException(e);
                }

                _map ??= [];
            }

            return _map;
        }
    }

    /// <summary>The player's personality; a new one is made and kept when asked to create it.</summary>
    public NpcPersonnality? GetNpcPersonnality(string playerId, bool shouldCreate)
    {
        ArgumentNullException.ThrowIfNull(playerId);
        var map = GetPersonnalities();
        lock (_gate)
        {
            if (!map.TryGetValue(playerId, out var personality) && shouldCreate)
            {
                personality = NpcPersonnality.CreateRandom();
                map[playerId] = personality;
            }

            return personality;
        }
    }

    public NpcPersonnality? GetNpcPersonnality(SportsPlayer player, bool shouldCreate)
    {
        ArgumentNullException.ThrowIfNull(player);
        return GetNpcPersonnality(player.Id, shouldCreate);
    }

    public void DeleteNpcPersonnality(string playerId)
    {
        Logger.Log("Removing personnality for " + playerId);
        var map = GetPersonnalities();
        lock (_gate)
        {
            map.Remove(playerId);
        }
    }

    /// <summary>Writes the personalities when they were read; nothing otherwise.</summary>
    public void SaveMirel()
    {
        lock (_gate)
        {
            if (_map != null)
            {
                _session.Data.RequireDataSaver().Save(PREFS_MIREL_PER, _map, true);
            }
        }
    }

    public void SaveMirel(Dictionary<string, NpcPersonnality> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        lock (_gate)
        {
            _slot.Current(() => { });
            _map = map;
        }

        SaveMirel();
    }

    /// <summary>
    /// A game of the coach team: a tie does nothing; otherwise every player takes the win, the loss or (by the
    /// threshold's margin or more) the humiliation, then every player with a personality lives his day.
    /// </summary>
    public void OnGamePlayed(SeasonConfig? config, SportsTeam coachTeam, SportsTeam? otherTeam, int coachScore, int otherScore, int humiliationThreshold)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (coachScore == otherScore)
        {
            return;
        }

        var deed = coachScore > otherScore ? new NpcDeed("Win", DeedType.Win) { DeedSourceTeamId = otherTeam?.Id }
            : otherScore - coachScore < humiliationThreshold ? new NpcDeed("Loss", DeedType.Loss) { DeedSourceTeamId = otherTeam?.Id }
            : new NpcDeed("Humiliation", DeedType.Humiliation) { DeedSourceTeamId = otherTeam?.Id };
        var players = coachTeam.GetListAllPlayers();
        players.ForEach(player => Apply(deed, player));
        var world = World(config);
        foreach (var player in players)
        {
            if (GetNpcPersonnality(player.Id, false) is { } personality)
            {
                personality.UpdateMemories();
                personality.MayBecomeFriendWithTeammate(player, coachTeam, Metadata);
                personality.UpdateRelationships(player, world);
            }
        }

        SaveMirel();
    }

    /// <summary>A baseball game of the coach team, by its runs; a margin of eight runs humiliates.</summary>
    public void OnBaseballGamePlayed(SeasonConfig? config, int coachRuns, int otherRuns, SportsTeam coachTeam, SportsTeam? otherTeam) =>
        OnGamePlayed(config, coachTeam, otherTeam, coachRuns, otherRuns, BaseballHumiliationThreshold);

    public void OnPlayerScoring(SportsTeam coachTeam, SportsPlayer player) => ApplyAndSave(new NpcDeed("Scoring by " + player?.Name, DeedType.Scoring), player);

    public void OnPlayerHumiliatedByTeam(SportsTeam coachTeam, SportsPlayer player, SportsTeam otherTeam) =>
        ApplyAndSave(new NpcDeed("Humiliation for " + player?.Name, DeedType.Humiliation) { DeedSourceTeamId = otherTeam?.Id }, player);

    /// <summary>The award pleases its winner; on a roll of 9 or less a team mate resents it.</summary>
    public void OnAwardWon(SportsTeam coachTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        Apply(new NpcDeed("Award given to " + player.Name, DeedType.Awards), player);
        var others = coachTeam.GetListAllPlayers().Where(other => other.Id != player.Id).ToList();
        if (RandomExtension.RollD100() <= AwardToSomeoneElseRoll && others.Count > 0)
        {
            var buddy = others[RandomExtension.NextInt(0, others.Count - 1)];
            Apply(new NpcDeed("Award given to a buddy " + player.Name + " and not " + buddy.Name, DeedType.AwardsToSomeoneElse), buddy);
        }

        SaveMirel();
    }

    public void OnContractSuccess(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        Apply(new NpcDeed("Contract success for " + player.Name, DeedType.ContractSuccess), player);
        GetNpcPersonnality(player, true)!.OnContractSuccess();
        SaveMirel();
    }

    public void OnContractFailure(SportsPlayer player) => ApplyAndSave(new NpcDeed("Contract failure for " + player?.Name, DeedType.ContractFailure), player);

    /// <summary>The season's memories are forgotten; a won cup is remembered by every player, once.</summary>
    public void OnSeasonEnded(SportsTeam coachTeam, bool hasWonCup)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var players = coachTeam.GetListAllPlayers();
        foreach (var player in players)
        {
            GetNpcPersonnality(player.Id, false)?.ClearMemories();
        }

        if (hasWonCup)
        {
            var deed = new NpcDeed("Cup won", DeedType.CupWon);
            players.ForEach(player => Apply(deed, player));
        }

        SaveMirel();
    }

    /// <summary>Players gone from both the coach team and its minor team lose their personality; the others start a new season.</summary>
    public void OnNewSeasonStarted(SportsTeam coachTeam, MinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var players = coachTeam.GetListAllPlayers();
        var kept = players.Select(player => player.Id)
            .Concat(minorTeam?.GetListPlayers<SportsPlayer>().Select(player => player.Id) ?? [])
            .ToHashSet(StringComparer.Ordinal);
        foreach (var id in GetPersonnalities().Keys.Where(id => !kept.Contains(id)).ToList())
        {
            DeleteNpcPersonnality(id);
        }

        foreach (var player in players)
        {
            GetNpcPersonnality(player.Id, false)?.OnNewSeasonStarted();
        }

        SaveMirel();
    }

    public void ApplyDeedToPlayer(NpcDeed deed, SportsPlayer player) => ApplyAndSave(deed, player);

    public void ApplyDeedToTeam(SportsTeam team, NpcDeed deed)
    {
        ArgumentNullException.ThrowIfNull(team);
        team.GetListAllPlayers().ForEach(player => Apply(deed, player));
        SaveMirel();
    }

    /// <summary>Whether the player dates or is married; a player without a personality is not, and gets none.</summary>
    public bool HasPlayerALoveAffair(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return GetNpcPersonnality(player, false)?.IsInLove() == true;
    }

    public NpcMessage? GetCongratulateReplyMessage(SportsPlayer player) => ReplyByMood(player, Metadata.ListCongratulateReactionMessages);

    public NpcMessage? GetCriticizeReplyMessage(SportsPlayer player) => ReplyByMood(player, Metadata.ListCriticizeReactionMessages);

    /// <summary>A text that tells a memory of that kind; none when the asset has none.</summary>
    public NpcMessage? GetMemoryReplyMessage(SportsPlayer player, NpcMemory memory)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(memory);
        GetNpcPersonnality(player, true);
        return Pick(Metadata.ListMemoryReplies.Where(message => message.IsExposingMemory && message.MemoryType == memory.Type).ToList());
    }

    /// <summary>Forgets the personalities read, as when another slot is played.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _map = null;
            _slot.Reset();
        }
    }

    private NpcMessage? ReplyByMood(SportsPlayer player, List<NpcMessage> messages)
    {
        ArgumentNullException.ThrowIfNull(player);
        var temperament = GetNpcPersonnality(player, true)!.GetCurrentTemperament();
        return Pick(messages.Where(message => message.ListTemperamentConditions.Contains(temperament)).ToList());
    }

    private static NpcMessage? Pick(List<NpcMessage> messages) => messages.Count == 0 ? null : messages[RandomExtension.NextInt(0, messages.Count - 1)];

    private void Apply(NpcDeed deed, SportsPlayer player) =>
        GetNpcPersonnality(player, true)!.ApplyDeed(deed, Metadata, player.Id, _session.Chronicler);

    private void ApplyAndSave(NpcDeed deed, SportsPlayer? player)
    {
        ArgumentNullException.ThrowIfNull(deed);
        ArgumentNullException.ThrowIfNull(player);
        Apply(deed, player);
        SaveMirel();
    }

    private MirelWorld World(SeasonConfig? config) => new(
        Metadata,
        config,
        _session.Data.ProceduralTextEngine.Metadata,
        _session.Data.GetListLastNames(),
        _session.Data.GetPersonaEngine() as Narrative.BasePersonaEngine);
}
