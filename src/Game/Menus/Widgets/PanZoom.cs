/*
 * Turns pinches and wheel turns into a target zoom, _currentZoom, which the content's scale then
 * follows over several frames. Both gestures first move the content's pivot to the point under the
 * fingers or pointer, because scaling happens about the pivot. Update reads the input, sets the
 * target and calls Follow last, so the scale goes on easing after the gesture ends. Panning is
 * held back through SetContentPosition during a pinch and until the last finger lifts.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>A scroll view whose content also zooms, by a two-finger pinch or the wheel, about the point under the fingers or the pointer.</summary>
public class PanZoom : ScrollView, IPointerUpHandler
{
    /// <summary>How close the content's scale must come to the zoom before it stops following.</summary>
    public const float FollowTolerance = 0.001f;

    public float _minZoom = 1f;

    public float _maxZoom = 5f;

    public float _zoomLerpSpeed = 10f;

    public float _currentZoom = 1f;

    public float _mouseWheelSensitivity = 1f;

    public bool _isPinching;

    public float _startPinchDist;

    public float _startPinchZoom;

    public Vector2 _startPinchCenterPosition;

    public Vector2 _startPinchScreenPosition;

    public bool blockPan;

    /// <summary>Moves a rectangle's pivot while keeping the rectangle where it is on the screen.</summary>
    public static void SetPivot(RectTransform? rect, Vector2 pivot)
    {
        if (rect == null)
        {
            return;
        }

        // Offsets the jump a new pivot would cause. At scale 2 and width 100, a pivot going from 0
        // to 0.5 moves the anchored position by 100.
        var shift = -rect.Transform.LocalScale.X * rect.Size * (rect.Pivot - pivot);
        rect.Pivot = pivot;
        rect.AnchoredPosition += shift;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
    }

    protected override void Awake() => Input.State.MultiTouchEnabled = true;

    protected override void Update()
    {
        var input = Input.State;
        if (input.TouchCount == 2)
        {
            // The starting distance, zoom and pivot are taken once per pinch; later frames compare
            // with them.
            if (!_isPinching)
            {
                _isPinching = true;
                StartPinch(input.Touches[0].Position, input.Touches[1].Position);
            }

            UpdatePinch(input.Touches[0].Position, input.Touches[1].Position);
        }
        else
        {
            _isPinching = false;
            if (input.TouchCount == 0)
            {
                blockPan = false;
            }
        }

        var wheel = input.GetAxis("Mouse ScrollWheel");
        if (wheel != 0f && Content != null)
        {
            // The wheel scales the zoom by a factor: at zoom 2, a wheel value of 0.1 with
            // sensitivity 1 gives 2.2.
            _currentZoom = Math.Clamp(_currentZoom * ((wheel * _mouseWheelSensitivity) + 1f), _minZoom, _maxZoom);
            _startPinchScreenPosition = input.MousePosition;
            _startPinchCenterPosition = Content.ScreenToLocal(_startPinchScreenPosition);
            PivotAt(_startPinchCenterPosition);
        }

        Follow();
    }

    protected override void SetContentPosition(Vector2 position)
    {
        // A pinch holds the content still until every finger is lifted, even through a drag begun before it.
        if (!_isPinching && !blockPan)
        {
            base.SetContentPosition(position);
        }
    }

    private void StartPinch(Vector2 a, Vector2 b)
    {
        if (Content == null)
        {
            return;
        }

        // Local distance shrinks as the content grows, so multiplying by the scale keeps the
        // measure independent of the zoom it drives.
        _startPinchDist = Vector2.Distance(Content.ScreenToLocal(a), Content.ScreenToLocal(b)) * Content.Transform.LocalScale.X;
        _startPinchZoom = _currentZoom;
        _startPinchScreenPosition = (a + b) / 2f;
        _startPinchCenterPosition = Content.ScreenToLocal(_startPinchScreenPosition);
        PivotAt(_startPinchCenterPosition);
        blockPan = true;
    }

    private void UpdatePinch(Vector2 a, Vector2 b)
    {
        // Fingers that began at one point give no scale to compare with.
        if (Content == null || _startPinchDist == 0f)
        {
            return;
        }

        var distance = Vector2.Distance(Content.ScreenToLocal(a), Content.ScreenToLocal(b)) * Content.Transform.LocalScale.X;
        // Fingers moving from 200 to 400 apart double the starting zoom, say 1.5 to 3, within the
        // limits.
        _currentZoom = Math.Clamp(_startPinchZoom * (distance / _startPinchDist), _minZoom, _maxZoom);
    }

    /// <summary>
    /// Converts a point measured from the pivot into a new pivot fraction: width 400, pivot 0.5 and
    /// local 100 give 300 / 400, or 0.75. Content must not be null here.
    /// </summary>
    private void PivotAt(Vector2 local)
    {
        var content = Content!;
        var size = content.Size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        var pivot = content.Pivot;
        SetPivot(content, new Vector2(((pivot.X * size.X) + local.X) / size.X, ((pivot.Y * size.Y) + local.Y) / size.Y));
    }

    private void Follow()
    {
        if (Content == null)
        {
            return;
        }

        var scale = Content.Transform.LocalScale.X;
        if (MathF.Abs(scale - _currentZoom) <= FollowTolerance)
        {
            return;
        }

        // With speed 10 and a frame of 0.02 seconds, a fifth of the difference is closed; the cap
        // at 1 prevents overshooting on a long frame.
        var next = Scalars.Lerp(scale, _currentZoom, Math.Clamp(_zoomLerpSpeed * Time.DeltaTime, 0f, 1f));
        Content.Transform.LocalScale = new Vector3(next, next, next);
    }
}
