/*
 * Returns its field as it stands, without a table lookup.
 */
namespace Headway.Game.Foundation;

/// <summary>A fixed string.</summary>
public sealed class IngoingText : AbstractIngoingText
{
    public string text = "";

    public override string Text => text;
}
