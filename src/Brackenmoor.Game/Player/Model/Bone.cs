namespace Brackenmoor.Game.Player.Model;

/// <summary>The bones that every person has, in the order of the animator's list. Parents come first.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightThigh,
    RightShin,
    RightFoot,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,

    /// <summary>The middle of the right fist. A held tool points along its z axis, with its top towards y.</summary>
    Grip,
}
