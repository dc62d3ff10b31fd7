using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Where scenery pieces put their faces: one mesh, or the stretches that sort them into meshes.</summary>
internal interface ISceneryFaces
{
    /// <summary>A four-cornered face a-b-c-d (in order round its edge) seen from the <paramref name="facing"/> side.</summary>
    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color ca, Color cb, Color cc, Color cd);

    void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color color);

    /// <summary>
    /// A box on its own <paramref name="axes"/>, with <paramref name="half"/> its half-size along them; faces left
    /// out of <paramref name="faces"/> are never seen.
    /// </summary>
    void Box(Vector3 center, BoxAxes axes, Vector3 half, Color color, BoxFaces faces = BoxFaces.All);

    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color) => Quad(a, b, c, d, facing, color, color, color, color);
}
