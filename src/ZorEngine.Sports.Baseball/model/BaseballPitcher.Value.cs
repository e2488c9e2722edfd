using System.Globalization;
using System.Text;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

// Rating, price, archetype, generation and the career and story modes of a pitcher.
public sealed partial class BaseballPitcher
{
    private const int StrongRating = 50;

    // A generated career of f hits an inning let a plain pitcher (f 0.9) hold batters to .218, where the batters are
    // generated to hit .248 and the game's own terms add about .03 in play: every pitcher's career climbed in his
    // first seasons, and a new league's runs and ERA with them, by 20 to 35 % over ten years before the pitching
    // balance held them. With a tenth more hits the created league starts where that balance keeps it (1.07 and
    // 1.15 measured too: the first drifts up, the second starts above the batting band).
    private const double GeneratedHitsScale = 1.10;

    // Generated with 0.09 home runs a hit, pitchers gave up 0.11 in play (batters' careers agree with what they hit):
    // their careers climbed by a fifth over five years, and a new league's home runs by 4 to 17 % over ten.
    private const double GeneratedHomerunsPerHit = 0.11;

    // The walk draw reads a pitcher's walks per out. Generated with 0.0737 an out, pitchers walked 0.09 an out in
    // play and a league 2.3 to 2.5 batters a team-game, every year, against 2.6 to 4.0; 0.095 gives 2.8 to 3.0
    // (0.10 gives 3.0 to 3.2 and more runs than a league of this kind scores).
    private const double GeneratedWalksPerOut = 0.095;

    /// <summary>The price floors of a starter and of any other pitcher by career ERA, lowest ERA first.</summary>
    private static readonly (double Below, double Floor)[] StarterFloors = [(2, 20), (3, 14), (3.5, 10), (4, 7)];

    private static readonly (double Below, double Floor)[] RelieverFloors = [(2, 7), (3, 4), (3.5, 2)];

    /// <summary>25.177 x e^(0.1708 x (10 - ERA)), at most 99; 0 without innings. 4.00 rates 70, 2.00 rates 98.</summary>
    public override int GetPlayerRating() => Math.Min(RawRating(), 99);

    public override int GetPlayerRatingForTrade() => Math.Min(RawRating(), 120);

    private int RawRating() => inningsPlayed == 0 ? 0 : (int)(25.177 * Math.Exp(0.1708 * (10 - (Runs * 9 / inningsPlayed))));

    public override int GetPlayerPrice()
    {
        if (CurrentContract?.isInternational == true)
        {
            return GetInternationalPrice();
        }

        double price = GetBasePrice() + (CareerVorp * 0.0625 / SeasonsCount * 0.5 * 4.2f);
        if (PlayerLevel > PLAYER_LEVEL_ROOKIE)
        {
            price = Math.Max(price, 1);
            if (PlayerLevel == PLAYER_LEVEL_ALL_STAR)
            {
                price++;
            }
        }

        price += TitleBonus();
        if (!IsStarter)
        {
            price *= 0.75;
        }

        if (IsLegendary())
        {
            price += 2;
        }

        if (CurrentContract?.isMinorTeam == true || PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            price = Math.Min(price, 20);
        }

        // The floors come after the cap: a starter with a low ERA is worth them even on a rookie contract.
        if (inningsPlayed > 0)
        {
            var era = Era;
            foreach (var (below, floor) in IsStarter ? StarterFloors : RelieverFloors)
            {
                if (era < below)
                {
                    price = Math.Max(price, floor);
                    break;
                }
            }
        }

        return (int)Math.Round(Math.Max(0, price), MidpointRounding.ToEven);
    }

