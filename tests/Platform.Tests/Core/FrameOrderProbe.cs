/*
 * Notes the parts of a frame in the order they reach one component, each with the object's X
 * position. Start sets up a routine and a repeating named call, and every callback goes through
 * Note, which writes only while Recording is on, so a test can leave set-up frames out.
 */
using System.Collections;

namespace Headway.Platform.Tests.Core;

/// <summary>Journals each part of a frame it takes part in, with where its figure stands at that moment.</summary>
internal sealed class FrameOrderProbe : Component, IAnimatorMoveReceiver
{
    public readonly List<string> Journal = [];

    public bool Recording;

    private string At => $"{Transform.Position.X:F2}";

    protected override void Start()
    {
        StartRoutine(EveryFrame());
        // The interval is far shorter than a frame, so a call is due in every frame.
        InvokeRepeating(nameof(NamedCall), 0f, 0.001f);
    }

    protected override void FixedUpdate() => Note("physics step");

    protected override void Update() => Note("frame step");

    protected override void LateUpdate() => Note("late frame step");

    public void OnAnimatorMove() => Note("hand-over");

    private void NamedCall() => Note("named call");

    private IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
            Note("routine");
        }
    }

    private void Note(string what)
    {
        if (Recording)
        {
            Journal.Add($"{what} {At}");
        }
    }
}
