namespace ZorEngine20.Persona;

/// <summary>One authored template of the social feed and the commentary: its message carries the tokens to fill.</summary>
public class PersonaSample
{
    public const string COMMENTATOR_ID = "c";
    public const string JOURNALIST_ID = "j";
    public const string ANALYTICS_ID = "a";
    public const string FAN_ID = "f";

    public const int PERSONA_TYPE_SUMMARY = 0;
    public const int PERSONA_TYPE_END_SUMMARY = 1;
    public const int PERSONA_TYPE_INNING = 2;
    public const int PERSONA_TYPE_INTERVIEW = 3;
    public const int PERSONA_TYPE_STATS = 4;
    public const int PERSONA_TYPE_FAN = 5;

    public int id;
    public int type;
    public string message = string.Empty;
}
