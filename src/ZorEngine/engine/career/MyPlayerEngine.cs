using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The career mode's engine: the slot's career player, his inbox and item upgrades, the career rules that every
/// sport shares, and the sport's own scoring behind <see cref="IMyPlayerSportsEngine"/>.
/// </summary>
// Every operation that changes a record saves it through the slot's store: inside the day's unit of work the
// writes are held and reach the disk with the day's one commit.
public sealed partial class MyPlayerEngine : IFranchisePlayerSeasonEnd
{
    public const string PREFS_MY_FRANCHISE = "PREFS_MY_FRANCHISE";
    public const string PREFS_MY_FRANCHISE_INBOX = "PREFS_MY_FRANCHISE_INBOX";
    public const string PREFS_FP_ITEM_ASPECTS = "PREFS_FP_ITEM_ASPECTS";

    public const string RandomEventSource = "random_event";
    public const string PowerSource = "power";
    public const string GameScoreSource = "gamescore";
    public const string BadgeSource = "badge";
    public const string BadgeCategorySource = "badge_category";
    public const string SponsorSource = "sponsor";
    public const string ChildSource = "child";
    public const string FootballChildSource = "kx_child";
    public const string LegacySource = "legacy";
    public const string LegacyUniversitySource = "legacy_uni";

    private const int ContractYears = 2;
    private const int CareerEndsAfterAge = 40;
    private const int RandomEventsFromDay = 4;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly SlotBinding _inboxSlot;
    private readonly SlotBinding _upgradesSlot;
    private EngineAsset<MyPlayerMetadata> _metadataAsset = new(new MyPlayerMetadata());
    private (SportModule Sport, IMyPlayerSportsEngine? Engine)? _sportEngine;
    private List<MyPlayerMessage>? _inbox;
    private Dictionary<string, MyPlayerItemUpgradeData>? _itemUpgrades;

    // Set under the gate, read without it: every rating of the matches that play at once asks for the player.
    private volatile KeptPlayer? _kept;

    internal MyPlayerEngine(EngineSession session)
    {
        _session = session;
        _inboxSlot = new SlotBinding(session);
        _upgradesSlot = new SlotBinding(session);
    }

    /// <summary>The session whose career this is, for the sport's own career steps.</summary>
    internal EngineSession Session => _session;

    /// <summary>The career asset, as start-up handed it, read on first use.</summary>
    public MyPlayerMetadata Metadata => Volatile.Read(ref _metadataAsset).Value;

    /// <summary>The sport's career scoring; none in a sport without a career.</summary>
    public IMyPlayerSportsEngine? SportEngine
    {
        get
        {
            var sport = _session.Sport;
            if (_sportEngine is not { } made || !ReferenceEquals(made.Sport, sport))
            {
                made = (sport, sport.CareerEngine(_session));
                _sportEngine = made;
            }

            return made.Engine;
        }
    }

    /// <summary>True when the league's sport scores a career and its leagues are played in this edition.</summary>
    // A sport whose league is not played yet may score a career already; no career is made there.
    public bool IsOffered => SportEngine != null && _session.Sport.IsPlayable;

    /// <summary>Takes the career asset, to read on first use; start-up calls it with every scene start.</summary>
    public void InitMetadata(EngineAsset<MyPlayerMetadata> metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        Volatile.Write(ref _metadataAsset, metadata);

        // A player already kept takes the new catalogue at once.
        if (_kept?.Player is { } player)
        {
            player.ItemCatalogue = metadata.Value.MyPlayerItems;
        }
    }

    /// <summary>
    /// The slot's career player, read once from the save store and kept; null outside the career mode. Another
    /// slot or store is read afresh.
    /// </summary>
    // Ratings ask for it on every call, so the absence is kept too: outside the career mode nothing is stored and
    // the store would otherwise be read for every rating. Before a slot is chosen nothing is kept.
    public MyFranchisePlayer? GetPlayer()
    {
        var saver = _session.Data.DataSaver;
        if (saver?.GetCurrentGameId() is not { } gameId)
        {
            return null;
        }

        if (_kept is { } kept && kept.IsFor(saver, gameId))
        {
            return kept.Player;
        }

        lock (_gate)
        {
            if (_kept is { } loaded && loaded.IsFor(saver, gameId))
            {
                return loaded.Player;
            }

            var player = LoadPlayer(saver);
            if (player != null)
            {
                player.ItemCatalogue = Metadata.MyPlayerItems;
            }

            _kept = new KeptPlayer(saver, gameId, player);
            return player;
        }
    }

