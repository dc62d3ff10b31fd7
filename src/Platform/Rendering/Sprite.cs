namespace Headway.Platform;

/// <summary>
/// An image for the interface or a texture for a mesh: a PNG from the resources, or a solid colour made in code.
/// The desktop backend uploads it to the GPU on first draw; headless runs only read its size.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, string? filePath = null, Color? solidColor = null)
    {
        Name = name;
        Width = width;
        Height = height;
        FilePath = filePath;
        SolidColor = solidColor;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The PNG file behind the sprite, when it came from the resources.</summary>
    public string? FilePath { get; }

    /// <summary>The colour of a sprite made in code with no file.</summary>
    public Color? SolidColor { get; }

    /// <summary>Backend-owned handle (for example a GPU texture); the platform never reads it.</summary>
    public object? BackendHandle { get; set; }

    public static Sprite Solid(string name, Color color, int width = 4, int height = 4) =>
        new(name, width, height, null, color);

    /// <summary>Reads the size from a PNG header; null (and a logged warning) when the file is not a PNG.</summary>
    public static Sprite? FromPngFile(string filePath, string name)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var stream = File.OpenRead(filePath);
            if (stream.Read(header) < 24 || header[0] != 0x89 || header[1] != (byte)'P' || header[2] != (byte)'N' || header[3] != (byte)'G')
            {
                Log.Warning($"Not a PNG image: {filePath}");
                return null;
            }

            var width = (header[16] << 24) | (header[17] << 16) | (header[18] << 8) | header[19];
            var height = (header[20] << 24) | (header[21] << 16) | (header[22] << 8) | header[23];
            return new Sprite(name, width, height, filePath);
        }
        catch (IOException e)
        {
            Log.Warning($"Cannot read image {filePath}: {e.Message}");
            return null;
        }
    }
}
