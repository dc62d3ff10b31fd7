/*
 * Builds a working in-game menu for tests and records what it does. The constructor registers the
 * scenes the menu can load, fills in the controls on an inactive holder, lets the caller adjust
 * the menu, then activates it and runs one frame. Its listeners are added only after that frame,
 * so Events holds what the test itself causes.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// An in-game menu with every standard control, the hub events it raises in order, and the time scale the
/// driving controls find when they show again.
/// </summary>
public sealed class GameMenuRig : IDisposable
{
    public GameMenuRig(Action<NGameMenu>? setUp = null)
    {
        Run.Host.Run.Scenes.Register(NGameMenu.MenuSceneName, _ => { });
        Run.Host.Run.Scenes.Register(CustomLevelLoader.LoadingSceneName, _ => { });
        var holder = new SceneObject("GameMenu");
        holder.SetActive(false);
        Menu = holder.AddComponent<NGameMenu>();
        Menu.pauseButton = new SceneObject("Pause");
        Menu.menuButton = new SceneObject("Menu");
        Menu.restartButton = new SceneObject("Restart");
        Menu.playBackButton = new SceneObject("Resume");
        Menu.nextLevelButton = new SceneObject("Next");
        Menu.winLabel = new SceneObject("Win");
        Menu.lossLabel = new SceneObject("Loss");
        Menu.controlWidget = new SceneObject("Controls");
        Menu.notifyWidget = new SceneObject("Notify");
        Menu.buttonBGSprite = new SceneObject("Backdrop");
        Menu.controlWidget.AddComponent<ScaleOnShow>().Seen = ScalesOnShow;
        // Runs before activation, so a caller can set menu fields or static flags that the menu
        // reads as it starts.
        setUp?.Invoke(Menu);
        holder.SetActive(true);
        Run.Host.Step();
        EventAgregator.AddListener(EventNames.SpecialMusicStatus, arg => Events.Add("Status " + arg));
        EventAgregator.AddListener(EventNames.SpecialMusicOn, () => Events.Add("On"));
    }

    /// <summary>
    /// Initialised before the constructor body, which needs the running host to create scene
    /// objects.
    /// </summary>
    internal GameRun Run { get; } = new();

    public NGameMenu Menu { get; }

    public List<string> Events { get; } = [];

    public List<float> ScalesOnShow { get; } = [];

    public void Escape()
    {
        // A tap only queues the key; the menu reacts to it in the frame that follows.
        Run.Host.Input.TapKey(Key.Escape);
        Run.Host.Step();
    }

    public void Dispose() => Run.Dispose();

    /// <summary>Notes the time scale each time the driving controls show.</summary>
    private sealed class ScaleOnShow : Component
    {
        /// <summary>
        /// Starts as an empty list because the component can be enabled while it is being added,
        /// before the rig hands over its own list.
        /// </summary>
        public List<float> Seen = [];

        protected override void OnEnable() => Seen.Add(Time.TimeScale);
    }
}
