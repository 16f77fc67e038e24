/*
 * Names by which a body's clip player finds its clips; they are plain strings, so one that no
 * longer matches its clip still compiles.
 */
namespace Farwild.Game.Creatures;

/// <summary>The names of the clips of the survivors and the undead.</summary>
public static class PeopleClips
{
    public const string Idle = "Char_Idle2";
    public const string BattleStance = "Char_BattleStance";
    public const string Grabbed = "Char_Attacked1A";
    public const string Struggle = "Char_Attacked1B";
    public const string BreakFree = "Char_Attacked1C";
    /// <summary>
    /// SlotBody.SitOn plays this on a seat, with the body's agent, colliders and leg placement
    /// switched off.
    /// </summary>
    public const string Cower = "Char_Cower";

    public const string Shamble = "Rotw_Walk";
    public const string Grab = "Rotw_Attack1A";
    public const string Maul = "Rotw_Attack1B";
    public const string Feed = "Rotw_Feed";
    public const string FeedGetUp = "Rotw_Feed-getup";
    public const string Fall = "Rotw_Die1";
    public const string Die = "Rotw_Die3";
    public const string GetUp = "Rotw_GetUp";
}
