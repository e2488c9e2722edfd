using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The career player's private life in a football career: dates with generated candidates, the partner,
/// children who grow up season by season and take upbringing choices. Kept per slot under "PREFS_FP_LEGACY".
/// </summary>
public sealed partial class LegacyEngine : ICareerLegacy
{
    public const string PREFS_FP_LEGACY = "PREFS_FP_LEGACY";

    private const int Candidates = 10;
    private const int CandidateMinAge = 18;
    private const int CandidateAgeGap = 4;
    private const int EligibleMinAge = 18;
    private const int EligibleMaxAge = 32;
    private const int YoungMinAge = 5;
    private const int YoungMaxAge = 16;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly SlotBinding _slot;
    private LegacyNpcData? _data;

    internal LegacyEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    private EngineAsset<LegacyMetadatas> _metadatas = new(new LegacyMetadatas());

    /// <summary>The family's texts and choices handed over at start-up, read on first use.</summary>
    public LegacyMetadatas Metadatas => Volatile.Read(ref _metadatas).Value;

    /// <summary>The family exists in the sports whose careers have one.</summary>
    public bool IsEnabled => _session.Sport.HasLegacy;

    public void InitMetadata(EngineAsset<LegacyMetadatas> metadatas)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        Volatile.Write(ref _metadatas, metadatas);
    }

    /// <summary>The slot's family, read once; a new empty one when none is stored.</summary>
    public LegacyNpcData GetData()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _data = null);
            if (_data == null)
            {
                try
                {
                    _data = saver.Load<LegacyNpcData>(PREFS_FP_LEGACY, true);
                }
                catch (SaveFileException e)
                {
                    Logger.LogException(e);
                }

                _data ??= new LegacyNpcData();
            }

            return _data;
        }
    }

    public void SaveData() => _session.Data.RequireDataSaver().Save(PREFS_FP_LEGACY, GetData(), true);

    /// <summary>The family is gone from the slot, as when a child goes on with the career.</summary>
    public void ClearData()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _data = null);
            _data = null;
            saver.Delete(PREFS_FP_LEGACY, true);
        }
    }

    public bool HasCurrentPartner() => GetData().CurrentPartnerNpc != null;

    /// <summary>Ten new candidates, women and men in turn, within four years of the player's age (18 at least), named, pictured and employed.</summary>
    public List<LegacyNpc> GetListNpcCandidates(int playerAge)
    {
        var texts = _session.Data.ProceduralTextEngine.Metadata ?? new ProceduralTextMetadata();
        var list = new List<LegacyNpc>(Candidates);
        for (var i = 0; i < Candidates; i++)
        {
            var npc = LegacyNpc.Create();
            npc.Gender = i % 2 == 0 ? NpcBase.GENDER_FEMALE : NpcBase.GENDER_MALE;
            npc.GenerateNames(texts);
            npc.GenerateAge(Math.Max(CandidateMinAge, playerAge - CandidateAgeGap), Math.Max(CandidateMinAge, playerAge) + CandidateAgeGap);
            npc.GenerateAvatar();
            npc.GenerateJob(texts);
            list.Add(npc);
        }

        return list;
    }

    public void SelectDatingNpc(LegacyNpc npc)
    {
        ArgumentNullException.ThrowIfNull(npc);
        GetData().CurrentPartnerNpc = npc;
        SaveData();
    }

    /// <summary>One stage further (until married), and the wait grows with the stage.</summary>
    public void OnSuccessfulDate()
    {
        if (GetData().CurrentPartnerNpc is not { } partner)
        {
            return;
        }

        if (partner.Relationship < RelationshipState.Married)
        {
            partner.Relationship++;
        }

        partner.DaysBeforeNextDate = (int)partner.Relationship * Metadatas.DaysBetweenDatesMultiplier;
        SaveData();
    }

    public void OnNeutralDate()
    {
        if (GetData().CurrentPartnerNpc is { } partner)
        {
            partner.DaysBeforeNextDate = (int)partner.Relationship * Metadatas.DaysBetweenDatesMultiplier;
            SaveData();
        }
    }

    public void BreakUp()
    {
        GetData().CurrentPartnerNpc = null;
        SaveData();
    }

    /// <summary>After each game of the career player: the partner's step, saved; nothing without a partner.</summary>
    public void OnGameEnd()
    {
        if (GetData().CurrentPartnerNpc is not { } partner)
        {
            return;
        }

        partner.OnGameEnd(Metadatas, _session.Data.GetPostmanEngine() as IInboxPostman);
        SaveData();
    }

    /// <summary>With a partner: the year passes for the partner and every child, and an expected child is born and announced. Saved.</summary>
    public void OnSeasonEnd(string familyName)
    {
        var data = GetData();
        if (data.CurrentPartnerNpc is not { } partner)
        {
            return;
        }

        var texts = _session.Data.ProceduralTextEngine.Metadata ?? new ProceduralTextMetadata();
        var universities = _session.Universities.UniversityMetadatas;
        partner.OnSeasonEnd();
        var children = data.ListChildren ??= [];
        foreach (var child in children)
        {
            child.OnSeasonEnd(universities, texts);
        }

        if (partner.IsExpectingChild)
        {
            partner.NewChildArrives();
            var child = new LegacyChildNpc();
            child.Init(familyName, texts);
            children.Add(child);
            var message = MailText.Fill(
                Translation.GetTranslationFromListOrDefault(Metadatas.ListChildBornMessages),
                ("CHILD", MailText.Plain(child.FirstName)));
            (_session.Data.GetPostmanEngine() as IInboxPostman)?.SendGenericMessage(
                partner.FirstName ?? string.Empty,
                Translation.GetTranslationFromListOrDefault(Metadatas.ListChildBornTitles) ?? string.Empty,
                message,
                LegacyNpc.LegacyTag,
                false);
        }

        SaveData();
    }

    /// <summary>The choices whose ages hold the child's, shuffled, at most <paramref name="count"/>.</summary>
    public List<LegacyInfluenceChoice> GetListAvailableChoicesForChild(LegacyChildNpc child, int count)
    {
        ArgumentNullException.ThrowIfNull(child);
        var choices = Metadatas.ListInfluenceChoices.Where(choice => child.Age >= choice.MinAge && child.Age <= choice.MaxAge).ToList();
        choices.Shuffle();
        return choices.Take(count).ToList();
    }

    public void ApplyChildChoice(LegacyChildNpc child, LegacyInfluenceChoice choice)
    {
        ArgumentNullException.ThrowIfNull(child);
        child.ApplyChildChoice(choice);
        SaveData();
    }

    /// <summary>Children old enough (18 to 32) to go on with the career.</summary>
    public List<LegacyChildNpc> GetListChildrenEligibleForCareer() =>
        (GetData().ListChildren ?? []).Where(child => child.Age is >= EligibleMinAge and <= EligibleMaxAge).ToList();

    /// <summary>Children of 5 to 16, shown for their upbringing.</summary>
    public List<LegacyChildNpc> GetListChildrenYoung() =>
        (GetData().ListChildren ?? []).Where(child => child.Age is >= YoungMinAge and <= YoungMaxAge).ToList();

    public void RestartGame()
    {
        lock (_gate)
        {
            _data = null;
            _slot.Reset();
        }
    }
}
