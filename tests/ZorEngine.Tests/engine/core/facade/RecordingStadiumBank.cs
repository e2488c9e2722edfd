namespace ZorEngine20.Tests.Core;

/// <summary>A stadium bank that keeps the payments made into it.</summary>
internal sealed class RecordingStadiumBank : IStadiumBank
{
    public List<(string TeamId, double Amount)> Payments { get; } = [];

    public void AddMoneyAndSave(string teamId, double amount) => Payments.Add((teamId, amount));
}
