namespace Headway.Game.Foundation;

/// <summary>Marks a field whose value the scene's author should check; nothing reads it.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class ValidateAttribute : Attribute
{
}
