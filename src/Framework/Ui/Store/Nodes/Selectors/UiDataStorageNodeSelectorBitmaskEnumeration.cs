/*
 * Keeps a set of flags as an enumeration value and does its arithmetic on the same bits as a uint.
 * The add and remove methods all end in the IntegerBitmask setter, which stores the new set and
 * announces it through StateSet. The text form is rebuilt only when the bits differ from those it
 * was last built for.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tessark.Ui;

/// <summary>A selector whose state is a set of flags, written as their names joined by "|".</summary>
public abstract class UiDataStorageNodeSelectorBitmaskEnumeration<TEnumeration> : UiDataStorageNodeSelector
    where TEnumeration : struct, Enum
{
    /// <summary>The set with which the selector begins. At run time, use the methods below.</summary>
    [Stored]
    public TEnumeration bitmask;

    /// <summary>
    /// The two cache fields start out in agreement, since an empty set is written as an empty
    /// string; they must change together.
    /// </summary>
    private string cachedStateString = "";
    private uint cachedBits;

    public uint IntegerBitmask
    {
        get => ToBits(bitmask);
        set
        {
            bitmask = FromBits(value);
            StateSet();
        }
    }

    public override string[] StateStringList => Enum.GetNames<TEnumeration>();

    public override string CurrentStateString
    {
        get
        {
            // Comparing bits instead of clearing the cache in the setter also catches a direct
            // write to the bitmask field.
            if (cachedBits != IntegerBitmask)
                (cachedBits, cachedStateString) = (IntegerBitmask, string.Join('|', SetFlags(IntegerBitmask)));
            return cachedStateString;
        }
        set => throw new InvalidOperationException("Set the state with 'AddState() or RemoveState()'");
    }

    public TEnumeration GetState(string stateString) => ParseMember<TEnumeration>(stateString);

    public void AddState(TEnumeration state) => SetState(state, disallowSetState: true);

    /// <summary>
    /// Adds and announces when at least one bit is new. With bits 0011 set, 0110 gives 0111, while
    /// 0010 changes nothing, and throws if disallowSetState is true.
    /// </summary>
    public void SetState(TEnumeration state, bool disallowSetState = false)
    {
        if ((ToBits(state) & ~IntegerBitmask) != 0)
            IntegerBitmask |= ToBits(state);
        else if (disallowSetState)
            throw new InvalidOperationException(
                $"Cannot add a bitmask of the state which is already in the list: {state}"
            );
    }

    public void UnsetState(TEnumeration state) => RemoveState(state, disallowUnsetState: false);

    /// <summary>
    /// One shared bit is enough to remove: with 0011 set, 0110 leaves 0001. With no bit in common
    /// nothing is announced, and the call throws unless disallowUnsetState is false.
    /// </summary>
    public void RemoveState(TEnumeration state, bool disallowUnsetState = true)
    {
        if ((ToBits(state) & IntegerBitmask) != 0)
            IntegerBitmask &= ~ToBits(state);
        else if (disallowUnsetState)
            throw new InvalidOperationException(
                $"Cannot remove a bitmask of the state which is not already in the list: {state}"
            );
    }

    public void ClearState() => IntegerBitmask = 0;

    private static IEnumerable<TEnumeration> SetFlags(uint bits)
    {
        // Subtracting one and masking clears the lowest set bit, so 0110 yields the flag 2, then
        // 4, and the names come out from the lowest bit up.
        for (; bits != 0; bits &= bits - 1)
            yield return FromBits(1u << BitOperations.TrailingZeroCount(bits));
    }

    /// <summary>
    /// Four-byte enumerations are reinterpreted bit for bit, without the boxing that Convert needs
    /// for the other sizes.
    /// </summary>
    private static uint ToBits(TEnumeration flags) =>
        Unsafe.SizeOf<TEnumeration>() == sizeof(uint)
            ? Unsafe.BitCast<TEnumeration, uint>(flags)
            : (uint)Convert.ToInt64(flags, CultureInfo.InvariantCulture);

    private static TEnumeration FromBits(uint bits) => (TEnumeration)Enum.ToObject(typeof(TEnumeration), bits);
}
