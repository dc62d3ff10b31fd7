using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>Picks the profile's tab each time the window opens: the one asked for, else the main one.</summary>
public class ProfileTabOnOpen : Component
{
    public static StateProfile Next = StateProfile.Info;

    static ProfileTabOnOpen() => Run.RegisterStaticReset(static () => Next = StateProfile.Info);

    protected override void OnEnable()
    {
        GetComponent<ProfilePageView>()?.SetState(Next);
        Next = StateProfile.Info;
    }
}
