namespace ZorEngine20.Persona;

/// <summary>A commentator's summary of a game.</summary>
public sealed class PersonaSummarySample : PersonaSample;
