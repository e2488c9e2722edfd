/*
 * Holds the saved state of one prodigy career and the arithmetic on it. Callers change levels,
 * skills and points through the small add, improve and change methods, which apply the caps; the
 * plain setters apply none, so a direct assignment can leave the range. The season counters feed
 * the batting and pitching averages, which are computed on demand and never stored.
 * ProdigyEventsMetadatas reads the position, event history and entourage names to draw random
 * events and fill in their texts, and writes the event counter and history back.
 */
using MessagePack;
using ZorEngine20.Models.Prodigy;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The prodigy mode's character ("PREFS_PRODIGY"): his year, levels, currencies, four skills, equipment, events
/// lived, the last game, the clocks of his next game and shop, the season's statistics and his entourage.
/// </summary>
// Kept in the shared model's namespace, where the baseball player made from it has always read it.
[MessagePackObject]
public sealed class ProdigyCharacter
{
    public const string PitcherPosition = "P";
    public const int MaxLevel = 10;
    public const int MaxSkill = 100;
    public const int MaxPopularity = 100;
    public const int StartingLevel = 5;
    public const int StartingSkillPoints = 25;

    /// <summary>
    /// The key numbers are positions in the serialized MessagePack array, so renumbering or reusing
    /// one makes existing saves load values into the wrong property.
    /// </summary>
    [Key(0)]
    public string? FirstName { get; set; }

    [Key(1)]
    public string? Name { get; set; }

    /// <summary>The year of the career: 0 in high school.</summary>
    [Key(2)]
    public int Level { get; set; }

    /// <summary>A position letter; "P" for a pitcher.</summary>
    [Key(3)]
    public string Position { get; set; } = string.Empty;

    [Key(4)]
    public string? University { get; set; }

    [Key(5)]
    public int LevelSkills { get; set; } = StartingLevel;

    [Key(6)]
    public int LevelMorale { get; set; } = StartingLevel;

    [Key(7)]
    public int LevelConfidence { get; set; } = StartingLevel;

    [Key(8)]
    public int ProdigyPoints { get; set; }

    [Key(9)]
    public int SkillPoints { get; set; } = StartingSkillPoints;

    [Key(10)]
    public int EquipmentPoints { get; set; }

    [Key(11)]
    public int Skill1 { get; set; } = 1;

    [Key(12)]
    public int Skill2 { get; set; } = 1;

    [Key(13)]
    public int Skill3 { get; set; } = 1;

    [Key(14)]
    public int Skill4 { get; set; } = 1;

    /// <summary>
    /// Kept apart from the base skill, so the cap of 100 in ImproveSkill1 does not cover it.
    /// </summary>
    [Key(15)]
    public int Skill1Bonus { get; set; }

    [Key(16)]
    public int Skill2Bonus { get; set; }

    [Key(17)]
    public int Skill3Bonus { get; set; }

    [Key(18)]
    public int Skill4Bonus { get; set; }

    [Key(19)]
    public int Popularity { get; set; }

    /// <summary>0 to 10; 0 means no girlfriend.</summary>
    [Key(20)]
    public int LoveLevel { get; set; }

    [Key(21)]
    public List<string> ListNicknames { get; set; } = [];

    [Key(22)]
    public List<string> ListPersonalityTraits { get; set; } = [];

    [Key(23)]
    public List<string> ListOwnedItemsId { get; set; } = [];

    [Key(24)]
    public List<string> ListShopItemsId { get; set; } = [];

    [Key(25)]
    public List<string> ListEquipedItems { get; set; } = [];

    /// <summary>
    /// Ids in the order lived, newest last. The event draw compares the last entry to avoid an
    /// immediate repeat and searches the whole list for unique events, so appending must keep this
    /// order.
    /// </summary>
    [Key(26)]
    public List<string> ListPreviousEventsId { get; set; } = [];

    [Key(27)]
    public ProdigyGameResult? LastGameResult { get; set; }

    [Key(28)]
    public DateTime NextGameTime { get; set; }

    [Key(29)]
    public DateTime NextShopRefreshTime { get; set; }

    /// <summary>0 to 4: games since the last random-event check.</summary>
    [Key(30)]
    public int GamesSinceLastPotentialEvent { get; set; }

    /// <summary>The weekend's discounted legendary item.</summary>
    [Key(31)]
    public string? WeekendDiscountItemId { get; set; }

    [Key(32)]
    public int GamesPlayedThisSeason { get; set; }

    [Key(33)]
    public int AtBat { get; set; }

    [Key(34)]
    public int Hits { get; set; }

    [Key(35)]
    public int Homeruns { get; set; }

    [Key(36)]
    public int Rbis { get; set; }

    [Key(37)]
    public int Runs { get; set; }

    [Key(38)]
    public int Innings { get; set; }

    [Key(39)]
    public int Strikeouts { get; set; }

