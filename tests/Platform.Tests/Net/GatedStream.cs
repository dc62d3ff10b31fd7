/*
 * Lets a test look at a download that has stopped exactly half-way. ReadAsync hands out bytes up
 * to the half; the next read sets FirstHalfServed and waits on the gate. The test waits for that
 * event, checks the request and calls Release once to let the rest through.
 */
namespace Headway.Platform.Tests;

/// <summary>A body that hands out its first half, then holds the rest until the test releases it.</summary>
public sealed class GatedStream(byte[] body) : Stream
{
    private readonly SemaphoreSlim gate = new(0);
    private int position;

    public ManualResetEventSlim FirstHalfServed { get; } = new();

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    /// <summary>
    /// Neither this nor seeking is supported, so a reader cannot learn the size from the stream; a
    /// test announces it in a header or leaves it unknown.
    /// </summary>
    public override long Length => throw new NotSupportedException();

    public override long Position { get => position; set => throw new NotSupportedException(); }

    public void Release() => gate.Release();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var half = body.Length / 2;
        // True on the first read after the half was handed out in full. The semaphore counts, so a
        // Release that comes before this read is not lost.
        if (position == half)
        {
            FirstHalfServed.Set();
            await gate.WaitAsync(cancellationToken);
        }

        // No read crosses the half: with 1000 bytes, position 300 and a 400-byte buffer, 200 bytes
        // are returned. At the end the count is 0, which readers take as the end of the stream.
        var end = position < half ? half : body.Length;
        var count = Math.Min(buffer.Length, end - position);
        body.AsMemory(position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