    private double TitleBonus()
    {
        if (ListTitles.Any(title => title is PITCHER_TITLE_MVP or PITCHER_TITLE_CLOSER_YEAR or PITCHER_TITLE_PERFECT_GAME))
        {
            return 5;
        }

        if (ListTitles.Any(title => title is PITCHER_TITLE_MVP_CANDIDATE or PITCHER_TITLE_ALL_STAR or PITCHER_TITLE_NO_HITTER or PITCHER_TITLE_ROOKIE_YEAR))
        {
            return 3;
        }

        return ListTitles.Any(title => title is PITCHER_TITLE_ERA_TITLE or PITCHER_TITLE_K_TITLE or PITCHER_TITLE_WINS_TITLE) ? 2 : 0;
    }

    public override PlayerArchetype GetPlayerArchetype()
    {
        var era = BaseballRatingHelper.GetEraRating(this) >= StrongRating;
        var strikeouts = BaseballRatingHelper.GetStrikeoutsRating(this) >= StrongRating;
        var command = BaseballRatingHelper.GetCommandRating(this) >= StrongRating;
        var defense = BaseballRatingHelper.GetDefenseRating(this) >= StrongRating;
        if (era || strikeouts)
        {
            if (!era)
            {
                return PlayerArchetype.PowerPlayer;
            }

            return strikeouts && command && defense ? PlayerArchetype.FiveTools : PlayerArchetype.ContactHitter;
        }

        if (command)
        {
            return PlayerArchetype.ControlPitcher;
        }

        return defense ? PlayerArchetype.Defender : PlayerArchetype.None;
    }

    public override string GetNotableFactsAboutPlayer()
    {
        var culture = CultureInfo.InvariantCulture;
        var facts = new StringBuilder();
        if (IsStarter)
        {
            facts.Append(SeasonWins.ToString(culture)).Append('-').Append(SeasonLoses.ToString(culture)).Append(' ');
        }
        else
        {
            facts.Append(SeasonSaves.ToString(culture)).Append('/').Append(SeasonSavesAttempts.ToString(culture)).Append(" SV ");
        }

        facts.Append(seasonStrikeouts.ToString(culture)).Append("K ");
        facts.Append(string.Format(culture, "{0:0.000}", SeasonEra)).Append("ERA");
        if (ListTitles.Contains(PITCHER_TITLE_MVP))
        {
            facts.Append(" - MVP");
        }

        return facts.ToString();
    }

    /// <summary>A new pitcher with a pre-save career drawn around the coefficient (the level's when 0 or less).</summary>
    public static BaseballPitcher GeneratePitcher(string name, int level, bool isStarter, double coeffArg)
    {
        var pitcher = new BaseballPitcher { Name = name, PlayerLevel = level, IsStarter = isStarter };
        var coeff = coeffArg > 0 ? coeffArg : pitcher.GetCoeffByLevel();

        // The reversed coefficient grows as the pitcher gets worse; a passed rookie coefficient makes him worse still.
        var reversed = 1.9 - coeff + (coeffArg == ROOKIE_LEVEL_COEFF ? 0.25 : 0);
        var innings = level switch
        {
            PLAYER_LEVEL_ROOKIE => 110,
            PLAYER_LEVEL_ELITE => 660,
            PLAYER_LEVEL_ALL_STAR => 770,
            _ => 220,
        } * Noise();
        pitcher.InitialInningsPlayed = innings;
        if (isStarter)
        {
            var n = Noise();
            pitcher.InitialGames = innings / 7 * n;
            pitcher.InitialWins = (int)(Noise() * reversed * (innings / 7 * n * 0.5));
            pitcher.InitialLoses = (int)(pitcher.InitialGames - pitcher.InitialWins);
        }
        else
        {
            pitcher.InitialInningsPlayed = 0.55 * innings;
            pitcher.InitialGames = pitcher.InitialInningsPlayed / 2;
            pitcher.InitialSavesAttempts = (int)(pitcher.InitialGames * 0.5 * Noise());
            pitcher.InitialSaves = (int)(Noise() * reversed * (pitcher.InitialSavesAttempts / 2));
        }

        innings = pitcher.InitialInningsPlayed;
        pitcher.initialHits = (int)(reversed * innings * Noise() * GeneratedHitsScale);
        pitcher.initialBaseOnBall = (int)(Noise() * innings * 3 * GeneratedWalksPerOut);
        pitcher.initialRuns = (int)(Noise() * pitcher.initialHits * 0.41);
        pitcher.initialHomeruns = (int)(Noise() * pitcher.initialHits * GeneratedHomerunsPerHit);
        if (level == PLAYER_LEVEL_ALL_STAR)
        {
            pitcher.initialHomeruns += 15;
            pitcher.initialHits += 10;
            pitcher.initialRuns += 10;
        }

        pitcher.initialStrikeouts = (int)(coeff * innings * Noise());
        if (level == PLAYER_LEVEL_ROOKIE)
        {
            pitcher.GeneratePotential();
            if (reversed == 1)
            {
                pitcher.Potential = Math.Min(pitcher.Potential + 1, 4);
            }
            else if (reversed > 1)
            {
                pitcher.Potential = Math.Min(pitcher.Potential + 2, 5);
            }
        }

        if (RandomExtension.NextInt(0, 10) <= 3)
        {
            pitcher.hand = HAND_LEFT;
        }

        pitcher.OnPlayerGenerated(false);
        return pitcher;
    }

