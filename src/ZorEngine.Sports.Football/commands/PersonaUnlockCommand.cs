/*
 * Sells a persona feature for training points. Validate turns down a feature already unlocked or a
 * price above the team's points, then Apply sets the flag and takes the points. The flag sits on
 * the profile and the points on the team, so Save has to write both.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>A persona feature bought for the coach team's training points; the season and the profile are saved together.</summary>
internal sealed class PersonaUnlockCommand(FootballSeason season, FootballTeam coachTeam, PlayerProfile profile, PersonaFeature feature, int price)
    : SessionCommand<PersonaFeature>("persona unlock")
{
    private readonly FootballSeason _season = season ?? throw new ArgumentNullException(nameof(season));
    private readonly FootballTeam _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    private readonly PlayerProfile _profile = profile ?? throw new ArgumentNullException(nameof(profile));

    /// <summary>
    /// Any value other than Coach and Fan reads the polls flag, and the default branch of Apply
    /// sets that same flag. A new feature needs its own arm in both switches, or it would pass for
    /// the polls.
    /// </summary>
    public static bool IsUnlocked(PlayerProfile profile, PersonaFeature feature) => feature switch
    {
        PersonaFeature.Coach => profile.HasPersonaUnlockedCoachAccount,
        PersonaFeature.Fan => profile.HasPersonaUnlockedFanAccount,
        _ => profile.HasPersonaUnlockedPolls,
    };

    // A feature bought already is not paid twice; short of the points the refusal has its key.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        IsUnlocked(_profile, feature) ? CommandRefusal.Silent
        : _coachTeam.TrainingPoints < price ? CommandRefusal.Translated("persona_creator_unlock_error")
        : null;

    protected internal override PersonaFeature Apply(EngineSession session)
    {
        switch (feature)
        {
            case PersonaFeature.Coach:
                _profile.HasPersonaUnlockedCoachAccount = true;
                break;
            case PersonaFeature.Fan:
                _profile.HasPersonaUnlockedFanAccount = true;
                break;
            default:
                _profile.HasPersonaUnlockedPolls = true;
                break;
        }

        // The price goes in as a negative amount: a price of 50 adds -50. Validate lets equality
        // through, so 50 points cover it and 49 do not.
        _coachTeam.AddTrainingPoints(-price);
        return feature;
    }

    protected internal override void Save(EngineSession session, PersonaFeature result) => ZorEngine.SaveSeasonAndPlayer(session, _season, false);
}
