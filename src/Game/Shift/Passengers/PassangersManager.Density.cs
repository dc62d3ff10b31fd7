using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

public partial class PassangersManager
{
    /// <summary>The density factor of "PassDensity" 0 on this platform.</summary>
    public int low => IsAndroid ? 15 : 25;

    /// <summary>The density factor of "PassDensity" 1 and of any unknown value.</summary>
    public int mid => IsAndroid ? 25 : 40;

    /// <summary>The density factor of "PassDensity" 2.</summary>
    public int high => IsAndroid ? 30 : 65;

    private static bool IsAndroid => Run.Current.App.Platform == "Android";

    private int DensityFactor() => PlayerPrefsHelper.GetInt("PassDensity", 0) switch
    {
        0 => low,
        2 => high,
        _ => mid,
    };
}
