using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The game scene's intro. Only scenes that play the intro have one; the controls wait for its first part.</summary>
public class StartCutScene : Component
{
    public static StartCutScene? Instance;

    /// <summary>True once the intro's first part has played and its camera run has begun.</summary>
    public bool end1stCut;

    static StartCutScene() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake() => Instance = this;
}
