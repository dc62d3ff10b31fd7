/*
 * Builds a figure's four poses from coloured boxes, one mesh per pose. Build makes the three
 * upright poses with one method that differs only in stride, and the seated one separately; both
 * share Torso. PassengerFigures calls it for each figure, and FigurePoses swaps between the
 * results.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>A figure's poses, each one merged mesh: standing, two walking steps and seated.</summary>
public sealed record FigureMeshes(Mesh Standing, Mesh StepLeft, Mesh StepRight, Mesh Seated)
{
    /// <summary>
    /// How far each leg slides from the middle; the legs go opposite ways, so a step sets them 0.28
    /// apart.
    /// </summary>
    private const float Stride = 0.14f;

    public static FigureMeshes Build(string name, Color coat, Color skin, Color trousers) => new(
        Upright(name + "Standing", coat, skin, trousers, 0f),
        Upright(name + "StepLeft", coat, skin, trousers, Stride),
        Upright(name + "StepRight", coat, skin, trousers, -Stride),
        Sitting(name + "Seated", coat, skin, trousers));

    private static Mesh Upright(string name, Color coat, Color skin, Color trousers, float stride)
    {
        var mesh = new ColoredMeshBuilder();
        // Centre 0.45 with height 0.9 runs from 0 to 0.9, which keeps the feet at the origin.
        mesh.Box(new Vector3(-0.09f, 0.45f, stride), new Vector3(0.16f, 0.9f, 0.22f), trousers);
        mesh.Box(new Vector3(0.09f, 0.45f, -stride), new Vector3(0.16f, 0.9f, 0.22f), trousers);
        Torso(mesh, 0f, coat, skin);
        return mesh.ToMesh(name);
    }

    // Thighs forward on the seat, shins down to the floor, the body lowered by the thighs' length.
    private static Mesh Sitting(string name, Color coat, Color skin, Color trousers)
    {
        var mesh = new ColoredMeshBuilder();
        foreach (var x in new[] { -0.09f, 0.09f })
        {
            mesh.Box(new Vector3(x, 0.5f, 0.2f), new Vector3(0.16f, 0.16f, 0.45f), trousers);
            mesh.Box(new Vector3(x, 0.25f, 0.38f), new Vector3(0.15f, 0.5f, 0.16f), trousers);
        }

        Torso(mesh, -0.35f, coat, skin);
        return mesh.ToMesh(name);
    }

    private static void Torso(ColoredMeshBuilder mesh, float lift, Color coat, Color skin)
    {
        // With no lift the coat spans 0.89 to 1.51, just overlapping the legs, and the head starts
        // at 1.51. Seated, a lift of -0.35 drops the coat's bottom to 0.54, inside the thighs'
        // 0.42 to 0.58.
        mesh.Box(new Vector3(0f, 1.2f + lift, 0f), new Vector3(0.48f, 0.62f, 0.3f), coat);
        mesh.Box(new Vector3(0f, 1.63f + lift, 0f), new Vector3(0.22f, 0.24f, 0.24f), skin);
    }
}
