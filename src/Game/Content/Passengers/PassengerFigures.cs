using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>
/// The waiting passengers' figures: plain standing people in a few coat colours, their feet at their
/// origin, so a figure placed on a platform's waiting area stands on the platform.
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
    ];

    private static readonly Color Skin = new(0.86f, 0.72f, 0.60f);

    private static readonly Color Trousers = new(0.12f, 0.12f, 0.14f);

    public static PassangerController[] Templates() => [.. Coats.Select(Figure)];

    private static PassangerController Figure(Color coat, int index)
    {
        var figure = SceneObject.NewTemplate("Passanger" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var passanger = figure.AddComponent<PassangerController>();
        Part(figure, "Legs", new Vector3(0f, 0.45f, 0f), new Vector3(0.36f, 0.9f, 0.24f), Trousers);
        Part(figure, "Coat", new Vector3(0f, 1.2f, 0f), new Vector3(0.48f, 0.62f, 0.3f), coat);
        Part(figure, "Head", new Vector3(0f, 1.63f, 0f), new Vector3(0.22f, 0.24f, 0.24f), Skin);
        return passanger;
    }

    private static void Part(SceneObject figure, string name, Vector3 position, Vector3 size, Color color)
    {
        var part = new SceneObject(name, figure.Transform);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        part.AddComponent<MeshRenderer>().Color = color;
    }
}
