namespace Headway.Game.Menus;

/// <summary>Which pointer axis decides a carousel swipe at release; cards always lie and drag horizontally.</summary>
public enum CarouselOrientations
{
    Horizontal = 0,
    Vertical = 1,
}
