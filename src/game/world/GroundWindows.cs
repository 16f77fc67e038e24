namespace Farwild.Game.World;

/// <summary>The parts of the main list of ground points.</summary>
public static class GroundWindows
{
    public static readonly Range Jungle = 0..134;
    public static readonly Range Savanna = 134..210;
    public static readonly Range Glacier = 210..270;

    /// <summary>Open ground for the largest reptiles.</summary>
    public static readonly Range Glades = 270..293;

    public static readonly Range Banks = 293..SceneController.GroundPoints;

    /// <summary>With walled camps, these take the place of the savanna's and the glacier's.</summary>
    public static readonly Range InCamps = 134..152;
    public static readonly Range RoundCamps = 152..270;

    extension(Range window)
    {
        public int Count => window.End.Value - window.Start.Value;
    }
}
