using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>A fact about driving the metro on each loading screen, one after another, 1 to 7 and round again.</summary>
public class KarvelinFactsUI : Component
{
    public const string NumFactKey = "numFact";

    public const int FactCount = 7;

    public Text? Fact;

    public int numFact;

    /// <summary>The text key of fact n, "fact1" to "fact7".</summary>
    public static string FactKey(int n) => "fact" + StoredText.Of(n);

    protected override void Awake()
    {
        // A damaged count (below 1) is logged by the store and starts over.
        var n = PlayerPrefsHelper.GetInt(NumFactKey, 1, 1, int.MaxValue);
        if (n > FactCount)
        {
            n = 1;
        }

        numFact = n;
        PlayerPrefsHelper.SetInt(NumFactKey, n + 1);
        if (Fact != null)
        {
            Fact.Enabled = true;
            Fact.Content = Localizator.GetString(FactKey(n));
        }
    }
}
