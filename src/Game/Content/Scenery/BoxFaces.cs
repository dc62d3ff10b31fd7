namespace Headway.Game.Content;

/// <summary>Which faces of a scenery box are built; faces against a wall or the floor are left out.</summary>
[Flags]
internal enum BoxFaces
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Right = 4,
    Left = 8,
    Front = 16,
    Back = 32,
    Sides = Right | Left | Front | Back,
    AllButBottom = Top | Sides,
    All = AllButBottom | Bottom,
}
