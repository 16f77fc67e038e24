namespace Farwild.Game.Frontend;

/// <summary>Shows a mesh in the interface, as the picture on its own node.</summary>
public sealed class UI3DMesh : Behaviour
{
    const int Pixels = 256;

    public Shape TheMesh;

    /// <summary>The mesh is drawn once with each.</summary>
    public Surface[] Materials;

    (Shape, Surface[])? pictured;

    public void ResetData()
    {
        if (pictured == (TheMesh, Materials))
            return;

        pictured = (TheMesh, Materials);
        Node.Require<Picture>().Texture = new Portrait(Pixels, Pixels, Pose);
    }

    protected override void OnEnable() => ResetData();

    void Pose(Node subject)
    {
        foreach (Surface surface in Materials)
            subject.Child("Coat").Add(new Model(TheMesh, surface));
    }
}
