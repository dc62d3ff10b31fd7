namespace Headway.Platform;

/// <summary>Where the backend works out light and fog.</summary>
public enum ShadingPath
{
    /// <summary>At every pixel: smooth on any mesh, and the most work.</summary>
    PerPixel,

    /// <summary>At the corners of each triangle, blended across it: the game's meshes are coarse, so it looks much the same for far less work.</summary>
    PerVertex,
}
