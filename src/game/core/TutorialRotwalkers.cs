namespace Farwild.Game.Core;

/// <summary>The three undead that stand in for the archery targets.</summary>
public sealed class TutorialRotwalkers : Behaviour
{
    public const string DieClip = "Rotw_Die3";

    public Node AllRotwalkerObj;
    public ClipPlayer[] RotwalkerAnimation;
    public Node[] RotwalkerColObj;

    public void Reset()
    {
        AllRotwalkerObj.Active = false;
        foreach (Node collider in RotwalkerColObj)
            collider.Active = true;
    }

    /// <summary>Lets those fall that have been hit and still stand.</summary>
    public void Fell(bool[] hit)
    {
        for (int target = 0; target < hit.Length; target++)
        {
            if (!hit[target] || !RotwalkerColObj[target].Active)
                continue;

            RotwalkerAnimation[target].CrossFade(DieClip, seconds: 0.1f);
            RotwalkerColObj[target].Active = false;
        }
    }
}
