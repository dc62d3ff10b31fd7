namespace Headway.Game.Tests;

/// <summary>Made-up access values of the right form, for checking that they reach requests and never logs.</summary>
internal static class TestSecrets
{
    /// <summary>224 URL-safe characters.</summary>
    public static readonly string DeploymentKey = string.Concat(Enumerable.Repeat("AKfy-c_9", 28));

    /// <summary>33 letters and digits.</summary>
    public const string LibraryId = "MwxUjRcLr2qLlnVOLh12wSNkqcO1Ikdrk";
}
