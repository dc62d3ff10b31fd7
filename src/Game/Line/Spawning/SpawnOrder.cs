namespace Headway.Game.Line;

/// <summary>The spawners start before everything that looks for the trains they make.</summary>
public static class SpawnOrder
{
    public const int Spawners = -1000;
}
