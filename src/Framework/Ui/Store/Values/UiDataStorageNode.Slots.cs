/*
 * Gives the generic value slot its concrete forms, one for each kind of value that a node can
 * hold. Most forms only fix the value type and take reading, writing and change tracking from
 * DataValue. Shader slots also carry the name of the property they drive. The localisation slot
 * differs most: it keeps one string object, rewrites it in place, and needs Initialise to hand its
 * strings a converter.
 */
using Tessark.Localisation;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>Names the material property that a slot drives.</summary>
    public interface IShaderName
    {
        string ShaderName { get; }
    }

    /// <summary>A slot that holds a member of an enumeration.</summary>
    public abstract class EnumerationValue<TEnumeration> : DataValue<TEnumeration>
        where TEnumeration : struct, Enum;

    /// <summary>A slot that drives a named property of a material.</summary>
    public abstract class ShaderValue<TValue> : DataValue<TValue>, IShaderName
    {
        /// <summary>
        /// Takes no part in change tracking: a new name raises no event and leaves AcquireChanged
        /// as it was.
        /// </summary>
        [Stored]
        public string shaderName = "";

        public virtual string ShaderName => shaderName;
    }

    /// <summary>A slot that holds plain text.</summary>
    public sealed class StringValue : DataValue<string>
    {
        /// <summary>
        /// Counts as a write, so the slot is then assigned and hides its shared node and its
        /// constant; Unset is what uncovers them again.
        /// </summary>
        public void SetEmpty() => Value = "";
    }

    /// <summary>A slot that holds a localisation key. Writes change the key of one string, so they never count as changes.</summary>
    public sealed class LocalisationValue : DataValue<LocalisationString>
    {
        /// <summary>
        /// The inherited default is null for a reference type, but Initialise calls into
        /// constantValue without a check. The two strings must be separate objects, because the
        /// Value setter rewrites currentValue in place and would otherwise alter the constant too.
        /// </summary>
        public LocalisationValue()
        {
            constantValue = new LocalisationString("");
            currentValue = new LocalisationString("");
        }

        public ILocalisationConverter? Converter { get; private set; }

        public override LocalisationString Value
        {
            get => base.Value;
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                // Unset leaves null here, so the next write has to make a new string, which takes
                // the converter that Initialise kept.
                if (currentValue is null)
                    currentValue = new LocalisationString(Converter, value.Key);
                else
                    currentValue.Copy(value);
                // Passes the slot's own object, never the caller's, so old and new are the same
                // instance: onAssigned is raised, onChanged is not.
                base.Value = currentValue;
            }
        }

        public void Initialise(ILocalisationConverter? converter)
        {
            Converter = converter;
            constantValue.Initialise(converter);
            currentValue?.Initialise(converter);
            // Reaches into the shared node, so each slot that refers to that node initialises the
            // same string again.
            Reference?.value.Initialise(converter);
        }
    }

    public sealed class BooleanValue : DataValue<bool>;

    public sealed class IntegerValue : DataValue<int>;

    public sealed class FloatValue : DataValue<float>;

    public sealed class ColourValue : DataValue<Colour>;

    public sealed class RectangleValue : DataValue<Rect>;

    public sealed class Vector3Value : DataValue<Vector3>;

    public sealed class SpriteValue : DataValue<Sprite?>;

    public sealed class SpriteArrayValue : DataValue<Sprite[]?>;

    public sealed class TextureValue : DataValue<Texture?>;

    public sealed class MaterialValue : DataValue<Material?>;

    public sealed class PrototypeValue : DataValue<SceneObject?>;

    public sealed class FontValue : DataValue<Font?>;

    public sealed class AdvancedTextFontValue : DataValue<Font?>;

    public sealed class ColourShaderValue : ShaderValue<Colour>;

    public sealed class FloatShaderValue : ShaderValue<float>;

    public sealed class FontStyleValue : EnumerationValue<FontStyle>;

    public sealed class AdvancedTextFontStyleValue : EnumerationValue<FontStyles>;

    public sealed class TextAnchorValue : EnumerationValue<TextAnchor>;
}
