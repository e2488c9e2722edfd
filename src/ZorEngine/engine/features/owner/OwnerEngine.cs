using System.Globalization;
using ZorEngine20.Features;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The team owner of a save with the owner option: his record ("PREFS_OWNER"), the payroll he sets, his goal,
/// his reactions to the coach's moves and his mails (tag "Owner"). The callers test the owner option.
/// </summary>
public sealed class OwnerEngine : IOwnerSaveStarter, IOffseasonOwnerEngine, INewsOwnerEngine, IContractsOwnerEngine, IDraftOwnerEngine, ITradeOwnerEngine
{
    public const string PREFS_OWNER = "PREFS_OWNER";
    public const string OwnerTag = BasePostmanEngine.OWNER_TAG;

    private const double BigFreeAgentMoney = 32.0;
    private const int BigDepartingPrice = 24;
    private const int MaxDepartingAge = 32;
    private const int TopPicks = 6;
    private const int MaxExtensionAge = 35;
    private const int ExtensionKillOffset = 10;
    private const int KilledExtensionMorale = -25;
    private const int HeirHighReputation = 7;
    private const int HeirLowReputation = 3;
    private const int HeirFromHighReputation = 6;
    private const int MaxSuccessorDraws = 8;
    private const int HeirFromLowReputation = 4;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly SlotBinding _slot;
    private EngineAsset<OwnerEngineMetadatas>? _metadatas;
    private OwnerNpc? _owner;

