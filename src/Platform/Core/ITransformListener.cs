namespace Headway.Platform;

/// <summary>Hears the changes of one transform that a component built on it has to follow.</summary>
internal interface ITransformListener
{
    /// <summary>The local position, rotation or scale changed, or the transform moved under another parent.</summary>
    void OnLocalPoseChanged();

    /// <summary>A child came, went or changed its place among its siblings.</summary>
    void OnChildrenChanged();
}
