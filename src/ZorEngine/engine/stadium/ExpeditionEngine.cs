using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium.Expedition;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Stadium.Expedition.Expedition;

namespace ZorEngine20.Game;

/// <summary>
/// The coach's archaeological expeditions and his museum: the offer, the crew and its candidates, the running
/// expedition (one day less per home game of the coach's team), its story choices and its end. Baseball only.
/// </summary>
// No screen drives the offer, the crew or the steps in this edition; the stadium's game end and the museum value
// are the two roads in. The budget prices are the caller's to charge.
public sealed class ExpeditionEngine
{
    public const string PREFS_AVAILABLE_EXPEDITIONS = "PREFS_AVAILABLE_EXPEDITIONS";
    public const string PREFS_CURRENT_EXPEDITION = "PREFS_CURRENT_EXPEDITION";
    public const string PREFS_AVAILABLE_ARCHEOLOGISTS = "PREFS_AVAILABLE_ARCHEOLOGISTS";
    public const string PREFS_EXPEDITION_CREW = "PREFS_EXPEDITION_CREW";
    public const string HireSource = "expedition_hire";

    private readonly EngineSession _session;
    private readonly SlotBinding _slot;
    private readonly object _gate = new();
    private List<Expedition>? _listExpeditions;
    private Expedition? _currentExpedition;
    private bool _currentLoaded;
    private List<ExpeditionArcheologist>? _listAvailableArcheologists;
    private ExpeditionCrew? _expeditionCrew;

    internal ExpeditionEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    private EngineAsset<ExpeditionsData> _expeditionsData = new ExpeditionsData();

    public ExpeditionsData ExpeditionsData => Volatile.Read(ref _expeditionsData).Value;

    /// <summary>The asset, read on its first use.</summary>
    public void Init(EngineAsset<ExpeditionsData> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Volatile.Write(ref _expeditionsData, data);
    }

    /// <summary>The offer: cached, else stored; generated and saved when there is none or when forced.</summary>
    public List<Expedition> GetAvailableListExpeditions(bool forceRefresh)
    {
        lock (_gate)
        {
            var saver = Saver();
            _listExpeditions ??= saver.Load<List<Expedition>>(PREFS_AVAILABLE_EXPEDITIONS, true);
            if (_listExpeditions == null || forceRefresh)
            {
                _listExpeditions = GenerateAvailableExpeditions();
                saver.Save(PREFS_AVAILABLE_EXPEDITIONS, _listExpeditions, true);
            }

            return _listExpeditions;
        }
    }

    /// <summary>A new offer, not saved.</summary>
    public List<Expedition> GenerateAvailableExpeditions()
    {
        var data = ExpeditionsData;
        var teamData = _session.Data.GetTeamData();
        var offer = new List<Expedition>();
        for (var i = 0; i < data.AvailableExpeditions; i++)
        {
            var a = RandomExtension.RollD100();
            var b = RandomExtension.RollD100();
            var p = data.ProbabilityToHaveEasyOrHardDifficulty;
            var difficulty = a < p ? ExpeditionDifficulty.Easy : a < 2 * p ? ExpeditionDifficulty.Hard : ExpeditionDifficulty.Regular;
            var theme = b < 10 ? ExpeditionTheme.Egypt : ExpeditionTheme.US;
            var expedition = new Expedition(ExpeditionStory.StoryType.Generic, difficulty, theme);
            expedition.SetCity(data, teamData);
            offer.Add(expedition);
        }

        return offer;
    }

    /// <summary>The starting morale: the difficulty's base, the budget's bonus and each crew member's bonus.</summary>
    public int GetMoraleForExpedition(Expedition expedition, BudgetLevel budget)
    {
        ArgumentNullException.ThrowIfNull(expedition);
        var morale = expedition.Difficulty switch
        {
            ExpeditionDifficulty.Easy => 50,
            ExpeditionDifficulty.Hard => 25,
            _ => 40,
        };
        morale += budget switch
        {
            BudgetLevel.High => ExpeditionsData.ExpeditionHighBudgetMoraleBonus,
            BudgetLevel.Medium => ExpeditionsData.ExpeditionMediumBudgetMoraleBonus,
            _ => 0,
        };
        return morale + GetListCrewArcheologists().Sum(member => member.GetMoraleBonus());
    }

