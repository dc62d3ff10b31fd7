using System.Collections;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// A draggable item that, when released, glides into the nearest active slot closer than
/// <see cref="MIN_DISTANCE_LERP"/>, and then belongs to it.
/// </summary>
/// <remarks>
/// The glide runs on game time, so it waits while the game is stopped. Pressing or dragging the item cuts a glide
/// short: the item joins its slot where it stands and the next release picks a slot again.
/// </remarks>
public class DropToSlotLerp : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>Farther than this (in screen pixels) from every slot, a released item stays where it is.</summary>
    public const float MIN_DISTANCE_LERP = 250f;

    public RectTransform? target;

    public RectTransform? rectTransform;

    private List<RectSlot> _allSlots = [];

    private bool _lerping;

    public bool IsLerping => _lerping;

    public void OnPointerDown(PointerEventData eventData) => _lerping = false;

    public void OnDrag(PointerEventData eventData) => _lerping = false;

    public void OnPointerUp(PointerEventData eventData)
    {
        var nearest = NearestSlot();
        if (nearest != rectTransform)
        {
            target = nearest;
            StartRoutine(Lerp());
        }
    }

    /// <summary>The nearest active slot within reach, or the item's own rectangle when there is none; ties keep the first.</summary>
    public RectTransform? NearestSlot()
    {
        var answer = rectTransform;
        var best = MIN_DISTANCE_LERP * MIN_DISTANCE_LERP;
        var position = Transform.Position;
        foreach (var slot in _allSlots)
        {
            if (slot == null || !slot.SceneObject.ActiveSelf)
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(position, slot.Transform.Position);
            if (distance < best)
            {
                answer = slot.Rect;
                best = distance;
            }
        }

        return answer;
    }

    protected override void Start()
    {
        _allSlots = FindObjectOfType<SlotsContainer>()?.RectSlots ?? [];
        rectTransform = SceneObject.GetOrAddComponent<RectTransform>();
    }

    private IEnumerator Lerp()
    {
        _lerping = true;
        var elapsed = 0f;
        while (_lerping && elapsed < 1f && target != null)
        {
            var current = Transform.Position;
            Transform.Position = current + ((target.Transform.Position - current) * Scalars.Clamp01(elapsed));
            elapsed += Time.DeltaTime;
            yield return null;
        }

        if (target != null)
        {
            Transform.SetParent(target.Transform, worldPositionStays: true);
        }
    }
}
