namespace Farwild.Game.Creatures;

/// <summary>
/// Reads which of its family's danger flags a creature keeps from the number by which a pause spares it: the numbers
/// of a family run on from its first, one flag each.
/// </summary>
public static class DangerSlot
{
    /// <exception cref="InvalidOperationException">The family has more members than flags.</exception>
    public static int Of(bool[] flags, int firstNo, int uniqueNo)
    {
        int slot = uniqueNo - firstNo;
        if (slot < 0 || slot >= flags.Length)
            throw new InvalidOperationException($"{uniqueNo} is not among the {flags.Length} danger flags from {firstNo}");
        return slot;
    }

    /// <param name="tooFar">The creature is out of sight or dead.</param>
    public static void Mark(bool[] flags, int firstNo, int uniqueNo, bool tooFar) =>
        flags[Of(flags, firstNo, uniqueNo)] = tooFar;
}
