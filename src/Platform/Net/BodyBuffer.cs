namespace Headway.Platform;

/// <summary>
/// A response body gathered in small pieces and joined once at the end. A growing single array would double
/// as it fills and leave its old copies on the large object heap: near the limit, that is twice the body
/// and more. The pieces stay under the large object size, so a refused body goes with the next collection.
/// </summary>
internal sealed class BodyBuffer
{
    private const int PieceBytes = 64 * 1024;

    private readonly List<byte[]> pieces = [];
    private int lastFill = PieceBytes;

    public long Length { get; private set; }

    /// <summary>Where the next bytes go: the free end of the last piece, or a new piece.</summary>
    public Memory<byte> FreeSpace()
    {
        if (lastFill == PieceBytes)
        {
            pieces.Add(new byte[PieceBytes]);
            lastFill = 0;
        }

        return pieces[^1].AsMemory(lastFill);
    }

    /// <summary>Counts <paramref name="bytes"/> written into the last <see cref="FreeSpace"/>.</summary>
    public void Filled(int bytes)
    {
        lastFill += bytes;
        Length += bytes;
    }

    public byte[] ToArray()
    {
        var whole = new byte[Length];
        var at = 0;
        foreach (var piece in pieces)
        {
            var take = (int)Math.Min(PieceBytes, Length - at);
            piece.AsSpan(0, take).CopyTo(whole.AsSpan(at));
            at += take;
        }

        return whole;
    }
}
