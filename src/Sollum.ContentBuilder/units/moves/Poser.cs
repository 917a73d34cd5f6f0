/*
 * Solves the whole figure from the hips outwards. Trunk angles come straight from the stance; arms
 * and legs are found by Reach, which bends two bones towards a wrist or ankle. Turns are worked
 * out in the model's axes and made relative to the parent bone only when they are written to the
 * pose. Bone lengths and offsets are read from the human male rig, so a change there carries
 * through.
 */
using static Sollum.ContentBuilder.Physique;

namespace Sollum.ContentBuilder;

/// <summary>Turns a stance into the joint angles of the shared rig.</summary>
public static class Poser
{
    private static readonly Rig Rig = HumanMale.Rig;

    public static Pose Solve(Stance stance)
    {
        var (pelvis, chest) = (Space.Euler(stance.Pelvis), Space.Euler(stance.Chest));
        // The spine takes half of the bend between pelvis and chest, which spreads a twist over
        // two joints.
        var spine = Quaternion.Slerp(pelvis, chest, 0.5f);
        var hipsAt = Rig["Hips"].Position + stance.Hips;
        // Spin goes into the hips alone. Everything else is relative to them, so the limbs are
        // solved as if there were no spin and then turn with the body.
        var pose = new Pose()
            .Move("Hips", stance.Hips.X, stance.Hips.Y, stance.Hips.Z)
            .Turn("Hips", Space.Euler(0, stance.Spin, 0) * pelvis)
            .Turn("Spine", Relative(pelvis, spine))
            .Turn("Chest", Relative(spine, chest))
            .Turn("Head", Relative(chest, Space.Euler(stance.Head)));

        // The left wrist is measured from the left shoulder, so a grip on the right hand's weapon
        // needs the vector between the shoulders, turned with the chest.
        var (left, leftAim) = LeftHand(stance, (Offset("Arm_R") - Offset("Arm_L")).Turned(chest));
        Arm(pose, "_R", chest, stance.Right, stance.RightAim);
        Arm(pose, "_L", chest, left, leftAim);
        Leg(pose, "_R", pelvis, hipsAt, stance.RightFoot, stance.RightSole);
        Leg(pose, "_L", pelvis, hipsAt, stance.LeftFoot, stance.LeftSole);
        return pose;
    }

    private static (Vector3 Wrist, Vector3 Aim) LeftHand(Stance stance, Vector3 toRightShoulder)
    {
        // Without an aim there is no handle to follow, and a zero vector could not be normalised
        // below.
        if (stance.SecondGrip == 0 || stance.RightAim == Vector3.Zero)
            return (stance.Left, stance.LeftAim);
        // The hand moves onto the handle by degrees: a grip of 0.075 takes it halfway, 0.15 or
        // more all the way. A blend from 0 therefore has no jump.
        var hold = Math.Min(1, Math.Abs(stance.SecondGrip) / 0.15f);
        var onHandle =
            toRightShoulder
            + stance.Right
            + Vector3.Normalize(stance.RightAim) * stance.SecondGrip
            - toRightShoulder * 0.15f;
        return (Vector3.Lerp(stance.Left, onHandle, hold), Vector3.Lerp(stance.LeftAim, stance.RightAim, hold));
    }

    private static void Arm(Pose pose, string side, Quaternion chest, Vector3 wrist, Vector3 aim)
    {
        // Elbows point backwards and a little outwards.
        var elbow = new Vector3(side == "_R" ? 0.55f : -0.55f, 0, -1);
        var (upper, lower) = Reach(wrist, ShoulderY - ElbowY, ElbowY - WristY, chest, elbow);
        // The aim is brought into the forearm's space, so the hand turns only by what the arm has
        // not already done.
        var grip =
            aim == Vector3.Zero ? Quaternion.Identity : Space.Arc(Vector3.UnitZ, aim.Turned(Quaternion.Inverse(lower)));
        // The aim's length is the strength of the wrist's turn: 0.25 gives half of it, 0.5 or more
        // the whole.
        pose.Turn("Arm" + side, Relative(chest, upper))
            .Turn("Forearm" + side, Relative(upper, lower))
            .Turn("Hand" + side, Quaternion.Slerp(Quaternion.Identity, grip, Math.Min(1, aim.Length() * 2)));
    }

    private static void Leg(Pose pose, string side, Quaternion pelvis, Vector3 hipsAt, Vector3 step, Vector3 sole)
    {
        // The ankle's target is fixed from the foot's rest and then measured from the hip joint,
        // so the feet stay planted when the hips move.
        var ankle = Rig["Foot" + side].Position + step - hipsAt - Offset("Thigh" + side).Turned(pelvis);
        var (upper, lower) = Reach(ankle, HipY - KneeY, KneeY - AnkleY, pelvis, new(side == "_R" ? 0.2f : -0.2f, 0, 1));
        pose.Turn("Thigh" + side, Relative(pelvis, upper))
            .Turn("Shin" + side, Relative(upper, lower))
            .Turn("Foot" + side, Relative(lower, Space.Euler(sole)));
    }

    /// <summary>Turns two bones that hang straight down at rest so that their end comes as near a target as it can.</summary>
    /// <param name="bend">Where the middle joint points while the limb hangs, in the space of its parent.</param>
    private static (Quaternion Upper, Quaternion Lower) Reach(
        Vector3 target,
        float first,
        float second,
        Quaternion parent,
        Vector3 bend
    )
    {
        var along = Vector3.Normalize(target);
        // The reach stops at 99.8% of the limb's length, so the joint keeps a slight bend and a
        // far target is only pointed at.
        var distance = Math.Clamp(target.Length(), 0.1f, (first + second) * 0.998f);
        // The bend is carried along as the limb swings from hanging to the target, so the elbow or
        // knee keeps its side.
        var pole = Vector3.Normalize(bend).Turned(Space.Arc((-Vector3.UnitY).Turned(parent), along) * parent);
        // Law of cosines: how far along the line to the target the middle joint lies. Two bones of
        // 0.27 and a distance of 0.4 give 0.2, and the joint then stands 0.18 off the line.
        var foot = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = along * foot + pole * MathF.Sqrt(Math.Max(0, first * first - foot * foot));
        // Elbows bend back and knees forward; the sign gives both the same hinge direction. It
        // needs a bend whose Z is not 0.
        var hinge = Vector3.Normalize(Vector3.Cross(pole, along)) * Math.Sign(bend.Z);
        return (
            Space.Axes(hinge, Vector3.Normalize(-joint)),
            Space.Axes(hinge, Vector3.Normalize(joint - along * distance))
        );
    }

    /// <summary>
    /// Works only for a bone that has a parent.
    /// </summary>
    private static Vector3 Offset(string bone) => Rig[bone].Position - Rig[Rig[bone].Parent!].Position;

    private static Quaternion Relative(Quaternion parent, Quaternion child) => Quaternion.Inverse(parent) * child;
}
