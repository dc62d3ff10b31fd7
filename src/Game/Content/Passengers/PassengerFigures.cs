using System.Globalization;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>
/// The crowd's figures: people of a few coat colours and heights, their feet at their origin, each pose one merged
/// mesh so a crowd costs one draw a figure. Every other figure may take a seat. Each carries a collider tagged
/// "Passanger" on a kinematic body, so the cars' boxes, the seats and the exits hear it.
/// </summary>
public static class PassengerFigures
{
    private static readonly Color[] Coats =
    [
        new(0.22f, 0.30f, 0.48f),
        new(0.52f, 0.18f, 0.16f),
        new(0.25f, 0.36f, 0.24f),
        new(0.42f, 0.40f, 0.36f),
        new(0.15f, 0.15f, 0.17f),
        new(0.55f, 0.45f, 0.20f),
        new(0.35f, 0.22f, 0.40f),
        new(0.60f, 0.58f, 0.55f),
    ];

    private static readonly float[] Heights = [1.0f, 0.94f, 1.06f, 0.97f, 1.03f, 0.91f, 1.09f, 1.0f];

    private static readonly Color Skin = new(0.86f, 0.72f, 0.60f);

    private static readonly Color ZombieSkin = new(0.45f, 0.62f, 0.38f);

    private static readonly Color Trousers = new(0.12f, 0.12f, 0.14f);

    public static PassangerController[] Templates() =>
        [.. Coats.Select((coat, i) => Figure("Passanger" + i.ToString(CultureInfo.InvariantCulture), coat, Skin, Heights[i], canSit: i % 2 == 0))];

    /// <summary>The figure every passenger takes while the Halloween train is chosen.</summary>
    public static PassangerController Zombie() => Figure("Zombie", new Color(0.30f, 0.26f, 0.22f), ZombieSkin, 1.02f, canSit: false);

    private static PassangerController Figure(string name, Color coat, Color skin, float height, bool canSit)
    {
        var figure = SceneObject.NewTemplate(name);
        figure.Tag = DeletePassanger.PassangerTag;
        var passanger = figure.AddComponent<PassangerController>();
        passanger.canSit = canSit;
        var body = new SceneObject("Body", figure.Transform);
        body.Transform.LocalScale = new Vector3(1f, height, 1f);
        var poses = body.AddComponent<FigurePoses>();
        poses.meshes = FigureMeshes.Build(name, coat, skin, Trousers);
        body.AddComponent<MeshRenderer>().Mesh = poses.meshes.Standing;
        var agent = figure.AddComponent<NavAgent>();
        agent.Radius = 0.25f;
        agent.AreaMask = PassangerController.BoardingMask;
        var animator = figure.AddComponent<Animator>();

        // About 1.3 m/s at a walk blend of 1, a run of 4 m/s at 5.
        animator.RootSpeedCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1.3f), new Keyframe(5f, 4f));
        poses.animator = animator;
        var box = figure.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.85f * height, 0f);
        box.Size = new Vector3(0.45f, 1.7f * height, 0.35f);
        figure.AddComponent<Rigidbody>().IsKinematic = true;
        return passanger;
    }
}
