/*
 * Loads the game0 line with a recording audio backend and works the cab's announcer and radio by
 * button and by key. The results are read at both ends: the sounds played with their clip files,
 * and the state of the radio and its lamp. Game0 prepares the scene and discards the sounds of
 * loading, so a test sees only what it caused itself.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>game0's cab: the announcer and radio buttons and their keys reach the player's announcer and the scene's radio.</summary>
public sealed class CabAudioHudTests
{
    [Fact]
    public void The_announcer_button_speaks_in_the_stored_voice_and_at_a_platform_names_the_station_of_the_line_file()
    {
        using var run = Game0(out var objects, out var audio);
        // Set after the line is loaded, so the announcer has to pick up the voice when it speaks,
        // as the Male folder in the clip's path shows.
        Stats.SetInformatorVoice("male");
        var ui = new UiTestDriver(run.Host);

        ui.Click(DrivingHud.CanvasName + "/" + DrivingHud.CamerasName + "/" + CabAudioHud.Name + "/" + CabAudioHud.AnnouncerName);
        run.Host.StepSeconds(0.5f);

        var source = Train.player!.InformatorTrain!.source!;
        // Single also requires that one press plays exactly one sound.
        Assert.Equal(("next_station", 0f), (audio.Played.Single().ClipName, source.SpatialBlend));
        Assert.EndsWith(Path.Combine("Male", "En", "next_station.wav"), source.Clip!.FilePath, StringComparison.Ordinal);

        run.Host.StepSeconds(5f);
        // The train is placed at station A by setting the announcer's inputs directly. The same
        // control then plays that station's own clip instead of next_station.
        Train.player.currentStation = objects.Stations["A"];
        Train.player.InformatorTrain.State = AutoInformator.StatusInfo.OnStation;
        run.Host.Input.TapKey(CabAudioHud.AnnouncerKey);
        run.Host.StepSeconds(0.5f);
        Assert.EndsWith(Path.Combine("Male", "En", "game0_harbour_gate.wav"), source.Clip!.FilePath, StringComparison.Ordinal);
        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_radio_key_switches_the_chatter_on_and_off_and_the_lamp_shows_it()
    {
        using var run = Game0(out _, out var audio);
        var ui = new UiTestDriver(run.Host);
        var lamp = ui.Find<RadioLamp>(DrivingHud.CanvasName + "/" + DrivingHud.CamerasName + "/" + CabAudioHud.Name + "/" + CabAudioHud.RadioName);

        run.Host.Input.TapKey(CabAudioHud.RadioKey);
        // Thirty seconds give the chatter time to play at least one sound from the dispatcher's
        // source.
        run.Host.StepSeconds(30f);

        Assert.True(lamp.radio!.working);
        Assert.Equal(RadioLamp.On, lamp.lamp!.Color);
        Assert.Contains(audio.Played, static p => p.SourceName == nameof(DispetcherManager));
        // Switched on by the key and off by the button, so both must act on the same radio.
        ui.Click(DrivingHud.CanvasName + "/" + DrivingHud.CamerasName + "/" + CabAudioHud.Name + "/" + CabAudioHud.RadioName);
        run.Host.Step();
        Assert.False(lamp.radio.working);
        Assert.Equal(RadioLamp.Off, lamp.lamp.Color);
        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Builds the line from its shipped bundle and skips the intro. The caller owns the returned
    /// run and has to dispose it.
    /// </summary>
    private static GameRun Game0(out LineObjects objects, out RecordingAudioBackend audio)
    {
        var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        audio = new RecordingAudioBackend();
        // The backend is replaced before the scene loads, so the sounds of the scene go to the
        // recorder.
        run.Host.Run.Audio.Backend = audio;
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = "81-717.5";
        Stats.SetTraffic(0);
        Screen.SetSize(1280, 720);
        var line = LineBundle.Read(Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip")).Line!;
        LineObjects? built = null;
        // The built objects come out through the load callback, so they are read only after the
        // host has stepped.
        run.Host.Run.Scenes.LoadScene(line.name, _ => built = LineSceneBuilder.Build(line));
        run.Host.Step(2);
        LineScenes.SkipIntro(run);
        run.Host.StepSeconds(1.1f);
        objects = built!;
        // Drops what loading and the intro played; without this, a test that expects a single
        // sound could fail.
        audio.Clear();
        return run;
    }
}