    /// <summary>Makes the expedition the running one, starts it and saves it; nothing is charged here.</summary>
    public void StartExpedition(Expedition expedition, BudgetLevel budget)
    {
        ArgumentNullException.ThrowIfNull(expedition);
        var morale = GetMoraleForExpedition(expedition, budget);
        var crew = GetExpeditionCrew();
        lock (_gate)
        {
            Saver();
            _currentExpedition = expedition;
            _currentLoaded = true;
            expedition.StartExpedition(ExpeditionsData, morale, crew);
        }

        SaveCurrentExpedition();
    }

    public Expedition? GetCurrentExpedition()
    {
        lock (_gate)
        {
            var saver = Saver();
            if (!_currentLoaded)
            {
                _currentExpedition = saver.Load<Expedition>(PREFS_CURRENT_EXPEDITION, true);
                _currentLoaded = true;
            }

            return _currentExpedition;
        }
    }

    /// <summary>A home game of the coach's team: one day less before the next step, saved; nothing without an expedition.</summary>
    public void OnGameEnd()
    {
        if (GetCurrentExpedition() is not { } expedition)
        {
            return;
        }

        expedition.OnGameEnd();
        SaveCurrentExpedition();
    }

    /// <summary>The story of the next step, or null without an expedition or once the stories are over.</summary>
    public ExpeditionStory? GetCurrentStory()
    {
        if (GetCurrentExpedition() is not { } expedition || expedition.NextStepIndex >= expedition.ListStoriesId.Count)
        {
            return null;
        }

        return ExpeditionsData.GetStoryById(expedition.ListStoriesId[expedition.NextStepIndex]);
    }

    /// <summary>The chance of a choice on the running expedition: the base, the best member's bonus unless Regular, the difficulty's modifier.</summary>
    public int GetChanceForChoice(ExpeditionChoice choice, ExpeditionArcheologist? best)
    {
        ArgumentNullException.ThrowIfNull(choice);
        var chance = choice.BaseProbabilityOfSuccess;
        if (choice.TestType != ExpeditionChoice.ChoiceTestType.Regular && best != null)
        {
            chance += best.GetBonusForChoice(choice);
        }

        return chance + (GetCurrentExpedition()?.Difficulty switch
        {
            ExpeditionDifficulty.Hard => ExpeditionsData.HardDifficultySuccessModifier,
            ExpeditionDifficulty.Easy => ExpeditionsData.EasyDifficultySuccessModifier,
            _ => 0,
        });
    }

    /// <summary>Plays the choice: a d100 roll at or below the chance succeeds; the outcome's rewards, the next step unless the crew is spent, saved.</summary>
    public bool PlayStoryChoice(ExpeditionStory story, ExpeditionChoice choice) => PlayStoryChoice(story, choice, RandomExtension.RollD100);

    /// <summary>Plays the choice against the d100 roll drawn from <paramref name="roll"/>.</summary>
    internal bool PlayStoryChoice(ExpeditionStory story, ExpeditionChoice choice, Func<int> roll)
    {
        ArgumentNullException.ThrowIfNull(story);
        ArgumentNullException.ThrowIfNull(choice);
        var expedition = GetCurrentExpedition() ?? throw new InvalidOperationException("No expedition is running.");
        var chance = GetChanceForChoice(choice, GetBestArcheologistForChoice(choice));
        var success = chance >= roll();
        foreach (var reward in success ? choice.ListSuccessRewards : choice.ListFailureRewards)
        {
            ApplyStoryReward(reward);
        }

        if (!expedition.IsDead)
        {
            expedition.OnStoryEnd();
        }

        SaveCurrentExpedition();
        return success;
    }

    /// <summary>A random member for a Regular test; otherwise the member best at the tested skill, the first in member order on a tie.</summary>
    public ExpeditionArcheologist? GetBestArcheologistForChoice(ExpeditionChoice choice)
    {
        ArgumentNullException.ThrowIfNull(choice);
        var members = GetListCrewArcheologists();
        var best = RandomExtension.GetRandomElementOfList(members);
        if (choice.TestType == ExpeditionChoice.ChoiceTestType.Regular || members.Count == 0)
        {
            return best;
        }

        best = members[0];
        foreach (var member in members.Skip(1))
        {
            if (member.GetSkill(choice.TestType) > best.GetSkill(choice.TestType))
            {
                best = member;
            }
        }

        return best;
    }

