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
using ZorEngine20.Persona;
using ZorEngine20.Persona.Football;

namespace ZorEngine20;

/// <summary>
/// Readers for the authored data assets and the shipped text resources, made at build time: a fresh process reads
/// them without first building a reader for each record type at run time. Its settings are the shared JSON settings', so that an
/// asset reads into the same objects either way. A sport's own records have their readers in the sport's context.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    Converters = [typeof(SportsPlayerJsonConverter)])]
[JsonSerializable(typeof(Achievements))]
[JsonSerializable(typeof(ChallengeModels))]
[JsonSerializable(typeof(CollectableRings))]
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
[JsonSerializable(typeof(Models.World.WorldMetadatas))]
[JsonSerializable(typeof(Models.Stadium.Expedition.ExpeditionsData))]
[JsonSerializable(typeof(Models.HighSchool.HighSchoolMetadatas))]
[JsonSerializable(typeof(Models.Prodigy.ProdigyMetadata))]
[JsonSerializable(typeof(Models.Prodigy.ProdigyEventsMetadatas))]

// The text resources the start-up reads for the sport, and the other records read from the shipped resources.
[JsonSerializable(typeof(Dictionary<string, List<CurveKeyframe>>))]
[JsonSerializable(typeof(IdleGeneratorsData))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(OnFieldData))]
[JsonSerializable(typeof(PersonaData))]
[JsonSerializable(typeof(PostmanData))]
[JsonSerializable(typeof(TeamData))]

// Types that share a name need names of their own among the generated readers.
[JsonSerializable(typeof(MyPlayerBadge.UnlockCondition), TypeInfoPropertyName = "BadgeUnlockCondition")]
[JsonSerializable(typeof(MyPlayerFamousFan.UnlockCondition), TypeInfoPropertyName = "FamousFanUnlockCondition")]
[JsonSerializable(typeof(RandomEventCondition.ConditionType), TypeInfoPropertyName = "RandomEventConditionType")]
[JsonSerializable(typeof(TutorialStep.ConditionType), TypeInfoPropertyName = "TutorialStepConditionType")]
[JsonSerializable(typeof(Models.Prodigy.ProdigyEventReward.RewardType), TypeInfoPropertyName = "ProdigyRewardType")]
[JsonSerializable(typeof(Models.Stadium.Expedition.ExpeditionReward.RewardType), TypeInfoPropertyName = "ExpeditionRewardType")]
[JsonSerializable(typeof(Models.HighSchool.GoalType), TypeInfoPropertyName = "HighSchoolGoalType")]

// So do the news samples of the feed's resource and of the news writer's asset.
[JsonSerializable(typeof(Persona.PersonaPellamSample), TypeInfoPropertyName = "FeedPellamSample")]
[JsonSerializable(typeof(List<Persona.PersonaPellamSample>), TypeInfoPropertyName = "FeedPellamSampleList")]
[JsonSerializable(typeof(Narrative.PersonaPellamSample), TypeInfoPropertyName = "NewsPellamSample")]
[JsonSerializable(typeof(List<Narrative.PersonaPellamSample>), TypeInfoPropertyName = "NewsPellamSampleList")]
[JsonSerializable(typeof(MyUniversityBuilding.BonusType), TypeInfoPropertyName = "UniversityBuildingBonusType")]
[JsonSerializable(typeof(LegacyInfluenceChoice.BonusType), TypeInfoPropertyName = "LegacyInfluenceBonusType")]
internal sealed partial class AssetJsonContext : JsonSerializerContext
{
}
