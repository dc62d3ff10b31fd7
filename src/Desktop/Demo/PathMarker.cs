using System.Numerics;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>Marks the shuttle's path with debug lines, so they can be seen at work.</summary>
public sealed class PathMarker : Component
{
    protected override void Update()
    {
        var shuttle = FindObjectOfType<ShuttleBox>();
        if (shuttle == null)
        {
            return;
        }

        var lift = new Vector3(0f, 1.3f, 0f);
        DebugLines.Draw(shuttle.pointA + lift, shuttle.pointB + lift, Color.Yellow);
        DebugLines.Ray(shuttle.Transform.Position, new Vector3(0f, 1.5f, 0f), Color.White, depthTest: false);
    }
}
