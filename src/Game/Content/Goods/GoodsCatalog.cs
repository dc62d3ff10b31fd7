/*
 * Gives the resource library one build callback per ornament id, so that loading the folder path
 * plus the id can yield a finished GoodsObject. Build joins two tables keyed by the id, one for
 * colour and placement and one for shapes, into a template whose parts share one material.
 * Materials loads the same paths to gather those materials, so Register has to run before it.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>
/// The six cab ornaments: three that hang on the windscreen and three that stand on the console, each a small
/// model of primitives on a material that follows the cab light.
/// </summary>
internal static class GoodsCatalog
{
    /// <summary>
    /// An id added here also needs an arm in Look and in Parts. Without one it takes their default
    /// arms and comes out as a near-white box on the panel, just as "dice" does.
    /// </summary>
    public static readonly string[] Ids = ["bear", "pennant", "bell", "cactus", "clock", "dice"];

    public static void Register(ResourceLibrary resources)
    {
        foreach (var id in Ids)
        {
            // The loop gives each pass its own id variable, so each callback builds its own
            // ornament even when it runs long after the loop has ended.
            resources.RegisterAsset(GoodsObject.Folder + id, () => Build(id));
        }
    }

    /// <summary>Every ornament's materials, for the cab's light to dim.</summary>
    public static MeshMaterial[] Materials() =>
        [.. Ids.Select(id => Resources.Load<GoodsObject>(GoodsObject.Folder + id)?.model)
            .OfType<SceneObject>()
            .SelectMany(m => m.GetComponentsInChildren<MeshRenderer>(true))
            .Select(r => r.Material)
            .OfType<MeshMaterial>()
            .Distinct()];

    private static GoodsObject Build(string id)
    {
        // One material serves the whole model while the colour sits on each renderer, so a single
        // change of "_Koef" reaches all its parts. That is also why Materials needs Distinct: the
        // bear's three renderers yield one entry.
        var material = new MeshMaterial("Goods_" + id, MeshShader.Goods);
        material.SetFloat("_Koef", GoodsLight.Lit);
        var (color, glass) = Look(id);
        var model = SceneObject.NewTemplate("Goods_" + id);
        foreach (var (kind, position, size) in Parts(id))
        {
            var part = new SceneObject(kind.ToString(), model.Transform);
            part.Transform.LocalPosition = position;
            part.Transform.LocalScale = size;
            var renderer = part.AddComponent<MeshRenderer>();
            (renderer.Kind, renderer.Color, renderer.Material) = (kind, color, material);
        }

        // The "Goods_" key must exist among the localised names for each id.
        return new GoodsObject
        {
            id = id,
            model = model,
            keyLocalizeName = "Goods_" + id,
            interfaceIcon = new Sprite("Goods_" + id, 64, 64, solidColor: color),
            placeHolder = glass ? "glass" : "panel",
        };
    }

    private static (Color Color, bool Glass) Look(string id) => id switch
    {
        "bear" => (new Color(0.55f, 0.36f, 0.2f), true),
        "pennant" => (new Color(0.8f, 0.12f, 0.12f), true),
        "bell" => (new Color(0.85f, 0.7f, 0.25f), true),
        "cactus" => (new Color(0.2f, 0.6f, 0.25f), false),
        "clock" => (new Color(0.9f, 0.9f, 0.88f), false),
        _ => (new Color(0.95f, 0.95f, 0.95f), false),
    };

    /// <summary>
    /// Positions are relative to the model's origin: hanging ornaments reach below it, standing
    /// ones sit above it. For the dice, the centre height 0.025 is half the size 0.05, so a unit
    /// box rests its base at zero; change both together.
    /// </summary>
    private static IEnumerable<(MeshKind Kind, Vector3 Position, Vector3 Size)> Parts(string id) => id switch
    {
        "bear" =>
        [
            (MeshKind.Sphere, new Vector3(0f, -0.06f, 0f), new Vector3(0.07f)),
            (MeshKind.Sphere, new Vector3(0f, 0f, 0f), new Vector3(0.05f)),
            (MeshKind.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.003f, 0.06f, 0.003f)),
        ],
        "pennant" =>
        [
            (MeshKind.Box, new Vector3(0f, -0.05f, 0f), new Vector3(0.08f, 0.1f, 0.005f)),
            (MeshKind.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(0.003f, 0.06f, 0.003f)),
        ],
        "bell" =>
        [
            (MeshKind.Cylinder, new Vector3(0f, -0.04f, 0f), new Vector3(0.05f, 0.05f, 0.05f)),
            (MeshKind.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(0.003f, 0.06f, 0.003f)),
        ],
        "cactus" =>
        [
            (MeshKind.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.06f, 0.04f, 0.06f)),
            (MeshKind.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(0.03f, 0.08f, 0.03f)),
        ],
        "clock" => [(MeshKind.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.08f, 0.02f, 0.08f))],
        _ => [(MeshKind.Box, new Vector3(0f, 0.025f, 0f), new Vector3(0.05f))],
    };
}