    [Key(40)]
    public int Walks { get; set; }

    [Key(41)]
    public int Steals { get; set; }

    [Key(42)]
    public string? EntourageCoachName { get; set; }

    [Key(43)]
    public string? EntourageBestFriend { get; set; }

    [Key(44)]
    public string? EntourageGirlfriend { get; set; }

    /// <summary>
    /// Random events draw one name from here for their text; an empty list leads to empty text in
    /// place of the name.
    /// </summary>
    [Key(45)]
    public List<string> ListEntourageTeammates { get; set; } = [];

    /// <summary>
    /// Derived from Position by an exact, case-sensitive match, so it is left out of the save and
    /// cannot disagree with it.
    /// </summary>
    [IgnoreMember]
    public bool IsPitcher => Position == PitcherPosition;

    public double GetBattingAverage() => Ratio(Hits, AtBat);

    /// <summary>
    /// Walks are added to the denominator because AtBat does not include them: 30 hits and 10 walks
    /// in 100 at-bats give 40 / 110, about 0.364.
    /// </summary>
    public double GetObp() => Ratio(Walks + Hits, AtBat + Walks);

    /// <summary>Slugging with a fixed share of the hits as doubles (17 %) and triples (24 %), fractional counts.</summary>
    public double GetSlg()
    {
        // The divisions below are floating point, so zero at-bats would give NaN or infinity
        // instead of an exception.
        if (AtBat == 0)
        {
            return 0;
        }

        var triples = 0.24 * Hits;
        var doubles = 0.17 * Hits;
        // Singles are what remains of the hits, so the four kinds sum to Hits. With 100 hits and
        // 10 homeruns in 300 at-bats: 24 triples, 17 doubles, 49 singles, then (49 + 34 + 72 + 40)
        // / 300 = 0.65.
        var singles = Hits - doubles - triples - Homeruns;
        return (singles + (2 * doubles) + (3 * triples) + (4.0 * Homeruns)) / AtBat;
    }

    public double GetOps() => GetObp() + GetSlg();

    /// <summary>
    /// Runs per nine innings: 10 runs in 30 innings give 3.0. The cast comes before the division,
    /// which would otherwise drop the fraction; no innings gives 0.
    /// </summary>
    public double GetEra() => Innings == 0 ? 0 : (double)Runs / Innings * 9;

    /// <summary>
    /// Unbounded both ways: a negative amount spends points and can take the balance below zero.
    /// </summary>
    public void AddProdigyPoints(int points) => ProdigyPoints += points;

    public void AddSkillPoints(int points) => SkillPoints += points;

    /// <summary>
    /// Only the top is capped: 95 plus 10 gives 100, while a negative amount lowers the skill with
    /// no floor.
    /// </summary>
    public void ImproveSkill1(int points) => Skill1 = Math.Min(MaxSkill, Skill1 + points);

    public void ImproveSkill2(int points) => Skill2 = Math.Min(MaxSkill, Skill2 + points);

    public void ImproveSkill3(int points) => Skill3 = Math.Min(MaxSkill, Skill3 + points);

    public void ImproveSkill4(int points) => Skill4 = Math.Min(MaxSkill, Skill4 + points);

    /// <summary>
    /// Held within 0 to 10 at both ends: 9 plus 3 gives 10, and 2 minus 5 gives 0.
    /// </summary>
    public void ChangeSkillsLevel(int points) => LevelSkills = Math.Clamp(LevelSkills + points, 0, MaxLevel);

    public void ChangeMoraleLevel(int points) => LevelMorale = Math.Clamp(LevelMorale + points, 0, MaxLevel);

    public void ChangeConfidenceLevel(int points) => LevelConfidence = Math.Clamp(LevelConfidence + points, 0, MaxLevel);

    /// <summary>Adds and caps at 100; there is no floor.</summary>
    public void AddPopularity(int points) => Popularity = Math.Min(MaxPopularity, Popularity + points);

    public void AddLoveLevel(int points) => LoveLevel = Math.Clamp(LoveLevel + points, 0, MaxLevel);

    /// <summary>
    /// Clears the counters behind the averages, which then read 0 through their zero-denominator
    /// checks; levels, skills and points carry over.
    /// </summary>
    public void ResetSeasonStats()
    {
        AtBat = 0;
        Hits = 0;
        Homeruns = 0;
        Rbis = 0;
        Runs = 0;
        Innings = 0;
        Strikeouts = 0;
        Walks = 0;
        Steals = 0;
    }

    /// <summary>
    /// The cast avoids integer division, which would turn 30 / 100 into 0; a zero denominator
    /// yields 0 so a season without at-bats still shows a number.
    /// </summary>
    private static double Ratio(int numerator, int denominator) => denominator == 0 ? 0 : (double)numerator / denominator;
}
