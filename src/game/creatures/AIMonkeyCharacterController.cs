/*
 * Seats a numbered monkey at its spawn point and has it call at random.
 */
namespace Farwild.Game.Creatures;

/// <summary>A monkey that sits on a branch and chatters.</summary>
public sealed class AIMonkeyCharacterController : Critter
{
    const int CallOdds = 1000;

    public int MonkeyNo;
    public Speaker MonkeySound;

    protected override float Range => OurTharnMainLoop.FarClipPlaneMax + RangeMargin;
    protected override Speaker Voice => MonkeySound;

    protected override void Place()
    {
        // NewMonkeySpawn takes no argument, so the number is stored first, and the transform is
        // read only after that call.
        OurSceneController.MonkeyNo = MonkeyNo;
        OurSceneController.NewMonkeySpawn();
        Node.Place(OurSceneController.MonkeyTransform[MonkeyNo]);
    }

    protected override void Act() => CallNowAndThen(CallOdds);
}
