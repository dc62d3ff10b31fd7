namespace Headway.Game;

public enum NotificationType
{
    NoInternet = 0,
    Load = 1,
}
