using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// A platform's stop board beside the track: a post and a lit white sign with a red band across it, at the
/// height of the cab's windows, facing the trains that stop at it. A train stops well when its front is level with it.
/// </summary>
internal static class StopBoard
{
    public const float SignCenterM = 2.2f;

    private static readonly Vector3 SignHalf = new(0.3f, 0.4f, 0.03f);

    private static readonly Vector3 FrameHalf = SignHalf + new Vector3(0.04f, 0.04f, -0.01f);

    public static void Build(ISceneryFaces mesh, PoseInfo board, float light)
    {
        var travel = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(board.rotation));
        var axes = BoxAxes.Facing(-travel);
        Vector3 At(Vector3 local) => board.position + (axes.Right * local.X) + (Vector3.UnitY * local.Y) + (axes.Forward * local.Z);

        var post = BakedLight.Lit(SceneryPalette.SignalMast, light);
        var floor = TunnelProfile.FloorM;
        var postTop = SignCenterM - SignHalf.Y;
        mesh.Box(At(new Vector3(0f, (floor + postTop) / 2f, -0.05f)), axes, new Vector3(0.04f, (postTop - floor) / 2f, 0.04f), post, BoxFaces.Sides);
        mesh.Box(At(new Vector3(0f, SignCenterM, -0.01f)), axes, FrameHalf, SceneryPalette.SignalHead, BoxFaces.All);

        // The sign shines on its own: its face keeps full colour in the darkest tunnel.
        mesh.Box(At(new Vector3(0f, SignCenterM, 0f)), axes, SignHalf, SceneryPalette.StopBoardFace, BoxFaces.Front);
        var band = new Vector3(SignHalf.X, SignHalf.Y / 4f, 0.005f);
        mesh.Box(At(new Vector3(0f, SignCenterM, SignHalf.Z + 0.005f)), axes, band, SceneryPalette.StopBoardBand, BoxFaces.Front);
    }
}
