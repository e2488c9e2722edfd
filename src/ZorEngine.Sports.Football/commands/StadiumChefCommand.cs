/*
 * Hires, lets go or renames a stadium's chef, depending on the static factory used. Validate
 * applies the rule of that one change, Apply carries it out and returns the chef, and Save writes
 * the stadiums. Only a hire involves the coach team, so only a hire checks points, spends them and
 * saves the season.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>
/// The stadium's chef hired for the coach team's training points (the season and the stadiums committed together),
/// let go, or renamed; the stadiums are saved.
/// </summary>
internal sealed class StadiumChefCommand : SessionCommand<StadiumChef>
{
    private enum Change
    {
        Hire,
        Fire,
        Rename,
    }

    private readonly Stadium _stadium;
    private readonly StadiumChef _chef;
    private readonly Change _change;
    /// <summary>
    /// Null except for a hire. The null-forgiving uses in Validate and Apply rely on Hire having
    /// checked it.
    /// </summary>
    private readonly FootballTeam? _coachTeam;
    private readonly int _price;
    /// <summary>
    /// Filled only by Rename. The other factories pass the default tuple, whose strings are null,
    /// so no other branch may read it.
    /// </summary>
    private readonly (string FirstName, string Name, string Bio) _names;

    private StadiumChefCommand(string unitName, Stadium stadium, StadiumChef chef, Change change, FootballTeam? coachTeam, int price, (string, string, string) names)
        : base(unitName)
    {
        _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));
        _chef = chef ?? throw new ArgumentNullException(nameof(chef));
        _change = change;
        _coachTeam = coachTeam;
        _price = price;
        _names = names;
    }

    public static StadiumChefCommand Hire(Stadium stadium, StadiumChef chef, FootballTeam coachTeam, int price)
    {
        // Checked here because the shared constructor accepts a null team for the other two
        // changes.
        ArgumentNullException.ThrowIfNull(coachTeam);
        return new("stadium chef hire", stadium, chef, Change.Hire, coachTeam, price, default);
    }

    public static StadiumChefCommand Fire(Stadium stadium, StadiumChef chef) => new("stadium chef fired", stadium, chef, Change.Fire, null, 0, default);

    public static StadiumChefCommand Rename(Stadium stadium, StadiumChef chef, string firstName, string name, string bio) =>
        new("stadium chef renamed", stadium, chef, Change.Rename, null, 0, (firstName, name, bio));

    /// <summary>
    /// The firing rule compares references, so a different object with the same names does not
    /// count as the stadium's chef.
    /// </summary>
    protected internal override CommandRefusal? Validate(EngineSession session) => _change switch
    {
        // A price equal to the points is enough; the refusal names the chef.
        Change.Hire => _coachTeam!.TrainingPoints >= _price ? null : CommandRefusal.Named("chef_recruit_error"),

        // Only the stadium's own chef can be let go.
        Change.Fire => ReferenceEquals(_stadium.Chef, _chef) ? null : CommandRefusal.Silent,

        // A rename needs a first name and a name.
        _ => string.IsNullOrWhiteSpace(_names.FirstName) || string.IsNullOrWhiteSpace(_names.Name) ? CommandRefusal.Silent : null,
    };

    protected internal override StadiumChef Apply(EngineSession session)
    {
        switch (_change)
        {
            case Change.Hire:
                // A price of 40 is added as -40; Validate has already required at least 40 points.
                _coachTeam!.AddTrainingPoints(-_price);
                session.Stadiums.RecruitChef(_stadium, _chef, _coachTeam.Id);
                break;
            case Change.Fire:
                _stadium.RetireChef();
                break;
            // The names are trimmed and the bio is stored as typed: " Ann " becomes "Ann".
            // Validate has refused blank names, so neither Trim meets a null or leaves an empty
            // name.
            default:
                (_chef.FirstName, _chef.Name, _chef.Bio) = (_names.FirstName.Trim(), _names.Name.Trim(), _names.Bio);
                break;
        }

        return _chef;
    }

    protected internal override void Save(EngineSession session, StadiumChef result)
    {
        // Firing and renaming leave the team's points alone, so the season has nothing new to
        // write. After a hire, skipping this save would keep the chef without recording the
        // payment.
        if (_change == Change.Hire)
        {
            session.Football.SaveSeason(false);
        }

        session.Stadiums.StadiumContainer.SaveListStadiums();
    }
}
