using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The scene's passenger pool: stations take passengers from it when a train comes and give them back when
/// they leave the platform, so passengers are reused rather than made at every station.
/// </summary>
public partial class PassangersManager : Component
{
    public static PassangersManager? Instance;

    public PassangerController[] passangerPrefabs = [];

    /// <summary>Used instead of all other templates while the chosen train is "HalloweenMoscow".</summary>
    public PassangerController? zombiePassanger;

    /// <summary>Pooled, inactive passengers: taken from the front, returned to the back.</summary>
    public List<PassangerController> passangerPull = [];

    /// <summary>A station's crowd is at least this percentage of the maximum.</summary>
    public int spawnChance = 75;

    /// <summary>The most passengers a station spawns at a density factor of 100.</summary>
    public float maxPasssangersCount = 50f;

    public int goingTrainChance = 75;

    public int exitTrainChance = 75;

    public float localVolume = 3f;

    static PassangersManager() => Run.RegisterStaticReset(() => Instance = null);

    /// <summary>A pooled passenger moved to the place, or a new one made there when the pool is empty.</summary>
    public PassangerController GetNewPassanger(Vector3 position, Quaternion rotation)
    {
        passangerPull.RemoveAll(p => p == null);
        if (passangerPull.Count == 0)
        {
            return SpawnNewPassanger(position, rotation);
        }

        var passanger = passangerPull[0];
        passanger.Transform.SetPositionAndRotation(position, rotation);
        passangerPull.RemoveAt(0);
        passanger.SceneObject.SetActive(true);
        return passanger;
    }

    /// <summary>Puts a passenger back in the pool, inactive; a missing or destroyed passenger is ignored.</summary>
    public void ReturnPassanger(PassangerController? passanger)
    {
        if (passanger == null)
        {
            return;
        }

        passanger.SceneObject.SetActive(false);
        passangerPull.Add(passanger);
    }

    /// <summary>A station's crowd size: a random count from <see cref="spawnChance"/> percent of the maximum up to the maximum.</summary>
    public int GetPassangerDencity()
    {
        var max = (float)MaxPasssangersCount();
        return (int)RandomValue.Range(spawnChance / 100f * max, max);
    }

    public int MaxPasssangersCount() => (int)(maxPasssangersCount / 100f * DensityFactor());

    public int GetGoingTrainChance() => goingTrainChance;

    public int GetExitTrainChance() => exitTrainChance;

    public void ExitTrainChanceAll() => exitTrainChance = 100;

    /// <summary>Fills the pool ahead of need with one inactive passenger.</summary>
    public void SpawnPassanger()
    {
        var passanger = SpawnNewPassanger(Vector3.Zero, Quaternion.Identity);
        passanger.SceneObject.SetActive(false);
        passangerPull.Add(passanger);
    }

    public PassangerController SpawnNewPassanger(Vector3 position, Quaternion rotation)
    {
        var template = PickTemplate();
        if (template == null)
        {
            // A scene without passenger templates still gets a passenger, so no station request fails.
            var obj = new SceneObject("Passanger");
            obj.Transform.SetPositionAndRotation(position, rotation);
            return obj.AddComponent<PassangerController>();
        }

        return Instantiate(template.SceneObject, position, rotation).GetComponent<PassangerController>()!;
    }

    protected override void Awake() => Instance = this;

    private PassangerController? PickTemplate()
    {
        if (Stats.GameTrainName == "HalloweenMoscow" && zombiePassanger != null)
        {
            return zombiePassanger;
        }

        return passangerPrefabs.Length == 0 ? null : passangerPrefabs[RandomValue.Range(0, passangerPrefabs.Length)];
    }
}
