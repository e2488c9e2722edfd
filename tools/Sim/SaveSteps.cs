using System.Diagnostics;
using System.Globalization;

namespace ZorEngine20.Sim;

/// <summary>
/// The kill tests' seam: with "ZOR_KILL_AT_SAVE_STEP" set to N, the process kills itself (as a kill -9 would)
/// just before the Nth file step of the save store; set to 0, it only counts the steps and prints their number
/// on standard error at the end ("save steps: N").
/// </summary>
internal static class SaveSteps
{
    public const string Variable = "ZOR_KILL_AT_SAVE_STEP";
    public const string ReportPrefix = "save steps: ";

    private static int steps;
    private static bool counting;

    public static void InstallFromEnvironment()
    {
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
