using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// The light a line is seen in. The lamps' pools are baked into the scenery's colours, so the ambient light is
/// strong and the one light above only shades what faces up. A dark fog swallows the tunnel's far end; in
/// the open air it takes the sky's colour, fading over a second as the camera comes out or goes in. How thick
/// the fog is stays with whoever sets it (the game's cameras do, for the tunnel and the sky). What it changes
/// it puts back when the line's scene goes.
/// </summary>
public sealed class SceneryLighting : Component
{
    public const string ObjectName = "Scenery Light";

    public static readonly Color Ambient = new(0.8f, 0.8f, 0.82f);

    /// <summary>The tunnel's fog fades into the game cameras' tunnel background, so where it ends is never seen.</summary>
    public static readonly FogSettings TunnelFog = FogSettings.ExponentialSquared(GameCamera.TunnelColor, 0.0055f);

    /// <summary>How fast the fog turns from tunnel to open air, per second of real time.</summary>
    private const float BlendPerSecond = 1f;

    private Color previousAmbient;

    private FogSettings previousFog;

    private float openAir;

    internal IReadOnlyList<SceneryZone> OpenAirZones { get; set; } = [];

    /// <summary>How far the fog's colour has turned to the open air's, 0 to 1.</summary>
    public float OpenAirShare => openAir;

    /// <summary>A light shining down and a little forward, with this component on it, under <paramref name="parent"/>.</summary>
    internal static SceneObject Create(Transform parent, IReadOnlyList<SceneryZone> openAirZones)
    {
        var holder = new SceneObject(ObjectName, parent);
        holder.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(0.25f, -1f, 0.35f)));
        var light = holder.AddComponent<Light>();
        light.Color = new Color(1f, 0.97f, 0.9f);
        light.Intensity = 0.35f;
        holder.AddComponent<SceneryLighting>().OpenAirZones = openAirZones;
        return holder;
    }

    /// <summary>The fog's colour at <paramref name="openAirShare"/> of the way from the tunnel's to the sky's horizon.</summary>
    public static Color FogColorAt(float openAirShare) => Color.Lerp(TunnelFog.Color, RenderSettings.HorizonColor, openAirShare);

    protected override void OnEnable()
    {
        previousAmbient = RenderSettings.AmbientColor;
        previousFog = RenderSettings.Fog;
        RenderSettings.AmbientColor = Ambient;
        RenderSettings.Fog = TunnelFog with { Color = FogColorAt(openAir) };
    }

    protected override void LateUpdate()
    {
        if (OpenAirZones.Count == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        var eye = camera.Transform.Position;
        var outside = InOpenAir(eye) ? 1f : 0f;
        var next = Scalars.MoveTowards(openAir, outside, BlendPerSecond * Time.UnscaledDeltaTime);
        if (next != openAir)
        {
            openAir = next;
            RenderSettings.Fog = RenderSettings.Fog with { Color = FogColorAt(openAir) };
        }
    }

    // An index loop: this runs every frame, and a lambda or an interface enumerator would allocate each time.
    private bool InOpenAir(Vector3 eye)
    {
        for (var i = 0; i < OpenAirZones.Count; i++)
        {
            if (OpenAirZones[i].Contains(eye))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnDisable()
    {
        RenderSettings.AmbientColor = previousAmbient;
        RenderSettings.Fog = previousFog;
    }
}
