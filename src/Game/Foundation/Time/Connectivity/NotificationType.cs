/*
 * Values matched against a notification's own type to decide whether it shows or hides.
 */
namespace Headway.Game.Foundation;

public enum NotificationType
{
    NoInternet = 0,
    Load = 1,
}