    /// <summary>HP_LOSS takes the points off the running expedition's morale, HP_GAIN adds them.</summary>
    public void ApplyStoryReward(ExpeditionReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (GetCurrentExpedition() is not { } expedition)
        {
            return;
        }

        var points = (int)reward.RewardNumberValue;
        switch (reward.Type)
        {
            case ExpeditionReward.RewardType.HP_LOSS:
                expedition.AddMorale(-points);
                break;
            case ExpeditionReward.RewardType.HP_GAIN:
                expedition.AddMorale(points);
                break;
        }
    }

    /// <summary>
    /// Ends the running expedition when it is over: true when it came home with morale and its artefact; a dead
    /// one counts as failed at once; one still travelling stays as it is.
    /// </summary>
    public bool FinishExpedition()
    {
        if (GetCurrentExpedition() is not { } expedition)
        {
            return false;
        }

        var alive = expedition.CurrentMorale > 0;
        if (!expedition.IsFinished && alive)
        {
            return false;
        }

        var crew = GetExpeditionCrew();
        var brought = false;
        if (expedition.IsFinished && alive && expedition.ArtefactRewardId is { } artefact)
        {
            crew.AddArtefact(artefact);
            brought = true;
        }

        crew.OnExpeditionFinished(expedition, alive);
        lock (_gate)
        {
            var saver = Saver();
            _currentExpedition = null;
            _currentLoaded = true;
            saver.Delete(PREFS_CURRENT_EXPEDITION, true);
        }

        SaveExpeditionCrew();
        return brought;
    }

    /// <summary>The crew: cached, else stored, else a new one led by the first hero (kept in memory until saved).</summary>
    public ExpeditionCrew GetExpeditionCrew()
    {
        lock (_gate)
        {
            var saver = Saver();
            return _expeditionCrew ??= saver.Load<ExpeditionCrew>(PREFS_EXPEDITION_CREW, true)
                ?? new ExpeditionCrew { MainArcheologistId = ExpeditionsData.ListPredefinedArcheologists.FirstOrDefault()?.Id };
        }
    }

    /// <summary>The main archaeologist, then the hired ones in order.</summary>
    public List<ExpeditionArcheologist> GetListCrewArcheologists()
    {
        var crew = GetExpeditionCrew();
        var members = new List<ExpeditionArcheologist>();
        if (ExpeditionsData.GetMainArcheologistById(crew.MainArcheologistId) is { } main)
        {
            members.Add(main);
        }

        members.AddRange(crew.ListArcheologists);
        return members;
    }

    /// <summary>The candidates: cached, else stored; generated and saved when there are none or when forced.</summary>
    public List<ExpeditionArcheologist> GetListAvailableArcheologists(bool forceRefresh)
    {
        lock (_gate)
        {
            var saver = Saver();
            _listAvailableArcheologists ??= saver.Load<List<ExpeditionArcheologist>>(PREFS_AVAILABLE_ARCHEOLOGISTS, true);
            if (_listAvailableArcheologists == null || forceRefresh)
            {
                _listAvailableArcheologists = GenerateArcheologists();
                saver.Save(PREFS_AVAILABLE_ARCHEOLOGISTS, _listAvailableArcheologists, true);
            }

            return _listAvailableArcheologists;
        }
    }

    /// <summary>New candidates with drawn skills, age, names and a bio not repeated until the bios run out; not saved.</summary>
    public List<ExpeditionArcheologist> GenerateArcheologists()
    {
        var texts = _session.Data.ProceduralTextEngine;
        var bios = FreshBios();
        var candidates = new List<ExpeditionArcheologist>();
        for (var i = 0; i < ExpeditionsData.AvailableArcheologists; i++)
        {
            var candidate = new ExpeditionArcheologist { Age = RandomExtension.NextInt(24, 60) };
            if (texts.Metadata is { } names)
            {
                candidate.GenerateNames(names);
            }

            if (bios.Count == 0)
            {
                bios = FreshBios();
            }

            if (bios.Count > 0)
            {
                var bio = bios[0];
                bios.RemoveAt(0);
                bio = texts.ReplaceAllProceduralText(BaseProceduralTextEngine.ReplaceGenderTexts(bio, candidate));
                candidate.Bio = bio.Replace("FNAME", candidate.FirstName ?? string.Empty, StringComparison.Ordinal)
                    .Replace("NAME", candidate.Name ?? string.Empty, StringComparison.Ordinal);
            }

            candidates.Add(candidate);
        }

        return candidates;
    }

