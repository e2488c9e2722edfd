namespace ZorEngine20.Persona;

/// <summary>An after-game fan post or interview, written for the winner's side, the loser's side or both.</summary>
public sealed class PersonaInterviewSample : PersonaSample
{
    public const int PERSONA_CONDITION_NONE = 0;
    public const int PERSONA_CONDITION_BATTER = 1;
    public const int PERSONA_CONDITION_PITCHER = 2;
    public const int PERSONA_CONDITION_COACH = 3;
    public const int PERSONA_CONDITION_HOMERUN = 4;

    public bool fromWinner;
    public bool fromLoser;
    public bool fromTeammate;
    public int condition;
    public int condition2;
}
