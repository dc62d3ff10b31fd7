namespace Headway.Game.Tests;

/// <summary>Compares a clip name exactly and a volume to four decimals.</summary>
internal sealed class VolumeComparer : IEqualityComparer<(string Clip, float Volume)>
{
    public bool Equals((string Clip, float Volume) x, (string Clip, float Volume) y) =>
        x.Clip == y.Clip && Math.Abs(x.Volume - y.Volume) < 1e-4f;

    public int GetHashCode((string Clip, float Volume) obj) => obj.Clip.GetHashCode(StringComparison.Ordinal);
}
