namespace Headway.Platform.UI;

/// <summary>A graphic met while walking a canvas, with what its canvas groups and masks say about it.</summary>
internal readonly record struct UiElementVisit(Graphic Graphic, Rect? Clip, float Alpha, bool BlocksRaycasts, bool Interactable);
