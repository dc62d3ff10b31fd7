/*
 * Translates a text element in place, at once when the tables are loaded, otherwise through
 * onInitedEvent. The element's own content is the template, so the keys are gone after one pass.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Replaces the bracketed keys of its text element's own text once, then removes itself.</summary>
public class LocalizeUIText : Component
{
    public bool upperText;

    public bool firstToUpper;

    public Text? text;

    public bool subscribed;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void Start()
    {
        if (Localizator.IsInited)
        {
            Localize();
            return;
        }

        // Subscribing must come before Init, which raises the event as its last step and so runs
        // Localize within this call.
        Localizator.onInitedEvent += Localize;
        subscribed = true;
        Localizator.Init();
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            Localizator.onInitedEvent -= Localize;
        }
    }

    /// <summary>"[key]" becomes the key's text; the casing follows the switches.</summary>
    public static string Apply(string source, bool upper, bool firstUpper)
    {
        var result = Localizator.Localize(source);
        if (upper)
        {
            result = result.ToUpperInvariant();
        }

        // Runs after the upper-casing and overrides it: with both switches on, "new GAME" ends as
        // "New game". An empty result has no first letter to index.
        if (firstUpper && result.Length > 0)
        {
            result = char.ToUpperInvariant(result[0]) + result[1..].ToLowerInvariant();
        }

        return result;
    }

    private void Localize()
    {
        // Without a text element the component stays, since Destroy is reached only after a
        // replacement.
        if (!Localizator.IsInited || text == null)
        {
            return;
        }

        text.Content = Apply(text.Content, upperText, firstToUpper);
        Destroy(this);
    }
}
