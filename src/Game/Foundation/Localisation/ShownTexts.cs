using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// Turns the texts on screen to a new language in place: a text that reads as one key's text in the old
/// language takes that key's text in the new one. Screens keep their state, and no window opens again.
/// </summary>
public static class ShownTexts
{
    /// <summary>How many texts changed.</summary>
    public static int Retranslate(SystemLanguage from, SystemLanguage to)
    {
        if (from == to || Localizator.strings is not { } strings)
        {
            return 0;
        }

        var map = Map(strings, from, to);
        var changed = 0;
        foreach (var scene in Run.Current.Scenes.LoadedScenes.ToList())
        {
            foreach (var root in scene.RootObjects.ToList())
            {
                foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
                {
                    if (map.TryGetValue(text.Content, out var translated))
                    {
                        text.Content = translated;
                        changed++;
                    }
                }
            }
        }

        return changed;
    }

    // A text two keys share but translate differently is left alone: there is no telling which was meant.
    private static Dictionary<string, string> Map(Dictionary<string, Dictionary<SystemLanguage, string>> strings, SystemLanguage from, SystemLanguage to)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        var unclear = new HashSet<string>(StringComparer.Ordinal);
        foreach (var texts in strings.Values)
        {
            if (!texts.TryGetValue(from, out var old) || old.Length == 0)
            {
                continue;
            }

            var translated = texts.TryGetValue(to, out var found) ? found : texts.GetValueOrDefault(SystemLanguage.English, old);
            if (map.TryGetValue(old, out var earlier) && earlier != translated)
            {
                unclear.Add(old);
            }

            map[old] = translated;
        }

        foreach (var old in unclear)
        {
            map.Remove(old);
        }

        return map;
    }
}
