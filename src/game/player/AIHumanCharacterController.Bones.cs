namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    public const int BonesMaxNo = 3;

    const int LeastBones = 2;
    const float BoneDropHeight = 1.25f;
    const float BoneReach = 1.4f;

    /// <summary>Keeps the bones of one reward from starting inside each other.</summary>
    static readonly float[] BoneShifts = [0.2f, -0.2f, 0];

    /// <summary>A dying creature moves this to itself, where its bones will fall.</summary>
    public Node BoneStartTransform;

    public Node[] BoneObj;
    public Speaker XPSfx;

    /// <summary>Throws out two or three bones in half of all cases. Those of the last kill are lost.</summary>
    public void BoneReward()
    {
        Dice dice = Engine.Random;
        int amount = dice.Range(0, BonesMaxNo + 1);
        for (int i = 0; i < BoneObj.Length; i++)
        {
            Node bone = BoneObj[i];
            bone.Active = false;
            if (amount < LeastBones || i >= amount)
                continue;

            bone.Position = BoneStartTransform.Position + Vector3.UnitY * BoneDropHeight + new Vector3(BoneShifts[i]);
            bone.Turn(dice.Range(0f, 360f), dice.Range(0f, 360f), dice.Range(0f, 360f));
            bone.Active = true;
            bone.Require<Body>().AddBlast(dice.Range(80, 250), bone.Position, radius: 3, upward: 0.3f);
        }
    }

    /// <summary>Gives the player experience points.</summary>
    public void Award(int points)
    {
        MainLoop.AwardCalc += points;
        MainLoop.ShotSomething();
    }

    void CollectBones()
    {
        foreach (Node bone in BoneObj)
        {
            if (!bone.Active || bone.DistanceTo(Ranger) >= BoneReach)
                continue;

            bone.Active = false;
            XPSfx.Play();
            Award(1);
        }
    }
}
