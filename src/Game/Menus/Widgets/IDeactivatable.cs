namespace Headway.Game.Menus;

/// <summary>A carousel card told when it stops being the current card.</summary>
public interface IDeactivatable
{
    void Deactivate();
}
