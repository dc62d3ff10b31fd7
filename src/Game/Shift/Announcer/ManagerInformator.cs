using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// Gives a head car its announcer from the template: the player's train when driving, every train when the
/// player walks as a passenger, where the announcer sits in the train's middle and follows that train.
/// </summary>
public class ManagerInformator : Component
{
    public const string TemplatePath = "Autoinformator/Informator";

    /// <summary>Where the walking passenger's announcer sits on its train.</summary>
    public static readonly Vector3 PassengerPosition = new(0f, 0f, -30f);

    public MainTrain? trainThis;

    public SceneObject? template;

    public SceneObject? informator;

    protected override void Awake()
    {
        if (trainThis == null)
        {
            return;
        }

        var walking = Stats.CharacterMode == 1;
        if (!walking && !(Stats.CharacterMode == 0 && trainThis.isPlayer))
        {
            return;
        }

        template = Resources.Load<SceneObject>(TemplatePath);
        if (template == null || Instantiate(template, Transform).GetComponent<AutoInformator>() is not { } announcer)
        {
            Log.Error("Информатор не загружен");
            return;
        }

        informator = announcer.SceneObject;
        trainThis.InformatorTrain = announcer;
        if (walking)
        {
            announcer.train = trainThis;
            informator.Transform.LocalPosition = PassengerPosition;
        }
    }
}
