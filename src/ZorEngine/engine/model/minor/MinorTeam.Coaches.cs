using ZorEngine20.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public abstract partial class MinorTeam
{
    public const int CANDIDATES_PER_SEASON = 10;

    // A farm coach comes from one of the slot's colleges, all of them.
    internal const int UniversityCount = UniversityEngine.UniversitiesInSave;

    private const int LegendaryCandidateChance = 4;
    private const int LegendaryDefaultChance = 2;

    /// <summary>The hired coach; the default coach is hired first when there is none.</summary>
    public MinorCoach GetCurrentCoach() => MinorCoach ?? GenerateDefaultCoach();

    /// <summary>Hires the coach and starts the training progress over; the caller charges the price.</summary>
    public void RecruitCoach(MinorCoach selectedCoach)
    {
        MinorCoach = selectedCoach;
        MapPlayerIdAndTraining.Clear();
        MapScrubIdAndTraining?.Clear();
    }

    /// <summary>The season's candidates, built when absent or when forced from the session's names and scouting texts.</summary>
    public List<MinorCoach> GetListAvailableCoaches(bool force, EngineSession session)
    {
        if (listAvailableCoaches != null && !force)
        {
            return listAvailableCoaches;
        }

        ArgumentNullException.ThrowIfNull(session);
        listAvailableCoaches = BuildCandidates(session.Data.GetListLastNames(), session.Scouting, session.Data.ProceduralTextEngine.Metadata);
        return listAvailableCoaches;
    }

    /// <summary>Builds and hires the club's long-serving coach, now and then in his legendary form.</summary>
    public MinorCoach GenerateDefaultCoach()
    {
        var coach = RandomExtension.RollD100() <= LegendaryDefaultChance
            ? MinorCoachBios.LegendaryDefaultCoach()
            : MinorCoachBios.DefaultCoach();
        RecruitCoach(coach);
        return coach;
    }

    /// <summary>Now and then a retiring hall-of-famer offers to coach; true when he joined the candidates.</summary>
    /// <remarks>The coach's first name is drawn from the names given, when any.</remarks>
    public bool OnPlayerRetires(SportsPlayer player, ProceduralTextMetadata? names, EngineSession session)
    {
        if (RandomExtension.RollD100() > PROBABILITY_RETIRED_HIRE)
        {
            return false;
        }

        var bio = player.Name + " is a former player and Hall of Famer, now ready to coach for you!";
        var coach = MinorCoach.GenerateMinorCoach(player.Name, bio, UniversityCount, names);
        coach.Age = player.Age;
        coach.RetirementAge = RandomExtension.NextInt(48, 55);
        coach.CoachingBonus = RandomExtension.NextInt(6, 10);
        coach.BatterBonus = RandomExtension.NextInt(60, 100);
        coach.PitchingBonus = RandomExtension.NextInt(60, 100);
        coach.DefenseBonus = RandomExtension.NextInt(60, 100);
        coach.IsLegendary = true;
        GetListAvailableCoaches(false, session).Add(coach);
        return true;
    }

    /// <summary>Half the fired college coaches become candidates; true when this one did.</summary>
    public bool OnUniversityCoachRetires(string name, int universityId, string universityName, ProceduralTextMetadata? names, EngineSession session)
    {
        if (RandomExtension.RollD100() > PROBABILITY_RETIRED_UNIVERSITY_HIRE)
        {
            return false;
        }

        var coach = MinorCoach.GenerateMinorCoach(name, name + " is a former coach from " + universityName, UniversityCount, names);
        coach.UniversityId = universityId;
        coach.Age = RandomExtension.NextInt(48, 55);
        coach.RetirementAge = RandomExtension.NextInt(60, 70);
        coach.CoachingBonus = RandomExtension.NextInt(3, 10);
        coach.BatterBonus = RandomExtension.NextInt(30, 100);
        coach.PitchingBonus = RandomExtension.NextInt(30, 100);
        coach.DefenseBonus = RandomExtension.NextInt(30, 100);
        GetListAvailableCoaches(false, session).Add(coach);
        return true;
    }

    private static List<MinorCoach> BuildCandidates(List<string> lastNames, ScoutingEngine scouting, ProceduralTextMetadata? names)
    {
        var candidates = new List<MinorCoach>();
        var bios = FreshBios(scouting.ScoutingMetadata);
        for (var i = 0; i < CANDIDATES_PER_SEASON; i++)
        {
            var bio = RandomExtension.GetRandomElementOfList(bios);
            var coach = MinorCoach.GenerateMinorCoach(RandomExtension.GetRandomElementOfList(lastNames) ?? string.Empty, bio, UniversityCount, names);
            coach.Bio = scouting.GenerateCoachBio(coach, coach.Bio ?? string.Empty);
            candidates.Add(coach);
            bios.Remove(bio);
            if (bios.Count == 0)
            {
                bios = FreshBios(scouting.ScoutingMetadata);
            }
        }

        if (RandomExtension.RollD100() <= LegendaryCandidateChance)
        {
            candidates.Add(MinorCoachBios.LegendaryCandidate(RandomExtension.RollD100() < 50, scouting.ScoutingMetadata, names));
        }

        return candidates;
    }

    private static List<string> FreshBios(ScoutingMetadata? texts)
    {
        var bios = MinorCoachBios.CoachBios(texts).ToList();
        bios.Shuffle();
        return bios;
    }
}
