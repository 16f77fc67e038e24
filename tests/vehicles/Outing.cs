using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Vehicles;

/// <summary>A game that has just begun with every ride unlocked, and with no creature to get in the way.</summary>
sealed class Outing : IDisposable
{
    readonly Playthrough game;

    public Outing(Edition edition = Edition.Veldtrek)
    {
        Build = new GameBuild(edition, Terms: Terms.Unlocked);
        game = Games.InPlay(Build);
        The<MainLoop>().AnimalsObj.Active = false;
    }

    public GameBuild Build { get; }
    public Engine Engine => game.Engine;

    public T The<T>() => game.Sole<T>();

    public void Do(string lines) => game.Do(lines);

    public Body Board(string ride)
    {
        if (ride == nameof(BikeMain))
        {
            Do("place BikeMain.BikeTransform 1.6\nuntil BikeMain.BikeRide = true");
            return The<BikeMain>().BikeRigidBody;
        }

        Do("place CarMain.DunerunnerHumanExitTrans\nuntil CarMain.CanDunerunnerDrive = true");
        return The<CarMain>().DunerunnerRigidBody;
    }

    public void Drive(float steering, float throttle, int frames)
    {
        Engine.Input.Steer(Axes.Horizontal, steering);
        Engine.Input.Steer(Axes.Vertical, throttle);
        game.Step(frames);
    }

    /// <summary>Moves a vehicle to an empty slope high above the land, which rises ahead of it.</summary>
    public void MoveToProvingGround(Body vehicle, float gradient = 0)
    {
        const float Height = 300;
        const float Length = 2000;
        var slope = new HeightGrid(new(-Length / 2), Length, 2, 2);
        slope[0, 0] = slope[1, 0] = Height - gradient * Length / 2;
        slope[0, 1] = slope[1, 1] = Height + gradient * Length / 2;
        Engine.Root("Proving ground").Add(new Terrain(slope));
        vehicle.Node.Place(Vector3.UnitY * Height, Angles.Facing(new(0, gradient, 1)));
    }

    public void Dispose() => game.Dispose();
}
