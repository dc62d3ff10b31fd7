namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>Resource paths of the fail window's kind icons, the driving warnings' icons and the excuse note's pictures; tools/PictureGen draws them.</summary>
public static class PenaltyIcons
{
    public const string OverSpeed = "Interface/Fails/over_speed";

    public const string MissStation = "Interface/Fails/miss_station";

    public const string WrongStop = "Interface/Fails/wrong_stop";

    public const string HardBreak = "Interface/Fails/hard_break";

    public const string DepoWithPass = "Interface/Fails/depo_with_pass";

    /// <summary>The excuse note's signature and the ring of its verdict stamp.</summary>
    public const string Signature = "Interface/Excuse/signature";

    public const string Stamp = "Interface/Excuse/stamp";

    /// <summary>The warning icons, by warning number: speed, missed station, wrong stop, hard braking, stop in a tunnel, depot.</summary>
    public static IReadOnlyList<string> Warnings { get; } = [.. Enumerable.Range(0, 6).Select(n => "Interface/Warnings/warning_" + n)];

    /// <summary>The kind icons in <see cref="FailContainer.TypeFail"/> order.</summary>
    public static IReadOnlyList<string> Fails { get; } = [OverSpeed, MissStation, WrongStop, HardBreak, DepoWithPass];

    public static IReadOnlyList<string> All { get; } = [.. Fails, .. Warnings, Signature, Stamp];

    public static string Of(FailContainer.TypeFail kind) => Fails[(int)kind];
}
