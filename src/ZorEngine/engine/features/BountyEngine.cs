using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace ZorEngine20.Game;

/// <summary>
/// The bounty offer of the save slot ("PREFS_BOUNTIES"): templates from which the user picks daily challenges for
/// one bounty point each. The daily generation refills it in baseball saves only.
/// </summary>
public sealed class BountyEngine
{
    public const string PREFS_BOUNTIES = "PREFS_BOUNTIES";

    /// <summary>Each daily challenge to generate offers two templates.</summary>
    public const int OffersPerChallenge = 2;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private List<string>? _listAvailableChallengeModels;

    internal BountyEngine(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The regular challenge catalogue.</summary>
    public ChallengeModels ChallengeModels { get; set; } = new();

    public void InitData(ChallengeModels model)
    {
        ArgumentNullException.ThrowIfNull(model);
        ChallengeModels = model;
    }

    /// <summary>A new offer of twice <paramref name="challengesToGenerate"/> shuffled daily templates, saved.</summary>
    public void GenerateNewBounties(int challengesToGenerate, bool isPlayerMode, bool isStadiumAllowed)
    {
        var candidates = ChallengeModels.ListChallengeModels
            .Where(model => model.IsDaily
                && !model.IsEligibleForPlayerProcedural
                && model.Type != ChallengeType.CHALLENGE_ACCOMPLISHED
                && model.IsEligibleForMyPlayer == isPlayerMode
                && (isStadiumAllowed || model.Type != ChallengeType.STADIUM_EVENT))
            .Select(model => model.Id)
            .ToList();
        candidates.Shuffle();
        lock (_gate)
        {
            _listAvailableChallengeModels = [.. candidates.Take(OffersPerChallenge * challengesToGenerate)];
        }

        SaveAvailableBounties();
    }

    /// <summary>The offer as templates, read again from the slot; with multiplayer disabled its multiplayer templates are hidden.</summary>
    public List<ChallengeModel> GetAvailableBounties(bool isMpDisabled)
    {
        var ids = _session.Data.RequireDataSaver().Load<List<string>>(PREFS_BOUNTIES, true) ?? [];
        lock (_gate)
        {
            _listAvailableChallengeModels = ids;
        }

        return [.. ids.Select(ChallengeModels.GetTemplateModelById)
            .OfType<ChallengeModel>()
            .Where(model => !isMpDisabled || !model.IsTiedToMp())];
    }

    /// <summary>A bounty was picked: one bounty point (the caller checked the balance), a daily challenge, and the offer without it.</summary>
    public void OnBountySelected(PlayerProfile playerProfile, ChallengeModel challengeModel)
    {
        ArgumentNullException.ThrowIfNull(playerProfile);
        ArgumentNullException.ThrowIfNull(challengeModel);
        playerProfile.SpendBountyPoints();
        _session.Challenges.GenerateDailyChallengeFromBounty(challengeModel);
        lock (_gate)
        {
            _listAvailableChallengeModels ??= _session.Data.RequireDataSaver().Load<List<string>>(PREFS_BOUNTIES, true) ?? [];
            _listAvailableChallengeModels.Remove(challengeModel.Id);
        }

        SaveAvailableBounties();
    }

    /// <summary>Writes the offer; nothing when none is kept.</summary>
    public void SaveAvailableBounties()
    {
        List<string>? ids;
        lock (_gate)
        {
            ids = _listAvailableChallengeModels == null ? null : [.. _listAvailableChallengeModels];
        }

        if (ids != null)
        {
            _session.Data.RequireDataSaver().Save(PREFS_BOUNTIES, ids, true);
        }
    }

    /// <summary>Forgets the kept offer.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _listAvailableChallengeModels = null;
        }
    }
}
