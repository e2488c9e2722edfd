namespace ZorEngine20;

/// <summary>
/// The keys of the tuning values, each declared here once; the remote configuration looks up only keys that
/// start with <see cref="Prefix"/>, so a typing slip elsewhere reads the caller's default instead of a stray value.
/// </summary>
public static class RemoteConfigKeys
{
    public const string Prefix = "tuning_";

    public const string DifficultyFactor = Prefix + "kx23_difficulty_factor";
    public const string SkillsFactor = Prefix + "kx23_skills_factor";
    public const string MyPlayerFactor = Prefix + "kx23_my_player_factor";
    public const string BaseballMyPlayerFactor = Prefix + "kw_my_player_factor";
    public const string MyPlayerDefaultFp = Prefix + "kx23_myplayer_default_fp";
    public const string RandomEvents = Prefix + "kx_random_events";
    public const string TutorialEnabled = Prefix + "kx_tutorial_enabled";
    public const string HockeyCoachShotMalus = Prefix + "kz_coach_shot_malus";
    public const string FpDraftProtection = Prefix + "kx_fp_draft_protection";
}
