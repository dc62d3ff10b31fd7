namespace Headway.PictureGen;

/// <summary>A picture the PNG writer can encode: its size and each pixel's colour.</summary>
internal interface IPicture
{
    int Width { get; }

    int Height { get; }

    (byte R, byte G, byte B, byte A) Pixel(int x, int y);
}
