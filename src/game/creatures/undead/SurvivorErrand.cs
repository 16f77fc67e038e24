namespace Farwild.Game.Creatures;

/// <summary>What a survivor on his feet is about: wandering, following the ranger, riding with him, or fleeing.</summary>
public enum SurvivorErrand { None, Idle, Following, Riding, Fleeing }
