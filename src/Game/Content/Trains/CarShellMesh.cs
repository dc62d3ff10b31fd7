using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// A car's body, window bands, side stripes and running gear, and on a head car its cab front, as one mesh.
/// Heights are above the rail, which is where a car's origin sits.
/// </summary>
internal static class CarShellMesh
{
    public const float BodyBottomM = 0.9f;

    public const float BodyTopM = 3.7f;

    public const float FloorM = 1.15f;

    private const float WindowBottomM = 1.95f;

    private const float WindowTopM = 2.95f;

    private const float StripeBottomM = 1.55f;

    private const float StripeTopM = 1.8f;

    /// <summary>How far bands stand out of the body, so they are not drawn into it.</summary>
    private const float ProudM = 0.015f;

    private static readonly Color Glass = new(0.08f, 0.10f, 0.13f);

    private static readonly Color RunningGear = new(0.12f, 0.12f, 0.12f);

    private static readonly Color Headlight = new(1f, 0.97f, 0.85f);

    /// <summary>The whole shell; with <paramref name="painted"/> the body and stripes are left to <see cref="Body"/> and <see cref="Stripes"/>.</summary>
    public static Mesh Build(TrainModel model, bool withCab, bool painted = false)
    {
        var shell = new ColoredMeshBuilder();
        var (halfLength, halfWidth) = (model.LengthM / 2f, model.WidthM / 2f);
        if (!painted)
        {
            shell.Box(new Vector3(0f, (BodyBottomM + BodyTopM) / 2f, 0f), new Vector3(model.WidthM, BodyTopM - BodyBottomM, model.LengthM), model.Body);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (halfWidth + ProudM);
            shell.Box(new Vector3(x, (WindowBottomM + WindowTopM) / 2f, 0f), new Vector3(ProudM, WindowTopM - WindowBottomM, model.LengthM - 1.2f), Glass);
            if (!painted)
            {
                shell.Box(new Vector3(x, (StripeBottomM + StripeTopM) / 2f, 0f), new Vector3(ProudM, StripeTopM - StripeBottomM, model.LengthM), model.Stripe);
            }

            shell.Box(new Vector3(0f, 0.5f, side * (halfLength - 3.2f)), new Vector3(model.WidthM - 0.5f, 0.8f, 2.6f), RunningGear);
        }

        var front = halfLength + ProudM;
        if (withCab)
        {
            // Only the outside of the windscreen: the driver looks out through it.
            shell.Face(new Vector3(0f, 2.55f, front), Vector3.UnitZ, new Vector2(model.WidthM - 0.6f, 1.0f), Glass);
            shell.Box(new Vector3(-(halfWidth - 0.45f), 1.45f, front), new Vector3(0.3f, 0.18f, ProudM), Headlight);
            shell.Box(new Vector3(halfWidth - 0.45f, 1.45f, front), new Vector3(0.3f, 0.18f, ProudM), Headlight);
        }
        else
        {
            shell.Box(new Vector3(0f, 2.45f, front), new Vector3(0.9f, 1.0f, ProudM), Glass);
        }

        shell.Box(new Vector3(0f, 2.45f, -front), new Vector3(0.9f, 1.0f, ProudM), Glass);
        return shell.ToMesh(model.Name + (withCab ? " head car" : " car"));
    }

    /// <summary>The body box alone, in white for its renderer's colour.</summary>
    public static Mesh Body(TrainModel model)
    {
        var body = new ColoredMeshBuilder();
        body.Box(new Vector3(0f, (BodyBottomM + BodyTopM) / 2f, 0f), new Vector3(model.WidthM, BodyTopM - BodyBottomM, model.LengthM), Color.White);
        return body.ToMesh(model.Name + " body");
    }

    /// <summary>The stripes along both sides, in white for their renderer's colour.</summary>
    public static Mesh Stripes(TrainModel model)
    {
        var stripes = new ColoredMeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * ((model.WidthM / 2f) + ProudM);
            stripes.Box(new Vector3(x, (StripeBottomM + StripeTopM) / 2f, 0f), new Vector3(ProudM, StripeTopM - StripeBottomM, model.LengthM), Color.White);
        }

        return stripes.ToMesh(model.Name + " stripes");
    }
}
