using System.Text.Json.Serialization;
using ZorEngine20.Features;
using ZorEngine20.Models;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// Readers for the authored data assets, made at build time: a fresh process reads its assets without first
/// building a reader for each record type at run time. Its settings are the shared JSON settings', so that an
/// asset reads into the same objects either way.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    Converters = [typeof(SportsPlayerJsonConverter)])]
[JsonSerializable(typeof(Achievements))]
[JsonSerializable(typeof(ChallengeModels))]
[JsonSerializable(typeof(CollectableRings))]
[JsonSerializable(typeof(ContractNegotiationMetadatas))]
[JsonSerializable(typeof(EpicTiersMetadata))]
[JsonSerializable(typeof(HelpMessages))]
[JsonSerializable(typeof(LegacyMetadatas))]
[JsonSerializable(typeof(MinorCoachSkillMetadatas))]
[JsonSerializable(typeof(MirelMetadata))]
[JsonSerializable(typeof(MyPlayerMetadata))]
[JsonSerializable(typeof(NeverendingData))]
[JsonSerializable(typeof(OwnerEngineMetadatas))]
[JsonSerializable(typeof(PellamData))]
[JsonSerializable(typeof(PersonaFlavorData))]
[JsonSerializable(typeof(ProceduralTextMetadata))]
[JsonSerializable(typeof(RandomEvents))]
[JsonSerializable(typeof(ScenarioMetadatas))]
[JsonSerializable(typeof(ScoutingMetadata))]
[JsonSerializable(typeof(SessionMapMetadatas))]
[JsonSerializable(typeof(StadiumChefData))]
[JsonSerializable(typeof(StadiumData))]
[JsonSerializable(typeof(TrainingChecklist))]
[JsonSerializable(typeof(TutorialSteps))]
[JsonSerializable(typeof(UniversityMetadatas))]
[JsonSerializable(typeof(WillData))]

// Nested enums that share a name need names of their own among the generated readers.
[JsonSerializable(typeof(MyPlayerBadge.UnlockCondition), TypeInfoPropertyName = "BadgeUnlockCondition")]
[JsonSerializable(typeof(MyPlayerFamousFan.UnlockCondition), TypeInfoPropertyName = "FamousFanUnlockCondition")]
[JsonSerializable(typeof(RandomEventCondition.ConditionType), TypeInfoPropertyName = "RandomEventConditionType")]
[JsonSerializable(typeof(TutorialStep.ConditionType), TypeInfoPropertyName = "TutorialStepConditionType")]
[JsonSerializable(typeof(MyUniversityBuilding.BonusType), TypeInfoPropertyName = "UniversityBuildingBonusType")]
[JsonSerializable(typeof(LegacyInfluenceChoice.BonusType), TypeInfoPropertyName = "LegacyInfluenceBonusType")]
internal sealed partial class AssetJsonContext : JsonSerializerContext
{
}
