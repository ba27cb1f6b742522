/*
 * Pairs a node's slot with a fallback taken from the component, so that a populator can read one
 * value without asking where it came from. Populators build these in Setup, read Value in Refresh
 * and, if they use observers, subscribe through the slot's events. The generic class holds all the
 * logic, and the sealed classes below only fix the slot and value types.
 */
using Tessark.Localisation;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

public abstract partial class UiPopulator
{
    /// <summary>One bound property: the slot's value while it has one, and otherwise the component's own.</summary>
    public class ElementValue<TValue>(UiDataStorageNode.DataValue<TValue>? slot, TValue fallback)
    {
        /// <summary>
        /// Starts true, so the first AcquireDataChanged on an unassigned value reports a change and
        /// the default gets applied once.
        /// </summary>
        private bool defaultChanged = true;

        public event Action<TValue, TValue>? onDefaultChanged;

        /// <summary>
        /// Forwards to the slot, so handlers live there and not here. Subscribing without a slot
        /// throws, and a handler must be removed while the slot is still in use or the slot keeps
        /// it.
        /// </summary>
        public event Action<TValue, TValue> onDataValueChanged
        {
            add => Slot.onChanged += value;
            remove => Slot.onChanged -= value;
        }

        public event Action<TValue, TValue> onDataValueAssigned
        {
            add => Slot.onAssigned += value;
            remove => Slot.onAssigned -= value;
        }

        public UiDataStorageNode.DataValue<TValue>? DataValue { get; } = slot;

        /// <summary>
        /// Setting this directly skips the comparison, the event and the changed flag;
        /// UpdateDefault does all three.
        /// </summary>
        public TValue Default { get; set; } = fallback;

        public bool DataAssigned => DataValue is { Assigned: true };

        /// <summary>
        /// Decided on each read, so a slot assigned later takes over without rebinding. With a
        /// default of 0.5, an empty slot gives 0.5, and once it is assigned 1 the result is 1.
        /// </summary>
        public TValue Value => DataAssigned ? Slot.Value : Default;

        private UiDataStorageNode.DataValue<TValue> Slot =>
            DataValue ?? throw new InvalidOperationException("An element value without a slot cannot be observed");

        /// <summary>Takes a new default, unless the slot has a value.</summary>
        public void UpdateDefault(TValue value)
        {
            if (DataAssigned || UiDataStorageNode.DataValue<TValue>.AreSame(value, Default))
                return;
            // Raised before Default is replaced, so a handler that reads Default or Value still
            // sees the old one and must use its second argument for the new.
            onDefaultChanged?.Invoke(Default, value);
            Default = value;
            defaultChanged = true;
        }

        /// <summary>
        /// Reading the flag also clears it, so a change is reported to one caller only. With the
        /// slot empty, UpdateDefault(5) over a default of 3 makes the next call answer true and the
        /// one after it false. While the slot is assigned, the default's flag is left as it was.
        /// </summary>
        public bool AcquireDataChanged() =>
            DataAssigned ? Slot.AcquireChanged() : Interlocked.Exchange(ref defaultChanged, false);
    }

    /// <summary>A localised text, whose default is the component's own text read as a key.</summary>
    public sealed class LocalisationValue(UiDataStorageNode.LocalisationValue? slot, string text)
        : ElementValue<LocalisationString>(slot, new LocalisationString(slot?.Converter, text));

    public sealed class EnumerationValue<TEnumeration>(
        UiDataStorageNode.EnumerationValue<TEnumeration>? slot,
        TEnumeration fallback
    ) : ElementValue<TEnumeration>(slot, fallback)
        where TEnumeration : struct, Enum;

    public sealed class BooleanValue(UiDataStorageNode.BooleanValue? slot, bool fallback)
        : ElementValue<bool>(slot, fallback);

    public sealed class IntegerValue(UiDataStorageNode.IntegerValue? slot, int fallback)
        : ElementValue<int>(slot, fallback);

    public sealed class FloatValue(UiDataStorageNode.FloatValue? slot, float fallback)
        : ElementValue<float>(slot, fallback);

    public sealed class StringValue(UiDataStorageNode.StringValue? slot, string fallback)
        : ElementValue<string>(slot, fallback);

    public sealed class ColourValue(UiDataStorageNode.ColourValue? slot, Colour fallback)
        : ElementValue<Colour>(slot, fallback);

    public sealed class RectangleValue(UiDataStorageNode.RectangleValue? slot, Rect fallback)
        : ElementValue<Rect>(slot, fallback);

    public sealed class Vector3Value(UiDataStorageNode.Vector3Value? slot, Vector3 fallback)
        : ElementValue<Vector3>(slot, fallback);

    /// <summary>
    /// Value tests whether the slot is assigned, not whether it holds null, so an assigned null
    /// gives null and not the fallback. The same goes for the other nullable types below.
    /// </summary>
    public sealed class SpriteValue(UiDataStorageNode.SpriteValue? slot, Sprite? fallback)
        : ElementValue<Sprite?>(slot, fallback);

    public sealed class SpriteArrayValue(UiDataStorageNode.SpriteArrayValue? slot, Sprite[]? fallback)
        : ElementValue<Sprite[]?>(slot, fallback);

    public sealed class TextureValue(UiDataStorageNode.TextureValue? slot, Texture? fallback)
        : ElementValue<Texture?>(slot, fallback);

    public sealed class MaterialValue(UiDataStorageNode.MaterialValue? slot, Material? fallback)
        : ElementValue<Material?>(slot, fallback);

    public sealed class PrototypeValue(UiDataStorageNode.PrototypeValue? slot, SceneObject? fallback)
        : ElementValue<SceneObject?>(slot, fallback);

    public sealed class FontValue(UiDataStorageNode.FontValue? slot, Font? fallback)
        : ElementValue<Font?>(slot, fallback);

    /// <summary>
    /// Holds the same value type as FontValue and differs only in the slot that it accepts.
    /// </summary>
    public sealed class AdvancedTextFontValue(UiDataStorageNode.AdvancedTextFontValue? slot, Font? fallback)
        : ElementValue<Font?>(slot, fallback);
}
