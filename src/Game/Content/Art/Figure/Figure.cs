/*
 * Builds the figure from scene objects, poses them and keeps their materials in step. Create makes
 * the parts, holds a standing pose, puts on the outfit and attaches an Animator, whose states call
 * Hold with a blended pose. The trunk's material acts as the switch for the outfit: OnAfterFrame
 * reads it, and Wear passes a change on to the other parts. The trunk must therefore stay the
 * first part created, since it is found as skin[0].
 */
namespace Barrow.Game.Content;

/// <summary>The stick figure's body: holds a pose, and dresses every part after the material of the trunk.</summary>
sealed class Figure : Component
{
    const float BlendSeconds = 0.15f;
    const float JumpSeconds = 1.1f;

    readonly List<MeshRenderer> skin = [];
    readonly SceneObject body = new("Body");
    readonly SceneObject trunk, head;
    readonly MeshRenderer headwear, backwear;
    readonly (Limb Arm, Limb Leg, SceneObject Foot)[] sides;
    Material? worn;
    Pose pose, previous;

    Figure()
    {
        trunk = Part("Trunk", Anatomy.Trunk);
        head = Part("Head", Anatomy.Head).At(Anatomy.HeadCentre);
        head.Add(new SceneObject("Headwear").With(new MeshRenderer(Anatomy.Head, Materials.Painted), out headwear));
        trunk.Add(head, new SceneObject("Backwear").With(new MeshRenderer(Anatomy.Trunk, Materials.Painted), out backwear));
        sides = [Side(), Side()];
    }

    public static SceneObject Create(Outfit outfit)
    {
        var figure = new Figure();
        figure.Hold(Pose.Stand(0, holdsCart: false));
        figure.Wear(outfit.Material);
        return new SceneObject("Stickman", figure.trunk, figure.body).With(figure, figure.CreateAnimator());
    }

    public void Hold(Pose newPose)
    {
        pose = newPose;
        var lean = Rotations.Euler(pose.Trunk);
        (trunk.LocalPosition, trunk.LocalRotation, head.LocalRotation) = (pose.Hips, lean, Rotations.Euler(pose.Head));
        // Shoulders and hips follow the trunk's lean, but the hand and foot targets are used as
        // given, so leaning does not drag a planted foot along. Side 0 is the left one, mirrored
        // in x.
        for (var i = 0; i < sides.Length; i++)
        {
            var (arm, leg, foot) = sides[i];
            var (mirror, hand, step) = i == 0
                ? (new Vector3(-1, 1, 1), pose.LeftHand, pose.LeftFoot)
                : (Vector3.One, pose.RightHand, pose.RightFoot);
            arm.Reach(pose.Hips + lean.Rotate(Anatomy.Shoulder * mirror), hand, new Vector3(1, -0.3f, -0.8f) * mirror);
            foot.LocalPosition = leg.Reach(pose.Hips + lean.Rotate(Anatomy.Hip * mirror), step, new(0, -0.2f, 1));
            // A foot at or below y = 0.3 stays flat; above that it pitches by 70 degrees per unit,
            // up to 85, so y = 0.8 gives 35. The yaw turns the toes outwards.
            foot.LocalRotation = Rotations.Euler(Math.Clamp((step.Y - 0.3f) * 70, 0, 85), 10 * mirror.X, 0);
        }
    }

    protected override void OnAfterFrame() => Wear(skin[0].Material);

    void Wear(Material material)
    {
        // OnAfterFrame calls this over and over, so an unchanged material returns before the
        // outfit is looked up.
        if (material == worn)
            return;
        worn = material;
        foreach (var part in skin)
            part.Material = material;
        var outfit = Outfits.Of(material);
        Show(headwear, outfit?.Headwear);
        Show(backwear, outfit?.Backwear);

        // Without a mesh the renderer is switched off and keeps its old one, so it is never handed
        // a null.
        static void Show(MeshRenderer renderer, Mesh? mesh) =>
            (renderer.Enabled, renderer.Mesh) = (mesh is not null, mesh ?? renderer.Mesh);
    }

    Animator CreateAnimator()
    {
        // Entering a state saves the pose held at that moment, and the new pose is blended in from
        // it: 0.075 seconds in, the weight is 0.5. After BlendSeconds the weight goes past 1.
        AnimatorState State(string name, Func<float, Pose> poseAt) =>
            new(name, time => Hold(Pose.Blend(previous, poseAt(time), time / BlendSeconds))) { Entered = () => previous = pose };

        static bool IsMoving(Animator animator) => animator.Number("speed") > 0;

        // Idle looks the animator up when it runs, because the animator is not yet attached while
        // the states are being made. Jump goes on to Run even for a standing figure, and Run's
        // exit test then sends it to Idle.
        return new(
            State("Idle", time => Pose.Stand(time, Object.Get<Animator>().Flag("CartB"))) with
            {
                Trigger = "Idle",
                Exit = animator => IsMoving(animator) ? "Run" : null,
            },
            State("Run", Pose.Run) with { Exit = animator => IsMoving(animator) ? null : "Idle" },
            State("Jump", Pose.Jump) with { Trigger = "Jump", Seconds = JumpSeconds, Next = "Run" },
            State("Tumble", Pose.Tumble) with { Trigger = "Tumble", Exit = animator => IsMoving(animator) ? "Run" : null },
            State("Cheer", Pose.Cheer) with { Trigger = "Cheer" },
            State("ShowOff", Pose.Cheer) with { Trigger = "On" });
    }

    (Limb, Limb, SceneObject) Side()
    {
        body.Add(
            Part("UpperArm", Anatomy.UpperArm).As(out var upperArm),
            Part("Forearm", Anatomy.Forearm).Add(Part("Hand", Anatomy.Hand).At(0, 0, Anatomy.ArmBone)).As(out var forearm),
            Part("Thigh", Anatomy.Thigh).As(out var thigh),
            Part("Shin", Anatomy.Shin).As(out var shin),
            Part("Foot", Anatomy.Foot).As(out var foot));
        return (new(upperArm, forearm, Anatomy.ArmBone), new(thigh, shin, Anatomy.LegBone), foot);
    }

    SceneObject Part(string name, Mesh mesh)
    {
        skin.Add(new(mesh, Materials.Painted));
        return new SceneObject(name).With(skin[^1]);
    }
}
