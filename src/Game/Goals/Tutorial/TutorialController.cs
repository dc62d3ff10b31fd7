using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>Runs the tutorial's steps one at a time, each when the one before it has ended.</summary>
public class TutorialController : Component
{
    public const string NoMoreStates = "Кончились стэйты";

    /// <summary>The tutorial of this scene; a destroyed one reads as absent.</summary>
    public static TutorialController? Instance;

    public List<baseTutorial> states = [];

    public int curentState;

    static TutorialController() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>Moves on to the next step; past the last one it only notes the end.</summary>
    public void NextState()
    {
        curentState += 1;
        if (curentState >= states.Count)
        {
            // The ride is over; nothing is wrong for the player, so this is a note, not an error.
            Log.Info(NoMoreStates);
            return;
        }

        Begin(states[curentState]);
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (curentState >= 0 && curentState < states.Count)
        {
            Begin(states[curentState]);
        }
    }

    // Bound after the activation: no step ends inside its own Activate.
    private void Begin(baseTutorial step)
    {
        step.Activate();
        step.onDeactivated = NextState;
    }
}
