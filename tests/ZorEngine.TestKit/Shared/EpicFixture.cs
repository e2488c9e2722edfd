using System.Reflection;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Epic;

/// <summary>
/// The epic engine with a small asset (or the authored one) on a fresh save root, a football registry and an
/// analytics sender that answers the skills factor and counts the spent points; all undone when disposed.
/// </summary>
public sealed class EpicFixture : IDisposable
{
    private readonly TempSaveRoot _root = new();
    private readonly IAnalyticsSender? _previousSender;

    /// <summary>The fixture in a session of the sport given, football unless told.</summary>
    public EpicFixture(EpicTiersMetadata? metadata = null, SportModule? sport = null)
    {
        Session = TestSession.Begin(sport ?? FootballModule.Instance);
        _previousSender = EngineSession.Current.Data.AnalyticsSender;
        EngineSession.Current.Data.DataSaver = _root.Saver;
        _root.Saver.SetCurrentGameId("5d1f3c0e-5b7a-4c4e-9a51-3f0c2a9e7b11");
        Sender = DispatchProxy.Create<IAnalyticsSender, RecordingSender>();
        EngineSession.Current.Data.AnalyticsSender = Sender;
        Metadata = metadata ?? new JsonGameAssets().Load<EpicTiersMetadata>(nameof(EpicTiersMetadata));
        Engine.Init(Metadata, new MinorCoachSkillMetadatas());
    }

    public EngineSession Session { get; }

    public EpicEngine Engine => Session.Epic;

    public EpicTiersMetadata Metadata { get; }

    public IAnalyticsSender Sender { get; }

    public RecordingSender Recorder => (RecordingSender)(object)Sender;

    public TempSaveRoot Root => _root;

    /// <summary>The skill of the next id and the type, rarity and partner given.</summary>
    public static EpicSportsSkill Skill(string id, string partner = "", EpicSportsSkill.BadgeType type = EpicSportsSkill.BadgeType.Skill1, EpicSportsSkill.BadgeRarity rarity = EpicSportsSkill.BadgeRarity.Common) =>
        new() { Id = id, Name = id, ExcludesAnotherBadge = partner, Type = type, Rarity = rarity };

    public static FootballPlayer Player(int position) => new() { Id = "P" + position + "-" + Guid.NewGuid().ToString("N")[..6], Name = "Tobin Varr", playerPosition = position };

    /// <summary>Gives the player the first skills of the list, straight into the progression.</summary>
    public void Give(SportsPlayer player, IEnumerable<EpicSportsSkill> skills)
    {
        foreach (var skill in skills)
        {
            Engine.GetProgression().AddSkillToPlayer(player, skill);
        }
    }

    public void Dispose()
    {
        EngineSession.Current.Data.AnalyticsSender = _previousSender;
        TestSession.End();
        RandomExtension.Unseed();
        _root.Dispose();
    }

    /// <summary>Answers the skills factor from <see cref="Factor"/> and keeps the spent skill points; does nothing else.</summary>
    // Not sealed: the proxy type is derived from it.
    public class RecordingSender : DispatchProxy
    {
        public double Factor { get; set; } = 1;

        public List<(int Points, string Source)> Spent { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            switch (targetMethod?.Name, args)
            {
                case (nameof(IAnalyticsSender.GetRemoteConfigDouble), [EpicEngine.SkillsFactorKey, double]):
                    return Factor;
                case (nameof(IAnalyticsSender.GetRemoteConfigDouble), [string, double fallback]):
                    return fallback;
                case (nameof(IAnalyticsSender.OnSkillPointsSpent), [int points, string source]):
                    Spent.Add((points, source));
                    return null;
            }

            var returnType = targetMethod?.ReturnType;
            return returnType == null || returnType == typeof(void) || !returnType.IsValueType ? null : Activator.CreateInstance(returnType);
        }
    }
}
