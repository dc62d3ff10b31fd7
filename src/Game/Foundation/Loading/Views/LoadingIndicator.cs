using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A spinner: turns about its own forward axis at <see cref="speed"/> degrees a second.</summary>
public class LoadingIndicator : Component
{
    public float speed = 180f;

    public Transform? tform;

    protected override void Start() => tform = Transform;

    protected override void Update() => tform?.Rotate(new Vector3(0f, 0f, speed * Time.DeltaTime));
}
