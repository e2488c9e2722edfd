using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>The farm coaches' written side: candidate biographies, the club's long-serving coach and the two legends.</summary>
// The candidates' and the legends' biographies come from the scouting asset; the built-in texts stand in while no
// asset was handed over (an engine that was never started, as in headless tools and tests). They use no word
// tokens of the asset, only the coach's own.
public static class MinorCoachBios
{
    public const string DefaultCoachName = "Orrin";
    public const string LegendaryFirstName = "Legendary";

    private const string DefaultCoachBio =
        "Orrin has been with the club for as long as anybody can remember. He will never dazzle a press room, "
        + "but the lights are on, the bus leaves on time and the kids know their assignments.";

    private const string LegendaryDefaultCoachBio =
        "This is Orrin as nobody has seen him: the ultimate form of the old farm coach, every lesson of every "
        + "rainy practice finally adding up.";

    private const string BuiltInSilkaBio =
        "At AGE, Silka already reads a defense before the huddle breaks. Scouts call her the coach of the next decade.";

    private const string BuiltInQuorvelBio =
        "Quorvel, AGE, turned three losing programs into contenders and then vanished from the sidelines. He is back, and he wants a project.";

    /// <summary>Biographies of candidates used without a scouting asset; "AGE" takes the coach's age.</summary>
    public static IReadOnlyList<string> BuiltInCoachBios { get; } =
    [
        "A former linebacker who traded the pads for a whistle, this AGE-year-old lives in the film room.",
        "At AGE, a patient teacher who believes every rookie has one more gear nobody has found yet.",
        "Known on the small-town circuit for fourth-down gambles and halftime speeches that peel paint.",
        "A quiet tactician of AGE who keeps a notebook for every player ever coached.",
        "Spent a decade running camps for teenagers and swears that discipline starts with shoelaces.",
        "An offensive mind of AGE who draws plays on napkins and leaves them behind as tips.",
        "AGE years old, a former special-teams ace who thinks games are won on punts nobody remembers.",
        "A strength-and-conditioning devotee of AGE whose players finish fourth quarters fresher than they started.",
        "Cut three times as a player, this AGE-year-old coaches like someone who remembers every one of them.",
        "A defensive specialist of AGE who can name the weakness of any formation in a single breath.",
        "Raised on a ranch, AGE years old, and convinced that early mornings fix most problems in football.",
        "A former radio analyst of AGE who finally wanted to prove the theories true on the field.",
    ];

    /// <summary>The candidates' biography templates: the scouting asset's, else the built-in ones.</summary>
    public static IReadOnlyList<string> CoachBios(ScoutingMetadata? scouting) =>
        scouting?.ListCoachBios is { Count: > 0 } authored ? authored : BuiltInCoachBios;

    public static MinorCoach DefaultCoach() => new()
    {
        Name = DefaultCoachName,
        IsImmortal = true,
        Bio = DefaultCoachBio,
        Age = 32,
        Avatar = DefaultCoachPortrait,
    };

    public static MinorCoach LegendaryDefaultCoach() => new()
    {
        Name = LegendaryFirstName + " " + DefaultCoachName,
        IsImmortal = true,
        CoachingBonus = 5,
        PitchingBonus = 40,
        BatterBonus = 40,
        DefenseBonus = 40,
        Bio = LegendaryDefaultCoachBio,
        Age = 32,
        Avatar = DefaultCoachPortrait,
    };

    /// <summary>One of the two legendary candidates, at top bonuses and the fixed legend price.</summary>
    /// <remarks>The scouting texts give the authored biographies, the names the first name drawn.</remarks>
    public static MinorCoach LegendaryCandidate(bool isFirst, ScoutingMetadata? scouting, ProceduralTextMetadata? names)
    {
        var (name, bio, age, retirementAge) = isFirst
            ? ("Silka", AuthoredOr(scouting?.SilkaBio, BuiltInSilkaBio), 20, 40)
            : ("Quorvel", AuthoredOr(scouting?.QuorvelBio, BuiltInQuorvelBio), 30, 35);
        var coach = MinorCoach.GenerateMinorCoach(name, bio, MinorTeam.UniversityCount, names);
        coach.Age = age;
        coach.RetirementAge = retirementAge;

        // The generation wrote the age it drew; the biography tells the legend's own age.
        coach.Bio = MinorCoach.FillAge(bio, age);
        coach.CoachingBonus = 10;
        coach.PitchingBonus = 100;
        coach.BatterBonus = 100;
        coach.DefenseBonus = 100;
        coach.IsLegendary = true;
        coach.FirstName = LegendaryFirstName;
        return coach;
    }

    private static string AuthoredOr(string? authored, string builtIn) => string.IsNullOrWhiteSpace(authored) ? builtIn : authored;

    private static string DefaultCoachPortrait => "npc_portrait_" + DefaultCoachName.ToLowerInvariant();
}
