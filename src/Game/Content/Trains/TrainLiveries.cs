using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// Every model's liveries: five coloured patterns, the plain factory texture and three flags, and five
/// default slots drawn from the model's factory colours.
/// </summary>
internal static class TrainLiveries
{
    public const int ColoredPatterns = 5;

    public const int Flags = 3;

    /// <summary>
    /// Registers every model's pattern textures and masks as plain pictures; a mask paints the whole body and
    /// stripes in the slot's two colours.
    /// </summary>
    public static void Register(ResourceLibrary resources)
    {
        foreach (var model in TrainModels.All)
        {
            foreach (var entry in Masks().Where(static m => !m.isFlags))
            {
                var texture = "SkinsTrains/" + model.Name + "/Texture/" + entry.texture;
                resources.RegisterAsset(texture, () => new Sprite(entry.texture, 4, 4, solidColor: Color.White));
                if (entry.colored)
                {
                    var mask = "SkinsTrains/" + model.Name + "/Mask/" + entry.mask;
                    resources.RegisterAsset(mask, () => new Sprite(entry.mask, 4, 4, solidColor: new Color(1f, 1f, 0f)));
                }
            }
        }

        for (var i = 1; i <= Flags; i++)
        {
            var name = "Flag" + i.ToString(CultureInfo.InvariantCulture);
            resources.RegisterAsset(TrainColor.FlagPath(name), () => new Sprite(name, 4, 4, solidColor: Color.White));
        }
    }

    /// <summary>The car's painted body and stripes under <paramref name="look"/>, on one exterior material.</summary>
    public static MeshMaterial PaintedShell(SceneObject look, TrainModel model)
    {
        var exterior = new MeshMaterial("Exterior_" + model.Name);
        Painted(look, "Body", CarShellMesh.Body(model), model.Body, "_C1", exterior);
        Painted(look, "Stripes", CarShellMesh.Stripes(model), model.Stripe, "_C2", exterior);
        return exterior;
    }

    private static void Painted(SceneObject look, string name, Mesh mesh, Color factory, string property, MeshMaterial exterior)
    {
        var renderer = new SceneObject(name, look.Transform).AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Color, renderer.ColorProperty, renderer.Material) = (mesh, factory, property, exterior);
    }

    /// <summary>Fills the livery of a car of <paramref name="model"/>, painting <paramref name="exterior"/>.</summary>
    public static void Author(TrainColor livery, TrainModel model, MeshMaterial exterior)
    {
        livery.trainName = model.Name;
        livery.ExteriorMaterial = exterior;
        livery.masksFiles = Masks();
        livery.NumberMasks = livery.masksFiles.Length;
        livery.defaultMaterial = new TrainColor.TrainMaterial { maskNum = 0, baseColor = model.Body, lineColor = model.Stripe };
        livery.savedSlots = DefaultSlots(model);
    }

    public static TrainColor.MaskLineTemp[] Masks()
    {
        var masks = new List<TrainColor.MaskLineTemp>();
        for (var i = 1; i <= ColoredPatterns; i++)
        {
            var name = "Pattern" + i.ToString(CultureInfo.InvariantCulture);
            masks.Add(new TrainColor.MaskLineTemp { texture = name, mask = name });
        }

        masks.Add(new TrainColor.MaskLineTemp { texture = "Factory", mask = "", colored = false });
        for (var i = 1; i <= Flags; i++)
        {
            masks.Add(new TrainColor.MaskLineTemp { texture = "Flag" + i.ToString(CultureInfo.InvariantCulture), colored = false, isFlags = true });
        }

        return [.. masks];
    }

    /// <summary>The factory colours first, then four variations of them, one per coloured pattern.</summary>
    private static List<TrainColor.TrainMaterial> DefaultSlots(TrainModel model)
    {
        var body = model.Body;
        var stripe = model.Stripe;
        return
        [
            new() { maskNum = 0, baseColor = body, lineColor = stripe },
            new() { maskNum = 1, baseColor = stripe, lineColor = body },
            new() { maskNum = 2, baseColor = Color.Lerp(body, Color.White, 0.35f), lineColor = stripe },
            new() { maskNum = 3, baseColor = Color.Lerp(body, Color.Black, 0.35f), lineColor = Color.Lerp(stripe, Color.Yellow, 0.5f) },
            new() { maskNum = 4, baseColor = Color.Lerp(body, Color.Red, 0.4f), lineColor = stripe },
        ];
    }
}
