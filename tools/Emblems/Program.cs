/*
 * Checks the emblem designs against the game's data before it draws anything: a league logo key
 * without a design, or a saga key and a league key in each other's set, ends the run with exit
 * code 1 and no picture written. After that it gathers one job per emblem, city and portrait,
 * pairing a path with a delayed drawing, and runs the jobs in parallel. The two sheet options
 * return before these checks and do not look for the repository.
 */
using System.Text.Json;
using Emblems;

// Draws the built-in pictures of the game (team emblems, city backgrounds, default portraits) into
// src/Game/Content/gfx. Run from anywhere inside the repository, or pass the repository's folder.
// "--sheet FILE" draws every picture side by side into one file instead, for looking them over;
// "--saga-sheet FILE" only the saga clubs' emblems, at full size.
if (args.Length == 2 && args[0] == "--sheet")
{
    ContactSheet.Render().SavePng(Path.GetFullPath(args[1]));
    return 0;
}

if (args.Length == 2 && args[0] == "--saga-sheet")
{
    ContactSheet.RenderSaga().SavePng(Path.GetFullPath(args[1]));
    return 0;
}

// A folder given as argument is taken as it is, without looking for the solution file; only the
// search can give null here.
var root = args.Length > 0 ? Path.GetFullPath(args[0]) : FindRepositoryRoot(AppContext.BaseDirectory) ?? FindRepositoryRoot(Environment.CurrentDirectory);
if (root is null)
{
    Console.Error.WriteLine("Cannot find the repository (a folder holding ZorGame.slnx); pass it as the first argument.");
    return 1;
}

var gfx = Path.Combine(root, "src", "Game", "Content", "gfx");
var logoKeys = ReadLogoKeys(Path.Combine(root, "src", "ZorEngine", "Data", "teams.json"));
// ToDictionary throws when two designs share a LogoKey, so the keys of this set must be unique.
var designs = EmblemSet.All.ToDictionary(d => d.LogoKey, StringComparer.Ordinal);
var missing = logoKeys.Where(k => !designs.ContainsKey(k)).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine("No emblem is designed for: " + string.Join(", ", missing));
    return 1;
}

// The saga's clubs must wear saga emblems, and no league club may: the logo picker offers the league's.
var sagaKeys = ReadSagaLogoKeys(Path.Combine(root, "src", "ZorEngine", "Data", "Scriptables", "MP", "Saga", "MpSagaMaps.json"));
var sagaDesigns = EmblemSet.Saga.Select(d => d.LogoKey).ToHashSet(StringComparer.Ordinal);
// Joins two kinds of error: saga levels whose logo has no saga design, then league keys that do
// have one.
var misplaced = sagaKeys.Where(k => !sagaDesigns.Contains(k)).Concat(logoKeys.Where(sagaDesigns.Contains)).ToList();
if (misplaced.Count > 0)
{
    Console.Error.WriteLine("Saga and league emblems are mixed up: " + string.Join(", ", misplaced));
    return 1;
}

var jobs = new List<(string Path, Func<Canvas> Draw)>();
jobs.AddRange(EmblemSet.Every.Select(d => (Path.Combine(gfx, "teams", "ic_team_" + d.LogoKey + ".png"), (Func<Canvas>)(() => EmblemSet.Render(d)))));
jobs.AddRange(CitySet.All.Select(city => (Path.Combine(gfx, "cities", "city_" + city.ResourceName + ".png"), (Func<Canvas>)(() => CitySet.Render(city)))));
jobs.AddRange(PortraitSet.All.Select(portrait => (Path.Combine(gfx, "portraits", portrait.Key + ".png"), (Func<Canvas>)(() => PortraitSet.Render(portrait)))));

// Jobs run at once and in no fixed order, so a drawing must not rely on another and no two jobs
// may share a path.
Parallel.ForEach(jobs, job => job.Draw().SavePng(job.Path));

var bytes = jobs.Sum(job => new FileInfo(job.Path).Length);
Console.WriteLine($"Wrote {jobs.Count} pictures ({EmblemSet.Every.Count} emblems, {CitySet.All.Count} city backgrounds, {PortraitSet.All.Count} portraits), {bytes / 1024} KiB, under {gfx}");
return 0;

static string? FindRepositoryRoot(string start)
{
    // Climbs from the start folder to the root of the drive, where Parent becomes null.
    for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "ZorGame.slnx")))
        {
            return folder.FullName;
        }
    }

    return null;
}

static List<string> ReadLogoKeys(string teamsFile)
{
    using var document = JsonDocument.Parse(File.ReadAllText(teamsFile));
    // The set drops keys repeated between the lists and keeps them in ordinal order, so the error
    // message lists them alike on each run.
    var keys = new SortedSet<string>(StringComparer.Ordinal);
    foreach (var list in new[] { "listCities", "ListAlternateCities", "listTeamNames" })
    {
        foreach (var entry in document.RootElement.GetProperty(list).EnumerateArray())
        {
            if (entry.TryGetProperty("logo", out var logo) && logo.GetString() is { Length: > 0 } key)
            {
                keys.Add(key);
            }
        }
    }

    return keys.ToList();
}

static List<string> ReadSagaLogoKeys(string mapsFile)
{
    using var document = JsonDocument.Parse(File.ReadAllText(mapsFile));
    // ToList must run before the document is disposed, because the query reads from it lazily.
    // Repeats are kept, so a misplaced key is reported once per level that uses it.
    return document.RootElement.GetProperty("ListMaps").EnumerateArray()
        .SelectMany(map => map.GetProperty("ListLevels").EnumerateArray())
        .Select(level => level.GetProperty("TeamLogo").GetString() ?? string.Empty)
        .ToList();
}
