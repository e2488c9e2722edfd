namespace ZorEngine20.Sim;

/// <summary>What a career run reports: its length, the child careers started, every rule broken, the season lines' summary, and one entry per year.</summary>
public sealed record CareerReport(int Seasons, double Seconds, int ChildCareers, List<string> Broken, object Summary, List<object> Years);
