namespace Assets.Scripts.Platform;

/// <summary>How long a routine has been waiting on its current yield, counted from the frame after it yielded.</summary>
public readonly record struct WaitClock(double ScaledSeconds, double UnscaledSeconds);
