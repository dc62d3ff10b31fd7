using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The wear that crashes leave on the player's train: a lower top speed and stored damage per model.</summary>
public partial class TrainEngine
{
    private const float HeavyCrashDamage = 100f;

    private const float LightCrashDamage = 20f;

    /// <summary>Wear never brings a train below 10 m/s.</summary>
    private const float MinTopSpeedMps = 10f;

    private bool IsPlayers => train != null && train.isPlayer;

    /// <summary>The model whose stored wear this train carries: the head car's own model.</summary>
    private string WearModel => train == null ? "" : train!.NameTrain;

    /// <summary>The wear handler of "CrashDamage" and "Iznos"; the argument is true for a heavy crash.</summary>
    public void SetWear(object heavyCrash)
    {
        if (!unbreakable)
        {
            ApplyWear(heavyCrash is true);
        }

        if (maxSpeed < MinTopSpeedMps)
        {
            maxSpeed = MinTopSpeedMps;
        }
    }

    protected override void OnEnable()
    {
        if (IsPlayers)
        {
            EventAgregator.AddListener(EventNames.CrashDamage, SetWear);
            EventAgregator.AddListener(EventNames.Iznos, SetWear);
        }
    }

    protected override void OnDisable()
    {
        if (IsPlayers)
        {
            EventAgregator.RemoveListener(EventNames.CrashDamage, SetWear);
            EventAgregator.RemoveListener(EventNames.Iznos, SetWear);
        }
    }

    private void ApplyWear(bool heavy)
    {
        var model = WearModel;
        var kph = maxSpeed * KphPerMps;
        var damage = heavy ? HeavyCrashDamage : LightCrashDamage;
        if (kph - damage >= 20f)
        {
            Log.Info("SetDamage");

            // The damage stored before this crash comes off the shift's top speed; this crash's only counts next time.
            kph -= Stats.GetDamageTrain(model);
            Stats.SetSpeedTrain(model);
            if (kph <= 40f)
            {
                Stats.SetDamaged(model, true);
            }
        }
        else
        {
            Stats.SetSpeedTrain(model);
            Stats.SetDamaged(model, true);
        }

        Stats.SetDamageTrain(model, damage);
        maxSpeed = kph / KphPerMps;
    }
}
