namespace Headway.Platform;

/// <summary>Names a pair of registered colliders by their ids, lower first, so either order finds the same pair.</summary>
internal readonly struct ColliderPairKey : IEquatable<ColliderPairKey>
{
    private readonly int low;

    private readonly int high;

    private ColliderPairKey(int low, int high)
    {
        this.low = low;
        this.high = high;
    }

    public static ColliderPairKey Of(Collider a, Collider b) => a.id < b.id ? new(a.id, b.id) : new(b.id, a.id);

    public bool Involves(int id) => low == id || high == id;

    public bool Equals(ColliderPairKey other) => low == other.low && high == other.high;

    public override bool Equals(object? obj) => obj is ColliderPairKey other && Equals(other);

    public override int GetHashCode() => (int)((uint)low * 0x9E3779B1u) ^ high;
}
