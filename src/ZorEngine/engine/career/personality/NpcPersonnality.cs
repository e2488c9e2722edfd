/*
 * Turns what happens to a player into a changed mood, a list of fading memories and a list of
 * bonds with other characters, all saved with MessagePack. MirelEngine hands each deed to
 * ApplyDeed, which weighs it by the traits through the private Traits view and files memories with
 * AddMemory. After a game that was not tied it calls UpdateMemories, MayBecomeFriendWithTeammate
 * and UpdateRelationships in that order, so a memory or teammate bond made that day already lives
 * through that day's update. Season changes go through ClearMemories and OnNewSeasonStarted.
 * Nothing here saves; the caller does that after the change.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Game.RandomExtension;

namespace ZorEngine20.Models.LoveHate;

/// <summary>
/// A player's inner life: five fixed traits, a mood in three dimensions (pleasure, arousal, dominance) read as a
/// temperament, memories that fade game by game, and relationships that grow, turn and end.
/// </summary>
// Traits and moods run from -100 to 100; the rules read each trait shifted to 0..200. A deed may carry the mood
// past the bounds on its way and is held to them only once it is whole.
[MessagePackObject]
public sealed partial class NpcPersonnality
{
    /// <summary>
    /// Bounds the mood dimensions on both sides, and also the traits that CreateRandom draws.
    /// </summary>
    public const int MoodBound = 100;

    /// <summary>
    /// Inclusive: a dimension at 9 or -9 is still neutral, 10 or -10 is not.
    /// </summary>
    private const int NeutralBand = 9;
    /// <summary>
    /// Compared with the shifted conscience, not the stored one: below 60 means a stored Conscience
    /// under -40, so -41 (59 shifted) is low.
    /// </summary>
    private const int LowConscience = 60;
    /// <summary>
    /// Also on the shifted scale: above 141 means a stored Conscience over 41, so 42 (142 shifted)
    /// is high.
    /// </summary>
    private const int HighConscience = 141;
    /// <summary>
    /// Both the low and the high side must be strictly beyond this; a dimension at exactly 50 or
    /// -50 neither gives nor receives.
    /// </summary>
    private const int BalanceThreshold = 50;
    /// <summary>
    /// Smaller than the threshold, so a dimension that gives or receives a step keeps its sign and
    /// stays inside the mood bounds.
    /// </summary>
    private const int BalanceStep = 20;

    /// <summary>
    /// MessagePack builds the object here and then sets the keyed properties, so this must stay
    /// free of random draws or other defaults that a load would have to undo.
    /// </summary>
    [SerializationConstructor]
    public NpcPersonnality()
    {
    }

    /// <summary>
    /// Stores the traits as given, without clamping; the caller must keep them within -100 to 100,
    /// or the shifted values leave 0..200.
    /// </summary>
    public NpcPersonnality(Npc.PersonalityArchetype archetype, int openness, int conscience, int extraversion, int friendly, int sensitivity)
    {
        PersonalityArchetype = archetype;
        Openness = openness;
        Conscience = conscience;
        Extraversion = extraversion;
        Friendly = friendly;
        Sensitivity = sensitivity;
    }

    /// <summary>
    /// The key numbers are positions in the saved array. Changing or reusing one makes existing
    /// saves load into the wrong property; a new property needs an unused number.
    /// </summary>
    [Key(0)]
    public Npc.PersonalityArchetype PersonalityArchetype { get; set; }

    /// <summary>
    /// A saved nil replaces this initial list on load, so code that changes the list goes through
    /// Memories(), which puts a list back.
    /// </summary>
    [Key(1)]
    public List<NpcMemory>? ListMemories { get; set; } = [];

    [Key(2)]
    public List<NpcRelationship>? ListRelationships { get; set; } = [];

    [Key(3)]
    public int Openness { get; set; }

    [Key(4)]
    public int Conscience { get; set; }

    [Key(5)]
    public int Extraversion { get; set; }

    [Key(6)]
    public int Friendly { get; set; }

    [Key(7)]
    public int Sensitivity { get; set; }

    [Key(8)]
    public int Pleasure { get; set; }

    [Key(9)]
    public int Arousal { get; set; }

    [Key(10)]
    public int Dominance { get; set; }

    /// <summary>Games since the coach last talked to the player.</summary>
    [Key(11)]
    public int daysSinceLastTalk { get; set; }

    /// <summary>A new character: an archetype of the twelve, each trait drawn from -100 to 100, a calm mood.</summary>
    public static NpcPersonnality CreateRandom() => new(
        (Npc.PersonalityArchetype)NextInt(1, 12),
        NextInt(-MoodBound, MoodBound),
        NextInt(-MoodBound, MoodBound),
        NextInt(-MoodBound, MoodBound),
        NextInt(-MoodBound, MoodBound),
        NextInt(-MoodBound, MoodBound));

    /// <summary>
    /// Used for the three mood dimensions as well, since they share the traits' range.
    /// </summary>
    public static int ClampTrait(int value) => Math.Clamp(value, -MoodBound, MoodBound);

    /// <summary>
    /// Maps -100..100 onto 0..100 with integer division: -100 gives 0, 0 and 1 both give 50, 100
    /// gives 100. A value outside the range is not held back.
    /// </summary>
    public static int ScaledTo100(int value) => (value + 100) / 2;

    /// <summary>Neutral while every dimension lies within 9 of the middle; otherwise the octant, 0 counting as high.</summary>
    public Temperament GetCurrentTemperament()
    {
        // One dimension outside the band is enough to leave neutral, and then the signs of the
        // other two count too, however small they are.
        if (Math.Abs(Pleasure) <= NeutralBand && Math.Abs(Arousal) <= NeutralBand && Math.Abs(Dominance) <= NeutralBand)
        {
            return Temperament.Neutral;
        }

        // Pleasure 10, Arousal 0, Dominance -1 reads as (true, true, false), hence Dependent. The
        // last arm catches the one octant not listed: low pleasure, high arousal, high dominance.
        return (Pleasure >= 0, Arousal >= 0, Dominance >= 0) switch
        {
            (true, true, true) => Temperament.Exuberant,
            (false, false, false) => Temperament.Bored,
            (true, true, false) => Temperament.Dependent,
            (false, false, true) => Temperament.Disdainful,
            (true, false, true) => Temperament.Relaxed,
            (false, true, false) => Temperament.Anxious,
            (true, false, false) => Temperament.Docile,
            _ => Temperament.Hostile,
        };
    }

    /// <summary>
    /// The deed moves the mood by the traits and may leave a memory; a wedding of a named player is also told to
    /// the chronicle. The mood is held to its bounds once the whole deed is applied.
    /// </summary>
    public void ApplyDeed(NpcDeed deed, MirelMetadata metadata, string? playerId, ChroniclerEngine? chronicler = null)
    {
        ArgumentNullException.ThrowIfNull(deed);
        ArgumentNullException.ThrowIfNull(metadata);
        // The traits are copied once here; a deed changes only mood and memories, so the copy
        // stays valid throughout.
        var traits = new Traits(this);
        switch (deed.Type)
        {
            // At S 100 a win adds 5 to Pleasure and 2 to Arousal, and a memory would start at 100
            // / 40 + 2 = 4. The + 2 lets even S 0 outlast the fading that follows the same game.
            case DeedType.Win:
                Pleasure += traits.S / 20;
                // The compound assignment reads Pleasure before ByConscience runs, so the extra
                // actions may only touch other dimensions; a change they made to Pleasure would be
                // overwritten. The same holds for each such call below.
                Pleasure += traits.ByConscience(() => -NextInt(1, 3), () => NextInt(1, 3), lowAlso: () => Arousal--);
                Arousal += traits.S / 50;
                RememberGame(MemoryType.Win, metadata.MemoryWinProbability, (traits.S / 40) + 2, 1, deed);
                break;
            case DeedType.Loss:
                Pleasure -= traits.S / 20;
                // The signs are the reverse of a win: a low conscience softens the loss, a high
                // one deepens it.
                Pleasure += traits.ByConscience(() => NextInt(1, 3), () => -NextInt(1, 3));
                Arousal -= traits.S / 50;
                RememberGame(MemoryType.Loss, metadata.MemoryWinProbability, (traits.S / 40) + 2, 1, deed);
                break;
            case DeedType.Scoring:
                ApplyScoring(traits);
                break;
            // Twice the Pleasure cost of a loss by sensitivity, and Arousal rises instead of
            // falling. The memory shares the win's roll limit, but its length is drawn and does
            // not depend on the traits.
            case DeedType.Humiliation:
                Pleasure -= traits.S / 10;
                Pleasure += traits.ByConscience(() => NextInt(1, 3), () => -NextInt(1, 3));
                Arousal += 5;
                if (RollD100() <= metadata.MemoryWinProbability)
                {
                    AddMemory(MemoryType.Humiliation, NextInt(5, 12), 1, deed.DeedSourceTeamId, null);
                }

                break;
            case DeedType.ContractSuccess:
                ApplyContractSuccess(traits);
                break;
            case DeedType.ContractFailure:
                ApplyContractFailure(traits, metadata);
                break;
            case DeedType.Awards:
                Pleasure += traits.S / 20;
                Pleasure += traits.ByConscience(() => -NextInt(1, 5), () => NextInt(1, 5), lowAlso: () => Arousal -= 3, highAlso: () => Arousal++);
                Arousal += traits.S / 30;
                // Kept without a roll. At S 100 it starts at 11 and loses 2 per game, so it is
                // gone at the sixth update.
                AddMemory(MemoryType.Awards, (traits.S / 10) + 1, 2, null, null);
                break;
            case DeedType.AwardsToSomeoneElse:
                // Only a player low in both openness and friendliness (each stored below -40) is
                // touched; for others this deed changes nothing.
                if (traits.O < 60 && traits.F < 60)
                {
                    Dominance -= 10;
                    Pleasure -= 3;
                    Arousal -= 5;
                }

                break;
            case DeedType.CupWon:
                Pleasure += 25;
                Arousal += 10;
                Dominance += 10;
                // At S 100 this lasts 5, then 3, 1 and gone. Below S 20 it starts at 0, which
                // GetBestMemory passes over and the next UpdateMemories removes.
                AddMemory(MemoryType.CupWon, traits.S / 20, 2, null, null);
                break;
            case DeedType.BreakUp or DeedType.Divorce:
                ApplyParting(traits, deed);
                break;
            case DeedType.Wedding or DeedType.Dating:
                ApplyBonding(traits, deed, playerId, chronicler);
                break;
            case DeedType.Congratulate:
                Arousal += traits.S / 40;
                // One trait above its limit is enough to turn the sign. O 120 gives +3; O 90 with
                // F 90 and S 100 gives -2.
                Dominance += traits.O > 101 || traits.F > 101 || traits.S >= 102 ? traits.O / 40 : -(traits.O / 40);
                break;
            case DeedType.Criticize:
                Arousal += traits.S / 40;
                // The gain needs a high openness: O 152 gives +3, O 100 gives -2, and below O 50
                // the division leaves 0.
                Dominance += traits.O >= 152 ? traits.O / 50 : -(traits.O / 50);
                break;
        }

        // Clamping here rather than at each step changes results: Pleasure 95 with +10 and then -3
        // ends at 100, where stepwise clamping would end at 97.
        Pleasure = ClampTrait(Pleasure);
        Arousal = ClampTrait(Arousal);
        Dominance = ClampTrait(Dominance);
    }

    /// <summary>
    /// The overload for memories tied to a team or player id. Calls that pass null for both land
    /// here, because null cannot become the other overload's int gender.
    /// </summary>
    public void AddMemory(MemoryType type, int duration, int decayRate, string? otherTeamId, string? otherPlayerId) =>
        Memories().Add(new NpcMemory(type, duration, decayRate) { OtherEntityTeamId = otherTeamId, OtherEntityPlayerId = otherPlayerId });

    /// <summary>
    /// The overload for memories about a character of a relationship, who is kept by name and
    /// gender instead of an id.
    /// </summary>
    public void AddMemory(MemoryType type, int duration, int decayRate, string? otherName, int otherGender) =>
        Memories().Add(new NpcMemory(type, duration, decayRate) { OtherEntityNpcName = otherName, OtherEntityNpcGender = otherGender });

    /// <summary>After a game: every memory fades, the faded ones go, and one more game has passed without a talk.</summary>
    public void UpdateMemories()
    {
        // Fading comes before removal, so a memory that reaches 0 in this game is dropped in this
        // game.
        var memories = Memories();
        memories.ForEach(memory => memory.UpdateDecay());
        memories.RemoveAll(memory => memory.IsDecayed());
        daysSinceLastTalk++;
    }

    /// <summary>
    /// Forgets cup memories too. MirelEngine therefore calls it at season's end before applying the
    /// cup deed, so the new cup survives.
    /// </summary>
    public void ClearMemories() => Memories().Clear();

    /// <summary>The strongest memory (the first of equals); none when no memory is left.</summary>
    public NpcMemory? GetBestMemory()
    {
        NpcMemory? best = null;
        foreach (var memory in ListMemories ?? [])
        {
            // The strict comparison keeps the earlier of two equal memories, and the test above 0
            // skips a memory filed with no duration left.
            if (memory.Duration > 0 && (best == null || memory.Duration > best.Duration))
            {
                best = memory;
            }
        }

        return best;
    }

    /// <summary>A signed contract makes the failed talks forgotten.</summary>
    public void OnContractSuccess() => Memories().RemoveAll(memory => memory.Type == MemoryType.ContractFailure);

    /// <summary>
    /// A day of the player's bonds: perhaps a new friend, every bond's day, the ended bonds dropped, perhaps a calmer
    /// mood, and perhaps a post about the bond with a teammate.
    /// </summary>
    public void UpdateRelationships(SportsPlayer player, MirelWorld world)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(world);
        var metadata = world.Metadata;
        var relationships = Relationships();
        // The roll comes last, so it is made only for a player who is not in love and has room.
        // The teammate bond counts towards MaxFriends here.
        if (!IsInLove() && relationships.Count < metadata.MaxFriends && RollD100() <= metadata.ProbabilityToCreateNewRelationships)
        {
            var friend = NewFriend(world);
            relationships.Add(new NpcRelationship(RelationshipType.Friend, friend));
            Logger.Log(player.Name + " has a new friend: " + friend.GetCompleteName());
        }

        // An index loop that reads Count again each turn, because OnDayPassed receives this
        // personality; a foreach would throw if the list changed meanwhile. A friend added just
        // above gets his first day here.
        for (var i = 0; i < relationships.Count; i++)
        {
            relationships[i].OnDayPassed(this, metadata);
        }

        // Ended bonds go only after the loop, so no index shifts under it, and before the teammate
        // post, so a dead bond is not written about.
        relationships.RemoveAll(relationship => relationship.IsDead());
        if (RollD100() < metadata.ProbabilityToBalanceHumors)
        {
            BalancePadIfPossible();
        }

        ManageTeammateRelationship(player, metadata, world.Feed);
    }

    /// <summary>At most one teammate becomes a close friend, on a roll, drawn among the player's team mates.</summary>
    public void MayBecomeFriendWithTeammate(SportsPlayer player, SportsTeam team, MirelMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(metadata);
        var relationships = Relationships();
        // One teammate bond at a time, and no roll is spent while one exists. MaxFriends is not
        // consulted on this path.
        if (relationships.Any(relationship => relationship.Type == RelationshipType.Teammates)
            || RollD100() > metadata.ProbabilityToCreateNewRelationships)
        {
            return;
        }

        // A team of one has nobody to befriend; the day passes without a new bond.
        var others = team.GetListAllPlayers().Where(other => other.Id != player.Id).ToList();
        if (others.Count == 0)
        {
            return;
        }

        var mate = others[NextInt(0, others.Count - 1)];
        // Carries the mate's id but copies his data, so later changes to the player do not reach
        // the bond.
        var npc = new GenericNpc(mate.Id) { Age = mate.Age, Gender = mate.Gender, Name = mate.Name, FirstName = string.Empty };
        relationships.Add(new NpcRelationship(RelationshipType.Teammates, npc));
        Logger.Log(player.Name + " is becoming friend with teammate: " + npc.GetCompleteName());
    }

    /// <summary>A very close or very bad bond with the teammate is posted, now and then, by a reporter.</summary>
    public void ManageTeammateRelationship(SportsPlayer player, MirelMetadata metadata, BasePersonaEngine? feed)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(metadata);
        var mate = ListRelationships?.FirstOrDefault(relationship => relationship.Type == RelationshipType.Teammates);
        if (mate == null || RollD100() >= metadata.ProbabilityToPostAboutTeammatesRelationship)
        {
            return;
        }

        // Health 0 to 9 gives a hate text and 91 upwards a love text; from 10 to 90 there is none
        // and nothing is posted.
        var texts = mate.HealthPoints < 10 ? metadata.ListTeammatesHateMessages
            : mate.HealthPoints > 90 ? metadata.ListTeammatesLoveMessages
            : null;
        if (texts is not { Count: > 0 } || feed?.GetRandomReporter() is not { } reporter)
        {
            return;
        }

        // "PLAYER2" must be replaced first, since it begins with "PLAYER"; the other order would
        // leave the player's own name followed by a 2. A missing mate name removes the
        // placeholder.
        var text = texts[NextInt(0, texts.Count - 1)]
            .Replace("PLAYER2", mate.RelationshipNpc?.Name, StringComparison.Ordinal)
            .Replace("PLAYER", player.Name, StringComparison.Ordinal);
        feed.AddGenericMessage(reporter, BaseProceduralTextEngine.ReplaceGenderTexts(text, player), false, 0);
    }

    /// <summary>A mood far out on one side is drawn back by one far out on the other side.</summary>
    public void BalancePadIfPossible()
    {
        // Set only by the trade with Arousal; after a trade with Dominance, Arousal may still draw
        // on Dominance in the same call.
        var pleasureBalanced = false;
        // Each block sees what the earlier ones changed. Pleasure -80, Arousal -80, Dominance 80
        // becomes -60, -80, 60 here, then -60, -60, 40 in the next block, and Dominance has no
        // more to give.
        if (Pleasure < -BalanceThreshold)
        {
            if (Arousal > BalanceThreshold)
            {
                Arousal -= BalanceStep;
                Pleasure += BalanceStep;
                pleasureBalanced = true;
            }
            else if (Dominance > BalanceThreshold)
            {
                Dominance -= BalanceStep;
                Pleasure += BalanceStep;
            }
        }

        if (!pleasureBalanced && Arousal < -BalanceThreshold)
        {
            if (Pleasure > BalanceThreshold)
            {
                Pleasure -= BalanceStep;
                Arousal += BalanceStep;
            }
            else if (Dominance > BalanceThreshold)
            {
                Dominance -= BalanceStep;
                Arousal += BalanceStep;
            }
        }

        if (Dominance < -BalanceThreshold)
        {
            if (Pleasure > BalanceThreshold)
            {
                Pleasure -= BalanceStep;
                Dominance += BalanceStep;
            }
            else if (Arousal > BalanceThreshold)
            {
                Arousal -= BalanceStep;
                Dominance += BalanceStep;
            }
        }
    }

    /// <summary>The first date or spouse, or none.</summary>
    public NpcRelationship? GetLoveRelationship() => ListRelationships?.FirstOrDefault(relationship => relationship.IsLoveInterest());

    public bool IsInLove() => GetLoveRelationship() != null;

    /// <summary>A new season: bonds a year older and stronger, every memory but a won cup forgotten, the mood halfway calmer.</summary>
    public void OnNewSeasonStarted()
    {
        Relationships().ForEach(relationship => relationship.OnSeasonEnded());
        // A cup memory stays with whatever duration it has left; it is not renewed.
        Memories().RemoveAll(memory => memory.Type != MemoryType.CupWon);
        // Integer division rounds toward zero, so -7 becomes -3 and 1 or -1 becomes 0.
        Pleasure /= 2;
        Arousal /= 2;
        Dominance /= 2;
        daysSinceLastTalk = 0;
    }

    public bool HasBeenTalkedToRecently(MirelMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        // With a limit of 5 this holds for counts 0 to 5 and ends at 6. The count starts at 0, so
        // a new personality also passes as recently talked to.
        return metadata.DaysBeforeTalks >= daysSinceLastTalk;
    }

    public void OnNpcTalkedTo() => daysSinceLastTalk = 0;

    private static GenericNpc NewFriend(MirelWorld world)
    {
        // Mostly of the other gender than the league's players; a league without options counts as a men's league
        // whose new friends are men.
        var leagueGender = world.Config?.IsWomenLeague == true ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        var sameGender = RollD100() <= 4;
        // The subtraction yields the other gender only while the two gender constants are 0 and 1.
        var gender = world.Config == null ? SportsPlayer.GENDER_MALE
            : sameGender ? leagueGender
            : 1 - leagueGender;
        var texts = world.Texts ?? new ProceduralTextMetadata();
        // Gender is set before the first name is generated, as that call is given only the texts
        // and takes the gender from the friend itself.
        var friend = new GenericNpc { Gender = gender };
        friend.GenerateFirstNameFromGender(texts);
        friend.Age = NextInt(21, 45);
        friend.OriginCity = texts.ListCities.GenerateText();
        friend.Name = world.LastNames.Count == 0 ? string.Empty : world.LastNames[NextInt(0, world.LastNames.Count - 1)];
        return friend;
    }

    /// <summary>
    /// Scoring feeds Dominance rather than Pleasure. At S 100 and E 130 it gains 5 plus a draw of 1
    /// to 5, and Arousal gains 1 for the extraversion and 1 from S / 60.
    /// </summary>
    private void ApplyScoring(Traits traits)
    {
        Dominance += traits.S / 20;
        Dominance += traits.ByConscience(() => -NextInt(1, 5), () => NextInt(1, 5), highAlso: () => Arousal++);
        if (traits.E > 121)
        {
            Dominance += NextInt(1, 5);
            Arousal++;
        }

        Arousal += traits.S / 60;
    }

    private void ApplyContractSuccess(Traits traits)
    {
        Pleasure += 25;
        Arousal += 25;
        // Each trait is divided on its own, so the sum runs from -20 to 40; three middling traits
        // of 100 give 10 - 10 + 10 = 10. Conscience is the one that lowers it.
        Dominance += (traits.O / 10) - (traits.C / 10) + (traits.F / 10);
        if (traits.E < 100)
        {
            Dominance -= 5;
        }

        if (traits.S >= 152)
        {
            Dominance += 10;
        }

        AddMemory(MemoryType.ContractSuccess, (traits.S / 10) + 3, 2, null, null);
    }

    private void ApplyContractFailure(Traits traits, MirelMetadata metadata)
    {
        Pleasure -= 5;
        Arousal += 10;
        // The trait tests are independent and add up: O 50, F 50, E 150 and S 100 give Dominance
        // +15 and Arousal +15 in all. With every trait in the middle only the first two changes
        // remain.
        if (traits.O < 60)
        {
            Dominance += 5;
        }

        if (traits.O > 141)
        {
            Arousal -= 5;
            Dominance -= 10;
        }

        if (traits.F < 60)
        {
            Dominance += 5;
        }

        if (traits.E > 141)
        {
            Arousal += 5;
            Dominance += 5;
        }

        if (traits.S < 60)
        {
            Arousal -= 10;
            Dominance -= 5;
        }

        if (RollD100() <= metadata.MemoryContractFailureProbability)
        {
            // The fastest fading memory: at S 100 it starts at 8 and goes 5, 2, gone. A later
            // signing removes it sooner through OnContractSuccess.
            AddMemory(MemoryType.ContractFailure, (traits.S / 20) + 3, 3, null, null);
        }
    }

    private void ApplyParting(Traits traits, NpcDeed deed)
    {
        // Sensitivity weighs far more here than in game deeds: S 100 costs 50 Pleasure and 50
        // Dominance, S 200 costs 100 of each.
        Pleasure -= traits.S / 2;
        Dominance -= traits.S / 2;
        Pleasure += traits.ByConscience(() => NextInt(1, 3), () => -NextInt(1, 10));
        Arousal -= NextInt(5, 50);
        if (deed.Type == DeedType.Divorce)
        {
            Pleasure -= NextInt(5, 10);
            Dominance -= NextInt(5, 10);
            Arousal -= NextInt(5, 10);
            // A deed without a character still leaves a memory, with no name and gender 0.
            AddMemory(MemoryType.Divorce, NextInt(10, 25), 1, deed.DeedNpcSource?.FirstName, deed.DeedNpcSource?.Gender ?? 0);
        }
        else
        {
            AddMemory(MemoryType.Breakup, NextInt(5, 15), 1, deed.DeedNpcSource?.FirstName, deed.DeedNpcSource?.Gender ?? 0);
        }
    }

    private void ApplyBonding(Traits traits, NpcDeed deed, string? playerId, ChroniclerEngine? chronicler)
    {
        // Mirrors a parting with the same halves of S, so a sensitive player rises as far as he
        // would fall.
        Pleasure += traits.S / 2;
        Dominance += traits.S / 2;
        Pleasure += traits.ByConscience(() => -NextInt(1, 3), () => NextInt(1, 3), lowAlso: () => Arousal -= 3);
        Arousal += NextInt(5, 50);
        if (deed.Type == DeedType.Wedding)
        {
            Pleasure += NextInt(5, 10);
            Dominance += NextInt(5, 10);
            Arousal += NextInt(5, 10);
            AddMemory(MemoryType.Wedding, NextInt(10, 25), 1, deed.DeedNpcSource?.FirstName, deed.DeedNpcSource?.Gender ?? 0);
            // The chronicle needs a player id; without one, or without a chronicler, the mood and
            // the memory still change.
            if (playerId != null)
            {
                chronicler?.AddChronicleForMirel(ChronicleType.MirelWedding, playerId);
            }
        }
        else
        {
            // Fades twice as fast as a wedding: the longest, 15, is gone at the eighth update,
            // while the shortest wedding memory, 10, lasts until the tenth.
            AddMemory(MemoryType.Dating, NextInt(5, 15), 2, deed.DeedNpcSource?.FirstName, deed.DeedNpcSource?.Gender ?? 0);
        }
    }

    private void RememberGame(MemoryType type, int chance, int duration, int decayRate, NpcDeed deed)
    {
        if (RollD100() <= chance)
        {
            AddMemory(type, duration, decayRate, deed.DeedSourceTeamId, null);
        }
    }

    /// <summary>
    /// Creates and keeps the list when it is null, so additions are never made to a throwaway list.
    /// </summary>
    private List<NpcMemory> Memories() => ListMemories ??= [];

    private List<NpcRelationship> Relationships() => ListRelationships ??= [];

    // The traits shifted to 0..200, and the conscience's two ends.
    private readonly struct Traits(NpcPersonnality personality)
    {
        public int S { get; } = personality.Sensitivity + 100;

        public int O { get; } = personality.Openness + 100;

        public int C { get; } = personality.Conscience + 100;

        public int E { get; } = personality.Extraversion + 100;

        public int F { get; } = personality.Friendly + 100;

        /// <summary>The low-conscience draw, the high-conscience draw, or 0 between; with what else each end does.</summary>
        public int ByConscience(Func<int> low, Func<int> high, Action? lowAlso = null, Action? highAlso = null)
        {
            // The value is drawn before the extra action runs. From 60 to 141 inclusive neither
            // function is called, so no random number is used and the deed gets 0.
            if (C < LowConscience)
            {
                var value = low();
                lowAlso?.Invoke();
                return value;
            }

            if (C > HighConscience)
            {
                var value = high();
                highAlso?.Invoke();
                return value;
            }

            return 0;
        }
    }
}
