using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>On the shift's end window: each opening stores the shift's mean mood in the profile.</summary>
public class FinalMoodOnOpen : Component
{
    protected override void OnEnable() => MoodManager.Instance?.SetFinalNumber();
}