    /// <summary>
    /// Hires the archaeologist when the coach team can pay; a regular one must be a candidate and the crew's list
    /// must have room. The price is spent, the crew and the candidates saved.
    /// </summary>
    public bool HireArcheologist(SportsTeam coachTeam, ExpeditionArcheologist archeologist)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(archeologist);
        var price = archeologist.GetHirePrice();
        var crew = GetExpeditionCrew();
        var candidates = GetListAvailableArcheologists(false);
        if (coachTeam.TrainingPoints < price)
        {
            return false;
        }

        // A candidate is known by his id: the one a caller holds may come from an earlier read of the slot.
        if (!archeologist.IsHeroArcheologist && (!candidates.Exists(candidate => candidate.Id == archeologist.Id) || crew.IsListArcheologistsFull()))
        {
            return false;
        }

        ZorEngine.AddTrainingPoints(_session, coachTeam, -price, HireSource);
        crew.HireNewArcheologist(archeologist);
        candidates.RemoveAll(candidate => candidate.Id == archeologist.Id);
        SaveExpeditionCrew();
        SaveAvailableArcheologists();
        return true;
    }

    /// <summary>Removes a crew member in memory; saving is the caller's.</summary>
    public void FireArcheologist(string id) => GetExpeditionCrew().FireArcheologist(id);

    /// <summary>The heroes whose museum level is reached and who do not lead the crew already.</summary>
    public List<ExpeditionArcheologist> GetListAvailableHeroArcheologists()
    {
        var museum = GetMuseumAttractiveness();
        var main = GetExpeditionCrew().MainArcheologistId;
        return [.. ExpeditionsData.ListPredefinedArcheologists.Where(hero => hero.RequiredMuseumLevel <= museum && hero.Id != main)];
    }

    /// <summary>The sum of the exposed artefacts' museum values; an id the asset does not hold counts nothing.</summary>
    public int GetMuseumAttractiveness() =>
        GetExpeditionCrew().ListExposedArtefactIds?.Sum(id => ExpeditionsData.GetArtefactById(id)?.GetMuseumValue() ?? 0) ?? 0;

    public void SaveCurrentExpedition() => Write(PREFS_CURRENT_EXPEDITION, () => _currentExpedition);

    public void SaveExpeditionCrew() => Write(PREFS_EXPEDITION_CREW, () => _expeditionCrew);

    public void SaveAvailableArcheologists() => Write(PREFS_AVAILABLE_ARCHEOLOGISTS, () => _listAvailableArcheologists);

    public void SaveAvailableExpeditions() => Write(PREFS_AVAILABLE_EXPEDITIONS, () => _listExpeditions);

    /// <summary>Replaces the crew and the running expedition by imported ones and saves both.</summary>
    public void ImportGameSave(ExpeditionCrew? crew, Expedition? currentExpedition)
    {
        lock (_gate)
        {
            Saver();
            _expeditionCrew = crew;
            _currentExpedition = currentExpedition;
            _currentLoaded = true;
        }

        SaveExpeditionCrew();
        SaveCurrentExpedition();
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            Forget();
        }
    }

    private void Forget()
    {
        _listExpeditions = null;
        _currentExpedition = null;
        _currentLoaded = false;
        _listAvailableArcheologists = null;
        _expeditionCrew = null;
    }

    private IDataSaver Saver() => _slot.Current(Forget);

    // A missing cache writes an empty record, which deletes the key.
    private void Write(string key, Func<object?> record)
    {
        lock (_gate)
        {
            var saver = Saver();
            saver.Save(key, record(), true);
        }
    }

    private List<string> FreshBios()
    {
        var bios = ExpeditionsData.ListBios.ToList();
        bios.Shuffle();
        return bios;
    }
}