    private static double Noise() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    public override void OnPlayerGenerated(bool isRealPlayer)
    {
        base.OnPlayerGenerated(isRealPlayer);
        BaseCareerEra = Era;
    }

    /// <summary>A starting career for a career-mode pitcher, from the innings he has.</summary>
    public void GenerateMyPlayerStartingStats()
    {
        var innings = InitialInningsPlayed;
        initialHits = (int)(innings * 1.79f);
        initialRuns = (int)(initialHits / 1.87);
        initialHomeruns = (int)(0.13 * initialHits);
        initialBaseOnBall = (int)(innings * 0.5);
        initialStrikeouts = (int)(innings / 9);
    }

    /// <summary>Turns the career player's five totals into the base WHIP, ERA, walk and strikeout rates.</summary>
    public override void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5)
    {
        base.UpdateFromFranchisePlayer(stat1, stat2, stat3, stat4, stat5);
        var innings = InitialInningsPlayed;
        BaseCareerWhip = ((float)(100 - stat1)).Remap(1f, 100f, 0.8f, 1.29f);

        // Without innings there are no baserunners to turn into runs: the ERA takes its floor rather than NaN.
        BaseCareerEra = innings == 0
            ? 1.5
            : Math.Max((int)(innings * BaseCareerWhip) / ((float)stat1).Remap(1f, 100f, 1.6f, 2.74f) / innings * 9, 1.5);
        BaseCareerWalksPerPa = ((float)(100 - stat2)).Remap(1f, 100f, 1.36f, 5.81f) / 27;
        BaseCareerStrikeoutsPerPa = ((float)stat3).Remap(1f, 100f, 1f, 13f) / 27;
        Logger.Log(string.Format(CultureInfo.InvariantCulture, "My player new walks per PA is {0} and K/PA is {1}", BaseCareerWalksPerPa, BaseCareerStrikeoutsPerPa));
    }

    public override void SetStatsFromProdigy(ProdigyCharacter character)
    {
        base.SetStatsFromProdigy(character);
        initialHits = (int)((1.2 * InitialInningsPlayed) - (character.Skill1 / 500.0));
        initialBaseOnBall = (int)(initialBaseOnBall - (character.Skill2 / 5.0));
        initialStrikeouts += character.Skill3;
    }

    public override void UpgradeLegendaryTiers()
    {
        if (!CanUpgradeLegendaryTiers())
        {
            return;
        }

        base.UpgradeLegendaryTiers();
        BaseCareerEra = Math.Max((BaseCareerEra > 0 ? BaseCareerEra : Era) - 0.1f, 1);
    }
}
