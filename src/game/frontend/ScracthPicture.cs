namespace Farwild.Game.Frontend;

/// <summary>Scratches a picture that covers the screen away wherever the pointer has been.</summary>
public sealed class ScracthPicture : Behaviour
{
    public WritableTexture deform;

    protected override void OnFrame()
    {
        Vector2 pointer = Engine.Pointers.MousePosition;
        deform.SetPixel((int)pointer.X, (int)pointer.Y, Color.Clear);
    }
}
