/*
 * Registers a builder for each garage model, numbered like the cards so that a card and its model
 * share an index. Build makes an inactive root with the painted car shell, hands the livery to
 * TrainColor, and adds two lenses under one object that MenuTrain can switch. Register also
 * registers the liveries, and does so before the models that use them.
 */
using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The garage's 25 model templates "MenuPrefabs/ModelTrains/MenuTrain_1" to "_25", in card order: each model's
/// head car body in its livery, with its lenses lit while it shows. They start hidden; the garage shows one.
/// </summary>
public static class MenuTrainModels
{
    private static readonly Color LensColor = new(1f, 0.97f, 0.85f);

    public static void Register(ResourceLibrary resources)
    {
        TrainLiveries.Register(resources);
        for (var card = 1; card <= TrainPictures.CardModels.Count; card++)
        {
            // A copy for the builder, as the loop variable will have moved on by the time a later
            // request runs it.
            var n = card;
            resources.RegisterTemplate(TrainModelSpawner.ModelPath + n.ToString(CultureInfo.InvariantCulture), () => Build(n, TrainPictures.CardModels[n - 1]));
        }
    }

    private static SceneObject Build(int index, TrainModel model)
    {
        var root = SceneObject.NewTemplate("MenuTrain_" + index.ToString(CultureInfo.InvariantCulture));
        root.SetActive(false);
        root.AddComponent<MeshRenderer>().Mesh = CarShellMesh.Build(model, withCab: true, painted: true);
        TrainLiveries.Author(root.AddComponent<TrainColor>(), model, TrainLiveries.PaintedShell(root, model));

        var lenses = new SceneObject("Lenses", root.Transform);
        foreach (var side in new[] { -1f, 1f })
        {
            var lens = new SceneObject("Lens", lenses.Transform);
            // One lens on each side, 0.45 in from the body's edge and 0.1 beyond its front. A body
            // 2.7 wide and 19 long gets them at x -0.9 and 0.9, z 9.6.
            lens.Transform.LocalPosition = new Vector3(side * ((model.WidthM / 2f) - 0.45f), 1.45f, (model.LengthM / 2f) + 0.1f);
            lens.Transform.LocalScale = new Vector3(0.32f, 0.2f, 0.05f);
            var renderer = lens.AddComponent<MeshRenderer>();
            (renderer.Color, renderer.Material) = (LensColor, new MeshMaterial("Lens") { Emissive = true });
        }

        // Switched off as a group, so one call on the parent lights or darkens both lenses.
        lenses.SetActive(false);
        var menuTrain = root.AddComponent<MenuTrain>();
        (menuTrain.Index, menuTrain.Lenses) = (index, lenses);
        return root;
    }
}