    internal OwnerEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    /// <summary>Takes the owner's asset, to read on first use.</summary>
    public void InitMetadatas(EngineAsset<OwnerEngineMetadatas> metadatas)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        lock (_gate)
        {
            _metadatas = metadatas;
        }
    }

    /// <summary>The owner's asset; the one shipped with the engine until start-up hands one over.</summary>
    public OwnerEngineMetadatas GetMetadatas()
    {
        lock (_gate)
        {
            _metadatas ??= new EngineAsset<OwnerEngineMetadatas>(() => JsonConverter.FromResFile<OwnerEngineMetadatas>(JsonGameAssets.AssetsFolder + nameof(OwnerEngineMetadatas)));
        }

        return _metadatas.Value;
    }

    private OwnerEngineMetadatas Metadatas => GetMetadatas();

    /// <summary>The slot's owner, read once; a new owner, saved, when the slot holds none.</summary>
    public OwnerNpc GetOwner()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_owner == null)
            {
                _owner = saver.Load<OwnerNpc>(PREFS_OWNER, true);
                if (_owner == null)
                {
                    _owner = GenerateOwnerNpc();
                    saver.Save(PREFS_OWNER, _owner, true);
                }
            }

            return _owner;
        }
    }

    /// <summary>A new owner drawn with the shared text engine's names.</summary>
    public OwnerNpc GenerateOwnerNpc()
    {
        var owner = OwnerNpc.CreateNew();
        owner.Init(_session.Data.ProceduralTextEngine.Metadata ?? new ProceduralTextMetadata());
        return owner;
    }

    /// <summary>Saves the cached owner; nothing when none was read.</summary>
    public void SaveOwner()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_owner != null)
            {
                saver.Save(PREFS_OWNER, _owner, true);
            }
        }
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            _owner = null;
        }
    }

    /// <summary>League creation: the owner, the first payroll (the base, whatever the difficulty) and the welcome mail.</summary>
    public void StartSave(Season season, SportsTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owner = GetOwner();
        coachTeam.TeamMoney = Metadatas.BasePayroll;
        Send(postmanEngine, owner, Metadatas.ListInitTitles, ReplacePostmanStrings(Draw(Metadatas.ListInitMessages), coachTeam));
    }

    /// <summary>Free agency opens: the owner announces the season's goal.</summary>
    public void OnStartFreeAgency(Season season, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owner = GetOwner();
        var (titles, messages) = owner.CurrentGoal switch
        {
            OwnerNpc.SeasonGoal.Champion => (Metadatas.ListGoalChampionTitles, Metadatas.ListGoalChampionMessages),
            OwnerNpc.SeasonGoal.Playoffs => (Metadatas.ListGoalPlayoffsTitles, Metadatas.ListGoalPlayoffsMessages),
            _ => (Metadatas.ListGoalFiveHundredTitles, Metadatas.ListGoalFiveHundredMessages),
        };
        Send(postmanEngine, owner, titles, ReplacePostmanStrings(Draw(messages), coachTeam));
    }

    /// <summary>The mid-season review: praise or blame by the wins so far, and now and then a move of the reputation.</summary>
    public void OnMidSeasonReached(Season season, SportsTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owner = GetOwner();
        var wins = season.GetTeamStatsById<SportsTeamStats>(coachTeam.Id)?.Wins ?? 0;
        var roll = RandomExtension.RollD100();
        var isBehind = wins < (season.DaysInSeason / 4) - 1;
        if (roll < Metadatas.MidSeasonProbabilityToChangeReputation)
        {
            owner.ChangeReputation(isBehind ? -1 : 1);
        }

        var messages = isBehind ? Metadatas.ListMidSeasonReviewNegativeMessages : Metadatas.ListMidSeasonReviewPositiveMessages;
        Send(postmanEngine, owner, Metadatas.ListMidSeasonReviewTitles, ReplacePostmanStrings(Draw(messages), coachTeam));
        SaveOwner();
    }

    /// <summary>Now and then the owner asks the coach to extend a player under 36 whose contract ends this season.</summary>
    public void SuggestPlayerExtension(Season season, SportsTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var candidates = coachTeam.GetListAllPlayers().Where(player => player.Age <= MaxExtensionAge && player.isEligibleForExtension()).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        var player = candidates.Sample();
        var owner = GetOwner();
        if (RandomExtension.RollD100() < Metadatas.ProbabilityToAskForExtension + owner.ReputationLevel)
        {
            Send(postmanEngine, owner, Metadatas.ListAskExtensionTitles, PlayerMessage(Draw(Metadatas.ListAskExtensionMessages), coachTeam, player));
        }
    }

    /// <summary>Now and then the owner points the coach to the first prospect of his friend university.</summary>
    // "OWNER" and "UNIVERSITY" go in before the prospect's gender words: "OWN" is one of them and "OWNER" holds it.
    public void OnDraftClassGenerated(List<SportsPlayer> listPlayers, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(listPlayers);
        var owner = GetOwner();
        if (RandomExtension.RollD100() >= Metadatas.ProbabilityToAskForUniversityFriend + owner.ReputationLevel
            || listPlayers.FirstOrDefault(player => player.UniversityId == owner.BestFriendUniversityId) is not { } prospect)
        {
            return;
        }

        var universities = _session.Universities;
        var university = universities.GetUniversityName(universities.UniversityMetadatas.GetMetadataById(owner.BestFriendUniversityId), null);
        var message = Replace(Draw(Metadatas.ListDraftGeneratedMessages), "PLAYER", MarkupText.Escape(prospect.Name).Bold());
        message = Replace(message, "OWNER", MarkupText.Escape(owner.GetCompleteName()));
        message = Replace(message, "UNIVERSITY", MarkupText.Escape(university));
        Send(postmanEngine, owner, Metadatas.ListDraftGeneratedTitles, BaseProceduralTextEngine.ReplaceGenderTexts(message, prospect));
    }

    /// <summary>A coach-team pick: one of the first six picks of the first round, or a later first-round pick from his friend university.</summary>
    /// <param name="pickNumber">The pick's place in the draft, counted from 0.</param>
    /// <param name="draftRound">The round, counted from 0.</param>
    public void OnPlayerDrafted(SportsTeam coachTeam, SportsPlayer player, int pickNumber, int draftRound, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (draftRound != 0)
        {
            return;
        }

        if (pickNumber < TopPicks)
        {
            ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction.DraftingTopPicks, Metadatas.ListConsequenceDraftTopPickTitles, Metadatas.ListConsequenceDraftTopPickMessages, coachTeam, player, postmanEngine);
        }
        else if (player.UniversityId == GetOwner().BestFriendUniversityId)
        {
            ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction.DraftingUniversityFriend, Metadatas.ListConsequenceDraftBestFriendUniversityTitles, Metadatas.ListConsequenceDraftBestFriendUniversityMessages, coachTeam, player, postmanEngine);
        }
    }

    public void OnFreeAgentSigned(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(player);
        if ((player.CurrentContract?.money ?? 0) >= BigFreeAgentMoney)
        {
            ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction.SigningBigFa, Metadatas.ListConsequenceBigFaTitles, Metadatas.ListConsequenceBigFaMessages, coachTeam, player, postmanEngine);
        }
    }

    /// <summary>The owner may cancel an extension the coach just signed; true when he did. The caller saves the season.</summary>
    public bool OnExtensionSigned(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        var owner = GetOwner();
        if (RandomExtension.RollD100() >= Metadatas.ProbabilityToKillExtensionDeal - owner.ReputationLevel + ExtensionKillOffset)
        {
            return false;
        }

        Send(postmanEngine, owner, Metadatas.ListKillExtensionTitles, PlayerMessage(Draw(Metadatas.ListKillExtensionMessages), coachTeam, player));
        player.addOrRemoveMorale(KilledExtensionMorale);
        player.NextContract = null;
        return true;
    }

    void IContractsOwnerEngine.OnExtensionSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) =>
        OnExtensionSigned(team, player, postmanEngine);

    public void OnPlayerLeavingForFreeAgency(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.GetPlayerPrice() > BigDepartingPrice && player.Age <= MaxDepartingAge)
        {
            ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction.LeavingBigFa, Metadatas.ListConsequenceLeavingBigFaTitles, Metadatas.ListConsequenceLeavingBigFaMessages, coachTeam, player, postmanEngine);
        }
    }

    public void OnCoachTeamPlayerTradedAway(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)
        {
            ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction.TradingAwayAllStarPlayer, Metadatas.ListConsequencePlayerTradedAwayTitles, Metadatas.ListConsequencePlayerTradedAwayMessages, coachTeam, player, postmanEngine);
        }
    }

    public void OnPlayerTradedFor(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)
        {
            ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction.TradingForAllStarPlayer, Metadatas.ListConsequencePlayerTradedForTitles, Metadatas.ListConsequencePlayerTradedForMessages, coachTeam, player, postmanEngine);
        }
    }

    /// <summary>
    /// The owner's season end: his verdict on the goal and the next payroll; an owner who died or sold the team is
    /// succeeded (an heir keeps the family name and part of the standing). The owner is saved and mails the coach.
    /// </summary>
    public void OnSeasonEnd(Season season, SportsTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owner = GetOwner();
        var reached = owner.OnSeasonEnd(season, coachTeam, Metadatas);
        var died = owner.Age >= owner.AgeOfDeath;
        if (died || owner.IsSellingTeam)
        {
            var successor = Succeed(owner, died);
            var (titles, messages, sender) = died
                ? (Metadatas.ListSeasonEndOwnerDeadTitles, Metadatas.ListSeasonEndOwnerDeadMessages, successor)
                : (Metadatas.ListSeasonEndSellingTeamTitles, Metadatas.ListSeasonEndSellingMessages, owner);
            var message = Replace(Draw(messages), "OOWNER", MarkupText.Escape(owner.GetCompleteName()));
            Send(postmanEngine, sender, titles, BaseProceduralTextEngine.ReplaceGenderTexts(ReplacePostmanStrings(message, coachTeam), owner));
        }
        else
        {
            var (titles, messages) = reached
                ? (Metadatas.ListSeasonEndGoalReachedTitles, Metadatas.ListSeasonEndGoalReachedMessages)
                : (Metadatas.ListSeasonEndGoalNotReachedTitles, Metadatas.ListSeasonEndGoalNotReachedMessages);
            Send(postmanEngine, owner, titles, ReplacePostmanStrings(Draw(messages), coachTeam));
        }

        SaveOwner();
    }

    /// <summary>The special budget extension: the money at once, the request closed for the next season ends; the owner is saved.</summary>
    public void GrantSpecialBudgetExtension(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owner = GetOwner();
        owner.GrantSpecialBudgetExtension(Metadatas.PayrollBonusCooldown);
        coachTeam.TeamMoney += Metadatas.PayrollSpecialIncrease;
        SaveOwner();
    }

    /// <summary>Fills "COACH", "TEAM", "MONEY", "CITY" and "OWNER", in this order; the user's names are escaped for the markup.</summary>
    public string ReplacePostmanStrings(string message, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var text = Replace(message, "COACH", MarkupText.Escape(coachTeam.CoachName));
        text = Replace(text, "TEAM", MarkupText.Escape(coachTeam.getTeamCompleteName(true)));
        text = Replace(text, "MONEY", string.Format(CultureInfo.CurrentCulture, "{0:0}", coachTeam.TeamMoney));
        text = Replace(text, "CITY", MarkupText.Escape(coachTeam.City));
        return Replace(text, "OWNER", MarkupText.Escape(GetOwner().GetCompleteName()));
    }


    private static string Draw(List<Translation> list) =>
        Translation.GetTranslationFromListOrDefault(list) ?? throw new InvalidOperationException("An owner mail list holds no English entry.");

    private static string Replace(string text, string token, string? value) => text.Replace(token, value ?? string.Empty, StringComparison.Ordinal);

    private static void Send(IPostmanEngine? postmanEngine, OwnerNpc sender, List<Translation> titles, string message)
    {
        var subject = Draw(titles);
        (postmanEngine as IInboxPostman)?.SendGenericMessage(sender.GetCompleteName(), subject, message, OwnerTag, false);
    }

    private OwnerNpc Succeed(OwnerNpc owner, bool died)
    {
        var successor = GenerateOwnerNpc();
        var heir = died && owner.HasHeir;

        // A buyer from outside who happened to draw the family's name would read as the heir in every mail.
        for (var draw = 1; !heir && successor.Name == owner.Name && draw < MaxSuccessorDraws; draw++)
        {
            successor = GenerateOwnerNpc();
        }

        successor.OwnershipYears = 0;
        if (heir)
        {
            successor.Name = owner.Name;
            successor.ReputationLevel = owner.ReputationLevel >= HeirHighReputation ? HeirFromHighReputation
                : owner.ReputationLevel <= HeirLowReputation ? HeirFromLowReputation
                : OwnerNpc.StartingReputation;
        }

        lock (_gate)
        {
            _owner = successor;
        }

        return successor;
    }

    private string PlayerMessage(string message, SportsTeam coachTeam, SportsPlayer player)
    {
        var text = Replace(ReplacePostmanStrings(message, coachTeam), "PLAYER", BaseProceduralTextEngine.MakePlayerLink(player, true));
        return BaseProceduralTextEngine.ReplaceGenderTexts(text, player);
    }

    // The common step of the reactions: only a move the owner likes or dislikes moves his standing and gets a mail.
    private void ManageConsequenceIfNeeded(OwnerNpc.ConsequenceAction action, List<Translation> titles, List<Translation> messages, SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owner = GetOwner();
        var isLiked = action == owner.LikedAction;
        if (!isLiked && action != owner.DislikedAction)
        {
            return;
        }

        var tail = Draw(isLiked ? Metadatas.ListConsequencePlayerPositiveMessages : Metadatas.ListConsequencePlayerNegativeMessages);
        owner.ChangeReputation(isLiked ? 1 : -1);
        Send(postmanEngine, owner, titles, PlayerMessage(Draw(messages) + " " + tail, coachTeam, player));
        SaveOwner();
    }

    private IDataSaver CurrentSaver() => _slot.Current(() => _owner = null);
}
