namespace Farwild.Game.Creatures;

public sealed partial class AIRotwalkerController
{
    /// <summary>He rides in the Dunerunner.</summary>
    public bool HumanEnterDunerunner { get; private set; }

    CarMain Dunerunner => OurTharnMainLoop.CarMain;

    void BoardWithRanger()
    {
        if (!Dunerunner.DunerunnerEnter || Census.DunerunnerPassengersNo >= Census.DunerunnerPoObj.Length)
            return;

        (HumanEnterDunerunner, HumanFollowRanger) = (true, false);
        Human.Act(PeopleClips.Cower);
        Human.Colliders.Active = Human.Legs.Enabled = false;
        Human.HideShadows();
        Human.Model.Shape = Human.Meshes[0];

        Node seat = Census.DunerunnerPoObj[Census.DunerunnerPassengersNo++];
        Human.Node.SetParent(seat);
        Human.Node.Place(seat);
    }

    void RideAlong()
    {
        if (!Dunerunner.DunerunnerGettingOut)
            return;

        Census.DunerunnerPassengersNo = 0;
        LeaveSeat();
        Human.Node.Position = Dunerunner.DunerunnerHumanExitTrans.Position + Dice.InDisc();
        HumanMakeIdle();
    }

    void LeaveSeat()
    {
        if (!HumanEnterDunerunner)
            return;

        HumanEnterDunerunner = false;
        Human.Node.SetParent(Node);
        Human.Node.Rotation = Angles.Yaw(Human.Node.Euler.Y);
        Human.Colliders.Active = Human.Legs.Enabled = true;
    }
}
