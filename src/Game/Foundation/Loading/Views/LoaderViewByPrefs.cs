using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Shows <see cref="ViewToLoad"/> exactly while the stored flag <see cref="idPrefs"/> is set.</summary>
public class LoaderViewByPrefs : Component
{
    public SceneObject? ViewToLoad;

    public string idPrefs = "";

    protected override void OnEnable() => ViewToLoad?.SetActive(PlayerPrefsHelper.GetBool(idPrefs));
}
