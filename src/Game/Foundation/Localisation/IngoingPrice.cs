/*
 * Gives one constant price, whatever the language or region.
 */
namespace Headway.Game.Foundation;

/// <summary>The offer's price.</summary>
public sealed class IngoingPrice : AbstractIngoingText
{
    public const string Price = "$5";

    public override string Text => Price;
}
