/*
 * Closes the generic shared value node over one concrete type per class, so that each kind of
 * value has a node class of its own. The classes add no members: the stored value, the flag that
 * puts it in force and the temporary override all come from UiDataStorageNodeValue. A slot finds
 * its node through a reference typed by the value alone, so a slot and a node fit together when
 * their value types match, whatever their class names.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A shared value that is a member of an enumeration.</summary>
public class UiDataStorageNodeEnumerationValue<TEnumeration> : UiDataStorageNodeValue<TEnumeration>
    where TEnumeration : struct, Enum;

public class UiDataStorageNodeBooleanValue : UiDataStorageNodeValue<bool>;

public class UiDataStorageNodeIntegerValue : UiDataStorageNodeValue<int>;

public class UiDataStorageNodeFloatValue : UiDataStorageNodeValue<float>;

public class UiDataStorageNodeColourValue : UiDataStorageNodeValue<Colour>;

public class UiDataStorageNodeRectangleValue : UiDataStorageNodeValue<Rect>;

public class UiDataStorageNodeVector2Value : UiDataStorageNodeValue<Vector2>;

public class UiDataStorageNodeVector3Value : UiDataStorageNodeValue<Vector3>;

public class UiDataStorageNodeSpriteValue : UiDataStorageNodeValue<Sprite?>;

/// <summary>
/// Holds a reference to an array, so slots that share this node also share the array's elements.
/// </summary>
public class UiDataStorageNodeSpriteArrayValue : UiDataStorageNodeValue<Sprite[]?>;

public class UiDataStorageNodeTextureValue : UiDataStorageNodeValue<Texture?>;

public class UiDataStorageNodeMaterialValue : UiDataStorageNodeValue<Material?>;

public class UiDataStorageNodePrototypeValue : UiDataStorageNodeValue<SceneObject?>;

public class UiDataStorageNodeFontValue : UiDataStorageNodeValue<Font?>;

/// <summary>
/// Has the same value type as UiDataStorageNodeFontValue, so a font slot's reference can hold
/// either class.
/// </summary>
public class UiDataStorageNodeAdvancedTextFontValue : UiDataStorageNodeValue<Font?>;

public class UiDataStorageNodeFontStyleValue : UiDataStorageNodeEnumerationValue<FontStyle>;

public class UiDataStorageNodeAdvancedTextFontStyleValue : UiDataStorageNodeEnumerationValue<FontStyles>;

public class UiDataStorageNodeTextAnchorValue : UiDataStorageNodeEnumerationValue<TextAnchor>;

public class UiDataStorageNodeAspectModeValue : UiDataStorageNodeEnumerationValue<AspectMode>;
