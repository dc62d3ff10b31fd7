namespace Headway.Platform;

/// <summary>
/// A component on an animator's object that takes the root motion: after each update the animator calls it
/// instead of moving the transform, and it reads <see cref="Animator.deltaPosition"/> and the frame time.
/// </summary>
public interface IAnimatorMoveReceiver
{
    void OnAnimatorMove();
}
