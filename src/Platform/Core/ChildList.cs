using System.Collections;

namespace Headway.Platform;

/// <summary>
/// A read-only view of a transform's children. Its enumerator is a struct, so a foreach over the children
/// in a frame step costs no allocation, as a foreach over an interface would.
/// </summary>
public readonly struct ChildList(List<Transform> children) : IReadOnlyList<Transform>
{
    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
