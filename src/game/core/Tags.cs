/*
 * Gathers the tag strings that link code to nodes, so that a lookup and a hit test use the same
 * text. A tag must match the one set on the node letter for letter, so a change of spelling here
 * has to be made there too. Numbered things are kept as lists, which lets a caller go from a tag
 * to a number and back.
 */
using System.Collections.Immutable;

namespace Farwild.Game.Core;

/// <summary>The tags by which nodes are found and hits are told apart.</summary>
public static class Tags
{
    public const string Animal = "Animal";
    public const string AnimalParent = "AnimalParent";
    public const string ArcheryTarget = "ArcheryTarget";
    public const string AreaParts = "AreaParts";
    /// <summary>
    /// The text has an underscore that the member lacks, as some others here do, so it cannot be
    /// built with nameof.
    /// </summary>
    public const string BoulderAMaster = "Boulder_AMaster";
    public const string BoulderBMaster = "Boulder_BMaster";
    public const string BoulderCMaster = "Boulder_CMaster";
    /// <summary>
    /// This text is also the beginning of BrokenShackMaster's, so compare whole tags: a prefix test
    /// would take one for the other.
    /// </summary>
    public const string BrokenShack = "Metal_Shack_A_Broken";
    public const string BrokenShackMaster = "Metal_Shack_A_BrokenMaster";
    public const string BrokenTent = "BrokenTent";
    public const string BrokenTentMaster = "BrokenTentMaster";
    public const string DunerunnerCanyon = "DunerunnerCanyon";
    public const string Head = "Head";
    public const string LightmappingPlants = "LightmappingPlants";
    public const string LightmappingTrees = "LightmappingTrees";
    public const string LoadingAudioListner = "LoadingAudioListner";
    public const string LoadingMainLoop = "LoadingMainLoop";

    /// <summary>The open sea, where a land keeps it apart from its other water.</summary>
    public const string Ocean = "Ocean";
    public const string ParachuteBox = "ParachuteBox";
    public const string PlaudexAnimals = "PlaudexAnimals";
    public const string RimefallAnimals = "RimefallAnimals";
    public const string RockFaceMaster = "RockFaceSmushedMaster";
    public const string RootsMaster = "Roots_MasterLOD0";
    public const string ScenearyItems = "ScenearyItems";
    public const string SceneController = "SceneController";
    public const string TharnAnimals = "TharnAnimals";
    public const string TreesSet1Trailrig = "TreesSet1Trailrig";
    public const string TreesSet2Trailrig = "TreesSet2Trailrig";
    public const string TutorialParts = "TutorialParts";
    public const string TutorialRotwalkers = "TutorialRotwalkers";
    public const string VeldtrekAnimals = "VeldtrekAnimals";
    public const string Wall = "Wall";
    public const string Water = "Water";

    /// <summary>By mine number, from 1.</summary>
    public static readonly string[] ProxMine = ["", "ProxMine1", "ProxMine2", "ProxMine3"];
    /// <summary>
    /// Counts from 0, unlike ProxMine: Bottles[0] is "Bottle1", so the number in the tag is the
    /// index plus one. The list cannot be altered, whereas the elements of the ProxMine array can.
    /// </summary>
    public static readonly ImmutableList<string> Bottles = ["Bottle1", "Bottle2", "Bottle3"];
    public static readonly ImmutableList<string> Rotwalkers = ["Rotwalker1", "Rotwalker2", "Rotwalker3"];
}
