using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>A garage model of a train: its lenses light while the model shows.</summary>
public class MenuTrain : Component
{
    /// <summary>The model's number, 1 to 25.</summary>
    public int Index;

    public SceneObject? Lenses;

    protected override void OnEnable() => ShowLenses(true);

    protected override void OnDisable() => ShowLenses(false);

    private void ShowLenses(bool shown)
    {
        if (Lenses != null)
        {
            Lenses.SetActive(shown);
        }
    }
}
