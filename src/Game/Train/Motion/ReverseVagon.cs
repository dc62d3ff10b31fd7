using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// Turns a reversed car's model round. The hub event names no car, so every car hears every reversal;
/// each model is turned once, on the first raise after its own car was reversed, and never again.
/// </summary>
public class ReverseVagon : Component
{
    private bool turned;

    private Train? train;

    /// <summary>The car's model, turned instead of the car so the car's links keep their places.</summary>
    public Transform? Model;

    public bool NeedTranslate;

    /// <summary>How far the turned model moves along its own forward axis, in metres.</summary>
    public float Koef;

    protected override void Awake() => train = GetComponent<Train>();

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.ReverseVagon, OnReverse);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.ReverseVagon, OnReverse);

    private void OnReverse()
    {
        if (turned || train == null || !train.ReverseVagon || Model == null)
        {
            return;
        }

        turned = true;
        Model.Rotate(new Vector3(0f, 180f, 0f));
        if (NeedTranslate)
        {
            Model.Translate(new Vector3(0f, 0f, Koef), local: true);
        }
    }
}
