/*
 * Picks once, in Start, the config whose ratio differs least from width over height, then switches
 * each panel to match; a later resize changes nothing.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Shows the one panel laid out for the shape nearest the screen's and hides the others.</summary>
public class AspectRatioVariations : Component
{
    public AspectRatioConfig[] Configs = [];

    public bool applyInEditMode;

    protected override void Start()
    {
        if (Configs.Length == 0 || Screen.Height <= 0)
        {
            return;
        }

        var ratio = (float)Screen.Width / Screen.Height;
        var chosen = Configs[0];
        foreach (var config in Configs)
        {
            // Strictly less, so a tie keeps the earlier config. At 1920x1080 the ratio is about
            // 1.78, and 1.6 (0.18 away) beats 1.33 (0.45 away).
            if (MathF.Abs(config.aspectRatio - ratio) < MathF.Abs(chosen.aspectRatio - ratio))
            {
                chosen = config;
            }
        }

        foreach (var config in Configs)
        {
            var active = ReferenceEquals(config.panel, chosen.panel);
            if (config.panel != null && config.panel.ActiveSelf != active)
            {
                config.panel.SetActive(active);
            }
        }
    }
}
