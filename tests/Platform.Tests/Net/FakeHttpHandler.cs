namespace Headway.Platform.Tests;

/// <summary>Answers requests in-process, so request tests never touch a network.</summary>
public sealed class FakeHttpHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> respond)
    : HttpMessageHandler
{
    public int Calls { get; private set; }

    /// <summary>Completes when the request's token is cancelled while the handler waits.</summary>
    public TaskCompletionSource Cancelled { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>A server that takes the request and never answers.</summary>
    public static FakeHttpHandler Hanging() => new(async (_, cancel) =>
    {
        await Task.Delay(Timeout.Infinite, cancel);
        throw new InvalidOperationException("unreachable: the delay only ends by cancellation");
    });

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Calls++;
        using var registration = cancellationToken.Register(() => Cancelled.TrySetResult());
        return await respond(request, cancellationToken);
    }
}
