namespace Headway.Game.Tests;

/// <summary>What the loopback server answers: a status and a body, or nothing at all until it is disposed.</summary>
public readonly record struct Reply(int Status, string Body, bool Stall = false)
{
    public static Reply Stalled => new(200, "", Stall: true);

    public static Reply Ok(string body) => new(200, body);
}
