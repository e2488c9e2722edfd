/*
 * Gathers screen keys from the game's assembly and the training checklist, and compares them with
 * the screens SeasonTemplates registers and with UnbuiltScreens. PushedScreenKeys supplies each
 * key with the place it was found, so a failure shows where to look. Both tests build the
 * registered set anew.
 */
using System.Reflection;
using Assets.Scripts;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Content;

/// <summary>
/// Every screen key the code can push, named by a constant "...ScreenKey", a "...ScreenKeys" list or a link of the
/// training checklist, is either a registered screen or listed as not in this edition yet; never both.
/// </summary>
public sealed class ScreenKeyLintTests
{
    [Fact]
    public void Every_screen_key_is_a_registered_screen_or_an_unbuilt_entry()
    {
        var registered = RegisteredScreens();
        // Registered names are in completed form, so a key goes through CompleteKey before that
        // lookup; the unbuilt list is searched with the key as written.
        var unresolved = PushedScreenKeys()
            .Where(use => !registered.Contains(ScreenManager.CompleteKey(use.Key)) && !UnbuiltScreens.Keys.Contains(use.Key))
            .Select(use => $"{use.Key} ({use.Where})")
            .Distinct()
            .ToList();

        Assert.True(unresolved.Count == 0, "Screen keys that are neither built nor listed in UnbuiltScreens:\n" + string.Join('\n', unresolved));
    }

    /// <summary>
    /// Keeps the unbuilt list current: once a screen is registered, its entry here fails until it
    /// is removed.
    /// </summary>
    [Fact]
    public void An_unbuilt_entry_is_no_registered_screen_and_says_so_with_a_text()
    {
        var registered = RegisteredScreens();

        Assert.All(UnbuiltScreens.Keys, key => Assert.False(registered.Contains(ScreenManager.CompleteKey(key)), key + " is built: take it off the unbuilt list."));
        Assert.False(string.IsNullOrWhiteSpace(ShippedContent.Strings.GetString(UnbuiltScreens.NoteKey)));
    }

    /// <summary>
    /// Runs the real registration on a fresh loop, so the set follows SeasonTemplates without a
    /// second list to maintain.
    /// </summary>
    private static HashSet<string> RegisteredScreens()
    {
        var loop = new FrameLoop();
        SeasonTemplates.Register(loop.Templates);
        return loop.Templates.Keys.ToHashSet(StringComparer.Ordinal);
    }

    private static IEnumerable<(string Key, string Where)> PushedScreenKeys()
    {
        // Private fields are included, so a key counts even where only its own class uses it.
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(ZorGame).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(Statics))
            {
                var where = type.Name + "." + field.Name;
                if (field.IsLiteral && field.FieldType == typeof(string) && field.Name.EndsWith("ScreenKey", StringComparison.Ordinal))
                {
                    yield return ((string)field.GetRawConstantValue()!, where);
                }
                else if (field.FieldType == typeof(string[]) && field.Name.EndsWith("ScreenKeys", StringComparison.Ordinal))
                {
                    // The array is no constant, so its value is read from the static field, with
                    // null as there is no instance.
                    foreach (var key in (string[])field.GetValue(null)!)
                    {
                        yield return (key, where);
                    }
                }
            }
        }

        // These keys live in data, not in code, so reflection cannot find them; only items of type
        // LINK carry one to check.
        var checklist = new JsonGameAssets().Load<TrainingChecklist>(TrainingChecklist.AssetName);
        foreach (var item in checklist.ListItems.Where(item => item.Type == TrainingChecklistItem.TrainingType.LINK))
        {
            yield return (item.Link, "the training checklist");
        }
    }
}
