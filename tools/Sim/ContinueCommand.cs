using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "continue [--sport football|baseball] --save-root DIR [--seed S]": opens the last selected slot under DIR as the
/// next start would (a unit a stopped run left is finished or dropped first), checks that its records agree, then
/// plays on from where the slot stands (the roll-over, the offseason and the spring training when it stopped there)
/// to the end of the season, and checks the records and the league's rules again. Prints the slot, the day it was
/// found at, and every broken rule; a root without a listed slot with a season prints no slot.
/// </summary>
internal static class ContinueCommand
{
    public const string Name = "continue";

    public static int Run(string[] args, TextWriter output)
    {
        if (!SimSport.TryResolve(args, out var sport, out args) || !TryParse(args, out var saveRoot, out var seed))
        {
            Console.Error.WriteLine("usage: Sim continue [--sport " + SimSport.Names + "] --save-root DIR [--seed S]");
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        var session = EngineSession.Current;
        sport.StartEngine(saveRoot);
        var registry = session.Data;
        var slotId = registry.GetLastGameSaveId();
        registry.RequireDataSaver().SetCurrentGameId(slotId);
        var season = slotId == null ? null : sport.OpenSeason(session);
        if (slotId == null || season == null)
        {
            // Only a slot whose creation never committed has no season: then it is not listed either.
            var listed = slotId != null && registry.GetListGameSaves()?.Any(save => save.GameId == slotId) == true;
            output.WriteLine(JsonConverter.ToJson(new { slot = (string?)null, broken = listed ? new[] { "the listed slot has no season" } : [] }));
            return 0;
        }

        var foundAt = sport.FoundAt(season);
        var broken = sport.Agreement(session, season, slotId).Select(text => "on opening: " + text).ToList();
        try
        {
            sport.PlayToSeasonEnd(session, season);
        }
        catch (Exception e) when (broken.Count > 0)
        {
            // A slot already found broken may well not play on: what was found is the answer.
            broken.Add("playing on failed: " + e.Message);
            output.WriteLine(JsonConverter.ToJson(new { slot = slotId, foundAt, broken }));
            return 0;
        }

        broken.AddRange(sport.Agreement(session, season, slotId).Select(text => "at the season end: " + text));
        broken.AddRange(sport.SeasonEndRules(session, season).Select(text => "at the season end: " + text));
        output.WriteLine(JsonConverter.ToJson(new { slot = slotId, foundAt, broken }));
        return 0;
    }

    private static bool TryParse(string[] args, out string saveRoot, out int? seed)
    {
        saveRoot = string.Empty;
        seed = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--save-root":
                    saveRoot = args[i + 1];
                    break;
                case "--seed" when int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value):
                    seed = value;
                    break;
                default:
                    return false;
            }
        }

        return args.Length % 2 == 0 && saveRoot.Length > 0;
    }
}
