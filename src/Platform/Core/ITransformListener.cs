namespace Headway.Platform;

/// <summary>Hears the changes of one transform that a component built on it has to follow.</summary>
internal interface ITransformListener
{
    /// <summary>The local position, rotation or scale changed.</summary>
    void OnLocalPoseChanged();

    /// <summary>The transform moved under another parent (or to the scene root).</summary>
    void OnParentChanged();

    /// <summary>A child came, went or changed its place among its siblings.</summary>
    void OnChildrenChanged();
}
