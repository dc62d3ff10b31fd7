using Headway.Platform.Tweens;
using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A figure's animator: named float and bool parameters, a synthetic root motion and the pose to draw.
/// </summary>
/// <remarks>
/// Each update (the run's animator step, after the agents, on scaled time) turns the "Forward" parameter through
/// <see cref="RootSpeedCurve"/> into metres per second along the figure's forward and gives it as
/// <see cref="deltaPosition"/>. A component of the same object implementing <see cref="IAnimatorMoveReceiver"/>
/// then takes it; with none, and <see cref="ApplyRootMotion"/> set, the animator moves the transform itself.
/// Nothing updates while the scaled frame time is 0. <see cref="pivotPosition"/> is where the figure stood as the
/// frame's steps began, so it moves only when the figure moved, and a stalled figure compares equal. While the
/// figure's agent stands on a link it is taken in each physics step instead, after the components' physics steps
/// and before the routines that wait on one, since those routines are what carry a figure across a link.
/// </remarks>
public sealed partial class Animator : Component
{
    private string[] floatNames = [];

    private float[] floatValues = [];

    private string[] boolNames = [];

    private bool[] boolValues = [];

    /// <summary>The figure's agent, looked up once: a figure on a link also has its pivot taken in physics steps.</summary>
    private NavAgent? agent;

    private bool agentLooked;

    /// <summary>Metres per second along the figure's forward by the value of <see cref="RootSpeedParameter"/>.</summary>
    public AnimationCurve? RootSpeedCurve { get; set; }

    public string RootSpeedParameter { get; set; } = "Forward";

    /// <summary>The bool parameter that seats the figure; a seated figure makes no root motion.</summary>
    public string SeatedParameter { get; set; } = "sit";

    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>How far one whole walk cycle carries the figure, so the legs keep pace with the ground.</summary>
    public float StrideLengthM { get; set; } = 1.4f;

    /// <summary>Plays the animation faster or slower.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The root motion of the last update, in world space.</summary>
    public Vector3 deltaPosition { get; private set; }

    /// <summary>Where the figure stood as this frame's steps began.</summary>
    public Vector3 pivotPosition { get; private set; }

    /// <summary>The root speed of the last update, in metres per second.</summary>
    public float RootSpeed { get; private set; }

    public FigurePose Pose { get; private set; }

    /// <summary>How far through its walk cycle the figure is, 0 up to 1.</summary>
    public float WalkPhase { get; private set; }

    /// <summary>The walk cycle as one of <paramref name="frames"/> key poses.</summary>
    public int WalkFrame(int frames) => frames <= 0 ? 0 : Math.Min(frames - 1, (int)(WalkPhase * frames));

    public void SetFloat(string name, float value)
    {
        var slot = Slot(ref floatNames, ref floatValues, name);
        floatValues[slot] = value;
    }

    public float GetFloat(string name) => Find(floatNames, name) is var i and >= 0 ? floatValues[i] : 0f;

    public void SetBool(string name, bool value)
    {
        var slot = Slot(ref boolNames, ref boolValues, name);
        boolValues[slot] = value;
    }

    public bool GetBool(string name) => Find(boolNames, name) is var i and >= 0 && boolValues[i];

    public bool HasParameter(string name) => Find(floatNames, name) >= 0 || Find(boolNames, name) >= 0;

    internal override void OnCloned()
    {
        floatNames = [.. floatNames];
        floatValues = [.. floatValues];
        boolNames = [.. boolNames];
        boolValues = [.. boolValues];
        deltaPosition = Vector3.Zero;
        RootSpeed = 0f;
        agent = null;
        agentLooked = false;
    }

    internal override void EnabledStateChanged()
    {
        var animation = Run.Current.Animation;
        if (enabledState)
        {
            agentLooked = false;
            pivotPosition = Transform.Position;
            animation.Add(this);
        }
        else
        {
            animation.Remove(this);
        }
    }

    private static int Find(string[] names, string name)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    // A parameter is made at its first set; after that a set finds it and allocates nothing.
    private static int Slot<T>(ref string[] names, ref T[] values, string name)
    {
        var i = Find(names, name);
        if (i >= 0)
        {
            return i;
        }

        names = [.. names, name];
        Array.Resize(ref values, names.Length);
        return names.Length - 1;
    }
}
