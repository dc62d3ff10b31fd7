using System.Numerics;
using Headway.Platform.Tweens;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// "PauseWindow", opened when the game window loses focus: the game stands still until the player closes it
/// with Continue. It grows in from a little smaller each time it opens.
/// </summary>
public static class PauseWindow
{
    public const string Id = "PauseWindow";

    public const string ContinueName = "Continue";

    public const float ScaleInSeconds = 0.25f;

    public static readonly Vector3 ScaleInFrom = new(0.8f, 0.8f, 1f);

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("paused_title"), new Vector2(480f, 260f));
        window.SceneObject.AddComponent<PauseWindowEvent>();
        WindowFrame.CloseButton(window, 0, Localizator.GetString("paused_continue")).SceneObject.Name = ContinueName;
        var scale = window.SceneObject.AddComponent<TweenScale>();
        scale.From = ScaleInFrom;
        scale.To = Vector3.One;
        scale.Duration = ScaleInSeconds;
        scale.Method = Ease.BackOut;
        scale.Enabled = false;
        window.SceneObject.AddComponent<PauseAnimation>().tweenAnim = [scale];
        return window;
    }
}
