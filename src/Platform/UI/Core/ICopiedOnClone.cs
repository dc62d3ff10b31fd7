namespace Headway.Platform;

/// <summary>
/// A value held by a component that instantiate must copy rather than share, such as a control's event with its
/// builder-bound actions. Instantiate calls it for every such field of every copied component.
/// </summary>
internal interface ICopiedOnClone
{
    /// <summary>A copy for the clone; <paramref name="remap"/> turns an object of the copied tree into its copy.</summary>
    object CopyForClone(Func<PlatformObject, PlatformObject> remap);
}
