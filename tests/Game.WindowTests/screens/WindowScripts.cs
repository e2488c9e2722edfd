using System.Globalization;

namespace Game.Tests.Screens;

/// <summary>The script steps the window tests share: into the home screen, and a game day played from it.</summary>
internal static class WindowScripts
{
    /// <summary>From the main menu into the last save's home screen; the caller waits there as long as it needs.</summary>
    public const string ContinueHome = "wait 20\nclick ContinueButton\nwaitfor NextGameCard\n";

    /// <summary>A game day from the home screen up to its closed box score: Play, a quick sim with the first styles.</summary>
    public const string PlayDayToBoxScore =
        "click PlayButton\nwaitfor AutoGameButton\nclick AutoGameButton\nclick OffenseStyle0\nclick DefenseStyle0\nwaitfor BoxScoreBackButton\nclick BoxScoreBackButton\n";

    /// <summary>Into the home screen, its day played, and home again.</summary>
    public const string ContinueAndPlayOneDay = ContinueHome + "wait 10\n" + PlayDayToBoxScore + "waitfor NextGameCard\nwait 20\n";

    /// <summary>
    /// The day's game played from the home screen by the user (its first play called, the rest skipped), its box
    /// score shot as "NAME-box-score" and the home after it as "NAME-after-game", with the name given.
    /// </summary>
    public static string PlayGameMyself(string name) => """
        click PlayButton
        waitfor PlayMyselfButton
        click PlayMyselfButton
        wait 20
        click Category1
        click Play0
        wait 60
        click SkipGameButton
        waitfor BoxScoreBackButton
        wait 20
        shot NAME-box-score
        click BoxScoreBackButton
        waitfor NextGameCard
        wait 30
        shot NAME-after-game
        """.Replace("NAME", name, StringComparison.Ordinal);

    /// <summary>A game day from the home screen, and home again once the day is finished, waiting the frames given there.</summary>
    public static string PlayDay(int waitFrames) =>
        PlayDayToBoxScore + "waitfor NextGameCard\nwait " + waitFrames.ToString(CultureInfo.InvariantCulture) + "\n";
}
