/*
 * Copies stored fields from one object graph to another, for Cloning. CopyTree first builds an
 * empty twin for each object and component, then fills the fields, links the children and runs the
 * after-read hooks. CopyValue decides what is copied, shared or redirected to a twin, with the
 * fields that StoredFields names. The map of copies lasts for one copying, so each clone needs a
 * new Cloner.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tessark.Platform;

/// <summary>One copying of a subtree or a data object, which knows the copy of everything that it has copied.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so two equal records stay two, and a record that is referred to twice is
    /// copied once. Arrays, lists and maps are not entered: two fields that share a list get a list
    /// each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static object Construct(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) ?? throw new ArgumentException($"Cannot make a {type}.");

    public static DataObject Copy(DataObject source)
    {
        var copy = (DataObject)Construct(source.GetType());
        var cloner = new Cloner();
        // Entered before the fields are copied, so that a field referring to the source itself
        // gets the copy.
        cloner.copies[source] = copy;
        source.OnBeforeWrite();
        cloner.CopyFields(source, copy);
        copy.Name = source.Name;
        copy.OnAfterRead();
        copy.Enable();
        return copy;
    }

    /// <summary>Copies a subtree. The copy is in no scene yet, and no hook but the storage hooks has run.</summary>
    public SceneObject CopyTree(SceneObject source)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        var root = CopyStructure(source);
        // Waits for the whole structure, because a component may refer to one further down the
        // tree, whose twin must already be known.
        foreach (var (from, to) in components)
        {
            (from as IStorageHooks)?.OnBeforeWrite();
            CopyFields(from, to);
        }

        // The root stays without a parent, which is left to the caller. The after-read hooks have
        // a loop of their own so that they find the whole copy filled and linked.
        LinkChildren(source);
        foreach (var (_, copy) in components)
            (copy as IStorageHooks)?.OnAfterRead();
        return root;
    }

    /// <summary>
    /// Throws when the source was not part of this copying.
    /// </summary>
    public T CopyOf<T>(T source)
        where T : EngineObject => (T)copies[source];

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = source.CopyShell();
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The shell already has its Transform, so that one is paired up and not attached
            // again.
            var twin = component is Transform ? copy.Transform : copy.Attach(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Transform.Children)
            CopyStructure(child.Object);
        return copy;
    }

    private void LinkChildren(SceneObject source)
    {
        foreach (var child in source.Transform.Children)
        {
            CopyOf(child).Link(CopyOf(source.Transform));
            CopyOf(child.Object).Refresh();
            LinkChildren(child.Object);
        }
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in StoredFields.Of(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    /// <summary>
    /// The order of the cases matters. Known copies come before EngineObject, so a reference into
    /// the subtree leads to the twin and one to anything else is shared. Array comes before IList,
    /// which arrays also implement, because an array type cannot be made by Construct. A class
    /// without stored fields is shared.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null or string => value,
            ValueType => CopyStructureValue(value),
            _ when copies.TryGetValue(value, out var known) => known,
            EngineObject => value,
            Array array => CopyArray(array),
            IList { IsReadOnly: false } list => CopyList(list),
            IDictionary { IsReadOnly: false } map => CopyMap(map),
            _ => StoredFields.Of(value.GetType()).Length == 0 ? value : CopyRecord(value),
        };

    private object CopyStructureValue(object boxed)
    {
        // Makes a new box with all the values in it. CopyFields then replaces just the fields that
        // can hold references, in place within that box.
        var copy = RuntimeHelpers.GetObjectValue(boxed);
        CopyFields(boxed, copy);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Elements without references are already complete after the shallow clone, which spares
        // boxing them one by one.
        if (source.GetType().GetElementType() is { IsValueType: true } element && StoredFields.Of(element).Length == 0)
            return copy;

        for (var i = 0; i < source.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Construct(source.GetType());
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Construct(source.GetType());
        // Keys follow the same rules as values, so a key from the subtree becomes its twin.
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key) ?? entry.Key, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object source)
    {
        var type = source.GetType();
        // With a parameterless constructor, unmarked fields get their initial values; without one,
        // no constructor runs and they stay zero or null.
        var copy = StoredFields.CanConstruct(type) ? Construct(type) : RuntimeHelpers.GetUninitializedObject(type);
        // Entered before its fields are copied; otherwise two records that refer to each other
        // would recurse without end.
        copies[source] = copy;
        CopyFields(source, copy);
        return copy;
    }
}
