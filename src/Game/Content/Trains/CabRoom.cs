/*
 * Assembles the driver's cab from code-made meshes and wires them to the components that animate
 * them. Build makes a room object at the windscreen, then the shell, then the console, whose
 * transform is the parent of the needles, screen bars and indicator lamps. In room space the glass
 * is at z 0, the driver's side is negative and the track ahead positive. The walls and console
 * each use one material, which CabineInside also holds, while the lamps and bars have glowing
 * materials of their own. The helpers only create and place parts; later movement and switching
 * belong to the components they are given to.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The driver's cab of the player's head car as the driver sees it: the console with its gauges, screens and
/// lamps, the windscreen's frame and wipers, all on the cab shader so the cab light dims and lights it, and
/// the head lamps outside. The room sways with the train; the eye's holder bobs.
/// </summary>
internal static class CabRoom
{
    public const string Name = "CabRoom";

    /// <summary>
    /// These three tint the boxes of the merged meshes, so parts of different colours can share one
    /// material.
    /// </summary>
    private static readonly Color Wall = new(0.32f, 0.34f, 0.36f);

    private static readonly Color Desk = new(0.18f, 0.19f, 0.21f);

    private static readonly Color Dial = new(0.06f, 0.07f, 0.08f);

    /// <summary>Builds the room under <paramref name="cab"/> in head-car space; <paramref name="frontM"/> is where the windscreen stands.</summary>
    public static void Build(SceneObject head, Transform cab, Transform eyeHolder, float frontM)
    {
        // Two materials rather than one, because CabineInside takes the walls and the console
        // separately. The renderers must use these same instances for its changes to reach them.
        var walls = new MeshMaterial("CabWalls", MeshShader.Cab);
        var console = new MeshMaterial("CabConsole", MeshShader.Cab);
        var room = new SceneObject(Name, cab);
        room.Transform.Position = new Vector3(0f, 0f, frontM);
        Shell(room.Transform, walls);
        // The console has to exist before the lamps, gauges, goods and screens, which are placed
        // in its local space and so share its tilt.
        var desk = Console(room.Transform, console);

        var inside = room.AddComponent<CabineInside>();
        inside.Cabine = [walls];
        inside.PultCabine = console;
        inside.DarkShader = MeshShader.Cab;
        // Both lamps stand in the same spot, so only one should be active at a time. Entry 0 is
        // the lit one and is hidden next, which leaves the "off" lamp showing at the start.
        inside.LightIndicator = [Lamp(desk, "CabLightOn", new Vector3(-0.66f, 0.12f, 0f), new Color(0.3f, 1f, 0.4f)), Lamp(desk, "CabLightOff", new Vector3(-0.66f, 0.12f, 0f), new Color(0.5f, 0.1f, 0.1f))];
        inside.LightIndicator[0]!.SetActive(false);
        // Entry 0 is empty on purpose of the layout here: only the "off" state has a lamp, so code
        // that walks this array must allow for null.
        inside.HeadLampsIndicator = [null, Lamp(desk, "HeadLampsOff", new Vector3(-0.74f, 0.12f, 0f), new Color(1f, 0.7f, 0.1f))];
        inside.HeadLamps = [HeadLamp(room.Transform, -0.85f), HeadLamp(room.Transform, 0.85f)];
        foreach (var lamp in inside.HeadLamps)
        {
            // The head lamps start dark, in step with the "off" indicator, which is left active.
            lamp!.SetActive(false);
        }

        room.AddComponent<TrainLights>().Projectors = [Projector(room.Transform, -0.3f), Projector(room.Transform, 0.3f)];
        Gauges(desk);
        Goods(room.Transform, desk);
        Screens(desk);
        Wipers(room.Transform);
        new SceneObject("FogLight", room.Transform).AddComponent<LerpLightsPlayer>();

        // The sway turns the whole room, so parts parented to it move together. The tween keeps to
        // the game's time scale and stands still when that is zero.
        var sway = room.AddComponent<TweenRotation>();
        (sway.Style, sway.IgnoreTimeScale, sway.Method) = (TweenStyle.PingPong, false, Ease.EaseInOut);
        room.AddComponent<QuakeTrainItem>().tR = sway;

        // The bob goes on the eye's holder and changes position only, so the pitch set on the
        // holder is not overwritten.
        var bob = eyeHolder.SceneObject.AddComponent<TweenPosition>();
        (bob.Style, bob.IgnoreTimeScale, bob.Duration, bob.Method) = (TweenStyle.PingPong, false, 0.35f, Ease.EaseInOut);
        eyeHolder.SceneObject.AddComponent<QuakeSpeed>().tP = bob;
    }

    // Everything that never moves, merged into one draw: the windscreen's pillars and header, the side panels and the desk.
    private static void Shell(Transform room, MeshMaterial walls)
    {
        // Boxes are given as centre and size in room space. The side panels' inner faces are at
        // 1.22 - 0.04 = 1.18, which the 2.36 wide desk meets exactly. The glass opening runs from
        // the desk's top at 2.1 up to the header's lower edge at 2.94, and 0.87 to each side.
        var mesh = new ColoredMeshBuilder();
        mesh.Box(new Vector3(-1.02f, 2.75f, -0.06f), new Vector3(0.3f, 1.7f, 0.1f), Wall);
        mesh.Box(new Vector3(1.02f, 2.75f, -0.06f), new Vector3(0.3f, 1.7f, 0.1f), Wall);
        mesh.Box(new Vector3(0f, 3.05f, -0.06f), new Vector3(2.3f, 0.22f, 0.1f), Wall);
        mesh.Box(new Vector3(-1.22f, 2.3f, -0.7f), new Vector3(0.08f, 2f, 1.3f), Wall);
        mesh.Box(new Vector3(1.22f, 2.3f, -0.7f), new Vector3(0.08f, 2f, 1.3f), Wall);
        mesh.Box(new Vector3(0f, 1.85f, -0.45f), new Vector3(2.36f, 0.5f, 0.8f), Desk);
        var shell = new SceneObject("Shell", room).AddComponent<MeshRenderer>();
        shell.Mesh = mesh.ToMesh("CabShell");
        shell.Material = walls;
    }

    private static Transform Console(Transform room, MeshMaterial console)
    {
        var desk = new SceneObject("Console", room);
        desk.Transform.LocalPosition = new Vector3(0f, 2.16f, -0.3f);
        desk.Transform.LocalRotation = Rotations.Euler(new Vector3(-35f, 0f, 0f));
        var top = new ColoredMeshBuilder();
        top.Box(Vector3.Zero, new Vector3(1.9f, 0.36f, 0.06f), Desk);
        // The plate is 0.06 thick, so its face is at z -0.03. The dials span -0.025 to -0.045:
        // sunk slightly into the plate, with no gap, and standing out in front of it.
        top.Box(new Vector3(-0.45f, 0.02f, -0.035f), new Vector3(0.26f, 0.26f, 0.02f), Dial);
        top.Box(new Vector3(0.45f, 0.02f, -0.035f), new Vector3(0.26f, 0.26f, 0.02f), Dial);
        top.Box(new Vector3(0.2f, 0.02f, -0.035f), new Vector3(0.2f, 0.2f, 0.02f), Dial);
        var renderer = desk.AddComponent<MeshRenderer>();
        renderer.Mesh = top.ToMesh("CabConsole");
        renderer.Material = console;
        return desk.Transform;
    }

    /// <summary>Where the installed ornament stands or hangs, and the light it follows.</summary>
    private static void Goods(Transform room, Transform desk)
    {
        // The panel point belongs to the desk and the glass point to the room, so the first
        // follows the console's tilt and the second hangs upright just below the header.
        // CarBody.Point's own placement is replaced by the local positions set here.
        var goods = new SceneObject("Goods", room).AddComponent<GoodsGameplay>();
        goods.PanelPoint = CarBody.Point(desk.SceneObject, "PanelPoint", 0f);
        goods.PanelPoint.LocalPosition = new Vector3(0.75f, 0.03f, -0.05f);
        goods.GlassPoint = CarBody.Point(room.SceneObject, "GlassPoint", 0f);
        goods.GlassPoint.LocalPosition = new Vector3(-0.55f, 2.85f, -0.1f);
        goods.SceneObject.AddComponent<GoodsLight>().GoodsMaterial = GoodsCatalog.Materials();
    }

    /// <summary>
    /// The angles turn about z: 120 points a needle to the lower left, 0 straight up and -120 to
    /// the lower right, a sweep of 240 degrees.
    /// </summary>
    private static void Gauges(Transform desk)
    {
        var gauges = desk.SceneObject.AddComponent<CabineVoltage>();
        gauges.Param1 = Needle(desk, "SpeedNeedle", new Vector3(-0.45f, 0.02f, -0.05f));
        gauges.Param2 = Needle(desk, "VoltageNeedle", new Vector3(0.45f, 0.02f, -0.05f));
        (gauges.StartHandle, gauges.EndHandle, gauges.InputAxis) = (120f, -120f, Vector3.UnitZ);
    }

    /// <summary>
    /// The pivot turns and the arm hangs off it: 0.1 long and centred 0.05 up, the arm has its
    /// lower end on the pivot. At z -0.05 it clears the dial's face at -0.045. The starting 120
    /// matches StartHandle, so the needle rests at the sweep's beginning.
    /// </summary>
    private static Transform Needle(Transform desk, string name, Vector3 at)
    {
        var pivot = new SceneObject(name, desk);
        pivot.Transform.LocalPosition = at;
        var arm = new SceneObject("Arm", pivot.Transform);
        arm.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        arm.Transform.LocalScale = new Vector3(0.012f, 0.1f, 0.006f);
        arm.AddComponent<MeshRenderer>().Color = new Color(1f, 0.45f, 0.1f);
        pivot.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 120f));
        return pivot.Transform;
    }

    // The speed and voltage screens: a bar that fills as the screen's image says, the route bar empty from the start.
    private static void Screens(Transform desk)
    {
        var screens = desk.SceneObject.AddComponent<CabineInteractive>();
        screens.SpeedLeft = Bar(desk, "SpeedLeft", new Vector3(0.2f, 0.06f, -0.05f), new Color(0.3f, 0.9f, 1f));
        screens.Voltage = Bar(desk, "Voltage", new Vector3(0.2f, 0f, -0.05f), new Color(1f, 0.8f, 0.2f));
        screens.Route = Bar(desk, "Route", new Vector3(0.2f, -0.06f, -0.05f), new Color(0.4f, 1f, 0.4f));
    }

    /// <summary>
    /// The returned image and the one ScreenFill holds are the same object, so a fill amount
    /// written by the cab's screens is what the bar can show. The image sits on the parent and the
    /// mesh on a child, so stretching the fill leaves the bar's own place alone.
    /// </summary>
    private static Image Bar(Transform desk, string name, Vector3 at, Color color)
    {
        var bar = new SceneObject(name, desk);
        bar.Transform.LocalPosition = at;
        var fill = new SceneObject("Fill", bar.Transform);
        var renderer = fill.AddComponent<MeshRenderer>();
        renderer.Color = color;
        renderer.Material = new MeshMaterial(name) { Emissive = true };
        var view = bar.AddComponent<ScreenFill>();
        view.fill = fill.Transform;
        // Leaves 0.02 free on each side of the 0.2 wide dial plate behind the bars.
        view.widthM = 0.16f;
        return view.image = bar.AddComponent<Image>();
    }

    // The number aboard, lit on the console between the gauges.
    private static void PassengerCounter(Transform desk)
    {
        var counter = new SceneObject("Passengers", desk);
        counter.Transform.LocalPosition = new Vector3(-0.15f, 0.08f, -0.05f);
        var text = counter.AddComponent<WorldText>();
        (text.Size, text.Alignment) = (0.05f, TextAlignment.Center);
        var mesh = counter.AddComponent<TextMesh>();
        (mesh.color, mesh.text) = (new Color(1f, 0.85f, 0.3f), "0");
        counter.AddComponent<CabinePassengersView>().text = mesh;
    }

    /// <summary>
    /// The 0.04 offset lets callers give a point on the plate's middle plane: for z 0 the lamp
    /// spans -0.03 to -0.05, its back flush with the console's face.
    /// </summary>
    private static SceneObject Lamp(Transform desk, string name, Vector3 at, Color color)
    {
        var lamp = new SceneObject(name, desk);
        lamp.Transform.LocalPosition = at - new Vector3(0f, 0f, 0.04f);
        lamp.Transform.LocalScale = new Vector3(0.04f, 0.04f, 0.02f);
        var renderer = lamp.AddComponent<MeshRenderer>();
        renderer.Color = color;
        renderer.Material = new MeshMaterial(name) { Emissive = true };
        return lamp;
    }

    // A glowing lamp low on the front and the see-through cone of its beam down the track.
    private static SceneObject HeadLamp(Transform room, float x)
    {
        // The side is read from the sign of x, so a lamp at exactly 0 would be named as the right
        // one.
        var lamp = new SceneObject(x < 0f ? "HeadLampLeft" : "HeadLampRight", room);
        lamp.Transform.LocalPosition = new Vector3(x, 1.1f, 0.05f);
        var glow = new SceneObject("Glow", lamp.Transform);
        glow.Transform.LocalScale = new Vector3(0.22f, 0.16f, 0.05f);
        var glowRenderer = glow.AddComponent<MeshRenderer>();
        glowRenderer.Color = new Color(1f, 0.95f, 0.8f);
        glowRenderer.Material = new MeshMaterial("HeadLamp") { Emissive = true };
        var cone = new SceneObject("Beam", lamp.Transform);
        // The beam is 6 long and centred 3 ahead, so it begins at the lamp. Being a child of the
        // lamp, it goes on and off with it, and the lamp itself stays unscaled so the beam isn't
        // distorted.
        cone.Transform.LocalPosition = new Vector3(0f, -0.45f, 3f);
        cone.Transform.LocalScale = new Vector3(0.5f, 0.15f, 6f);
        var coneRenderer = cone.AddComponent<MeshRenderer>();
        coneRenderer.Color = new Color(1f, 0.95f, 0.75f, 0.07f);
        coneRenderer.Material = new MeshMaterial("HeadLampBeam") { Emissive = true };
        return lamp;
    }

    /// <summary>
    /// Sits above the header, whose top is at 3.16, and just ahead of the glass. Unlike the head
    /// lamps, it is left active when built.
    /// </summary>
    private static SceneObject Projector(Transform room, float x)
    {
        var projector = new SceneObject("Projector", room);
        projector.Transform.LocalPosition = new Vector3(x, 3.45f, 0.05f);
        projector.Transform.LocalScale = new Vector3(0.12f, 0.08f, 0.04f);
        var renderer = projector.AddComponent<MeshRenderer>();
        renderer.Color = Color.White;
        renderer.Material = new MeshMaterial("Projector") { Emissive = true };
        return projector;
    }

    // Two arms pivoting below the glass; their clip swings them while the animator runs.
    private static void Wipers(Transform room)
    {
        var wipers = new SceneObject("Wipers", room);
        wipers.Transform.LocalPosition = new Vector3(0f, 2.08f, -0.06f);
        var swing = new AnimationClip("Swing", loop: true);
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.4f])
        {
            // The clip finds its target by this name, so the pivot and the curve must share it and
            // the two wipers must differ.
            var name = x < 0f ? "WiperLeft" : "WiperRight";
            var pivot = new SceneObject(name, wipers.Transform);
            pivot.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            pivot.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 86f));
            var arm = new SceneObject("Arm", pivot.Transform);
            // Half the arm's 0.44 length, which puts its lower end on the pivot so that it swings
            // about that end.
            arm.Transform.LocalPosition = new Vector3(0f, 0.22f, 0f);
            arm.Transform.LocalScale = new Vector3(0.015f, 0.44f, 0.015f);
            arm.AddComponent<MeshRenderer>().Color = new Color(0.05f, 0.05f, 0.05f);
            // From nearly flat at 86 to just past upright at -4 in 0.7 seconds, then back by 1.4.
            // The first and last keys are equal and match the pivot's starting rotation, so
            // neither the start nor the loop jumps.
            var curve = new AnimationCurve(new Keyframe(0f, 86f), new Keyframe(0.7f, -4f), new Keyframe(1.4f, 86f));
            swing.Add(name, AnimatedChannel.RotationZ, curve);
        }

        var animator = wipers.AddComponent<Animator>();
        animator.ApplyRootMotion = false;
        animator.Clip = swing;
        wipers.AddComponent<WipesTrain>().WipesAnimation = animator;
    }
}
