using System.Numerics;

namespace Headway.Game.Menus;

/// <summary>What a carousel needs of a card.</summary>
public interface ICarouselElement
{
    /// <summary>The card's anchored position, in interface units.</summary>
    Vector2 Position { get; }

    /// <summary>The card's size delta.</summary>
    Vector2 Size { get; }

    /// <summary>Raised with the card when it leaves the carousel.</summary>
    event Action<ICarouselElement>? OnSwitchOff;

    void Translate(Vector2 translation);
}
