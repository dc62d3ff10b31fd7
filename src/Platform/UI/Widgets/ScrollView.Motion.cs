using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>The scroll view's motion: edges, the glide after a drag and the spring back.</summary>
public partial class ScrollView
{
    /// <summary>One frame of motion: spring back or glide while not dragged, and measure the speed while dragged.</summary>
    internal void Glide(float dt)
    {
        if (Content is not { } content || dt <= 0f)
        {
            return;
        }

        var position = content.AnchoredPosition;
        var offset = EdgeOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var (p, v) = (position[axis], velocity[axis]);
                if (MovementType == ScrollMovement.Elastic && offset[axis] != 0f)
                {
                    p = SmoothDamp(p, p + offset[axis], ref v, Elasticity, dt);
                    v = MathF.Abs(v) < 1f ? 0f : v;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    v = MathF.Abs(v) < 1f ? 0f : v;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }

                position[axis] = p;
                velocity[axis] = v;
            }

            Velocity = Axes(velocity);
            if (MovementType == ScrollMovement.Clamped)
            {
                var clamp = EdgeOffset(position - content.AnchoredPosition);
                position += clamp;
                Velocity = new Vector2(clamp.X != 0f ? 0f : Velocity.X, clamp.Y != 0f ? 0f : Velocity.Y);
            }

            SetContentPosition(position);
        }

        if (dragging && Inertia)
        {
            var measured = (content.AnchoredPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1f, dt * 10f));
        }

        previousPosition = content.AnchoredPosition;
    }

    /// <summary>The move that would bring the content, shifted by <paramref name="delta"/>, back inside the viewport's edges.</summary>
    private Vector2 EdgeOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content is null)
        {
            return Vector2.Zero;
        }

        var (view, content) = Bounds();
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical)
            {
                continue;
            }

            if (min[axis] > view.Min[axis])
            {
                offset[axis] = view.Min[axis] - min[axis];
            }
            else if (max[axis] < view.Max[axis])
            {
                offset[axis] = view.Max[axis] - max[axis];
            }
        }

        return offset;
    }

    /// <summary>The viewport's rectangle and the content's, in the viewport's units; content smaller than the view is grown to it about its pivot.</summary>
    private (Rect View, Rect Content) Bounds()
    {
        var view = Viewport.LocalRect;
        var content = Content!;
        var rect = content.LocalRect;
        var scale = content.Transform.LocalScale;
        var origin = content.Transform.LocalPosition;
        var min = new Vector2(origin.X + (rect.X * scale.X), origin.Y + (rect.Y * scale.Y));
        var size = new Vector2(rect.Width * scale.X, rect.Height * scale.Y);
        var excess = Vector2.Max(view.Size - size, Vector2.Zero);
        min -= excess * content.Pivot;
        size += excess;
        return (view, new Rect(min.X, min.Y, size.X, size.Y));
    }

    /// <summary>Moves the content to an anchored position; a subclass may hold the content still.</summary>
    protected virtual void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        position = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
        if (position == current)
        {
            return;
        }

        content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private static float Normalized(Rect view, Rect content, int axis)
    {
        var hidden = content.Size[axis] - view.Size[axis];
        return hidden <= 0f ? 0f : Math.Clamp((view.Min[axis] - content.Min[axis]) / hidden, 0f, 1f);
    }

    /// <summary>How far to move a span [min, max] to bring it inside [viewMin, viewMax]; nearer edge first.</summary>
    private static float Into(float viewMin, float viewMax, float min, float max) =>
        min < viewMin ? viewMin - min : max > viewMax ? viewMax - max : 0f;

    /// <summary>A pull past the edge, damped so it never goes further than the view's size.</summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * exp;
        var result = target + ((change + temp) * exp);
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = (result - target) / dt;
        }

        return result;
    }
}
