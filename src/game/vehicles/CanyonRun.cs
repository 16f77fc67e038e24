namespace Farwild.Game.Vehicles;

/// <summary>The trigger at the canyon's entry, which sets the herd off when the Dunerunner drives in.</summary>
public sealed class CanyonRun : Behaviour
{
    const int HerdNo = 109;

    public Node AnimalsObj;

    protected override void OnTrigger(Node other)
    {
        if (other.Tag == Tags.DunerunnerCanyon)
            Stampede();
    }

    protected override void OnFrame()
    {
        if (Engine.Input.Pressed(Key.Digit4))
            Stampede();
    }

    void Stampede() => AnimalsObj.Broadcast(Messages.CanyonOn, HerdNo);
}

/// <summary>The trigger at which the canyon run ends and the herd goes.</summary>
public sealed class CanyonRunOff : Behaviour
{
    const int HerdNo = 400;

    public Node AnimalsObj;

    protected override void OnTrigger(Node other)
    {
        if (other.Tag == Tags.DunerunnerCanyon)
            AnimalsObj.Broadcast(Messages.CanyonOff, HerdNo);
    }
}
