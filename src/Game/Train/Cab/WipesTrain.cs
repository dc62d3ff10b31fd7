/*
 * Reads the stored weather on each enable and, if it is rain, lets WeatherStatus events switch the
 * wiper animation until the component is disabled.
 */
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The windscreen wipers: they swing only in the rain, while the weather says it falls.</summary>
public class WipesTrain : Component
{
    /// <summary>The weather number of rain.</summary>
    public const int RainWeather = 3;

    public Animator? WipesAnimation;

    public int currentWeather;

    public void SetWipes(object on)
    {
        // A payload that is not a bool is ignored.
        if (WipesAnimation != null && on is bool run)
        {
            WipesAnimation.Enabled = run;
            // A repeated true does not call Play on a running swing.
            if (run && !WipesAnimation.IsPlaying)
            {
                WipesAnimation.Play();
            }
        }
    }

    protected override void OnEnable()
    {
        if (WipesAnimation != null)
        {
            WipesAnimation.StopPlayback();
            WipesAnimation.Enabled = false;
        }

        currentWeather = PlayerPrefsHelper.GetInt("CurrentWeather", 0);
        if (currentWeather == RainWeather)
        {
            EventAgregator.AddListener(EventNames.WeatherStatus, SetWipes);
        }
    }

    protected override void OnDisable()
    {
        // Tests the value read in OnEnable, not the preference, which may have changed since, so
        // the removal matches the subscription.
        if (currentWeather == RainWeather)
        {
            EventAgregator.RemoveListener(EventNames.WeatherStatus, SetWipes);
        }
    }
}
