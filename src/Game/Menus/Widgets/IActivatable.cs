namespace Headway.Game.Menus;

/// <summary>A carousel card told when it becomes the current card.</summary>
public interface IActivatable
{
    void Activate();
}
