/*
 * Spends the coach team's training points on one of three purchases, fixed by the static factory
 * that creates the command. Validate checks again, at the time of the purchase, that the points
 * and conditions still hold, and refuses silently if not. Apply leaves the payment and the change
 * itself to MinorCoachTraining and returns the price. Save then writes the season, which holds the
 * team, and the farm team, whichever purchase was made.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// What the club's training points buy for its farm coach: a candidate hired (the feed posts about him), a level
/// trained, or a skill level learnt. The season and the farm team are committed together; the value is the price spent.
/// </summary>
internal sealed class FarmCoachCommand : SessionCommand<int>
{
    private enum Purchase
    {
        Hire,
        Level,
        Skill,
    }

    private readonly FootballMinorTeam _farm;
    private readonly FootballTeam _coachTeam;
    private readonly MinorCoach _coach;
    private readonly Purchase _purchase;
    private readonly MinorCoachSkillMetadata? _skill;

    /// <summary>
    /// The farm, team and coach are checked here for all three factories. The skill is not, because
    /// null is its normal value for a hire or a level; only UpgradeSkill demands one.
    /// </summary>
    private FarmCoachCommand(string unitName, FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach, Purchase purchase, MinorCoachSkillMetadata? skill)
        : base(unitName)
    {
        _farm = farm ?? throw new ArgumentNullException(nameof(farm));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _coach = coach ?? throw new ArgumentNullException(nameof(coach));
        _purchase = purchase;
        _skill = skill;
    }

    public static FarmCoachCommand Hire(FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach) =>
        new("minor-coach-hire", farm, coachTeam, coach, Purchase.Hire, null);

    public static FarmCoachCommand TrainLevel(FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach) =>
        new("minor-coach-level", farm, coachTeam, coach, Purchase.Level, null);

    public static FarmCoachCommand UpgradeSkill(FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach, MinorCoachSkillMetadata skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return new("minor-coach-skill", farm, coachTeam, coach, Purchase.Skill, skill);
    }

    // The screens word each refusal before their confirmation; here a refusal means the points or the gate went meanwhile.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        // A hire needs at least the coach's price, so a price of 30 passes with exactly 30 points
        // and fails with 29. The other two purchases have conditions of their own, which
        // MinorCoachTraining decides.
        var isOpen = _purchase switch
        {
            Purchase.Hire => _coachTeam.TrainingPoints >= _coach.GetPrice(),
            Purchase.Level => MinorCoachTraining.CanTrainLevel(_coach, _coachTeam),
            _ => MinorCoachTraining.CheckSkillUpgrade(_coach, _skill!, _coachTeam) == MinorCoachTraining.SkillRefusal.None,
        };
        return isOpen ? null : CommandRefusal.Silent;
    }

    protected internal override int Apply(EngineSession session)
    {
        switch (_purchase)
        {
            case Purchase.Hire:
                // The price is read before the hire changes anything, so the value returned is the
                // one the coach had when Validate compared it with the team's points.
                var price = _coach.GetPrice();
                MinorCoachTraining.Hire(_farm, _coachTeam, _coach);
                // Once hired, the coach must leave the candidates, or the list would go on
                // offering a man who already has the job.
                _farm.GetListAvailableCoaches(false, session).Remove(_coach);
                return price;
            case Purchase.Level:
                return MinorCoachTraining.TrainLevel(_coach, _coachTeam);
            default:
                return MinorCoachTraining.UpgradeSkill(_coach, _skill!, _coachTeam);
        }
    }

    protected internal override void Save(EngineSession session, int result)
    {
        session.Football.SaveSeason(false);
        session.Data.SaveMinorTeam();
        // The post waits until both saves have been called, and is left out when the session's
        // persona engine does not handle farm team messages.
        if (_purchase == Purchase.Hire)
        {
            (session.Data.GetPersonaEngine() as IMinorTeamPersona)?.AddMinorCoachHiredMessage(_coachTeam, _coach, _farm);
        }
    }
}
