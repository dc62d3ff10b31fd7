using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Train;

/// <summary>The game scene's intro. Only scenes that play the intro have one; the controls wait for its first part.</summary>
public class StartCutScene : Component
{
    public static StartCutScene? Instance;

    /// <summary>True once the intro's first part has played and its camera run has begun.</summary>
    public bool end1stCut;

    /// <summary>Presses of the cab's intro switch so far.</summary>
    public int operation;

    static StartCutScene() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>One press of the intro switch: the second lights the cab, the fourth ends the switch's part.</summary>
    public void CheckTumbler()
    {
        operation++;
        if (operation == 2)
        {
            SwitchCabine.Instance?.StartLightCab();
        }
        else if (operation == 4)
        {
            Tumbler.Instance?.Reset();
        }
    }

    protected override void Awake() => Instance = this;
}
