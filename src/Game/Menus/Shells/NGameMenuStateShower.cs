using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Marks the object that carries the in-game menu; it does nothing itself.</summary>
public class NGameMenuStateShower : Component
{
}
