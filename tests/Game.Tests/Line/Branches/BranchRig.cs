using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// A route choice on a straight main route, in a scene with the line's windows. The branch runs along the
/// main route from z 100 to 120, where it goes on, and then bends away: the split is main's waypoint at z 120.
/// </summary>
internal sealed class BranchRig
{
    public const string SceneName = "branches";

    public const int ChoiceIndex = 3;

    public const int SplitIndex = 6;

    /// <summary>A waypoint of the main route past the split, where a tail action is recorded.</summary>
    public const int LaterIndex = 10;

    private BranchRig(GameRun run)
    {
        Run = run;
        Main = RouteRig.Route("main", RouteRig.Straight(16, 20f));
        Branch = RouteRig.Route("branch", Enumerable.Range(0, 10).Select(i => new Vector3(i < 2 ? 0f : (i - 1) * 4f, 0f, 100f + (20f * i))));
        Choice = Main.points[ChoiceIndex].SceneObject.AddComponent<ItemChooseWay>();
        Choice.newRoute = Branch;
        Choice.newItemPoint = Branch.points[1];
        Choice.forward = true;
        Main.points[ChoiceIndex].components.Add(Choice);
        Later = Main.points[LaterIndex].SceneObject.AddComponent<RecordingAction>();
        Main.points[LaterIndex].components.Add(Later);
        LineWindows.Build(LineFixture.Valid() with { name = SceneName });
        WindowAgregator.SetWindowHandler += OpenedWindows.Add;
    }

    public GameRun Run { get; }

    public Route Main { get; }

    public Route Branch { get; }

    public ItemChooseWay Choice { get; }

    public RecordingAction Later { get; }

    public List<string> OpenedWindows { get; } = [];

    public UiTestDriver Ui => new(Run.Host);

    public static BranchRig Load(GameRun run)
    {
        BranchRig? rig = null;
        run.Host.Run.Scenes.LoadScene(SceneName, _ => rig = new BranchRig(run));
        run.Host.Step(2);
        return rig!;
    }

    /// <summary>A train of a head car and two cars spawned short of the main route's start, driving at <paramref name="speedMps"/>.</summary>
    public MainTrain Train(bool isPlayer, float speedMps = 0f)
    {
        var head = RouteFollowingTests.Spawn(Main, cars: 2, speedMps, isPlayer);
        Run.Host.Step(2);
        return head;
    }

    public static RouteFollower Tail(MainTrain train) => train.vagons[^1].GetComponent<RouteFollower>()!;

    /// <summary>The route-choice window, when it has been made.</summary>
    public SceneObject? Window => Ui.TryFind($"{LineWindows.InterfaceName}/Canvas(Clone)/{ItemChooseWay.SelectRouteWindow}");

    public bool WindowOpen => Window is { } window && window.ActiveInHierarchy;

    public void Press(string button) => Ui.Click($"{LineWindows.InterfaceName}/Canvas(Clone)/{ItemChooseWay.SelectRouteWindow}/{button}");

    public bool OnMain(RouteFollower follower) => follower.currentRoute == Main;

    public bool OnBranch(RouteFollower follower) => follower.currentRoute == Branch;
}
