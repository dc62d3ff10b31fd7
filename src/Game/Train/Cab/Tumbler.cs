using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Menus;

/// <summary>The cab's intro switch: each press moves the intro on.</summary>
public class Tumbler : Component
{
    public static Tumbler? Instance;

    static Tumbler() => Run.RegisterStaticReset(static () => Instance = null);

    public void Click() => StartCutScene.Instance?.CheckTumbler();

    /// <summary>The intro calls this as it ends; the switch keeps its place.</summary>
    public void Reset()
    {
    }

    protected override void OnEnable() => Instance = this;
}
