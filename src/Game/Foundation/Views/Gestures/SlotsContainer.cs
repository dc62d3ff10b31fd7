using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The scene's drop slots, gathered once when the container is created; items share this list.</summary>
public class SlotsContainer : Component
{
    public List<RectSlot> RectSlots = [];

    protected override void Awake() => RectSlots = FindObjectsOfType<RectSlot>();
}
