/*
 * Packs flags into bytes and compares fields by bit count and content. The indexer finds a bit
 * through ByteOf, which checks the range, and MaskOf. FromInt and ToInt both put the lowest byte
 * first, so a value survives the round trip.
 */
namespace Tessark;

/// <summary>A fixed number of bits; bit 0 is the lowest bit of the first byte.</summary>
public class BitField(int totalBitsAmount)
{
    public const int bitsInByte = 8;

    private const int BitsInInt = 32;

    [SerialiseInclude]
    private readonly int maxBits = totalBitsAmount;

    /// <summary>
    /// Rounded up to whole bytes: 9 bits give (9 + 7) / 8 = 2. A negative count gives no bytes.
    /// </summary>
    [SerialiseInclude]
    private byte[] bytesArray = new byte[(Math.Max(totalBitsAmount, 0) + bitsInByte - 1) / bitsInByte];

    public bool this[int bitIndex]
    {
        get => (ByteOf(bitIndex) & MaskOf(bitIndex)) != 0;
        set
        {
            ref var bits = ref ByteOf(bitIndex);
            bits = (byte)(value ? bits | MaskOf(bitIndex) : bits & ~MaskOf(bitIndex));
        }
    }

    public static bool operator ==(BitField? a, BitField? b) => Equals(a, b);

    public static bool operator !=(BitField? a, BitField? b) => !Equals(a, b);

    public static BitField FromInt(int value)
    {
        var field = new BitField(BitsInInt);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(field.bytesArray, value);
        return field;
    }

    public BitField Clone() => new(maxBits) { bytesArray = [.. bytesArray] };

    /// <summary>
    /// The shifted bytes share no bits, so adding them joins them. A top byte of 128 or more shifts
    /// to a negative number, which lets FromInt(-1) come back as -16777216 + 16777215 = -1.
    /// </summary>
    public int ToInt() =>
        maxBits > BitsInInt
            ? throw new InvalidOperationException(
                $"By doing this you will lose the precision! Int is 32bit, and your bitfield mask is: {maxBits}"
            )
            : bytesArray.Select((bits, index) => bits << (bitsInByte * index)).Sum();

    public override bool Equals(object? obj) =>
        obj is BitField other && maxBits == other.maxBits && bytesArray.SequenceEqual(other.bytesArray);

    /// <summary>
    /// Follows the current bits, so a field must not change while it is a key in a hash table.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(bytesArray);
        return hash.ToHashCode();
    }

    public override string ToString() => string.Concat(bytesArray.Reverse().Select(bits => $"{bits:B8}"));

    private static int MaskOf(int bitIndex) => 1 << (bitIndex % bitsInByte);

    /// <summary>
    /// Returns a reference so that the setter writes into the array itself. Bit 10 is in byte 1,
    /// under mask 4.
    /// </summary>
    private ref byte ByteOf(int bitIndex)
    {
        if (bitIndex < 0 || bitIndex >= maxBits)
            throw new ArgumentOutOfRangeException($"The bit [{bitIndex}] is out of range. Max bit: {maxBits}");
        return ref bytesArray[bitIndex / bitsInByte];
    }
}
