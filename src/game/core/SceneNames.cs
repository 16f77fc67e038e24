/*
 * Holds the boot sequence's scene names as compile-time constants, so callers share one spelling
 * and can use the names as switch labels or attribute arguments.
 */
namespace Farwild.Game.Core;

/// <summary>The scenes that the boot sequence asks for.</summary>
public static class SceneNames
{
    /// <summary>
    /// A const is copied into the code that uses it, so another assembly keeps the old text until
    /// it is rebuilt.
    /// </summary>
    public const string Boot = "Boot";
    public const string MenuPlants = "MainMenu - Plants";
    public const string MenuTrees = "MainMenu - Trees";
    public const string TutorialTrailrig = "Tutorial - Trailrig";
    public const string AllPlants = "MainMenu - All Plants";
    public const string AllPlantsTrailrig = "MainMenu - All Plants Trailrig";
    public const string AllTrees = "MainMenu - All Trees";
    public const string AllTreesTrailrig = "MainMenu - All Trees Trailrig";
    /// <summary>
    /// The member and its text differ here: World stands for "Scene", so nameof cannot replace the
    /// value.
    /// </summary>
    public const string World = "Scene";
    public const string WorldTrailrig = "Scene Trailrig";
    public const string WorldRotwalker = "Scene Rotwalker";
    public const string AnimalsRotwalker = "AnimalsRotwalker";
    public const string AnimalsVeldtrek = "AnimalsVeldtrek";
    public const string AnimalsRimefall = "AnimalsRimefall";
    public const string AnimalsThundrak = "AnimalsThundrak";
    public const string AnimalsPlaudex = "AnimalsPlaudex";
    public const string AnimalsTrailrigVeldtrek = "AnimalsTrailrigVeldtrek";
    public const string MainMenu = "MainMenu";
}
