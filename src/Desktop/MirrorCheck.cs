using System.Numerics;
using Headway.Platform;
using Headway.Platform.Raylib;

namespace Headway.Desktop;

/// <summary>
/// Proves the window shows the world the right way round: with the camera looking along +Z, a red box at +X
/// must be on the right, a blue one at −X on the left and a green one at +Y at the top. The same rig is then
/// turned and moved, and must look the same, which catches a mirror applied to positions but not to rotations.
/// </summary>
internal static class MirrorCheck
{
    private const int StraightFrame = 3;

    private const int TurnedFrame = 6;

    public static int Run(string path)
    {
        var turnedPath = Path.ChangeExtension(path, null) + "-turned.png";
        using (var run = new Run())
        using (var host = new RaylibHost(run, new RaylibHostOptions { Title = "Headway mirror check", MaxFrames = TurnedFrame, Audio = false }))
        {
            SceneObject? rig = null;
            run.Scenes.LoadScene("MirrorCheck", _ => rig = BuildRig());
            host.FrameDrawn += frame =>
            {
                if (frame == StraightFrame)
                {
                    RaylibHost.SaveScreenshot(path);
                    rig!.Transform.SetPositionAndRotation(new Vector3(7f, -2f, 30f), Rotations.Euler(new Vector3(25f, 120f, 15f)));
                }
                else if (frame == TurnedFrame)
                {
                    RaylibHost.SaveScreenshot(turnedPath);
                }
            };
            host.RunUntilClosed();
        }

        var failures = Check(path).Concat(Check(turnedPath)).ToList();
        foreach (var failure in failures)
        {
            Console.Error.WriteLine($"FAIL {failure}");
        }

        if (failures.Count == 0)
        {
            Console.WriteLine($"ok mirror: +X on the right, -X on the left, +Y at the top ({path}, {turnedPath})");
        }

        return failures.Count == 0 ? 0 : 1;
    }

    private static SceneObject BuildRig()
    {
        // Full ambient light and no sun: every box shows its own colour exactly.
        RenderSettings.AmbientColor = Color.White;
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera", rig.Transform).AddComponent<Camera>();
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.ClearColor = Color.Black;
        Box(rig, Color.Red, new Vector3(2.5f, 0f, 6f));
        Box(rig, Color.Blue, new Vector3(-2.5f, 0f, 6f));
        Box(rig, Color.Green, new Vector3(0f, 2.2f, 6f));
        return rig;
    }

    private static void Box(SceneObject rig, Color color, Vector3 localPosition)
    {
        var box = new SceneObject(color.ToHex(), rig.Transform);
        box.AddComponent<MeshRenderer>().Color = color;
        box.Transform.LocalPosition = localPosition;
        box.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1.6f);
    }

    private static IEnumerable<string> Check(string path)
    {
        var image = ScreenshotImage.Load(path);
        if (image is null)
        {
            yield return $"{path}: no screenshot";
            yield break;
        }

        var left = image.Average(0f, 0f, 0.5f, 1f);
        var right = image.Average(0.5f, 0f, 1f, 1f);
        var top = image.Average(0.3f, 0f, 0.7f, 0.5f);
        var bottom = image.Average(0.3f, 0.5f, 0.7f, 1f);
        if (!(right.R > 0.02f && right.R > 4f * right.B))
        {
            yield return $"{path}: the right half should be red (+X), is {right}";
        }

        if (!(left.B > 0.02f && left.B > 4f * left.R))
        {
            yield return $"{path}: the left half should be blue (-X), is {left}";
        }

        if (!(top.G > 0.02f && top.G > 4f * bottom.G))
        {
            yield return $"{path}: green (+Y) should be in the top half, top {top}, bottom {bottom}";
        }
    }
}
