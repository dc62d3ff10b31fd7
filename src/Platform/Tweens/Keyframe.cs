namespace Headway.Platform.Tweens;

/// <summary>
/// A key of a curve: a time, a value and the slopes (value per time unit) coming in and going out. An infinite
/// slope makes the curve hold the key's value until the next key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
