/*
 * Runs the player's train at a set speed through physics steps, then compares the distance and
 * station counters with figures worked out beside them. The labels are read only after the
 * count-up duration has passed, when they should show the final values.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>The driving screen's counters: stations reached and metres driven, kept current after their first count-up.</summary>
public sealed class HudCountersTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_counters_show_the_stations_reached_and_the_metres_the_players_train_ran()
    {
        rig.SpawnPlayer();
        // With the controls off, nothing the driver's handle does can alter the speed written
        // before each step.
        rig.Controls.curentControls!.Enabled = false;
        var expectedM = 0f;
        for (var step = 0; step < 250; step++)
        {
            rig.Engine.speed = 8f;
            rig.Host.StepPhysics(1);
            expectedM += 8f * Time.FixedDeltaTime;
        }

        // The train stops first, so the distance cannot grow while the labels count up.
        rig.Engine.speed = 0f;
        StationsCounter.StationsPerSession = 2;
        rig.Host.StepSeconds(BaseCounterView.DURATION + 0.1f);

        // The counter holds whole metres and the sum is a float, so one metre either way is
        // allowed.
        Assert.InRange(DistanceCounter.allDistance, (int)expectedM - 1, (int)expectedM + 1);
        Assert.Equal(DistanceCounter.allDistance + "m", rig.Driver.Find<Text>($"{DrivingHud.CanvasName}/{HudCounters.Name}/Distance").Content);
        Assert.Equal("2", rig.Driver.Find<Text>($"{DrivingHud.CanvasName}/{HudCounters.Name}/Stations").Content);
    }
}
