using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The next level of one of the farm team's generators, paid in its fans or its money; the farm team is saved with it.</summary>
internal sealed class FarmGeneratorCommand(FootballMinorTeam farm, IdleGeneratorsData generators, int revenueType, string shortfallKey)
    : SessionCommand<IdleGenerator>("farm generator build")
{
    private readonly FootballMinorTeam _farm = farm ?? throw new ArgumentNullException(nameof(farm));
    private readonly IdleGeneratorsData _generators = generators ?? throw new ArgumentNullException(nameof(generators));

    // At the top the button is gone; short of the price the screen names the currency the level is paid in.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (Generator() is not { } generator || generator.Count >= generator.maxLevel)
        {
            return CommandRefusal.Silent;
        }

        // Fans pay for the fan and money generators, money for the training ones, as the farm team buys them.
        var purse = revenueType == MinorTeam.REVENUE_TYPE_TRAINING ? _farm.Money : _farm.Fans;
        return purse < generator.getNextLevelPrice() ? CommandRefusal.Translated(shortfallKey) : null;
    }

    protected internal override IdleGenerator Apply(EngineSession session)
    {
        _ = revenueType switch
        {
            MinorTeam.REVENUE_TYPE_FANS => _farm.addFanGenerator(_generators),
            MinorTeam.REVENUE_TYPE_MONEY => _farm.addMoneyGenerator(_generators),
            _ => _farm.addTrainingGenerator(_generators),
        };
        return Generator()!;
    }

    protected internal override void Save(EngineSession session, IdleGenerator result) => session.Data.SaveMinorTeam();

    private IdleGenerator? Generator() => MinorTeam.getGeneratorForRevenueType(_generators, Levels(), revenueType);

    private List<int> Levels() => revenueType switch
    {
        MinorTeam.REVENUE_TYPE_FANS => _farm.ListFansGenerators,
        MinorTeam.REVENUE_TYPE_MONEY => _farm.ListMoneyGenerators,
        _ => _farm.ListTrainingPointsGenerators,
    };
}
