/*
 * Checks the Quality control, which keeps a quality level and a passenger density in the stored
 * settings, applies the level to QualitySettings and shows a name for both. A test stores its
 * starting values first, builds the control with NewControl, and steps the host once so that the
 * control loads them. After that it calls the button methods and compares the applied level, the
 * stored value and the shown text, which can differ from one another.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class QualityTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With nothing stored, level 2 picks "High" from the four quality names and density 1 picks
    /// "Normal" from the three density names, both counted from zero.
    /// </summary>
    [Fact]
    public void A_fresh_profile_applies_and_stores_level_2_and_density_1_and_shows_their_texts()
    {
        var control = NewControl();

        run.Host.Step();

        Assert.Equal(2, QualitySettings.GetQualityLevel());
        Assert.Equal("2", run.StoredText(Quality.QualityKey));
        Assert.Equal("1", run.StoredText(Quality.PassDensityKey));
        Assert.Equal("High", control.nowQualityText!.Content);
        Assert.Equal("Normal", control.nowPassangerText!.Content);
    }

    /// <summary>
    /// Four quality names make 3 the highest level, so 9 and 4 come down to 3 and -2 comes up to 0.
    /// The step forward and back cancel out, for example 3 to 0 and back to 3, and the stored value
    /// must then be within range as well.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(4, 3)]
    [InlineData(-2, 0)]
    public void A_stored_level_outside_the_levels_is_brought_within_them(int stored, int level)
    {
        PlayerPrefsHelper.SetInt(Quality.QualityKey, stored);
        var control = NewControl();

        run.Host.Step();
        control.NextQuality();
        control.PreviosQuality();

        Assert.Equal(level, control.nowQuality);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal(level, PlayerPrefsHelper.GetInt(Quality.QualityKey, -1));
        Assert.Equal(control.qualityParameters[level], control.nowQualityText!.Content);
    }

    /// <summary>
    /// Going forward from 3 lands on 0 and going back from 0 lands on 3; the row from 1 to 2 is the
    /// plain step without a wrap.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(0, false, 3)]
    [InlineData(1, true, 2)]
    public void Stepping_wraps_round_the_four_levels(int stored, bool next, int expected)
    {
        PlayerPrefsHelper.SetInt(Quality.QualityKey, stored);
        var control = NewControl();
        run.Host.Step();

        if (next)
        {
            control.NextQuality();
        }
        else
        {
            control.PreviosQuality();
        }

        Assert.Equal(expected, QualitySettings.GetQualityLevel());
        Assert.Equal(expected, PlayerPrefsHelper.GetInt(Quality.QualityKey, -1));
        Assert.Equal(control.qualityParameters[expected], control.nowQualityText!.Content);
    }

    [Fact]
    public void Resetting_the_density_shows_it_again_and_leaves_the_quality_level_alone()
    {
        PlayerPrefsHelper.SetInt(Quality.QualityKey, 3);
        var control = NewControl();
        run.Host.Step();
        // Moves the density from its fresh value of 1 to 2, which is the value expected at the
        // end.
        control.NextPass();
        // Emptied so that the final text can only come from SetDefaultPass writing it again.
        control.nowPassangerText!.Content = "";

        control.SetDefaultPass();

        Assert.Equal(3, QualitySettings.GetQualityLevel());
        Assert.Equal(3, PlayerPrefsHelper.GetInt(Quality.QualityKey, -1));
        // The density stays at 2 and does not return to 1: the call shows the current density
        // again and does not restore the first one.
        Assert.Equal(2, PlayerPrefsHelper.GetInt(Quality.PassDensityKey, -1));
        Assert.Equal("Crowded", control.nowPassangerText.Content);
    }

    [Fact]
    public void The_default_quality_lasts_until_the_control_starts_again()
    {
        PlayerPrefsHelper.SetInt(Quality.QualityKey, 3);
        var control = NewControl();
        run.Host.Step();

        control.SedDefaultQuality();
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal("Low", control.nowQualityText!.Content);
        // The default is applied and shown but not stored, which is why LoadInfo can bring level 3
        // back from the settings.
        Assert.Equal(3, PlayerPrefsHelper.GetInt(Quality.QualityKey, -1));

        control.LoadInfo();
        Assert.Equal(3, QualitySettings.GetQualityLevel());
    }

    /// <summary>
    /// The control's fields are filled after AddComponent, so callers must step the host only once
    /// this has returned. The position of a name in its array is its level, so the array length
    /// also sets the range the tests expect.
    /// </summary>
    private static Quality NewControl()
    {
        var obj = new SceneObject("Quality");
        var control = obj.AddComponent<Quality>();
        control.qualityParameters = ["Low", "Medium", "High", "Ultra"];
        control.passangerParameters = ["Few", "Normal", "Crowded"];
        control.nowQualityText = new SceneObject("QualityText", obj.Transform).AddComponent<Text>();
        control.nowPassangerText = new SceneObject("PassText", obj.Transform).AddComponent<Text>();
        return control;
    }
}
