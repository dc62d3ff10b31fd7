/*
 * Get makes a sprite's texture from its file, or from a plain colour when it has no file, and
 * remembers the outcome in the sprite's BackendHandle. Later calls check only the owner, not a
 * version. Dispose unloads what the list holds, and needs the window's context for it.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>Loads each sprite's texture on first draw and frees them all with the window.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly List<(Sprite Source, Texture2D Texture)> loaded = [];

    /// <summary>The sprite's texture; null when its image could not be read (the caller draws untextured).</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.BackendHandle is Loaded known && known.Owner == this)
        {
            return known.Texture;
        }

        var texture = Load(sprite);
        // A failed load is stored as well, so an unreadable file is tried and warned about once,
        // not on each draw.
        sprite.BackendHandle = new Loaded(this, texture);
        if (texture is { } t)
        {
            loaded.Add((sprite, t));
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var (sprite, texture) in loaded)
        {
            UnloadTexture(texture);
            sprite.BackendHandle = null;
        }

        loaded.Clear();
    }

    private static Texture2D? Load(Sprite sprite)
    {
        Image image;
        if (sprite.FilePath is { } path)
        {
            image = LoadImage(path);
            // LoadImage reports failure through an empty image, not an exception.
            if (image.Width == 0)
            {
                Log.Warning($"Sprite {sprite.Name}: cannot read {path}; drawn untextured");
                return null;
            }
        }
        else
        {
            var color = RaylibColors.ToRaylib(sprite.SolidColor ?? Color.White);
            // A width or height of 0 becomes 1, so there is at least one pixel to upload.
            image = GenImageColor(Math.Max(1, sprite.Width), Math.Max(1, sprite.Height), color);
        }

        var texture = LoadTextureFromImage(image);
        // The pixels are on the GPU by now, so the copy in main memory can go.
        UnloadImage(image);
        // Mipmaps come before the filter, because trilinear filtering blends between them.
        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    private sealed record Loaded(GpuTextures Owner, Texture2D? Texture);
}
