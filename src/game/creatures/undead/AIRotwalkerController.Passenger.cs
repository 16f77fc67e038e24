/*
 * Seats a following survivor in the Dunerunner while it takes riders and has room, and sets him
 * down when the ranger gets out.
 */
namespace Farwild.Game.Creatures;

// A follower climbs into the Dunerunner with the ranger, and out again after him.
public sealed partial class AIRotwalkerController
{
    /// <summary>He rides in the Dunerunner.</summary>
    public bool HumanEnterDunerunner { get; private set; }

    CarMain Dunerunner => OurTharnMainLoop.CarMain;
    Node HumanParentObj => Node;

    void BoardWithRanger()
    {
        if (!Dunerunner.DunerunnerEnter || Census.DunerunnerPassengersNo >= Census.DunerunnerPoObj.Length)
            return;

        (HumanFollowRanger, HumanEnterDunerunner) = (false, true);
        // The count doubles as the index of the next free seat.
        Human.SitOn(Census.DunerunnerPoObj[Census.DunerunnerPassengersNo++]);
    }

    void RideAlong()
    {
        if (!Dunerunner.DunerunnerGettingOut)
            return;

        Census.DunerunnerPassengersNo = 0;
        LeaveSeat();
        HumanMakeIdle();
    }

    void LeaveSeat()
    {
        // HumanStateReset calls this whether or not he rides, so it must do nothing for one on
        // foot.
        if (!HumanEnterDunerunner)
            return;

        HumanEnterDunerunner = false;
        Human.StepDown(HumanParentObj, Dunerunner.DunerunnerHumanExitTrans.Position + Dice.InDisc());
    }
}
