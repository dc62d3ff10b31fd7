using Headway.Platform;

namespace Headway.Game;

/// <summary>The line's stations in line order: forward travel visits them from the first upward.</summary>
public class StationsManager : Component
{
    public static StationsManager? Instance;

    public List<Station> stations = [];

    /// <summary>After the last station comes the first again.</summary>
    public bool CircleLine;

    static StationsManager() => Run.RegisterStaticReset(() => Instance = null);

    protected override void Awake() => Instance = this;
}
