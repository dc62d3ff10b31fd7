using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Draws the figure's mesh for what its animator shows; a change of pose swaps one mesh, nothing more.</summary>
public class FigurePoses : Component
{
    public FigureMeshes? meshes;

    public Animator? animator;

    private MeshRenderer? look;

    protected override void Awake() => look = GetComponent<MeshRenderer>();

    protected override void LateUpdate()
    {
        if (meshes == null || animator == null || look == null)
        {
            return;
        }

        var mesh = animator.Pose switch
        {
            FigurePose.Seated => meshes.Seated,
            FigurePose.Walking => animator.WalkFrame(2) == 0 ? meshes.StepLeft : meshes.StepRight,
            _ => meshes.Standing,
        };
        if (!ReferenceEquals(look.Mesh, mesh))
        {
            look.Mesh = mesh;
        }
    }
}
