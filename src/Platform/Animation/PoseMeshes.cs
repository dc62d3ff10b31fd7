namespace Headway.Platform;

/// <summary>
/// Shows a figure's pose: after the animators have updated it gives the renderer the mesh of the animator's pose,
/// one of <see cref="Walking"/> by the walk phase while it walks. A figure costs one mesh, so one draw.
/// </summary>
public sealed class PoseMeshes : Component
{
    private Animator? animator;

    private MeshRenderer? renderer;

    public Mesh? Standing { get; set; }

    public Mesh? Seated { get; set; }

    /// <summary>The walk cycle's key poses, in order; an empty cycle walks in the standing mesh.</summary>
    public Mesh[] Walking { get; set; } = [];

    /// <summary>The renderer to feed; the one on this object when left unset.</summary>
    public MeshRenderer? Renderer { get; set; }

    internal override void OnCloned()
    {
        animator = null;
        renderer = null;
    }

    protected override void LateUpdate()
    {
        animator ??= GetComponent<Animator>();
        renderer = Renderer ?? renderer ?? GetComponent<MeshRenderer>();
        if (animator is null || renderer is null)
        {
            return;
        }

        var mesh = animator.Pose switch
        {
            FigurePose.Seated => Seated ?? Standing,
            FigurePose.Walking when Walking.Length > 0 => Walking[animator.WalkFrame(Walking.Length)],
            _ => Standing,
        };
        if (mesh is not null && !ReferenceEquals(renderer.Mesh, mesh))
        {
            renderer.Mesh = mesh;
        }
    }
}
