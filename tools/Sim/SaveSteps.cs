using System.Diagnostics;
using System.Globalization;

namespace ZorEngine20.Sim;

/// <summary>
/// The kill tests' seam: with "ZOR_KILL_AT_SAVE_STEP" set to N, the process kills itself (as a kill -9 would)
/// just before the Nth file step of the save store; set to 0, it only counts the steps and prints their number
/// on standard error at the end ("save steps: N"). With "ZOR_FULL_DISK_AT_SAVE_STEP" set to N, the Nth file step and
/// every later one fail as on a disk with no space left.
/// </summary>
internal static class SaveSteps
{
    public const string Variable = "ZOR_KILL_AT_SAVE_STEP";
    public const string FullDiskVariable = "ZOR_FULL_DISK_AT_SAVE_STEP";
    public const string ReportPrefix = "save steps: ";

    // The error number a write on a full disk fails with, as the runtime reports it on Linux.
    private const int NoSpaceLeft = 28;

    private static int steps;
    private static bool counting;

    public static void InstallFromEnvironment()
    {
        if (TryReadStep(FullDiskVariable) is int fullFrom)
        {
            SaveManager.StepProbe = _ =>
            {
                if (Interlocked.Increment(ref steps) >= fullFrom)
                {
                    throw new IOException("No space left on device", NoSpaceLeft);
                }
            };
            return;
        }

        var value = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(value) || !int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var killAt))
        {
            return;
        }

        counting = true;
        SaveManager.StepProbe = _ =>
        {
            if (Interlocked.Increment(ref steps) == killAt)
            {
                Process.GetCurrentProcess().Kill();
            }
        };
    }

    private static int? TryReadStep(string variable) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var step) && step > 0 ? step : null;

    public static void Report()
    {
        if (counting)
        {
            Console.Error.WriteLine(ReportPrefix + steps.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The "--save-root" value of a command line, or null when it names none.</summary>
    public static string? SaveRootOf(string[] args)
    {
        var index = Array.IndexOf(args, "--save-root");
        return index >= 0 && index + 1 < args.Length ? args[index + 1] : null;
    }
}