    /// <summary>The league player of the career player, or null.</summary>
    public SportsPlayer? GetPlayerFromSeason(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return GetPlayer()?.PlayerId is { } id ? season.GetPlayerById(id) : null;
    }

    /// <summary>
    /// A new career player for the league player, replacing any earlier one, with the sport's starting points and
    /// the choices of the creation; the league player takes his ratings and the record is saved.
    /// </summary>
    public MyFranchisePlayer CreateFranchisePlayer(SportsPlayer originalPlayer, bool isChallengeMode, bool dontWantToManageStadium)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (!IsOffered)
        {
            throw new NotSupportedException("The " + _session.Sport.Word + " league offers no career mode.");
        }

        var player = new MyFranchisePlayer(originalPlayer.Id) { ItemCatalogue = Metadata.MyPlayerItems };
        player.FranchisePoints = RequireSportEngine().GetStartingFranchisePoints();
        if (isChallengeMode)
        {
            player.EnableChallengeMode();
        }

        player.DoesNotWantToManageStadium = dontWantToManageStadium;
        originalPlayer.UpdateFromFranchisePlayer(player);
        SavePlayer(player);
        return player;
    }

    /// <summary>Adds (or, when negative, spends) the career player's franchise points, then saves him; nothing without one.</summary>
    public void AddTrainingPoints(Season? season, int bonus, string source)
    {
        if (GetPlayer() is { } player)
        {
            player.AddTrainingPoints(bonus, source, Analytics);
            SavePlayer(player);
        }
    }

    /// <summary>
    /// Raises one rating; the league player takes the ratings, the badges without a game line are checked, a
    /// sponsor that the training made available is announced, and the record is saved.
    /// </summary>
    public void TrainPlayer(int index, int quantity, SportsPlayer player, bool isFree)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (GetPlayer() is not { } franchisePlayer)
        {
            return;
        }

        var before = AvailableSponsors(franchisePlayer, player);
        franchisePlayer.TrainPlayer(index, quantity, Metadata, isFree, RemotePriceFactor(), Analytics);
        player.UpdateFromFranchisePlayer(franchisePlayer);
        CheckForBadges<object>(franchisePlayer, player, null);
        var after = AvailableSponsors(franchisePlayer, player);
        if (after.Count != before.Count)
        {
            var unlocked = after.Where(sponsor => !before.Contains(sponsor)).ToList();
            if (unlocked.Count > 0 && Postman is { } postman)
            {
                var sponsor = unlocked.Sample();
                postman.SendMyPlayerSponsorUnlockedMessage(player, sponsor.Name);
            }
        }

        SavePlayer(franchisePlayer);
    }

    /// <summary>Sets the five ratings to the value, for free (at most 99), and saves.</summary>
    public void LevelUpToAllStat(Season season, int bonus)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (GetPlayer() is not { } franchisePlayer || GetPlayerFromSeason(season) is not { } player)
        {
            return;
        }

        for (var index = 0; index < 5; index++)
        {
            TrainPlayer(index, bonus - franchisePlayer.GetRatingByIndex(index), player, true);
        }

        SavePlayer(franchisePlayer);
    }

    /// <summary>Trains a power below its top level; a new level pays franchise points. True when a level was gained.</summary>
    public bool TrainPower(Season season, MyPlayerPower power, int bonus)
    {
        ArgumentNullException.ThrowIfNull(power);
        if (GetPlayer() is not { } player)
        {
            return false;
        }

        var level = player.GetPowerLevel(power.Id);
        if (level >= power.MaxLevel)
        {
            return false;
        }

        var gained = player.TrainPower(power, bonus);
        if (gained)
        {
            player.AddTrainingPoints(power.FranchisePointsRewardPerLevel * Math.Max(1, level), PowerSource, Analytics);
        }

        SavePlayer(player);
        return gained;
    }

    public void OnHasPitchTrained()
    {
        if (GetPlayer() is { } player)
        {
            player.HasToPitchTrain = false;
        }
    }

    /// <summary>The franchise points of a plain contract renewal.</summary>
    public int GetProposedContractAmount() => (GetPlayer()?.GetAverageRating() ?? 0) * Metadata.ContractRenewalPointsPerRating;

    /// <summary>The extra share asked in a raise: 0.1 at an average of 1, 0.25 at 99, not clamped.</summary>
    public double GetRaiseRequestFactor() => ((double)(GetPlayer()?.GetAverageRating() ?? 1)).Remap(1, 99, 0.1, 0.25);

    public int GetFakeContractPrice() => GetPlayer()?.CurrentContractPrice ?? 0;

    /// <summary>The contract talk's end: pays the amount, saves, and returns it; 0 without a career player.</summary>
    public int NegotiateContract(bool isRaise, bool isRaiseSuccess)
    {
        if (GetPlayer() is not { } player)
        {
            return 0;
        }

        var amount = player.OnContractNegotiated(isRaise, isRaiseSuccess, GetProposedContractAmount(), GetRaiseRequestFactor(), Analytics);
        SavePlayer(player);
        return amount;
    }

    /// <summary>
    /// A new two-year contract for the career player's league player; after an extension a teammate may become a
    /// friend, after a move the new team mails its welcome. Nothing is saved: the callers save.
    /// </summary>
    public void ProlongateContract(SportsTeam coachTeam, bool isExtension, IInboxPostman? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var franchisePlayer = GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
        var player = coachTeam.GetListAllPlayers().FirstOrDefault(candidate => candidate.Id == franchisePlayer.PlayerId);
        if (player != null)
        {
            player.CurrentContract = new SportsContract(ContractYears, 0, false, false);
        }

        if (isExtension)
        {
            PotentiallyGetFriendAtEndOfSeason(coachTeam);
        }
        else if (Metadata.ListNewTeamWelcomeMessages.Count > 0 && postmanEngine != null)
        {
            var text = MailText.Fill(
                Metadata.ListNewTeamWelcomeMessages.Sample(),
                ("CITY", MailText.City(coachTeam)),
                ("TEAM", MailText.CompleteName(coachTeam)),
                ("COACH", MailText.BoldName(coachTeam.CoachName)),
                ("PLAYER", MailText.BoldName(player?.Name)));
            postmanEngine.SendGenericMessage(coachTeam.CoachName ?? string.Empty, coachTeam.teamCompleteName, text, null, false);
        }

        franchisePlayer.ShouldPlayChildIntro = false;
    }

    /// <summary>The career score of the season's career player.</summary>
    public int GetCareerScore(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var player = GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
        var original = GetPlayerFromSeason(season) ?? throw new InvalidOperationException("The career player is not in the league.");
        return GetCareerScore(season, original, player);
    }

    /// <summary>Level, sponsor, the sport's share, cups, average rating and the hall of fame.</summary>
    public int GetCareerScore(Season season, SportsPlayer originalPlayer, MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(originalPlayer);
        ArgumentNullException.ThrowIfNull(player);
        var score = originalPlayer.PlayerLevel * 100;
        if (!string.IsNullOrEmpty(player.SponsorId))
        {
            var index = Metadata.ListSponsors.FindIndex(sponsor => sponsor.Id == player.SponsorId);
            score += Math.Max(0, index) * player.SponsorLevel * 30;
        }

        score += RequireSportEngine().GetCareerScore(season, originalPlayer, player);
        score += originalPlayer.CupTitles * 50;
        score += player.GetAverageRating() * 10;
        if (season.IsPlayerWorthyOfTheHall(originalPlayer))
        {
            score += 1000;
        }

        return score;
    }

    /// <summary>Retirement chosen, or a player older than 40.</summary>
    public bool IsCareerFinished(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var player = GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
        var original = GetPlayerFromSeason(season) ?? throw new InvalidOperationException("The career player is not in the league.");
        return player.HasForcedRetirement || original.Age > CareerEndsAfterAge;
    }

    /// <summary>The yearly update: sponsor, followers, contract talk due, the rival's and the family's season end; saved.</summary>
    public void OnSeasonEnd(Season season, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (GetPlayer() is not { } player)
        {
            return;
        }

        player.OnSeasonEnd();
        var original = coachTeam.GetListAllPlayers().FirstOrDefault(candidate => candidate.Id == player.PlayerId);
        OnSeasonEndForRival(season, player, coachTeam);
        if (_session.Sport.HasLegacy && original != null)
        {
            _session.Legacy.OnSeasonEnd(original.Name ?? string.Empty);
        }

        SavePlayer(player);
    }

    public int GetApprovalCoachScore(SportsPlayer player) => RequireSportEngine().GetApprovalCoachScore(player);

    public int GetApprovalFansScore(SportsPlayer player) => RequireSportEngine().GetApprovalFansScore(player, GetPlayer());

    public int GetApprovalTeammatesScore(SportsPlayer player) => RequireSportEngine().GetApprovalTeammatesScore(player);

    /// <summary>
    /// The career random event of the day: none before day 4, in the playoffs or without a sponsor; then drawn with
    /// the asset's probability from the sponsor's events or the generic ones, without unique events already seen.
    /// </summary>
    public RandomEvent? GetRandomEvent(PlayerProfile playerProfile, Season season, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(playerProfile);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (GetPlayer() is not { } player || season.IsInPlayoffs || season.CurrentDay < RandomEventsFromDay || string.IsNullOrEmpty(player.SponsorId))
        {
            return null;
        }

        if (RandomExtension.RollD100() >= Metadata.ProbabilityOfRandomEvent)
        {
            return null;
        }

        var sponsor = Metadata.GetSponsorById(player.SponsorId);
        var pool = sponsor != null && RandomExtension.GetRandomBool() ? sponsor.ListRandomEvents : Metadata.GenericRandomEvents.ListEvents;
        var seen = playerProfile.ListUniqueEvents;
        var candidates = pool
            .Where(candidate => !candidate.IsUnique || (seen != null && !seen.Contains(candidate.Id)))
            .Where(candidate => candidate.ListConditions.All(condition => CheckRandomEventCondition(player, condition)))
            .ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var randomEvent = candidates.Sample();
        var original = GetPlayerFromSeason(season);
        randomEvent.SelectedPlayer = original;
        var others = coachTeam.GetListAllPlayers().Where(candidate => candidate.Id != original?.Id).ToList();
        randomEvent.SecondaryPlayer = others.Count == 0 ? null : others.Sample();
        Metadata.GenericRandomEvents.PrepareRandomEvent(_session, randomEvent, playerProfile, null);
        return randomEvent;
    }

    /// <summary>The sponsor's level for a level condition; any other condition passes.</summary>
    public bool CheckRandomEventCondition(MyFranchisePlayer franchisePlayer, RandomEventCondition condition)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(condition);
        return condition.Type != RandomEventCondition.ConditionType.FRANCHISE_PLAYER_LEVEL || franchisePlayer.SponsorLevel >= condition.Value;
    }

    /// <summary>An imported save's career player replaces the kept one and is saved.</summary>
    public void ImportGameSave(MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.ItemCatalogue = Metadata.MyPlayerItems;
        SavePlayer(player);
    }

    /// <summary>Writes the career player of the current slot and keeps him.</summary>
    public void SavePlayer(MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var saver = _session.Data.RequireDataSaver();
        lock (_gate)
        {
            _kept = new KeptPlayer(saver, saver.GetCurrentGameId(), player);
        }

        saver.Save(PREFS_MY_FRANCHISE, player, true);
    }

    /// <summary>Forgets the kept career player, inbox and item upgrades, at a slot switch.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _kept = null;
            _inbox = null;
            _itemUpgrades = null;
            _inboxSlot.Reset();
            _upgradesSlot.Reset();
        }
    }

    private IAnalyticsSender? Analytics => _session.Data.AnalyticsSender;

    private BasePostmanEngine? Postman => _session.Data.GetPostmanEngine() as BasePostmanEngine;

    private IMyPlayerSportsEngine RequireSportEngine() =>
        SportEngine ?? throw new NotSupportedException("The " + _session.Sport.Word + " league offers no career mode.");

    private double RemotePriceFactor() =>
        _session.Sport.CareerPriceFactorKey is { } key ? Analytics?.GetRemoteConfigDouble(key, 1.0) ?? 1.0 : 1.0;

    private List<MyPlayerSponsor> AvailableSponsors(MyFranchisePlayer franchisePlayer, SportsPlayer player) =>
        Metadata.ListSponsors
            .Where(sponsor => CheckIfConditionIsUnlocked<object>(franchisePlayer, player, sponsor.UnlockCondition, sponsor.UnlockConditionValue, null))
            .ToList();

    // A damaged record must not stop every rating of the league; it is logged and read as none.
    private static MyFranchisePlayer? LoadPlayer(IDataSaver saver)
    {
        try
        {
            return saver.Load<MyFranchisePlayer>(PREFS_MY_FRANCHISE, true);
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return null;
        }
    }

    // The kept answer, a player or none, for one store and slot, in one reference so that a reader never sees half of an update.
    private sealed record KeptPlayer(IDataSaver Saver, string? GameId, MyFranchisePlayer? Player)
    {
        public bool IsFor(IDataSaver saver, string gameId) => ReferenceEquals(Saver, saver) && GameId == gameId;
    }
}
